/*
 * Loads the menu configuration through GameConfig and checks both the shipped fade times and the
 * wording of validation errors. The error cases work on a temporary copy of the shipped config, so
 * the real content stays untouched.
 */
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Tests.Content;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.UI;

public class MenusContentTests
{
    [Fact]
    public void The_shipped_menu_set_keeps_the_screen_fade_times()
    {
        using var host = new HeadlessHost();

        MenuVariablesEditorBase menus = GameConfig.Load(ContentLoader.DefaultContentRoot).Menus;

        Assert.Equal(0.25f, menus.ScreenFadeInDuration);
        Assert.Equal(0.15f, menus.ScreenFadeOutDuration);
    }

    [Theory]
    [InlineData("""{ "ExtendedButtonPunchScaleVibrato": 0 }""", "content/config/Menus.json: $.ExtendedButtonPunchScaleVibrato: value 0 is out of range 1..100")]
    [InlineData("""{ "ScreenFadeInDuration": -0.5 }""", "content/config/Menus.json: $.ScreenFadeInDuration: value -0.5 is out of range 0..10")]
    [InlineData("""{ "ExtendedButtonScaleAnimType": "Bounce" }""", "content/config/Menus.json: $.ExtendedButtonScaleAnimType: value \"Bounce\" is not one of ScaleInOut, Punch")]
    public void Bad_menu_values_are_reported_on_one_line(string json, string line)
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        // Copying the complete config before patching lets the load get as far as the one bad
        // value in the row.
        content.CopyShipped("config");
        content.Patch("config/Menus.json", json);

        var ex = Assert.Throws<ContentException>(() => GameConfig.Load(content.Root));

        // Comparing the entire list also fails if one bad value produces a second, follow-up
        // error.
        Assert.Equal([line], ex.Lines);
    }
}

/*
 * Loads the shipped files as they are and checks how they reach the shared GameConfig and
 * GameSettings instances. Those instances are class-wide, so the tests that use them open a
 * HeadlessHost first: a new world clears what an earlier test loaded.
 */
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.Content;

public sealed class ShippedContentTests
{
    [Fact]
    public void The_shipped_content_loads_and_becomes_the_shared_configuration()
    {
        // Created before loading, so that the instances found below come from this load and not
        // from an earlier test.
        using var host = new HeadlessHost();

        ContentLoader.LoadAll(ContentLoader.DefaultContentRoot);

        Assert.False(GameConfig.IsInstanceNull);
        Assert.False(GameSettings.IsInstanceNull);
        Assert.Equal(ePopupMode.LevelComplete, GameSettings.Instance.RateUs.RateUsPopupMode);
    }

    [Theory]
    [InlineData("config", typeof(GameConfig))]
    [InlineData("settings", typeof(GameSettings))]
    public void Every_shipped_file_belongs_to_a_field_of_its_container(string folder, Type container)
    {
        // The comparison is by exact case, so board.json would not count as the file of a field
        // named Board.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (System.Reflection.FieldInfo f in ContentLoader.SetFields(container)) names.Add(f.Name + ".json");

        foreach (string file in Directory.GetFiles(Path.Combine(ContentLoader.DefaultContentRoot, folder), "*.json"))
            Assert.Contains(Path.GetFileName(file), names);
    }

    [Fact]
    public void A_wrong_enum_name_in_a_settings_section_is_reported_with_the_allowed_names()
    {
        using var content = new TempContent();
        content.CopyShipped("settings");
        // Only this file is replaced and the other settings stay valid, so the list of failures
        // must hold exactly one line. GameSettings.Load reads the settings alone, which is why
        // config is not copied.
        content.Write("settings/RateUs.json", """{ "RateUsLevels": [3], "RateUsPopupMode": "Always" }""");

        var ex = Assert.Throws<ContentException>(() => GameSettings.Load(content.Root));

        Assert.Equal(["content/settings/RateUs.json: $.RateUsPopupMode: value \"Always\" is not one of LevelLoad, LevelComplete"], ex.Lines);
    }

    [Fact]
    public void A_new_world_drops_the_loaded_asset_and_the_next_use_reads_the_files_again()
    {
        using (new HeadlessHost())
        {
            var custom = new GameSettings();
            custom.General.CultureName = "fr-FR";
            GameSettings.SetInstance(custom);
            Assert.Same(custom, GameSettings.Instance);
        }

        using var next = new HeadlessHost();

        // Has to be checked before Instance is used, since that use loads the files. The culture
        // then reads en-US, not the fr-FR set in the first world.
        Assert.True(GameSettings.IsInstanceNull);
        Assert.Equal("en-US", GameSettings.Instance.General.CultureName);
    }
}

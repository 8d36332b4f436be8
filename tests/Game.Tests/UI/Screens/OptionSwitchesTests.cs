/*
 * Runs the board scene headlessly and reaches the settings card the way a player does, by tapping
 * the corner button's screen point. One test flips the row of each listed option and compares the
 * row, its title and the saved value. The other closes the card and checks that the board and its
 * HUD return. Both let time run after a tap before reading the screens.
 */
using Hatchmerge.Game.Persistence.Options;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Screens;

namespace Hatchmerge.Game.Tests.UI.Screens;

public class OptionSwitchesTests
{
    [Theory]
    [InlineData(ePlayerOption.TwinsGlow, true)]
    [InlineData(ePlayerOption.KeyboardPlay, true)]
    [InlineData(ePlayerOption.WelcomeBack, true)]
    [InlineData(ePlayerOption.ShapesAndPatterns, true)]
    [InlineData(ePlayerOption.LargerText, false)]
    [InlineData(ePlayerOption.ReducedMotion, false)]
    [InlineData(ePlayerOption.DailyBackups, true)]
    public void A_row_of_the_settings_card_shows_its_switch_and_a_tap_flips_it_in_the_store(ePlayerOption i_Option, bool i_Default)
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        scene.Tap(scene.ScreenOfUi(SettingsCornerBuilder.k_Name));
        scene.Run(1.2f);
        Screen_Settings settings = (Screen_Settings)scene.Objects.Screens.MenuScreenList[nameof(Screen_Settings)];
        Assert.True(scene.Objects.MenuManager.IsScreenOpened(nameof(Screen_Settings)));
        // Rows are matched by object name, so this lookup depends on RowName giving the name the
        // row was built with; a missing row fails here on null.
        ToggleButton2 row = settings.m_Toggles.Find(t => t.Name == OptionSwitches.RowName(i_Option))!;
        Assert.Equal(i_Default, row.IsOn);
        Assert.Equal(PlayerOptions.Title(i_Option), row.m_Title!.Content);

        scene.Tap(SceneFixture.ScreenOfUi(row.m_Button!));
        scene.Run(0.2f);

        Assert.Equal(!i_Default, PlayerOptions.IsOn(scene.Store, i_Option));
        // The store holds 1 for on and 0 for off, so an option that starts on reads 0 after one
        // tap.
        Assert.Equal(i_Default ? 0 : 1, scene.StoredInt(PlayerOptions.Key(i_Option)));
    }

    [Fact]
    public void Settings_opened_from_the_board_close_back_to_the_board_with_the_hud()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        scene.Tap(scene.ScreenOfUi(SettingsCornerBuilder.k_Name));
        scene.Run(1.2f);
        // The HUD is fully transparent, not merely dimmed, once the card has opened.
        Assert.Equal(0f, scene.Objects.Hud.m_CanvasGroup!.Alpha);

        scene.Tap(scene.ScreenOfUi(Screen_Settings.k_CloseButtonName, nameof(Screen_Settings)));
        scene.Run(1f);

        Assert.False(scene.Objects.MenuManager.IsScreenOpened(nameof(Screen_Welcome)));
        Assert.False(scene.Objects.MenuManager.IsScreenOpened(nameof(Screen_Settings)));
        Assert.True(scene.Objects.MenuManager.IsScreenOpened(nameof(Screen_Game)));
        Assert.Equal(1f, scene.Objects.Hud.m_CanvasGroup!.Alpha);
    }
}

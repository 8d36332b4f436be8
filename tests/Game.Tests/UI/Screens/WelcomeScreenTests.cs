/*
 * Checks the welcome panel's two behaviours: which corner button it shows, driven by the menu
 * configuration both on opening and after a game reset, and how a tap on it starts play and closes
 * it.
 */
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.UI.Screens;

public class WelcomeScreenTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_corner_shows_settings_or_vibration_as_the_menu_set_says_also_after_a_reset(bool useSettings)
    {
        using var scene = new ScreenScene();
        // Set before the panel opens, so that the first reading already reflects it.
        Hatchmerge.Game.Core.GameConfig.Instance.Menus.UseScreenSettings = useSettings;
        Screen_Welcome welcome = scene.Screen<Screen_Welcome>();
        scene.Menus.OpenMenuScreen(nameof(Screen_Welcome));
        scene.Run(0.3f);
        (bool, bool) opened = (welcome.m_SettingsButton!.ActiveSelf, welcome.m_VibrationButton!.ActiveSelf);
        // Switched off only around the reset and restored before the assertions, so a failing
        // comparison cannot leave it changed.
        welcome.m_HideOnReset = false;
        scene.Game.ResetGame();
        (bool, bool) afterReset = (welcome.m_SettingsButton.ActiveSelf, welcome.m_VibrationButton.ActiveSelf);
        welcome.m_HideOnReset = true;

        Assert.Equal((useSettings, !useSettings), opened);
        Assert.Equal((useSettings, !useSettings), afterReset);
    }

    [Fact]
    public void Tap_to_start_starts_the_level_and_the_panel_closes_itself()
    {
        using var scene = new ScreenScene();
        // Forces Idle first, so the later Playing state can only come after the tap.
        scene.Game.GameState = eGameState.Idle;
        scene.Menus.OpenMenuScreen(nameof(Screen_Welcome));
        scene.Run(0.5f);
        scene.Tap(Screen_Welcome.k_TapToStartName, nameof(Screen_Welcome));
        scene.Run(0.5f);
        Assert.Equal(eGameState.Playing, scene.Game.GameState);
        Assert.False(scene.IsOpen<Screen_Welcome>());
    }
}

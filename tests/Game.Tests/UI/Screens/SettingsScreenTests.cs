/*
 * Exercises the settings screen through real taps and reads the results from the sound manager and
 * storage as well as from the row's own on and off objects. Two further tests cover closing, which
 * leads to different places: the welcome panel when the menu manager opened the settings directly,
 * and the running game when the gear opened them.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Screens;

namespace Hatchmerge.Game.Tests.UI.Screens;

public class SettingsScreenTests
{
    /// <summary>
    /// The caller owns the returned scene and must dispose it. The half second lets the screen open
    /// before anything is tapped.
    /// </summary>
    private static ScreenScene OpenSettings()
    {
        var scene = new ScreenScene();
        scene.Menus.OpenMenuScreen(nameof(Screen_Settings));
        scene.Run(0.5f);
        return scene;
    }

    /// <summary>The switch a row drives, read where the game keeps it.</summary>
    private static bool IsOn(ScreenScene i_Scene, int i_Row) => i_Row switch
    {
        0 => !SoundManager.Instance.IsMusicMuted,
        1 => !SoundManager.Instance.IsSFXMuted,
        _ => i_Scene.Storage.IsVibrationOn,
    };

    [Theory]
    [InlineData(0, "MUSIC")]
    [InlineData(1, "SFX")]
    [InlineData(2, "VIBRATION")]
    public void Each_toggle_flips_its_switch_and_shows_it_and_a_second_tap_flips_it_back(int row, string title)
    {
        using ScreenScene scene = OpenSettings();
        string name = SettingsScreenBuilder.RowNames[row];
        GameObject rowObject = scene.World.Find(name)!;
        Assert.Equal(title, scene.TextOf(ToggleButton2.k_TitleName, name));
        // The flip is only meaningful from a known state, so the switch must start on.
        Assert.True(IsOn(scene, row));

        scene.Tap(ToggleButton2.k_ToggleName, name);
        Assert.False(IsOn(scene, row));
        Assert.False(rowObject.FindChild(SettingsScreenBuilder.k_OnName)!.ActiveSelf);
        Assert.True(rowObject.FindChild(SettingsScreenBuilder.k_OffName)!.ActiveSelf);

        scene.Run(0.3f);
        scene.Tap(ToggleButton2.k_ToggleName, name);
        Assert.True(IsOn(scene, row));
        // Checks that the rows are independent: for row 1, music and vibration must still be on
        // after both taps.
        for (int other = 0; other < 3; other++) if (other != row) Assert.True(IsOn(scene, other));
    }

    [Fact]
    public void Closing_the_settings_brings_back_the_welcome_panel_and_the_hud()
    {
        using ScreenScene scene = OpenSettings();
        scene.Tap(Screen_Settings.k_CloseButtonName, nameof(Screen_Settings));
        scene.Run(0.6f);
        Assert.False(scene.IsOpen<Screen_Settings>());
        Assert.True(scene.IsOpen<Screen_Welcome>());
        Assert.Equal(1f, scene.Fixture.Objects.Hud.m_CanvasGroup!.Alpha);
    }

    [Fact]
    public void The_gear_on_the_game_screen_opens_the_settings_over_play_and_closing_returns_to_the_game()
    {
        using var scene = new ScreenScene();
        scene.Tap(SettingsCornerBuilder.k_Name);
        scene.Run(0.5f);
        Assert.True(scene.IsOpen<Screen_Settings>());
        // Only asks for the HUD to be more than half faded at this moment; the exact value is
        // checked after closing.
        Assert.True(scene.Fixture.Objects.Hud.m_CanvasGroup!.Alpha < 0.5f);

        scene.Tap(Screen_Settings.k_CloseButtonName, nameof(Screen_Settings));
        scene.Run(0.6f);
        Assert.False(scene.IsOpen<Screen_Settings>());
        // Opened from play, the settings must not fall back to the welcome panel when they close.
        Assert.False(scene.IsOpen<Screen_Welcome>());
        Assert.True(scene.IsOpen<Screen_Game>());
        Assert.Equal(1f, scene.Fixture.Objects.Hud.m_CanvasGroup!.Alpha);
    }
}

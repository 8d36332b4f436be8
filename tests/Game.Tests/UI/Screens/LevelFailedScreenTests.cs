/*
 * Covers the two screens that follow a lost level: the plain failed screen with its restart tap,
 * and the revive offer with its countdown. The restart test counts static events at three moments
 * to pin down their order. The revive tests open the offer directly, end it in one of three ways
 * and read the outcome from the game manager. All waiting is simulated time, so each delay places
 * an action inside or outside a particular window.
 */
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.UI.Screens;

public class LevelFailedScreenTests
{
    [Fact]
    public void Tapping_restart_starts_the_overlay_at_once_and_resets_the_level_a_moment_later()
    {
        using var scene = new ScreenScene();
        int restarts = 0;
        int resets = 0;
        Action onRestart = () => restarts++;
        Action onReset = () => resets++;
        Screen_LevelFailed.OnRestart.Subscribe(onRestart);
        GameManagerBase.OnGameReset.Subscribe(onReset);
        scene.Game.GameOver(true);
        scene.Run(0.5f);

        scene.Tap(Screen_LevelFailed.k_TapToRestartName, nameof(Screen_LevelFailed));
        (int, int) atOnce = (restarts, resets);
        // The level has not reset 0.2 s after the tap but has after 0.4 s, so the delay lies
        // between the two.
        scene.Run(0.2f);
        (int, int) soon = (restarts, resets);
        scene.Run(0.2f);
        scene.Tap(Screen_LevelFailed.k_TapToRestartName, nameof(Screen_LevelFailed));   // gone: nothing more happens
        scene.Run(0.5f);
        Screen_LevelFailed.OnRestart.Unsubscribe(onRestart);
        GameManagerBase.OnGameReset.Unsubscribe(onReset);

        // The three snapshots are compared together, so a failure shows the whole sequence. The
        // last also proves that the second tap raised neither event again.
        Assert.Equal(((1, 0), (1, 0), (1, 1)), (atOnce, soon, (restarts, resets)));
        Assert.False(scene.IsOpen<Screen_LevelFailed>());
    }

    /// <summary>How the revive offer ends: the video watched, no thanks, or the countdown running out.</summary>
    public enum eReviveEnd { Watched, NoThanks, TimeUp }

    /// <summary>
    /// A watched video is the one ending that resumes play and uses up a continue; the other two
    /// leave the count at 0 and open the failed screen.
    /// </summary>
    [Theory]
    [InlineData(eReviveEnd.Watched, eGameState.Playing, 1, false)]
    [InlineData(eReviveEnd.NoThanks, eGameState.GameOver, 0, true)]
    [InlineData(eReviveEnd.TimeUp, eGameState.GameOver, 0, true)]
    public void The_revive_offer_hands_the_choice_to_the_game_manager(eReviveEnd end, eGameState state, int continues, bool failedScreen)
    {
        using var scene = new ScreenScene();
        // The state is set by hand because the offer is opened here without a lost level leading
        // up to it.
        scene.Game.GameState = eGameState.GamePreOver;
        scene.Menus.OpenMenuScreen(nameof(Screen_LevelFailedwithRevive));
        scene.Run(0.5f);
        Screen_LevelFailedwithRevive revive = scene.Screen<Screen_LevelFailedwithRevive>();

        switch (end)
        {
            case eReviveEnd.Watched: revive.m_ReviveButton!.ClosedWithSuccess(); break;
            case eReviveEnd.NoThanks:
                // With the half second already run, the tap comes 3.5 s into the offer, well
                // before the ten-second countdown could end it instead.
                scene.Run(3f);
                scene.Tap(LevelScreenRefs.k_NoThanksName, nameof(Screen_LevelFailedwithRevive));
                break;
            // Together with the earlier half second this passes the ten-second limit.
            case eReviveEnd.TimeUp: scene.Run(10f); break;
        }
        scene.Run(0.5f);

        Assert.Equal(state, scene.Game.GameState);
        Assert.Equal(continues, scene.Game.CurrContinueAmount);
        Assert.Equal(failedScreen, scene.IsOpen<Screen_LevelFailed>());
        Assert.False(scene.IsOpen<Screen_LevelFailedwithRevive>());
    }

    /// <summary>
    /// At 1.05 s there are 8.95 s left, which rounds up to "9", while the ring holds the exact
    /// share, 8.95 / 10 = 0.895.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "10", 0.995f)]
    [InlineData(0.5f, "10", 0.95f)]
    [InlineData(1.05f, "9", 0.895f)]
    [InlineData(5.5f, "5", 0.45f)]
    [InlineData(9.5f, "1", 0.05f)]
    public void The_countdown_shows_the_seconds_left_rounded_up_and_the_ring_empties_evenly(float seconds, string shown, float fill)
    {
        using var scene = new ScreenScene();
        scene.Menus.OpenMenuScreen(nameof(Screen_LevelFailedwithRevive));
        scene.Fixture.Host.RunFrame();
        scene.Run(seconds);
        Assert.Equal(shown, scene.TextOf(Screen_LevelFailedwithRevive.k_ReviveTimeName, nameof(Screen_LevelFailedwithRevive)));
        Image ring = scene.Screen<Screen_LevelFailedwithRevive>().m_RVCircle!;
        // A tolerance of 0.02 equals 0.2 s of the countdown, which absorbs the extra frame and
        // frame rounding.
        Assert.Equal(fill, ring.FillAmount, 0.02f);
    }
}

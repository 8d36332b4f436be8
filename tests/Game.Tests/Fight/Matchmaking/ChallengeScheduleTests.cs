/*
 * Checks when the opponent's challenge pops up, what it closes and what rejecting it does. The
 * level start begins a timer of one Period, and each test moves it along by running frames.
 * VersusScene has already run half a second when its constructor returns, so the waits here are
 * counted from that point. A due challenge shows only when the tutorial flags are set; otherwise
 * the timer starts over.
 */
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Fight.Matchmaking;

public class ChallengeScheduleTests
{
    [Fact]
    public void The_challenge_pops_one_period_after_the_level_start()
    {
        using var v = new VersusScene();

        // With the half second already run, this stops about 0.5 s before the period ends, and the
        // next run goes about 0.5 s past it.
        v.Run(VersusScene.Period - 1f);
        Assert.False(v.IsOpen(nameof(Screen_Challenge)));
        v.Run(1f);

        Assert.True(v.IsOpen(nameof(Screen_Challenge)));
    }

    [Theory]
    [InlineData(nameof(TutorialManager.IsMergeTutoriaShown))]
    [InlineData(nameof(TutorialManager.IsSpeedUpHatchTutoriaShown))]
    [InlineData(nameof(TutorialManager.IsBattleButtonTutoriaShown))]
    public void A_challenge_due_while_a_tutorial_flag_is_missing_is_rescheduled_not_dropped(string i_MissingFlag)
    {
        using var v = new VersusScene();
        v.Scene.Store.SetInt(i_MissingFlag, 0);

        v.Run(VersusScene.Period + 1f);
        Assert.False(v.IsOpen(nameof(Screen_Challenge)));

        // The flag comes in the middle of the second wait: the challenge shows when that wait ends.
        v.Run(VersusScene.Period * 0.5f);
        v.Scene.Store.SetInt(i_MissingFlag, 1);
        // Together with the half second of set-up, the runs add up to two periods here. One second
        // more crosses the end of the second wait.
        v.Run(VersusScene.Period * 0.5f - 1.5f);
        Assert.False(v.IsOpen(nameof(Screen_Challenge)));
        v.Run(1f);

        Assert.True(v.IsOpen(nameof(Screen_Challenge)));
    }

    [Fact]
    public void The_challenge_timer_restarts_at_every_level_start()
    {
        using var v = new VersusScene();
        v.Run(VersusScene.Period * 0.7f);

        GameManagerBase.OnLevelStarted.Raise();
        // Now 1.4 periods have passed since the first level start but only 0.7 since the second,
        // so a timer that had not restarted would already have popped the challenge.
        v.Run(VersusScene.Period * 0.7f);
        Assert.False(v.IsOpen(nameof(Screen_Challenge)));
        v.Run(VersusScene.Period * 0.3f + 0.5f);

        Assert.True(v.IsOpen(nameof(Screen_Challenge)));
    }

    [Fact]
    public void A_challenge_closes_matchmaking_upgrades_and_shop_before_it_shows()
    {
        using var v = new VersusScene();
        v.Menu.OpenMenuScreen(nameof(Screen_Shop));
        v.Menu.OpenMenuScreen(nameof(Screen_Upgrades));
        v.Menu.OpenMenuScreen(nameof(Screen_Matchmaking));

        v.Run(VersusScene.Period);

        Assert.True(v.IsOpen(nameof(Screen_Challenge)));
        Assert.False(v.IsOpen(nameof(Screen_Shop)));
        Assert.False(v.IsOpen(nameof(Screen_Upgrades)));
        Assert.False(v.IsOpen(nameof(Screen_Matchmaking)));
    }

    [Fact]
    public void Reject_returns_to_merging_and_schedules_a_new_challenge_a_full_period_later()
    {
        using var v = new VersusScene();
        v.Run(VersusScene.Period + 1.5f);
        // The game screen is closed first, so finding it open after the reject shows that the
        // reject opened it.
        v.Menu.CloseMenuScreen(MenuManager.k_ScreenGame);
        v.Run(0.5f);
        int rejects = 0;
        Action counted = () => rejects++;
        Screen_Challenge.OnRejectClicked.Subscribe(counted);

        v.Tap(Screen_Challenge.k_RejectButtonName);
        v.Run(0.5f);

        Assert.Equal(1, rejects);
        Assert.False(v.IsOpen(nameof(Screen_Challenge)));
        Assert.True(v.IsOpen(MenuManager.k_ScreenGame));
        Assert.Equal(eGamePhase.Training, PhaseController.Phase);
        // Half a second has passed since the reject, so this reaches one second short of a full
        // period, and the last run ends half a second beyond it.
        v.Run(VersusScene.Period - 1.5f);
        Assert.False(v.IsOpen(nameof(Screen_Challenge)));
        v.Run(1.5f);
        Assert.True(v.IsOpen(nameof(Screen_Challenge)));
    }

    [Fact]
    public void The_challenge_buttons_answer_only_after_the_first_second()
    {
        using var v = new VersusScene();
        v.Menu.OpenMenuScreen(nameof(Screen_Challenge));
        v.Run(0.6f);

        // This tap lands 0.6 s after opening and must be ignored. The second comes at 1.2 s, past
        // the one-second lock, and closes the screen.
        v.Tap(Screen_Challenge.k_RejectButtonName);
        v.Run(0.2f);
        Assert.True(v.IsOpen(nameof(Screen_Challenge)));

        v.Run(0.4f);
        v.Tap(Screen_Challenge.k_RejectButtonName);
        v.Run(0.3f);
        Assert.False(v.IsOpen(nameof(Screen_Challenge)));
    }

    [Fact]
    public void Rejecting_over_an_open_game_screen_keeps_it_listed_once()
    {
        using var v = new VersusScene();
        v.Menu.OpenMenuScreen(nameof(Screen_Challenge));
        v.Run(1.2f);

        v.Tap(Screen_Challenge.k_RejectButtonName);
        v.Run(0.5f);
        // One close must be enough. If the reject had listed the already open game screen a second
        // time, an entry would remain and the screen would still count as open.
        v.Menu.CloseMenuScreen(MenuManager.k_ScreenGame);
        v.Run(0.5f);

        Assert.False(v.IsOpen(MenuManager.k_ScreenGame));
    }
}

/*
 * Checks when the level policy shows an interstitial: event counters, cooldown, minimum level, the
 * grace period of a first launch, and level loads. Each test runs a PolicyScene, whose
 * FakeMediation counts the shows. Play sends events straight to the InterstitialHandler, while the
 * tests of the time-based mode, the grace period and level loads go through the AdsManager, which
 * has conditions of its own. Remote values are set in the scene's constructor, before its first
 * frames.
 */
using TovrelSDKSlim.Ads;

namespace Hatchmerge.Game.Tests.Ads;

public class InterstitialPolicyTests
{
    /// <summary>
    /// Each digit is the running total of shows after the event in the same place. In "CCFCFF" with
    /// failures set to 2, the failures are events 3, 5 and 6: the second of them shows one, the
    /// third begins a new count, and the completions change nothing, which gives "000011".
    /// </summary>
    [Theory]
    [InlineData(3, 0, "CCCCCCCCC", "001112223")]     // one every third completion
    [InlineData(1, 0, "CCC", "123")]
    [InlineData(0, 2, "CCFCFF", "000011")]           // completions never; failures by their own counter
    [InlineData(2, 2, "CFCF", "0012")]               // each kind counts its own events
    public void Counters_show_one_interstitial_every_n_events_of_their_kind(int i_Completed, int i_Failed, string i_Events, string i_Shows)
    {
        using var scene = new PolicyScene(r =>
        {
            r.InterstitialLevelCompleteCounter.Value = i_Completed;
            r.InterstitialLevelFailedCounter.Value = i_Failed;
        });

        Assert.Equal(i_Shows, scene.Play(i_Events));
    }

    [Fact]
    public void An_interstitial_owed_while_the_cooldown_runs_is_pending_and_shown_at_the_next_event_after_it()
    {
        using var scene = new PolicyScene(static r => r.InterstitialLevelCompleteCounter.Value = 1);
        // Two seconds of cooldown are put in place before any event, so the first completion is
        // owed an ad that it can't show.
        scene.Storage.InterstitialCoolDownCounter = 2;

        Assert.Equal("0", scene.Play("C"));
        Assert.True(scene.Handler.m_IsInterstitialPendingToShow);
        Assert.Equal(1, scene.Handler.InterstitialLevelCompleteCounter); // reloaded from the remote value
        Assert.Equal("0", scene.Play("F"));                               // still cooling down
        // Longer than the two seconds, so only the pending flag is left to decide; the failure
        // counter is not configured here.
        scene.Scene.Run(2.5f);
        Assert.Equal("1", scene.Play("F"));                               // either kind serves it
        Assert.False(scene.Handler.m_IsInterstitialPendingToShow);
    }

    [Fact]
    public void An_interstitial_owed_with_no_ad_loaded_is_shown_once_loaded_then_the_counter_reloads_and_counts_again()
    {
        using var scene = new PolicyScene(static r => r.InterstitialLevelCompleteCounter.Value = 2);
        scene.Mediation.InterstitialLoaded = false;

        // The second completion uses up the counter with no ad to show, so the show becomes
        // pending; the third finds it still waiting and adds nothing.
        Assert.Equal("00", scene.Play("CC"));
        Assert.True(scene.Handler.m_IsInterstitialPendingToShow);
        Assert.Equal("0", scene.Play("C"));
        scene.Mediation.InterstitialLoaded = true;

        // Served; then one event reloads the counter and two more count it down.
        Assert.Equal("1112", scene.Play("CCCC"));
    }

    [Fact]
    public void A_time_based_configuration_shows_at_every_event_once_the_cooldown_is_over_and_ignores_the_counters()
    {
        using var scene = new PolicyScene(static r =>
        {
            // A cooldown above 0 selects the time-based mode. The completion counter of 0 would
            // mean "never" in the counter mode, so a show proves that it is ignored.
            r.InterstitialCoolDown.Value = 3;
            r.InterstitialLevelCompleteCounter.Value = 0;
        });
        scene.Storage.InterstitialCoolDownCounter = 0;
        scene.Ads.m_IsLevelCompleted = true;
        scene.Storage.IsNoAdsPeriodOver = true;

        scene.Ads.TryShowInterstitial(true);
        // Refused, because the show just before put the cooldown back to 3 seconds.
        scene.Ads.TryShowInterstitial(true);
        Assert.Equal(1, scene.Mediation.InterstitialsShown);   // the shown one restarted the cooldown
        Assert.Equal(3, scene.Storage.InterstitialCoolDownCounter);
        scene.Scene.Run(3.5f);
        // Passing false shows an ad as well: in this mode the kind of event makes no difference.
        scene.Ads.TryShowInterstitial(false);

        Assert.Equal(2, scene.Mediation.InterstitialsShown);
        Assert.Equal(2, scene.Storage.TotalInterstitialsWatched);
    }

    [Fact]
    public void Below_the_minimum_level_nothing_shows_and_no_counter_moves()
    {
        using var scene = new PolicyScene(static r =>
        {
            r.InterstitialLevelCompleteCounter.Value = 1;
            r.InterstitialMinLevel.Value = 5;
        });
        scene.Storage.CurrentLevel = 4;

        Assert.Equal("000", scene.Play("CCC"));
        // -1 is the value before any event has loaded the counter, so the three completions were
        // turned away before reaching it.
        Assert.Equal(-1, scene.Handler.m_InterstitialLevelCompleteCounter);

        // The minimum level itself is allowed, and with a counter of 1 the first completion there
        // shows an ad.
        scene.Storage.CurrentLevel = 5;
        Assert.Equal("1", scene.Play("C"));
    }

    [Fact]
    public void On_a_first_launch_nothing_shows_during_the_grace_period_and_the_first_decision_after_it_ends_the_period_for_good()
    {
        using var scene = new PolicyScene(static r => r.InterstitialLevelCompleteCounter.Value = 1);

        scene.Ads.TryShowInterstitial(true);
        Assert.Equal(0, scene.Mediation.InterstitialsShown);
        Assert.False(scene.Storage.IsNoAdsPeriodOver);

        // Moves the clock past the grace period without running frames; the stored flag is then
        // checked after the next request.
        scene.Scene.Host.Clock.Advance(271);
        scene.Ads.TryShowInterstitial(true);

        Assert.Equal(1, scene.Mediation.InterstitialsShown);
        Assert.True(scene.Storage.IsNoAdsPeriodOver);
    }

    [Theory]
    [InlineData(true, false)]    // the first level load of a launch
    [InlineData(false, true)]    // a level load right after a watched video
    public void A_level_load_with_nothing_won_or_lost_yet_or_after_a_watched_video_shows_nothing_and_moves_no_counter(bool i_FirstAttempt, bool i_VideoWatched)
    {
        using var scene = new PolicyScene(static r => r.InterstitialLevelCompleteCounter.Value = 1);
        scene.Storage.IsNoAdsPeriodOver = true;
        // One won attempt makes this a later load of the session, which leaves the watched video
        // as the only reason to show nothing.
        if (!i_FirstAttempt) scene.Storage.GameWonSessionAttempts += 1;
        scene.Ads.m_IsRewardVideoShownOnThisLevel = i_VideoWatched;
        scene.Ads.LevelCompleted();

        scene.Ads.LevelLoaded();

        Assert.Equal(0, scene.Mediation.InterstitialsShown);
        Assert.Equal(-1, scene.Handler.m_InterstitialLevelCompleteCounter);
        Assert.False(scene.Ads.m_IsRewardVideoShownOnThisLevel);

        // The first load used up the video flag, so in that case the second load shows an ad. In
        // the other case nothing has been won or lost yet, and it still shows none.
        scene.Ads.LevelLoaded();
        Assert.Equal(i_FirstAttempt ? 0 : 1, scene.Mediation.InterstitialsShown);
    }
}

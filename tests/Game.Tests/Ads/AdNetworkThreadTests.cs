/*
 * Checks how the game's ad code copes with its network: callbacks from other threads, loads that
 * keep failing, and rewards that arrive after the ad is hidden. Each test builds an AdsScene,
 * adjusts the simulated network, then runs frames until the awaited state is reached.
 */
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Ads;

namespace Hatchmerge.Game.Tests.Ads;

public class AdNetworkThreadTests
{
    [Fact]
    public void The_network_calls_back_from_its_own_thread_but_records_and_the_store_are_only_touched_on_the_main_thread()
    {
        var store = new MainThreadOnlyPreferences();
        using var scene = new AdsScene(static r => r.IsInterstitialEnabled.Value = true, SceneOptions.Board with { Store = store });
        // The test's own thread runs the frames, so it is the main thread here.
        int main = Environment.CurrentManagedThreadId;
        var networkThreads = new HashSet<int>();
        var recordThreads = new HashSet<int>();
        // These handlers run off the main thread, and HashSet does not support concurrent writes,
        // so adding takes a lock.
        scene.Network.RewardedLoaded += _ => { lock (networkThreads) networkThreads.Add(Environment.CurrentManagedThreadId); };
        scene.Network.RewardedHidden += _ => { lock (networkThreads) networkThreads.Add(Environment.CurrentManagedThreadId); };
        RewardVideoEvents global = AdsManagerBase.RewardVideoEventsGlobal;
        global.OpenEvent += _ => recordThreads.Add(Environment.CurrentManagedThreadId);
        global.SuccessEvent += _ => recordThreads.Add(Environment.CurrentManagedThreadId);
        global.CloseEvent += (_, _) => recordThreads.Add(Environment.CurrentManagedThreadId);
        AdsManagerBase.InterstitialEventsGlobal.ShownEvent += _ => recordThreads.Add(Environment.CurrentManagedThreadId);

        scene.RunUntilVideoLoaded();
        scene.Ads.ShowRewardVideo(null, null, "Test");
        scene.WatchToTheEnd();
        scene.Ads.InterstitialHandler.TryShowInterstitial(InterstitialHandler.InterstitialType.TimeBased);
        scene.RunUntil(() => scene.AdScreen.IsShowing, 5f);
        scene.WatchToTheEnd();

        // Without this check the next one would also pass if no callback had been recorded.
        Assert.NotEmpty(networkThreads);
        Assert.DoesNotContain(main, networkThreads);
        Assert.Equal([main], recordThreads);
        Assert.Equal(1, StorageManager.Instance.TotalVideosWatched);
        Assert.Equal(1, StorageManager.Instance.TotalInterstitialsWatched);
        Assert.Empty(store.OffThreadTouches);
    }

    [Fact]
    public void Interstitial_loads_that_keep_failing_are_retried_after_2_4_8_16_and_16_seconds_and_a_success_resets_the_wait()
    {
        using var scene = new AdsScene(static r =>
        {
            r.IsInterstitialEnabled.Value = true;
            // Each load fails and fails at once, so the gap between two failures is the retry wait
            // alone.
            r.AdsLoadFailureShare.Value = 1f;
            r.AdsLoadDelaySeconds.Value = 0f;
        });
        var failedAt = new List<double>();
        scene.Network.InterstitialLoadFailed += (_, _) => failedAt.Add(scene.World.Time.Time);

        // Six failures enclose five waits, 46 seconds together, which fits the 60-second limit.
        Assert.True(scene.RunUntil(() => failedAt.Count == 6, 60f));
        AdsScene.Remote.AdsLoadFailureShare.Value = 0f;
        // The network takes its settings as a value built from the remote ones, so changing the
        // share needs this assignment as well.
        scene.Network.Settings = AdsScene.Remote.SimulatedAds;
        // Twenty seconds leaves room for the 16-second wait still pending.
        Assert.True(scene.RunUntil(() => scene.Ads.IsInterstitialLoaded, 20f));

        // Pairs each failure with the next; rounding to a tenth absorbs the frame step.
        double[] waits = [.. failedAt.Zip(failedAt.Skip(1), static (a, b) => Math.Round(b - a, 1))];
        Assert.Equal([2d, 4d, 8d, 16d, 16d], waits);
        Assert.Equal(0, scene.Mediation.MAXInterstitial!.m_RetryAttempt);
    }

    [Theory]
    [InlineData(0.03f, true)]
    [InlineData(0.2f, false)]
    public void A_reward_that_arrives_just_after_the_hide_still_counts_for_the_showing(float i_RewardLate, bool i_Watched)
    {
        using var scene = new AdsScene();
        scene.Network.RewardAfterHideSeconds = i_RewardLate;
        scene.RunUntilVideoLoaded();
        var closes = new List<bool>();

        scene.Ads.ShowRewardVideo(null, RewardVideoPlacementIDs.None, null, (_, i_W) => closes.Add(i_W), null);
        scene.WatchToTheEnd();
        // Runs past the later reward at 0.2 seconds, so a second close report would show up in the
        // list.
        scene.Run(0.3f);

        Assert.Equal([i_Watched], closes);
    }
}

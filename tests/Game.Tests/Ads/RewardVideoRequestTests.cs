/*
 * Checks how the ads manager answers a request for a reward video: refused with a reason, watched
 * to the end, closed early, or made without a placement. Each test starts an AdsScene and, where a
 * video is needed, runs it until one is loaded. It then reads the returned result, the callbacks,
 * the stored counts and the global events. Time passes only when the scene is run, so callbacks
 * arrive during those runs and not while the test waits.
 */
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Ads;

namespace Hatchmerge.Game.Tests.Ads;

public class RewardVideoRequestTests
{
    [Fact]
    public void Ads_switched_off_from_the_first_launch_never_start_the_network_and_answer_not_initialised()
    {
        using var scene = new AdsScene(static r => r.IsAdsEnabled.Value = false);
        // Far longer than a normal start takes, so a network that is still not started was never
        // going to be.
        scene.Run(20f);

        Assert.False(scene.Ads.IsInit);
        // The key is handed over when the network starts; null shows that this step was not
        // reached.
        Assert.Null(scene.Network.SdkKey);
        Assert.Equal(eRewardVideoCallResult.AdsMediationNotInitialized, scene.Ads.ShowRewardVideo(null, null, "Test"));
        scene.Ads.ShowBanner(null, RewardVideoPlacementIDs.None, null, null, null);
        Assert.Equal(0, scene.Network.BannersCreated);
        // Unlike a switch turned off later, being off from the start is refused without a log
        // line.
        Assert.Equal("", scene.Log.ToString());
    }

    /// <summary>
    /// One switch is off in each row. The ads switch and the video switch have their own result and
    /// their own log text, so a caller can tell them apart.
    /// </summary>
    [Theory]
    [InlineData(false, true, eRewardVideoCallResult.AdsMediationIsDisabledByRemoteSettings, "AdsManager : ShowRewardVideo() Ads Mediation is disabled by RemoteSettings")]
    [InlineData(true, false, eRewardVideoCallResult.RewardVideoIsDisabledByRemoteSettings, "AdsManager : ShowRewardVideo() RewardVideo is disabled by RemoteSettings")]
    public void A_switch_turned_off_after_start_refuses_a_loaded_video_and_logs_why(bool i_Ads, bool i_Videos, eRewardVideoCallResult i_Expected, string i_Line)
    {
        using var scene = new AdsScene();
        scene.RunUntilVideoLoaded();
        // Turned off only after a video is loaded, so a missing video can't be the reason for the
        // refusal.
        AdsScene.Remote.IsAdsEnabled.Value = i_Ads;
        AdsScene.Remote.IsRewardVideosEnabled.Value = i_Videos;
        int closes = 0;

        // Both callbacks raise the same count; 0 proves that neither success nor failure is
        // reported for a refused request, only the returned result.
        eRewardVideoCallResult result = scene.Ads.ShowRewardVideo(() => closes++, () => closes++, "Test");
        scene.Run(5f);

        Assert.Equal(i_Expected, result);
        Assert.Equal(i_Line, scene.Log.ToString().Trim());
        Assert.Equal(0, closes);
        Assert.False(scene.AdScreen.IsShowing);
        if (i_Ads) return;
        // With all ads off, banner and interstitial requests are ignored too.
        AdsScene.Remote.IsBannerEnabled.Value = true;
        // Banner and interstitial are switched on here, which leaves the main ads switch as the
        // only thing that can stop them.
        AdsScene.Remote.IsInterstitialEnabled.Value = true;
        scene.Ads.ShowBanner(null, RewardVideoPlacementIDs.None, null, null, null);
        scene.Ads.ShowInterstitial(null, RewardVideoPlacementIDs.None, null, null, null);
        scene.Run(3f);
        Assert.Equal(0, scene.Network.BannersCreated);
        Assert.False(scene.AdScreen.IsShowing);
    }

    [Fact]
    public void Without_a_loaded_video_the_request_is_refused_and_the_poll_announces_the_video_within_two_seconds_of_its_load()
    {
        using var scene = new AdsScene();
        Assert.True(scene.RunUntil(() => scene.Ads.IsInit, 5f));
        Assert.Equal(eRewardVideoCallResult.RewardVideoIsNotAvailable, scene.Ads.ShowRewardVideo(null, null, "Test"));
        var heard = new List<bool>();
        // Subscribed before the load, so the list must hold exactly one true and no earlier false.
        AdsManagerBase.OnRewardVideoAvailabilityChange.Subscribe(heard.Add);

        scene.RunUntilVideoLoaded();
        double loadedAt = scene.World.Time.UnscaledTime;
        Assert.True(scene.RunUntil(() => heard.Count > 0, 3f));

        Assert.Equal([true], heard);
        // Availability is polled every two seconds, so a load just after a poll is heard almost
        // two seconds later; the extra 0.05 leaves room for a frame.
        Assert.InRange(scene.World.Time.UnscaledTime - loadedAt, 0d, 2.05d);
    }

    [Fact]
    public void A_watched_video_is_counted_and_holds_interstitials_back_before_the_requester_hears_of_it()
    {
        using var scene = new AdsScene(static r => r.RewardVideoCoolDown.Value = 45);
        scene.RunUntilVideoLoaded();
        StorageManager storage = StorageManager.Instance;
        var seen = new List<string>();
        AdsManagerBase.RewardVideoEventsGlobal.SuccessEvent += _ => seen.Add("reward");

        eRewardVideoCallResult result = scene.Ads.ShowRewardVideo(
            () => seen.Add("success after " + storage.TotalVideosWatched + " watched, cooldown " + storage.InterstitialCoolDownCounter),
            () => seen.Add("fail"), "Test");
        scene.WatchToTheEnd();

        Assert.Equal(eRewardVideoCallResult.Success, result);
        // The global success event comes before the requester's own callback.
        Assert.Equal(["reward", "success after 1 watched, cooldown 45"], seen);
        Assert.True(scene.Ads.m_IsRewardVideoShownOnThisLevel);
    }

    [Fact]
    public void A_video_closed_early_runs_only_the_fail_callback_and_counts_nothing()
    {
        using var scene = new AdsScene(static r => r.RewardVideoCoolDown.Value = 45);
        scene.RunUntilVideoLoaded();
        var seen = new List<string>();

        scene.Ads.ShowRewardVideo(() => seen.Add("success"), () => seen.Add("fail"), "Test");
        scene.Run(1f);
        Assert.True(scene.AdScreen.IsShowing);
        // Skipped after one second, while the ad is on screen, so the video ends without its
        // reward.
        scene.AdScreen.OnSkip();
        scene.Run(0.5f);

        Assert.Equal(["fail"], seen);
        Assert.Equal(0, StorageManager.Instance.TotalVideosWatched);
        // Still 0 although the remote cooldown is 45: only a watched video holds interstitials
        // back.
        Assert.Equal(0, StorageManager.Instance.InterstitialCoolDownCounter);
        Assert.False(scene.Ads.m_IsRewardVideoShownOnThisLevel);
    }

    [Fact]
    public void A_request_with_placement_none_reports_the_placement_of_the_last_request_that_named_one()
    {
        using var scene = new AdsScene();
        scene.RunUntilVideoLoaded();
        var placements = new List<string?>();
        // The open event carries the placement that is reported, which is how the name kept from
        // the last request can be seen.
        AdsManagerBase.RewardVideoEventsGlobal.OpenEvent += placements.Add;

        scene.Ads.ShowRewardVideo(null, null, "cell_unlock");
        scene.WatchToTheEnd();
        // The first video has been used up, so the second request has to wait for another one to
        // load.
        scene.RunUntilVideoLoaded();
        scene.Ads.ShowRewardVideo(null, null, RewardVideoPlacementIDs.None);
        scene.WatchToTheEnd();

        // The second request passed None, yet "cell_unlock" is reported again.
        Assert.Equal(["cell_unlock", "cell_unlock"], placements);
    }
}

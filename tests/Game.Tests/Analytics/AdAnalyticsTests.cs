/*
 * Checks that a rewarded video reaches the design service's file only when it was watched to the
 * end. The revive screen is opened, one video is skipped and a second is finished, and the
 * service's lines are read back through AnalyticsFiles after each.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Tests.Ads;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim;
using TovrelSDKSlim.Analytics;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Analytics;

public sealed class AdAnalyticsTests : IDisposable
{
    private readonly AnalyticsFiles m_Files = new();

    public void Dispose() => m_Files.Dispose();

    [Fact]
    public void A_rewarded_video_watched_for_a_revive_is_reported_with_its_placement_and_a_skipped_one_is_not()
    {
        using var scene = new AdsScene(i_Options: SceneOptions.Board with { AnalyticsFolder = m_Files.Folder });
        scene.RunUntilVideoLoaded();
        GameManager.Instance.GameState = eGameState.GamePreOver;
        MenuManager.Instance.OpenMenuScreen(nameof(Screen_LevelFailedwithRevive));
        scene.Run(0.5f);
        var revive = (Screen_LevelFailedwithRevive)scene.Scene.Objects.Screens.MenuScreenList[nameof(Screen_LevelFailedwithRevive)];

        scene.Scene.Tap(SceneFixture.ScreenOfUi(revive.m_ReviveButton!));
        scene.Run(0.5f);
        scene.AdScreen.OnSkip();
        scene.Run(0.5f);
        // ToList takes the lines as they are after the skip. Left as a lazy query it would still
        // be based on this read, but the list fixes the filtered result before the second video
        // adds its own line.
        List<string> afterSkip = m_Files.Calls(AnalyticsManagerBase.k_DesignService).Where(c => c.Contains("ad_show:rewardVideo", StringComparison.Ordinal)).ToList();

        scene.RunUntilVideoLoaded();
        scene.Run(2.1f);
        scene.Scene.Tap(SceneFixture.ScreenOfUi(revive.m_ReviveButton!));
        scene.WatchToTheEnd();
        scene.Run(0.5f);

        Assert.Empty(afterSkip);
        Assert.Contains(m_Files.Calls(AnalyticsManagerBase.k_DesignService), c => c.Contains("ad_show:rewardVideo:" + Screen_LevelFailedwithRevive.k_Placement, StringComparison.Ordinal));
    }
}

/*
 * Checks the banner height rule, the showing and hiding of a banner, the placeholder that stands
 * in for a video while the dummy switch is on, and the offline state of a video button. The height
 * test calls StandardBannerHeight directly. The others each build their own AdsScene, run it until
 * the ads manager is initialised or a video is loaded, and then act through the manager, the
 * shortcut key or the connectivity source. State that follows a change in a later frame is read
 * after a short run of the scene.
 */
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Core.Connectivity;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.UI.Screens;
using Hatchmerge.Game.UI.Screens.Buttons;
using TovrelSDKSlim;
using TovrelSDKSlim.Ads;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Ads;

public class BannerAndPlaceholderTests
{
    /// <summary>
    /// Height in units is pixels * 160 / dpi, and it picks the banner: 2000 pixels at 480 dpi are
    /// about 667 units, so 50 units, which is 50 * 480 / 160 = 150 pixels. Up to 400 units gives
    /// 32, up to 720 gives 50, above that 90. The two rows that sit exactly on a limit pin it to
    /// the smaller banner.
    /// </summary>
    [Theory]
    [InlineData(2000, 480f, 50, 150)]
    [InlineData(1280, 320f, 50, 100)]
    [InlineData(1280, 160f, 90, 90)]
    [InlineData(1440, 320f, 50, 100)]     // exactly 720 units high: not above it
    [InlineData(800, 320f, 32, 64)]       // exactly 400 units high
    [InlineData(1920, 0f, 90, 0)]         // no density reported
    [InlineData(1000, 216f, 90, 122)]     // 121.5 pixels: halves go to the even neighbour
    public void The_standard_banner_height_follows_the_screen_height_in_density_units(int i_Height, float i_Dpi, int i_Units, int i_Pixels)
    {
        Assert.Equal(i_Units, StandardBannerHeight.Units(i_Height, i_Dpi));
        Assert.Equal(i_Pixels, StandardBannerHeight.Pixels(i_Height, i_Dpi));
    }

    [Fact]
    public void A_banner_shown_twice_is_created_once_and_reports_shown_each_time()
    {
        // Automatic showing is off, so the size starts at 0 and the single banner created must
        // come from the explicit calls below.
        using var scene = new AdsScene(static r => r.IsBannerEnabled.Value = true, SceneOptions.Board with { ScreenDpi = 320f }, static a => a.AutoShowBanner = false);
        Assert.True(scene.RunUntil(() => scene.Ads.IsInit, 5f));
        BannerHelpManager help = BannerHelpManager.Instance;
        var canvas = (RectTransform)scene.World.Find(Hatchmerge.Game.Scene.SceneNames.k_HudCanvas)!.Transform;
        Assert.Equal(0f, help.GetBannerSize(canvas));
        int shown = 0;
        var placements = new List<string?>();

        scene.Ads.ShowBanner(p => { shown++; placements.Add(p); }, RewardVideoPlacementIDs.None, null, null, null);
        // The second call finds a banner already there: the created count stays at 1, yet its own
        // callback still runs.
        scene.Ads.ShowBanner(_ => shown++, RewardVideoPlacementIDs.None, null, null, null);

        Assert.Equal(1, scene.Network.BannersCreated);
        Assert.Equal(2, shown);
        Assert.Equal("banner_android", scene.Network.BannerPlacement);
        Assert.True(scene.Ads.IsBannerVisible);
        Assert.True(help.GetBannerSize(canvas) > 0f);
        // The size given to layouts follows visibility, so hiding must bring it back to 0.
        scene.Ads.HideBanner();
        Assert.False(scene.Ads.IsBannerVisible);
        Assert.Equal(0f, help.GetBannerSize(canvas));
    }

    [Fact]
    public void With_the_dummy_switch_a_video_is_a_placeholder_ended_by_its_buttons_and_the_switch_returns_when_it_goes()
    {
        using var scene = new AdsScene();
        Assert.True(scene.RunUntil(() => scene.Ads.IsInit, 5f));
        AdsScreensDummy dummy = scene.World.FindObjectOfType<AdsScreensDummy>(includeInactive: true)!;
        AdsMediationEditor ads = GameSettings.Instance.AdsMediation;
        var closes = new List<bool>();
        // Only the close callback is passed; its flag tells whether the video counted as watched.
        void Ask() => scene.Ads.ShowRewardVideo(null, "Test", null, (_, i_W) => closes.Add(i_W), null);

        Ask();
        Assert.False(dummy.RewardVideoScreen!.ActiveSelf);      // no video loaded, no placeholder either
        // The key takes effect without a frame being run, so the switch can be read straight away.
        scene.Scene.Host.PressKey(GameSettings.Instance.Shortcuts.ToggleDummyAdsKey);
        Assert.True(ads.UseDummyAdsOnDevice);

        Ask();
        Assert.True(dummy.RewardVideoScreen.ActiveSelf);
        // The close button ends the placeholder as watched (true, and one more in storage); the
        // fail button ends it with false and leaves the total at 1.
        dummy.RewardVideoScreenCloseButton!.OnClick.Invoke();
        Ask();
        dummy.RewardVideoScreenFailButton!.OnClick.Invoke();

        Assert.Equal([true, false], closes);
        Assert.Equal(1, StorageManager.Instance.TotalVideosWatched);
        // The switch lives in the shared settings and would outlast the screen; the short run lets
        // the destruction take place before it is read.
        dummy.GameObject.Destroy();
        scene.Run(0.1f);
        Assert.False(ads.m_UseDummyAdsOnDevice);
    }

    [Fact]
    public void Offline_the_video_buttons_go_dark_with_their_offline_tag_and_come_back_online()
    {
        // Registered before the scene starts, so the game uses this source from its first frame.
        var connection = new ManualConnectivitySource();
        using var scene = new AdsScene(i_BeforeStart: a => a.World.SetService<IConnectivitySource>(connection));
        scene.RunUntilVideoLoaded();
        Screen_BoostOffer.BoostType = Screen_BoostOffer.eBoostType.Cash;
        MenuManager.Instance.OpenMenuScreen(nameof(Screen_BoostOffer));
        scene.Run(2.5f);
        ExtendedButton_RV watch = scene.World.FindObjectOfType<Screen_BoostOffer>(includeInactive: true)!.m_WatchRVButton!;
        var tag = watch.GameObject.FindChild(ExtendedButton_RV.k_OfflineTagName)!;
        // The baseline matters: with a video loaded and the connection up the button is usable, so
        // the change below can only come from the connection.
        Assert.True(watch.Interactable);

        connection.IsOnline = false;
        scene.Run(0.1f);
        Assert.False(watch.Interactable);
        Assert.True(tag.ActiveSelf);

        connection.IsOnline = true;
        scene.Run(0.1f);
        Assert.True(watch.Interactable);
        Assert.False(tag.ActiveSelf);
    }
}

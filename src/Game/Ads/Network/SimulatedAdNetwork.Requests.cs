/*
 * Takes the game's ad requests and turns them into scheduled events instead of answering at once.
 * Loads and shows change state under m_Gate and queue a job, which a later Pump has raised on a
 * pool thread. Banner visibility and placement take effect directly, without the queue.
 */
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Ads.Network;

// The requests of the network's interface and its events.
public sealed partial class SimulatedAdNetwork
{
    /// <summary>
    /// Handlers run outside m_Gate while the main thread waits in Pump, so they may make load
    /// requests; whatever those schedule waits for a later Pump, even with no delay.
    /// </summary>
    public event Action? SdkInitialized;
    public event Action<string, int>? BannerLoadFailed;
    public event Action<string>? InterstitialLoaded;
    public event Action<string, int>? InterstitialLoadFailed;
    public event Action<string, int>? InterstitialDisplayFailed;
    public event Action<string>? InterstitialDisplayed;
    public event Action<string>? InterstitialHidden;
    public event Action<string>? RewardedLoaded;
    public event Action<string, int>? RewardedLoadFailed;
    public event Action<string, int>? RewardedDisplayFailed;
    public event Action<string>? RewardedDisplayed;
    public event Action<string>? RewardedClicked;
    public event Action<string>? RewardedHidden;
    public event Action<string>? RewardedRewardReceived;

    /// <summary>The banner strip's background, as last set.</summary>
    public Color BannerBackground { get; private set; }
    public string? BannerPlacement { get; private set; }
    public int BannersCreated { get; private set; }
    public bool IsBannerShown => m_IsBannerShown;

    /// <summary>A banner is created and starts loading; a failed load is reported and the strip goes.</summary>
    public void CreateBanner(string i_AdUnit)
    {
        BannersCreated++;
        lock (m_Gate)
        {
            // NextDouble is below 1, so a share of 0 never fails and a share of 1 always does. A
            // successful load raises no event.
            bool fails = m_Random.NextDouble() < m_Settings.LoadFailureShare;
            if (!fails) return;
            Schedule(m_Settings.LoadDelaySeconds, eEvent.BannerLoadFailed, i_AdUnit, true, k_NoFillCode);
        }
    }

    /// <summary>
    /// There is a single strip whatever the unit, so destroying it comes down to hiding it.
    /// </summary>
    public void DestroyBanner(string i_AdUnit) => HideBanner(i_AdUnit);

    public void SetBannerBackgroundColor(string i_AdUnit, Color i_Color) => BannerBackground = i_Color;

    public void SetBannerPlacement(string i_AdUnit, string? i_Placement) => BannerPlacement = i_Placement;

    public void ShowBanner(string i_AdUnit)
    {
        m_IsBannerShown = true;
        Presenter?.SetBannerVisible(true);
    }

    public void HideBanner(string i_AdUnit)
    {
        m_IsBannerShown = false;
        Presenter?.SetBannerVisible(false);
    }

    public void LoadInterstitial(string i_AdUnit)
    {
        // Does nothing unless the unit is empty, so repeated calls neither queue a second load nor
        // use up a random draw.
        lock (m_Gate) Load(i_AdUnit, false);
    }

    public bool IsInterstitialReady(string i_AdUnit)
    {
        // Becomes true just before the loaded event's listeners run, and false again once the ad
        // is shown.
        lock (m_Gate) return StateOf(i_AdUnit) == eAdState.Ready;
    }

    /// <summary>
    /// If the unit isn't ready or another ad is on show, the caller gets no exception, only a
    /// display-failed event with k_NotReadyCode.
    /// </summary>
    public void ShowInterstitial(string i_AdUnit, string? i_Placement) => Show(eSimulatedAdKind.Interstitial, i_AdUnit, i_Placement);

    public void LoadRewardedAd(string i_AdUnit)
    {
        lock (m_Gate) Load(i_AdUnit, true);
    }

    public bool IsRewardedAdReady(string i_AdUnit)
    {
        lock (m_Gate) return StateOf(i_AdUnit) == eAdState.Ready;
    }

    public void ShowRewardedAd(string i_AdUnit, string? i_Placement) => Show(eSimulatedAdKind.RewardedVideo, i_AdUnit, i_Placement);

    /// <summary>The player touched the ad (nothing opens on a desktop).</summary>
    public void Click()
    {
        lock (m_Gate)
        {
            // Interstitials have no click event, and after FinishAd has cleared the unit a late
            // touch is ignored.
            if (m_ShowingAdUnit is { } adUnit && m_ShowingKind == eSimulatedAdKind.RewardedVideo)
                Schedule(0f, eEvent.RewardedClicked, adUnit);
        }
    }
}

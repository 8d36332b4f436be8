/*
 * Stands in for the ad network so that policy tests can decide what is loaded and count what is
 * shown. Init reports readiness within the call, showing an interstitial succeeds at once, and the
 * remaining requests are recorded or ignored.
 */
using TovrelSDKSlim.Ads;

namespace Hatchmerge.Game.Tests.Ads;

/// <summary>An adapter that is ready at once and remembers what it was asked to show.</summary>
internal sealed class FakeMediation : IMediationNetwork
{
    public bool IsInit { get; set; }
    public bool InterstitialLoaded = true;
    public bool VideoLoaded = true;
    public int InterstitialsShown;
    public int InterstitialLoads;
    public readonly List<BannerEvents> BannersShown = [];

    /// <summary>
    /// The empty handlers mean both events can be raised without a null check.
    /// </summary>
    public event Action OnInterstitialAdReadyEvent = static () => { };
    public event Action OnInitializedCallback = static () => { };

    /// <summary>
    /// The separate ad parts are not supported; code that reaches for one fails at once instead of
    /// getting a null.
    /// </summary>
    public IBanner Banner => throw new NotSupportedException();
    public IInterstitial Interstitial => throw new NotSupportedException();
    public IRewardVideo RewardVideo => throw new NotSupportedException();

    public void Init(Action i_InitializedCallback)
    {
        // Set before the callback runs, so a listener that asks IsInit already sees true.
        IsInit = true;
        OnInitializedCallback += i_InitializedCallback;
        OnInitializedCallback();
    }

    public void RaiseInterstitialReady() => OnInterstitialAdReadyEvent();
    public void SetRefs() { }
    public bool IsInterstitialAvailable() => InterstitialLoaded;
    public bool IsRewardVideoAvailable() => VideoLoaded;
    public void ShowBanner(BannerEvents i_BannerEvents) => BannersShown.Add(i_BannerEvents);

    public void ShowInterstitial(InterstitialEvents i_InterstitialEvents, bool i_IsDummyAd)
    {
        InterstitialsShown++;
        // Success is reported before the call returns, so cooldown and totals are up to date for
        // the next line of a test; no close event follows.
        i_InterstitialEvents.OnShownSuccess();
    }

    public void ShowRewardVideo(RewardVideoEvents i_RewardVideoEvents, bool i_IsDummyAd) { }
    public void HideBanner() { }
    public void DestroyBanner() { }
    public void LoadInterstitial() => InterstitialLoads++;
    public void ShowMediationDebugger() { }
    public void OnApplicationPause(bool i_IsPaused) { }
}

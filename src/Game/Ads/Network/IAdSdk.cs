using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Ads.Network;

/// <summary>What the ad network says about asking the player for consent.</summary>
public enum eConsentDialogState
{
    Unknown = 0,
    Applies = 1,
    DoesNotApply = 2,
}

/// <summary>
/// The ad network as the mediation adapter sees it. Requests are made on the main thread; every event
/// may arrive on another thread, so a listener must not touch game state from the event itself.
/// </summary>
public interface IAdSdk
{
    void SetSdkKey(string i_Key);
    void InitializeSdk();
    void SetHasUserConsent(bool i_HasConsent);
    bool HasUserConsent { get; }
    eConsentDialogState ConsentDialogState { get; }
    void ShowMediationDebugger();

    void CreateBanner(string i_AdUnit);
    void DestroyBanner(string i_AdUnit);
    void SetBannerBackgroundColor(string i_AdUnit, Color i_Color);
    void SetBannerPlacement(string i_AdUnit, string? i_Placement);
    void ShowBanner(string i_AdUnit);
    void HideBanner(string i_AdUnit);

    void LoadInterstitial(string i_AdUnit);
    bool IsInterstitialReady(string i_AdUnit);
    void ShowInterstitial(string i_AdUnit, string? i_Placement);

    void LoadRewardedAd(string i_AdUnit);
    bool IsRewardedAdReady(string i_AdUnit);
    void ShowRewardedAd(string i_AdUnit, string? i_Placement);

    event Action? SdkInitialized;
    event Action<string, int>? BannerLoadFailed;

    event Action<string>? InterstitialLoaded;
    event Action<string, int>? InterstitialLoadFailed;
    event Action<string, int>? InterstitialDisplayFailed;
    event Action<string>? InterstitialDisplayed;
    event Action<string>? InterstitialHidden;

    event Action<string>? RewardedLoaded;
    event Action<string, int>? RewardedLoadFailed;
    event Action<string, int>? RewardedDisplayFailed;
    event Action<string>? RewardedDisplayed;
    event Action<string>? RewardedClicked;
    event Action<string>? RewardedHidden;
    event Action<string>? RewardedRewardReceived;
}

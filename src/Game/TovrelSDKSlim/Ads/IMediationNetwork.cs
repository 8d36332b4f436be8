namespace TovrelSDKSlim.Ads;

/// <summary>
/// The ads manager's one view of an ad network: initialisation, availability and showing per ad kind,
/// each kind served by its sub-adapter. Record callbacks reach the manager on the main thread.
/// </summary>
public interface IMediationNetwork
{
    bool IsInit { get; set; }
    void Init(Action i_InitializedCallback);
    void SetRefs();
    bool IsInterstitialAvailable();
    bool IsRewardVideoAvailable();
    void ShowBanner(BannerEvents i_BannerEvents);
    void ShowInterstitial(InterstitialEvents i_InterstitialEvents, bool i_IsDummyAd);
    void ShowRewardVideo(RewardVideoEvents i_RewardVideoEvents, bool i_IsDummyAd);
    void HideBanner();
    void DestroyBanner();
    void LoadInterstitial();
    void ShowMediationDebugger();
    void OnApplicationPause(bool i_IsPaused);
    event Action OnInterstitialAdReadyEvent;
    event Action OnInitializedCallback;
    IBanner Banner { get; }
    IInterstitial Interstitial { get; }
    IRewardVideo RewardVideo { get; }
}

public interface IBanner
{
    void Initialize();
    void ShowBanner(BannerEvents i_BannerEvents);
    void HideBanner();
    void DestroyBanner();
    void SimulateFailedBannerLoad();
    void OnApplicationPause(bool i_IsPaused);
}

public interface IInterstitial
{
    void Initialize();
    bool IsInterstitialAvailable();
    void ShowInterstitial(InterstitialEvents i_InterstitialEvents, bool i_IsDummyAd);
    void LoadInterstitial();
    void SimulateShownSuccessAndClose();
    void SimulateFailedInterstitialLoad();
}

public interface IRewardVideo
{
    void Initialize();
    bool IsRewardVideoAvailable();
    void ShowRewardVideo(RewardVideoEvents i_RewardVideoEvents, bool i_IsDummyAd);
    void SimulateShownSuccessAndClose();
    void SimulateFailedRewardVideoLoad();
}

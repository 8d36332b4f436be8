using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Ads.Network;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Persistence;

namespace TovrelSDKSlim.Ads;

/// <summary>
/// The adapter over the ad network (<see cref="IAdSdk"/>, a world service): starts it, declares the
/// player's consent, opens the consent screen when it is still owed, and starts each ad kind's loading a
/// few seconds apart. Everything the network reports is brought onto the main thread before it reaches
/// a record or the game.
/// </summary>
public sealed class MAXMediation : Behaviour, IMediationNetwork
{
    public const string k_ConsentScreen = "Screen_GDPR";

    /// <summary>Seconds after the network is ready before the banner starts loading (interstitials 5 s later, videos 9 s later).</summary>
    public int m_DelayInit = 5;
    public MAXBanner? MAXBanner;
    public MAXInterstitial? MAXInterstitial;
    public MAXRewardVideo? MAXRewardVideo;

    private bool m_IsInit;
    private IAdSdk? m_Sdk;
    private AdsMainThreadDispatcher? m_Dispatcher;
    private Action? m_OnSdkInitialized;
    private Action<string>? m_OnInterstitialLoaded;
    private Action? m_RaiseInterstitialReady;
    private Action? m_OnInitializedOnMain;
    private Action<bool>? m_OnConsentChanged;

    public event Action OnInterstitialAdReadyEvent = static () => { };
    public event Action OnInitializedCallback = static () => { };

    public bool IsInit
    {
        get => m_IsInit;
        set => m_IsInit = value;
    }

    public IAdSdk? Sdk => m_Sdk ??= World.GetService<IAdSdk>();

    /// <summary>The player's silencer while a full-screen ad plays.</summary>
    public AdsAudioSilencer Silencer { get; } = new();

    public IBanner Banner => MAXBanner!;
    public IInterstitial Interstitial => MAXInterstitial!;
    public IRewardVideo RewardVideo => MAXRewardVideo!;

    internal AdsMainThreadDispatcher Dispatcher => m_Dispatcher ??= World.FindObjectOfType<AdsMainThreadDispatcher>(includeInactive: true)
        ?? GameObject.AddComponent<AdsMainThreadDispatcher>();

    /// <summary>The ad network's configured key and ad units (Android ones: the desktop stands in for a phone).</summary>
    internal static AdsMediationEditor Settings => GameSettings.Instance.AdsMediation;

    protected override void Awake() => SetRefs();

    public void SetRefs()
    {
        MAXBanner ??= GameObject.GetComponentInChildren<MAXBanner>(includeInactive: true);
        MAXInterstitial ??= GameObject.GetComponentInChildren<MAXInterstitial>(includeInactive: true);
        MAXRewardVideo ??= GameObject.GetComponentInChildren<MAXRewardVideo>(includeInactive: true);
    }

    public void Init(Action i_InitializedCallback)
    {
        OnInitializedCallback += i_InitializedCallback;
        if (Sdk is not { } sdk) return;
        sdk.SdkInitialized += m_OnSdkInitialized ??= OnSdkInitialized;
        sdk.InterstitialLoaded += m_OnInterstitialLoaded ??= OnInterstitialLoaded;
        MAXBanner?.SubscribeToSdk();
        MAXInterstitial?.SubscribeToSdk();
        MAXRewardVideo?.SubscribeToSdk();
        sdk.SetSdkKey(Settings.MAXSDKKey);
        sdk.InitializeSdk();
    }

    protected override void OnDestroy()
    {
        if (m_Sdk is { } sdk)
        {
            if (m_OnSdkInitialized is not null) sdk.SdkInitialized -= m_OnSdkInitialized;
            if (m_OnInterstitialLoaded is not null) sdk.InterstitialLoaded -= m_OnInterstitialLoaded;
        }
        if (m_OnConsentChanged is not null) StorageManagerBase.OnGDPRConsentChanged.Unsubscribe(m_OnConsentChanged);
    }

    // Network threads: only a hop onto the main thread happens here.
    private void OnSdkInitialized() => Dispatcher.Enqueue(m_OnInitializedOnMain ??= OnSdkInitializedOnMain);

    private void OnInterstitialLoaded(string i_AdUnit) => Dispatcher.Enqueue(m_RaiseInterstitialReady ??= RaiseInterstitialReady);

    private void RaiseInterstitialReady() => OnInterstitialAdReadyEvent();

    private void OnSdkInitializedOnMain()
    {
        DeclareConsent();
        StorageManagerBase.OnGDPRConsentChanged.Subscribe(m_OnConsentChanged ??= OnConsentChanged);
        if (IsConsentScreenOwed()) MenuManager.Instance.OpenMenuScreen(k_ConsentScreen);
        ScheduleInitialize(m_DelayInit, InitializeBanner);
        ScheduleInitialize(m_DelayInit + 5, InitializeInterstitial);
        ScheduleInitialize(m_DelayInit + 9, InitializeRewardVideo);
        IsInit = true;
        OnInitializedCallback();
    }

    /// <summary>
    /// The consent the player has actually given: the stored answer, or yes where none is asked for. (Saying
    /// yes before the player has answered would pass on a consent nobody gave.)
    /// </summary>
    private void DeclareConsent()
    {
        bool required = Settings.IsGDPRRequired;
        Sdk?.SetHasUserConsent(!required || StorageManager.Instance.IsGDPRConsentGiven);
    }

    private void OnConsentChanged(bool i_IsGiven) => DeclareConsent();

    private bool IsConsentScreenOwed()
    {
        if (!Settings.IsGDPRRequired || StorageManager.Instance.IsGDPRConsentGiven) return false;
        eConsentDialogState state = Sdk?.ConsentDialogState ?? eConsentDialogState.Unknown;
        return state is eConsentDialogState.Unknown or eConsentDialogState.Applies || AdsManagerBase.IsEditor;
    }

    // Through the dispatcher, which game resets leave alone: a reset must not leave an ad kind that never loads.
    private void ScheduleInitialize(int i_Seconds, Action i_Initialize) => Dispatcher.Enqueue(i_Initialize, i_Seconds);

    private void InitializeBanner() => MAXBanner?.Initialize();
    private void InitializeInterstitial() => MAXInterstitial?.Initialize();
    private void InitializeRewardVideo() => MAXRewardVideo?.Initialize();

    public bool IsInterstitialAvailable() => MAXInterstitial?.IsInterstitialAvailable() ?? false;
    public bool IsRewardVideoAvailable() => MAXRewardVideo?.IsRewardVideoAvailable() ?? false;
    public void ShowBanner(BannerEvents i_BannerEvents) => MAXBanner?.ShowBanner(i_BannerEvents);
    public void ShowInterstitial(InterstitialEvents i_InterstitialEvents, bool i_IsDummyAd) => MAXInterstitial?.ShowInterstitial(i_InterstitialEvents, i_IsDummyAd);
    public void ShowRewardVideo(RewardVideoEvents i_RewardVideoEvents, bool i_IsDummyAd) => MAXRewardVideo?.ShowRewardVideo(i_RewardVideoEvents, i_IsDummyAd);
    public void HideBanner() => MAXBanner?.HideBanner();
    public void DestroyBanner() => MAXBanner?.DestroyBanner();
    public void LoadInterstitial() => MAXInterstitial?.LoadInterstitial();
    public void ShowMediationDebugger() => Sdk?.ShowMediationDebugger();
    public void OnApplicationPause(bool i_IsPaused) { }
}

using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Persistence;

namespace TovrelSDKSlim.Ads;

/// <summary>
/// The game's one entry point to advertising. It waits for the remote settings (or their time-out),
/// starts the mediation adapter, and from then on shows rewarded videos on request, interstitials when
/// the level policy asks, and the banner by itself. Every ad kind has a remote switch; every answer of
/// the adapter reaches the global records first (the manager's own bookkeeping, analytics) and the
/// requester last. Everything here runs on the main thread.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.AdsManager)]
public abstract partial class AdsManagerBase : Singleton<AdsManager>
{
    public const float k_RVAvailbilityCounterCheckerTimer = 2f;

    // Fresh records in every world: a record left from an earlier world would still call its handlers.
    private static readonly StaticValue<BannerEvents?> s_BannerEventsGlobal = new(null);
    private static readonly StaticValue<InterstitialEvents?> s_InterstitialEventsGlobal = new(null);
    private static readonly StaticValue<RewardVideoEvents?> s_RewardVideoEventsGlobal = new(null);

    /// <summary>The adapter reported that the ad network is ready.</summary>
    public static readonly ClassEvent OnAdsMediationInitialized = new();
    public static readonly ClassEvent OnBannerShown = new();
    public static readonly ClassEvent OnBannerHidden = new();
    /// <summary>A rewarded video became available (true) or stopped being available (false); noticed by a poll every 2 s.</summary>
    public static readonly ClassEvent<bool> OnRewardVideoAvailabilityChange = new();

    public bool AdsAlwaysAvailableInEditor;
    public bool AutoShowBanner = true;
    /// <summary>Seconds between initialisation and the first banner.</summary>
    public float BannerDelayStart = 1f;
    /// <summary>Longest wait in seconds for the remote settings before the ad network starts.</summary>
    public int RemoteConfigTimeoutSeconds;
    public bool ShowInterstitialPreview = true;
    public AdsInterstitialPreview? AdsInterstitialPreview;
    public IMediationNetwork? IMediationNetwork;
    /// <summary>Where refusals for remote switches are reported.</summary>
    public TextWriter ErrorLog = Console.Error;

    public bool IsInit;
    public InterstitialHandler InterstitialHandler;
    public bool IsBannerVisible;
    public bool m_IsLevelCompleted;
    public bool m_IsRewardVideoShownOnThisLevel;
    /// <summary>A developer shortcut jumped levels; nothing reads it.</summary>
    public bool m_IsShortcutKeyPressed;
    public bool m_WasInitMediationCalled;
    public float m_RVAvailbilityCounterChecker = k_RVAvailbilityCounterCheckerTimer;
    public bool m_RVAvailabilityState;

    protected readonly BannerEvents m_BannerEventsDummy = new();
    protected readonly InterstitialEvents m_InterstitialEventsDummy = new();
    protected readonly RewardVideoEvents m_RewardVideoCallbacksDummy = new();

    private Tween m_RemoteConfigTimeout;
    private Action<bool>? m_OnRemoteConfigUpdated;
    private Action? m_OnInitialized;
    private Action? m_OnInterstitialReady;

    protected AdsManagerBase() => InterstitialHandler = new InterstitialHandler(this);

    public static BannerEvents BannerEventsGlobal => s_BannerEventsGlobal.Value ??= new BannerEvents();
    public static InterstitialEvents InterstitialEventsGlobal => s_InterstitialEventsGlobal.Value ??= new InterstitialEvents();
    public static RewardVideoEvents RewardVideoEventsGlobal => s_RewardVideoEventsGlobal.Value ??= new RewardVideoEvents();

    protected static FirebaseRemoteConfig Remote => RemoteSettingsManager.Instance.FirebaseRemoteConfig;

    /// <summary>This build never runs inside an editor.</summary>
    public static bool IsEditor => false;

    public bool IsAdsMediationRemotelyEnabled => Remote.IsAdsEnabled.Value || AdsAlwaysAvailableInEditor;
    public bool IsBannerRemotelyEnabled => Remote.IsBannerEnabled.Value || AdsAlwaysAvailableInEditor;
    public bool IsInterstitialRemotelyEnabled => Remote.IsInterstitialEnabled.Value || AdsAlwaysAvailableInEditor;
    public bool IsRewardVideoRemotelyEnabled => Remote.IsRewardVideosEnabled.Value || AdsAlwaysAvailableInEditor;

    /// <summary>The dummy-ads test switch as it applies to this build.</summary>
    public static bool UseDummyAdsOnDevice => GameSettings.Instance.AdsMediation.UseDummyAdsOnDevice;

    public bool IsRewardVideoLoaded =>
        (IsAdsMediationRemotelyEnabled && IsInit && IMediationNetwork is not null && IMediationNetwork.IsRewardVideoAvailable())
        || (IsEditor && AdsAlwaysAvailableInEditor) || UseDummyAdsOnDevice;

    public bool IsInterstitialLoaded =>
        (IsAdsMediationRemotelyEnabled && IsInit && IMediationNetwork is not null && IMediationNetwork.IsInterstitialAvailable())
        || (IsEditor && AdsAlwaysAvailableInEditor) || UseDummyAdsOnDevice;

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        if (!IsEditor) AdsAlwaysAvailableInEditor = false;
        IMediationNetwork ??= GameObject.GetComponentInChildren<MAXMediation>(includeInactive: true);
        if (GetComponent<AdsMainThreadDispatcher>() is null) AddComponent<AdsMainThreadDispatcher>();
        RemoteSettingsManager.OnFirebaseRemotConfigUpdated.Subscribe(m_OnRemoteConfigUpdated ??= OnRemoteConfigUpdated);
        StorageManager.Instance.InterstitialCoolDownCounter = Remote.InterstitialCoolDown.Value;
        BannerEventsGlobal.ShownEvent += onBannerShown;
        BannerEventsGlobal.HiddenEvent += onBannerHidden;
        InterstitialEventsGlobal.ShownEvent += onInterstitialShown;
        RewardVideoEventsGlobal.CloseEvent += onRewardVideoClosed;
        OnRewardVideoAvailabilityChange.Subscribe(static _ => { });
        // Spared by game resets, so a reset in the first seconds cannot keep the ad network from starting.
        m_RemoteConfigTimeout = World.Tweens.DelayedCall(RemoteConfigTimeoutSeconds, RemoteConfigTimeout)
            .SetIgnoreTimeScale().SetId(TweenIdsBase.NoKillOnReset);
    }

    protected override void OnDestroy()
    {
        if (m_OnRemoteConfigUpdated is not null) RemoteSettingsManager.OnFirebaseRemotConfigUpdated.Unsubscribe(m_OnRemoteConfigUpdated);
        base.OnDestroy();
    }

    private void OnRemoteConfigUpdated(bool i_IsUpdated)
    {
        m_RemoteConfigTimeout.Kill();
        InitMediation();
    }

    public void RemoteConfigTimeout()
    {
        m_RemoteConfigTimeout = default;
        InitMediation();
    }

    /// <summary>Starts the ad network once, when there is an adapter and ads are switched on.</summary>
    public void InitMediation()
    {
        if (IMediationNetwork is null || !IsAdsMediationRemotelyEnabled || m_WasInitMediationCalled) return;
        m_WasInitMediationCalled = true;
        if (Remote.InterstitalSessionStartEnabled.Value) IMediationNetwork.OnInterstitialAdReadyEvent += m_OnInterstitialReady ??= ShowInterstitialOnLaunch;
        IMediationNetwork.Init(m_OnInitialized ??= onAdsMediationInitialized);
    }

    #pragma warning disable IDE1006 // the framework's fixed names
    private void onAdsMediationInitialized()
    {
        IsInit = true;
        OnAdsMediationInitialized.Raise();
        World.Tweens.DelayedCall(BannerDelayStart, DelayedStart).SetIgnoreTimeScale().SetId(TweenIdsBase.NoKillOnReset);
    }
    #pragma warning restore IDE1006

    private void DelayedStart()
    {
        if (IsBannerRemotelyEnabled && AutoShowBanner) ShowBanner(null, RewardVideoPlacementIDs.None, null, null, null);
        if (IsInterstitialRemotelyEnabled) LoadInterstitial();
    }

    /// <summary>The availability poll: buttons hear of a newly loaded or used video within about 2 s.</summary>
    protected override void Update()
    {
        if (!IsInit) return;
        m_RVAvailbilityCounterChecker -= World.Time.DeltaTime;
        if (m_RVAvailbilityCounterChecker > 0f) return;
        m_RVAvailbilityCounterChecker = k_RVAvailbilityCounterCheckerTimer;
        bool loaded = IsRewardVideoLoaded;
        if (loaded == m_RVAvailabilityState) return;
        m_RVAvailabilityState = loaded;
        OnRewardVideoAvailabilityChange.Raise(loaded);
    }

    /// <summary>A level loaded: the moment the interstitial policy decides; the per-level video flag clears.</summary>
    public virtual void LevelLoaded()
    {
        StorageManager storage = StorageManager.Instance;
        if (!storage.IsFirstAttempt && !m_IsRewardVideoShownOnThisLevel)
        {
            if (m_IsLevelCompleted)
            {
                storage.CurrentLevel -= 1;
                TryShowInterstitial(true);
                storage.CurrentLevel += 1;
            }
            else TryShowInterstitial(false);
        }
        m_IsRewardVideoShownOnThisLevel = false;
    }

    public virtual void LevelCompleted() => m_IsLevelCompleted = true;

    /// <summary>A level was failed for good.</summary>
    public virtual void LevelFailed() => m_IsLevelCompleted = false;

    /// <summary>The application was paused or resumed: the adapter hears of it.</summary>
    public void OnApplicationPause(bool i_IsPaused)
    {
        if (!IsEditor) IMediationNetwork?.OnApplicationPause(i_IsPaused);
    }

    public void SetShortcutKeyPress() => m_IsShortcutKeyPressed = true;

    public void ShowMediationDebugPanel() => IMediationNetwork?.ShowMediationDebugger();
}

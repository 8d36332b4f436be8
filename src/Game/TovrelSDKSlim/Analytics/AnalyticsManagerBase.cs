using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Analytics;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Persistence;

namespace TovrelSDKSlim.Analytics;

/// <summary>
/// Turns game moments and ad outcomes into calls to the analytics services, and is the only code that
/// talks to them: a design-event service, a parameter-event service, an attribution service and a
/// social SDK, each written by an <see cref="AnalyticsSink"/> to its file in the data folder.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.AnalyticsManager)]
public abstract partial class AnalyticsManagerBase : Singleton<AnalyticsManager>
{
    public const string k_DesignService = "gameanalytics";
    public const string k_ParameterService = "appmetrica";
    public const string k_AttributionService = "appsflyer";
    public const string k_SocialService = "facebook";
    public const string k_RemoteService = "firebase";

    /// <summary>Seconds between the first service being ready (or the start) and the launch event.</summary>
    public const float k_LaunchEventDelay = 2f;
    public const int k_ErrorBudgetAtStart = 100;
    public const int k_ErrorBudgetStep = 5;

    /// <summary>
    /// The data folder the sinks write under: the App sets it after creating the world and before the
    /// scene is built. Null: the services record nothing.
    /// </summary>
    public static readonly StaticValue<string?> DataFolder = new(null);

    /// <summary>The remote service is ready (raised by this manager once it has initialised it).</summary>
    public static readonly ClassEvent OnFirebaseInitializedEvent = new();

    public bool SendGameLaunchEvent = true;
    public bool SendGameLaunchEventAppsFlyer;
    public bool SendAdsBannersEvents;
    public bool SendAdsEventsAppsFlyer;
    public eAnalyticsServices AnalyticsServices = eAnalyticsServices.ALL;
    /// <summary>The stored level counts from 0: events report it plus 1.</summary>
    public bool IsCurrentLevelZeroBased = true;
    /// <summary>Runs as inside the engine's editor: design events through <see cref="LogEvent"/> stay unsent.</summary>
    public bool IsEditor;

    public bool m_IsGameAnalyticsInitialized;
    public bool m_IsFirebaseInitialized;
    public bool m_IsFacebookAnalyticsInitialized;
    public bool m_IsAppsFlyerInitialized;
    /// <summary>The parameters of the parameter event being sent, reused for every one.</summary>
    public readonly List<kv> m_AppMetricaParams = new(8);

    /// <summary>The design-event service's error-report budget.</summary>
    public int ErrorBudget { get; private set; }

    private AnalyticsSink? m_Design;
    private AnalyticsSink? m_Parameters;
    private AnalyticsSink? m_Attribution;
    private AnalyticsSink? m_Social;
    private AnalyticsSink? m_Remote;
    private FrameRateMonitor? m_FrameRate;
    private long m_StartFrame = -1;
    private bool m_IsNextFrameInitPending;
    private Action? m_LogAppLaunchEventDelayed;
    private Action<bool>? m_OnRemoteConfigUpdated;
    private Action<bool>? m_OnApplicationPaused;

    public bool IsGoogleAnalyticsEnabled => AnalyticsServices.HasFlag(eAnalyticsServices.GoogleAnalytics);
    public bool IsFirebaseAnalyticsEnabled => AnalyticsServices.HasFlag(eAnalyticsServices.Firebase);
    public bool IsGameAnalyticsEnabled => AnalyticsServices.HasFlag(eAnalyticsServices.GameAnalytics);
    public bool IsFacebookAnalyticsEnabled => AnalyticsServices.HasFlag(eAnalyticsServices.Facebook);
    public static bool IsAppsFlyerEnabled => !string.IsNullOrEmpty(GameSettings.Instance.General.AppsFlyerDevKey);
    public static bool IsAdjustEnabled => !string.IsNullOrEmpty(GameSettings.Instance.General.AdjustAppToken);
    public static bool IsAppMetricaEnabled => !string.IsNullOrEmpty(GameSettings.Instance.General.AppMetricaApiKey);

    /// <summary>The stored level, counted from 1 when the store counts from 0.</summary>
    public int CurrentLevel => StorageManager.Instance.CurrentLevel + (IsCurrentLevelZeroBased ? 1 : 0);
    public int HighScoreLevel => StorageManager.Instance.HighScoreLevel + (IsCurrentLevelZeroBased ? 1 : 0);

    /// <summary>The sinks, for the developer tools and the tests.</summary>
    public AnalyticsSink? DesignSink => m_Design;
    public AnalyticsSink? ParameterSink => m_Parameters;
    public AnalyticsSink? AttributionSink => m_Attribution;

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        string? folder = DataFolder.Value;
        // One warning for all the services when the folder cannot be written.
        var warning = new AnalyticsSink.WarningOnce();
        m_Design = new AnalyticsSink(k_DesignService, folder, World.Calendar, null, warning);
        m_Parameters = new AnalyticsSink(k_ParameterService, folder, World.Calendar, null, warning);
        m_Attribution = new AnalyticsSink(k_AttributionService, folder, World.Calendar, null, warning);
        m_Social = new AnalyticsSink(k_SocialService, folder, World.Calendar, null, warning);
        m_Remote = new AnalyticsSink(k_RemoteService, folder, World.Calendar, null, warning);
        m_FrameRate = GetComponent<FrameRateMonitor>();
        InitAnalyticServices();
    }

    public virtual void InitAnalyticServices()
    {
        if (IsFacebookAnalyticsEnabled)
        {
            if (!m_IsFacebookAnalyticsInitialized)
            {
                m_Social!.Write("init", "");
                // The stand-in reports completion at once.
                m_IsFacebookAnalyticsInitialized = true;
                ActivateApp();
                OnFacebookAnalyticsInitialized();
            }
            else ActivateApp();
        }
        if (IsGameAnalyticsEnabled && !m_IsGameAnalyticsInitialized)
        {
            m_IsGameAnalyticsInitialized = true;
            AnalyticsEditor dimensions = GameSettings.Instance.Analytics;
            m_Design!.Write("set_available_custom_dimensions01", string.Join(",", dimensions.CustomDimensions01));
            m_Design.Write("set_available_custom_dimensions02", string.Join(",", dimensions.CustomDimensions02));
            m_Design.Write("set_available_custom_dimensions03", string.Join(",", dimensions.CustomDimensions03));
            m_Design.Write("initialize", "");
            SetErrorBudget(k_ErrorBudgetAtStart);
            OnGameAnalyticsInitialized();
        }
        if (IsFirebaseAnalyticsEnabled && !m_IsFirebaseInitialized)
        {
            OnFirebaseInitializedEvent.Subscribe(m_LogAppLaunchEventDelayed ??= logAppLaunchEventDelayed);
            RemoteSettingsManager.OnFirebaseRemotConfigUpdated.Subscribe(m_OnRemoteConfigUpdated ??= OnFirebaseRemotConfigUpdated);
        }
    }

    protected override void Start()
    {
        base.Start();
        SubscribeToAdRecords();
        OnAppLaunch();
    }

    protected override void OnEnable() => World.ApplicationPaused += m_OnApplicationPaused ??= OnApplicationPause;

    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_OnApplicationPaused is not null) World.ApplicationPaused -= m_OnApplicationPaused;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (m_LogAppLaunchEventDelayed is not null) OnFirebaseInitializedEvent.Unsubscribe(m_LogAppLaunchEventDelayed);
        if (m_OnRemoteConfigUpdated is not null) RemoteSettingsManager.OnFirebaseRemotConfigUpdated.Unsubscribe(m_OnRemoteConfigUpdated);
    }

    /// <summary>The attribution service (and the remote service) start on the next frame; the launch event follows.</summary>
    private void OnAppLaunch()
    {
        m_StartFrame = World.Time.FrameCount;
        m_IsNextFrameInitPending = true;
        if (!IsFirebaseAnalyticsEnabled) logAppLaunchEventDelayed();
    }

    protected override void Update()
    {
        if (!m_IsNextFrameInitPending || World.Time.FrameCount <= m_StartFrame) return;
        m_IsNextFrameInitPending = false;
        InitAppsFlyer();
        if (IsFirebaseAnalyticsEnabled && !m_IsFirebaseInitialized)
        {
            m_Remote!.Write("initialize", "");
            m_IsFirebaseInitialized = true;
            OnFirebaseInitializedEvent.Raise();
        }
    }

    public virtual void InitAppsFlyer()
    {
        GeneralEditor general = GameSettings.Instance.General;
        // The developer key is a secret: the file records only whether one is configured.
        m_Attribution!.Write("init", general.GooglePlayId, [kv.Of("has_dev_key", string.IsNullOrEmpty(general.AppsFlyerDevKey) ? "false" : "true")]);
        m_Attribution.Write("start", "");
        m_IsAppsFlyerInitialized = true;
    }

    #pragma warning disable IDE1006 // the framework's name
    private void logAppLaunchEventDelayed() =>
        World.Tweens.DelayedCall(k_LaunchEventDelay, LogAppLaunchEvent).SetIgnoreTimeScale().SetId(TweenIdsBase.NoKillOnReset);
    #pragma warning restore IDE1006

    /// <summary>The remote values are settled: the config version becomes custom dimension 01 and a design event.</summary>
    public virtual void OnFirebaseRemotConfigUpdated(bool i_UpdateResult)
    {
        if (!IsGameAnalyticsEnabled || !m_IsGameAnalyticsInitialized) return;
        string dimension = "ConfigVersion_" + RemoteSettingsManager.Instance.FirebaseRemoteConfig.ConfigVersion.Value;
        m_Design!.Write("set_custom_dimension01", dimension);
        m_Design.Write("design_event", dimension);
    }

    public virtual void OnGameAnalyticsInitialized() { }
    public virtual void OnFacebookAnalyticsInitialized() { }

    private void ActivateApp() => m_Social!.Write("activate_app", "");

    private void SetErrorBudget(int i_Budget)
    {
        ErrorBudget = i_Budget;
        m_Design!.Write("set_error_budget", "", [kv.Of("budget", i_Budget)]);
    }

    /// <summary>The two frame-rate inputs of the level events.</summary>
    private int FrameRate => m_FrameRate?.LastFrameRate ?? 0;
    private int FrameRateTicks => m_FrameRate?.FramesSinceMeasurement ?? 0;
}

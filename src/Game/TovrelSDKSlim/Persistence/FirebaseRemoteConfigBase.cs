using Hatchmerge.Engine.Preferences;

namespace TovrelSDKSlim.Persistence;

/// <summary>
/// The remotely tunable variables. Each value lives in the preferences store under its key, so a value
/// once received survives restarts; a new cache generation (<see cref="FlushDeviceConfig"/>) drops every
/// cached value once.
/// </summary>
public abstract partial class FirebaseRemoteConfigBase
{
    /// <summary>Preferences key of the cache generation last applied on this device.</summary>
    public const string k_FlushDeviceConfigKey = "FlushDeviceConfig";
    private const string k_NoGeneration = "-1";

    /// <summary>Minimum age in hours of cached values before a new fetch (6 in production, 0 in test mode).</summary>
    public int FetchTimeSpanHours = 6;
    /// <summary>The cache generation of this build; raising it erases the cached values once.</summary>
    public string FlushDeviceConfig = "1";
    /// <summary>The defaults handed to the remote service: key → current value.</summary>
    public Dictionary<string, object> ConfigDefaults = [];

    public FirebaseStringValue ConfigVersion = new("ConfigVersion", "0.1");
    // Ranges: counts and levels from 0, cool-downs at most a day (in seconds).
    public FirebaseIntValue MaxContinueAmount = new("MaxContinueAmount", 1, 0, 100);
    public FirebaseStringValue ABTestVersion = new("ABTestVersion", "");
    public FirebaseBoolValue IsAdsEnabled = new("IsAdsEnabled", true);
    public FirebaseBoolValue IsBannerEnabled = new("IsBannerEnabled", false);
    public FirebaseBoolValue IsInterstitialEnabled = new("IsInterstitialEnabled", false);
    public FirebaseBoolValue InterstitalSessionStartEnabled = new("InterstitalSessionStartEnabled", false);
    public FirebaseIntValue InterstitialLevelCompleteCounter = new("InterstitialLevelCompleteCounter", 0, 0, 1000);
    public FirebaseIntValue InterstitialLevelFailedCounter = new("InterstitialLevelFailedCounter", 0, 0, 1000);
    public FirebaseIntValue InterstitialMinLevel = new("InterstitialMinLevel", 0, 0, 100_000);
    public FirebaseBoolValue IsRewardVideosEnabled = new("IsRewardVideosEnabled", true);
    /// <summary>Seconds without interstitials after a rewarded video.</summary>
    public FirebaseIntValue RewardVideoCoolDown = new("RewardVideoCoolDown", 0, 0, 86_400);
    /// <summary>Seconds between two interstitials.</summary>
    public FirebaseIntValue InterstitialCoolDown = new("InterstitialCoolDown", 0, 0, 86_400);
    public FirebaseBoolValue IsTestSuiteEnabled = new("IsTestSuiteEnabled", false);
    public FirebaseBoolValue IsRateUsEnabled = new("IsRateUsEnabled", true);

    private IFirebaseValue[]? m_Variables;

    public bool IsInterstitialOrRewardVideoDisabled => RewardVideoCoolDown.Value <= 0 || InterstitialCoolDown.Value <= 0;
    public bool IsInterstitialTimeBased => RewardVideoCoolDown.Value > 0 || InterstitialCoolDown.Value > 0;

    /// <summary>Every variable, in the order the defaults are handed over.</summary>
    public IReadOnlyList<IFirebaseValue> Variables => m_Variables ??= [.. FrameworkVariables, .. GameVariables()];

    private IFirebaseValue[] FrameworkVariables =>
    [
        ConfigVersion, MaxContinueAmount, ABTestVersion, IsAdsEnabled, IsBannerEnabled, IsInterstitialEnabled,
        InterstitalSessionStartEnabled, InterstitialLevelCompleteCounter, InterstitialLevelFailedCounter,
        InterstitialMinLevel, IsRewardVideosEnabled, RewardVideoCoolDown, InterstitialCoolDown,
        IsTestSuiteEnabled, IsRateUsEnabled,
    ];

    /// <summary>The game's own variables, after the framework's.</summary>
    protected virtual IFirebaseValue[] GameVariables() => [];

    /// <summary>Start of the set: the defaults map, then the cache flush when the generation changed.</summary>
    public virtual void Init(IPreferences i_Store)
    {
        SetDefaults();
        if (i_Store.GetString(k_FlushDeviceConfigKey, k_NoGeneration) == FlushDeviceConfig) return;
        i_Store.SetString(k_FlushDeviceConfigKey, FlushDeviceConfig);
        foreach (string key in ConfigDefaults.Keys) i_Store.DeleteKey(key);
        ConfigDefaults.Clear();
        SetDefaults();
    }

    /// <summary>Hands each variable's current value to the defaults map.</summary>
    public void SetDefaults()
    {
        IReadOnlyList<IFirebaseValue> variables = Variables;
        for (int i = 0; i < variables.Count; i++) ConfigDefaults[variables[i].Key] = variables[i].BoxedValue;
    }

    /// <summary>The variable stored under <paramref name="i_Key"/>, or null.</summary>
    public IFirebaseValue? Find(string i_Key)
    {
        IReadOnlyList<IFirebaseValue> variables = Variables;
        for (int i = 0; i < variables.Count; i++)
            if (string.Equals(variables[i].Key, i_Key, StringComparison.Ordinal)) return variables[i];
        return null;
    }

    /// <summary>The remote service is ready; nothing to prepare for the local file.</summary>
    public virtual void OnFirebaseInitialized() { }

    public void SetProductionMode() => FetchTimeSpanHours = 6;

    public void SetTestMode() => FetchTimeSpanHours = 0;
}

/*
 * Maps game moments to the analytics channels: launch, level progress, rate-us answers, pauses,
 * exceptions and attribution callbacks. Level methods read CurrentLevel when called, so they have
 * to run while it still names the level concerned. Start, completion and failure each send a
 * design event, a progression event and a parameter event; loading and completion also offer the
 * rate-us popup. The channel methods decide whether an event is really sent.
 */
using System.Globalization;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.RateUs;

namespace TovrelSDKSlim.Analytics;

// The game's moments: launch, levels, rate-us, store pages, pauses, attribution callbacks, exceptions.
public abstract partial class AnalyticsManagerBase
{
    public const string k_EventAdShow = "ad_show";
    public const string k_EventAdReward = "ad_reward";
    public const string k_EventAdInterstitial = "ad_intersititial";
    public const string k_EventAdBanner = "ad_banner";
    public const string k_EventAppLaunch = "app_launch";
    public const string k_EventLevelStart = "level_start";
    public const string k_EventLevelFinish = "level_finish";
    public const string k_EventRateUs = "rate_us";
    public const string k_EventVideoAdsWatch = "video_ads_watch";
    public const string k_ParamType = "Type";
    public const string k_ParamPlacement = "Placement";
    public const string k_ParamSuccess = "Success";
    private const string k_LevelId = "LevelId";

    public virtual void LogAppLaunchEvent()
    {
        // The nulls and 0 are placeholders that LogGameAnalyticsEvent replaces: launch 3 with 12
        // total attempts gives LogAppLaunchEvent:GameLaunchCount:3 with value 12.
        if (SendGameLaunchEvent) LogEvent(k_LaunchCategory, null, null, 0);
        // Has its own switch, and is lost if the attribution service has not started by this call.
        if (SendGameLaunchEventAppsFlyer)
            LogAppsFlyerEvent(k_EventAppLaunch, [new("GameLaunchCount", StorageManager.Instance.GameLaunchCount.ToString(CultureInfo.InvariantCulture))]);
    }

    /// <summary>Sends nothing; offers the rate-us popup for the level-load moment.</summary>
    public virtual void LevelLoaded() => OfferRateUs(ePopupMode.LevelLoad);

    public virtual void LevelStarted()
    {
        // Level 7 gives LevelStarted:LevelId:07. The parameter event needs no level pair, since
        // LogAppMetricaEvent puts the plain number first.
        string label = LevelLabel;
        LogEvent("LevelStarted", k_LevelId, label, 0);
        LogProgression("Start", label);
        LogAppMetricaEvent(k_EventLevelStart, [kv.Of("fps", FrameRate), kv.Of("fps_ticks", FrameRateTicks)]);
    }

    public virtual void LevelCompleted()
    {
        string label = LevelLabel;
        LogEvent("LevelCompleted", k_LevelId, label, 0);
        LogProgression("Complete", label);
        // A win and a loss share the event name level_finish; only the result pair tells them
        // apart.
        LogAppMetricaEvent(k_EventLevelFinish, [kv.Of("result", "win"), kv.Of("fps", FrameRate), kv.Of("fps_ticks", FrameRateTicks)]);
        OfferRateUs(ePopupMode.LevelComplete);
    }

    /// <summary>A level was failed for good.</summary>
    public virtual void LevelFailed()
    {
        string label = LevelLabel;
        LogEvent("LevelFailed", k_LevelId, label, 0);
        LogProgression("Fail", label);
        LogAppMetricaEvent(k_EventLevelFinish, [kv.Of("result", "lose"), kv.Of("fps", FrameRate), kv.Of("fps_ticks", FrameRateTicks)]);
    }

    public virtual void LevelContinued() => LogEvent("LevelContinued", k_LevelId, LevelLabel, 0);

    private void OfferRateUs(ePopupMode i_Mode)
    {
        // Without an interaction manager or a popup the offer is silently skipped.
        if (InteractionManager.IsInstanceNull) return;
        InteractionManager.Instance.RateUsPopup?.TryShowRateUsOnSpecificLevel(CurrentLevel, i_Mode);
    }

    public virtual void LogRateUsEvent(string i_RateUsResult, int i_NumberOfStars)
    {
        LogEvent("RateUs", i_RateUsResult, k_None, 0);
        // Sends the star count under rate_result, while the other overload sends the answer text
        // under the same key, so readers of rate_us meet both forms.
        LogAppMetricaEvent(k_EventRateUs, [kv.Of("rate_result", i_NumberOfStars)]);
    }

    public virtual void LogRateUsEvent(string i_RateUsResult)
    {
        LogEvent("RateUs", i_RateUsResult, k_None, 0);
        LogAppMetricaEvent(k_EventRateUs, [kv.Of("rate_result", i_RateUsResult)]);
    }

    public virtual void LogOpenUrlEvent() => LogEvent("OpenUrlAppPage", k_None, k_None, 0);

    public void LogLevelProgress(IReadOnlyList<kv>? i_Params) => LogEvent("LogLevelProgress", k_LevelId, LevelLabel, 0, i_Params);

    /// <summary>
    /// An empty name also loses the label: EventName then returns the category alone.
    /// </summary>
    public void LogOpenFromNotification(string i_Name) => LogEvent("LogOpenFromNotification", i_Name, k_None, 0);

    private void OnApplicationPause(bool i_IsPaused)
    {
        LogEvent("OnApplicationPause", i_IsPaused ? "True" : "False", k_None, 0);
        // Only a return from pause activates the app, and only once Facebook analytics is
        // initialised.
        if (!i_IsPaused && m_IsFacebookAnalyticsInitialized) ActivateApp();
    }

    public virtual void LogGAException(string i_FuctionName, string i_ExMessage, string i_StackTrace)
    {
        if (!IsGameAnalyticsEnabled) return;
        // Raised by one step for each exception before it is written; with the design service off,
        // the budget stays unchanged.
        SetErrorBudget(ErrorBudget + k_ErrorBudgetStep);
        m_Design!.Write("error_event", i_FuctionName + " Error: " + i_ExMessage + i_StackTrace, [kv.Of("severity", "Error")]);
    }

    #pragma warning disable IDE1006 // the attribution service's callback names
    /// <summary>
    /// These callbacks go to the attribution log without the started check that LogAppsFlyerEvent
    /// makes, so an early failure is still recorded; m_Attribution must already be set.
    /// </summary>
    public virtual void onConversionDataSuccess(string i_ConversionData) => LogAttribution("didReceiveConversionData", i_ConversionData);
    public virtual void onConversionDataFail(string i_Error) => LogAttribution("didReceiveConversionDataWithError", i_Error);
    public virtual void onAppOpenAttribution(string i_AttributionData) => LogAttribution("onAppOpenAttribution", i_AttributionData);
    public virtual void onAppOpenAttributionFailure(string i_Error) => LogAttribution("onAppOpenAttributionFailure", i_Error);
    #pragma warning restore IDE1006
}

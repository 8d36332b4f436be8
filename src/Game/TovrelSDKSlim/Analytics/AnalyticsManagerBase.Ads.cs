/*
 * Turns ad outcomes into analytics events. SubscribeToAdRecords adds handlers to the global
 * banner, interstitial and rewarded-video records, which later call them with the placement and,
 * on failure, the error. A handler writes a design event first, then for interstitials and videos
 * a parameter event, and last the attribution events if IsAdAttributionOn allows them. Banner
 * handlers stop at once when SendAdsBannersEvents is off. A null placement is sent as an empty
 * string.
 */
using System.Globalization;
using TovrelSDKSlim.Ads;

namespace TovrelSDKSlim.Analytics;

// Ad outcomes: the handlers the ads manager's global records call, one per outcome and ad kind.
public abstract partial class AnalyticsManagerBase
{
    /// <summary>The mediation network named in the attribution events.</summary>
    public const string k_Network = "ironSource";

    /// <summary>
    /// Each field keeps the one delegate created for its handler, so a repeated subscription reuses
    /// the same instance.
    /// </summary>
    private Action<string?>? m_OnBannerShown;
    private Action<string?, IAdNetworkError>? m_OnBannerFailed;
    private Action<string?>? m_OnInterstitialShown;
    private Action<string?, IAdNetworkError>? m_OnInterstitialFailed;
    private Action<string?>? m_OnRewardVideoSucceeded;
    private Action<string?, IAdNetworkError>? m_OnRewardVideoFailed;

    /// <summary>
    /// Hooks the ad handlers into the ads manager's global records at start: every banner, interstitial
    /// and rewarded video the game shows, or fails to, is reported whatever screen asked for it.
    /// </summary>
    protected virtual void SubscribeToAdRecords()
    {
        // Needs to run once, before requests copy the global records: += adds a handler again on
        // each call, which would report an outcome twice, and RewardVideoEvents.InjectCallBacks
        // copies the delegates held at that moment, so a handler added afterwards is missing from
        // that request until the next injection.
        BannerEvents banner = AdsManagerBase.BannerEventsGlobal;
        banner.ShownEvent += m_OnBannerShown ??= LogBannerShownSuccess;
        // The lambda unpacks the error object into code and description; the call inside stays
        // virtual, so a subclass override receives the outcome.
        banner.FailedEvent += m_OnBannerFailed ??= (i_Placement, i_Error) => LogBannerShownFailed(i_Placement, i_Error.code, i_Error.description);
        InterstitialEvents interstitial = AdsManagerBase.InterstitialEventsGlobal;
        interstitial.ShownEvent += m_OnInterstitialShown ??= LogInterstitialShownSuccess;
        interstitial.ShownFailEvent += m_OnInterstitialFailed ??= (i_Placement, i_Error) => LogInterstitialShownFailed(i_Placement, i_Error.code, i_Error.description);
        RewardVideoEvents video = AdsManagerBase.RewardVideoEventsGlobal;
        video.SuccessEvent += m_OnRewardVideoSucceeded ??= LogRewardVideoShownSuccess;
        video.FailEvent += m_OnRewardVideoFailed ??= (i_Placement, i_Error) => LogRewardVideoShownFailed(i_Placement, i_Error.code, i_Error.description);
    }

    public virtual void LogBannerShownSuccess(string? i_PlacementName)
    {
        if (!SendAdsBannersEvents) return;
        string placement = i_PlacementName ?? "";
        // Becomes ad_show:banner:true with value 0; LogEvent applies the editor and design-service
        // checks itself.
        LogEvent(k_EventAdShow, "banner", "true", 0);
        if (!IsAdAttributionOn) return;
        LogAppsFlyerEvent(k_EventAdBanner, [new("Network", k_Network), new(k_ParamPlacement, placement)]);
        LogAppsFlyerEvent(k_EventAdShow, [new("Network", k_Network), new(k_ParamType, "banner"), new(k_ParamPlacement, placement), new(k_ParamSuccess, "true")]);
    }

    public virtual void LogBannerShownFailed(string? i_PlacementName, int i_ErrorCode, string i_ErrorDescription)
    {
        if (!SendAdsBannersEvents) return;
        LogEvent(k_EventAdShow, "banner", "false", 0);
        if (!IsAdAttributionOn) return;
        LogAppsFlyerEvent(k_EventAdShow, [new("Network", k_Network), new(k_ParamType, "banner"), new(k_ParamPlacement, i_PlacementName ?? ""),
            new(k_ParamSuccess, "false"), ErrCode(i_ErrorCode), new("ErrDesc", i_ErrorDescription)]);
    }

    public virtual void LogInterstitialShownSuccess(string? i_PlacementName)
    {
        string placement = i_PlacementName ?? "";
        LogEvent(k_EventAdShow, "interstitial", "true", 0);
        // Puts the placement where the line above puts the outcome, and is written even when
        // LogEvent sends nothing.
        LogDesignDirect("ad_show:interstitial:" + placement);
        LogVideoWatch("interstitial", placement, "watched");
        if (!IsAdAttributionOn) return;
        LogAppsFlyerEvent(k_EventAdInterstitial, [new("Network", k_Network), new(k_ParamPlacement, placement)]);
        LogAppsFlyerEvent(k_EventAdShow, [new("Network", k_Network), new(k_ParamPlacement, placement), new(k_ParamSuccess, "true")]);
    }

    public virtual void LogInterstitialShownFailed(string? i_PlacementName, int i_ErrorCode, string i_ErrorDescription)
    {
        string placement = i_PlacementName ?? "";
        LogEvent(k_EventAdShow, "interstitial", "false", 0);
        LogVideoWatch("interstitial", placement, "failed");
        if (!IsAdAttributionOn) return;
        LogAppsFlyerEvent(k_EventAdShow, [new("Network", k_Network), new(k_ParamPlacement, placement), new(k_ParamSuccess, "false"),
            ErrCode(i_ErrorCode), new("ErrDesc", i_ErrorDescription)]);
    }

    /// <summary>
    /// Raised by the reward, not by the close: a video closed without a reward reports nothing
    /// here, as CloseEvent is not subscribed.
    /// </summary>
    public virtual void LogRewardVideoShownSuccess(string? i_PlacementName)
    {
        string placement = i_PlacementName ?? "";
        // The label's capital is part of the event name, ad_show:rewardVideo:True, so changing its
        // case starts a separate event.
        LogEvent(k_EventAdShow, "rewardVideo", "True", 0);
        LogDesignDirect("ad_show:rewardVideo:" + placement);
        LogVideoWatch("rewarded", placement, "watched");
        if (!IsAdAttributionOn) return;
        LogAppsFlyerEvent(k_EventAdReward, [new("Network", k_Network), new(k_ParamPlacement, placement)]);
        LogAppsFlyerEvent(k_EventAdShow, [new("Network", k_Network), new(k_ParamType, "reward"), new(k_ParamPlacement, placement), new(k_ParamSuccess, "true")]);
    }

    /// <summary>
    /// Reached when showing a video fails; MAXRewardVideo answers a failed load with a retry and
    /// raises no FailEvent.
    /// </summary>
    public virtual void LogRewardVideoShownFailed(string? i_PlacementName, int i_ErrorCode, string i_ErrorDescription)
    {
        string placement = i_PlacementName ?? "";
        LogEvent(k_EventAdShow, "rewardVideo", "False", 0);
        LogVideoWatch("rewarded", placement, "failed");
        if (!IsAdAttributionOn) return;
        LogAppsFlyerEvent(k_EventAdShow, [new("Network", k_Network), new(k_ParamType, "reward"), new(k_ParamPlacement, placement),
            new(k_ParamSuccess, "false"), ErrCode(i_ErrorCode), new("ErrDesc", i_ErrorDescription)]);
    }

    /// <summary>
    /// LogAppsFlyerEvent checks only that the service has started, so the ad switch has to be
    /// tested here; testing both also avoids building pairs that would be dropped.
    /// </summary>
    private bool IsAdAttributionOn => SendAdsEventsAppsFlyer && m_IsAppsFlyerInitialized;

    /// <summary>
    /// LogAppMetricaEvent adds "level" itself and drops an event with a repeated key, so keys added
    /// here must be unique and differ from "level".
    /// </summary>
    private void LogVideoWatch(string i_AdType, string i_Placement, string i_Result) =>
        LogAppMetricaEvent(k_EventVideoAdsWatch, [kv.Of("ad_type", i_AdType), kv.Of("placement", i_Placement), kv.Of("result", i_Result)]);

    /// <summary>
    /// Invariant culture keeps the text the same on each device, for example 100 → "100".
    /// </summary>
    private static KeyValuePair<string, string> ErrCode(int i_Code) => new("ErrCode", i_Code.ToString(CultureInfo.InvariantCulture));
}

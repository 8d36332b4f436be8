/*
 * Runs a single banner on the ad network and reports its life to the record of the latest request.
 * ShowBanner stores the record, creates the banner on the first request and raises the shown
 * callback right after the show call, without waiting for an ad to load. A load failure arrives
 * later on a network thread and is passed through the mediation's dispatcher to ReportFailure.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Ads.Network;

namespace TovrelSDKSlim.Ads;

/// <summary>The banner at the bottom centre: created on the first show, shown again on later ones; load failures reach the record.</summary>
public sealed class MAXBanner : Behaviour, IBanner
{
    public const int k_SimulatedFailureCode = 100;

    public string AndroidPlacementId = "banner_android";
    public string IOSPlacementId = "banner_ios";
    public bool m_IsBannerRequested;

    private BannerEvents? m_BannerEvents;
    private Action<string, int>? m_OnLoadFailed;

    private MAXMediation? Mediation => GetComponentInParent<MAXMediation>();
    private IAdSdk? Sdk => Mediation?.Sdk;
    private static string AdUnit => MAXMediation.Settings.MAXBannerAdUnitIdAndroid;

    /// <summary>Starts listening to the network (once; the mediation calls it as the network starts, so nothing is added later).</summary>
    internal void SubscribeToSdk()
    {
        // The stored delegate doubles as the subscribed mark. It stays null while there is no
        // network, so a later call can still subscribe.
        if (m_OnLoadFailed is not null || Sdk is not { } sdk) return;
        sdk.BannerLoadFailed += m_OnLoadFailed = OnLoadFailed;
    }

    public void Initialize() => SubscribeToSdk();

    protected override void OnDestroy()
    {
        if (m_OnLoadFailed is not null && Sdk is { } sdk) sdk.BannerLoadFailed -= m_OnLoadFailed;
    }

    public void ShowBanner(BannerEvents i_BannerEvents)
    {
        // Stored before the network check, so failures and hiding are reported to this record from
        // now on.
        m_BannerEvents = i_BannerEvents;
        if (Sdk is not { } sdk) return;
        if (!m_IsBannerRequested)
        {
            m_IsBannerRequested = true;
            sdk.DestroyBanner(AdUnit);
            sdk.CreateBanner(AdUnit);
            sdk.SetBannerBackgroundColor(AdUnit, Color.White);
            // The placement is given to the network only at creation; a record with null or "None"
            // falls back to the component's own id.
            sdk.SetBannerPlacement(AdUnit, i_BannerEvents.PlacementId == RewardVideoPlacementIDs.None || i_BannerEvents.PlacementId is null ? AndroidPlacementId : i_BannerEvents.PlacementId);
        }
        sdk.ShowBanner(AdUnit);
        i_BannerEvents.OnShown();
    }

    public void HideBanner()
    {
        Sdk?.HideBanner(AdUnit);
        m_BannerEvents?.OnHidden();
    }

    public void DestroyBanner() => Sdk?.DestroyBanner(AdUnit);

    public void SimulateFailedBannerLoad()
    {
        EnsureRecord();
        ReportFailure(k_SimulatedFailureCode);
    }

    public void OnApplicationPause(bool i_IsPaused) { }

    // Network thread: the failure is reported from the main thread.
    private void OnLoadFailed(string i_AdUnit, int i_Code) => Mediation?.Dispatcher.Enqueue(() => ReportFailure(i_Code));

    /// <summary>
    /// Reads the record when the queued action runs, so a failure goes to the latest request. The
    /// error's description is the ad unit id.
    /// </summary>
    private void ReportFailure(int i_Code) => m_BannerEvents?.OnFailed(new IAdNetworkError(i_Code, AdUnit));

    /// <summary>
    /// Lets a simulated failure reach the global callbacks even when no banner has been requested.
    /// </summary>
    private void EnsureRecord()
    {
        if (m_BannerEvents is not null) return;
        m_BannerEvents = new BannerEvents();
        m_BannerEvents.InjectCallBacks(AdsManagerBase.BannerEventsGlobal, true);
    }
}

/*
 * Drives one interstitial ad unit through loading, showing and closing, and reports to the record
 * of the latest request. Network callbacks arrive off the main thread and queue their work on the
 * mediation's dispatcher, where the record is called, the sound is switched and the next load
 * starts. A failed load queues another after a wait taken from the count of failures in a row. The
 * simulation methods feed the same handlers, so a placeholder ad takes the same path as a real
 * one.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Ads.Network;

namespace TovrelSDKSlim.Ads;

/// <summary>
/// Interstitials: loads with a growing wait after each failure (2, 4, 8, 16, 16… s), shows a ready one,
/// and loads the next as soon as one closes. The game is silent while one plays.
/// </summary>
public sealed class MAXInterstitial : Behaviour, IInterstitial
{
    public string AndroidPlacementId = "interstitial_android";
    public string IOSPlacementId = "interstitial_ios";
    /// <summary>
    /// Load failures since the last successful load, which sets it back to 0.
    /// </summary>
    public int m_RetryAttempt;
    public double m_RetryDelay;

    private InterstitialEvents? m_InterstitialEvents;
    private Action<string>? m_OnLoaded;
    private Action<string, int>? m_OnLoadFailed;
    private Action<string, int>? m_OnDisplayFailed;
    private Action<string>? m_OnDisplayed;
    private Action<string>? m_OnHidden;
    private Action? m_Load;
    private Action? m_Displayed;
    private Action? m_Hidden;

    private MAXMediation? Mediation => GetComponentInParent<MAXMediation>();
    private IAdSdk? Sdk => Mediation?.Sdk;
    private static string AdUnit => MAXMediation.Settings.MAXInterstitialAdUnitIdAndroid;

    /// <summary>Seconds before the next load after <paramref name="i_Attempt"/> failures in a row.</summary>
    public static double RetryDelayFor(int i_Attempt) => Math.Pow(2, Math.Min(4, i_Attempt));

    public void Initialize() => SubscribeToSdk();

    /// <summary>Starts listening to the network (once; the mediation calls it as the network starts, so nothing is added later).</summary>
    internal void SubscribeToSdk()
    {
        // The first delegate marks the whole set as subscribed; with no network it stays null and
        // a later call can try again.
        if (m_OnLoaded is not null || Sdk is not { } sdk) return;
        sdk.InterstitialLoaded += m_OnLoaded = OnLoaded;
        sdk.InterstitialLoadFailed += m_OnLoadFailed ??= OnLoadFailed;
        sdk.InterstitialDisplayFailed += m_OnDisplayFailed ??= OnDisplayFailed;
        sdk.InterstitialDisplayed += m_OnDisplayed ??= OnDisplayed;
        sdk.InterstitialHidden += m_OnHidden ??= OnHidden;
    }

    protected override void OnDestroy()
    {
        if (Sdk is not { } sdk) return;
        if (m_OnLoaded is not null) sdk.InterstitialLoaded -= m_OnLoaded;
        if (m_OnLoadFailed is not null) sdk.InterstitialLoadFailed -= m_OnLoadFailed;
        if (m_OnDisplayFailed is not null) sdk.InterstitialDisplayFailed -= m_OnDisplayFailed;
        if (m_OnDisplayed is not null) sdk.InterstitialDisplayed -= m_OnDisplayed;
        if (m_OnHidden is not null) sdk.InterstitialHidden -= m_OnHidden;
    }

    public void LoadInterstitial() => Sdk?.LoadInterstitial(AdUnit);

    public bool IsInterstitialAvailable() => Sdk?.IsInterstitialReady(AdUnit) ?? false;

    public void ShowInterstitial(InterstitialEvents i_InterstitialEvents, bool i_IsDummyAd)
    {
        m_InterstitialEvents = i_InterstitialEvents;
        // A dummy request only raises the opened callback, which brings up the placeholder screen;
        // shown and closed follow when that screen's button calls SimulateShownSuccessAndClose.
        if (i_IsDummyAd)
        {
            i_InterstitialEvents.OnOpened();
            return;
        }
        // In the editor the show call is made without asking whether an ad is ready.
        if (AdsManagerBase.IsEditor || IsInterstitialAvailable())
        {
            string? placement = i_InterstitialEvents.PlacementId is null or RewardVideoPlacementIDs.None ? AndroidPlacementId : i_InterstitialEvents.PlacementId;
            Sdk?.ShowInterstitial(AdUnit, placement);
            // Opened is raised once the ad is handed to the network; shown waits for the network's
            // own displayed callback.
            i_InterstitialEvents.OnOpened();
            return;
        }
        // With no ad ready the request ends here without a callback, and a load is started for a
        // later one.
        LoadInterstitial();
    }

    public void SimulateShownSuccessAndClose()
    {
        EnsureRecord();
        // Both steps run in this order so that shown comes before closed and the muting is undone
        // by the second step.
        DisplayedOnMain();
        HiddenOnMain();
    }

    public void SimulateFailedInterstitialLoad()
    {
        EnsureRecord();
        // Takes the real failure path, so it raises the retry count and queues a real load after
        // the wait.
        OnLoadFailed(AdUnit, MAXBanner.k_SimulatedFailureCode);
    }

    // Network thread: the retry counter belongs to these callbacks; everything else hops to the main thread.
    private void OnLoaded(string i_AdUnit) => m_RetryAttempt = 0;

    private void OnLoadFailed(string i_AdUnit, int i_Code)
    {
        // Counted before the wait is worked out, so the first failure gives 2 s and not 1 s; from
        // the fourth on, the exponent stays at 4 and the wait at 16 s.
        m_RetryAttempt++;
        m_RetryDelay = RetryDelayFor(m_RetryAttempt);
        Mediation?.Dispatcher.Enqueue(m_Load ??= LoadInterstitial, (float)m_RetryDelay);
    }

    /// <summary>
    /// A display failure loads again without a wait and leaves the retry count alone. The record is
    /// read when the queued action runs.
    /// </summary>
    private void OnDisplayFailed(string i_AdUnit, int i_Code) => Mediation?.Dispatcher.Enqueue(() =>
    {
        m_InterstitialEvents?.OnShownFailed(new IAdNetworkError(i_Code, AdUnit));
        LoadInterstitial();
    });

    private void OnDisplayed(string i_AdUnit) => Mediation?.Dispatcher.Enqueue(m_Displayed ??= DisplayedOnMain);

    private void OnHidden(string i_AdUnit) => Mediation?.Dispatcher.Enqueue(m_Hidden ??= HiddenOnMain);

    private void DisplayedOnMain()
    {
        m_InterstitialEvents?.OnShownSuccess();
        Mediation?.Silencer.MuteAllAudioSources(World);
    }

    private void HiddenOnMain()
    {
        // Loading starts before the closed callbacks run, so the next ad is already requested
        // while they do their work.
        LoadInterstitial();
        m_InterstitialEvents?.OnClosed();
        Mediation?.Silencer.UnMuteAllAudioSources();
    }

    /// <summary>
    /// A simulation can run before any request, so an empty record is filled with the global
    /// callbacks; its placement stays null.
    /// </summary>
    private void EnsureRecord()
    {
        if (m_InterstitialEvents is not null) return;
        m_InterstitialEvents = new InterstitialEvents();
        m_InterstitialEvents.InjectCallBacks(AdsManagerBase.InterstitialEventsGlobal, true);
    }
}

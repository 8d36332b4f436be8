using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Ads.Network;

namespace TovrelSDKSlim.Ads;

/// <summary>
/// Rewarded videos: loads with the same growing wait after failures, shows a ready one with the
/// request's placement, and reports the close 0.05 s after the network hid the ad, so a reward that
/// arrives just after the hide still counts. The game is silent while one plays.
/// </summary>
public sealed class MAXRewardVideo : Behaviour, IRewardVideo
{
    /// <summary>Seconds between the network's hide and the close the record reports.</summary>
    public const float k_CloseDelay = 0.05f;

    public bool m_IsRVSuccess;
    public int m_RetryAttempt;
    public double m_RetryDelay;

    private RewardVideoEvents? m_RewardVideoEvents;
    private Action<string>? m_OnLoaded;
    private Action<string, int>? m_OnLoadFailed;
    private Action<string, int>? m_OnDisplayFailed;
    private Action<string>? m_OnDisplayed;
    private Action<string>? m_OnClicked;
    private Action<string>? m_OnHidden;
    private Action<string>? m_OnReward;
    private Action? m_Load;
    private Action? m_Displayed;
    private Action? m_Hidden;
    private Action? m_Reward;

    private MAXMediation? Mediation => GetComponentInParent<MAXMediation>();
    private IAdSdk? Sdk => Mediation?.Sdk;
    private static string AdUnit => MAXMediation.Settings.MAXRewardVideoAdUnitIdAndroid;

    public void Initialize()
    {
        SubscribeToSdk();
        LoadRewardVideo();
    }

    /// <summary>Starts listening to the network (once; the mediation calls it as the network starts, so nothing is added later).</summary>
    internal void SubscribeToSdk()
    {
        if (m_OnLoaded is not null || Sdk is not { } sdk) return;
        sdk.RewardedLoaded += m_OnLoaded = OnLoaded;
        sdk.RewardedLoadFailed += m_OnLoadFailed ??= OnLoadFailed;
        sdk.RewardedDisplayFailed += m_OnDisplayFailed ??= OnDisplayFailed;
        sdk.RewardedDisplayed += m_OnDisplayed ??= OnDisplayed;
        sdk.RewardedClicked += m_OnClicked ??= OnClicked;
        sdk.RewardedHidden += m_OnHidden ??= OnHidden;
        sdk.RewardedRewardReceived += m_OnReward ??= OnReward;
    }

    protected override void OnDestroy()
    {
        if (Sdk is not { } sdk) return;
        if (m_OnLoaded is not null) sdk.RewardedLoaded -= m_OnLoaded;
        if (m_OnLoadFailed is not null) sdk.RewardedLoadFailed -= m_OnLoadFailed;
        if (m_OnDisplayFailed is not null) sdk.RewardedDisplayFailed -= m_OnDisplayFailed;
        if (m_OnDisplayed is not null) sdk.RewardedDisplayed -= m_OnDisplayed;
        if (m_OnClicked is not null) sdk.RewardedClicked -= m_OnClicked;
        if (m_OnHidden is not null) sdk.RewardedHidden -= m_OnHidden;
        if (m_OnReward is not null) sdk.RewardedRewardReceived -= m_OnReward;
    }

    public void LoadRewardVideo() => Sdk?.LoadRewardedAd(AdUnit);

    public bool IsRewardVideoAvailable() => Sdk?.IsRewardedAdReady(AdUnit) ?? false;

    public void ShowRewardVideo(RewardVideoEvents i_RewardVideoEvents, bool i_IsDummyAd)
    {
        m_RewardVideoEvents = i_RewardVideoEvents;
        if (i_IsDummyAd)
        {
            DisplayedOnMain();
            return;
        }
        if (AdsManagerBase.IsEditor || IsRewardVideoAvailable()) Sdk?.ShowRewardedAd(AdUnit, i_RewardVideoEvents.PlacementId);
    }

    /// <summary>Ends a placeholder video as watched: the reward, then the close.</summary>
    public void SimulateShownSuccessAndClose()
    {
        EnsureRecord();
        RewardOnMain();
        HiddenOnMain();
    }

    /// <summary>Ends a placeholder video as failed: a display failure with code 100, then the close (not watched).</summary>
    public void SimulateFailedRewardVideoLoad()
    {
        EnsureRecord();
        DisplayFailedOnMain(MAXBanner.k_SimulatedFailureCode);
        HiddenOnMain();
    }

    // Network thread: the retry counter belongs to these callbacks; everything else hops to the main thread.
    private void OnLoaded(string i_AdUnit) => m_RetryAttempt = 0;

    private void OnLoadFailed(string i_AdUnit, int i_Code)
    {
        m_RetryAttempt++;
        m_RetryDelay = MAXInterstitial.RetryDelayFor(m_RetryAttempt);
        Mediation?.Dispatcher.Enqueue(m_Load ??= LoadRewardVideo, (float)m_RetryDelay);
    }

    private void OnDisplayFailed(string i_AdUnit, int i_Code) => Mediation?.Dispatcher.Enqueue(() => DisplayFailedOnMain(i_Code));

    private void OnDisplayed(string i_AdUnit) => Mediation?.Dispatcher.Enqueue(m_Displayed ??= DisplayedOnMain);

    private void OnClicked(string i_AdUnit) { }

    private void OnHidden(string i_AdUnit) => Mediation?.Dispatcher.Enqueue(m_Hidden ??= HiddenOnMain, k_CloseDelay);

    private void OnReward(string i_AdUnit) => Mediation?.Dispatcher.Enqueue(m_Reward ??= RewardOnMain);

    private void DisplayedOnMain()
    {
        Mediation?.Silencer.MuteAllAudioSources(World);
        m_RewardVideoEvents?.OnOpened();
    }

    private void RewardOnMain()
    {
        m_IsRVSuccess = true;
        m_RewardVideoEvents?.OnSuccess();
    }

    private void DisplayFailedOnMain(int i_Code)
    {
        m_RewardVideoEvents?.OnFailed(new IAdNetworkError(i_Code, AdUnit));
        Mediation?.Silencer.UnMuteAllAudioSources();
        LoadRewardVideo();
    }

    private void HiddenOnMain()
    {
        bool watched = m_IsRVSuccess;
        m_IsRVSuccess = false;
        m_RewardVideoEvents?.OnClosed(watched);
        Mediation?.Silencer.UnMuteAllAudioSources();
        LoadRewardVideo();
    }

    private void EnsureRecord()
    {
        if (m_RewardVideoEvents is not null) return;
        m_RewardVideoEvents = new RewardVideoEvents();
        m_RewardVideoEvents.InjectCallBacks(AdsManagerBase.RewardVideoEventsGlobal, true);
    }
}

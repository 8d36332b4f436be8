using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Ads.Network;

/// <summary>
/// An ad network that behaves like a real one, in process: ads load after a delay, a share of loads
/// fails, shown ads are drawn by the game's presenter, and every event is raised on a worker thread of
/// the thread pool. <see cref="Pump"/> (main thread, once a frame) hands the events that are due to the
/// worker and waits until it has raised them, so a run stays deterministic while listeners still hear
/// from a thread that is not the main one. No thread is kept, so a network left behind costs nothing.
/// </summary>
public sealed partial class SimulatedAdNetwork : IAdSdk, IDisposable, IThreadPoolWorkItem
{
    /// <summary>The code of a load that found no ad to fill.</summary>
    public const int k_NoFillCode = 204;
    /// <summary>The code of a show asked for with no ad ready.</summary>
    public const int k_NotReadyCode = -23;

    private enum eAdState
    {
        Empty,
        Loading,
        Ready,
        Showing,
    }

    private enum eEvent
    {
        SdkInitialized,
        BannerLoadFailed,
        InterstitialLoadEnded,
        RewardedLoadEnded,
        InterstitialDisplayFailed,
        InterstitialDisplayed,
        InterstitialHidden,
        RewardedDisplayFailed,
        RewardedDisplayed,
        RewardedClicked,
        RewardedHidden,
        RewardedRewardReceived,
        PlayedOut,
    }

    /// <summary>One event to raise: a plain value, so scheduling one makes no garbage.</summary>
    private readonly record struct Job(double Due, eEvent Event, string AdUnit, bool Fails, int Code);

    private readonly object m_Gate = new();
    private readonly Random m_Random;
    private readonly List<Job> m_Jobs = new(32);
    private readonly List<Job> m_Batch = new(32);
    private readonly Dictionary<string, eAdState> m_States = new(4, StringComparer.Ordinal);
    private readonly SemaphoreSlim m_Done = new(0);
    private volatile bool m_IsStopping;
    private Exception? m_WorkerFault;
    private double m_Now;
    private SimulatedAdSettings m_Settings;
    private bool m_HasUserConsent;
    private string? m_SdkKey;
    private string? m_ShowingAdUnit;
    private eSimulatedAdKind m_ShowingKind;
    private bool m_IsBannerShown;
    private float m_RewardAfterHideSeconds;
    private volatile bool m_IsBannerLoadFailed;

    public SimulatedAdNetwork(SimulatedAdSettings i_Settings, int i_Seed)
    {
        m_Settings = i_Settings.Clamped();
        m_Random = new Random(i_Seed);
    }

    /// <summary>Draws the ads; without one, a shown ad plays to its end by itself.</summary>
    public ISimulatedAdPresenter? Presenter { get; set; }

    public SimulatedAdSettings Settings
    {
        get { lock (m_Gate) return m_Settings; }
        set { lock (m_Gate) m_Settings = value.Clamped(); }
    }

    /// <summary>Seconds after the hide at which a watched video's reward arrives; 0 (the default): just before it.</summary>
    public float RewardAfterHideSeconds
    {
        get { lock (m_Gate) return m_RewardAfterHideSeconds; }
        set { lock (m_Gate) m_RewardAfterHideSeconds = value; }
    }

    /// <summary>The managed id of the thread the last events were raised on (0 before any).</summary>
    public int LastEventThreadId { get; private set; }

    public string? SdkKey => m_SdkKey;
    public bool HasUserConsent { get { lock (m_Gate) return m_HasUserConsent; } }
    public eConsentDialogState ConsentDialogState => eConsentDialogState.Applies;

    /// <summary>A full-screen ad is on show.</summary>
    public bool IsShowingAd { get { lock (m_Gate) return m_ShowingAdUnit is not null; } }

    /// <summary>How many times the debugger was asked for (a desktop has none to open).</summary>
    public int DebuggerRequests { get; private set; }

    public void SetSdkKey(string i_Key) => m_SdkKey = i_Key;

    public void SetHasUserConsent(bool i_HasConsent)
    {
        lock (m_Gate) m_HasUserConsent = i_HasConsent;
    }

    public void ShowMediationDebugger() => DebuggerRequests++;

    public void InitializeSdk()
    {
        lock (m_Gate) Schedule(m_Settings.InitDelaySeconds, eEvent.SdkInitialized, "");
    }

    /// <summary>
    /// Main thread, once a frame: the events due at <paramref name="i_Now"/> (seconds) are raised on the
    /// worker; returns when they all have been. An exception a listener threw is thrown again here.
    /// </summary>
    public void Pump(double i_Now)
    {
        lock (m_Gate)
        {
            m_Now = i_Now;
            int kept = 0;
            for (int i = 0; i < m_Jobs.Count; i++)
            {
                Job job = m_Jobs[i];
                if (job.Due <= i_Now) m_Batch.Add(job);
                else m_Jobs[kept++] = job;
            }
            if (kept < m_Jobs.Count) m_Jobs.RemoveRange(kept, m_Jobs.Count - kept);
        }
        if (m_Batch.Count > 0 && !m_IsStopping)
        {
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            m_Done.Wait();
            m_Batch.Clear();
            if (m_WorkerFault is { } fault)
            {
                m_WorkerFault = null;
                throw new InvalidOperationException("an ad network listener failed", fault);
            }
        }
        if (m_IsBannerLoadFailed)
        {
            m_IsBannerLoadFailed = false;
            Presenter?.SetBannerVisible(false);
        }
    }

    /// <summary>The presenter's close: the shown ad ends, watched to its end or not.</summary>
    public void FinishAd(bool i_IsWatchedToEnd)
    {
        lock (m_Gate)
        {
            if (m_ShowingAdUnit is not { } adUnit) return;
            m_ShowingAdUnit = null;
            m_States[adUnit] = eAdState.Empty;
            if (m_ShowingKind == eSimulatedAdKind.Interstitial)
            {
                Schedule(0f, eEvent.InterstitialHidden, adUnit);
                return;
            }
            // Some networks deliver the reward a moment after the hide; by default it comes first.
            bool rewardLate = m_RewardAfterHideSeconds > 0f;
            if (i_IsWatchedToEnd && !rewardLate) Schedule(0f, eEvent.RewardedRewardReceived, adUnit);
            Schedule(0f, eEvent.RewardedHidden, adUnit);
            if (i_IsWatchedToEnd && rewardLate) Schedule(m_RewardAfterHideSeconds, eEvent.RewardedRewardReceived, adUnit);
        }
    }

    public void Dispose()
    {
        if (m_IsStopping) return;
        m_IsStopping = true;
        m_Done.Dispose();
    }

    /// <summary>On the worker: raises the batch the main thread waits for.</summary>
    void IThreadPoolWorkItem.Execute()
    {
        LastEventThreadId = Environment.CurrentManagedThreadId;
        try
        {
            for (int i = 0; i < m_Batch.Count; i++) Raise(m_Batch[i]);
        }
        catch (Exception ex)
        {
            m_WorkerFault = ex;
        }
        m_Done.Release();
    }

    /// <summary>Under the gate: an event raised on the worker once <paramref name="i_Delay"/> seconds have passed.</summary>
    private void Schedule(float i_Delay, eEvent i_Event, string i_AdUnit, bool i_Fails = false, int i_Code = 0) =>
        m_Jobs.Add(new Job(m_Now + i_Delay, i_Event, i_AdUnit, i_Fails, i_Code));

    /// <summary>On the worker: the event's state change, then its listeners.</summary>
    private void Raise(in Job i_Job)
    {
        string unit = i_Job.AdUnit;
        switch (i_Job.Event)
        {
            case eEvent.SdkInitialized: SdkInitialized?.Invoke(); break;
            case eEvent.BannerLoadFailed:
                m_IsBannerLoadFailed = true;
                BannerLoadFailed?.Invoke(unit, i_Job.Code);
                break;
            case eEvent.InterstitialLoadEnded:
            case eEvent.RewardedLoadEnded:
                bool rewarded = i_Job.Event == eEvent.RewardedLoadEnded;
                lock (m_Gate) m_States[unit] = i_Job.Fails ? eAdState.Empty : eAdState.Ready;
                if (i_Job.Fails) (rewarded ? RewardedLoadFailed : InterstitialLoadFailed)?.Invoke(unit, i_Job.Code);
                else (rewarded ? RewardedLoaded : InterstitialLoaded)?.Invoke(unit);
                break;
            case eEvent.InterstitialDisplayFailed: InterstitialDisplayFailed?.Invoke(unit, i_Job.Code); break;
            case eEvent.InterstitialDisplayed: InterstitialDisplayed?.Invoke(unit); break;
            case eEvent.InterstitialHidden: InterstitialHidden?.Invoke(unit); break;
            case eEvent.RewardedDisplayFailed: RewardedDisplayFailed?.Invoke(unit, i_Job.Code); break;
            case eEvent.RewardedDisplayed: RewardedDisplayed?.Invoke(unit); break;
            case eEvent.RewardedClicked: RewardedClicked?.Invoke(unit); break;
            case eEvent.RewardedHidden: RewardedHidden?.Invoke(unit); break;
            case eEvent.RewardedRewardReceived: RewardedRewardReceived?.Invoke(unit); break;
            case eEvent.PlayedOut: FinishAd(true); break;
        }
    }

    private eAdState StateOf(string i_AdUnit) => m_States.TryGetValue(i_AdUnit, out eAdState s) ? s : eAdState.Empty;

    /// <summary>Under the gate: starts a load unless one is under way or an ad is waiting; the draw decides now whether it fails.</summary>
    private void Load(string i_AdUnit, bool i_IsRewarded)
    {
        if (StateOf(i_AdUnit) != eAdState.Empty) return;
        m_States[i_AdUnit] = eAdState.Loading;
        bool fails = m_Random.NextDouble() < m_Settings.LoadFailureShare;
        Schedule(m_Settings.LoadDelaySeconds, i_IsRewarded ? eEvent.RewardedLoadEnded : eEvent.InterstitialLoadEnded, i_AdUnit, fails, k_NoFillCode);
    }

    /// <summary>Shows a ready ad through the presenter (or lets it play out by itself); anything else fails to display.</summary>
    private void Show(eSimulatedAdKind i_Kind, string i_AdUnit, string? i_Placement)
    {
        float length;
        lock (m_Gate)
        {
            bool rewarded = i_Kind == eSimulatedAdKind.RewardedVideo;
            if (StateOf(i_AdUnit) != eAdState.Ready || m_ShowingAdUnit is not null)
            {
                Schedule(0f, rewarded ? eEvent.RewardedDisplayFailed : eEvent.InterstitialDisplayFailed, i_AdUnit, i_Code: k_NotReadyCode);
                return;
            }
            m_States[i_AdUnit] = eAdState.Showing;
            m_ShowingAdUnit = i_AdUnit;
            m_ShowingKind = i_Kind;
            Schedule(0f, rewarded ? eEvent.RewardedDisplayed : eEvent.InterstitialDisplayed, i_AdUnit);
            length = m_Settings.AdLengthSeconds;
        }
        if (Presenter is { } presenter) presenter.Present(i_Kind, i_Placement, length);
        else lock (m_Gate) Schedule(length, eEvent.PlayedOut, i_AdUnit);
    }
}

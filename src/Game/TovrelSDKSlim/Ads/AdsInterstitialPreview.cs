using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Feedback.Sounds;
using TovrelSDKSlim.Sound;

namespace TovrelSDKSlim.Ads;

/// <summary>
/// The countdown before an interstitial: <see cref="StepCount"/> down to 0, <see cref="DelayPerStep"/>
/// seconds of real time each; the ad opens as 0 shows and the panel goes one step later. The step shown
/// is computed from the time since the start, so a long frame cannot skip the ad.
/// </summary>
public class AdsInterstitialPreview : Behaviour
{
    public bool IsEnabled = true;
    public int StepCount = 3;
    public float DelayPerStep = 0.5f;
    public GameObject? m_Root;
    public Text? m_CountText;

    private Action? m_ShowAd;
    private Action? m_Close;
    private bool m_IsRunning;
    private bool m_IsAdShown;
    private double m_StartTime;
    private int m_ShownStep = -1;

    public bool IsRunning => m_IsRunning;

    public void Show(Action? i_ShowAdCallback, Action? i_CloseCallback)
    {
        if (!IsEnabled)
        {
            i_ShowAdCallback?.Invoke();
            i_CloseCallback?.Invoke();
            return;
        }
        m_ShowAd = i_ShowAdCallback;
        m_Close = i_CloseCallback;
        m_Root?.SetActive(true);
        m_IsRunning = true;
        m_IsAdShown = false;
        m_StartTime = World.Time.UnscaledTime;
        m_ShownStep = -1;
        ShowStep(StepCount);
    }

    protected override void Update()
    {
        if (!m_IsRunning) return;
        float elapsed = (float)(World.Time.UnscaledTime - m_StartTime);
        int stepsDone = (int)MathF.Floor(elapsed / MathF.Max(0.0001f, DelayPerStep));
        if (!m_IsAdShown && stepsDone >= StepCount)
        {
            m_IsAdShown = true;
            m_ShowAd?.Invoke();
        }
        if (stepsDone > StepCount)
        {
            Close();
            return;
        }
        ShowStep(StepCount - stepsDone);
    }

    public void Close()
    {
        m_IsRunning = false;
        Action? close = m_Close;
        m_Close = null;
        m_ShowAd = null;
        close?.Invoke();
        m_Root?.SetActive(false);
    }

    private void ShowStep(int i_Step)
    {
        if (i_Step == m_ShownStep) return;
        m_ShownStep = i_Step;
        if (m_CountText is not null) m_CountText.Content = CountText(i_Step);
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Tap, 0.8f, 1f + (StepCount - i_Step) * 0.12f);
    }

    private static readonly string[] s_Counts = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>"{0}" with the step, without formatting a new string each time for the usual counts.</summary>
    private static string CountText(int i_Step) => i_Step >= 0 && i_Step < s_Counts.Length ? s_Counts[i_Step] : i_Step.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

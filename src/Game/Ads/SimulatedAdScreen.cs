using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Ads.Network;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.UI.Screens.Juice;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Ads;

/// <summary>
/// What the simulated network shows, drawn by the game: a full-screen promo card with a countdown, a
/// close button that pops in when the countdown ends, and (for a rewarded video) a small skip button
/// from the start, which ends the ad as not watched; and the banner strip at the bottom.
/// </summary>
public sealed class SimulatedAdScreen : Behaviour, ISimulatedAdPresenter
{
    public const string k_AdRootName = "Ad Playing";
    public const string k_CloseButtonName = "Ad Close Button";
    public const string k_SkipButtonName = "Ad Skip Button";
    public const string k_CallToActionName = "Ad Play Button";
    public const string k_BannerName = "Ad Banner";
    public const int k_MaxCountdownSeconds = 60;

    public SimulatedAdNetwork? m_Network;
    public GameObject? m_AdRoot;
    public Text? m_Countdown;
    public Text? m_Badge;
    public RectTransform? m_ProgressFill;
    public float m_ProgressWidth = 760f;
    public RectTransform? m_Card;
    public RectTransform? m_Hero;
    public ExtendedButton? m_CloseButton;
    public ExtendedButton? m_SkipButton;
    public ExtendedButton? m_CallToAction;
    public GameObject? m_BannerRoot;

    private readonly string[] m_RewardCounts = new string[k_MaxCountdownSeconds + 1];
    private readonly string[] m_PlainCounts = new string[k_MaxCountdownSeconds + 1];
    private bool m_IsShowing;
    private eSimulatedAdKind m_Kind;
    private double m_StartTime;
    private float m_Length;
    private bool m_IsCountdownDone;
    private int m_ShownSecond = -1;
    private Action? m_OnClose;
    private Action? m_OnSkip;
    private Action? m_OnCallToAction;

    public bool IsShowing => m_IsShowing;
    public bool IsCountdownDone => m_IsCountdownDone;
    public eSimulatedAdKind Kind => m_Kind;

    protected override void Awake()
    {
        // Built once, so the countdown changes its text without making a string each second.
        for (int i = 0; i <= k_MaxCountdownSeconds; i++)
        {
            string n = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            m_RewardCounts[i] = "REWARD IN " + n;
            m_PlainCounts[i] = "CLOSE IN " + n;
        }
    }

    public void Present(eSimulatedAdKind i_Kind, string? i_Placement, float i_LengthSeconds)
    {
        m_Kind = i_Kind;
        m_Length = i_LengthSeconds;
        m_StartTime = World.Time.UnscaledTime;
        m_IsShowing = true;
        m_IsCountdownDone = false;
        m_ShownSecond = -1;
        m_AdRoot?.SetActive(true);
        m_CloseButton?.GameObject.SetActive(false);
        m_SkipButton?.GameObject.SetActive(i_Kind == eSimulatedAdKind.RewardedVideo);
        m_SkipButton?.Setup(m_OnSkip ??= OnSkip);
        m_CallToAction?.Setup(m_OnCallToAction ??= OnCallToAction);
        if (m_Badge is not null) m_Badge.Content = i_Kind == eSimulatedAdKind.RewardedVideo ? "REWARDED VIDEO" : "SPONSORED";
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Pop, 1f);
        UpdateCountdown(0f);
    }

    public void SetBannerVisible(bool i_IsVisible) => m_BannerRoot?.SetActive(i_IsVisible);

    protected override void Update()
    {
        if (!m_IsShowing) return;
        float elapsed = (float)(World.Time.UnscaledTime - m_StartTime);
        UpdateCountdown(elapsed);
        // The card floats gently while the ad plays.
        if (m_Hero is not null)
        {
            float bob = MathF.Sin(elapsed * 2.6f);
            m_Hero.AnchoredPosition = new Vector2(0f, 60f + bob * 18f);
            m_Hero.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, bob * 0.06f);
        }
    }

    private void UpdateCountdown(float i_Elapsed)
    {
        float remaining = MathF.Max(0f, m_Length - i_Elapsed);
        if (m_ProgressFill is not null)
        {
            float share = m_Length <= 0f ? 1f : Math.Clamp(i_Elapsed / m_Length, 0f, 1f);
            m_ProgressFill.SizeDelta = new Vector2(m_ProgressWidth * share, m_ProgressFill.SizeDelta.Y);
        }
        if (m_IsCountdownDone) return;
        if (remaining <= 0f)
        {
            FinishCountdown();
            return;
        }
        int second = Math.Min(k_MaxCountdownSeconds, (int)MathF.Ceiling(remaining));
        if (second == m_ShownSecond) return;
        if (m_ShownSecond >= 0) SoundManagerBase.PlaySFXIfPresent(GameSounds.Tap, 0.6f, 1.2f);
        m_ShownSecond = second;
        if (m_Countdown is not null) m_Countdown.Content = m_Kind == eSimulatedAdKind.RewardedVideo ? m_RewardCounts[second] : m_PlainCounts[second];
    }

    /// <summary>The ad has played: the close button pops in (and for a video, the reward is earned).</summary>
    private void FinishCountdown()
    {
        m_IsCountdownDone = true;
        bool rewarded = m_Kind == eSimulatedAdKind.RewardedVideo;
        if (m_Countdown is not null) m_Countdown.Content = rewarded ? "REWARD EARNED!" : "ALL DONE!";
        m_SkipButton?.GameObject.SetActive(false);
        if (m_CloseButton is not null)
        {
            m_CloseButton.GameObject.SetActive(true);
            m_CloseButton.Setup(m_OnClose ??= OnClose);
        }
        m_Countdown?.GameObject.GetComponent<PanelPop>()?.Punch(0.2f);
        SoundManagerBase.PlaySFXIfPresent(rewarded ? GameSounds.Win : GameSounds.Coin, 1f);
    }

    /// <summary>The close button: the ad played to its end.</summary>
    public void OnClose() => End(true);

    /// <summary>The skip button: a video closed early is not watched.</summary>
    public void OnSkip() => End(m_IsCountdownDone);

    private void OnCallToAction()
    {
        m_Network?.Click();
        m_Hero?.GameObject.GetComponent<PanelPop>()?.Punch(0.15f);
    }

    private void End(bool i_IsWatched)
    {
        if (!m_IsShowing) return;
        m_IsShowing = false;
        m_AdRoot?.SetActive(false);
        m_Network?.FinishAd(i_IsWatched);
    }
}

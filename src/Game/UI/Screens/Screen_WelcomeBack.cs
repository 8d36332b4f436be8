using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Screens.Buttons;
using Hatchmerge.Game.UI.Screens.Juice;
using TovrelSDKSlim.Ads;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// Back after a break: how long the player was away and what the board earned meanwhile. COLLECT pays
/// the coins, the video button pays them twice over once the video was watched to the end; either way
/// they fly to the HUD counter through the collectable flow, and the card closes when they are in. It
/// pays once per opening.
/// </summary>
public class Screen_WelcomeBack : MenuScreenBase
{
    public const string k_CollectName = "Collect Button";
    public const string k_DoubleName = "Double RV Button";
    public const string k_AwayTextName = "Away Text";
    public const string k_Placement = "WelcomeBack_DoubleRV";
    public const int k_VideoMultiplier = 2;
    private const float k_CloseDelay = 0.4f;

    private static readonly Action<object> s_Close = static i_S => ((Screen_WelcomeBack)i_S).Close();

    /// <summary>The coins earned while away (set before the screen opens).</summary>
    public int m_Amount;
    /// <summary>How long the player was away, in seconds (set before the screen opens).</summary>
    public double m_AwaySeconds;
    public Text? m_AwayText;
    /// <summary>The reward row: its label shows the amount and the coins leave from its icon.</summary>
    public CollectableSender? m_Sender;
    public ExtendedButton? m_Collect;
    public ExtendedButton_RV? m_Double;
    public WarningMessage? m_Message;
    public List<ConfettiBurst> m_Confetti = [];

    private bool m_IsClaimed;
    private Action? m_OnCollect;
    private Action<eRewardVideoCallResult>? m_OnVideoResult;
    private Action? m_OnVideoWatched;
    private Action? m_OnPaid;

    public bool IsClaimed => m_IsClaimed;

    /// <summary>The coins paid, once claimed: the amount, or twice it after a watched video.</summary>
    public int PaidAmount { get; private set; }

    public override void SetRefs()
    {
        base.SetRefs();
        m_AwayText = LevelScreenRefs.Child<Text>(GameObject, k_AwayTextName);
        m_Collect = LevelScreenRefs.Child<ExtendedButton>(GameObject, k_CollectName);
        m_Double = LevelScreenRefs.Child<ExtendedButton_RV>(GameObject, k_DoubleName);
        m_Message = LevelScreenRefs.Child<WarningMessage>(GameObject, RewardVideoMessage.k_MessageName);
        m_Sender = GameObject.GetComponentInChildren<CollectableSender>(includeInactive: true);
        m_Confetti.Clear();
        GameObject.GetComponentsInChildren(m_Confetti, includeInactive: true);
    }

    protected override void OnEnable()
    {
        m_IsClaimed = false;
        PaidAmount = 0;
        m_Collect?.ResetState();
        m_Collect?.Setup(m_OnCollect ??= OnCollect);
        m_Double?.ResetState();
        m_Double?.Setup(m_OnVideoResult ??= OnVideoResult, m_OnVideoWatched ??= OnVideoWatched, null, k_Placement);
        m_Sender?.Set(m_Amount);
        if (m_AwayText is not null) m_AwayText.Content = AwayLine(m_AwaySeconds);
        // A cheerful hello: the unlock chime and a burst of confetti.
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Unlock, 1f);
        for (int i = 0; i < m_Confetti.Count; i++) m_Confetti[i].Play();
    }

    /// <summary>"AWAY FOR 2H 05M", "AWAY FOR 7M".</summary>
    public static string AwayLine(double i_Seconds)
    {
        int minutes = (int)Math.Floor(Math.Max(0, i_Seconds) / 60);
        int hours = minutes / 60;
        return hours > 0 ? $"AWAY FOR {hours}H {minutes % 60:00}M" : $"AWAY FOR {minutes}M";
    }

    private void OnCollect() => Pay(m_Amount);

    private void OnVideoResult(eRewardVideoCallResult i_Result) => RewardVideoMessage.Show(m_Message, i_Result);

    private void OnVideoWatched() => Pay(m_Amount * k_VideoMultiplier);

    private void Pay(int i_Amount)
    {
        if (m_IsClaimed) return;
        m_IsClaimed = true;
        PaidAmount = i_Amount;
        m_Collect?.SetInteractable(false);
        m_Double?.SetInteractable(false);
        if (m_Sender is null)
        {
            OnPaid();
            return;
        }
        m_Sender.Set(i_Amount);
        m_Sender.Send(m_OnPaid ??= OnPaid);
    }

    private void OnPaid() => World.Tweens.DelayedCall(k_CloseDelay, s_Close, this).SetIgnoreTimeScale();
}

/*
 * Offers a revive against a countdown. OnEnable resets the state and starts a tween that runs
 * m_CurrReviveDuration from MenuVariables.TimeToAllowRevive down to zero, and each tick redraws
 * the ring and the number from that field. The offer ends in Revive, which continues the level, or
 * in GiveUp, reached from the no-thanks button or the end of the tween. Both check and set
 * m_IsDecided, so only the first to arrive in an opening counts. In between, a successful video
 * call pauses the countdown and OnReviveFailed resumes it.
 */
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Screens.Buttons;
using TovrelSDKSlim.Ads;
using TovrelSDKSlim.Animators;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// The revive offer: a countdown ring and the seconds left; a rewarded video continues the level, giving
/// up (or the countdown running out) fails it for good. The countdown waits while a video is shown.
/// </summary>
public class Screen_LevelFailedwithRevive : MenuScreenBase
{
    public const string k_RVCircleName = "RV Circle";
    public const string k_ReviveTimeName = "Revive Time";
    public const string k_ReviveButtonName = "Revive Button";
    public const string k_Placement = "LevelFailedRevive_ReviveRV";

    /// <summary>
    /// The countdown tween works on m_CurrReviveDuration through this pair; the screen itself is
    /// the tween's target.
    /// </summary>
    private static readonly Func<object, float> s_GetLeft = static i_S => ((Screen_LevelFailedwithRevive)i_S).m_CurrReviveDuration;
    private static readonly Action<object, float> s_SetLeft = static (i_S, i_V) => ((Screen_LevelFailedwithRevive)i_S).m_CurrReviveDuration = i_V;
    private static readonly Action<object> s_OnTick = static i_S => ((Screen_LevelFailedwithRevive)i_S).OnCountdownTick();
    private static readonly Action<object> s_OnTimeUp = static i_S => ((Screen_LevelFailedwithRevive)i_S).GiveUp();

    public Text? m_LevelNumber;
    public Image? m_RVCircle;
    public Text? m_ReviveTime;
    public Scaler? m_ReviveTimeScaler;
    public ExtendedButton_RV? m_ReviveButton;
    public ExtendedButton_FadeAnim? m_NoThanks;
    public WarningMessage? m_Message;
    public float m_CurrReviveDuration;
    public Tween m_CircleTween;

    /// <summary>
    /// The number last written. ShowSeconds never computes a negative count, so -1 forces the next
    /// call to write.
    /// </summary>
    private int m_ShownSeconds = -1;
    private bool m_IsDecided;
    private Action<eRewardVideoCallResult>? m_OnVideoResult;
    private Action? m_OnRevive;
    private Action? m_OnReviveFailed;
    private Action? m_OnGiveUp;

    public override void SetRefs()
    {
        base.SetRefs();
        m_LevelNumber = LevelScreenRefs.LevelNumber(GameObject);
        m_RVCircle = LevelScreenRefs.Child<Image>(GameObject, k_RVCircleName);
        m_ReviveTime = LevelScreenRefs.Child<Text>(GameObject, k_ReviveTimeName);
        m_ReviveTimeScaler = LevelScreenRefs.Child<Scaler>(GameObject, k_ReviveTimeName);
        m_ReviveButton = LevelScreenRefs.Child<ExtendedButton_RV>(GameObject, k_ReviveButtonName);
        m_NoThanks = LevelScreenRefs.Child<ExtendedButton_FadeAnim>(GameObject, LevelScreenRefs.k_NoThanksName);
        m_Message = LevelScreenRefs.Child<WarningMessage>(GameObject, RewardVideoMessage.k_MessageName);
    }

    protected override void OnEnable()
    {
        m_IsDecided = false;
        m_ReviveButton?.Setup(m_OnVideoResult ??= OnVideoResult, m_OnRevive ??= Revive, m_OnReviveFailed ??= OnReviveFailed, k_Placement);
        m_NoThanks?.Setup(LevelScreenRefs.NoThanksFade(MenuVariables), m_OnGiveUp ??= GiveUp);
        float total = MenuVariables.TimeToAllowRevive;
        // Must be set before the tween is made, since the tween runs from the field's value to
        // zero. Covering that distance linearly in as many seconds makes the field the real
        // seconds left.
        m_CurrReviveDuration = total;
        if (m_RVCircle is not null) m_RVCircle.FillAmount = 1f;
        m_ShownSeconds = -1;
        // Writes the full time without a pulse, as nothing has counted down yet.
        ShowSeconds(false);
        m_CircleTween.Kill();
        m_CircleTween = World.Tweens.To(this, s_GetLeft, s_SetLeft, 0f, total).SetEase(Ease.Linear)
            .OnUpdate(s_OnTick, this).OnComplete(s_OnTimeUp, this);
        LevelCaption.Write(m_LevelNumber);
    }

    /// <summary>
    /// Without this, a countdown left running on a hidden screen could still reach GiveUp and end
    /// the game.
    /// </summary>
    protected override void OnDisable() => m_CircleTween.Kill();

    private void OnCountdownTick()
    {
        float total = MenuVariables.TimeToAllowRevive;
        // With 2 of 5 seconds left the ring is 0.4 full; a total of zero gives an empty ring
        // instead of a division by zero.
        if (m_RVCircle is not null) m_RVCircle.FillAmount = total > 0f ? m_CurrReviveDuration / total : 0f;
        ShowSeconds(true);
    }

    /// <summary>The seconds left, rounded up; each change pulses the number.</summary>
    private void ShowSeconds(bool i_Pulse)
    {
        // Rounding up turns 2.1 into 3 and 0.4 into 1, so 0 appears only when the time is really
        // up.
        int seconds = (int)MathF.Ceiling(MathF.Max(0f, m_CurrReviveDuration));
        // Ticks come far more often than the second changes; this keeps the pulse and the text
        // write to one per new number.
        if (seconds == m_ShownSeconds) return;
        m_ShownSeconds = seconds;
        if (i_Pulse && m_ReviveTimeScaler is not null)
        {
            m_ReviveTimeScaler.StopAnimation();
            m_ReviveTimeScaler.StartAnimation();
        }
        if (m_ReviveTime is null) return;
        // Twelve characters hold the longest int, which takes 11 with its sign, and the stack
        // buffer avoids a string for each change.
        Span<char> buffer = stackalloc char[12];
        seconds.TryFormat(buffer, out int written, default, System.Globalization.CultureInfo.InvariantCulture);
        m_ReviveTime.SetContent(buffer[..written]);
    }

    private void OnVideoResult(eRewardVideoCallResult i_Result)
    {
        if (i_Result != eRewardVideoCallResult.Success)
        {
            RewardVideoMessage.Show(m_Message, i_Result);
            return;
        }
        SetButtonsInteractivityOff(true);
        // Paused rather than killed, so OnReviveFailed can go on from the same second. The revive
        // itself waits for the Revive callback.
        m_CircleTween.Pause();
    }

    private void Revive()
    {
        if (m_IsDecided) return;
        m_IsDecided = true;
        m_CircleTween.Kill();
        // Without a GameManager the level call is skipped, but the panel still closes; GiveUp
        // behaves the same way.
        if (!GameManager.IsInstanceNull) GameManager.Instance.LevelContinue();
        Close();
    }

    private void OnReviveFailed()
    {
        // Undoes both steps of OnVideoResult: the countdown moves again and the buttons answer.
        m_CircleTween.Play();
        SetButtonsInteractivityOn();
    }

    /// <summary>No thanks, or the countdown ran out: the level is lost for good (once).</summary>
    private void GiveUp()
    {
        if (m_IsDecided) return;
        m_IsDecided = true;
        ResetButtonsState();
        if (!GameManager.IsInstanceNull) GameManager.Instance.GameOver(true);
        // Needed when the button was pressed with time left; when the countdown itself led here,
        // the tween has already finished.
        m_CircleTween.Kill();
        Close();
    }
}

using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Screens.Buttons;
using Hatchmerge.Game.UI.Screens.Juice;
using TovrelSDKSlim.Ads;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// The win panel: the level just won, confetti, and the coin reward. The claim button multiplies the
/// reward for a rewarded video; the no-thanks button (fading in after a moment) pays the base reward.
/// Either way the coins fly to the HUD counter, the panel closes half a second after the last one lands,
/// and when its fade ends the next level starts. A reward is paid once per opening, whatever is pressed.
/// </summary>
public class Screen_LevelCompleted : MenuScreenBase
{
    public const string k_ClaimRVName = "Claim RV Button";
    private const float k_CloseDelay = 0.5f;

    /// <summary>The restart of the level begins: the fade overlay covers the change of level.</summary>
    public static readonly ClassEvent OnRestart = new();

    private static readonly Action<object> s_Close = static i_S => ((Screen_LevelCompleted)i_S).Close();
    private static readonly Action<object> s_FinishClose = static i_S => ((Screen_LevelCompleted)i_S).FinishClose();

    public int m_MoneyToReceive = 10;
    public Text? m_LevelNumber;
    public List<ConfettiBurst> m_Confetti = [];
    public Button_ClaimMoney_RV_2? m_ClaimRV;
    public ExtendedButton_FadeAnim? m_NoThanks;
    public CollectableSender? m_CoinSender;
    public WarningMessage? m_Message;

    private bool m_IsClaimed;
    private bool m_IsClosing;
    private Action? m_OnNoThanks;
    private Action<eRewardVideoCallResult>? m_OnVideoResult;
    private Action? m_OnClaimSuccess;
    private Action? m_OnClaimFailed;
    private Action? m_OnClaimCompleted;

    public bool IsClaimed => m_IsClaimed;

    public override void SetRefs()
    {
        base.SetRefs();
        m_LevelNumber = LevelScreenRefs.LevelNumber(GameObject);
        m_ClaimRV = LevelScreenRefs.Child<Button_ClaimMoney_RV_2>(GameObject, k_ClaimRVName);
        m_NoThanks = LevelScreenRefs.Child<ExtendedButton_FadeAnim>(GameObject, LevelScreenRefs.k_NoThanksName);
        m_CoinSender = LevelScreenRefs.Child<CollectableSender>(GameObject, LevelScreenRefs.k_NoThanksName);
        m_Message = LevelScreenRefs.Child<WarningMessage>(GameObject, RewardVideoMessage.k_MessageName);
        m_Confetti.Clear();
        GameObject.GetComponentsInChildren(m_Confetti, includeInactive: true);
    }

    protected override void OnEnable()
    {
        m_IsClaimed = false;
        m_IsClosing = false;
        m_NoThanks?.Setup(LevelScreenRefs.NoThanksFade(MenuVariables), m_OnNoThanks ??= OnNoThanks);
        m_MoneyToReceive = 10;
        m_CoinSender?.Set(m_MoneyToReceive);
        m_ClaimRV?.SetupVideoButton();
        m_ClaimRV?.Set(m_MoneyToReceive, m_OnVideoResult ??= OnVideoResult, m_OnClaimSuccess ??= OnClaimSuccess,
            m_OnClaimFailed ??= OnClaimFailed, m_OnClaimCompleted ??= OnClaimCompleted);
        LevelCaption.Write(m_LevelNumber);
        PlayConfetti();
    }

    private void OnVideoResult(eRewardVideoCallResult i_Result)
    {
        if (i_Result == eRewardVideoCallResult.Success) SetButtonsInteractivityOff(true);
        else RewardVideoMessage.Show(m_Message, i_Result);
    }

    private void OnClaimSuccess()
    {
        m_IsClaimed = true;
        ResetButtonsState();
        PlayConfetti();
    }

    private void OnClaimFailed() => SetButtonsInteractivityOn();

    private void OnNoThanks()
    {
        if (m_IsClaimed) return;
        m_IsClaimed = true;
        ResetButtonsState();
        if (m_CoinSender is null) OnClaimCompleted();
        else m_CoinSender.Send(m_OnClaimCompleted ??= OnClaimCompleted);
    }

    /// <summary>The coins are in: close half a second later (once, whichever way they were claimed).</summary>
    private void OnClaimCompleted()
    {
        if (m_IsClosing) return;
        m_IsClosing = true;
        World.Tweens.DelayedCall(k_CloseDelay, s_Close, this).SetIgnoreTimeScale();
    }

    /// <summary>The fade-out ended: the overlay starts, and a moment later the panel goes and the next level begins.</summary>
    public override void OnScreenCloseEnd()
    {
        OnRestart.Raise();
        World.Tweens.DelayedCall(LevelScreenRefs.k_RestartDelay, s_FinishClose, this).SetIgnoreTimeScale();
    }

    private void FinishClose()
    {
        base.OnScreenCloseEnd();
        if (!GameManager.IsInstanceNull) GameManager.Instance.ResetGame();
    }

    private void PlayConfetti()
    {
        for (int i = 0; i < m_Confetti.Count; i++) m_Confetti[i].Play();
    }
}

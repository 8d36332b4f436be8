using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.UI.Screens.Juice;
using TovrelSDKSlim.Ads;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens.Buttons;

/// <summary>
/// The claim button of a reward panel: a rewarded-video button under a meter whose needle swings over
/// multiplier zones. The amount on the button follows the zone under the needle; a watched video pays
/// the base amount times that multiplier through the button's sender.
/// </summary>
public class Button_ClaimMoney_RV_2 : Behaviour
{
    public const string k_Placement = "LevelCompleted_ClaimRV";
    public const string k_RewardArrowName = "Reward Arrow";
    public const string k_CoinGroupName = "Coin Group Reward";
    /// <summary>The multiplier shown before the needle has picked a zone (the meter's first zone is laid out to match).</summary>
    public const int k_StartMultiplier = 2;

    public int m_MoneyToReceive = 90;
    public int m_MoneyMultiplier = 2;
    /// <summary>Zone edges in descending angle order; zone k runs from entry k down to entry k + 1.</summary>
    public MoneyToReceiveData[] m_MultiplierData = [];
    public int m_LastMultiplierPick;
    public float m_LastPickedAngle;
    public ExtendedButton_RV? m_ClaimRV;
    public CollectableSender? m_MultipliedCoinSender;
    public RewardNeedle? m_RewardArrowTransform;
    public PanelPop? m_CoinGroupScaler;
    public bool m_ResetEventsOnDisable = true;

    public Action<eRewardVideoCallResult>? m_OnRewardVideoCallback;
    public Action? m_OnClaimSuccess;
    public Action? m_OnClaimFailed;
    public Action? m_OnClaimCompleted;

    private Action<eRewardVideoCallResult>? m_OnResult;
    private Action? m_OnSucceeded;
    private Action? m_OnFailed;
    private Action? m_OnSendDone;
    private Action<bool, eButtonInteractivityChangeReason>? m_OnInteractivity;

    protected override void OnEnable()
    {
        m_LastMultiplierPick = 0;
        m_MoneyMultiplier = k_StartMultiplier;
        if (m_RewardArrowTransform is not null)
        {
            m_RewardArrowTransform.m_Duration = GameConfig.Instance.Menus.RV_NeedleRotationDuration;
            m_RewardArrowTransform.m_Ease = GameConfig.Instance.Menus.RV_NeedleRotationEase;
            m_RewardArrowTransform.ResetAnimation();
        }
        SetupVideoButton();
        UpdateAmount();
    }

    protected override void OnDisable()
    {
        if (m_ResetEventsOnDisable) ResetEvents();
        m_RewardArrowTransform?.PauseAnimation();
    }

    /// <summary>Installs the video button's callbacks if the screen's reset took them away; the needle swings while it is pressable.</summary>
    public void SetupVideoButton()
    {
        if (m_ClaimRV is null) return;
        if (!m_ClaimRV.IsSetup)
            m_ClaimRV.Setup(m_OnResult ??= OnVideoResult, m_OnSucceeded ??= OnClaimSucceeded, m_OnFailed ??= OnClaimFailed, k_Placement,
                m_OnInteractivity ??= OnVideoInteractivityChanged);
        if (m_ClaimRV.Interactable) m_RewardArrowTransform?.StartAnimation();
    }

    public void Set(int i_CoinAmount, Action<eRewardVideoCallResult>? i_RewardVideoCallResult, Action? i_OnClaimSuccess, Action? i_OnClaimFailed, Action? i_OnClaimCompleted)
    {
        m_MoneyToReceive = i_CoinAmount;
        UpdateAmount();
        SetEvents(i_RewardVideoCallResult, i_OnClaimSuccess, i_OnClaimFailed, i_OnClaimCompleted);
    }

    public void SetCoins(int i_CoinAmount)
    {
        m_MoneyToReceive = i_CoinAmount;
        UpdateAmount();
    }

    /// <summary>Adds the callbacks to their slots (they accumulate until <see cref="ResetEvents"/>).</summary>
    public void SetEvents(Action<eRewardVideoCallResult>? i_RewardVideoCallResult, Action? i_OnClaimSuccess, Action? i_OnClaimFailed, Action? i_OnClaimCompleted)
    {
        m_OnRewardVideoCallback += i_RewardVideoCallResult;
        m_OnClaimSuccess += i_OnClaimSuccess;
        m_OnClaimFailed += i_OnClaimFailed;
        m_OnClaimCompleted += i_OnClaimCompleted;
    }

    public void ResetEvents()
    {
        m_OnRewardVideoCallback = null;
        m_OnClaimSuccess = null;
        m_OnClaimFailed = null;
        m_OnClaimCompleted = null;
    }

    protected override void Update()
    {
        if (m_ClaimRV is null || !m_ClaimRV.Interactable || m_RewardArrowTransform is null) return;
        PickMultiplier(m_RewardArrowTransform.Angle);
    }

    /// <summary>The zone under an angle sets the multiplier; an angle in no zone keeps the last one.</summary>
    public void PickMultiplier(float i_Angle)
    {
        float angle = i_Angle > 180f ? i_Angle - 360f : i_Angle;
        for (int k = 0; k + 1 < m_MultiplierData.Length; k++)
        {
            if (angle > m_MultiplierData[k].m_Angle || angle < m_MultiplierData[k + 1].m_Angle) continue;
            if (k == m_LastMultiplierPick) return;
            m_LastMultiplierPick = k;
            m_MoneyMultiplier = m_MultiplierData[k].m_Multiplier;
            UpdateAmount();
            m_CoinGroupScaler?.Punch(0.18f);
            return;
        }
    }

    /// <summary>The needle swings while a video can be asked for (one loaded later starts it), and stops when it cannot.</summary>
    private void OnVideoInteractivityChanged(bool i_IsInteractable, eButtonInteractivityChangeReason i_Reason)
    {
        if (m_RewardArrowTransform is null) return;
        if (i_IsInteractable) m_RewardArrowTransform.StartAnimation();
        else m_RewardArrowTransform.PauseAnimation();
    }

    private void UpdateAmount() => m_MultipliedCoinSender?.Set(m_MoneyToReceive * m_MoneyMultiplier);

    private void OnVideoResult(eRewardVideoCallResult i_Result)
    {
        if (i_Result == eRewardVideoCallResult.Success && m_RewardArrowTransform is not null)
        {
            m_RewardArrowTransform.PauseAnimation();
            m_LastPickedAngle = m_RewardArrowTransform.Angle;
        }
        m_OnRewardVideoCallback?.Invoke(i_Result);
    }

    /// <summary>The video was watched: the needle's zone at the moment of the press decides, and the coins fly.</summary>
    public void OnClaimSucceeded()
    {
        if (m_RewardArrowTransform is not null)
        {
            m_RewardArrowTransform.PauseAnimation();
            m_RewardArrowTransform.SetAngle(m_LastPickedAngle);
            PickMultiplier(m_LastPickedAngle);
        }
        Action? completed = m_OnClaimCompleted;
        m_MultipliedCoinSender?.Send(completed is null ? null : m_OnSendDone ??= OnSendDone);
        m_OnClaimSuccess?.Invoke();
    }

    private void OnSendDone() => m_OnClaimCompleted?.Invoke();

    public void OnClaimFailed()
    {
        if (m_ClaimRV is not null && m_ClaimRV.Interactable) m_RewardArrowTransform?.ContinueAnimation();
        else
        {
            m_LastMultiplierPick = 0;
            m_MoneyMultiplier = k_StartMultiplier;
            UpdateAmount();
            m_RewardArrowTransform?.ResetAnimation();
        }
        m_OnClaimFailed?.Invoke();
    }
}

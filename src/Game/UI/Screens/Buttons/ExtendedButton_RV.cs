using Hatchmerge.Game.Ads;
using TovrelSDKSlim;
using TovrelSDKSlim.Ads;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens.Buttons;

/// <summary>
/// A button that asks the ads manager for a rewarded video: its click passes the immediate answer to the
/// result callback, and when a video was shown, the success or the fail callback follows as it closes. The
/// ads manager reports no video availability yet, so the button stays pressable and a refusal is answered
/// by the caller (a short message), never by a dead button.
/// </summary>
public class ExtendedButton_RV : ExtendedButton_FadeAnim
{
    public const string k_DefaultPlacement = "RV";

    /// <summary>After a watched video the button stays off (a reward is claimed once).</summary>
    public bool DisableButtonAfterAdShown = true;
    public bool m_IsShowingAd;

    private Action<eRewardVideoCallResult>? m_OnResult;
    private Action? m_OnSuccess;
    private Action? m_OnFail;
    private string m_Placement = k_DefaultPlacement;
    private Action? m_OnClick;
    private Action? m_OnClosedWithSuccess;
    private Action? m_OnClosedWithFail;

    /// <summary>Shown and pressable at once.</summary>
    public void Setup(Action<eRewardVideoCallResult>? i_RewardVideoCallResult, Action? i_CloseWithSuccessCallback, Action? i_CloseWithFailCallback, string i_PlacementID)
    {
        if (IsSetup) return;
        Setup(i_OnClick: m_OnClick ??= OnClicked);
        Remember(i_RewardVideoCallResult, i_CloseWithSuccessCallback, i_CloseWithFailCallback, i_PlacementID);
    }

    /// <summary>Hidden, then fading in and pressable after the delay.</summary>
    public void Setup(TweenData i_TweenData, Action<eRewardVideoCallResult>? i_RewardVideoCallResult, Action? i_CloseWithSuccessCallback, Action? i_CloseWithFailCallback, string i_PlacementID)
    {
        if (IsSetup) return;
        Setup(i_TweenData, m_OnClick ??= OnClicked);
        Remember(i_RewardVideoCallResult, i_CloseWithSuccessCallback, i_CloseWithFailCallback, i_PlacementID);
    }

    public override void ResetState()
    {
        m_OnResult = null;
        m_OnSuccess = null;
        m_OnFail = null;
        base.ResetState();
    }

    private void Remember(Action<eRewardVideoCallResult>? i_Result, Action? i_Success, Action? i_Fail, string i_Placement)
    {
        m_IsShowingAd = false;
        m_OnResult = i_Result;
        m_OnSuccess = i_Success;
        m_OnFail = i_Fail;
        m_Placement = i_Placement;
    }

    private void OnClicked()
    {
        eRewardVideoCallResult result = AdsManager.IsInstanceNull
            ? eRewardVideoCallResult.AdsMediationNotInitialized
            : AdsManager.Instance.ShowRewardVideo(m_OnClosedWithSuccess ??= ClosedWithSuccess, m_OnClosedWithFail ??= ClosedWithFail, m_Placement);
        m_IsShowingAd = result == eRewardVideoCallResult.Success;
        m_OnResult?.Invoke(result);
        // Locked only while a video is on its way; a refusal leaves the button as it was.
        if (m_IsShowingAd) SetInteractable(false);
    }

    /// <summary>The video closed after being watched to the end.</summary>
    public void ClosedWithSuccess()
    {
        m_IsShowingAd = false;
        m_OnSuccess?.Invoke();
        if (DisableButtonAfterAdShown) SetInteractable(false);
    }

    /// <summary>The video closed early or failed to play.</summary>
    public void ClosedWithFail()
    {
        m_IsShowingAd = false;
        m_OnFail?.Invoke();
        SetInteractable(true);
    }
}

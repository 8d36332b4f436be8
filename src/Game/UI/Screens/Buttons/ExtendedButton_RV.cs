using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Core.Connectivity;
using TovrelSDKSlim;
using TovrelSDKSlim.Ads;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.UI.Screens.Buttons;

/// <summary>
/// A button that asks the ads manager for a rewarded video: its click passes the immediate answer to the
/// result callback, and when a video was shown, the success or the fail callback follows as it closes.
/// In its availability mode it is pressable only while a video is loaded and the device is online; while
/// offline it shows its offline tag.
/// </summary>
public class ExtendedButton_RV : ExtendedButton_FadeAnim
{
    public const string k_DefaultPlacement = "RV";
    public const string k_OfflineTagName = "Offline Tag";

    /// <summary>After a watched video the button stays off (a reward is claimed once).</summary>
    public bool DisableButtonAfterAdShown = true;
    /// <summary>Off: the button keeps its normal look while it waits for the video it asked for.</summary>
    public bool DisableVisualOnClick = true;
    public bool m_IsShowingAd;
    public bool m_IsAutoInteractivityEventSetup;
    /// <summary>Shown while the device is offline.</summary>
    public GameObject? m_OfflineTag;

    private Action<eRewardVideoCallResult>? m_OnResult;
    private Action? m_OnSuccess;
    private Action? m_OnFail;
    private string m_Placement = k_DefaultPlacement;
    private Action? m_OnClick;
    private Action? m_OnClosedWithSuccess;
    private Action? m_OnClosedWithFail;
    private Action<bool>? m_OnAvailability;
    private Action<bool>? m_OnOnlineStatus;

    private static bool IsVideoLoaded => !AdsManager.IsInstanceNull && AdsManager.Instance.IsRewardVideoLoaded;

    /// <summary>Pressable while a video can be shown.</summary>
    private static bool CanShow => IsVideoLoaded && ConnectivityMonitor.IsOnlineNow;

    protected override void OnEnableImpl()
    {
        ConnectivityMonitor.OnOnlineStatusChanged.Subscribe(m_OnOnlineStatus ??= OnOnlineStatusChanged);
        ShowOfflineTag(!ConnectivityMonitor.IsOnlineNow);
    }

    protected override void OnDisableImpl()
    {
        if (m_OnOnlineStatus is not null) ConnectivityMonitor.OnOnlineStatusChanged.Unsubscribe(m_OnOnlineStatus);
        LeaveAvailabilityMode();
    }

    /// <summary>Shown at once; pressable while a video is available.</summary>
    public void Setup(Action<eRewardVideoCallResult>? i_RewardVideoCallResult, Action? i_CloseWithSuccessCallback, Action? i_CloseWithFailCallback,
        string i_PlacementID, Action<bool, eButtonInteractivityChangeReason>? i_OnInteractivityChanged = null)
    {
        if (IsSetup) return;
        InternalSetup(true, i_RewardVideoCallResult, i_CloseWithSuccessCallback, i_CloseWithFailCallback, i_PlacementID, i_OnInteractivityChanged);
    }

    /// <summary>Hidden, then fading in after the delay, from when it follows the video's availability.</summary>
    public void Setup(TweenData i_TweenData, Action<eRewardVideoCallResult>? i_RewardVideoCallResult, Action? i_CloseWithSuccessCallback,
        Action? i_CloseWithFailCallback, string i_PlacementID, Action<bool, eButtonInteractivityChangeReason>? i_OnInteractivityChanged = null)
    {
        if (IsSetup) return;
        Setup(i_TweenData);
        InternalSetup(false, i_RewardVideoCallResult, i_CloseWithSuccessCallback, i_CloseWithFailCallback, i_PlacementID, i_OnInteractivityChanged);
    }

    private void InternalSetup(bool i_IsAvailabilityMode, Action<eRewardVideoCallResult>? i_Result, Action? i_Success, Action? i_Fail,
        string i_Placement, Action<bool, eButtonInteractivityChangeReason>? i_OnInteractivityChanged)
    {
        m_IsSetup = true;
        OneTimeSetup();
        m_IsShowingAd = false;
        m_OnResult = i_Result;
        m_OnSuccess = i_Success;
        m_OnFail = i_Fail;
        m_Placement = i_Placement;
        if (i_IsAvailabilityMode)
        {
            EnterAvailabilityMode();
            setInteractable(CanShow, eButtonInteractivityChangeReason.RV_Availability);
        }
        OnClick.AddListener(m_OnClick ??= OnClicked);
        if (i_OnInteractivityChanged is not null) OnInteractivityChanged += i_OnInteractivityChanged;
    }

    public override void ResetState()
    {
        LeaveAvailabilityMode();
        m_OnResult = null;
        m_OnSuccess = null;
        m_OnFail = null;
        base.ResetState();
    }

    /// <summary>On: follows the video's availability from now on; off: stays off.</summary>
    public override void SetInteractable(bool i_Value) => SetInteractable(i_Value, eButtonInteractivityChangeReason.RV_Availability);

    public override void SetInteractable(bool i_Value, eButtonInteractivityChangeReason i_Reason)
    {
        if (i_Reason == eButtonInteractivityChangeReason.Reset)
        {
            base.SetInteractable(i_Value, i_Reason);
            return;
        }
        if (i_Value) EnterAvailabilityMode();
        else LeaveAvailabilityMode();
        setInteractable(i_Value && CanShow, i_Reason);
    }

    /// <summary>The fade's delay is over: from now on the button follows the video's availability.</summary>
    protected override void OnFadeAnimDelayCallback()
    {
        EnterAvailabilityMode();
        setInteractable(CanShow, eButtonInteractivityChangeReason.RV_Availability);
    }

    /// <summary>
    /// A press on the greyed button while it waits for a video answers like a refused request, so the
    /// screen can say why nothing plays (the player never meets a dead button).
    /// </summary>
    public override void OnPointerClick(PointerEventData i_E)
    {
        base.OnPointerClick(i_E);
        if (Interactable || !IsSetup || !m_IsAutoInteractivityEventSetup || m_IsShowingAd) return;
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Tap, 0.7f, 0.7f);
        m_OnResult?.Invoke(AdsManager.IsInstanceNull || !AdsManager.Instance.IsInit
            ? eRewardVideoCallResult.AdsMediationNotInitialized
            : eRewardVideoCallResult.RewardVideoIsNotAvailable);
    }

    private void OnClicked()
    {
        eRewardVideoCallResult result = AdsManager.IsInstanceNull
            ? eRewardVideoCallResult.AdsMediationNotInitialized
            : AdsManager.Instance.ShowRewardVideo(m_OnClosedWithSuccess ??= ClosedWithSuccess, m_OnClosedWithFail ??= ClosedWithFail, m_Placement);
        m_IsShowingAd = result == eRewardVideoCallResult.Success;
        m_OnResult?.Invoke(result);
        // Locked only while a video is on its way; a refusal leaves the button as it was, and the caller says why.
        if (m_IsShowingAd) setInteractable(false, eButtonInteractivityChangeReason.Manual);
    }

    /// <summary>The video closed after being watched to the end.</summary>
    public void ClosedWithSuccess()
    {
        m_IsShowingAd = false;
        m_OnSuccess?.Invoke();
        if (!DisableButtonAfterAdShown) return;
        LeaveAvailabilityMode();
        setInteractable(false, eButtonInteractivityChangeReason.Manual);
    }

    /// <summary>The video closed early or failed to play.</summary>
    public void ClosedWithFail()
    {
        m_IsShowingAd = false;
        m_OnFail?.Invoke();
        setInteractable(CanShow, eButtonInteractivityChangeReason.RV_Availability);
    }

    private void OnAvailabilityChanged(bool i_IsAvailable) =>
        setInteractable(i_IsAvailable && ConnectivityMonitor.IsOnlineNow, eButtonInteractivityChangeReason.RV_Availability);

    private void OnOnlineStatusChanged(bool i_IsOnline)
    {
        ShowOfflineTag(!i_IsOnline);
        if (!i_IsOnline) setInteractable(false, eButtonInteractivityChangeReason.RV_Availability);
        else if (m_IsAutoInteractivityEventSetup) setInteractable(CanShow, eButtonInteractivityChangeReason.RV_Availability);
    }

    private void ShowOfflineTag(bool i_IsOffline)
    {
        m_OfflineTag ??= GameObject.FindChild(k_OfflineTagName);
        m_OfflineTag?.SetActive(i_IsOffline);
    }

    private void EnterAvailabilityMode()
    {
        if (m_IsAutoInteractivityEventSetup) return;
        m_IsAutoInteractivityEventSetup = true;
        AdsManagerBase.OnRewardVideoAvailabilityChange.Subscribe(m_OnAvailability ??= OnAvailabilityChanged);
    }

    private void LeaveAvailabilityMode()
    {
        if (!m_IsAutoInteractivityEventSetup) return;
        m_IsAutoInteractivityEventSetup = false;
        if (m_OnAvailability is not null) AdsManagerBase.OnRewardVideoAvailabilityChange.Unsubscribe(m_OnAvailability);
    }

    #pragma warning disable IDE1006 // the framework's fixed name
    private void setInteractable(bool i_Value, eButtonInteractivityChangeReason i_Reason)
    #pragma warning restore IDE1006
    {
        base.SetInteractable(i_Value, i_Reason);
        if (!DisableVisualOnClick && (i_Reason == eButtonInteractivityChangeReason.Manual || m_IsShowingAd)) SetAssetsState(eButtonState.Normal);
    }
}

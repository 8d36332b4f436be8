using Hatchmerge.Engine.Core;
using TovrelSDKSlim.MenuManagerV1;

namespace TovrelSDKSlim.Ads;

/// <summary>
/// Placeholder ads for testers while the dummy-ads switch is on: an ad request opens a placeholder
/// screen instead of a network ad, and its buttons end it as shown, watched or failed through the
/// adapter's simulation calls, so the whole reward and interstitial flow runs without a network. The
/// developer key (<see cref="ShortcutsEditor.ToggleDummyAdsKey"/>) flips the switch.
/// </summary>
public sealed class AdsScreensDummy : Behaviour
{
    public GameObject? InterstitialScreen;
    public GameObject? RewardVideoScreen;
    public ExtendedButton? InterstitialScreenCloseButton;
    public ExtendedButton? RewardVideoScreenCloseButton;
    public ExtendedButton? RewardVideoScreenFailButton;
    public bool m_IsAdsScreensDummyEnabledEditor;
    public bool m_OriginalUseDummyAdsOnDeviceValue;

    private Action<string?>? m_OnInterstitialOpened;
    private Action<string?>? m_OnRewardVideoOpened;
    private Action? m_InterstitialClosed;
    private Action? m_RewardVideoClosed;
    private Action? m_RewardVideoFailed;
    private Action<bool>? m_OnSwitchChanged;

    private static AdsMediationEditor Switch => GameSettings.Instance.AdsMediation;

    public bool IsAdsScreensDummyEnabled => m_IsAdsScreensDummyEnabledEditor || Switch.UseDummyAdsOnDevice;

    protected override void Awake()
    {
        m_OriginalUseDummyAdsOnDeviceValue = Switch.m_UseDummyAdsOnDevice;
        AdsMediationEditor.OnUseDummyAdsOnDeviceFromTestSuiteChangeEvent.Subscribe(m_OnSwitchChanged ??= onUseDummyAdsOnDeviceFromTestSuiteChangeEvent);
        registerEvents();
    }

    protected override void OnDestroy()
    {
        if (m_OnSwitchChanged is not null) AdsMediationEditor.OnUseDummyAdsOnDeviceFromTestSuiteChangeEvent.Unsubscribe(m_OnSwitchChanged);
        unRegisterEvents();
        if (World.IsStarted) Switch.SetForceUseDummyAdsOnDevice(m_OriginalUseDummyAdsOnDeviceValue);
    }

    protected override void Update()
    {
        ShortcutsEditor keys = GameSettings.Instance.Shortcuts;
        if (keys.IsShortcutsEnabled && World.Input.GetKeyDown(keys.ToggleDummyAdsKey)) Switch.ToggleForceUseDummyAdsOnDevice();
    }

    #pragma warning disable IDE1006 // the framework's fixed names
    private void onUseDummyAdsOnDeviceFromTestSuiteChangeEvent(bool i_IsDummyAds)
    {
        unRegisterEvents();
        if (i_IsDummyAds) registerEvents();
    }

    private void registerEvents()
    {
        if (!IsAdsScreensDummyEnabled) return;
        AdsManagerBase.InterstitialEventsGlobal.OpenEvent += m_OnInterstitialOpened ??= OnInterstitialOpened;
        AdsManagerBase.RewardVideoEventsGlobal.OpenEvent += m_OnRewardVideoOpened ??= OnRewardVideoOpened;
        InterstitialScreenCloseButton?.OnClick.AddListener(m_InterstitialClosed ??= interstitialClosedButtonClick);
        RewardVideoScreenCloseButton?.OnClick.AddListener(m_RewardVideoClosed ??= rewardVideoClosedButtonClick);
        RewardVideoScreenFailButton?.OnClick.AddListener(m_RewardVideoFailed ??= rewardVideoClosedFailClick);
    }

    private void unRegisterEvents()
    {
        AdsManagerBase.InterstitialEventsGlobal.OpenEvent -= m_OnInterstitialOpened;
        AdsManagerBase.RewardVideoEventsGlobal.OpenEvent -= m_OnRewardVideoOpened;
        if (m_InterstitialClosed is not null) InterstitialScreenCloseButton?.OnClick.RemoveListener(m_InterstitialClosed);
        if (m_RewardVideoClosed is not null) RewardVideoScreenCloseButton?.OnClick.RemoveListener(m_RewardVideoClosed);
        if (m_RewardVideoFailed is not null) RewardVideoScreenFailButton?.OnClick.RemoveListener(m_RewardVideoFailed);
    }

    public void OnInterstitialOpened(string? i_Placement) => InterstitialScreen?.SetActive(true);

    public void OnRewardVideoOpened(string? i_Placement) => RewardVideoScreen?.SetActive(true);

    /// <summary>The placeholder interstitial ends as shown and then closed, counted like a real one.</summary>
    public void interstitialClosedButtonClick()
    {
        InterstitialScreen?.SetActive(false);
        Mediation?.Interstitial.SimulateShownSuccessAndClose();
    }

    /// <summary>The placeholder video ends as watched: the reward, then the close.</summary>
    public void rewardVideoClosedButtonClick()
    {
        RewardVideoScreen?.SetActive(false);
        Mediation?.RewardVideo.SimulateShownSuccessAndClose();
    }

    /// <summary>The placeholder video ends as failed: a display failure, then a close not watched.</summary>
    public void rewardVideoClosedFailClick()
    {
        RewardVideoScreen?.SetActive(false);
        Mediation?.RewardVideo.SimulateFailedRewardVideoLoad();
    }
    #pragma warning restore IDE1006

    private static IMediationNetwork? Mediation => AdsManagerBase.IsInstanceNull ? null : Hatchmerge.Game.Ads.AdsManager.Instance.IMediationNetwork;
}

/*
 * Hands banner requests to the mediation adapter and turns its answers into state. OnAwakeEvent
 * hooks the two private handlers to the global banner record. They update IsBannerVisible, then
 * raise the static events AdsBannerBgPanel listens to.
 */
namespace TovrelSDKSlim.Ads;

// The banner: shown by itself after initialisation; its shown and hidden states are announced.
public abstract partial class AdsManagerBase
{
    public void ShowBanner(Action<string?>? i_ShownCallback, string i_PlacementId, Action<string?>? i_HiddenCallback,
        Action<string?, IAdNetworkError>? i_FailedCallback, Action<string?>? i_DestroyedCallback)
    {
        // A refused request ends silently: no callback is called here.
        if (!IsInit || !IsAdsMediationRemotelyEnabled || !IsBannerRemotelyEnabled || IMediationNetwork is null) return;
        m_BannerEventsDummy.ResetCallbacks(BannerEventsGlobal, i_ShownCallback, i_HiddenCallback, i_FailedCallback, i_DestroyedCallback, i_PlacementId);
        IMediationNetwork.ShowBanner(m_BannerEventsDummy);
    }

    public void HideBanner()
    {
        // Only initialisation is checked, so a banner can still be taken down after its remote
        // switch goes off.
        if (IsInit) IMediationNetwork?.HideBanner();
    }

    public void DestroyBanner()
    {
        if (IsInit) IMediationNetwork?.DestroyBanner();
    }

    public void InvokeBannerShown() => ShowBanner(null, RewardVideoPlacementIDs.None, null, null, null);

    public void InvokeBannerHidden() => HideBanner();

    public void InvokeDestroyBanner() => DestroyBanner();

    #pragma warning disable IDE1006 // the framework's fixed names
    private void onBannerShown(string? i_Placement)
    {
        // Set before the event, so listeners already read the new state.
        IsBannerVisible = true;
        OnBannerShown.Raise();
    }

    private void onBannerHidden(string? i_Placement)
    {
        IsBannerVisible = false;
        OnBannerHidden.Raise();
    }
    #pragma warning restore IDE1006
}

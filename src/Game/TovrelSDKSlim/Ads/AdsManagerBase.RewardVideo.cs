using Hatchmerge.Game.Persistence;

namespace TovrelSDKSlim.Ads;

// Rewarded videos: the request with its result code, and the bookkeeping of a watched one.
public abstract partial class AdsManagerBase
{
    private const string k_ShowRewardVideo = "ShowRewardVideo";

    /// <summary>
    /// Asks for a rewarded video. On <see cref="eRewardVideoCallResult.Success"/> exactly one callback runs
    /// when the video closes: the success one if it was watched to the end, else the fail one; on any other
    /// answer neither runs.
    /// </summary>
    public eRewardVideoCallResult ShowRewardVideo(Action? i_CloseWithSuccessCallback, Action? i_CloseWithFailCallback, string i_PlacementName)
    {
        Action<string?, bool> close = (_, i_IsWatched) =>
        {
            if (i_IsWatched) i_CloseWithSuccessCallback?.Invoke();
            else i_CloseWithFailCallback?.Invoke();
        };
        return ShowRewardVideo(null, i_PlacementName, null, close, null);
    }

    /// <summary>The general request, with the record's callback shapes.</summary>
    public eRewardVideoCallResult ShowRewardVideo(Action<string?>? i_SuccessCallback, string i_PlacementName, Action<string?>? i_OpenCallback,
        Action<string?, bool>? i_CloseCallback, Action<string?, IAdNetworkError>? i_FailCallback)
    {
        if (!IsInit) return eRewardVideoCallResult.AdsMediationNotInitialized;
        if (!IsAdsMediationRemotelyEnabled)
        {
            LogRefusal("() Ads Mediation is disabled by RemoteSettings");
            return eRewardVideoCallResult.AdsMediationIsDisabledByRemoteSettings;
        }
        if (!IsRewardVideoRemotelyEnabled)
        {
            LogRefusal("() RewardVideo is disabled by RemoteSettings");
            return eRewardVideoCallResult.RewardVideoIsDisabledByRemoteSettings;
        }
        m_RewardVideoCallbacksDummy.ResetCallbacks(RewardVideoEventsGlobal, i_SuccessCallback, i_OpenCallback, i_CloseCallback, i_FailCallback, i_PlacementName);
        if (UseDummyAdsOnDevice && IMediationNetwork is not null)
        {
            IMediationNetwork.ShowRewardVideo(m_RewardVideoCallbacksDummy, true);
            return eRewardVideoCallResult.Success;
        }
        if (!IsRewardVideoLoaded || IMediationNetwork is null) return eRewardVideoCallResult.RewardVideoIsNotAvailable;
        IMediationNetwork.ShowRewardVideo(m_RewardVideoCallbacksDummy, false);
        return eRewardVideoCallResult.Success;
    }

    public void ShowRewardVideo_Debug() => ShowRewardVideo(null, "Debug", null, null, null);

    private void LogRefusal(string i_Reason) => ErrorLog.WriteLine(GameObject.Name + " : " + k_ShowRewardVideo + i_Reason);

    /// <summary>A video watched to the end is counted, holds interstitials back, and spares the next level load one.</summary>
    #pragma warning disable IDE1006 // the framework's fixed names
    private void onRewardVideoClosed(string? i_Placement, bool i_IsWatched)
    #pragma warning restore IDE1006
    {
        if (!i_IsWatched) return;
        StorageManager storage = StorageManager.Instance;
        storage.TotalVideosWatched += 1;
        storage.InterstitialCoolDownCounter = Remote.RewardVideoCoolDown.Value;
        m_IsRewardVideoShownOnThisLevel = true;
    }
}

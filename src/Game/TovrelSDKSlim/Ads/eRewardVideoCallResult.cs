namespace TovrelSDKSlim.Ads;

/// <summary>The immediate answer to a rewarded-video request.</summary>
public enum eRewardVideoCallResult
{
    /// <summary>The video is being shown; a close callback will follow.</summary>
    Success = 0,
    /// <summary>The ad system has not finished initialising (or never will).</summary>
    AdsMediationNotInitialized = 1,
    AdsMediationIsDisabledByRemoteSettings = 2,
    RewardVideoIsDisabledByRemoteSettings = 3,
    /// <summary>No video is loaded.</summary>
    RewardVideoIsNotAvailable = 4,
}

using Hatchmerge.Game.Ads;

namespace TovrelSDKSlim.Ads;

/// <summary>
/// The game's entry point to advertising. Until an ad network is wired in, only the level hooks keep
/// their per-level flags; there is no interstitial to decide on yet.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.AdsManager)]
public abstract class AdsManagerBase : Singleton<AdsManager>
{
    /// <summary>The last level ended in a win.</summary>
    public bool m_IsLevelCompleted;
    /// <summary>A rewarded video was watched on this level.</summary>
    public bool m_IsRewardVideoShownOnThisLevel;
    /// <summary>A developer shortcut jumped levels; nothing reads it.</summary>
    public bool m_IsShortcutKeyPressed;

    /// <summary>A level loaded: the moment the interstitial policy decides; the per-level video flag clears.</summary>
    public virtual void LevelLoaded() => m_IsRewardVideoShownOnThisLevel = false;

    public virtual void LevelCompleted() => m_IsLevelCompleted = true;

    /// <summary>A level was failed for good.</summary>
    public virtual void LevelFailed() => m_IsLevelCompleted = false;

    public void SetShortcutKeyPress() => m_IsShortcutKeyPressed = true;

    /// <summary>
    /// Asks for a rewarded video. On <see cref="eRewardVideoCallResult.Success"/> exactly one callback runs
    /// when the video closes: the success one if it was watched to the end, else the fail one; on any other
    /// answer neither runs. No ad network is wired in yet, so the answer is always that ads are not initialised.
    /// </summary>
    public eRewardVideoCallResult ShowRewardVideo(Action? i_CloseWithSuccessCallback, Action? i_CloseWithFailCallback, string i_PlacementName) =>
        eRewardVideoCallResult.AdsMediationNotInitialized;
}

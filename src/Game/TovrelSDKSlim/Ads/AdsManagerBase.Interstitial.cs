/*
 * Decides when an interstitial may show and carries the request to the mediation adapter. Level
 * loads go through TryShowInterstitial, which leaves the choice to InterstitialHandler, while the
 * launch ad calls ShowInterstitial directly. ShowInterstitial fills one shared event record and
 * then shows at once, shows after the countdown, or only starts a load. The shown handler, hooked
 * to the global record in OnAwakeEvent, restarts the cooldown.
 */
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Core;

namespace TovrelSDKSlim.Ads;

// Interstitials: the moment's filter before the policy, showing with the countdown, the one at start-up.
public abstract partial class AdsManagerBase
{
    /// <summary>
    /// The level-load moment after a win (true) or a final loss: nothing during the first launch's grace
    /// period, then the policy decides for the kind that applies.
    /// </summary>
    public virtual void TryShowInterstitial(bool i_IsLevelCompleted)
    {
        StorageManager storage = StorageManager.Instance;
        MiscParameters misc = GameConfig.Instance.GamePlay.Misc;
        // The clock counts only until the flag is set: with a threshold of 60, a call at 45 s
        // returns, one at 70 s sets the flag, and later calls skip the time check.
        if (!storage.IsNoAdsPeriodOver && World.Time.RealtimeSinceStartup < misc.ShowAdsThreshold) return;
        storage.IsNoAdsPeriodOver = true;
        InterstitialHandler.InterstitialType kind = Remote.IsInterstitialTimeBased
            ? InterstitialHandler.InterstitialType.TimeBased
            : i_IsLevelCompleted ? InterstitialHandler.InterstitialType.LevelCompleted : InterstitialHandler.InterstitialType.LevelFailed;
        // After a win LevelLoaded lowers CurrentLevel by one around this call, so the policy runs
        // against the level just finished.
        InterstitialHandler.TryShowInterstitial(kind);
    }

    public void ShowInterstitial(Action<string?>? i_InterstitialShown, string i_PlacementId, Action<string?>? i_InterstitialOpen,
        Action<string?>? i_InterstitialClose, Action<string?, IAdNetworkError>? i_InterstitialShownFail)
    {
        if (!IsInit || !IsAdsMediationRemotelyEnabled || !IsInterstitialRemotelyEnabled || IMediationNetwork is null) return;
        // Filled before the branches because the countdown's ad reads this same record later, when
        // it opens.
        m_InterstitialEventsDummy.ResetCallbacks(InterstitialEventsGlobal, i_InterstitialShown, i_InterstitialOpen, i_InterstitialClose, i_InterstitialShownFail, i_PlacementId);
        // Must precede the loaded check, which this switch also makes true; dummy ads skip the
        // countdown.
        if (UseDummyAdsOnDevice)
        {
            IMediationNetwork.ShowInterstitial(m_InterstitialEventsDummy, true);
            return;
        }
        if (!IsInterstitialLoaded)
        {
            // This request is dropped without a callback; the load serves a later one.
            LoadInterstitial();
            return;
        }
        if (ShowInterstitialPreview && AdsInterstitialPreview is not null)
        {
            // With the preview's defaults, 3 steps of 0.5 s, the ad opens 1.5 s from now.
            AdsInterstitialPreview.Show(m_ShowPreviewedAd ??= ShowPreviewedInterstitial, null);
            return;
        }
        IMediationNetwork.ShowInterstitial(m_InterstitialEventsDummy, false);
    }

    private Action? m_ShowPreviewedAd;

    private void ShowPreviewedInterstitial() => IMediationNetwork?.ShowInterstitial(m_InterstitialEventsDummy, false);

    public void LoadInterstitial()
    {
        if (IsInit && IsAdsMediationRemotelyEnabled && IsInterstitialRemotelyEnabled) IMediationNetwork?.LoadInterstitial();
    }

    /// <summary>The first interstitial loaded after start-up is shown at once, outside the policy; once per launch.</summary>
    public virtual void ShowInterstitialOnLaunch()
    {
        if (Remote.InterstitalSessionStartEnabled.Value) ShowInterstitial(null, RewardVideoPlacementIDs.None, null, null, null);
        // Runs even when no ad was shown, which is what limits this to the first ready event.
        if (IMediationNetwork is not null && m_OnInterstitialReady is not null) IMediationNetwork.OnInterstitialAdReadyEvent -= m_OnInterstitialReady;
    }

    /// <summary>An interstitial was shown: counted, and the cooldown starts over.</summary>
    #pragma warning disable IDE1006 // the framework's fixed names
    private void onInterstitialShown(string? i_Placement)
    #pragma warning restore IDE1006
    {
        StorageManager storage = StorageManager.Instance;
        storage.TotalInterstitialsWatched += 1;
        // Overwrites the counter that onRewardVideoClosed also sets, so the latest ad decides the
        // wait.
        storage.InterstitialCoolDownCounter = Remote.InterstitialCoolDown.Value;
    }

    /// <summary>
    /// Skips the grace period but still asks the policy.
    /// </summary>
    public void ShowInterstitialNormal_Debug() => InterstitialHandler.TryShowInterstitial(InterstitialHandler.InterstitialType.LevelCompleted);

    public void ShowInterstitialTimedBased_Debug() => InterstitialHandler.TryShowInterstitial(InterstitialHandler.InterstitialType.TimeBased);

    public void InvokeInterstitialShown() => ShowInterstitial(null, RewardVideoPlacementIDs.None, null, null, null);
}

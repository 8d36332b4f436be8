/*
 * Decides at a game event whether an interstitial should be shown now, later or not at all, and
 * asks the ads manager to show it. TryShowInterstitial passes the event through the remote switch
 * and the minimum level, then through a countdown kept separately for failed and completed levels.
 * When a countdown reaches zero, the cooldown and a loaded ad decide between showing at once and
 * setting the pending flag, which later level events check before any counting. Time-based events
 * use neither countdown nor flag. Limits come from the remote settings and the cooldown from
 * storage; this class only reads both.
 */
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Persistence;

namespace TovrelSDKSlim.Ads;

/// <summary>
/// The interstitial policy at a level event: remote switch, minimum level, one interstitial every N
/// events of a kind, and the cooldown; an interstitial owed while the cooldown runs or no ad is loaded
/// stays pending for the next event. Counters start fresh at every launch.
/// </summary>
public sealed class InterstitialHandler
{
    #pragma warning disable IDE1006 // the framework's fixed name
    public enum InterstitialType
    {
        LevelFailed = 0,
        LevelCompleted = 1,
        TimeBased = 2,
    }
    #pragma warning restore IDE1006

    private readonly AdsManagerBase m_Ads;
    /// <summary>
    /// A negative value means not loaded yet: the property getter then takes the remote value, so a
    /// changed remote setting reaches a running countdown only at its next reload.
    /// </summary>
    public int m_InterstitialLevelFailedCounter = -1;
    public int m_InterstitialLevelCompleteCounter = -1;
    /// <summary>
    /// One flag serves both level kinds, so an interstitial owed by a failed level can be shown at
    /// a completed one.
    /// </summary>
    public bool m_IsInterstitialPendingToShow;

    public InterstitialHandler(AdsManagerBase i_Ads) => m_Ads = i_Ads;

    private static FirebaseRemoteConfigBase Remote => RemoteSettingsManager.Instance.FirebaseRemoteConfig;
    private static StorageManager Storage => StorageManager.Instance;

    /// <summary>The level as analytics counts it.</summary>
    public int CurrentLevel => Storage.CurrentLevel + (GameSettings.Instance.Analytics.IsCurrentLevelZeroBased ? 1 : 0);

    /// <summary>Failures still to go; a negative value reloads from the remote setting.</summary>
    public int InterstitialLevelFailedCounter
    {
        get
        {
            if (m_InterstitialLevelFailedCounter < 0) m_InterstitialLevelFailedCounter = Remote.InterstitialLevelFailedCounter.Value;
            return m_InterstitialLevelFailedCounter;
        }
        set => m_InterstitialLevelFailedCounter = value;
    }

    /// <summary>Completions still to go; a negative value reloads from the remote setting.</summary>
    public int InterstitialLevelCompleteCounter
    {
        get
        {
            if (m_InterstitialLevelCompleteCounter < 0) m_InterstitialLevelCompleteCounter = Remote.InterstitialLevelCompleteCounter.Value;
            return m_InterstitialLevelCompleteCounter;
        }
        set => m_InterstitialLevelCompleteCounter = value;
    }

    public bool IsInterstitialRemotelyEnabled => Remote.IsInterstitialEnabled.Value;
    public bool IsInterstitialRemoteLevelFailedCounterPositive => Remote.InterstitialLevelFailedCounter.Value > 0;
    public bool IsInterstitialRemoteLevelCompletedCounterPositive => Remote.InterstitialLevelCompleteCounter.Value > 0;
    public int InterstitialCoolDownCounter => Storage.InterstitialCoolDownCounter;
    /// <summary>
    /// Zero or anything below counts as run out.
    /// </summary>
    public bool IsInterstitialCoolDownSatisfied => InterstitialCoolDownCounter <= 0;
    public int InterstitialCoolDown => Remote.InterstitialCoolDown.Value;
    public int InterstitialMinLevel => Remote.InterstitialMinLevel.Value;

    public bool IsInterstitialRemoteCounterPositive(InterstitialType i_Type) => i_Type switch
    {
        InterstitialType.LevelFailed => IsInterstitialRemoteLevelFailedCounterPositive,
        InterstitialType.LevelCompleted => IsInterstitialRemoteLevelCompletedCounterPositive,
        _ => false,
    };

    public int GetInterstitialCounter(InterstitialType i_Type) => i_Type switch
    {
        InterstitialType.LevelFailed => InterstitialLevelFailedCounter,
        InterstitialType.LevelCompleted => InterstitialLevelCompleteCounter,
        _ => 0,
    };

    public void SetInterstitialCounter(InterstitialType i_Type, int i_Counter)
    {
        if (i_Type == InterstitialType.LevelFailed) InterstitialLevelFailedCounter = i_Counter;
        else if (i_Type == InterstitialType.LevelCompleted) InterstitialLevelCompleteCounter = i_Counter;
    }

    /// <summary>
    /// Goes through the getter, so an unloaded counter is filled before one is taken off: with a
    /// remote value of 3, -1 is read as 3 and stored as 2.
    /// </summary>
    public void DecreaseInterstitialCounter(InterstitialType i_Type)
    {
        if (i_Type != InterstitialType.TimeBased) SetInterstitialCounter(i_Type, GetInterstitialCounter(i_Type) - 1);
    }

    public void TryShowInterstitial(InterstitialType i_Type)
    {
        if (!IsInterstitialRemotelyEnabled) return;
        // The compared level includes the zero-based correction: a stored level 4 counts as 5 and
        // passes a minimum of 5.
        if (CurrentLevel < InterstitialMinLevel) return;
        if (i_Type == InterstitialType.TimeBased)
        {
            // Only the cooldown matters here; the countdowns and the pending flag stay as they
            // are.
            if (IsInterstitialCoolDownSatisfied) Show();
            return;
        }
        // While one is owed, level events return from this block without counting down, so a
        // second one cannot build up behind it. If the cooldown still runs or no ad is loaded, the
        // flag stays set for the next level event.
        if (m_IsInterstitialPendingToShow)
        {
            if (IsInterstitialCoolDownSatisfied && m_Ads.IsInterstitialLoaded)
            {
                Show();
                m_IsInterstitialPendingToShow = false;
            }
            return;
        }
        // A remote value of 0 turns this kind off. Without this check the counter would drop to
        // -1, reload as 0 and pass the test below at every event.
        if (!IsInterstitialRemoteCounterPositive(i_Type)) return;
        DecreaseInterstitialCounter(i_Type);
        // With a remote value of 3 the counter reads 2, then 1, then 0, so the third event goes on
        // from here.
        if (GetInterstitialCounter(i_Type) != 0) return;
        if (!IsInterstitialCoolDownSatisfied)
        {
            // Restarts the countdown from the remote value, to be used once the owed interstitial
            // has been shown.
            SetInterstitialCounter(i_Type, -1);
            m_IsInterstitialPendingToShow = true;
            return;
        }
        if (m_Ads.IsInterstitialLoaded)
        {
            Show();
            SetInterstitialCounter(i_Type, -1);
            return;
        }
        m_IsInterstitialPendingToShow = true;
    }

    private void Show() => m_Ads.ShowInterstitial(null, RewardVideoPlacementIDs.None, null, null, null);
}

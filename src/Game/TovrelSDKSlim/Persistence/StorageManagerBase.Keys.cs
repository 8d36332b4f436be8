/*
 * Keeps progress, settings and counters in the preferences store, with no copy held in memory: a
 * get reads the store and a set writes it at once. Keys come from nameof, so renaming a property
 * changes its key and leaves the value saved under the old name unread. The default passed to a
 * getter is what a missing key yields, and so what a new player or a cleared store starts with.
 * Setters do no range or order checks; rules such as a high score only rising are kept by the
 * callers.
 */
using Hatchmerge.Engine.Events;

namespace TovrelSDKSlim.Persistence;

// The framework's persistent keys; each property's name is its key.
public abstract partial class StorageManagerBase
{
    /// <summary>
    /// Raised by OnAwakeEvent, so the first launch reads 1 afterwards and IsFirstLaunch (below 2)
    /// is true.
    /// </summary>
    public int GameLaunchCount { get => GetInt(nameof(GameLaunchCount), 0); set => SetInt(nameof(GameLaunchCount), value); }
    /// <summary>The player's data-consent answer was stored: the new answer (the ad network is told again).</summary>
    public static readonly ClassEvent<bool> OnGDPRConsentChanged = new();

    public bool IsGDPRConsentGiven
    {
        get => GetBool(nameof(IsGDPRConsentGiven), false);
        set
        {
            // Stored before the event is raised, so a handler that reads the property sees the new
            // answer. Setting the same answer again still raises it.
            SetBool(nameof(IsGDPRConsentGiven), value);
            OnGDPRConsentChanged.Raise(value);
        }
    }

    public string InstallationID
    {
        // Empty means none yet; OnAwakeEvent then creates one.
        get => Store.GetString(nameof(InstallationID), "");
        set => Store.SetString(nameof(InstallationID), value);
    }

    /// <summary>
    /// Rises together with TotalAttempts, but goes back to 0 when CurrentLevel changes.
    /// </summary>
    public int CurrentLevelAttempts { get => GetInt(nameof(CurrentLevelAttempts), 0); set => SetInt(nameof(CurrentLevelAttempts), value); }
    public int TotalAttempts { get => GetInt(nameof(TotalAttempts), 0); set => SetInt(nameof(TotalAttempts), value); }
    public int TotalGameWins { get => GetInt(nameof(TotalGameWins), 0); set => SetInt(nameof(TotalGameWins), value); }
    public int HighScore { get => GetInt(nameof(HighScore), 0); set => SetInt(nameof(HighScore), value); }
    /// <summary>
    /// CurrentLevel starts here at launch and raises it: from 3, playing 5 stores 5, and replaying
    /// 2 leaves 5.
    /// </summary>
    public int HighScoreLevel { get => GetInt(nameof(HighScoreLevel), DefaultStartlevel); set => SetInt(nameof(HighScoreLevel), value); }

    public bool IsSFXMuted { get => GetBool(nameof(IsSFXMuted), false); set => SetBool(nameof(IsSFXMuted), value); }
    public bool IsMusicMuted { get => GetBool(nameof(IsMusicMuted), false); set => SetBool(nameof(IsMusicMuted), value); }
    /// <summary>
    /// On until switched off: a missing key reads as 1.
    /// </summary>
    public bool IsVibrationOn { get => GetBool(nameof(IsVibrationOn), true); set => SetBool(nameof(IsVibrationOn), value); }

    public int TotalVideosWatched { get => GetInt(nameof(TotalVideosWatched), 0); set => SetInt(nameof(TotalVideosWatched), value); }
    public int TotalInterstitialsWatched { get => GetInt(nameof(TotalInterstitialsWatched), 0); set => SetInt(nameof(TotalInterstitialsWatched), value); }

    // Declared by the framework; this game never reads or writes them.
    public int ExtendedVariablePersistent { get => GetInt(nameof(ExtendedVariablePersistent), 0); set => SetInt(nameof(ExtendedVariablePersistent), value); }
    public bool IsReset { get => GetBool(nameof(IsReset), false); set => SetBool(nameof(IsReset), value); }
    public bool IsTutorialShown { get => GetBool(nameof(IsTutorialShown), true); set => SetBool(nameof(IsTutorialShown), value); }
    public bool IsTicketsProgressionInfoShown { get => GetBool(nameof(IsTicketsProgressionInfoShown), false); set => SetBool(nameof(IsTicketsProgressionInfoShown), value); }
    public bool IsWinRoundsInfoShown { get => GetBool(nameof(IsWinRoundsInfoShown), false); set => SetBool(nameof(IsWinRoundsInfoShown), value); }
    public bool IsNFTinfoScreenShowed { get => GetBool(nameof(IsNFTinfoScreenShowed), false); set => SetBool(nameof(IsNFTinfoScreenShowed), value); }
}

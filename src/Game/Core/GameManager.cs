using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Progression;
using TovrelSDKSlim;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Core;

/// <summary>
/// The game's state machine: resumes at the highest level reached, counts play time, logins and wins,
/// resets the daily tasks on a new day and opens the level-result screens.
/// </summary>
public class GameManager : GameManagerBase
{
    public const string k_ScreenLevelFailed = "Screen_LevelFailed";
    public const string k_ScreenFight = "Screen_Fight";
    public const string k_ScreenLevelCompleted = "Screen_LevelCompleted";

    /// <summary>Played seconds are also saved this often, so a killed process loses at most this much.</summary>
    public const float k_TrackPeriodSeconds = 60f;

    /// <summary>Engine time in seconds at which play time was last added to the store.</summary>
    public float m_TrackedTime;

    private Action? m_OnTrackTime;
    private Action? m_OnPlayPaused;
    private Action? m_OnPlayResumed;
    private Action<bool>? m_OnApplicationPaused;
    // The game's clock runs on through a pause; the seconds spent paused are not play.
    private bool m_IsPlayPaused;

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        StorageManager storage = StorageManager.Instance;
        storage.CurrentLevel = storage.HighScoreLevel;
        TrackTime();
        // Play time is counted whenever play stops: a pause, the window hidden, the game quitting.
        OnGamePause.Subscribe(m_OnPlayPaused ??= OnPlayPaused);
        OnGameUnPause.Subscribe(m_OnPlayResumed ??= OnPlayResumed);
        World.ApplicationPaused += m_OnApplicationPaused ??= OnApplicationPaused;
        World.ApplicationQuitting += m_OnTrackTime ??= TrackTime;
    }

    protected override void Update()
    {
        base.Update();
        if (!m_IsPlayPaused && World.Time.Time - m_TrackedTime >= k_TrackPeriodSeconds) TrackTime();
    }

    protected override void Start()
    {
        base.Start();
        int dayOfYear = World.Calendar.LocalNow.DayOfYear;
        StorageManager storage = StorageManager.Instance;
        // Only the day of the year is compared: a launch one year later to the day resets nothing.
        if (dayOfYear != storage.LastDayOfYear)
        {
            storage.LastDayOfYear = dayOfYear;
            resetDailyTasks();
        }
        TaskManager.IncrementTaskValue(eTaskType.Login);
        TaskManager.IncrementTaskValue(eTaskType.Login_Achievement);
    }

    public override void LevelCompleted()
    {
        TrackTime();
        base.LevelCompleted();
        TaskManager.IncreaseTaskValue(eTaskType.WinRounds, 1f);
        TaskManager.IncreaseTaskValue(eTaskType.WinRounds_Achievement, 1f);
        GameManagerScreens.CloseMenuScreen(World, k_ScreenFight);
        GameManagerScreens.OpenMenuScreen(World, k_ScreenLevelCompleted);
        GameConfig.Instance.Haptics.LevelComplete();
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Win, 1f);
        // Last: every subscriber and the completed screen have seen the number of the level just won.
        StorageManager.Instance.CurrentLevel += 1;
    }

    public override void LevelFailed()
    {
        TrackTime();
        base.LevelFailed();
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Lose, 1f);
        GameManagerScreens.OpenMenuScreen(World, k_ScreenLevelFailed);
    }

    public override void LevelFailedNoContinue()
    {
        TrackTime();
        base.LevelFailedNoContinue();
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Lose, 1f);
        GameManagerScreens.OpenMenuScreen(World, k_ScreenLevelFailed);
    }

    /// <summary>
    /// Adds the whole seconds since the last tracking to the stored play time. The part of a second left
    /// over is kept for the next time, so frequent tracking loses nothing to rounding.
    /// </summary>
    public void TrackTime()
    {
        if (m_IsPlayPaused)
        {
            m_TrackedTime = (float)World.Time.Time;
            return;
        }
        int seconds = (int)(World.Time.Time - m_TrackedTime);
        if (seconds <= 0) return;
        StorageManager storage = StorageManager.Instance;
        storage.TotalPlayTimeSeconds = (int)Math.Min((long)storage.TotalPlayTimeSeconds + seconds, int.MaxValue);
        m_TrackedTime += seconds;
    }

    private void OnApplicationPaused(bool i_IsPaused)
    {
        if (i_IsPaused) TrackTime();
    }

    private void OnPlayPaused()
    {
        TrackTime();
        m_IsPlayPaused = true;
    }

    private void OnPlayResumed()
    {
        if (!m_IsPlayPaused) return;
        m_IsPlayPaused = false;
        m_TrackedTime = (float)World.Time.Time;
    }

    /// <summary>Clears the daily goals' counters and claimed flags on a new day.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public virtual void resetDailyTasks() => GameConfig.Instance.GamePlay.DailyTasks.ResetAllTasks();
    #pragma warning restore IDE1006
}

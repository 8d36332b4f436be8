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

    /// <summary>Engine time in seconds at which play time was last added to the store.</summary>
    public float m_TrackedTime;

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        StorageManager storage = StorageManager.Instance;
        storage.CurrentLevel = storage.HighScoreLevel;
        TrackTime();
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
        base.LevelFailed();
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Lose, 1f);
        GameManagerScreens.OpenMenuScreen(World, k_ScreenLevelFailed);
    }

    public override void LevelFailedNoContinue()
    {
        base.LevelFailedNoContinue();
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Lose, 1f);
        GameManagerScreens.OpenMenuScreen(World, k_ScreenLevelFailed);
    }

    /// <summary>Adds the whole seconds since the last tracking to the stored play time.</summary>
    public void TrackTime()
    {
        float now = (float)World.Time.Time;
        StorageManager.Instance.TotalPlayTimeSeconds += (int)(now - m_TrackedTime);
        m_TrackedTime = now;
    }

    /// <summary>Clears the daily goals' counters and claimed flags on a new day.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public virtual void resetDailyTasks() => GameConfig.Instance.GamePlay.DailyTasks.ResetAllTasks();
    #pragma warning restore IDE1006
}

using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Analytics;
using Hatchmerge.Game.Persistence;

namespace TovrelSDKSlim;

// The level lifecycle. The order of the steps in each operation is part of the contract: subscribers,
// the store, analytics and the ads policy all observe it.
public abstract partial class GameManagerBase
{
    /// <summary>Loads the level: ads, analytics, then <see cref="OnLevelLoaded"/>. The state is left alone.</summary>
    public virtual void LevelLoaded()
    {
        AdsManager.Instance.LevelLoaded();
        AnalyticsManager.Instance.LevelLoaded();
        OnLevelLoaded.Raise();
    }

    public virtual void StartGame() => LevelStarted();

    public virtual void LevelStarted()
    {
        GameState = eGameState.Playing;
        CurrContinueAmount = 0;
        AnalyticsManager.Instance.LevelStarted();
        OnLevelStarted.Raise();
    }

    public virtual void LevelCompleted()
    {
        GameState = eGameState.Finished;
        StorageManager.Instance.GameWonSessionAttempts += 1;
        AnalyticsManager.Instance.LevelCompleted();
        AdsManager.Instance.LevelCompleted();
        OnLevelCompleted.Raise();
    }

    /// <summary>A failed level: final when the continues are used up or when forced.</summary>
    public virtual void GameOver(bool i_ForceNoContinue)
    {
        if (CurrContinueAmount >= MaxContinueAmount || i_ForceNoContinue) LevelFailedNoContinue();
        else LevelFailed();
    }

    /// <summary>Failed with a continue still allowed; no counter, analytics or ads call on this path.</summary>
    public virtual void LevelFailed()
    {
        GameState = eGameState.GamePreOver;
        OnLevelFailed.Raise();
    }

    public virtual void LevelFailedNoContinue()
    {
        GameState = eGameState.GameOver;
        StorageManager.Instance.GameOverSessionAttempts += 1;
        AnalyticsManager.Instance.LevelFailed();
        AdsManager.Instance.LevelFailed();
        OnLevelFailedNoContinue.Raise();
    }

    public virtual void LevelContinue()
    {
        GameState = eGameState.Playing;
        CurrContinueAmount += 1;
        AnalyticsManager.Instance.LevelContinued();
        OnLevelContinue.Raise();
    }

    /// <summary>The common reset: <see cref="OnGameReset"/> subscribers reset themselves, then the level loads again.</summary>
    public virtual void ResetGame() => ResetThenLoad(OnGameReset);

    /// <summary>As <see cref="ResetGame"/>, announcing <see cref="OnLevelReset"/> instead.</summary>
    public virtual void ResetLevel() => ResetThenLoad(OnLevelReset);

    private void ResetThenLoad(Hatchmerge.Engine.Events.ClassEvent i_Announcement)
    {
        GameState = eGameState.Idle;
        CurrContinueAmount = 0;
        KillAllTweensWithExclusionsList();
        World.Time.TimeScale = 1f;
        i_Announcement.Raise();
        LevelLoaded();
    }

    /// <summary>Pauses only from <see cref="eGameState.Playing"/>, but always announces the pause.</summary>
    public virtual void PauseGame()
    {
        if (GameState == eGameState.Playing) GameState = eGameState.Paused;
        OnGamePause.Raise();
    }

    /// <summary>Resumes only from <see cref="eGameState.Paused"/>, but always announces the resume.</summary>
    public virtual void UnPauseGame()
    {
        if (GameState == eGameState.Paused) GameState = eGameState.Playing;
        OnGameUnPause.Raise();
    }

    public void RaiseOnLevelCompleted() => OnLevelCompleted.Raise();

    public void RaiseOnLevelContinue() => OnLevelContinue.Raise();
}

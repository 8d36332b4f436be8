/*
 * Drives the ordinary lifecycle methods, so their events and counters fire as in play. Outcome
 * operations pass through EnsurePlaying first. Level changes store the new number, then reset,
 * which leaves the game Idle until StartGame.
 */
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Persistence;

namespace TovrelSDKSlim;

// Developer operations behind keyboard shortcuts: each brings the level loop to the wanted moment
// from wherever it is.
public abstract partial class GameManagerBase
{
    public virtual void SimulateLevelCompleted()
    {
        EnsurePlaying();
        LevelCompleted();
    }

    public virtual void SimulateLevelFailedWithRevive()
    {
        EnsurePlaying();
        // The raised limit stays in the remote configuration value; at 0, GameOver would see 0 >=
        // 0 and take the final failure instead.
        if (MaxContinueAmount == 0) MaxContinueAmount = 1;
        CurrContinueAmount = 0;
        GameOver(false);
    }

    public virtual void SimulateLevelFailed()
    {
        EnsurePlaying();
        GameOver(true);
    }

    public virtual void SimulatePrevLevel()
    {
        AdsManager.Instance.SetShortcutKeyPress();
        StorageManager storage = StorageManager.Instance;
        storage.CurrentLevel = Math.Max(storage.CurrentLevel - 1, storage.DefaultStartlevel);
        ResetGame();
    }

    public virtual void SimulateNextLevel()
    {
        AdsManager.Instance.SetShortcutKeyPress();
        StorageManager.Instance.CurrentLevel += 1;
        ResetGame();
    }

    public virtual void SimulateResetLevel()
    {
        AdsManager.Instance.SetShortcutKeyPress();
        // Outside Playing, this raises OnGameReset and starts the level before OnLevelReset
        // follows.
        EnsurePlaying();
        ResetLevel();
    }

    public virtual void SimulateResetGame()
    {
        AdsManager.Instance.SetShortcutKeyPress();
        ResetGame();
    }

    private void EnsurePlaying()
    {
        // Paused counts as not playing, so a paused level is restarted, not resumed.
        if (GameState == eGameState.Playing) return;
        ResetGame();
        StartGame();
    }
}

/*
 * Follows the level loop through the game manager: win, revivable and final failure, continue,
 * reset, pause, resume at launch and screen resize. Each test launches a headless scene, which
 * leaves level play running, then calls operations on the manager and reads its state, the stored
 * counters and the scene log. The log keeps events and screen requests in one list, so comparing
 * it checks their order as well as their presence. Event recording is switched on after the
 * launch, which keeps the launch's own events out of the expected lists.
 */
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Progression;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.Core;

public sealed class GameManagerLevelTests
{
    [Fact]
    public void Level_completed_raises_the_level_number_only_after_subscribers_and_screens_saw_it()
    {
        using GameManagerScene scene = GameManagerScene.Launch();
        scene.LogEvents();

        scene.Game.LevelCompleted();

        // The completed event and the opening screen write down the stored level at the moment
        // they are called. They still see 1 while the storage holds 2 afterwards, so the level
        // must be raised last; raising it earlier would show listeners and the win screen the
        // wrong number.
        Assert.Equal(
            ["OnLevelCompleted level 1", "close Screen_Fight", "open Screen_LevelCompleted at level 1"],
            scene.Log);
        Assert.Equal(eGameState.Finished, scene.Game.GameState);
        Assert.Equal(2, scene.Storage.CurrentLevel);
        Assert.Equal(2, scene.Storage.HighScoreLevel);
        Assert.Equal(1, scene.Storage.TotalGameWins);
        Assert.Equal(GameConfig.Instance.Haptics.m_LevelComplete, scene.Haptics.LastPattern);
        Assert.Equal(1f, scene.Preferences.GetFloat(TaskManager.Key(eTaskType.WinRounds)));
        Assert.Equal(1f, scene.Preferences.GetFloat(TaskManager.Key(eTaskType.WinRounds_Achievement)));
    }

    [Fact]
    public void The_next_level_starts_after_the_reset_that_follows_a_win()
    {
        using GameManagerScene scene = GameManagerScene.Launch();
        scene.Game.LevelCompleted();
        // The win has already logged its screen requests. They are cleared, and the events
        // subscribed just afterwards, so the list below holds what the reset causes and nothing of
        // the win.
        scene.Log.Clear();
        scene.LogEvents();

        scene.Game.ResetGame();

        // The level starts from inside the load, so listeners that came after the phase controller hear the start first.
        Assert.Equal(["OnGameReset", "OnLevelStarted", "OnLevelLoaded"], scene.Log);
        Assert.Equal(eGameState.Playing, scene.Game.GameState);
        Assert.Equal(2, scene.Storage.CurrentLevel);
    }

    /// <summary>
    /// With a limit of 2 the loop fails and revives twice, bringing the used count to 1 and then 2,
    /// and the third failure is final. With 0 the loop is skipped and the very first failure is
    /// final.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_failure_within_the_continue_limit_can_be_revived_and_the_next_is_final(int maxContinues)
    {
        using GameManagerScene scene = GameManagerScene.Launch();
        scene.Game.MaxContinueAmount = maxContinues;

        for (int revive = 0; revive < maxContinues; revive++)
        {
            scene.Game.GameOver(false);
            Assert.Equal(eGameState.GamePreOver, scene.Game.GameState);
            scene.Game.LevelContinue();
            Assert.Equal(eGameState.Playing, scene.Game.GameState);
            Assert.Equal(revive + 1, scene.Game.CurrContinueAmount);
        }
        // Revived failures leave the attempt counters alone; the final failure below adds the
        // single attempt.
        Assert.Equal(0, scene.Storage.TotalAttempts);

        scene.Game.GameOver(false);

        Assert.Equal(eGameState.GameOver, scene.Game.GameState);
        Assert.Equal(1, scene.Storage.TotalAttempts);
        Assert.Equal(1, scene.Storage.CurrentLevelAttempts);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_forced_game_over_is_final_whatever_the_limit(int maxContinues)
    {
        using GameManagerScene scene = GameManagerScene.Launch();
        // With a limit of 1 and no continue used, an unforced failure would still be revivable, so
        // that row shows that the argument overrides the limit.
        scene.Game.MaxContinueAmount = maxContinues;
        scene.LogEvents();

        scene.Game.GameOver(true);

        Assert.Equal(eGameState.GameOver, scene.Game.GameState);
        Assert.Equal(["OnLevelFailedNoContinue", "open Screen_LevelFailed at level 1"], scene.Log);
    }

    /// <summary>
    /// Counterpart of the forced case: the failure raises OnLevelFailed instead of
    /// OnLevelFailedNoContinue, yet asks for the same screen. Attempts must stay at zero because
    /// the player may still continue this try.
    /// </summary>
    [Fact]
    public void A_revivable_failure_changes_no_counter_and_opens_the_failed_screen()
    {
        using GameManagerScene scene = GameManagerScene.Launch();
        scene.Game.MaxContinueAmount = 1;
        scene.LogEvents();

        scene.Game.GameOver(false);

        Assert.Equal(["OnLevelFailed", "open Screen_LevelFailed at level 1"], scene.Log);
        Assert.Equal(0, scene.Storage.CurrentLevelAttempts);
        Assert.Equal(0, scene.Storage.TotalAttempts);
        Assert.Equal(0, scene.Storage.GameOverSessionAttempts);
    }

    [Theory]
    [InlineData(nameof(GameManagerBase.StartGame))]
    [InlineData(nameof(GameManagerBase.ResetGame))]
    [InlineData(nameof(GameManagerBase.ResetLevel))]
    public void Starting_or_resetting_gives_the_continues_back(string operation)
    {
        using GameManagerScene scene = GameManagerScene.Launch();
        // Uses up the single continue, so the next failure would be final unless the operation
        // sets the used count back to 0.
        scene.Game.MaxContinueAmount = 1;
        scene.Game.GameOver(false);
        scene.Game.LevelContinue();

        Run(scene.Game, operation);

        Assert.Equal(0, scene.Game.CurrContinueAmount);
        // Failing once more proves that the continue can really be used again, beyond the counter
        // reading 0.
        scene.Game.GameOver(false);
        Assert.Equal(eGameState.GamePreOver, scene.Game.GameState);
    }

    /// <summary>
    /// Pausing changes the state just from Playing, and unpausing just from Paused; from other
    /// states the call leaves the state as it was but still raises its event. Listeners therefore
    /// can't take the event as proof that the state changed.
    /// </summary>
    [Theory]
    [InlineData(eGameState.Idle, nameof(GameManagerBase.PauseGame), eGameState.Idle)]
    [InlineData(eGameState.Playing, nameof(GameManagerBase.PauseGame), eGameState.Paused)]
    [InlineData(eGameState.Finished, nameof(GameManagerBase.PauseGame), eGameState.Finished)]
    [InlineData(eGameState.Paused, nameof(GameManagerBase.UnPauseGame), eGameState.Playing)]
    [InlineData(eGameState.Playing, nameof(GameManagerBase.UnPauseGame), eGameState.Playing)]
    [InlineData(eGameState.GameOver, nameof(GameManagerBase.UnPauseGame), eGameState.GameOver)]
    public void Pause_moves_only_between_playing_and_paused_but_is_always_announced(eGameState from, string operation, eGameState to)
    {
        using GameManagerScene scene = GameManagerScene.Launch();
        int announced = 0;
        // Both events feed one counter, so a total of 1 means that the operation raised exactly
        // one of the two.
        GameManagerBase.OnGamePause.Subscribe(() => announced++);
        GameManagerBase.OnGameUnPause.Subscribe(() => announced++);
        // Set directly, so no earlier operation adds an announcement or changes the time scale on
        // the way to this state.
        scene.Game.GameState = from;

        Run(scene.Game, operation);

        Assert.Equal(to, scene.Game.GameState);
        Assert.Equal(1, announced);
        Assert.Equal(1f, scene.World.Time.TimeScale);
    }

    [Fact]
    public void A_launch_resumes_at_the_highest_level_reached()
    {
        var preferences = new MemoryPreferences();
        // No current level is stored, so the 7 read back after the launch must come from the high
        // score. The attempts already made on that level survive the launch too.
        preferences.SetInt("HighScoreLevel", 7);
        preferences.SetInt("CurrentLevelAttempts", 2);

        using GameManagerScene scene = GameManagerScene.Launch(preferences);

        Assert.Equal(7, scene.Storage.CurrentLevel);
        Assert.Equal(2, scene.Storage.CurrentLevelAttempts);
        Assert.Equal(eGameState.Playing, scene.Game.GameState);
    }

    [Fact]
    public void A_screen_resize_is_announced_once_on_the_first_frame_that_sees_it()
    {
        using GameManagerScene scene = GameManagerScene.Launch();
        var seen = new List<(int, int)>();
        GameManagerBase.OnScreenChanged.Subscribe((w, h) => seen.Add((w, h)));

        // Three frames at an unchanged size must report nothing, and of the three after the resize
        // just one may report it. A missing update of the remembered size would give three
        // entries.
        scene.Host.RunFrames(3);
        scene.World.Screen.Resize(1920, 1080);
        scene.Host.RunFrames(3);

        Assert.Equal([(1920, 1080)], seen);
    }

    /// <summary>
    /// Turns an operation name into the call. Attribute arguments must be constants, so the
    /// theories pass names instead of delegates; GameManagerResetTests uses this method too.
    /// </summary>
    internal static void Run(GameManagerBase game, string operation)
    {
        switch (operation)
        {
            case nameof(GameManagerBase.StartGame): game.StartGame(); break;
            case nameof(GameManagerBase.ResetGame): game.ResetGame(); break;
            case nameof(GameManagerBase.ResetLevel): game.ResetLevel(); break;
            case nameof(GameManagerBase.PauseGame): game.PauseGame(); break;
            case nameof(GameManagerBase.UnPauseGame): game.UnPauseGame(); break;
            // A new theory row without a case here fails loudly instead of testing nothing.
            default: throw new ArgumentOutOfRangeException(nameof(operation), operation, "unknown operation");
        }
    }
}

using Hatchmerge.Game.Progression;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.Core;

public sealed class SoakTests
{
    /// <summary>
    /// The store after a long random run is consistent when: the level is 1 plus the wins and never fell
    /// below the highest reached; the win and final-loss counters, persistent and per launch, equal the
    /// calls that made them; the attempts at the current level count the final losses since the last win;
    /// the continues used count the continues since the last start or reset; each result opened its
    /// screen once; and no tween was left behind.
    /// </summary>
    [Fact]
    public void Ten_thousand_random_frames_of_the_level_loop_keep_the_store_consistent()
    {
        using GameManagerScene scene = GameManagerScene.Launch();
        var random = new Random(4242);
        int wins = 0, finalLosses = 0, lossesAtLevel = 0, continuesInLevel = 0;
        eGameState expectedState = eGameState.Playing;

        for (int frame = 0; frame < 10_000; frame++)
        {
            switch (random.Next(5))
            {
                case 0:
                    scene.Game.StartGame();
                    continuesInLevel = 0;
                    expectedState = eGameState.Playing;
                    break;
                case 1:
                    scene.Game.LevelCompleted();
                    wins++;
                    lossesAtLevel = 0;
                    expectedState = eGameState.Finished;
                    break;
                case 2:
                    scene.Game.GameOver(true);
                    finalLosses++;
                    lossesAtLevel++;
                    expectedState = eGameState.GameOver;
                    break;
                case 3:
                    scene.Game.LevelContinue();
                    continuesInLevel++;
                    expectedState = eGameState.Playing;
                    break;
                default:
                    scene.Game.ResetGame();
                    continuesInLevel = 0;
                    expectedState = eGameState.Playing; // the reloaded level starts at once
                    break;
            }
            scene.Host.RunFrame();
            Assert.Equal(expectedState, scene.Game.GameState);
        }

        Assert.True(wins > 1000 && finalLosses > 1000, "the random mix should exercise every operation");
        var storage = scene.Storage;
        Assert.Equal(1 + wins, storage.CurrentLevel);
        Assert.Equal(storage.CurrentLevel, storage.HighScoreLevel);
        Assert.Equal(wins, storage.TotalGameWins);
        Assert.Equal(wins, storage.GameWonSessionAttempts);
        Assert.Equal(finalLosses, storage.TotalAttempts);
        Assert.Equal(finalLosses, storage.GameOverSessionAttempts);
        Assert.Equal(lossesAtLevel, storage.CurrentLevelAttempts);
        Assert.Equal(continuesInLevel, scene.Game.CurrContinueAmount);
        Assert.Equal(wins, scene.Preferences.GetFloat(TaskManager.Key(eTaskType.WinRounds)));
        Assert.Equal(1f, scene.Preferences.GetFloat(TaskManager.Key(eTaskType.Login)));
        Assert.Equal(wins, scene.Log.Count(e => e.StartsWith("open Screen_LevelCompleted", StringComparison.Ordinal)));
        Assert.Equal(finalLosses, scene.Log.Count(e => e.StartsWith("open Screen_LevelFailed", StringComparison.Ordinal)));
        Assert.InRange(scene.Haptics.PlayCount, 1, wins);
        Assert.InRange(scene.World.Tweens.TotalActive, 0, 1); // at most the haptic spacing gate
    }
}

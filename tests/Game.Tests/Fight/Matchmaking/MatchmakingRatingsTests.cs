/*
 * Checks how the opponent's ratings are worked out from the level table and the monster table.
 * Each test starts a scene and then replaces the shared level table with small teams made by
 * Level. The ratings add up damage and health over the current level's team, and members without a
 * row add nothing.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight.Levels;
using Hatchmerge.Game.Fight.Matchmaking;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Tests.Scene;

namespace Hatchmerge.Game.Tests.Fight.Matchmaking;

public class MatchmakingRatingsTests
{
    private static LevelData Level(string i_Name, params (int Type, int Level)[] i_Team) => new()
    {
        OpponentName = i_Name,
        OpponentCharacterId = 4,
        Monsters = Array.ConvertAll(i_Team, m => new LevelData.MonsterData { MonsterType = m.Type, MonsterLevel = m.Level }),
    };

    [Fact]
    public void The_opponent_rates_its_team_from_the_monster_table()
    {
        using var scene = new SceneFixture();
        scene.Start();
        GameConfig.Instance.Levels.Levels = [Level("Zero"), Level("Milo", (1, 0), (1, 2), (2, 1))];
        // Picks the entry at index 1, Milo; the entry at index 0 has no team and would rate zero.
        StorageManager.Instance.CurrentLevel = 1;
        GamePlayVariablesEditor gamePlay = GameConfig.Instance.GamePlay;
        MonsterData a = gamePlay.Monster.Row(1, 0), b = gamePlay.Monster.Row(1, 2), c = gamePlay.Monster.Row(2, 1);

        IMatchmakingRatings ratings = MatchmakingRatings.Of(scene.World);

        Assert.Equal(a.IndicatorDamage + b.IndicatorDamage + c.IndicatorDamage, ratings.OpponentDamage);
        Assert.Equal(a.Health + b.Health + c.Health, ratings.OpponentHealth);
        Assert.Equal("Milo", ratings.OpponentName);
        Assert.Equal(4, ratings.OpponentCharacterId);
    }

    [Fact]
    public void An_empty_level_table_or_rows_the_monster_table_lacks_rate_zero_instead_of_failing()
    {
        using var scene = new SceneFixture();
        scene.Start();
        // Fetched before the table is replaced, so the ratings must look the level up at each
        // read.
        IMatchmakingRatings ratings = MatchmakingRatings.Of(scene.World);

        GameConfig.Instance.Levels.Levels = [];
        Assert.Equal(0, ratings.OpponentDamage);
        Assert.Equal("", ratings.OpponentName);

        // The three members miss the table in different ways: an unknown type, a level too high
        // and a level below 0.
        GameConfig.Instance.Levels.Levels = [Level("Odd", (99, 99), (1, 99), (1, -1))];
        Assert.Equal(0, ratings.OpponentDamage);
        Assert.Equal(0, ratings.OpponentHealth);
    }
}

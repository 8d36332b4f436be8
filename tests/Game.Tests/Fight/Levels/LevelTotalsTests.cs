/*
 * Checks the numbers an entry derives from its team and position, and how the levels table is
 * indexed. Ratings come from the monster table and fight settings of the running configuration, so
 * those tests start a SceneFixture before reading them. The window depends on the entry's id and
 * the levels curves, and the selection on the level number held in the scene's storage. Expected
 * values are either worked by hand from small tables or read from the shipped rows.
 */
using System.Numerics;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight.Levels;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Tests.Fight.Levels;

/// <summary>An entry's ratings, its window and the table's selection by level number.</summary>
public sealed class LevelTotalsTests
{
    [Fact]
    public void The_worked_example_rates_35_damage_60_health_95_in_all()
    {
        GameConfig config = LevelsFixture.Config();
        config.GamePlay.Fight.DamagePaceMinMax = new Vector2(1f, 3f);
        config.GamePlay.Fight.DamagePaceMultiplier = new Vector2(1f, 2f);
        // Both rows have damage 10 and health 30, so only the attack periods 2 and 5 can make
        // their rated damage differ. Health is summed without any pace factor: 30 + 30 = 60.
        config.GamePlay.Monster.MonsterData = LevelsFixture.Table((1, 10, 2f, 30), (2, 10, 5f, 30));
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = config }).Start(i_RunFirstFrame: false);
        LevelData entry = LevelsFixture.Entry(1, (1, 0), (2, 0));

        // Period 2 lies halfway along 1..3, so x1.5 = 15; period 5 is past the end, so x2 = 20.
        Assert.Equal((35, 60, 95), (entry.TotalDamage, entry.TotalHealth, entry.TotalStats));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void A_type_18_monster_is_rated_as_the_type_17_row_of_its_level(int level)
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly).Start(i_RunFirstFrame: false);
        MonsterParameters table = GameConfig.Instance.GamePlay.Monster;
        MonsterData row17 = table.Row(17, level), row18 = table.Row(18, level);
        Assert.NotEqual(row17.Health, row18.Health); // the shipped rows differ, so the cap shows

        // The team holds one monster of each type, so the capped type 18 must count exactly like
        // its neighbour, giving twice row 17 in both sums.
        LevelData entry = LevelsFixture.Entry(1, (18, level), (17, level));

        Assert.Equal(2 * row17.IndicatorDamage, entry.TotalDamage);
        Assert.Equal(2 * row17.Health, entry.TotalHealth);
    }

    [Fact]
    public void An_entry_without_a_team_rates_zero()
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly).Start(i_RunFirstFrame: false);

        Assert.Equal((0, 0, 0), (new LevelData().TotalDamage, new LevelData().TotalHealth, new LevelData().TotalStats));
        // An empty team is a separate case from a null one, and both must rate 0 without throwing.
        Assert.Equal(0, new LevelData { Monsters = [] }.TotalStats);
    }

    [Fact]
    public void The_ratings_of_an_entry_carry_no_upgrade()
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly).Start(i_RunFirstFrame: false);
        LevelData entry = LevelsFixture.Entry(1, (2, 3), (5, 1));
        // Read before the upgrades are stored, so the later comparison would reveal any upgrade
        // leaking into the rating.
        int before = entry.TotalStats;

        world.Store.SetInt("DamageUpgrade", 20);
        world.Store.SetInt("HealthUpgrade", 20);

        // Guards the test itself: unless the stored upgrade really raises the multiplier, an
        // unchanged rating would prove nothing.
        Assert.True(GameConfig.Instance.GamePlay.Upgrades.Upgrades.Damage.DamageMultiplier > 1f);
        Assert.Equal(before, entry.TotalStats);
    }

    [Fact]
    public void The_window_of_an_entry_is_evaluated_at_its_own_id()
    {
        // The two curves rise to 100 and 200 over the time 0..1, and the id is divided by the
        // MaxLevel of 10 to get the time. Id 3 is read at 0.3, giving 30 and 60; id 7 at 0.7,
        // giving 70 and 140.
        LevelsVariablesEditor levels = LevelsFixture.Levels(i_Window: new MinMaxCurve(1f,
            AnimationCurve.Linear(0f, 0f, 1f, 100f), AnimationCurve.Linear(0f, 0f, 1f, 200f)));
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = LevelsFixture.Config(levels) }).Start(i_RunFirstFrame: false);

        Assert.Equal((30, 60), (new LevelData { Id = 3 }.TotalStatsMin, new LevelData { Id = 3 }.TotalStatsMax));
        Assert.Equal((70, 140), (new LevelData { Id = 7 }.TotalStatsMin, new LevelData { Id = 7 }.TotalStatsMax));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(9, 9)]
    [InlineData(25, 5)]
    public void With_ten_entries_the_level_number_picks_its_entry_modulo_ten(int levelNumber, int entry)
    {
        LevelsVariablesEditor levels = LevelsFixture.Levels();
        levels.Levels = [.. Enumerable.Range(0, 10).Select(i => new LevelData { Id = i })];
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = LevelsFixture.Config(levels) }).Start(i_RunFirstFrame: false);

        // Level 10 wraps to entry 0 and level 25 to entry 5. Setting the stored level lets the
        // test compare the current entry with a direct LevelAt lookup, and both must return the
        // very same object.
        world.Storage.CurrentLevel = levelNumber;

        Assert.Same(levels.Levels[entry], GameConfig.Instance.Levels.CurrentLevel);
        Assert.Same(levels.Levels[entry], levels.LevelAt(levelNumber));
    }

    [Fact]
    public void The_current_entry_follows_a_change_of_level_at_once()
    {
        LevelsVariablesEditor levels = LevelsFixture.Levels();
        levels.Levels = [.. Enumerable.Range(0, 4).Select(i => new LevelData { Id = i })];
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = LevelsFixture.Config(levels) }).Start(i_RunFirstFrame: false);

        world.Storage.CurrentLevel = 2;
        // The reference taken here keeps pointing at entry 2; only a new read of CurrentLevel sees
        // the changed level number.
        LevelData before = levels.CurrentLevel;
        world.Storage.CurrentLevel = 3;

        Assert.Equal((2, 3), (before.Id, levels.CurrentLevel.Id));
    }

    [Fact]
    public void Editing_the_table_renumbers_every_entry_by_its_index()
    {
        LevelsVariablesEditor levels = LevelsFixture.Levels();
        // The ids hold a duplicate and are out of order, so the renumbering must go by position
        // and ignore the old values. No scene is needed for this.
        levels.Levels = [new LevelData { Id = 4 }, new LevelData { Id = 4 }, new LevelData { Id = 0 }];

        levels.onLevelsChanged();

        Assert.Equal([0, 1, 2], levels.Levels.Select(l => l.Id));
    }
}

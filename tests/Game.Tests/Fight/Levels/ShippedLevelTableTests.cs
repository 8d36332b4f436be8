/*
 * Checks the shipped game configuration for the numbers that fights, matchmaking and tuning rely
 * on. The configuration is loaded once into a static field and read through Table and Misc. Tests
 * that read the stat windows or draw names also start a storage-only world, which sets this
 * configuration as the shared GameConfig.Instance; they run no frame.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight.Levels;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Tests.Fight.Levels;

/// <summary>The shipped level table and miscellaneous parameters hold what the fight, the screens and the tuning count on.</summary>
public sealed class ShippedLevelTableTests
{
    /// <summary>
    /// Loaded once for the class. Treat it as read-only, because the tests all read this one
    /// configuration.
    /// </summary>
    private static readonly GameConfig s_Config = SceneFixture.ShippedConfig();
    private static LevelData[] Table => s_Config.Levels.Levels;
    private static MiscParameters Misc => s_Config.GamePlay.Misc;

    [Fact]
    public void The_table_loads_with_at_least_60_entries_each_at_its_index()
    {
        Assert.True(Table.Length >= 60, "entries: " + Table.Length);
        // Comparing with the sequence 0, 1, 2 and so on catches gaps, duplicates and swapped
        // entries at once, so an entry's Id can stand for its index.
        Assert.Equal(Enumerable.Range(0, Table.Length), Table.Select(l => l.Id));
    }

    [Fact]
    public void Every_entry_has_a_team_whose_types_and_levels_are_in_the_monster_table()
    {
        MonsterDataDictionary monsters = s_Config.GamePlay.Monster.MonsterData;
        foreach (LevelData level in Table)
        {
            Assert.True(level.Monsters is { Length: > 0 }, "entry " + level.Id + " has no team");
            foreach (LevelData.MonsterData monster in level.Monsters!)
            {
                // InRange includes both ends, so types 1 and 18 pass. Levels count from 0, and
                // MaxLevel itself is allowed.
                Assert.InRange(monster.MonsterType, 1, 18);
                Assert.True(monsters.TryGetValue(monster.MonsterType, out MonstersList? list), $"entry {level.Id}: type {monster.MonsterType}");
                Assert.InRange(monster.MonsterLevel, 0, list!.MaxLevel);
            }
        }
    }

    [Fact]
    public void Every_entry_lies_inside_its_window_and_names_a_drawable_opponent()
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = s_Config }).Start(i_RunFirstFrame: false);
        foreach (LevelData level in Table)
        {
            Assert.InRange(level.TotalStats, level.TotalStatsMin, level.TotalStatsMax);
            // Ids count from 0, so the highest is the total minus 1. Opponents start at 1, which
            // keeps character 0 out of the table.
            Assert.InRange(level.OpponentCharacterId, 1, Misc.TotalCharacters - 1);
            Assert.InRange(level.OpponentCharacterFaceId, 0, Misc.TotalFaces - 1);
            Assert.InRange(level.ArenaId, 0, Misc.ArenasAmount - 1);
            Assert.Contains(level.OpponentName, Misc.Names);
        }
    }

    [Fact]
    public void The_window_never_shrinks_from_one_level_to_the_next()
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = s_Config }).Start(i_RunFirstFrame: false);
        for (int i = 1; i < Table.Length; i++)
        {
            // Each bound is compared on its own and may stay equal. A window of 10 to 20 followed
            // by 18 to 22 passes although it is narrower; 10 to 20 followed by 9 to 30 fails on
            // the minimum.
            Assert.True(Table[i].TotalStatsMin >= Table[i - 1].TotalStatsMin, "min at " + i);
            Assert.True(Table[i].TotalStatsMax >= Table[i - 1].TotalStatsMax, "max at " + i);
        }
    }

    [Fact]
    public void The_first_level_is_won_by_two_or_three_merged_monsters_of_the_first_egg_but_not_by_one()
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = s_Config }).Start(i_RunFirstFrame: false);
        MonsterData merged = s_Config.GamePlay.Monster.Row(1, 1);
        int rating = merged.IndicatorDamage + merged.Health;
        LevelData first = s_Config.Levels.LevelAt(1);

        // Two must reach the top of the window and one must stay below its bottom. With a rating
        // of 25, a window of 30 to 50 passes: 50 reaches 50, and 25 is under 30. Three need no
        // check, since they rate more than two.
        Assert.True(2 * rating >= first.TotalStatsMax, $"two merged rate {2 * rating}, level 1 reaches {first.TotalStatsMax}");
        Assert.True(rating < first.TotalStatsMin, $"one merged rates {rating}, level 1 starts at {first.TotalStatsMin}");
        Assert.All(first.Monsters!, m => Assert.Equal(1, m.MonsterType));
    }

    [Fact]
    public void The_last_level_outgrows_a_full_board_of_the_first_five_eggs_without_upgrades_but_not_with_them()
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = s_Config }).Start(i_RunFirstFrame: false);
        MonsterParameters table = s_Config.GamePlay.Monster;
        // The best single rating among types 1 to 5 at level 5. Multiplied by the cell count, it
        // is the most such a board can rate without upgrades.
        int strongest = Enumerable.Range(1, 5).Max(t => table.Row(t, 5).IndicatorDamage + table.Row(t, 5).Health);
        int cells = s_Config.GamePlay.Cells.CellUnlock.Length;
        LevelData last = s_Config.Levels.LevelAt(60);

        Assert.True(cells * strongest < last.TotalStatsMin, $"{cells} level-5 monsters rate {cells * strongest}, level 60 starts at {last.TotalStatsMin}");
        // Y is the upper end of the multiplier range. With 10 cells, a best rating of 100 and a
        // factor of 3, the board goes from 1000 to 3000, so a window of 1500 to 2800 would satisfy
        // both checks.
        float full = s_Config.GamePlay.Upgrades.Upgrades.Health.MinMaxHealthMultiplier.Y;
        Assert.True(cells * strongest * full >= last.TotalStatsMax);
    }

    [Fact]
    public void The_miscellaneous_parameters_give_28_names_three_arenas_and_an_avatar_per_character()
    {
        Assert.Equal(28, Misc.Names.Count);
        Assert.Equal(28, Misc.Names.Distinct().Count());
        // Parameters built in code, with nothing loaded, must bring as many names as the shipped
        // ones.
        Assert.Equal(28, new MiscParameters().Names.Count);
        Assert.True(Misc.ArenasAmount >= 3);
        Assert.Equal(Misc.TotalCharacters, Misc.Avatars.Count);
        Assert.InRange(Misc.PlayerCharacter, 0, Misc.TotalCharacters - 1);
        Assert.NotEqual(Misc.HappyFaceId, Misc.SadFaceId);
        Assert.Equal(270f, Misc.ShowAdsThreshold);
        Assert.NotEqual(Misc.StatHigherColor, Misc.StatLessColor);
    }

    [Fact]
    public void A_random_name_is_drawn_from_the_names_with_the_worlds_random()
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = s_Config }).Start(i_RunFirstFrame: false);
        var names = new HashSet<string>();
        // Each read of RandomName draws again. With 28 names, 400 even draws leave hardly one
        // unseen, so asking for more than 20 leaves room for chance.
        for (int i = 0; i < 400; i++) names.Add(GameConfig.Instance.GamePlay.Misc.RandomName);

        Assert.Subset(new HashSet<string>(Misc.Names), names);
        Assert.True(names.Count > 20);
    }
}

/*
 * Drives LevelData.Randomize and generateLevels with scripted or seeded random sources and checks
 * what lands in the entries. A test builds its levels set or configuration through LevelsFixture,
 * starts a SceneFixture with it and only then generates, because an entry is handed no
 * configuration and finds it through the running scene. The clamp tests use constant curves so
 * that the drawn value is known, while the draw-order and acceptance tests count calls on a
 * ScriptedRandom. AttemptScript ties an attempt's number to the data it draws, and Describe turns
 * a generated table into text that can be compared.
 */
using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Randomness;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight.Levels;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Tests.Fight.Levels;

/// <summary>Generation of one entry: what each attempt draws, the clamps, and which attempts may be accepted.</summary>
public sealed class LevelRandomizeTests
{
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-3f, 1)]
    [InlineData(0.4f, 1)]
    [InlineData(3f, 3)]
    public void An_amount_draw_of_zero_or_below_still_makes_one_monster(float amount, int count)
    {
        // The seed does not affect the result: the curves are constant and the default window of 0
        // to 1e9 takes the team, so only the amount decides the array's length.
        LevelsVariablesEditor levels = LevelsFixture.Levels(i_Amount: new MinMaxCurve(amount), i_Random: new WorldRandom(5));
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = LevelsFixture.Config(levels) }).Start(i_RunFirstFrame: false);
        var entry = new LevelData { Id = 2 };

        entry.Randomize();

        Assert.Equal(count, entry.Monsters!.Length);
    }

    [Theory]
    [InlineData(19f, 18)]
    [InlineData(40f, 18)]
    [InlineData(18f, 18)]
    [InlineData(1f, 1)]
    [InlineData(0f, 1)]
    [InlineData(-5f, 1)]
    public void A_type_draw_is_stored_clamped_to_1_to_18(float draw, int stored)
    {
        // The amount keeps its default of 1, which is what lets Assert.Single pick out the one
        // monster whose type is checked.
        LevelsVariablesEditor levels = LevelsFixture.Levels(i_Type: new MinMaxCurve(draw), i_Random: new WorldRandom(5));
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = LevelsFixture.Config(levels) }).Start(i_RunFirstFrame: false);
        var entry = new LevelData { Id = 2 };

        entry.Randomize();

        Assert.Equal(stored, Assert.Single(entry.Monsters!).MonsterType);
    }

    [Theory]
    [InlineData(8f, 7)]
    [InlineData(12f, 7)]
    [InlineData(7f, 7)]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    public void A_level_draw_is_stored_clamped_to_0_to_7(float draw, int stored)
    {
        // Level 0 is a legal level, unlike type 0, so the lower bound here is 0 and not 1.
        LevelsVariablesEditor levels = LevelsFixture.Levels(i_Level: new MinMaxCurve(draw), i_Random: new WorldRandom(5));
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = LevelsFixture.Config(levels) }).Start(i_RunFirstFrame: false);
        var entry = new LevelData { Id = 2 };

        entry.Randomize();

        Assert.Equal(stored, Assert.Single(entry.Monsters!).MonsterLevel);
    }

    [Fact]
    public void An_attempt_draws_character_face_arena_and_name_then_the_team_monster_by_monster()
    {
        GameConfig config = LevelsFixture.Config(LevelsFixture.Levels(
            i_Amount: new MinMaxCurve(2f), i_Type: new MinMaxCurve(0f, 10f), i_Level: new MinMaxCurve(0f, 7f)));
        MiscParameters misc = config.GamePlay.Misc;
        var ranges = new List<(int Min, int Max)>();
        // With the type curve 0..10 and the level curve 0..7, the blends 0.2 and 1 give type 2 at
        // level 7, then 0.6 and 0 give type 6 at level 0. Integer draws return the highest value
        // allowed and record the range they were asked for.
        var random = new ScriptedRandom
        {
            Blend = i => new[] { 0.5f, 0.2f, 1f, 0.6f, 0f }[i], // amount (ignored), type, level, type, level
            RangeOf = (i, min, max) => { ranges.Add((min, max)); return max - 1; },
        };
        config.Levels.RandomSource = random;
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = config }).Start(i_RunFirstFrame: false);
        var entry = new LevelData { Id = 4 };

        entry.Randomize();

        // The character range starts at 1, so id 0 is never drawn for an opponent; the other three
        // ranges start at 0. The list also fixes the order of the draws.
        Assert.Equal([(1, misc.TotalCharacters), (0, misc.TotalFaces), (0, misc.ArenasAmount), (0, misc.Names.Count)], ranges);
        Assert.Equal((misc.TotalCharacters - 1, misc.TotalFaces - 1, misc.ArenasAmount - 1, misc.Names[^1]),
            (entry.OpponentCharacterId, entry.OpponentCharacterFaceId, entry.ArenaId, entry.OpponentName));
        Assert.Equal([(2, 7), (6, 0)], entry.Monsters!.Select(m => (m.MonsterType, m.MonsterLevel)));
        // One blend for the amount and two per monster make 1 + 2 * 2 = 5. The constant amount
        // curve still uses up a draw, so skipping it would shift the values after it.
        Assert.Equal(5, random.BlendCalls);
    }

    // Every attempt draws a team of one monster whose type is 2 (health 100, inside the window 50..150)
    // when the attempt is listed, else type 1 (health 10, outside). The character id records the attempt.
    [Theory]
    [InlineData(new[] { 998, 999, 1000 }, 998)]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 500, 998 }, 500)]
    [InlineData(new[] { 999, 1000 }, null)]
    [InlineData(new[] { 999 }, null)]
    [InlineData(new[] { 1000 }, null)]
    [InlineData(new int[0], null)]
    public void Only_attempts_up_to_998_may_be_accepted(int[] inside, int? accepted)
    {
        (GameConfig config, ScriptedRandom random) = AttemptScript(inside);
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = config }).Start(i_RunFirstFrame: false);
        var entry = new LevelData { Id = 3 };

        entry.Randomize();

        if (accepted is { } attempt)
        {
            Assert.Equal(attempt, entry.OpponentCharacterId);
            Assert.Equal(2, Assert.Single(entry.Monsters!).MonsterType);
            Assert.InRange(entry.TotalStats, entry.TotalStatsMin, entry.TotalStatsMax);
            Assert.Equal(4 * attempt, random.RangeCalls); // nothing drawn after the accepted attempt
        }
        else
        {
            // A failed generation leaves no team, and an entry without a team rates 0.
            Assert.Null(entry.Monsters);
            Assert.Equal(0, entry.TotalStats);
            // All 1000 attempts were drawn, and the fields of the last one stay.
            Assert.Equal(4000, random.RangeCalls);
            // Each attempt takes three blends, for the amount, the type and the level of its
            // single monster.
            Assert.Equal(3000, random.BlendCalls);
            Assert.Equal(1000, entry.OpponentCharacterId);
            Assert.Equal("name 1000", entry.OpponentName);
        }
    }

    [Fact]
    public void Generating_a_table_fills_each_entry_at_its_index_and_repeats_for_the_same_seed()
    {
        LevelData[] First()
        {
            GameConfig config = LevelsFixture.Config();
            // Each run gets a new source with the same seed; sharing one source would let the
            // second run continue where the first stopped.
            config.Levels.RandomSource = new WorldRandom(42);
            using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = config }).Start(i_RunFirstFrame: false);
            config.Levels.generateLevels(12);
            return config.Levels.Levels;
        }

        LevelData[] a = First(), b = First();

        Assert.Equal(12, a.Length);
        Assert.Equal(Enumerable.Range(0, 12), a.Select(l => l.Id));
        Assert.Equal(Describe(a), Describe(b));
        // The ratings and the window are read through the running configuration, and the scenes
        // started inside First are disposed by now, so a new one is needed for the range check.
        using var check = new SceneFixture(SceneOptions.StorageOnly).Start(i_RunFirstFrame: false);
        foreach (LevelData level in a) Assert.InRange(level.TotalStats, level.TotalStatsMin, level.TotalStatsMax);
    }

    /// <summary>
    /// Comparing text compares contents instead of object identity. An entry without a team would
    /// throw here, so the caller also relies on each generation having succeeded.
    /// </summary>
    private static string Describe(LevelData[] i_Levels) => string.Join(" | ", i_Levels.Select(l =>
        $"{l.Id} {l.OpponentCharacterId} {l.OpponentCharacterFaceId} {l.OpponentName} {l.ArenaId}: "
        + string.Join(",", l.Monsters!.Select(m => m.MonsterType + "/" + m.MonsterLevel))));

    private static (GameConfig, ScriptedRandom) AttemptScript(int[] i_Inside)
    {
        var inside = new HashSet<int>(i_Inside);
        // The source is created first and scripted afterwards because Blend reads the source's own
        // RangeCalls. For attempt 1000, call 3996 gives character 1000 and call 3999 gives name
        // index 999, which is "name 1000".
        var random = new ScriptedRandom();
        // Four integer draws per attempt (character, face, arena, name): after attempt r's, RangeCalls is 4r.
        random.RangeOf = (i, min, max) => i % 4 == 0 ? i / 4 + 1 : i % 4 == 3 ? i / 4 : min;
        // The four integer draws come before the blends, so RangeCalls / 4 is already the current
        // attempt. A blend of 1 picks the upper end of the type curve 1..2; the constant amount
        // and level ignore it.
        random.Blend = _ => inside.Contains(random.RangeCalls / 4) ? 1f : 0f;

        LevelsVariablesEditor levels = LevelsFixture.Levels(
            i_Amount: new MinMaxCurve(1f), i_Type: new MinMaxCurve(1f, 2f), i_Level: new MinMaxCurve(0f),
            i_Window: new MinMaxCurve(50f, 150f), i_Random: random);
        GameConfig config = LevelsFixture.Config(levels);
        // Damage is 0, so a team's total is its health alone: 10 falls below the window and 100
        // falls inside. The rows exist only at level 0, which is why the level curve is constant
        // 0.
        config.GamePlay.Monster.MonsterData = LevelsFixture.Table((1, 0, 1f, 10), (2, 0, 1f, 100));
        MiscParameters misc = config.GamePlay.Misc;
        misc.TotalCharacters = 1001;   // character ids 1..1000: the attempt number
        // One face and one arena still leave a range that is not empty, so both draws are counted.
        // With 0, Range would return without counting and the four-per-attempt arithmetic would
        // break.
        misc.TotalFaces = 1;
        misc.ArenasAmount = 1;
        misc.Names = [.. Enumerable.Range(0, 1000).Select(i => "name " + (i + 1))];
        return (config, random);
    }
}

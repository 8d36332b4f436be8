/*
 * Checks the numbers that drive level generation: how many monsters, which types and levels, and
 * the window for a team's total strength. With builds a set in which one curve and scaler are
 * replaced, and Read calls the method that belongs to the chosen eDraw value, so one theory can
 * cover all five. Scripted random sources fix the blend factors, which makes each result
 * computable by hand. The last test removes the scripted source and compares with the world's
 * seeded random instead.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Randomness;
using Hatchmerge.Game.Fight.Levels;

namespace Hatchmerge.Game.Tests.Fight.Levels;

/// <summary>The draws and the window of the levels set: t = level / MaxLevel, the scalers, rounding half to even.</summary>
public sealed class LevelDrawTests
{
    /// <summary>
    /// WindowMin and WindowMax are two readings of one curve, so With treats them alike while Read
    /// tells them apart.
    /// </summary>
    public enum eDraw { MonsterAmount, MonsterType, MonsterLevel, WindowMin, WindowMax }

    private static int Read(LevelsVariablesEditor i_Levels, eDraw i_Draw, int i_Level) => i_Draw switch
    {
        eDraw.MonsterAmount => i_Levels.MonsterAmount(i_Level),
        eDraw.MonsterType => i_Levels.MonsterType(i_Level),
        eDraw.MonsterLevel => i_Levels.MonsterLevel(i_Level),
        eDraw.WindowMin => i_Levels.TotalHealthDamageMin(i_Level),
        _ => i_Levels.TotalHealthDamageMax(i_Level),
    };

    /// <summary>A set whose curve for <paramref name="i_Draw"/> is <paramref name="i_Curve"/> with scaler <paramref name="i_Scaler"/>.</summary>
    private static LevelsVariablesEditor With(eDraw i_Draw, MinMaxCurve i_Curve, float i_Scaler, IRandomSource i_Random, int i_MaxLevel = 10)
    {
        // MaxLevel defaults to 10, which makes t a tenth of the level in the tests that leave it
        // out.
        LevelsVariablesEditor levels = LevelsFixture.Levels(i_MaxLevel: i_MaxLevel, i_Random: i_Random);
        switch (i_Draw)
        {
            case eDraw.MonsterAmount: (levels.MonsterAmountCurve, levels.MonsterAmountScaler) = (i_Curve, i_Scaler); break;
            case eDraw.MonsterType: (levels.MonsterTypeCurve, levels.MonsterTypeScaler) = (i_Curve, i_Scaler); break;
            case eDraw.MonsterLevel: (levels.MonsterLevelCurve, levels.MonsterLevelScaler) = (i_Curve, i_Scaler); break;
            // Both window values land here, because the lower and upper bound share a single curve
            // and a single scaler.
            default: (levels.TotalHealthDamageCurve, levels.TotalHealthDamageScaler) = (i_Curve, i_Scaler); break;
        }
        return levels;
    }

    public static TheoryData<eDraw, float, float, int> Halves()
    {
        var data = new TheoryData<eDraw, float, float, int>();
        foreach (eDraw draw in Enum.GetValues<eDraw>())
        {
            // Halves go to the even neighbour: 2.5 gives 2 but 3.5 gives 4, and -2.5 gives -2.
            // Rounding away from zero would turn the first into 3.
            data.Add(draw, 2.5f, 1f, 2);
            data.Add(draw, 3.5f, 1f, 4);
            data.Add(draw, 1.25f, 2f, 2);   // the product is rounded: 1.25 × 2 = 2.5 → 2
            data.Add(draw, 1.75f, 2f, 4);   // 3.5 → 4
            data.Add(draw, -2.5f, 1f, -2);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Halves))]
    public void Every_value_is_the_curve_times_its_scaler_rounded_half_to_even(eDraw draw, float constant, float scaler, int expected)
    {
        // A constant curve ignores both the level and the blend factor, so the 4 read below and
        // the 0.3 here have no effect on the result.
        LevelsVariablesEditor levels = With(draw, new MinMaxCurve(constant), scaler, ScriptedRandom.Blends(0.3f));

        Assert.Equal(expected, Read(levels, draw, 4));
    }

    // The curve rises from 0 at t = 0 to 20 at t = 2, so it reads 10 × t: t = level / MaxLevel with MaxLevel 10.
    [Theory]
    [InlineData(eDraw.MonsterAmount, 5, 5)]
    [InlineData(eDraw.MonsterType, 10, 10)]
    [InlineData(eDraw.MonsterLevel, 15, 15)]   // t = 1.5: past the end of the curves, not clamped to 1
    [InlineData(eDraw.WindowMin, 15, 15)]
    [InlineData(eDraw.WindowMax, 3, 3)]
    public void Curves_are_read_at_level_over_max_level_without_clamping(eDraw draw, int level, int expected)
    {
        // The curve has to reach beyond t = 1, or level 15 could not show whether t was clamped:
        // unclamped it reads 15, clamped it would read 10.
        var rising = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 0f, 2f, 20f));

        Assert.Equal(expected, Read(With(draw, rising, 1f, ScriptedRandom.Blends(0.5f)), draw, level));
    }

    [Theory]
    [InlineData(eDraw.MonsterAmount)]
    [InlineData(eDraw.MonsterType)]
    [InlineData(eDraw.MonsterLevel)]
    public void Each_draw_takes_a_new_blend_factor(eDraw draw)
    {
        // Four different factors are queued; a draw that reused an earlier one would repeat its
        // value and leave the call count below 4.
        var random = ScriptedRandom.Blends(0f, 1f, 0.25f, 0.75f);
        LevelsVariablesEditor levels = With(draw, new MinMaxCurve(0f, 10f), 1f, random);

        int[] draws = [Read(levels, draw, 1), Read(levels, draw, 1), Read(levels, draw, 1), Read(levels, draw, 1)];

        // Between 0 and 10 the factor times 10 is the raw value: 0, 10, 2.5 and 7.5 before
        // rounding.
        Assert.Equal([0, 10, 2, 8], draws); // 2.5 → 2 and 7.5 → 8
        Assert.Equal(4, random.BlendCalls);
    }

    [Fact]
    public void The_window_is_the_lower_curve_and_the_upper_curve_and_draws_nothing()
    {
        var random = new ScriptedRandom();
        var window = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 10f, 1f, 20f), AnimationCurve.Linear(0f, 30f, 1f, 60f));
        LevelsVariablesEditor levels = With(eDraw.WindowMin, window, 10f, random);

        // At level 5 t is 0.5, where the lower curve reads 15 and the upper 45; the scaler of 10
        // makes them 150 and 450.
        Assert.Equal((150, 450), (levels.TotalHealthDamageMin(5), levels.TotalHealthDamageMax(5)));
        // Reading the window must use up no random number, or asking for it would shift all later
        // draws of a seeded run.
        Assert.Equal(0, random.BlendCalls + random.RangeCalls);
    }

    [Fact]
    public void Without_an_injected_source_the_draws_come_from_the_worlds_seeded_random()
    {
        using var world = new World(new WorldOptions { Seed = 77 });
        LevelsVariablesEditor levels = With(eDraw.MonsterAmount, new MinMaxCurve(0f, 1000f), 1f, null!);
        // Cleared after the set is built, so that nothing but the world created above can supply
        // the numbers.
        levels.RandomSource = null;
        // A second generator with the same seed replays the world's sequence, provided nothing
        // else has drawn from the world before.
        var same = new WorldRandom(77);

        int[] draws = [levels.MonsterAmount(3), levels.MonsterAmount(3), levels.MonsterAmount(3)];
        // Each draw is expected to take exactly one value and blend from 0 to 1000 with it; a
        // value of 0.1234 would give 123.
        int[] expected = [.. Enumerable.Range(0, 3).Select(_ => (int)MathF.Round(same.Value * 1000f, MidpointRounding.ToEven))];

        Assert.Equal(expected, draws);
    }
}

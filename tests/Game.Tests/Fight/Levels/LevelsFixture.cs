using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Randomness;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight.Levels;
using Hatchmerge.Game.Playfield.Parameters;
using TableRow = Hatchmerge.Game.Playfield.Parameters.MonsterData;

namespace Hatchmerge.Game.Tests.Fight.Levels;

/// <summary>
/// A random source whose draws a test scripts: <see cref="Blend"/> answers every blend factor and
/// <see cref="RangeOf"/> every integer draw, each given its own call index. Counts what was drawn.
/// </summary>
internal sealed class ScriptedRandom : IRandomSource
{
    public Func<int, float> Blend { get; set; } = _ => 0f;
    /// <summary>(call index, min inclusive, max exclusive) → the draw; only asked when the range is not empty.</summary>
    public Func<int, int, int, int> RangeOf { get; set; } = (_, i_Min, _) => i_Min;
    public int BlendCalls { get; private set; }
    public int RangeCalls { get; private set; }

    public static ScriptedRandom Blends(params float[] i_Blends) => new() { Blend = i => i_Blends[i] };

    public float Value => Blend(BlendCalls++);

    public int Range(int i_MinInclusive, int i_MaxExclusive) =>
        i_MaxExclusive <= i_MinInclusive ? i_MinInclusive : RangeOf(RangeCalls++, i_MinInclusive, i_MaxExclusive);
}

/// <summary>Configurations for the level tests, built from the shipped content.</summary>
internal static class LevelsFixture
{
    /// <summary>A levels set with every scaler 1, MaxLevel 10 and the given curves (a window that takes everything by default).</summary>
    public static LevelsVariablesEditor Levels(MinMaxCurve? i_Amount = null, MinMaxCurve? i_Type = null, MinMaxCurve? i_Level = null,
        MinMaxCurve? i_Window = null, int i_MaxLevel = 10, IRandomSource? i_Random = null) => new()
    {
        MaxLevel = i_MaxLevel,
        MonsterAmountScaler = 1f,
        MonsterTypeScaler = 1f,
        MonsterLevelScaler = 1f,
        TotalHealthDamageScaler = 1f,
        MonsterAmountCurve = i_Amount ?? new MinMaxCurve(1f),
        MonsterTypeCurve = i_Type ?? new MinMaxCurve(1f),
        MonsterLevelCurve = i_Level ?? new MinMaxCurve(0f),
        TotalHealthDamageCurve = i_Window ?? new MinMaxCurve(0f, 1e9f),
        RandomSource = i_Random,
    };

    /// <summary>The shipped configuration with <paramref name="i_Levels"/> as its levels set.</summary>
    public static GameConfig Config(LevelsVariablesEditor? i_Levels = null)
    {
        GameConfig config = SceneFixture.ShippedConfig();
        if (i_Levels is not null) config.Levels = i_Levels;
        return config;
    }

    /// <summary>A monster table holding only the given types, each with level-0 rows only.</summary>
    public static MonsterDataDictionary Table(params (int Type, int Damage, float AttackPeriod, int Health)[] i_Rows)
    {
        var table = new MonsterDataDictionary();
        foreach ((int type, int damage, float period, int health) in i_Rows)
            table[type] = new MonstersList { List = [new TableRow { Type = type, Level = 0, Damage = damage, AttackPeriod = period, Health = health }] };
        return table;
    }

    public static LevelData Entry(int i_Id, params (int Type, int Level)[] i_Team) => new()
    {
        Id = i_Id,
        Monsters = [.. i_Team.Select(m => new LevelData.MonsterData { MonsterType = m.Type, MonsterLevel = m.Level })],
    };
}

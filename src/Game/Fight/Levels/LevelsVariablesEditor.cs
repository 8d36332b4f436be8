using System.Text.Json.Serialization;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Randomness;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Parameters;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Fight.Levels;

/// <summary>
/// The levels set, read from <c>content/config/Levels.json</c>: the level table and the difficulty curves
/// its generator draws from. Every curve is evaluated at t = level / <see cref="MaxLevel"/> (not clamped),
/// so a level past <see cref="MaxLevel"/> reads the curves past their end, where they hold their last key.
/// None of the authoring values has a built-in default: the file must give each one.
/// </summary>
public class LevelsVariablesEditor : LevelsVariablesEditorBase, IContentValidation
{
    /// <summary>
    /// The stored revealed-cell count of a new game. Free cells count themselves when they open at the
    /// first board start, so this is the count before any of them.
    /// </summary>
    [JsonRequired]
    [ValueRange(0, 1000)]
    public int FieldInitialAmount;

    /// <summary>The level number at the end (t = 1) of every difficulty curve.</summary>
    [JsonRequired]
    [ValueRange(1, 100_000)]
    public int MaxLevel;

    /// <summary>Scales <see cref="MonsterAmountCurve"/>.</summary>
    [JsonRequired]
    [ValueRange(0, 1_000_000)]
    public float MonsterAmountScaler;

    /// <summary>Scales <see cref="MonsterTypeCurve"/>.</summary>
    [JsonRequired]
    [ValueRange(0, 1_000_000)]
    public float MonsterTypeScaler;

    /// <summary>Scales <see cref="MonsterLevelCurve"/>.</summary>
    [JsonRequired]
    [ValueRange(0, 1_000_000)]
    public float MonsterLevelScaler;

    /// <summary>Scales <see cref="TotalHealthDamageCurve"/>.</summary>
    [JsonRequired]
    [ValueRange(0, 1_000_000)]
    public float TotalHealthDamageScaler;

    /// <summary>The strength window of a level: its lower bound is the lower curve, its upper bound the upper curve.</summary>
    [JsonRequired]
    public MinMaxCurve TotalHealthDamageCurve;

    /// <summary>How many monsters an opponent has.</summary>
    [JsonRequired]
    public MinMaxCurve MonsterAmountCurve;

    /// <summary>Which monster type each opponent monster has.</summary>
    [JsonRequired]
    public MinMaxCurve MonsterTypeCurve;

    /// <summary>Which monster level each opponent monster has (0 is the first level).</summary>
    [JsonRequired]
    public MinMaxCurve MonsterLevelCurve;

    /// <summary>
    /// The level table, entry 0 first. Written by <see cref="generateLevels(int)"/>, never at run time. The
    /// game refuses a missing or empty table on load; the generator may start from one.
    /// </summary>
    public LevelData[] Levels = [];

    /// <summary>
    /// The seeded source of the generator's draws. When none is set the draws come from the current world's
    /// random (<see cref="World.Random"/>, seeded by the world's options); never from the shared random.
    /// </summary>
    [JsonIgnore]
    public IRandomSource? RandomSource { get; set; }

    /// <summary>
    /// The entry of the current level number, read afresh each time so a level change shows at once. The
    /// number wraps around the table: level 1 plays entry 1, and entry 0 comes up at multiples of its length.
    /// </summary>
    [JsonIgnore]
    public LevelData CurrentLevel => LevelAt(StorageManager.Instance.CurrentLevel);

    /// <summary>The entry a level number plays: <c>Levels[number mod Levels.Length]</c> (entry 1 is the first level played).</summary>
    public LevelData LevelAt(int i_LevelNumber) => Levels[(int)((uint)i_LevelNumber % (uint)Levels.Length)];

    /// <summary>A fresh draw of how many monsters an opponent of the level has (may be 0 or below; the generator raises it to 1).</summary>
    public int MonsterAmount(int i_Level) => Draw(MonsterAmountCurve, MonsterAmountScaler, i_Level);

    /// <summary>A fresh draw of one opponent monster's type at the level (not clamped; the generator clamps to 1..18).</summary>
    public int MonsterType(int i_Level) => Draw(MonsterTypeCurve, MonsterTypeScaler, i_Level);

    /// <summary>A fresh draw of one opponent monster's level at the level (not clamped; the generator clamps to 0..7).</summary>
    public int MonsterLevel(int i_Level) => Draw(MonsterLevelCurve, MonsterLevelScaler, i_Level);

    /// <summary>The lower bound of the level's strength window (the lower curve, blend 0).</summary>
    public int TotalHealthDamageMin(int i_Level) => Bound(i_Level, 0f);

    /// <summary>The upper bound of the level's strength window (the upper curve, blend 1).</summary>
    public int TotalHealthDamageMax(int i_Level) => Bound(i_Level, 1f);

    /// <summary>The curves' time of a level: level / <see cref="MaxLevel"/> in floating point, not clamped.</summary>
    public float TimeOf(int i_Level) => i_Level / (float)MaxLevel;

    /// <summary>
    /// Authoring command: replaces the table with <paramref name="i_LevelsAmount"/> new entries, entry i
    /// getting <c>Id</c> = i and then <see cref="LevelData.Randomize()"/>, in index order. Reads the monster
    /// table and the miscellaneous parameters of the shared gameplay set.
    /// </summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public void generateLevels(int i_LevelsAmount)
    #pragma warning restore IDE1006
    {
        var levels = new LevelData[Math.Max(0, i_LevelsAmount)];
        for (int i = 0; i < levels.Length; i++)
        {
            levels[i] = new LevelData { Id = i };
            levels[i].Randomize(this);
        }
        Levels = levels;
    }

    /// <summary>Authoring hook run when the table is edited: every entry's <c>Id</c> becomes its index.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public void onLevelsChanged()
    #pragma warning restore IDE1006
    {
        for (int i = 0; i < Levels.Length; i++) Levels[i].Id = i;
    }

    /// <summary>The generator's source: the injected one, else the current world's seeded random.</summary>
    internal IRandomSource Random =>
        RandomSource ?? World.Current?.Random
        ?? throw new InvalidOperationException("the level generator needs a seeded random source: set RandomSource or create a world first");

    private int Draw(MinMaxCurve i_Curve, float i_Scaler, int i_Level)
    {
        float blend = Random.Value; // drawn on every call, even by modes that ignore it, so each draw uses one number
        return ParameterMath.RoundToInt(i_Curve.Evaluate(TimeOf(i_Level), blend) * i_Scaler);
    }

    private int Bound(int i_Level, float i_Blend) =>
        ParameterMath.RoundToInt(TotalHealthDamageCurve.Evaluate(TimeOf(i_Level), i_Blend) * TotalHealthDamageScaler);

    /// <summary>The table is read modulo its length, so it needs an entry; each entry's Id is its index.</summary>
    public void ValidateContent(ContentIssues i_Issues)
    {
        if (i_Issues.ForAuthoring) return; // the generator is about to replace the table
        if (Levels.Length == 0)
        {
            i_Issues.Fail(nameof(Levels), "value [] (or missing) is no table: give at least one entry (run author generate-levels)");
            return;
        }
        for (int i = 0; i < Levels.Length; i++)
            if (Levels[i].Id != i)
                i_Issues.Fail(nameof(Levels) + "[" + i + "].Id", "value " + Levels[i].Id + " is not the entry's index " + i);
    }
}

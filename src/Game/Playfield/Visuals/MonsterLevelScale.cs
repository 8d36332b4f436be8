namespace Hatchmerge.Game.Playfield.Visuals;

/// <summary>How big a monster model stands at each level: every level clearly larger than the one before.</summary>
public static class MonsterLevelScale
{
    public const int k_MaxLevel = 7;
    public const float k_Level0 = 0.52f;
    public const float k_PerLevel = 0.05f;

    /// <summary>Uniform scale of the model on the board at <paramref name="i_Level"/> (0..7).</summary>
    public static float FieldScale(int i_Level) => k_Level0 + k_PerLevel * Math.Clamp(i_Level, 0, k_MaxLevel);

    /// <summary>Uniform scale in the arena, where fighters stand apart and may be a little larger.</summary>
    public static float FightScale(int i_Level) => FieldScale(i_Level) * 1.1f;
}

using System.Numerics;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Progression.Upgrades;

/// <summary>A kind's multiplier at a level: its pair blended by its curve at level / max level. Not rounded.</summary>
internal static class UpgradeMultiplier
{
    public static float At(int i_Level, int i_MaxLevel, Vector2 i_Pair, KeyframedCurve i_Curve)
    {
        float c = Math.Clamp(i_Curve.Evaluate(i_Level / (float)i_MaxLevel), 0f, 1f);
        return i_Pair.X + (i_Pair.Y - i_Pair.X) * c;
    }
}

using System.Numerics;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Progression.Upgrades;

/// <summary>An upgrade whose level drives a multiplier along a curve that ends at <see cref="MaxLevel"/>.</summary>
public abstract class MultiplierUpgradeData(eUpgradeType i_Type) : UpgradeData(i_Type)
{
    /// <summary>The level at which the multiplier curve ends (separate from the price's).</summary>
    [ValueRange(1, 100_000)]
    public int MaxLevel = 1;
    public KeyframedCurve Curve = KeyframedCurve.Linear();

    /// <summary>The multiplier at the current level, blended between x (level 0) and y (<see cref="MaxLevel"/>).</summary>
    protected float MultiplierAt(Vector2 i_MinMax) => UpgradeMultiplier.At(Level, MaxLevel, i_MinMax, Curve);
}

using System.Numerics;
using System.Text.Json.Serialization;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Field;
using Hatchmerge.Game.Persistence;

namespace Hatchmerge.Game.Progression;

/// <summary>The HatchSpeed upgrade; its level is stored under "HatchSpeedUpgrade".</summary>
public class HatchUpgradeData : UpgradeData
{
    public HatchUpgradeData() : base(eUpgradeType.HatchSpeed) { }

    /// <summary>Multiplier at level 0 (x) and at <see cref="MaxLevel"/> (y).</summary>
    public Vector2 MinMaxHatchMultiplier = new(1f, 1f);
    /// <summary>The level at which the multiplier curve ends (separate from the price's).</summary>
    [ValueRange(1, 100_000)]
    public int MaxLevel = 1;
    public KeyframedCurve Curve = KeyframedCurve.Linear();

    [JsonIgnore]
    public override int Level
    {
        get => StorageManager.Instance.HatchSpeedUpgrade;
        set => StorageManager.Instance.HatchSpeedUpgrade = value;
    }

    /// <summary>Scales the time an egg takes to fill (below 1 hatches faster). Read afresh on every use.</summary>
    [JsonIgnore]
    public float HatchPeriodMultiplier => UpgradeMultiplier.At(Level, MaxLevel, MinMaxHatchMultiplier, Curve);
}

using System.Numerics;
using System.Text.Json.Serialization;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Field;
using Hatchmerge.Game.Persistence;

namespace Hatchmerge.Game.Progression;

/// <summary>The Health upgrade; its level is stored under "HealthUpgrade".</summary>
public class HealthUpgradeData : UpgradeData
{
    public HealthUpgradeData() : base(eUpgradeType.Health) { }

    /// <summary>Multiplier at level 0 (x) and at <see cref="MaxLevel"/> (y).</summary>
    public Vector2 MinMaxHealthMultiplier = new(1f, 1f);
    /// <summary>The level at which the multiplier curve ends (separate from the price's).</summary>
    [ValueRange(1, 100_000)]
    public int MaxLevel = 1;
    public KeyframedCurve Curve = KeyframedCurve.Linear();

    [JsonIgnore]
    public override int Level
    {
        get => StorageManager.Instance.HealthUpgrade;
        set => StorageManager.Instance.HealthUpgrade = value;
    }

    /// <summary>Scales the board monsters' health. Read afresh on every use.</summary>
    [JsonIgnore]
    public float HealthMultiplier => UpgradeMultiplier.At(Level, MaxLevel, MinMaxHealthMultiplier, Curve);
}

using System.Numerics;
using System.Text.Json.Serialization;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Field;
using Hatchmerge.Game.Persistence;

namespace Hatchmerge.Game.Progression;

/// <summary>The Income upgrade; its level is stored under "IncomeUpgrade".</summary>
public class IncomeUpgradeData : UpgradeData
{
    public IncomeUpgradeData() : base(eUpgradeType.Income) { }

    /// <summary>Multiplier at level 0 (x) and at <see cref="MaxLevel"/> (y).</summary>
    public Vector2 MinMaxIncomeMultiplier = new(1f, 1f);
    /// <summary>The level at which the multiplier curve ends (separate from the price's).</summary>
    [ValueRange(1, 100_000)]
    public int MaxLevel = 1;
    public KeyframedCurve Curve = KeyframedCurve.Linear();

    [JsonIgnore]
    public override int Level
    {
        get => StorageManager.Instance.IncomeUpgrade;
        set => StorageManager.Instance.IncomeUpgrade = value;
    }

    /// <summary>Scales what every board monster earns per tick. Read afresh on every use.</summary>
    [JsonIgnore]
    public float IncomeMultiplier => UpgradeMultiplier.At(Level, MaxLevel, MinMaxIncomeMultiplier, Curve);
}

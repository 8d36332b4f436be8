using System.Numerics;
using System.Text.Json.Serialization;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Field;
using Hatchmerge.Game.Persistence;

namespace Hatchmerge.Game.Progression;

/// <summary>The Damage upgrade; its level is stored under "DamageUpgrade".</summary>
public class DamageUpgradeData : UpgradeData
{
    public DamageUpgradeData() : base(eUpgradeType.Damage) { }

    /// <summary>Multiplier at level 0 (x) and at <see cref="MaxLevel"/> (y).</summary>
    public Vector2 MinMaxDamageMultiplier = new(1f, 1f);
    /// <summary>The level at which the multiplier curve ends (separate from the price's).</summary>
    [ValueRange(1, 100_000)]
    public int MaxLevel = 1;
    public KeyframedCurve Curve = KeyframedCurve.Linear();

    [JsonIgnore]
    public override int Level
    {
        get => StorageManager.Instance.DamageUpgrade;
        set => StorageManager.Instance.DamageUpgrade = value;
    }

    /// <summary>Scales the board monsters' damage rating. Read afresh on every use.</summary>
    [JsonIgnore]
    public float DamageMultiplier => UpgradeMultiplier.At(Level, MaxLevel, MinMaxDamageMultiplier, Curve);
}

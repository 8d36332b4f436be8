using System.Numerics;
using System.Text.Json.Serialization;
using Hatchmerge.Game.Persistence;

namespace Hatchmerge.Game.Progression.Upgrades;

/// <summary>The Damage upgrade; its level is stored under "DamageUpgrade".</summary>
public class DamageUpgradeData : MultiplierUpgradeData
{
    public DamageUpgradeData() : base(eUpgradeType.Damage) { }

    /// <summary>Multiplier at level 0 (x) and at <see cref="MultiplierUpgradeData.MaxLevel"/> (y).</summary>
    public Vector2 MinMaxDamageMultiplier = new(1f, 1f);

    [JsonIgnore]
    public override int Level
    {
        get => StorageManager.Instance.DamageUpgrade;
        set => StorageManager.Instance.DamageUpgrade = value;
    }

    /// <summary>Scales the board monsters' damage rating. Read afresh on every use.</summary>
    [JsonIgnore]
    public float DamageMultiplier => MultiplierAt(MinMaxDamageMultiplier);
}

using System.Numerics;
using System.Text.Json.Serialization;
using Hatchmerge.Game.Persistence;

namespace Hatchmerge.Game.Progression.Upgrades;

/// <summary>The Health upgrade; its level is stored under "HealthUpgrade".</summary>
public class HealthUpgradeData : MultiplierUpgradeData
{
    public HealthUpgradeData() : base(eUpgradeType.Health) { }

    /// <summary>Multiplier at level 0 (x) and at <see cref="MultiplierUpgradeData.MaxLevel"/> (y).</summary>
    public Vector2 MinMaxHealthMultiplier = new(1f, 1f);

    [JsonIgnore]
    public override int Level
    {
        get => StorageManager.Instance.HealthUpgrade;
        set => StorageManager.Instance.HealthUpgrade = value;
    }

    /// <summary>Scales the board monsters' health. Read afresh on every use.</summary>
    [JsonIgnore]
    public float HealthMultiplier => MultiplierAt(MinMaxHealthMultiplier);
}

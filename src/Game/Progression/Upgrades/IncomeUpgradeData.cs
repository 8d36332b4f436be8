using System.Numerics;
using System.Text.Json.Serialization;
using Hatchmerge.Game.Persistence;

namespace Hatchmerge.Game.Progression.Upgrades;

/// <summary>The Income upgrade; its level is stored under "IncomeUpgrade".</summary>
public class IncomeUpgradeData : MultiplierUpgradeData
{
    public IncomeUpgradeData() : base(eUpgradeType.Income) { }

    /// <summary>Multiplier at level 0 (x) and at <see cref="MultiplierUpgradeData.MaxLevel"/> (y).</summary>
    public Vector2 MinMaxIncomeMultiplier = new(1f, 1f);

    [JsonIgnore]
    public override int Level
    {
        get => StorageManager.Instance.IncomeUpgrade;
        set => StorageManager.Instance.IncomeUpgrade = value;
    }

    /// <summary>Scales what every board monster earns per tick. Read afresh on every use.</summary>
    [JsonIgnore]
    public float IncomeMultiplier => MultiplierAt(MinMaxIncomeMultiplier);
}

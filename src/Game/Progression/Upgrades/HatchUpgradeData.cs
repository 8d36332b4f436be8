using System.Numerics;
using System.Text.Json.Serialization;
using Hatchmerge.Game.Persistence;

namespace Hatchmerge.Game.Progression.Upgrades;

/// <summary>The HatchSpeed upgrade; its level is stored under "HatchSpeedUpgrade".</summary>
public class HatchUpgradeData : MultiplierUpgradeData
{
    public HatchUpgradeData() : base(eUpgradeType.HatchSpeed) { }

    /// <summary>Multiplier at level 0 (x) and at <see cref="MultiplierUpgradeData.MaxLevel"/> (y).</summary>
    public Vector2 MinMaxHatchMultiplier = new(1f, 1f);

    [JsonIgnore]
    public override int Level
    {
        get => StorageManager.Instance.HatchSpeedUpgrade;
        set => StorageManager.Instance.HatchSpeedUpgrade = value;
    }

    /// <summary>Scales the time an egg takes to fill (below 1 hatches faster). Read afresh on every use.</summary>
    [JsonIgnore]
    public float HatchPeriodMultiplier => MultiplierAt(MinMaxHatchMultiplier);
}

using System.Text.Json.Serialization;

namespace Hatchmerge.Game.Progression.Upgrades;

/// <summary>
/// One upgrade: its price curve and its level. The base keeps the level in memory; the four kinds keep
/// it in the persistent store and add their multiplier.
/// </summary>
public partial class UpgradeData
{
    private int m_Level;

    public UpgradeData(eUpgradeType i_Type) => Type = i_Type;

    /// <summary>Which upgrade this is; fixed by the kind.</summary>
    [JsonIgnore]
    public eUpgradeType Type { get; }

    public PriceData Price = new();

    /// <summary>Levels bought so far.</summary>
    [JsonIgnore]
    public virtual int Level
    {
        get => m_Level;
        set => m_Level = value;
    }

    /// <summary>What the next level costs.</summary>
    [JsonIgnore]
    public int CurrentPrice => Price.Value(Level);

    public virtual void PerformUpgrade() => Level = Level + 1;
}

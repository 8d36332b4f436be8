namespace Hatchmerge.Game.Progression.Upgrades;

/// <summary>
/// The upgrade table: one entry per <see cref="eUpgradeType"/>, each of its matching kind. Written in the
/// content file as an object keyed by the type's name, so a missing or misspelt entry is caught on load.
/// </summary>
public class UpgradeDataDictionary
{
    public DamageUpgradeData Damage = new();
    public HealthUpgradeData Health = new();
    public IncomeUpgradeData Income = new();
    public HatchUpgradeData HatchSpeed = new();

    public const int k_Count = 4;

    public UpgradeData this[eUpgradeType i_Type] => i_Type switch
    {
        eUpgradeType.Damage => Damage,
        eUpgradeType.Health => Health,
        eUpgradeType.Income => Income,
        eUpgradeType.HatchSpeed => HatchSpeed,
        _ => throw new KeyNotFoundException("no upgrade of type " + i_Type),
    };
}

namespace Hatchmerge.Game.Progression.Upgrades;

/// <summary>The four permanent upgrades.</summary>
public enum eUpgradeType
{
    Damage = 0,
    Health = 1,
    Income = 2,
    HatchSpeed = 3,
}

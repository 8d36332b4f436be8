namespace Hatchmerge.Game.Progression.Upgrades;

/// <summary>The upgrade table of the gameplay set.</summary>
public class UpgradeParameters
{
    public UpgradeDataDictionary Upgrades = new();
}

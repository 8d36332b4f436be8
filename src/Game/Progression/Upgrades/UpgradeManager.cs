using Hatchmerge.Game.Core;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Progression.Upgrades;

/// <summary>
/// The way in to the four upgrades of the gameplay set, and the one that raises a level when a row is
/// bought. The multipliers live on the entries (<see cref="IncomeData"/>.IncomeMultiplier and so on) and
/// are read afresh at every use.
/// </summary>
public class UpgradeManager : Singleton<UpgradeManager>
{
    private static UpgradeDataDictionary Table => GameConfig.Instance.GamePlay.Upgrades.Upgrades;

    private static readonly Action<eUpgradeType> s_OnPurchase = static i_Type => Table[i_Type].PerformUpgrade();

    protected override void OnEnable() => UpgradeUI.OnPurchase.Subscribe(s_OnPurchase);

    protected override void OnDisable() => UpgradeUI.OnPurchase.Unsubscribe(s_OnPurchase);

    public UpgradeData GetUpgradeData(eUpgradeType i_Type) => Table[i_Type];

    public DamageUpgradeData DamageData => Table.Damage;
    public HealthUpgradeData HealthData => Table.Health;
    public IncomeUpgradeData IncomeData => Table.Income;
    public HatchUpgradeData HatchSpeedData => Table.HatchSpeed;

    /// <summary>The smallest price of a next level over all upgrades, complete ones included.</summary>
    public int GetLowestUpgradePrice()
    {
        UpgradeDataDictionary table = Table;
        int lowest = int.MaxValue;
        for (int i = 0; i < UpgradeDataDictionary.k_Count; i++)
            lowest = Math.Min(lowest, table[(eUpgradeType)i].CurrentPrice);
        return lowest;
    }
}

/*
 * Checks where upgrade levels are kept and how multipliers and the lowest price follow from them.
 * The levels of the entries held by UpgradeManager live in the preferences store, so tests set a
 * level by writing its key and then read the result through the manager. FourKinds prepares a
 * config with linear curves and chosen maxima, which makes the expected values easy to work out by
 * hand. The config has to be complete before the fixture is created with it.
 */
using System.Numerics;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Progression.Upgrades;

namespace Hatchmerge.Game.Tests.Progression;

public sealed class UpgradeLevelTests
{
    /// <summary>
    /// The keys are spelled out instead of being derived from the enum, because they are what saved
    /// games contain: changing a key in the game would lose the stored level, and fails here.
    /// </summary>
    public static TheoryData<eUpgradeType, string> Kinds => new()
    {
        { eUpgradeType.Damage, "DamageUpgrade" },
        { eUpgradeType.Health, "HealthUpgrade" },
        { eUpgradeType.Income, "IncomeUpgrade" },
        { eUpgradeType.HatchSpeed, "HatchSpeedUpgrade" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_keeps_its_level_under_its_own_store_key(eUpgradeType type, string key)
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly).Start(i_RunFirstFrame: false);
        UpgradeData entry = UpgradeManager.Instance.GetUpgradeData(type);

        Assert.Equal(type, entry.Type);
        Assert.Equal(0, entry.Level);
        // The store is changed after the entry was fetched, so the assert that follows shows that
        // Level reads through to the store and keeps no copy.
        world.Store.SetInt(key, 5);
        Assert.Equal(5, entry.Level);

        entry.PerformUpgrade();

        // The default of -1 tells a missing key apart from a stored level.
        Assert.Equal(6, world.Store.GetInt(key, -1));
        // Two kinds sharing a key would show up here as a level other than 0 on an entry that was
        // not upgraded.
        foreach (object[] row in Kinds)
            if ((eUpgradeType)row[0] != type) Assert.Equal(0, UpgradeManager.Instance.GetUpgradeData((eUpgradeType)row[0]).Level);
    }

    // Pair (2, 4) over a multiplier curve that ends at level 4, with a price that ends at level 8, so
    // the two maxima are seen to be separate.
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(1, 2.5f)]
    [InlineData(4, 4f)]
    [InlineData(8, 4f)]   // beyond the multiplier's own maximum it stays at its end
    public void Each_multiplier_runs_from_its_pair_x_at_level_0_to_y_at_its_max_level(int level, float expected)
    {
        // Level 1 of 4 gives t = 0.25 and so 2 + (4 - 2) * 0.25 = 2.5. Level 8 is the end of the
        // price curve but twice the multiplier's maximum, so t stops at 1 and the result stays 4.
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = FourKinds(new Vector2(2f, 4f), i_MultiplierMax: 4, i_PriceMax: 8) }).Start(i_RunFirstFrame: false);
        UpgradeManager manager = UpgradeManager.Instance;
        foreach (object[] row in Kinds) world.Store.SetInt((string)row[1], level);

        Assert.Equal(expected, manager.DamageData.DamageMultiplier, 5);
        Assert.Equal(expected, manager.HealthData.HealthMultiplier, 5);
        Assert.Equal(expected, manager.IncomeData.IncomeMultiplier, 5);
        Assert.Equal(expected, manager.HatchSpeedData.HatchPeriodMultiplier, 5);
    }

    [Fact]
    public void The_base_record_keeps_its_level_in_memory_only()
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly).Start(i_RunFirstFrame: false);
        // Built directly and not fetched from the manager, so this record has no store key behind
        // it.
        var data = new UpgradeData(eUpgradeType.Income);

        data.PerformUpgrade();
        data.PerformUpgrade();

        Assert.Equal(2, data.Level);
        // The two upgrades above must not leak into the manager's entry of the same type.
        Assert.Equal(0, UpgradeManager.Instance.IncomeData.Level);
    }

    [Fact]
    public void The_lowest_price_counts_a_complete_upgrade_at_the_price_of_its_current_level()
    {
        Game.Core.GameConfig config = FourKinds(new Vector2(1f, 2f), i_MultiplierMax: 2, i_PriceMax: 2);
        UpgradeDataDictionary table = config.GamePlay.Upgrades.Upgrades;
        table.Damage.Price.MinMaxValue = new(500f, 900f);
        table.Health.Price.MinMaxValue = new(400f, 800f);
        table.Income.Price.MinMaxValue = new(300f, 700f);
        table.HatchSpeed.Price.MinMaxValue = new(100f, 600f);
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = config }).Start(i_RunFirstFrame: false);
        world.Store.SetInt("HatchSpeedUpgrade", 2); // complete: its current price is the end price, 600

        // The current prices are damage 500, health 400, income 300 and hatch speed 600. Had the
        // complete hatch speed been counted at its starting price, the answer would be 100.
        Assert.Equal(300, UpgradeManager.Instance.GetLowestUpgradePrice());

        world.Store.SetInt("IncomeUpgrade", 2);     // 700
        // Income now counts at its end price of 700, which leaves health at 400 as the lowest.
        Assert.Equal(400, UpgradeManager.Instance.GetLowestUpgradePrice());
    }

    /// <summary>
    /// Starts from the shipped config and overrides the parts these tests calculate with;
    /// everything else keeps its shipped value.
    /// </summary>
    private static Game.Core.GameConfig FourKinds(Vector2 i_Pair, int i_MultiplierMax, int i_PriceMax)
    {
        Game.Core.GameConfig config = SceneFixture.ShippedConfig();
        UpgradeDataDictionary table = config.GamePlay.Upgrades.Upgrades;
        table.Damage.MinMaxDamageMultiplier = i_Pair;
        table.Health.MinMaxHealthMultiplier = i_Pair;
        table.Income.MinMaxIncomeMultiplier = i_Pair;
        table.HatchSpeed.MinMaxHatchMultiplier = i_Pair;
        // Relies on the enum values running from 0 to k_Count - 1, as the index is cast straight
        // to the type.
        for (int i = 0; i < UpgradeDataDictionary.k_Count; i++)
        {
            UpgradeData entry = table[(eUpgradeType)i];
            entry.Price.MaxLevel = i_PriceMax;
            entry.Price.Increase = KeyframedCurve.Linear();
        }
        // This is the multiplier's maximum and is separate from Price.MaxLevel set in the loop, so
        // one can be reached before the other.
        table.Damage.MaxLevel = table.Health.MaxLevel = table.Income.MaxLevel = table.HatchSpeed.MaxLevel = i_MultiplierMax;
        table.Damage.Curve = table.Health.Curve = table.Income.Curve = table.HatchSpeed.Curve = KeyframedCurve.Linear();
        return config;
    }
}

/*
 * Checks the shipped configuration itself, so a change to the designer data can fail these tests
 * without any change in code. The tests cover the monster table, the eggs, the upgrade prices and
 * the curves, mostly by reading the loaded configuration directly. Only the first-hatch test
 * starts a world, because the durations and multipliers there depend on stored upgrade levels.
 * Type 0 is the empty monster and types 1 to 18 are the real ones, and egg ids point into the same
 * table.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Progression.Upgrades;

namespace Hatchmerge.Game.Tests.Playfield.Parameters;

/// <summary>The shipped designer data holds what the board, the eggs and the upgrades count on.</summary>
public sealed class ShippedGamePlayTests
{
    private readonly GameConfig m_Config = SceneFixture.ShippedConfig();

    private MonsterDataDictionary Table => m_Config.GamePlay.Monster.MonsterData;

    [Fact]
    public void The_table_holds_types_0_to_18_with_eight_levels_each_in_order()
    {
        Assert.Equal(19, Table.Count);
        // The key and position must agree with the row's own type and level, since rows are looked
        // up by type and level.
        for (int type = 0; type <= 18; type++)
        {
            MonstersList list = Table[type];
            Assert.Equal(8, list.List.Length);
            Assert.Equal(7, list.MaxLevel);
            for (int level = 0; level < 8; level++)
                Assert.Equal((type, level), (list.List[level].Type, list.List[level].Level));
        }
    }

    [Fact]
    public void Every_real_row_is_what_the_doubling_rule_makes_of_its_type_base()
    {
        // Starts at 1 because type 0 is the empty monster, whose rows hold zeros and would fail
        // the positive-base check.
        for (int type = 1; type <= 18; type++)
        {
            MonstersList list = Table[type];
            Assert.True(list.MinIncome > 0 && list.MinDamage > 0 && list.MinHealth > 0 && list.MinAttackPeriod > 0f, "type " + type);
            for (int level = 0; level < 8; level++)
            {
                MonsterData row = list.List[level];
                // The stored rows are compared with the rule, so editing a base without refilling
                // its rows fails here.
                Assert.Equal((list.Income(level), list.Damage(level), list.Health(level), list.AttackPeriod(level)),
                    (row.Income, row.Damage, row.Health, row.AttackPeriod));
            }
        }
    }

    // A few cells read straight from the table: level 7 is level 0 doubled seven times.
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 2)]
    [InlineData(1, 7, 128)]
    [InlineData(2, 3, 16)]
    [InlineData(18, 7, 18 * 128)]
    public void Income_doubles_with_each_level(int type, int level, int income)
    {
        Assert.Equal(income, m_Config.GamePlay.Monster.Row(type, level).Income);
        // Shifting left by the level is the same doubling: level 3 holds 8 times the health of
        // level 0.
        Assert.Equal(Table[type].List[0].Health << level, Table[type].List[level].Health);
    }

    [Fact]
    public void The_empty_monster_adds_nothing_to_the_board_totals()
    {
        Assert.All(Table[0].List, row => Assert.Equal((0, 0, 0), (row.Income, row.Health, row.Damage)));
        // EmptyRow must be the very object in the table, not an equal copy.
        Assert.Same(Table[0].List[0], m_Config.GamePlay.Monster.EmptyRow);
    }

    [Fact]
    public void Egg_n_hatches_type_n_and_the_first_egg_is_free()
    {
        EggData[] eggs = m_Config.GamePlay.Egg.Eggs;
        Assert.NotEmpty(eggs);
        for (int i = 0; i < eggs.Length; i++)
        {
            // Ids count from 1 and double as the monster type, so the egg at index 0 hatches type
            // 1 and nothing hatches the empty type 0.
            Assert.Equal(i + 1, eggs[i].Id);
            Assert.True(Table.ContainsKey(eggs[i].Id));
            if (i > 0) Assert.True(eggs[i].Price > eggs[i - 1].Price, "egg " + eggs[i].Id + " costs more than the one before");
        }
        Assert.Equal(0, eggs[0].Price);
    }

    [Fact]
    public void Every_upgrade_price_is_a_whole_hundred_and_never_falls()
    {
        UpgradeDataDictionary upgrades = m_Config.GamePlay.Upgrades.Upgrades;
        for (int i = 0; i < UpgradeDataDictionary.k_Count; i++)
        {
            UpgradeData.PriceData price = upgrades[(eUpgradeType)i].Price;
            int previous = 0;
            // MaxLevel is included, so a table with a top level of 4 has five prices checked.
            for (int level = 0; level <= price.MaxLevel; level++)
            {
                int value = price.Value(level);
                // Equal neighbours pass, as a price may stay level but not drop; the floor of 100
                // also rules out a free upgrade.
                Assert.True(value >= 100 && value % 100 == 0 && value >= previous, (eUpgradeType)i + " level " + level + ": " + value);
                previous = value;
            }
        }
    }

    [Fact]
    public void The_curves_come_with_their_keys()
    {
        Assert.Equal(2, m_Config.GamePlay.Upgrades.Upgrades.Income.Price.Increase.Keys.Length);
        // Checks a tangent as well as the key count, because a curve that lost its tangents would
        // still have its keys but bend differently.
        Assert.Equal(2f, m_Config.GamePlay.Upgrades.Upgrades.Income.Price.Increase.Keys[1].InTangent);
        Assert.Equal(1f, m_Config.Customization.Kitty.ShowScaleEase.Evaluate(1f), 5);
        Assert.Equal(1f, m_Config.GamePlay.TapEgg.MonsterScaleEase.Evaluate(1f), 5);
        // A value above 1 before the end, with exactly 1 at the end, is what makes the overshoot
        // settle at full size.
        Assert.True(m_Config.GamePlay.TapEgg.MonsterScaleEase.Evaluate(0.7f) > 1f, "the hatched monster overshoots as it grows");
    }

    [Fact]
    public void A_new_player_sees_the_first_hatch_within_five_seconds_without_tapping()
    {
        // The store starts without upgrade levels, so FullDuration and the four multipliers below
        // are those of a new player.
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = m_Config }).Start(i_RunFirstFrame: false);
        TapEggParameters tap = m_Config.GamePlay.TapEgg;

        // The bar fills in FullDuration; the shown fill then needs a few frames to reach 0.99, and the
        // monster appears over the button after its delay and growth.
        float shown = tap.FullDuration + 0.15f + tap.MonsterAppearDelay + tap.MonsterScaleDuration;

        Assert.True(shown <= 5f, "first monster shown after " + shown + " s");
        Assert.Equal(1f, UpgradeManager.Instance.IncomeData.IncomeMultiplier);
        Assert.Equal(1f, UpgradeManager.Instance.DamageData.DamageMultiplier);
        Assert.Equal(1f, UpgradeManager.Instance.HealthData.HealthMultiplier);
        Assert.Equal(1f, UpgradeManager.Instance.HatchSpeedData.HatchPeriodMultiplier);
    }
}

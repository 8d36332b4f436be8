/*
 * Checks the arithmetic behind the monster table on small hand-built lists, without a scene. A
 * level doubles the base income, damage and health in wrapping 32-bit integers, while the attack
 * period stays the same. Randomize writes that rule into the rows with a floor of 1, and scaling
 * health or rating damage rounds halves to even.
 */
using System.Numerics;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Tests.Playfield.Parameters;

public sealed class MonsterTableRuleTests
{
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(3, 4, 48)]
    [InlineData(7, 7, 896)]
    [InlineData(1, 30, 1 << 30)]
    [InlineData(1, 31, int.MinValue)]   // 32-bit doubling wraps
    [InlineData(5, 31, int.MinValue)]   // 5 × 2^31 keeps only the top bit
    [InlineData(3, 31, int.MinValue)]
    [InlineData(1, 32, 0)]              // a 33rd bit is gone: not 1 << (32 mod 32)
    [InlineData(-2, 3, -16)]
    [InlineData(0, 5, 0)]
    public void The_doubling_rule_gives_the_base_times_two_to_the_level_in_32_bits(int min, int level, int expected)
    {
        // One base serves the three doubled stats, so a single expected value covers them; 3 at
        // level 4 gives 3 × 16 = 48.
        var list = new MonstersList { MinIncome = min, MinDamage = min, MinHealth = min, MinAttackPeriod = 1.25f };

        Assert.Equal(expected, list.Income(level));
        Assert.Equal(expected, list.Damage(level));
        Assert.Equal(expected, list.Health(level));
        Assert.Equal(1.25f, list.AttackPeriod(level));
    }

    [Fact]
    public void Randomize_fills_each_row_by_the_rule_and_keeps_its_identity()
    {
        MonstersList list = ListOf(i_Type: 4, i_Levels: 8);
        list.MinIncome = 3;
        list.MinDamage = 0;        // a zero base still fights and earns: 1 on every level
        list.MinHealth = 1 << 28;  // wraps to 0 and below from level 3 on
        list.MinAttackPeriod = 1.4f;

        list.Randomize();

        for (int i = 0; i < 8; i++)
        {
            MonsterData row = list.List[i];
            // Type, level and visuals come from ListOf and must survive, since Randomize rewrites
            // only the stats.
            Assert.Equal((4, i, "model " + i), (row.Type, row.Level, row.Visuals));
            Assert.Equal(3 << i, row.Income);
            Assert.Equal(1, row.Damage);
            // Levels 0 to 2 give 2^28, 2^29 and 2^30. Level 3 wraps to the negative int.MinValue
            // and levels 4 to 7 to 0, and these five are stored as 1.
            Assert.Equal(i < 3 ? (1 << 28) << i : 1, row.Health);
            Assert.Equal(1.4f, row.AttackPeriod);
        }
    }

    [Theory]
    [InlineData(3, 1.5f, 4)]    // 4.5 → 4
    [InlineData(5, 1.5f, 8)]    // 7.5 → 8
    [InlineData(7, 1.5f, 10)]   // 10.5 → 10
    [InlineData(1, 1.5f, 2)]    // 1.5 → 2
    [InlineData(10, 0.25f, 2)]  // 2.5 → 2
    [InlineData(40, 1.1f, 44)]
    public void Scaling_every_health_rounds_halves_to_even(int health, float factor, int expected)
    {
        var parameters = new MonsterParameters();
        MonstersList a = ListOf(i_Type: 1, i_Levels: 2);
        MonstersList b = ListOf(i_Type: 2, i_Levels: 1);
        foreach (MonsterData row in a.List) row.Health = health;
        b.List[0].Health = health;
        // Two lists under different types, one with two rows, show that the scaling reaches past
        // the first list and the first row.
        parameters.MonsterData[1] = a;
        parameters.MonsterData[2] = b;

        parameters.IncreaseHealthToAllMonsters(factor);

        Assert.All([a.List[0], a.List[1], b.List[0]], row => Assert.Equal(expected, row.Health));
    }

    // Pace (1, 3) and multiplier (1, 2): a period of 2 rates ×1.5, a period of 5 (past the range) ×2.
    [Theory]
    [InlineData(10, 2f, 15)]
    [InlineData(10, 5f, 20)]
    [InlineData(10, 0.5f, 10)]  // below the range: the first multiplier
    [InlineData(5, 2f, 8)]      // 7.5 → 8
    [InlineData(3, 2f, 4)]      // 4.5 → 4
    public void The_damage_rating_scales_damage_by_the_attack_pace(int damage, float period, int expected)
    {
        var fight = new FightParameters { DamagePaceMinMax = new(1f, 3f), DamagePaceMultiplier = new(1f, 2f) };
        var row = new MonsterData { Type = 1, Damage = damage, AttackPeriod = period };

        // The period's place in the pace range picks the multiplier: (2 - 1) / (3 - 1) = 0.5 lies
        // halfway between 1 and 2, so 10 × 1.5 = 15.
        Assert.Equal(expected, row.IndicatorDamageFor(fight));
    }

    [Fact]
    public void A_pace_range_of_zero_width_rates_with_the_first_multiplier()
    {
        // With equal ends the place in the range would be a division by zero. The first multiplier
        // applies instead, 10 × 1.5 = 15, even for a period of 9, which in a wider range would
        // take the second.
        var fight = new FightParameters { DamagePaceMinMax = new(2f, 2f), DamagePaceMultiplier = new Vector2(1.5f, 3f) };

        Assert.Equal(15, new MonsterData { Damage = 10, AttackPeriod = 2f }.IndicatorDamageFor(fight));
        Assert.Equal(15, new MonsterData { Damage = 10, AttackPeriod = 9f }.IndicatorDamageFor(fight));
    }

    /// <summary>
    /// Builds rows whose level equals their index, with a distinct visuals name per row so that a
    /// mixed-up row shows.
    /// </summary>
    private static MonstersList ListOf(int i_Type, int i_Levels)
    {
        var list = new MonstersList { List = new MonsterData[i_Levels] };
        for (int i = 0; i < i_Levels; i++) list.List[i] = new MonsterData { Type = i_Type, Level = i, Visuals = "model " + i };
        return list;
    }
}

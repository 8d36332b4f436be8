/*
 * Compares the player's board with a level entry that holds the same team. Board spawns s_Team
 * into a fresh scene, LevelsFixture builds the twin entry, and FightRatings.Of turns either one
 * into damage and health. Expected recomputes the sums from the monster table, independently of
 * the code under test. Upgrade levels are written to the scene's store and must change the board's
 * ratings while leaving the twin's alone.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight.Levels;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Progression.Upgrades;

namespace Hatchmerge.Game.Tests.Fight.Levels;

/// <summary>The board's ratings beside an opponent's: the same table values, scaled by the damage and health upgrades.</summary>
public sealed class BoardRatingsTests
{
    /// <summary>
    /// Three different types at different levels, so that a mix-up of rows or of the two columns is
    /// unlikely to give the same sums.
    /// </summary>
    private static readonly (int Type, int Level)[] s_Team = [(1, 2), (3, 0), (5, 4)];

    private static SceneFixture Board()
    {
        SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        // Entry i goes onto cell i; the board must be started first, because the monsters are
        // spawned on its cells.
        for (int i = 0; i < s_Team.Length; i++) scene[i].SpawnMonster(s_Team[i].Type, s_Team[i].Level);
        return scene;
    }

    /// <summary>Each monster's table rating times the multiplier, rounded half to even, summed.</summary>
    private static (int Damage, int Health) Expected(float i_DamageMultiplier, float i_HealthMultiplier)
    {
        MonsterParameters table = GameConfig.Instance.GamePlay.Monster;
        int damage = 0, health = 0;
        foreach ((int type, int level) in s_Team)
        {
            // Rounding comes before summing, and the order matters: two monsters at 2.5 each give
            // 2 + 2 = 4, while rounding their sum would give 5.
            damage += ParameterMath.RoundToInt(table.Row(type, level).IndicatorDamage * i_DamageMultiplier);
            health += ParameterMath.RoundToInt(table.Row(type, level).Health * i_HealthMultiplier);
        }
        return (damage, health);
    }

    [Fact]
    public void Without_upgrades_the_board_rates_like_an_opponent_with_the_same_team()
    {
        using SceneFixture scene = Board();
        LevelData twin = LevelsFixture.Entry(1, s_Team);

        Assert.Equal(FightRatings.Of(twin), FightRatings.Of(scene.Field));
        Assert.Equal(twin.TotalStats, scene.Field.TotalStats);
        // With no upgrade stored both multipliers must act as 1, so the board shows the bare table
        // values.
        Assert.Equal(Expected(1f, 1f), (scene.Field.TotalDamage, scene.Field.TotalHealth));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(0, 5)]
    [InlineData(10, 20)]
    [InlineData(20, 20)]
    public void Damage_and_health_upgrades_scale_the_board_ratings_at_once(int damageLevel, int healthLevel)
    {
        using SceneFixture scene = Board();
        LevelData twin = LevelsFixture.Entry(1, s_Team);
        // Taken before the store is written, since the ratings are worked out anew from the stored
        // levels on each reading.
        FightRatings before = FightRatings.Of(scene.Field);

        scene.Store.SetInt("DamageUpgrade", damageLevel);
        scene.Store.SetInt("HealthUpgrade", healthLevel);

        UpgradeDataDictionary upgrades = GameConfig.Instance.GamePlay.Upgrades.Upgrades;
        // The multipliers are read after the levels are stored, so they already belong to the new
        // levels.
        float damageMultiplier = upgrades.Damage.DamageMultiplier, healthMultiplier = upgrades.Health.HealthMultiplier;
        FightRatings after = FightRatings.Of(scene.Field);
        Assert.Equal(Expected(damageMultiplier, healthMultiplier), (after.Damage, after.Health));
        // Checked in both directions: a raised level must lift its own rating, and an upgrade left
        // at 0 must not be moved by the other one.
        Assert.Equal(damageLevel > 0, after.Damage > before.Damage);
        Assert.Equal(healthLevel > 0, after.Health > before.Health);
        Assert.Equal(after.Total, scene.Field.TotalStats);
        // The opponent's ratings carry no upgrade.
        Assert.Equal(before, FightRatings.Of(twin));
        // Each row raises at least one upgrade, so the upgraded board must outweigh an equal team
        // strictly, not merely tie with it.
        Assert.True(FightRatings.Of(twin).IsWeakerThan(after));
    }

    [Fact]
    public void An_empty_board_rates_zero()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();

        // With no monsters the sums stay at zero instead of failing.
        Assert.Equal(new FightRatings(0, 0), FightRatings.Of(scene.Field));
        Assert.Equal(0, scene.Field.TotalStats);
    }

    [Theory]
    [InlineData(10, 20, 15, 15, false, true)]   // 30 against 30: a tie is not weaker
    [InlineData(10, 19, 15, 15, true, false)]
    [InlineData(0, 31, 30, 0, false, true)]
    public void Sides_are_weighed_by_damage_plus_health(int d1, int h1, int d2, int h2, bool weaker, bool atLeast)
    {
        var side = new FightRatings(d1, h1);
        var other = new FightRatings(d2, h2);

        // Only the sum counts, not the split: 0 + 31 beats 30 + 0 although its damage is lower.
        // The two answers are opposites, so a tie makes the side at least equal.
        Assert.Equal((weaker, atLeast), (side.IsWeakerThan(other), side.IsAtLeast(other)));
    }
}

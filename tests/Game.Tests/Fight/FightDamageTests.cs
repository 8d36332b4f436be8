/*
 * Strikes fighters directly through TakeDamage, without giving the go signal, so that each loss of
 * health comes from the test alone. The tests follow a blow into the health, the team's health bar
 * and the floating number, then follow a death through to the fighter's return to its pool.
 * ShownNumbers reads the floating texts from the active objects of the damage text pool.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Fight;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Tests.Fight;

public class FightDamageTests
{
    private static List<string> ShownNumbers()
    {
        var texts = new List<string>();
        // The pool may have no entry for this type yet, which counts as no numbers shown.
        if (!PoolManagerBase.Instance.ActiveObjects.TryGetValue(ePoolType.DamageText, out List<GameObject>? active)) return texts;
        foreach (GameObject go in active) texts.Add(go.GetComponent<CollectableEarnMessage>()!.m_Text!.Text);
        return texts;
    }

    /// <summary>
    /// The multiplier changes the health lost but not the number: a blow of 10 at 0.5 takes 5
    /// health and still shows -10. The bar is checked too, and with a single fighter in the team it
    /// equals that fighter's share of health.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 10f, 5f, "-10")]
    [InlineData(1f, 12f, 12f, "-12")]
    [InlineData(1f, 12.5f, 12.5f, "-12.5")]
    [InlineData(2f, 3f, 6f, "-3")]
    public void Health_drops_by_the_blow_times_the_receive_multiplier_and_the_number_shows_the_blow(float i_Receive, float i_Blow, float i_Lost, string i_Shown)
    {
        using var scene = new FightScene([(1, 4)], [(2, 0)], config => config.GamePlay.Fight.ReceiveDamageMultiplier = i_Receive);
        scene.Enter();
        FightMonster fighter = scene.Player.Monsters[0];
        float before = fighter.Health;

        fighter.TakeDamage(i_Blow);

        Assert.Equal(before - i_Lost, fighter.Health, 3);
        Assert.Equal([i_Shown], ShownNumbers());
        Assert.Equal(fighter.Health / fighter.InitialHealth, scene.Player.m_HealthFIll!.FillAmount, 3);
    }

    [Fact]
    public void A_blow_on_a_fighter_at_no_health_changes_nothing_and_shows_no_number()
    {
        using var scene = new FightScene([(1, 0)], [(2, 0)]);
        scene.Enter();
        FightMonster fighter = scene.Opponent.Monsters[0];
        int dies = 0, hits = 0;
        fighter.OnDie += _ => dies++;
        fighter.TakeDamage(fighter.InitialHealth);
        // Attached after the killing blow, so hits counts only what the second blow raises. OnDie
        // is attached before it, so dies must stay at one through both blows.
        fighter.OnTakeDamage += () => hits++;
        int numbers = ShownNumbers().Count;

        fighter.TakeDamage(5f);

        Assert.Equal(0f, fighter.Health);
        Assert.Equal(1, dies);
        Assert.Equal(0, hits);
        Assert.Equal(numbers, ShownNumbers().Count);
        Assert.Equal(1, scene.Opponent.KilledMonsters);
    }

    [Fact]
    public void A_fallen_fighter_sinks_into_the_ground_and_goes_back_to_its_pool()
    {
        using var scene = new FightScene([(1, 0)], [(2, 0), (3, 0)]);
        scene.Enter();
        FightMonster fighter = scene.Opponent.Monsters[0];
        Hatchmerge.Game.Playfield.Parameters.FightParameters settings = Hatchmerge.Game.Core.GameConfig.Instance.GamePlay.Fight;

        fighter.TakeDamage(1e6f);
        Assert.Equal(FightMonster.eState.Dead, fighter.State);
        Assert.False(fighter.m_UIRoot!.ActiveSelf);
        // Stops at nine tenths of the sinking time, when the model is below its start height but
        // the fighter is not yet back in the pool. The later run of two tenths goes past the end,
        // to 1.1 durations in all.
        scene.Run(settings.DeadDelay + settings.DeadDuration * 0.9f);
        Assert.True(fighter.Visuals!.Transform.LocalPosition.Y < 0f, "the model is on its way down");

        scene.Run(settings.DeadDuration * 0.2f);

        Assert.False(fighter.GameObject.ActiveInHierarchy);
        Assert.Contains(fighter.GameObject, PoolManagerBase.Instance.AvailableObjects[ePoolType.FightMonster]);
        Assert.Null(fighter.Visuals);
    }

    [Theory]
    [InlineData(12f, "-12")]
    [InlineData(12.5f, "-12.5")]
    [InlineData(0.1f, "-0.1")]
    [InlineData(1234567.5f, "-1234568")]
    public void Damage_numbers_show_the_blow_with_up_to_seven_significant_digits(float i_Blow, string i_Text)
    {
        // 1234567.5 would need eight digits, so it is rounded to 1234568, while 12.5 keeps its
        // fraction and 12 gets no decimal point.
        Assert.Equal(i_Text, FightLabels.Damage(i_Blow));
    }
}

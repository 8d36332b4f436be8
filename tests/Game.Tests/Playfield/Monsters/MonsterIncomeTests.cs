/*
 * Plays the board scene in simulated time and checks when a standing monster pays coins and how
 * many. The tests set row income, upgrade multiplier and a one-second duration through SetIncome,
 * place a monster, note the coin target held by the shared TopCoinsManager, then run the scene and
 * compare the rise. The amount is row income times multiplier, rounded half to even. The wait runs
 * only while the monster stands, so dragging stops it and landing starts it afresh.
 */
using System.Numerics;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Playfield.Monsters;

namespace Hatchmerge.Game.Tests.Playfield.Monsters;

public class MonsterIncomeTests
{
    private static void SetIncome(GameConfig i_Config, int i_RowIncome, float i_Multiplier)
    {
        i_Config.GamePlay.Monster.Row(1, 0).Income = i_RowIncome;
        // Minimum and maximum are equal, so the multiplier is the same at whatever upgrade level
        // the store holds.
        i_Config.GamePlay.Upgrades.Upgrades.Income.MinMaxIncomeMultiplier = new Vector2(i_Multiplier, i_Multiplier);
        // With a duration of 1 the random wait of 0.9 to 1.1 durations reads directly as seconds.
        i_Config.GamePlay.Income.IncomeDuration = 1f;
    }

    /// <summary>
    /// The halves decide these rows: 3 × 1.5 = 4.5 pays 4, 5 × 1.5 = 7.5 pays 8, and 10 × 1.25 =
    /// 12.5 pays 12.
    /// </summary>
    [Theory]
    [InlineData(3, 1.5f, 4)]
    [InlineData(5, 1.5f, 8)]
    [InlineData(1, 2.5f, 2)]
    [InlineData(7, 1f, 7)]
    [InlineData(10, 1.25f, 12)]
    public void An_income_tick_pays_the_row_income_times_the_upgrade_rounded_half_to_even(int i_RowIncome, float i_Multiplier, int i_Paid)
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Configure = c => SetIncome(c, i_RowIncome, i_Multiplier) }).Start();
        Monster monster = scene.Put(0, 1, 0);
        Assert.Equal(i_Paid, monster.Income);
        int target = TopCoinsManager.Instance.m_TargetCoinAmount;

        // One wait lasts 0.9 to 1.1 times the income duration; the grow-in took part of it already.
        scene.Run(1.2f);

        Assert.Equal(i_Paid, monster.m_Income);
        // Equality also rules out a second payment, which needs at least 1.8 s of waiting.
        Assert.Equal(target + i_Paid, TopCoinsManager.Instance.m_TargetCoinAmount);
    }

    [Fact]
    public void The_wait_lasts_between_nine_and_eleven_tenths_of_the_duration_and_each_tick_punches_the_monster()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Configure = c => SetIncome(c, 2, 1f) }).Start();
        scene[0].SpawnMonster(1, 0);
        Monster monster = scene[0].m_Monster!;
        int target = TopCoinsManager.Instance.m_TargetCoinAmount;
        // The wait starts when the grow-in ends and the monster stands.
        Assert.True(scene.RunUntil(() => monster.Transform.LocalScale == Vector3.One, 1f));

        // 0.88 s stays just under the shortest wait of 0.9 s; the 0.25 s that follow reach 1.13 s,
        // past the longest one.
        scene.Run(0.88f);
        Assert.Equal(target, TopCoinsManager.Instance.m_TargetCoinAmount);
        Assert.True(scene.RunUntil(() => TopCoinsManager.Instance.m_TargetCoinAmount == target + 2, 0.25f), "ticks by 1.1 s");
        Assert.True(monster.m_ScaleTween.IsActive, "the tick punches the monster");

        // The next wait starts afresh at the tick.
        scene.Run(0.88f);
        Assert.Equal(target + 2, TopCoinsManager.Instance.m_TargetCoinAmount);
        Assert.True(scene.RunUntil(() => TopCoinsManager.Instance.m_TargetCoinAmount == target + 4, 0.25f));
    }

    [Fact]
    public void A_dragged_or_hatched_monster_earns_nothing_until_it_stands_again()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Configure = c => SetIncome(c, 5, 1f) }).Start();
        Monster monster = scene.Put(0, 1, 0);
        int target = TopCoinsManager.Instance.m_TargetCoinAmount;
        Vector2 grab = scene.ScreenOf(monster);

        scene.Press(grab);
        scene.MoveTo(grab, scene.ScreenOfTile(3));
        // Two seconds would hold at least one full wait, so an unchanged target shows that the
        // timer is stopped.
        scene.Run(2f);
        Assert.False(monster.IsIncomeRunning);
        Assert.Equal(target, TopCoinsManager.Instance.m_TargetCoinAmount);

        scene.Release(scene.ScreenOfTile(3));
        Assert.True(monster.IsIncomeRunning, "the timer restarts after the drag");
        // It slides to the empty cell first; arriving there restarts the wait once more.
        scene.Run(1.6f);
        // 1.6 s leaves room for the slide and one wait of up to 1.1 s, but not for two.
        Assert.Equal(target + 5, TopCoinsManager.Instance.m_TargetCoinAmount);
    }

    [Fact]
    public void An_upgrade_bought_now_changes_the_next_tick()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Configure = c => SetIncome(c, 4, 1f) }).Start();
        Monster monster = scene.Put(0, 1, 0);
        Assert.Equal(4, monster.Income);

        // Income is worked out from the configuration on each read, so the wait already running
        // pays 4 × 2 = 8.
        GameConfig.Instance.GamePlay.Upgrades.Upgrades.Income.MinMaxIncomeMultiplier = new Vector2(2f, 2f);
        Assert.Equal(8, monster.Income);
        int target = TopCoinsManager.Instance.m_TargetCoinAmount;
        scene.Run(1.2f);
        Assert.Equal(target + 8, TopCoinsManager.Instance.m_TargetCoinAmount);
    }
}

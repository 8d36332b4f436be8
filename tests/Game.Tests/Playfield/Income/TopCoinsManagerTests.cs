/*
 * Covers the counter that moves earned coins into the store in small timed steps. Income raises a
 * target, and each step compares that target with the stored balance, moves part of the gap and
 * picks the wait before the next step. Some tests call a single step directly to check its
 * arithmetic; others let frames run and watch the balance settle. A gap of one coin is left
 * standing, which is why several expected balances lie one below the target.
 */
using System.Numerics;

namespace Hatchmerge.Game.Tests.Playfield.Income;

public class TopCoinsManagerTests
{
    /// <summary>
    /// Giving a pair two equal values removes its dependence on the gap: (1, 1) moves one coin a
    /// step and (0.5, 0.5) waits half a second each time.
    /// </summary>
    private static SceneFixture Scene(Vector2 values, float maxOffset, Vector2 delay, int stored = 1000) =>
        new SceneFixture(SceneOptions.Income with
        {
            Coins = stored,
            Configure = c =>
            {
                c.GamePlay.Income.MinMaxIncomeValue = values;
                c.GamePlay.Income.MaxIncomeOffset = maxOffset;
                c.GamePlay.Income.MinMaxDelay = delay;
            },
        }).Start();

    /// <summary>
    /// The coefficient is pending / offset held within 0 and 1, and the amount is x + (y − x) ×
    /// coefficient, cut to the gap. For 10 pending that is 1 + 15 × 0.1 = 2.5. For 3 pending with
    /// (5, 50) it is 6.35, cut to 3.
    /// </summary>
    [Theory]
    // pending, step values (x, y), max offset → coins moved, step amount, coefficient
    [InlineData(10, 1f, 16f, 100f, 2, 2.5f, 0.1f)]     // 2.5 truncated to 2
    [InlineData(99, 1f, 16f, 100f, 15, 15.85f, 0.99f)]  // 15.85 truncated to 15
    [InlineData(100, 1f, 16f, 100f, 16, 16f, 1f)]       // at the offset: the y value
    [InlineData(5000, 1f, 16f, 100f, 16, 16f, 1f)]      // beyond it: still the y value
    [InlineData(3, 5f, 50f, 100f, 3, 3f, 0.03f)]        // a step larger than the gap is cut to the gap
    [InlineData(2, 1f, 16f, 100f, 1, 1.3f, 0.02f)]      // a gap of 2 still moves
    [InlineData(1, 1f, 16f, 100f, 0, 1f, 0.01f)]        // a gap of 1 never moves on its own
    [InlineData(0, 1f, 16f, 100f, 0, 0f, 0f)]
    [InlineData(-40, 1f, 16f, 100f, 0, -40f, 0f)]       // the store is ahead (coins credited directly)
    public void One_step_moves_the_truncated_amount_only_from_a_gap_of_two(int pending, float x, float y, float maxOffset,
        int moved, float amount, float coefficient)
    {
        using SceneFixture scene = Scene(new Vector2(x, y), maxOffset, new Vector2(100f, 100f));
        int before = scene.Storage.CoinsAmount;
        // Writes the target field itself so the gap is exactly the tested number, negative ones
        // included. No frame runs before the assertions, so only the step called by hand moves
        // coins.
        scene.TopCoins.m_TargetCoinAmount = before + pending;

        scene.TopCoins.TransferStep();

        Assert.Equal(before + moved, scene.Storage.CoinsAmount);
        Assert.Equal(pending, scene.TopCoins.m_Difference);
        Assert.Equal(amount, scene.TopCoins.m_Amount, 4);
        Assert.Equal(coefficient, scene.TopCoins.m_DifferenceCoef, 4);
    }

    /// <summary>
    /// The wait uses the same limited share of the offset: 50 pending gives 0.1 + 0.5 × 0.4 = 0.3,
    /// and 250 pending stays at the upper end, 0.5.
    /// </summary>
    [Theory]
    [InlineData(10, 0.14f)]   // 0.1 + 0.1 × (0.5 − 0.1)
    [InlineData(50, 0.3f)]
    [InlineData(250, 0.5f)]
    [InlineData(0, 0.1f)]
    public void The_wait_before_the_next_step_grows_with_the_pending_amount(int pending, float period)
    {
        using SceneFixture scene = Scene(new Vector2(1f, 16f), 100f, new Vector2(0.1f, 0.5f));
        scene.TopCoins.m_TargetCoinAmount = scene.Storage.CoinsAmount + pending;
        scene.TopCoins.TransferStep();
        Assert.Equal(period, scene.TopCoins.m_Period, 4);
    }

    [Fact]
    public void Running_steps_stall_one_short_of_the_target_until_more_income_arrives()
    {
        using SceneFixture scene = Scene(new Vector2(1f, 1f), 100f, new Vector2(0.05f, 0.05f), stored: 0);
        scene.TopCoins.IncreaseCoins(5);
        scene.Host.RunSeconds(2f);
        // One coin moves per step while the gap is 2 or more, so a target of 5 settles at 4. One
        // more coin makes the target 6 and the gap 2, which frees a single step to 5.
        Assert.Equal(4, scene.Storage.CoinsAmount);

        scene.TopCoins.IncreaseCoins(1);
        scene.Host.RunSeconds(1f);
        Assert.Equal(5, scene.Storage.CoinsAmount);
        Assert.Equal(6, scene.TopCoins.TargetCoinAmount);
    }

    [Fact]
    public void Steps_follow_the_period_of_the_pending_amount()
    {
        using SceneFixture scene = Scene(new Vector2(1f, 1f), 100f, new Vector2(0.5f, 0.5f), stored: 0);
        scene.TopCoins.IncreaseCoins(100);
        var changes = new List<double>();
        int last = scene.Storage.CoinsAmount;
        for (int frame = 0; frame < 200; frame++)
        {
            scene.Host.RunFrame();
            // Only frames in which the balance changed are recorded, so the list holds the times
            // of the steps.
            if (scene.Storage.CoinsAmount == last) continue;
            last = scene.Storage.CoinsAmount;
            changes.Add(scene.World.Time.Time);
        }
        Assert.True(changes.Count >= 5);
        // The comparison rounds to one decimal, which leaves room for a step to land on a frame
        // boundary and not exactly on the half second.
        for (int i = 1; i < changes.Count; i++) Assert.Equal(0.5, changes[i] - changes[i - 1], 1);
    }

    [Theory]
    [InlineData(true, 70)]
    [InlineData(false, 100)]
    public void A_purchase_straight_from_the_store_is_not_paid_back_when_it_lowers_the_target(bool decreaseTarget, int settled)
    {
        using SceneFixture scene = Scene(new Vector2(1f, 40f), 100f, new Vector2(0.02f, 0.02f), stored: 100);
        // The store drops to 70 while the counter's target is still 100. Unless the target is
        // lowered too, that gap of 30 looks like unpaid income and the balance climbs to 99.
        scene.Storage.CoinsAmount -= 30;
        if (decreaseTarget) scene.TopCoins.DecreaseCoins(30);

        scene.Host.RunSeconds(3f);

        // Without lowering the target the counter walks the price back into the store (to one short of it).
        Assert.Equal(decreaseTarget ? settled : settled - 1, scene.Storage.CoinsAmount);
    }

    [Fact]
    public void Enabling_again_forgets_the_coins_not_yet_moved()
    {
        using SceneFixture scene = Scene(new Vector2(1f, 1f), 100f, new Vector2(1f, 1f), stored: 50);
        scene.TopCoins.IncreaseCoins(40);
        // Switching on again sets the target to the stored balance, so whatever remained of the 40
        // coins is dropped and not paid later.
        scene.TopCoins.Enabled = false;
        scene.TopCoins.Enabled = true;
        Assert.Equal(scene.Storage.CoinsAmount, scene.TopCoins.TargetCoinAmount);

        // The steps resume: new income still arrives.
        scene.TopCoins.IncreaseCoins(3);
        // At one coin a second, three seconds cover the two steps that take the gap from 3 down to
        // 1.
        scene.Host.RunSeconds(3f);
        Assert.Equal(scene.TopCoins.TargetCoinAmount - 1, scene.Storage.CoinsAmount);
    }

    [Fact]
    public void Coins_moved_by_the_counter_are_written_silently()
    {
        using SceneFixture scene = Scene(new Vector2(5f, 5f), 100f, new Vector2(0.05f, 0.05f), stored: 0);
        var flags = new List<bool>();
        TovrelSDKSlim.Persistence.StorageManagerBase.OnCollectableAmountChanged.Subscribe((_, _, _, block) => flags.Add(block));
        scene.TopCoins.IncreaseCoins(20);
        scene.Host.RunSeconds(0.5f);
        // An empty list would pass the check on all flags, so at least one change has to be seen
        // first.
        Assert.NotEmpty(flags);
        Assert.All(flags, Assert.True);
    }
}

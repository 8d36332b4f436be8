/*
 * Guards the values read during play against garbage: it runs the reads once to warm them up, then
 * a thousand times between two readings of the thread's allocation counter, and expects no
 * difference.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Progression.Upgrades;

namespace Hatchmerge.Game.Tests.Playfield.Parameters;

public sealed class ParameterReadAllocationTests
{
    [Fact]
    public void The_values_read_every_frame_allocate_nothing_once_warm()
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly).Start(i_RunFirstFrame: false);
        world.Store.SetInt("HatchSpeedUpgrade", 3);
        world.Store.SetInt("IncomeUpgrade", 2);
        // The first pass takes one-time costs such as lazy set-up out of the measured span.
        float sink = Read(1);

        // The counter covers the current thread only, so work on other threads cannot disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        sink += Read(1000);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Using the sum keeps the reads from being dropped as dead code.
        Assert.True(sink > 0f);
    }

    // What the hatch button, the income ticks and the board totals read on every frame or tick.
    private static float Read(int i_Times)
    {
        float sum = 0f;
        for (int i = 0; i < i_Times; i++)
        {
            GamePlayVariablesEditor gamePlay = GameConfig.Instance.GamePlay;
            UpgradeManager upgrades = UpgradeManager.Instance;
            sum += gamePlay.TapEgg.FullDuration;
            sum += upgrades.IncomeData.IncomeMultiplier + upgrades.DamageData.DamageMultiplier + upgrades.HealthData.HealthMultiplier;
            sum += gamePlay.Monster.Row(5, 3).IndicatorDamage + gamePlay.Monster.Row(5, 3).Income;
            sum += upgrades.GetLowestUpgradePrice();
            sum += GameConfig.Instance.Customization.Kitty.ShowScaleEase.Evaluate(0.5f);
        }
        return sum;
    }
}

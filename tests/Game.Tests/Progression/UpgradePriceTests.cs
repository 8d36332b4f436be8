using Hatchmerge.Engine.Curves;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Progression.Upgrades;

namespace Hatchmerge.Game.Tests.Progression;

public sealed class UpgradePriceTests
{
    // A flat curve at the computed value isolates the rounding: nearest coin (halves to even), then
    // cut down toward zero to whole hundreds.
    [Theory]
    [InlineData(350f, 300)]
    [InlineData(99f, 0)]
    [InlineData(100f, 100)]
    [InlineData(99.5f, 100)]   // rounds up to 100 before the cut
    [InlineData(99.4f, 0)]
    [InlineData(199.5f, 200)]
    [InlineData(12345.6f, 12300)]
    [InlineData(0f, 0)]
    [InlineData(-150f, -100)]  // the cut goes toward zero, not down
    public void A_computed_price_is_rounded_to_the_coin_then_cut_to_hundreds(float computed, int charged)
    {
        var price = new UpgradeData.PriceData { MinMaxValue = new(computed, computed), MaxLevel = 10 };

        Assert.Equal(charged, price.Value(3));
    }

    // 100 → 15000 along t², t = level / 20.
    [Theory]
    [InlineData(0, 100)]     // 100
    [InlineData(1, 100)]     // 137.25
    [InlineData(2, 200)]     // 249
    [InlineData(5, 1000)]    // 1031.25
    [InlineData(10, 3800)]   // 3825
    [InlineData(20, 15000)]
    [InlineData(25, 15000)]  // past the end the curve's t is clamped to 1
    public void The_price_follows_its_curve_over_level_by_max_level(int level, int expected)
    {
        var price = new UpgradeData.PriceData
        {
            MinMaxValue = new(100f, 15000f),
            MaxLevel = 20,
            Increase = new KeyframedCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f, 2f, 2f)),
        };

        Assert.Equal(expected, price.Value(level));
    }

    [Fact]
    public void A_curve_that_overshoots_is_clamped_to_the_end_price()
    {
        var price = new UpgradeData.PriceData
        {
            MinMaxValue = new(100f, 1000f),
            MaxLevel = 4,
            Increase = new KeyframedCurve(new Keyframe(0f, -0.5f), new Keyframe(0.5f, 1.5f), new Keyframe(1f, 1f)),
        };

        Assert.Equal(100, price.Value(0));
        Assert.Equal(1000, price.Value(2));
    }
}

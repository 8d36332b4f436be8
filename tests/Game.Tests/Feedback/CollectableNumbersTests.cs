/*
 * Checks how whole numbers are shortened with k and M, and that the decimal mark comes from the
 * current culture. Each test sets a culture for its duration, because the same value reads
 * differently elsewhere.
 */
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Tests.Feedback;

public class CollectableNumbersTests
{
    /// <summary>
    /// Below 10,000, and for negatives, the digits stay as they are. Two decimals are kept up to
    /// 100 units and one from there on: 12.345 gives 12.35k, 123.456 gives 123.5k. The unit is
    /// chosen before rounding, so 999,999 becomes 1000k and not 1M.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-25_000, "-25000")]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10k")]
    [InlineData(12_500, "12.5k")]
    [InlineData(12_345, "12.35k")]
    [InlineData(99_999, "100k")]
    [InlineData(100_000, "100k")]
    [InlineData(250_000, "250k")]
    [InlineData(123_456, "123.5k")]
    [InlineData(999_999, "1000k")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_500_000, "1.5M")]
    [InlineData(12_345_678, "12.35M")]
    [InlineData(99_999_999, "100M")]
    [InlineData(100_000_000, "100M")]
    [InlineData(123_456_789, "123.5M")]
    [InlineData(int.MaxValue, "2147.5M")]
    public void Big_numbers_are_abbreviated_by_range(int value, string expected)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(expected, CollectableNumbers.hideBigNumber(value));
    }

    [Theory]
    [InlineData("en-US", 12_500, "12.5k")]
    [InlineData("de-DE", 12_500, "12,5k")]
    [InlineData("de-DE", 1_500_000, "1,5M")]
    public void The_decimal_mark_follows_the_current_culture(string culture, int value, string expected)
    {
        using var scope = new CultureScope(culture);
        Assert.Equal(expected, CollectableNumbers.hideBigNumber(value));
    }
}

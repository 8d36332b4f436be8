/*
 * Checks the window arithmetic with plain numbers, so no window or monitor is needed.
 */
using Hatchmerge.Engine.RaylibHost.Hosting;
using Xunit;

namespace Hatchmerge.Smoke;

/// <summary>The window's size and place on monitors of every shape.</summary>
public sealed class WindowFitTests
{
    /// <summary>
    /// The rows follow nine tenths of the monitor, rounded down: 768 gives a height of 691 and, at
    /// 9:16, a width of 388, placed at (1366 - 388) / 2 = 489. On 320×400 the 270×480 minimum wins,
    /// and y stays at 0 rather than going to -40.
    /// </summary>
    [Theory]
    [InlineData(1366, 768, 388, 691, 489, 38)]
    [InlineData(1920, 1080, 546, 972, 687, 54)]
    [InlineData(2560, 1440, 729, 1296, 915, 72)]
    [InlineData(1080, 1920, 972, 1728, 54, 96)]
    [InlineData(1024, 600, 303, 540, 360, 30)]
    [InlineData(320, 400, 270, 480, 25, 0)]
    public void The_first_window_is_the_largest_portrait_size_that_fits_and_is_centred(int i_MonitorWidth, int i_MonitorHeight, int i_Width, int i_Height, int i_X, int i_Y)
    {
        (int width, int height) = WindowFit.FirstWindow(i_MonitorWidth, i_MonitorHeight, 270, 480);

        Assert.Equal((i_Width, i_Height), (width, height));
        Assert.Equal((i_X, i_Y), WindowFit.Centred(0, 0, i_MonitorWidth, i_MonitorHeight, width, height));
    }

    /// <summary>
    /// Only a size too big for the monitor shrinks: 1000×1000 becomes 691×691 on a height of 768,
    /// while 400×700 is kept on 1920×1080.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1366, 768, 388, 691)]
    [InlineData(1000, 1000, 1366, 768, 691, 691)]
    [InlineData(400, 700, 1920, 1080, 400, 700)]
    [InlineData(1080, 1920, 1920, 1080, 546, 972)]
    public void A_remembered_size_keeps_its_shape_and_shrinks_to_fit_a_smaller_monitor(int i_Width, int i_Height, int i_MonitorWidth, int i_MonitorHeight, int i_KeptWidth, int i_KeptHeight)
    {
        Assert.Equal((i_KeptWidth, i_KeptHeight), WindowFit.Remembered(i_Width, i_Height, i_MonitorWidth, i_MonitorHeight, 270, 480));
    }

    [Fact]
    public void A_second_monitor_centres_the_window_on_itself()
    {
        // The monitor's own left edge is added to the centring offset: (1920 - 546) / 2 = 687.
        Assert.Equal((1920 + 687, 54), WindowFit.Centred(1920, 0, 1920, 1080, 546, 972));
    }
}

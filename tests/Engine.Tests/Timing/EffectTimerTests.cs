/*
 * Checks that an EffectTimer measures progress from its start moment on either the scaled or the
 * unscaled clock. The timer is not ticked: Start takes the world's time, and later queries are
 * handed the time again and compare the two. A headless host moves that time forward.
 */
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Timing;
using Xunit;

namespace Hatchmerge.Engine.Tests.Timing;

public sealed class EffectTimerTests
{
    // A one-second effect started at t = 0.5 s; play is paused (time scale 0) from t = 1.0 s on.
    [Theory]
    [InlineData(EffectClock.Scaled, 1.0, 0.5f)]
    [InlineData(EffectClock.Scaled, 3.0, 0.5f)]
    [InlineData(EffectClock.Unscaled, 1.0, 0.5f)]
    [InlineData(EffectClock.Unscaled, 1.25, 0.75f)]
    [InlineData(EffectClock.Unscaled, 3.0, 1f)]
    public void Progress_follows_its_own_clock_through_a_pause(EffectClock clock, double at, float expected)
    {
        using var host = new HeadlessHost();
        var timer = new EffectTimer(clock);
        // Time passes before the start, so a timer that measured from the world's beginning would
        // give wrong results.
        host.RunSeconds(0.5f);
        timer.Start(host.World.Time);
        host.RunSeconds(0.5f);
        host.World.Time.TimeScale = 0f;
        // One second has already run, so only the rest is played, with the time scale at 0. At
        // 1.25 s the unscaled timer reads 1.25 - 0.5 = 0.75, while the scaled one stays at 0.5. At
        // 3 s the unscaled 2.5 s are capped at 1.
        host.RunSeconds((float)(at - 1.0));

        Assert.Equal(expected, timer.Progress(host.World.Time, 1f), 3);
    }

    [Fact]
    public void One_long_frame_lands_exactly_where_the_clock_says()
    {
        using var host = new HeadlessHost();
        var timer = new EffectTimer(EffectClock.Unscaled);
        host.RunFrame();
        timer.Start(host.World.Time);

        host.RunFrame(0.3f);

        Assert.Equal(0.3f, timer.Elapsed(host.World.Time), 4);
        Assert.False(timer.IsDone(host.World.Time, 0.31f));
        Assert.True(timer.IsDone(host.World.Time, 0.3f));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_duration_of_zero_or_less_is_finished_at_once(float duration)
    {
        using var host = new HeadlessHost();
        var timer = new EffectTimer(EffectClock.Scaled);
        // An unstarted timer reports 0 even for a duration that counts as finished at once after
        // Start.
        Assert.Equal(0f, timer.Progress(host.World.Time, duration));

        timer.Start(host.World.Time);

        Assert.Equal(1f, timer.Progress(host.World.Time, duration));
        Assert.True(timer.IsDone(host.World.Time, duration));
    }

    [Fact]
    public void Starting_again_replays_from_the_beginning()
    {
        using var host = new HeadlessHost();
        var timer = new EffectTimer(EffectClock.Scaled);
        timer.Start(host.World.Time);
        host.RunSeconds(2f);
        Assert.True(timer.IsDone(host.World.Time, 1f));

        timer.Start(host.World.Time);
        // Without a new start moment the timer would stand at 2.25 s and report 1 instead of 0.25.
        host.RunSeconds(0.25f);

        Assert.Equal(0.25f, timer.Progress(host.World.Time, 1f), 2);
    }
}

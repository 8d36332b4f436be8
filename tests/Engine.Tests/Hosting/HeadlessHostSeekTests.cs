using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Tests.Tweening;
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Engine.Tests.Hosting;

public sealed class HeadlessHostSeekTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public HeadlessHostSeekTests() => m_Host.World.Start();

    public void Dispose() => m_Host.Dispose();

    [Theory]
    // frame time, moment → frames run, length of the last one
    [InlineData(1f / 60f, 0.5, 30, 1f / 60f)]
    [InlineData(1f / 60f, 1.25, 75, 1f / 60f)]
    [InlineData(0.1f, 0.25, 3, 0.05f)]    // the last frame is cut short to land on the moment
    [InlineData(0.125f, 1.375, 11, 0.125f)]
    [InlineData(0.3f, 0.25, 1, 0.25f)]
    [InlineData(1f, 1.0, 3, 1f / 3f)]     // frames longer than the world takes in are clamped: more of them run
    public void Seeking_runs_frames_until_the_clock_reads_the_moment(float frameTime, double moment, int frames, float lastFrame)
    {
        m_Host.FrameTime = frameTime;

        m_Host.SeekTo(moment);

        Assert.Equal(frames, m_Host.World.Time.FrameCount);
        Assert.Equal(moment, m_Host.World.Time.UnscaledTime, 6);
        Assert.Equal(lastFrame, m_Host.World.Time.UnscaledDeltaTime, 5);
    }

    [Theory]
    // moment → value of a linear tween from 0 to 10 over one second, started before the first frame
    [InlineData(0.0, 0f)]
    [InlineData(0.25, 2.5f)]
    [InlineData(0.5, 5f)]
    [InlineData(0.9, 9f)]
    [InlineData(1.5, 10f)]
    public void A_value_read_at_the_moment_is_the_value_of_that_moment(double moment, float expected)
    {
        var probe = new Probe();
        m_Host.World.Tweens.Value(probe, 10f, 1f);

        m_Host.SeekTo(moment);

        Assert.Equal(expected, probe.Value, 4);
    }

    [Fact]
    public void Seeking_to_the_present_runs_nothing_and_to_the_past_is_refused()
    {
        m_Host.SeekTo(0.5);
        long frames = m_Host.World.Time.FrameCount;

        m_Host.SeekTo(0.5);
        Assert.Equal(frames, m_Host.World.Time.FrameCount);

        Assert.Throws<ArgumentOutOfRangeException>(() => m_Host.SeekTo(0.4));
        Assert.Equal(frames, m_Host.World.Time.FrameCount);
    }

    [Fact]
    public void The_moment_is_on_the_unscaled_clock_so_a_frozen_game_still_gets_there()
    {
        m_Host.World.Time.TimeScale = 0f;

        m_Host.SeekTo(2.0);

        Assert.Equal(2.0, m_Host.World.Time.UnscaledTime, 6);
        Assert.Equal(0.0, m_Host.World.Time.Time);
    }
}

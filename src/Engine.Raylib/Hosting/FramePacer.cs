using System.Diagnostics;

namespace Hatchmerge.Engine.RaylibHost.Hosting;

/// <summary>
/// Holds frames to the world's target rate: sleeps most of the wait and spins the last moment, since
/// a sleep alone overshoots by a scheduler tick. Also the real clock that frame deltas come from.
/// </summary>
internal sealed class FramePacer
{
    private static readonly double s_TickSeconds = 1.0 / Stopwatch.Frequency;
    private long m_FrameStart = Stopwatch.GetTimestamp();
    private long m_LastStep = Stopwatch.GetTimestamp();

    /// <summary>Seconds since the previous call: the delta of the frame about to run.</summary>
    public float NextDelta()
    {
        long now = Stopwatch.GetTimestamp();
        double dt = (now - m_LastStep) * s_TickSeconds;
        m_LastStep = now;
        return (float)dt;
    }

    /// <summary>Forgets time that passed without frames (a minimised window), so it is not one long step.</summary>
    public void SkipPausedTime() => m_LastStep = Stopwatch.GetTimestamp();

    /// <summary>Marks the start of a frame.</summary>
    public void BeginFrame()
    {
        long now = Stopwatch.GetTimestamp();
        PreviousFrameSeconds = (now - m_FrameStart) * s_TickSeconds;
        m_FrameStart = now;
    }

    /// <summary>Real time from the start of the previous frame to the start of this one (waits included).</summary>
    public double PreviousFrameSeconds { get; private set; }

    /// <summary>Seconds since <see cref="BeginFrame"/>.</summary>
    public double Elapsed => (Stopwatch.GetTimestamp() - m_FrameStart) * s_TickSeconds;

    /// <summary>Waits out the rest of the frame for <paramref name="targetFps"/> (nothing when it is not positive).</summary>
    public void WaitForNextFrame(int targetFps)
    {
        if (targetFps <= 0) return;
        double period = 1.0 / targetFps;
        double remaining = period - Elapsed;
        if (remaining > 0.002) Thread.Sleep(TimeSpan.FromSeconds(remaining - 0.0015));
        while (Elapsed < period) Thread.SpinWait(64);
    }
}

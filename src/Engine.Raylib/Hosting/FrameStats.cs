using System.Diagnostics;

namespace Hatchmerge.Engine.RaylibHost;

/// <summary>
/// What frames cost on the main thread: CPU time of the update plus the draw submission (not the wait
/// for the buffer swap) and bytes allocated, over the whole run and over the last second for the overlay.
/// </summary>
public sealed class FrameStats
{
    private long m_FrameStart;
    private long m_AllocStart;
    private double m_WindowTime;
    private long m_WindowBytes;
    private int m_WindowFrames;
    private double m_WindowElapsed;

    /// <summary>Frames measured since <see cref="ResetTotals"/>.</summary>
    public long Frames { get; private set; }
    public double TotalMilliseconds { get; private set; }
    public long TotalBytes { get; private set; }
    /// <summary>Largest frame cost seen, in milliseconds.</summary>
    public double PeakMilliseconds { get; private set; }

    /// <summary>Averages of the last completed second (for the on-screen overlay).</summary>
    public double RecentMilliseconds { get; private set; }
    public double RecentBytes { get; private set; }
    public double RecentFps { get; private set; }

    public double AverageMilliseconds => Frames == 0 ? 0 : TotalMilliseconds / Frames;
    public double AverageBytes => Frames == 0 ? 0 : (double)TotalBytes / Frames;

    public void BeginFrame()
    {
        m_AllocStart = GC.GetAllocatedBytesForCurrentThread();
        m_FrameStart = Stopwatch.GetTimestamp();
    }

    /// <param name="wallSeconds">Real time the whole frame took, swap included (for the frame rate).</param>
    public void EndFrame(double wallSeconds)
    {
        double ms = Stopwatch.GetElapsedTime(m_FrameStart).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - m_AllocStart;
        Frames++;
        TotalMilliseconds += ms;
        TotalBytes += bytes;
        if (ms > PeakMilliseconds) PeakMilliseconds = ms;

        m_WindowTime += ms;
        m_WindowBytes += bytes;
        m_WindowFrames++;
        m_WindowElapsed += wallSeconds;
        if (m_WindowElapsed >= 1.0)
        {
            RecentMilliseconds = m_WindowTime / m_WindowFrames;
            RecentBytes = (double)m_WindowBytes / m_WindowFrames;
            RecentFps = m_WindowFrames / m_WindowElapsed;
            m_WindowTime = 0;
            m_WindowBytes = 0;
            m_WindowFrames = 0;
            m_WindowElapsed = 0;
        }
    }

    /// <summary>Forgets the totals (after warm-up, so start-up work is not averaged in).</summary>
    public void ResetTotals()
    {
        Frames = 0;
        TotalMilliseconds = 0;
        TotalBytes = 0;
        PeakMilliseconds = 0;
    }

    public string Summary(int width, int height) =>
        $"stats: {Frames} frames at {width}x{height}, cpu {AverageMilliseconds:0.000} ms/frame (peak {PeakMilliseconds:0.000} ms), {AverageBytes:0.#} bytes allocated/frame";
}

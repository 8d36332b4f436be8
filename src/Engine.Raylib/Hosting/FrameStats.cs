using System.Diagnostics;

namespace Hatchmerge.Engine.RaylibHost.Hosting;

/// <summary>
/// What frames cost on the main thread: CPU time of the update plus the draw submission (not the wait
/// for the buffer swap), the wall time of the same span (which also counts waits for the graphics
/// driver), and bytes allocated; over the whole run and over the last second for the overlay.
/// </summary>
public sealed class FrameStats
{
    private long m_FrameStart;
    private long m_UpdateEnd;
    private double m_CpuStart;
    private double m_CpuUpdateEnd;
    private long m_AllocStart;
    private double m_WindowTime;
    private long m_WindowBytes;
    private int m_WindowFrames;
    private double m_WindowElapsed;
    private int m_FrameDrawCalls;
    private int m_FrameTriangles;

    /// <summary>Frames measured since <see cref="ResetTotals"/>.</summary>
    public long Frames { get; private set; }
    public double TotalMilliseconds { get; private set; }
    public long TotalBytes { get; private set; }
    /// <summary>Part of <see cref="TotalMilliseconds"/> spent stepping the world (the rest is drawing).</summary>
    public double UpdateMilliseconds { get; private set; }
    /// <summary>Wall time of the same spans, waits for the driver included.</summary>
    public double WallMilliseconds { get; private set; }
    /// <summary>3D draw calls and triangles summed over the measured frames.</summary>
    public long TotalDrawCalls { get; private set; }
    public long TotalTriangles { get; private set; }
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
        m_UpdateEnd = m_FrameStart;
        m_CpuStart = ThreadCpuClock.Now();
        m_CpuUpdateEnd = m_CpuStart;
    }

    /// <summary>Marks the end of the world's step, where drawing starts.</summary>
    public void EndUpdate()
    {
        m_UpdateEnd = Stopwatch.GetTimestamp();
        m_CpuUpdateEnd = ThreadCpuClock.Now();
    }

    /// <summary>What the frame's 3D scene drew; counted into the totals by <see cref="EndFrame"/>.</summary>
    public void CountDrawn(int drawCalls, int triangles)
    {
        m_FrameDrawCalls = drawCalls;
        m_FrameTriangles = triangles;
    }

    /// <param name="frameSeconds">Real time of a whole frame, swap and wait included (for the frame rate).</param>
    public void EndFrame(double frameSeconds)
    {
        double ms = (ThreadCpuClock.Now() - m_CpuStart) * 1000.0;
        double wall = Stopwatch.GetElapsedTime(m_FrameStart).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - m_AllocStart;
        Frames++;
        TotalMilliseconds += ms;
        WallMilliseconds += wall;
        UpdateMilliseconds += (m_CpuUpdateEnd - m_CpuStart) * 1000.0;
        TotalBytes += bytes;
        TotalDrawCalls += m_FrameDrawCalls;
        TotalTriangles += m_FrameTriangles;
        if (ms > PeakMilliseconds) PeakMilliseconds = ms;

        m_WindowTime += ms;
        m_WindowBytes += bytes;
        m_WindowFrames++;
        m_WindowElapsed += frameSeconds;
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
        UpdateMilliseconds = 0;
        WallMilliseconds = 0;
        TotalDrawCalls = 0;
        TotalTriangles = 0;
        PeakMilliseconds = 0;
    }

    public string Summary(int width, int height)
    {
        double update = Frames == 0 ? 0 : UpdateMilliseconds / Frames;
        double wall = Frames == 0 ? 0 : WallMilliseconds / Frames;
        double draws = Frames == 0 ? 0 : (double)TotalDrawCalls / Frames;
        double triangles = Frames == 0 ? 0 : (double)TotalTriangles / Frames;
        string clock = ThreadCpuClock.IsThreadTime ? "thread cpu" : "cpu (wall clock)";
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"stats: {Frames} frames at {width}x{height}, {clock} {AverageMilliseconds:0.000} ms/frame (update {update:0.000} + draw submission {AverageMilliseconds - update:0.000}; peak {PeakMilliseconds:0.000}), wall {wall:0.000} ms, {AverageBytes:0.#} bytes allocated/frame, 3D {draws:0.#} draw calls and {triangles:0} triangles/frame");
    }
}

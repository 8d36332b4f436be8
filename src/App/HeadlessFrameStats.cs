using System.Diagnostics;
using System.Globalization;

using Hatchmerge.Engine.Hosting;

namespace Hatchmerge.App;

/// <summary>
/// What the frames of a headless run cost: wall time and bytes allocated on the calling thread, summed
/// over every frame the host ran while it was attached (scripted steps included).
/// </summary>
internal sealed class HeadlessFrameStats : IHeadlessFrameObserver
{
    private long m_Start;
    private long m_AllocStart;

    public long Frames { get; private set; }
    public double TotalMilliseconds { get; private set; }
    public long TotalBytes { get; private set; }

    public void BeginFrame()
    {
        m_AllocStart = GC.GetAllocatedBytesForCurrentThread();
        m_Start = Stopwatch.GetTimestamp();
    }

    public void EndFrame()
    {
        TotalMilliseconds += Stopwatch.GetElapsedTime(m_Start).TotalMilliseconds;
        TotalBytes += GC.GetAllocatedBytesForCurrentThread() - m_AllocStart;
        Frames++;
    }

    /// <summary>One line for the end of a run; null when no frame ran.</summary>
    public string? Summary() => Frames == 0 ? null : string.Create(CultureInfo.InvariantCulture,
        $"stats: {Frames} frames headless, cpu {TotalMilliseconds / Frames:0.000} ms/frame, {(double)TotalBytes / Frames:0.#} bytes allocated/frame");
}

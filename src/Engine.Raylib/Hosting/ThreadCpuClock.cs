using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hatchmerge.Engine.RaylibHost.Hosting;

/// <summary>
/// CPU time the calling thread has used, in seconds. Unlike the wall clock it does not count time spent
/// waiting (for the buffer swap, or for a software renderer's worker threads), so it measures what the
/// frame itself costs. Falls back to the wall clock where the platform has no per-thread clock.
/// </summary>
internal static partial class ThreadCpuClock
{
    private const int k_ClockThreadCpuTime = 3; // CLOCK_THREAD_CPUTIME_ID on Linux
    private static bool s_Unavailable = !OperatingSystem.IsLinux();

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clockId, out TimeSpec time);

    /// <summary>True when <see cref="Now"/> is real thread CPU time rather than the wall clock.</summary>
    public static bool IsThreadTime => !s_Unavailable;

    public static double Now()
    {
        if (!s_Unavailable)
        {
            try
            {
                if (ClockGetTime(k_ClockThreadCpuTime, out TimeSpec t) == 0) return t.Seconds + t.Nanoseconds * 1e-9;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // No C library by that name: use the wall clock from now on.
            }
            s_Unavailable = true;
        }
        return Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
    }
}

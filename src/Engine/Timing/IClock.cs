namespace Hatchmerge.Engine.Timing;

/// <summary>Real (wall) time since start-up, in seconds. The only way Engine and Game read real time.</summary>
public interface IClock
{
    double RealtimeSinceStartup { get; }
}

/// <summary>A clock that a test or the headless host advances by hand.</summary>
public sealed class ManualClock : IClock
{
    public double RealtimeSinceStartup { get; set; }
    public void Advance(double seconds) => RealtimeSinceStartup += seconds;
}

/// <summary>The real clock of a windowed run.</summary>
public sealed class StopwatchClock : IClock
{
#pragma warning disable RS0030 // this is the wrapper: the one reader of the real clock behind IClock
    private readonly long m_Start = System.Diagnostics.Stopwatch.GetTimestamp();
    public double RealtimeSinceStartup => System.Diagnostics.Stopwatch.GetElapsedTime(m_Start).TotalSeconds;
#pragma warning restore RS0030
}

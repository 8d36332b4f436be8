namespace Hatchmerge.Engine.Timing;

/// <summary>
/// The world's frame clocks. Set once at the start of each frame by the world; everything in the frame
/// reads the same values.
/// </summary>
public sealed class WorldTime
{
    private readonly IClock m_Clock;
    private float m_TimeScale = 1f;

    internal WorldTime(IClock clock) => m_Clock = clock;

    /// <summary>Scaled time of the current frame (or of the current fixed step inside fixed updates).</summary>
    public float DeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Scaled seconds since the world started.</summary>
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public double FixedTime { get; internal set; }
    public long FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    /// <summary>Scale applied to frame time; 0 freezes scaled time.</summary>
    public float TimeScale
    {
        get => m_TimeScale;
        set => m_TimeScale = float.IsFinite(value) && value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "time scale must be finite and >= 0");
    }

    public float FixedDeltaTime { get; set; } = 0.02f;
    /// <summary>Most fixed steps run in one frame, so a long frame cannot spiral.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 8;
    /// <summary>Longest unscaled frame time taken into the clocks (a breakpoint or a stall is not a jump in the game).</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;
    /// <summary>Frames per second the host aims for; -1 runs as fast as possible.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public double RealtimeSinceStartup => m_Clock.RealtimeSinceStartup;

    internal void BeginFrame(float unscaledDelta)
    {
        if (!float.IsFinite(unscaledDelta) || unscaledDelta < 0f) unscaledDelta = 0f;
        if (unscaledDelta > MaximumDeltaTime) unscaledDelta = MaximumDeltaTime;
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * m_TimeScale;
        UnscaledTime += unscaledDelta;
        Time += DeltaTime;
    }
}

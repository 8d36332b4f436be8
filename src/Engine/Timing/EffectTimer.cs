namespace Hatchmerge.Engine.Timing;

/// <summary>Which of the world's clocks a timed effect follows.</summary>
public enum EffectClock
{
    /// <summary>Scaled game time: the effect belongs to play and freezes with it at time scale 0.</summary>
    Scaled,
    /// <summary>Unscaled time: interface feedback that must keep moving while play is paused.</summary>
    Unscaled,
}

/// <summary>
/// The timing of a one-shot effect, kept as a start time on one clock instead of a sum of frame deltas:
/// the state at any moment is a function of (now − start, duration), so a pooled copy replays cleanly,
/// a long frame lands exactly where it should and nothing drifts. A zero duration is finished at once.
/// </summary>
public struct EffectTimer
{
    private double m_StartTime;
    private bool m_IsStarted;

    public EffectTimer(EffectClock clock) => Clock = clock;

    public EffectClock Clock { get; set; }

    public readonly bool IsStarted => m_IsStarted;

    /// <summary>Starts (or restarts) the effect at the clock's current time.</summary>
    public void Start(WorldTime time)
    {
        m_StartTime = Now(time);
        m_IsStarted = true;
    }

    /// <summary>Seconds since <see cref="Start"/> on the chosen clock; 0 before it.</summary>
    public readonly float Elapsed(WorldTime time) => m_IsStarted ? (float)Math.Max(0d, Now(time) - m_StartTime) : 0f;

    /// <summary>0..1 through <paramref name="duration"/>; a duration of 0 or less is 1 as soon as it starts.</summary>
    public readonly float Progress(WorldTime time, float duration)
    {
        if (!m_IsStarted) return 0f;
        return duration > 0f ? Math.Clamp(Elapsed(time) / duration, 0f, 1f) : 1f;
    }

    public readonly bool IsDone(WorldTime time, float duration) => m_IsStarted && Elapsed(time) >= duration;

    private readonly double Now(WorldTime time) => Clock == EffectClock.Scaled ? time.Time : time.UnscaledTime;
}

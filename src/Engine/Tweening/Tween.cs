using Hatchmerge.Engine.Curves;

namespace Hatchmerge.Engine.Tweening;

/// <summary>
/// Handle to a pooled tween. It holds the record's slot and the version it had when the handle was
/// made; once the tween is killed the version moves on, so an old handle reads as inactive and every
/// call on it does nothing, even after the slot has been reused. Setters return the handle for chaining.
/// A tween inside a sequence is driven by it: play, pause, goto, kill and complete on it do nothing.
/// </summary>
public readonly partial struct Tween
{
    private readonly TweenEngine? m_Engine;
    private readonly int m_Slot;
    private readonly int m_Version;

    internal Tween(TweenCore core)
    {
        m_Engine = core.m_Engine;
        m_Slot = core.m_Slot;
        m_Version = core.m_Version;
    }

    /// <summary>
    /// The live record, or null. Whatever a handle does may change the tween, so it leaves the hot loop's
    /// lane until its next full frame.
    /// </summary>
    internal TweenCore? Core
    {
        get
        {
            TweenCore? c = m_Engine?.Resolve(m_Slot, m_Version);
            c?.DropLane();
            return c;
        }
    }

    internal int Slot => m_Slot;

    public bool IsActive => Core != null;

    /// <summary>Alive and not paused (a nested tween follows its outermost sequence).</summary>
    public bool IsPlaying => Core is { } c && c.IsPlayingInTree;

    /// <summary>Seconds played since the delay ended, loops included.</summary>
    public float Elapsed => Core?.Elapsed ?? 0f;

    /// <summary>Length of one cycle in seconds.</summary>
    public float Duration => Core?.m_Duration ?? 0f;

    /// <summary>Length of all cycles (infinity for endless loops), delay excluded.</summary>
    public float FullDuration => Core?.FullDuration ?? 0f;

    public int CompletedLoops => Core?.m_CompletedLoops ?? 0;

    public Tween SetId(int id)
    {
        if (Core is { } c)
        {
            c.m_HasIntId = true;
            c.m_IntId = id;
        }
        return this;
    }

    public Tween SetId(object id)
    {
        if (Core is { } c) c.m_ObjectId = id;
        return this;
    }

    /// <summary>The object <see cref="TweenEngine.KillTarget"/> matches; target forms set it already.</summary>
    public Tween SetTarget(object target)
    {
        if (Core is { } c) c.m_Target = target;
        return this;
    }

    /// <summary>Seconds waited before the first cycle (once, not per loop). OnStart fires when it has passed.</summary>
    public Tween SetDelay(float delay)
    {
        TweenEngine.CheckTime(delay, nameof(delay));
        if (Core is { } c) c.m_Delay = delay;
        return this;
    }

    /// <param name="count">Number of cycles, or -1 to loop until killed.</param>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        if (count == 0 || count < -1) throw new ArgumentOutOfRangeException(nameof(count), count, "loops must be -1 or at least 1");
        if (Core is { } c)
        {
            c.m_Loops = count;
            c.m_LoopType = type;
        }
        return this;
    }

    /// <summary>Sequences ignore easing: each child keeps its own.</summary>
    public Tween SetEase(Ease ease)
    {
        Core?.SetEase(ease);
        return this;
    }

    /// <param name="overshootOrAmplitude">Overshoot for Back eases, amplitude for Elastic ones.</param>
    public Tween SetEase(Ease ease, float overshootOrAmplitude)
    {
        if (Core is { } c)
        {
            c.SetEase(ease);
            c.m_EaseParameter = overshootOrAmplitude;
        }
        return this;
    }

    public Tween SetEase(Ease ease, float amplitude, float period)
    {
        if (Core is { } c)
        {
            c.SetEase(ease);
            c.m_EaseParameter = amplitude;
            c.m_EasePeriod = period;
        }
        return this;
    }

    /// <summary>Eases by a curve over 0..1 (its value at 0 and 1 should be 0 and 1).</summary>
    public Tween SetEase(AnimationCurve curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        if (Core is { } c) c.m_EaseCurve = curve;
        return this;
    }

    /// <summary>Takes the end value as an offset from the value captured at start (a rotation is applied in the start's frame).</summary>
    public Tween SetRelative(bool relative = true)
    {
        if (Core is { } c) c.m_Relative = relative;
        return this;
    }

    /// <summary>Plays from the given value to the value found at start instead of the other way round.</summary>
    public Tween From()
    {
        if (Core is { } c) c.m_From = true;
        return this;
    }

    public Tween SetUpdate(TweenUpdateType type)
    {
        if (Core is { } c) c.m_UpdateType = type;
        return this;
    }

    /// <summary>Runs on unscaled time, so it keeps going while the game's time scale is 0.</summary>
    public Tween SetIgnoreTimeScale(bool ignore = true)
    {
        if (Core is { } c) c.m_IgnoreTimeScale = ignore;
        return this;
    }

    public Tween Pause()
    {
        if (Core is { m_Parent: null } c) c.m_Playing = false;
        return this;
    }

    public Tween Play()
    {
        if (Core is { m_Parent: null } c) c.m_Playing = true;
        return this;
    }

    /// <summary>
    /// Shows the state <paramref name="time"/> seconds after the delay, loops included, right now;
    /// reaching the end completes the tween. It is left paused unless <paramref name="andPlay"/>.
    /// </summary>
    public void Goto(float time, bool andPlay = false)
    {
        if (Core is not { m_Parent: null } c) return;
        c.m_Playing = andPlay;
        c.m_DelayDone = true;
        c.m_DelayElapsed = c.m_Delay;
        c.SetTime(time);
    }

    /// <summary>Kills the tween; with <paramref name="complete"/> it first jumps to its end and fires OnComplete.</summary>
    public void Kill(bool complete = false)
    {
        if (Core is { m_Parent: null } c) c.m_Engine.Kill(c, complete);
    }

    /// <summary>Jumps to the end, fires OnComplete and kills the tween. Endless loops end with the current cycle.</summary>
    public void Complete()
    {
        if (Core is { m_Parent: null } c) c.CompleteNow();
    }
}

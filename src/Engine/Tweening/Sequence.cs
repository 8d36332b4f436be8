namespace Hatchmerge.Engine.Tweening;

/// <summary>
/// Handle to a timeline of tweens. Tweens added to it stop running on their own and belong to it:
/// it positions, completes and kills them. Build it before its first update; tweens must not have
/// started and must not loop for ever. A stale sequence handle, or a stale tween passed in, is ignored.
/// </summary>
public readonly partial struct Sequence
{
    private readonly Tween m_Tween;

    internal Sequence(Tween tween) => m_Tween = tween;

    public Tween AsTween => m_Tween;

    public static implicit operator Tween(Sequence sequence) => sequence.m_Tween;

    public bool IsActive => m_Tween.IsActive;
    public bool IsPlaying => m_Tween.IsPlaying;
    public float Elapsed => m_Tween.Elapsed;
    /// <summary>Length of the timeline (one cycle).</summary>
    public float Duration => m_Tween.Duration;
    public float FullDuration => m_Tween.FullDuration;

    /// <summary>Adds <paramref name="tween"/> at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Add(tween, TweenCore.Placement.Append, 0f);

    /// <summary>Adds <paramref name="tween"/> to start together with the last appended one.</summary>
    public Sequence Join(Tween tween) => Add(tween, TweenCore.Placement.Join, 0f);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="time"/> seconds; the timeline grows if it ends later.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        TweenEngine.CheckTime(time, nameof(time));
        return Add(tween, TweenCore.Placement.Insert, time);
    }

    /// <summary>Adds <paramref name="tween"/> at the start, moving everything else later by its length.</summary>
    public Sequence Prepend(Tween tween) => Add(tween, TweenCore.Placement.Prepend, 0f);

    public Sequence AppendInterval(float interval)
    {
        TweenEngine.CheckTime(interval, nameof(interval));
        m_Tween.Core?.AddInterval(interval, atFront: false);
        return this;
    }

    public Sequence PrependInterval(float interval)
    {
        TweenEngine.CheckTime(interval, nameof(interval));
        m_Tween.Core?.AddInterval(interval, atFront: true);
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the timeline reaches its current end (Join still refers to the last tween).</summary>
    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return AddCallback(callback, null, null, TweenCore.Placement.Append, 0f);
    }

    public Sequence AppendCallback(Action<object> callback, object state)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return AddCallback(null, callback, state, TweenCore.Placement.Append, 0f);
    }

    public Sequence InsertCallback(float time, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        TweenEngine.CheckTime(time, nameof(time));
        return AddCallback(callback, null, null, TweenCore.Placement.Insert, time);
    }

    public Sequence InsertCallback(float time, Action<object> callback, object state)
    {
        ArgumentNullException.ThrowIfNull(callback);
        TweenEngine.CheckTime(time, nameof(time));
        return AddCallback(null, callback, state, TweenCore.Placement.Insert, time);
    }

    private Sequence Add(Tween tween, TweenCore.Placement placement, float time)
    {
        if (m_Tween.Core is { } sequence && tween.Core is { } child) sequence.AddChild(child, placement, time);
        return this;
    }

    private Sequence AddCallback(Action? plain, Action<object>? withState, object? state, TweenCore.Placement placement, float time)
    {
        if (m_Tween.Core is not { } sequence) return this;
        sequence.EnsureEditable();
        TweenCore child = sequence.m_Engine.CreateSequenceCallback(plain, withState, state);
        // Appending a callback must not move the join point, so it is placed by time.
        sequence.AddChild(child, TweenCore.Placement.Insert, placement == TweenCore.Placement.Append ? sequence.m_Duration : time);
        return this;
    }
}

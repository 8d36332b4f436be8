namespace Hatchmerge.Engine.Tweening;

// Callback setters. Each replaces any earlier callback of the same event. The forms with a state
// object let callers pass a static lambda, so registering a callback allocates nothing.
public readonly partial struct Tween
{
    /// <summary>Fires once, when the delay has passed and just before the first value is written.</summary>
    public Tween OnStart(Action callback)
    {
        Core?.m_OnStart.Set(callback);
        return this;
    }

    public Tween OnStart(Action<object> callback, object state)
    {
        Core?.m_OnStart.Set(callback, state);
        return this;
    }

    /// <summary>Fires after every write of the value.</summary>
    public Tween OnUpdate(Action callback)
    {
        Core?.m_OnUpdate.Set(callback);
        return this;
    }

    public Tween OnUpdate(Action<object> callback, object state)
    {
        Core?.m_OnUpdate.Set(callback, state);
        return this;
    }

    /// <summary>Fires when the last cycle ends (not when killed without completing). Inside a sequence, each time it is reached.</summary>
    public Tween OnComplete(Action callback)
    {
        Core?.m_OnComplete.Set(callback);
        return this;
    }

    public Tween OnComplete(Action<object> callback, object state)
    {
        Core?.m_OnComplete.Set(callback, state);
        return this;
    }

    /// <summary>Fires when the tween dies for any reason, after OnComplete; the handle is already inactive.</summary>
    public Tween OnKill(Action callback)
    {
        Core?.m_OnKill.Set(callback);
        return this;
    }

    public Tween OnKill(Action<object> callback, object state)
    {
        Core?.m_OnKill.Set(callback, state);
        return this;
    }
}

namespace Hatchmerge.Engine.Tweening;

/// <summary>A plain callback, or one with a state object so callers can pass static lambdas and allocate nothing.</summary>
internal struct TweenCallback
{
    private Action? m_Plain;
    private Action<object>? m_WithState;
    private object? m_State;

    public void Set(Action? callback)
    {
        m_Plain = callback;
        m_WithState = null;
        m_State = null;
    }

    public void Set(Action<object>? callback, object state)
    {
        m_Plain = null;
        m_WithState = callback;
        m_State = state;
    }

    public readonly bool IsEmpty => m_Plain == null && m_WithState == null;

    public readonly void Invoke()
    {
        if (m_Plain != null) m_Plain();
        else m_WithState?.Invoke(m_State!);
    }
}

namespace Hatchmerge.Engine.Events;

/// <summary>
/// A class-wide event. Subscribing or unsubscribing replaces the handler list as a whole, so a handler
/// may subscribe or unsubscribe during a raise (the running raise keeps the list it started with).
/// Raising with no subscriber is safe. The list is emptied by <see cref="StaticReset"/>.
/// </summary>
public sealed class ClassEvent
{
    private Action[] m_Handlers = [];

    public ClassEvent() => StaticReset.Register(Clear);

    public int Count => m_Handlers.Length;
    public void Subscribe(Action handler) => m_Handlers = HandlerList.Add(m_Handlers, handler);
    public void Unsubscribe(Action handler) => m_Handlers = HandlerList.Remove(m_Handlers, handler);
    public void Clear() => m_Handlers = [];

    public void Raise()
    {
        Action[] handlers = m_Handlers;
        for (int i = 0; i < handlers.Length; i++) handlers[i]();
    }

    public static ClassEvent operator +(ClassEvent e, Action handler) { e.Subscribe(handler); return e; }
    public static ClassEvent operator -(ClassEvent e, Action handler) { e.Unsubscribe(handler); return e; }
}

/// <summary>A class-wide event with one argument; see <see cref="ClassEvent"/>.</summary>
public sealed class ClassEvent<T>
{
    private Action<T>[] m_Handlers = [];

    public ClassEvent() => StaticReset.Register(Clear);

    public int Count => m_Handlers.Length;
    public void Subscribe(Action<T> handler) => m_Handlers = HandlerList.Add(m_Handlers, handler);
    public void Unsubscribe(Action<T> handler) => m_Handlers = HandlerList.Remove(m_Handlers, handler);
    public void Clear() => m_Handlers = [];

    public void Raise(T arg)
    {
        Action<T>[] handlers = m_Handlers;
        for (int i = 0; i < handlers.Length; i++) handlers[i](arg);
    }

    public static ClassEvent<T> operator +(ClassEvent<T> e, Action<T> handler) { e.Subscribe(handler); return e; }
    public static ClassEvent<T> operator -(ClassEvent<T> e, Action<T> handler) { e.Unsubscribe(handler); return e; }
}

/// <summary>A class-wide event with two arguments; see <see cref="ClassEvent"/>.</summary>
public sealed class ClassEvent<T1, T2>
{
    private Action<T1, T2>[] m_Handlers = [];

    public ClassEvent() => StaticReset.Register(Clear);

    public int Count => m_Handlers.Length;
    public void Subscribe(Action<T1, T2> handler) => m_Handlers = HandlerList.Add(m_Handlers, handler);
    public void Unsubscribe(Action<T1, T2> handler) => m_Handlers = HandlerList.Remove(m_Handlers, handler);
    public void Clear() => m_Handlers = [];

    public void Raise(T1 a, T2 b)
    {
        Action<T1, T2>[] handlers = m_Handlers;
        for (int i = 0; i < handlers.Length; i++) handlers[i](a, b);
    }

    public static ClassEvent<T1, T2> operator +(ClassEvent<T1, T2> e, Action<T1, T2> handler) { e.Subscribe(handler); return e; }
    public static ClassEvent<T1, T2> operator -(ClassEvent<T1, T2> e, Action<T1, T2> handler) { e.Unsubscribe(handler); return e; }
}

/// <summary>A class-wide event with four arguments; see <see cref="ClassEvent"/>.</summary>
public sealed class ClassEvent<T1, T2, T3, T4>
{
    private Action<T1, T2, T3, T4>[] m_Handlers = [];

    public ClassEvent() => StaticReset.Register(Clear);

    public int Count => m_Handlers.Length;
    public void Subscribe(Action<T1, T2, T3, T4> handler) => m_Handlers = HandlerList.Add(m_Handlers, handler);
    public void Unsubscribe(Action<T1, T2, T3, T4> handler) => m_Handlers = HandlerList.Remove(m_Handlers, handler);
    public void Clear() => m_Handlers = [];

    public void Raise(T1 a, T2 b, T3 c, T4 d)
    {
        Action<T1, T2, T3, T4>[] handlers = m_Handlers;
        for (int i = 0; i < handlers.Length; i++) handlers[i](a, b, c, d);
    }
}

/// <summary>Copy-on-write array helpers shared by the class-wide events.</summary>
internal static class HandlerList
{
    public static T[] Add<T>(T[] list, T handler) where T : Delegate
    {
        ArgumentNullException.ThrowIfNull(handler);
        var next = new T[list.Length + 1];
        Array.Copy(list, next, list.Length);
        next[^1] = handler;
        return next;
    }

    /// <summary>Removes the last occurrence, as multicast delegates do.</summary>
    public static T[] Remove<T>(T[] list, T handler) where T : Delegate
    {
        for (int i = list.Length - 1; i >= 0; i--)
        {
            if (!list[i].Equals(handler)) continue;
            var next = new T[list.Length - 1];
            Array.Copy(list, 0, next, 0, i);
            Array.Copy(list, i + 1, next, i, list.Length - i - 1);
            return next;
        }
        return list;
    }
}

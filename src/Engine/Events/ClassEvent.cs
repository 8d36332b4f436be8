namespace Hatchmerge.Engine.Events;

/// <summary>
/// A class-wide event. A handler may subscribe or unsubscribe during a raise: the running raise keeps
/// the list it started with. Raising with no subscriber is safe. The list is emptied by <see cref="StaticReset"/>.
/// Subscribing and unsubscribing outside a raise reuse the list's room, so objects that switch on and
/// off all the time (monsters, effects) subscribe without feeding the garbage collector.
/// </summary>
public sealed class ClassEvent
{
    private readonly HandlerList<Action> m_Handlers = new();

    public ClassEvent() => StaticReset.Register(Clear);

    public int Count => m_Handlers.Count;
    public void Subscribe(Action handler) => m_Handlers.Add(handler);
    public void Unsubscribe(Action handler) => m_Handlers.Remove(handler);
    public void Clear() => m_Handlers.Clear();

    public void Raise()
    {
        Action[] handlers = m_Handlers.BeginRaise(out int count);
        try
        {
            for (int i = 0; i < count; i++) handlers[i]();
        }
        finally
        {
            m_Handlers.EndRaise(handlers);
        }
    }

    public static ClassEvent operator +(ClassEvent e, Action handler) { e.Subscribe(handler); return e; }
    public static ClassEvent operator -(ClassEvent e, Action handler) { e.Unsubscribe(handler); return e; }
}

/// <summary>A class-wide event with one argument; see <see cref="ClassEvent"/>.</summary>
public sealed class ClassEvent<T>
{
    private readonly HandlerList<Action<T>> m_Handlers = new();

    public ClassEvent() => StaticReset.Register(Clear);

    public int Count => m_Handlers.Count;
    public void Subscribe(Action<T> handler) => m_Handlers.Add(handler);
    public void Unsubscribe(Action<T> handler) => m_Handlers.Remove(handler);
    public void Clear() => m_Handlers.Clear();

    public void Raise(T arg)
    {
        Action<T>[] handlers = m_Handlers.BeginRaise(out int count);
        try
        {
            for (int i = 0; i < count; i++) handlers[i](arg);
        }
        finally
        {
            m_Handlers.EndRaise(handlers);
        }
    }

    public static ClassEvent<T> operator +(ClassEvent<T> e, Action<T> handler) { e.Subscribe(handler); return e; }
    public static ClassEvent<T> operator -(ClassEvent<T> e, Action<T> handler) { e.Unsubscribe(handler); return e; }
}

/// <summary>A class-wide event with two arguments; see <see cref="ClassEvent"/>.</summary>
public sealed class ClassEvent<T1, T2>
{
    private readonly HandlerList<Action<T1, T2>> m_Handlers = new();

    public ClassEvent() => StaticReset.Register(Clear);

    public int Count => m_Handlers.Count;
    public void Subscribe(Action<T1, T2> handler) => m_Handlers.Add(handler);
    public void Unsubscribe(Action<T1, T2> handler) => m_Handlers.Remove(handler);
    public void Clear() => m_Handlers.Clear();

    public void Raise(T1 a, T2 b)
    {
        Action<T1, T2>[] handlers = m_Handlers.BeginRaise(out int count);
        try
        {
            for (int i = 0; i < count; i++) handlers[i](a, b);
        }
        finally
        {
            m_Handlers.EndRaise(handlers);
        }
    }

    public static ClassEvent<T1, T2> operator +(ClassEvent<T1, T2> e, Action<T1, T2> handler) { e.Subscribe(handler); return e; }
    public static ClassEvent<T1, T2> operator -(ClassEvent<T1, T2> e, Action<T1, T2> handler) { e.Unsubscribe(handler); return e; }
}

/// <summary>A class-wide event with four arguments; see <see cref="ClassEvent"/>.</summary>
public sealed class ClassEvent<T1, T2, T3, T4>
{
    private readonly HandlerList<Action<T1, T2, T3, T4>> m_Handlers = new();

    public ClassEvent() => StaticReset.Register(Clear);

    public int Count => m_Handlers.Count;
    public void Subscribe(Action<T1, T2, T3, T4> handler) => m_Handlers.Add(handler);
    public void Unsubscribe(Action<T1, T2, T3, T4> handler) => m_Handlers.Remove(handler);
    public void Clear() => m_Handlers.Clear();

    public void Raise(T1 a, T2 b, T3 c, T4 d)
    {
        Action<T1, T2, T3, T4>[] handlers = m_Handlers.BeginRaise(out int count);
        try
        {
            for (int i = 0; i < count; i++) handlers[i](a, b, c, d);
        }
        finally
        {
            m_Handlers.EndRaise(handlers);
        }
    }
}

/// <summary>
/// The handlers of a class-wide event in registration order. The array is changed in place, except while
/// a raise walks it: then a change works on a copy, and the raise finishes on the array it started with.
/// </summary>
internal sealed class HandlerList<T> where T : Delegate
{
    private T[] m_Items = [];
    private int m_Count;
    /// <summary>Raises walking <see cref="m_Items"/> right now.</summary>
    private int m_Raising;

    public int Count => m_Count;

    public void Add(T handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (m_Raising > 0 || m_Count == m_Items.Length) Reallocate(m_Count == m_Items.Length ? Math.Max(4, m_Count * 2) : m_Items.Length);
        m_Items[m_Count++] = handler;
    }

    /// <summary>Removes the last occurrence, as multicast delegates do.</summary>
    public void Remove(T handler)
    {
        for (int i = m_Count - 1; i >= 0; i--)
        {
            if (!m_Items[i].Equals(handler)) continue;
            if (m_Raising > 0) Reallocate(m_Items.Length);
            Array.Copy(m_Items, i + 1, m_Items, i, m_Count - i - 1);
            m_Items[--m_Count] = null!;
            return;
        }
    }

    public void Clear()
    {
        if (m_Raising > 0)
        {
            m_Items = new T[m_Items.Length];
            m_Raising = 0;
        }
        else Array.Clear(m_Items, 0, m_Count);
        m_Count = 0;
    }

    /// <summary>The array to walk and how many of it; hand it back to <see cref="EndRaise"/>.</summary>
    public T[] BeginRaise(out int count)
    {
        m_Raising++;
        count = m_Count;
        return m_Items;
    }

    public void EndRaise(T[] items)
    {
        // A change during the raise moved the list to a new array, which no raise walks.
        if (items == m_Items) m_Raising--;
    }

    private void Reallocate(int capacity)
    {
        var next = new T[capacity];
        Array.Copy(m_Items, next, m_Count);
        m_Items = next;
        m_Raising = 0;
    }
}

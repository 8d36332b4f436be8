/*
 * Holds callbacks in an array that is replaced, not edited, on every change, so an Invoke already
 * running keeps the list it started with.
 */
namespace Hatchmerge.Engine.UI.Controls;

/// <summary>Listeners of a control event with an argument; see <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    private Action<T>[] m_Listeners = [];

    public int ListenerCount => m_Listeners.Length;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        m_Listeners = [.. m_Listeners, listener];
    }

    public bool RemoveListener(Action<T> listener)
    {
        // Searching from the end means that with A, B, A registered, removing A leaves A, B.
        int i = Array.LastIndexOf(m_Listeners, listener);
        if (i < 0) return false;
        m_Listeners = [.. m_Listeners.AsSpan(0, i), .. m_Listeners.AsSpan(i + 1)];
        return true;
    }

    public void RemoveAllListeners() => m_Listeners = [];

    public void Invoke(T value)
    {
        Action<T>[] listeners = m_Listeners;
        for (int i = 0; i < listeners.Length; i++) listeners[i](value);
    }
}

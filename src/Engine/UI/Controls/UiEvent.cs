namespace Hatchmerge.Engine.UI.Controls;

/// <summary>
/// Listeners of a control event. Adding or removing copies the small listener array; invoking walks the
/// current array, so a click allocates nothing and listeners may remove themselves while it runs.
/// </summary>
public sealed class UiEvent
{
    private Action[] m_Listeners = [];

    public int ListenerCount => m_Listeners.Length;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        m_Listeners = [.. m_Listeners, listener];
    }

    /// <summary>Removes the last registration of <paramref name="listener"/>; false when it was not there.</summary>
    public bool RemoveListener(Action listener)
    {
        int i = Array.LastIndexOf(m_Listeners, listener);
        if (i < 0) return false;
        m_Listeners = [.. m_Listeners.AsSpan(0, i), .. m_Listeners.AsSpan(i + 1)];
        return true;
    }

    public void RemoveAllListeners() => m_Listeners = [];

    public void Invoke()
    {
        Action[] listeners = m_Listeners;
        for (int i = 0; i < listeners.Length; i++) listeners[i]();
    }
}

namespace Hatchmerge.Engine.Preferences;

/// <summary>
/// The keys changed since the last commit. Only keys are recorded; their values are read from the
/// cache when committing, so setting one key many times in a frame costs one write. Cleared rather
/// than reallocated, so a steady game loop stops allocating once it has seen its keys.
/// </summary>
internal sealed class PendingWrites
{
    private readonly HashSet<string> m_Keys = new(StringComparer.Ordinal);

    /// <summary>Every stored row must go before the recorded keys are written.</summary>
    public bool ClearAll { get; private set; }

    public bool IsEmpty => !ClearAll && m_Keys.Count == 0;

    public void Touch(string key) => m_Keys.Add(key);

    public void TouchAll()
    {
        ClearAll = true;
        m_Keys.Clear();
    }

    public void Clear()
    {
        ClearAll = false;
        m_Keys.Clear();
    }

    /// <summary>Struct enumerator, so committing does not allocate one.</summary>
    public HashSet<string>.Enumerator GetEnumerator() => m_Keys.GetEnumerator();
}

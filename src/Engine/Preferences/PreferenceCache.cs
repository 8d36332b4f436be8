using System.Runtime.InteropServices;

namespace Hatchmerge.Engine.Preferences;

/// <summary>
/// The in-memory state behind a store: the current value of every key plus the changes not yet
/// committed. Holds the get/set semantics shared by every <see cref="IPreferences"/>.
/// </summary>
internal sealed class PreferenceCache
{
    private readonly Dictionary<string, PreferenceValue> m_Values = new(StringComparer.Ordinal);

    public PendingWrites Pending { get; } = new();

    public IReadOnlyCollection<string> Keys => m_Values.Keys;

    /// <summary>Fills the cache from storage; not a change.</summary>
    public void Load(string key, PreferenceValue value) => m_Values[key] = value;

    public bool TryGetValue(string key, out PreferenceValue value) => m_Values.TryGetValue(key, out value);

    public int GetInt(string key, int defaultValue) =>
        m_Values.TryGetValue(key, out PreferenceValue value) && value.Kind == PreferenceKind.Int ? value.Bits : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        m_Values.TryGetValue(key, out PreferenceValue value) && value.Kind == PreferenceKind.Float ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue) =>
        m_Values.TryGetValue(key, out PreferenceValue value) && value.Kind == PreferenceKind.String ? value.Text! : defaultValue;

    public bool HasKey(string key) => m_Values.ContainsKey(key);

    public void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ref PreferenceValue slot = ref CollectionsMarshal.GetValueRefOrAddDefault(m_Values, key, out bool existed);
        // Games often write the same setting every frame; that must not turn into a disk write per frame.
        if (existed && slot.SameAs(value)) return;
        slot = value;
        Pending.Touch(key);
    }

    public void Delete(string key)
    {
        if (m_Values.Remove(key)) Pending.Touch(key);
    }

    public void DeleteAll()
    {
        // The cache mirrors storage plus pending changes, so an empty cache already commits to nothing.
        if (m_Values.Count == 0) return;
        m_Values.Clear();
        Pending.TouchAll();
    }

    public IEnumerable<KeyValuePair<string, object>> Entries()
    {
        foreach (KeyValuePair<string, PreferenceValue> entry in m_Values)
            yield return new KeyValuePair<string, object>(entry.Key, entry.Value.Boxed());
    }
}

namespace Hatchmerge.Engine.Preferences;

/// <summary>
/// A store that lives only as long as the object: for tests, and for running without a data folder.
/// Tracks pending writes exactly like the persistent store, so code that relies on
/// <see cref="HasPendingWrites"/> behaves the same on both.
/// </summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly PreferenceCache m_Cache = new();

    public int GetInt(string key, int defaultValue = 0) => m_Cache.GetInt(key, defaultValue);
    public void SetInt(string key, int value) => m_Cache.Set(key, PreferenceValue.FromInt(value));
    public float GetFloat(string key, float defaultValue = 0f) => m_Cache.GetFloat(key, defaultValue);
    public void SetFloat(string key, float value) => m_Cache.Set(key, PreferenceValue.FromFloat(value));
    public string GetString(string key, string defaultValue = "") => m_Cache.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        m_Cache.Set(key, PreferenceValue.FromString(value));
    }

    public bool HasKey(string key) => m_Cache.HasKey(key);
    public void DeleteKey(string key) => m_Cache.Delete(key);
    public void DeleteAll() => m_Cache.DeleteAll();

    public bool HasPendingWrites => !m_Cache.Pending.IsEmpty;
    public void Commit() => m_Cache.Pending.Clear();

    public IReadOnlyCollection<string> Keys => m_Cache.Keys;
    public IEnumerable<KeyValuePair<string, object>> Entries() => m_Cache.Entries();

    public void Dispose() { }
}

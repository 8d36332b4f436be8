namespace Hatchmerge.Engine.Preferences;

/// <summary>
/// Small persistent values (settings, progress counters) under string keys. A key holds one value of
/// one kind; setting a value of another kind replaces it, and reading a key as a kind it does not hold
/// returns the default. Reads and writes are served from memory; <see cref="Commit"/> makes the
/// frame's changes durable. Main thread only.
/// </summary>
public interface IPreferences : IDisposable
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float defaultValue = 0f);
    void SetFloat(string key, float value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);

    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>
    /// True when a change has been made since the last commit. Setting a key to the value it already
    /// holds, or deleting a missing key, is not a change.
    /// </summary>
    bool HasPendingWrites { get; }

    /// <summary>
    /// Makes every change since the last commit durable, all or nothing. Does nothing when there is no
    /// change. The world calls it at the end of every frame and at quit.
    /// </summary>
    void Commit();

    /// <summary>Live view of the stored keys; do not change the store while enumerating it.</summary>
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>Every key with its value boxed as <see cref="int"/>, <see cref="float"/> or <see cref="string"/>.</summary>
    IEnumerable<KeyValuePair<string, object>> Entries();
}

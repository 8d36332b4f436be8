/*
 * Wraps an in-memory store and notes each keyed access made from a thread other than the one that
 * built it, so a test can assert that the list is empty. Accesses are recorded and still carried
 * out; nothing is thrown on the worker thread, where a failure could go unnoticed.
 */
using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.Game.Tests.Ads;

/// <summary>A store that remembers every touch made from a thread other than the one that created it.</summary>
internal sealed class MainThreadOnlyPreferences : IPreferences
{
    private readonly MemoryPreferences m_Inner = new();
    /// <summary>
    /// Taken when the object is constructed, so build the store on the thread that is to count as
    /// the main one.
    /// </summary>
    private readonly int m_MainThread = Environment.CurrentManagedThreadId;
    /// <summary>
    /// Other threads add to it, so it is locked for each add and for the copy handed to readers.
    /// </summary>
    private readonly List<string> m_OffThread = [];

    /// <summary>The keys touched off the main thread, with the thread's id.</summary>
    public IReadOnlyList<string> OffThreadTouches { get { lock (m_OffThread) return [.. m_OffThread]; } }

    /// <summary>
    /// Returns its second argument unchanged, which lets a read or a key pass through it within one
    /// expression.
    /// </summary>
    private T Check<T>(string i_Key, T i_Value)
    {
        if (Environment.CurrentManagedThreadId != m_MainThread)
            lock (m_OffThread) m_OffThread.Add(i_Key + " on thread " + Environment.CurrentManagedThreadId);
        return i_Value;
    }

    public int GetInt(string key, int defaultValue = 0) => Check(key, m_Inner.GetInt(key, defaultValue));
    /// <summary>
    /// The key goes through Check as an argument, so the touch is noted before the write happens.
    /// </summary>
    public void SetInt(string key, int value) => m_Inner.SetInt(Check(key, key), value);
    public float GetFloat(string key, float defaultValue = 0f) => Check(key, m_Inner.GetFloat(key, defaultValue));
    public void SetFloat(string key, float value) => m_Inner.SetFloat(Check(key, key), value);
    public string GetString(string key, string defaultValue = "") => Check(key, m_Inner.GetString(key, defaultValue));
    public void SetString(string key, string value) => m_Inner.SetString(Check(key, key), value);
    public bool HasKey(string key) => Check(key, m_Inner.HasKey(key));
    public void DeleteKey(string key) => m_Inner.DeleteKey(Check(key, key));
    /// <summary>
    /// From here on the members take no key and go straight to the inner store without leaving a
    /// record.
    /// </summary>
    public void DeleteAll() => m_Inner.DeleteAll();
    public bool HasPendingWrites => m_Inner.HasPendingWrites;
    public void Commit() => m_Inner.Commit();
    public IReadOnlyCollection<string> Keys => m_Inner.Keys;
    public IEnumerable<KeyValuePair<string, object>> Entries() => m_Inner.Entries();
    public void Dispose() => m_Inner.Dispose();
}

/*
 * Wraps another store and forwards each call to it, except that Commit throws an IOException while
 * IsFull is set and writes are pending. Values set in the meantime still go to the inner store, so
 * reads see them and a later Commit can save them.
 */
using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.Game.Tests.Persistence;

/// <summary>A real store whose commits fail as on a full disk while <see cref="IsFull"/> is set.</summary>
internal sealed class DiskFullPreferences(IPreferences i_Inner) : IPreferences
{
    public bool IsFull { get; set; }
    public int FailedCommits { get; private set; }

    public void Commit()
    {
        // With nothing pending, the commit is passed on even when full, so FailedCommits counts
        // only attempts that had something to write. Throwing before the inner commit leaves the
        // pending writes in place.
        if (IsFull && i_Inner.HasPendingWrites)
        {
            FailedCommits++;
            throw new IOException("No space left on device");
        }
        i_Inner.Commit();
    }

    public int GetInt(string key, int defaultValue = 0) => i_Inner.GetInt(key, defaultValue);
    public void SetInt(string key, int value) => i_Inner.SetInt(key, value);
    public float GetFloat(string key, float defaultValue = 0f) => i_Inner.GetFloat(key, defaultValue);
    public void SetFloat(string key, float value) => i_Inner.SetFloat(key, value);
    public string GetString(string key, string defaultValue = "") => i_Inner.GetString(key, defaultValue);
    public void SetString(string key, string value) => i_Inner.SetString(key, value);
    public bool HasKey(string key) => i_Inner.HasKey(key);
    public void DeleteKey(string key) => i_Inner.DeleteKey(key);
    public void DeleteAll() => i_Inner.DeleteAll();
    public bool HasPendingWrites => i_Inner.HasPendingWrites;
    public IReadOnlyCollection<string> Keys => i_Inner.Keys;
    public IEnumerable<KeyValuePair<string, object>> Entries() => i_Inner.Entries();
    public void Dispose() => i_Inner.Dispose();
}

/*
 * Lets a test name a store implementation by a string and get it opened and empty, so theories can
 * run the same body on each. Open creates the store, with a temporary folder if it needs one, and
 * Dispose releases both.
 */
using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.Engine.Tests.Preferences;

/// <summary>One of the store implementations, opened empty for a test, with whatever it needs cleaned up after.</summary>
internal sealed class TestStore : IDisposable
{
    public const string Memory = "memory";
    public const string Sqlite = "sqlite";
    public static readonly string[] Implementations = [Memory, Sqlite];

    /// <summary>
    /// Null for the memory store, which has no files.
    /// </summary>
    private readonly TempFolder? m_Folder;

    private TestStore(IPreferences prefs, TempFolder? folder)
    {
        Prefs = prefs;
        m_Folder = folder;
    }

    public IPreferences Prefs { get; }

    public static TestStore Open(string implementation)
    {
        // Any name other than "memory" opens the SQLite store.
        if (implementation == Memory) return new TestStore(new MemoryPreferences(), null);
        var folder = new TempFolder();
        return new TestStore(SqlitePreferences.Open(folder.Path, out _), folder);
    }

    public void Dispose()
    {
        // The store goes first: it has files open in the folder and may still write pending
        // changes to them.
        Prefs.Dispose();
        m_Folder?.Dispose();
    }
}

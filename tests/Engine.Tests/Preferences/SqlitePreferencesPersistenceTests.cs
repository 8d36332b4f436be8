/*
 * Writes through one store, closes it and opens the same folder again to see what reached the
 * disk. The first store has to be disposed before the second opens, because a folder admits one
 * store at a time; that is why the writing sits in its own using block. The s_Scripts table lists
 * frames of changes whose order within a frame matters, such as delete then set. Other tests cover
 * what Dispose saves, what a disposed store still allows and how a missing folder is created.
 */
using Hatchmerge.Engine.Preferences;
using static Hatchmerge.Engine.Tests.Preferences.PreferenceSamples;

namespace Hatchmerge.Engine.Tests.Preferences;

/// <summary>What a <see cref="SqlitePreferences"/> writes is what the next open reads.</summary>
public sealed class SqlitePreferencesPersistenceTests : IDisposable
{
    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    public static TheoryData<object> AllValues => new(Values);

    [Theory]
    [MemberData(nameof(AllValues))]
    public void Committed_value_survives_reopening(object value)
    {
        using (SqlitePreferences store = Open())
        {
            Set(store, "k", value);
            store.Commit();
        }

        using SqlitePreferences reopened = Open();
        AssertSameValue(value, Get(reopened, "k", KindOf(value)));
    }

    /// <summary>Frames of changes, each followed by a commit.</summary>
    private static readonly Dictionary<string, Action<IPreferences>[]> s_Scripts = new()
    {
        ["kind replaced"] = [p => p.SetInt("a", 1), p => p.SetString("a", "one")],
        ["key deleted"] = [p => { p.SetInt("a", 1); p.SetInt("b", 2); }, p => p.DeleteKey("a")],
        ["set then deleted in one frame"] = [p => p.SetInt("a", 1), p => { p.SetInt("a", 2); p.DeleteKey("a"); }],
        ["deleted then set in one frame"] = [p => p.SetInt("a", 1), p => { p.DeleteKey("a"); p.SetFloat("a", 3f); }],
        ["delete all then set in one frame"] = [p => { p.SetInt("a", 1); p.SetInt("b", 2); }, p => { p.DeleteAll(); p.SetInt("c", 3); }],
        ["delete all, set and delete in one frame"] = [p => p.SetInt("a", 1), p => { p.DeleteAll(); p.SetInt("c", 3); p.DeleteKey("c"); }],
        ["many frames"] = [.. Enumerable.Range(0, 50).Select(i => (Action<IPreferences>)(p => { p.SetInt($"frame.{i}", i); p.SetInt("last", i); }))],
    };

    /// <summary>
    /// Passes names, which also label the cases in the test results; the test looks the frames up
    /// by name.
    /// </summary>
    public static TheoryData<string> ScriptNames => new(s_Scripts.Keys);

    [Theory]
    [MemberData(nameof(ScriptNames))]
    public void Reopened_store_holds_what_the_closed_one_held(string script)
    {
        List<string> expected;
        using (SqlitePreferences store = Open())
        {
            foreach (Action<IPreferences> frame in s_Scripts[script])
            {
                frame(store);
                store.Commit();
            }
            // Taken from the open store after its last commit, not written out by hand. The test
            // therefore proves that disk and memory agree; for "delete all then set in one frame"
            // both should hold just "c".
            expected = DescribeEntries(store);
        }

        using SqlitePreferences reopened = Open();
        Assert.Equal(expected, DescribeEntries(reopened));
    }

    [Fact]
    public void Dispose_commits_pending_changes()
    {
        using (SqlitePreferences store = Open())
        {
            store.SetInt("a", 1);
            store.Commit();
            // Changes a saved key and adds a new one without a commit, so both an update and an
            // insert are left for Dispose to write.
            store.SetInt("a", 2);
            store.SetString("b", "late");
            Assert.True(store.HasPendingWrites);
        }

        using SqlitePreferences reopened = Open();
        Assert.Equal(2, reopened.GetInt("a"));
        Assert.Equal("late", reopened.GetString("b"));
    }

    [Fact]
    public void Disposed_store_refuses_changes()
    {
        SqlitePreferences store = Open();
        store.SetInt("a", 1);
        store.Dispose();
        // A second Dispose must do nothing and must not throw.
        store.Dispose();

        Assert.Throws<ObjectDisposedException>(() => store.SetInt("a", 2));
        // Commit is refused even with nothing left to write, since the first Dispose already saved
        // the value.
        Assert.Throws<ObjectDisposedException>(store.Commit);
        // Reading still works after Dispose, and the refused set has left the old value in place.
        Assert.Equal(1, store.GetInt("a"));
    }

    [Fact]
    public void Opening_creates_the_folder_and_reports_its_paths()
    {
        // Neither "nested" nor "data" exists yet, so opening has to create both levels.
        string folder = m_Folder.File("nested/data");

        using SqlitePreferences store = SqlitePreferences.Open(folder + "/", out PreferencesOpenReport report);

        Assert.True(Directory.Exists(folder));
        // The path was passed with a trailing slash, and the report gives it without one.
        Assert.Equal(folder, report.DataFolder);
        Assert.Equal(Path.Combine(folder, "save.db"), report.DatabasePath);
        Assert.True(File.Exists(report.DatabasePath));
        Assert.Null(report.DamagedFileMovedTo);
        Assert.False(report.ProgressWasReset);
        Assert.Empty(store.Keys);
    }

    /// <summary>
    /// Opens the test's folder and fails if the save was moved aside. Without this check, a reopen
    /// that threw the data away would show up only as missing values.
    /// </summary>
    private SqlitePreferences Open()
    {
        SqlitePreferences store = SqlitePreferences.Open(m_Folder.Path, out PreferencesOpenReport report);
        Assert.Null(report.DamagedFileMovedTo);
        return store;
    }
}

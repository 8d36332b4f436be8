/*
 * Holds a store open on a folder, tries to open a second one there and expects a refusal that
 * leaves the files as they were. The second attempt spells the folder in different ways, since the
 * lock must depend on the folder and not on the text of its path. Snapshot records names, content
 * hashes and write times for the comparison, and the first store must keep working afterwards.
 */
using System.Security.Cryptography;
using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.Engine.Tests.Preferences;

/// <summary>Only one store at a time may use a data folder.</summary>
public sealed class SqlitePreferencesLockTests : IDisposable
{
    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [Theory]
    [InlineData("full path")]
    [InlineData("trailing separator")]
    [InlineData("relative path")]
    public void Second_opener_is_refused_without_touching_the_folder(string spelling)
    {
        string folder = spelling switch
        {
            "trailing separator" => m_Folder.Path + Path.DirectorySeparatorChar,
            "relative path" => Path.GetRelativePath(Environment.CurrentDirectory, m_Folder.Path),
            _ => m_Folder.Path,
        };
        using SqlitePreferences first = SqlitePreferences.Open(m_Folder.Path, out _);
        first.SetInt("coins", 5);
        // Saves first, so the holder has no write pending that could change the files between the
        // two snapshots.
        first.Commit();
        SortedDictionary<string, string> before = Snapshot();

        var refusal = Assert.Throws<PreferencesLockedException>(() => SqlitePreferences.Open(folder, out _));

        // The message and the Folder property give the full path without a trailing separator,
        // whichever spelling was passed.
        Assert.Equal($"Hatchmerge is already running with data folder {m_Folder.Path}", refusal.Message);
        Assert.Equal(m_Folder.Path, refusal.Folder);
        Assert.Equal(before, Snapshot());
        first.SetInt("coins", 6);
        first.Commit();
        Assert.Equal(6, first.GetInt("coins"));
    }

    /// <summary>Each file's content hash and write time.</summary>
    private SortedDictionary<string, string> Snapshot() => new(Directory.GetFiles(m_Folder.Path).ToDictionary(
        path => Path.GetFileName(path),
        path => $"{Convert.ToHexString(SHA256.HashData(ReadShared(path)))} written {File.GetLastWriteTimeUtc(path):O}"));

    // The holder still has its files open, and its lock file cannot be opened at all.
    private static byte[] ReadShared(string path)
    {
        // Empty content stands in here, so the lock file is compared by name and write time.
        if (Path.GetFileName(path) == "save.lock") return [];
        // The sharing flags must allow the write access that the holder already has, or Windows
        // refuses to open the file.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}

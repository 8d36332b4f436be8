/*
 * Starts the game on data folders that have been made unusable and checks the refusal. Each case
 * name picks a setup in Prepare, and the folder is listed before and after the run to show that
 * nothing was changed. Permissions are given back at the end, even on failure, because the
 * temporary folder must be deletable.
 */
using Hatchmerge.Engine.Preferences;
using Xunit;

namespace Hatchmerge.Smoke;

/// <summary>Data folders the game cannot write to: refused before anything plays, with one line and exit 1.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests
{
    /// <summary>
    /// The first value is the key Prepare switches on, so a new row needs a matching case there;
    /// without one the game gets a usable folder.
    /// </summary>
    public static TheoryData<string, string> Unusable => new()
    {
        { "read-only save.db", "save.db is read-only" },
        { "read-only folder", "the folder is read-only" },
        { "save.db is a folder", "save.db is a folder, not a file" },
        { "save.lock is a folder", "save.lock is a folder, not a file" },
        { "/proc", "the folder is read-only" },
        { "760-character path", "the path or one of its names is too long" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void An_unusable_data_folder_stops_the_game_with_one_line_and_touches_nothing(string i_Case, string i_Reason)
    {
        using var temp = new TempFolder();
        string folder = Prepare(temp, i_Case);
        string[] before = Snapshot(folder);
        try
        {
            GameProcess.Result run = GameProcess.Run("--headless", "--frames", "30", "--data-dir", folder);

            Assert.True(run.ExitCode == 1, run.ToString());
            Assert.Equal("", run.Output);
            // Compares the full list of lines, so any extra line of error output fails the test
            // too.
            Assert.Equal([$"error: cannot use the data folder '{folder}': {i_Reason}"], Lines(run.Errors));
            Assert.Equal(before, Snapshot(folder));
        }
        finally
        {
            // Writable again so the temporary folder can be removed.
            File.SetUnixFileMode(temp.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    private static string Prepare(TempFolder i_Temp, string i_Case)
    {
        string folder = i_Temp.Path;
        switch (i_Case)
        {
            case "read-only save.db":
                // The store is created before the permission is taken away, since afterwards it
                // could not be.
                SeedStore(folder);
                File.SetUnixFileMode(Path.Combine(folder, SqlitePreferences.DatabaseFileName), UnixFileMode.UserRead);
                break;
            case "read-only folder":
                SeedStore(folder);
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                break;
            case "save.db is a folder":
                Directory.CreateDirectory(Path.Combine(folder, SqlitePreferences.DatabaseFileName));
                break;
            case "save.lock is a folder":
                Directory.CreateDirectory(Path.Combine(folder, "save.lock"));
                break;
            case "/proc":
                return "/proc";
            case "760-character path":
                // One name fills the path up to exactly 760 characters, less one for the
                // separator. With a folder of 20 characters that is 739 letters. The folder is
                // never created.
                return Path.Combine(folder, new string('a', 760 - folder.Length - 1));
        }
        return folder;
    }

    private static void SeedStore(string i_Folder)
    {
        using SqlitePreferences store = SqlitePreferences.Open(i_Folder, out _);
        store.SetInt("Coin", 1234);
    }

    /// <summary>Every entry below the folder with its size and time, so any change shows.</summary>
    private static string[] Snapshot(string i_Folder)
    {
        // The contents of /proc change by themselves, so they are not compared. A folder that
        // doesn't exist lists as empty, so the long path must still be absent or empty after the
        // run.
        if (i_Folder == "/proc" || !Directory.Exists(i_Folder)) return [];
        // Sorted because the file system promises no order, and the two lists are compared item by
        // item.
        return [.. Directory.EnumerateFileSystemEntries(i_Folder, "*", SearchOption.AllDirectories)
            .Select(p => p + " " + (File.Exists(p) ? new FileInfo(p).Length + " " + File.GetLastWriteTimeUtc(p).Ticks : "folder"))
            .Order(StringComparer.Ordinal)];
    }

    private static string[] Lines(string i_Text) => i_Text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}

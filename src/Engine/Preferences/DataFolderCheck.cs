namespace Hatchmerge.Engine.Preferences;

/// <summary>
/// Says, before a store is opened, why a data folder cannot take the game's writes: the folder or one of
/// the store's files is read-only, a file name is taken by a folder, or a test file cannot be created.
/// Nothing in the folder is changed (the test file is gone when the check returns).
/// </summary>
public static class DataFolderCheck
{
    private static readonly string[] s_StoreFiles =
        [SqlitePreferences.DatabaseFileName, SqlitePreferences.DatabaseFileName + "-wal", SqlitePreferences.DatabaseFileName + "-shm", DataFolderLock.FileName];

    /// <summary>Null when the folder can be used, else the reason in a few words.</summary>
    public static string? FindProblem(string folder)
    {
        try
        {
            if (File.Exists(folder)) return "it is a file, not a folder";
            if (!Directory.Exists(folder)) return "it does not exist and could not be created";
            // The write bits are asked first: a user who may write anyway (root) still meant read-only.
            if (!IsOwnerWritable(folder)) return "the folder is read-only";
            foreach (string name in s_StoreFiles)
            {
                string path = Path.Combine(folder, name);
                if (Directory.Exists(path)) return $"{name} is a folder, not a file";
                if (File.Exists(path) && !IsOwnerWritable(path)) return $"{name} is read-only";
            }
            string probe = Path.Combine(folder, ".write-check-" + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return "no permission to write there";
        }
        catch (IOException e)
        {
            return e.Message;
        }
    }

    private static bool IsOwnerWritable(string path)
    {
        if (OperatingSystem.IsWindows()) return (File.GetAttributes(path) & FileAttributes.ReadOnly) == 0;
        return (File.GetUnixFileMode(path) & UnixFileMode.UserWrite) != 0;
    }
}

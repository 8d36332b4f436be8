namespace Hatchmerge.Engine.Preferences.Backups;

/// <summary>
/// Opens the store and, when save.db turns out damaged (moved aside by the store, an empty one in its
/// place), puts the newest backup that loads cleanly in its place and opens that instead. Only when no
/// backup is good does the player start over.
/// </summary>
public static class SaveRecovery
{
    private static readonly string[] s_LogSuffixes = ["-wal", "-shm"];

    /// <param name="restoredFrom">The backup now in use after a damaged save, or null.</param>
    /// <exception cref="PreferencesLockedException">Another store holds the folder.</exception>
    public static SqlitePreferences Open(string folder, out PreferencesOpenReport report, out string? restoredFrom)
    {
        restoredFrom = null;
        SqlitePreferences store = SqlitePreferences.Open(folder, out report);
        if (!report.ProgressWasReset) return store;
        string? good = NewestGood(report.DataFolder);
        if (good is null) return store;

        store.Dispose();
        foreach (string suffix in s_LogSuffixes) File.Delete(report.DatabasePath + suffix);
        File.Copy(good, report.DatabasePath, overwrite: true);
        store = SqlitePreferences.Open(folder, out PreferencesOpenReport reopened);
        // Checked good a moment ago; should the copy still not load, the store has moved it aside and starts over.
        if (reopened.ProgressWasReset) return store;
        restoredFrom = good;
        return store;
    }

    /// <summary>The newest backup that loads by the rules of a save read at start, or null.</summary>
    public static string? NewestGood(string dataFolder)
    {
        foreach (string backup in SaveBackups.List(dataFolder))
            if (SaveDatabase.IsUsable(backup)) return backup;
        return null;
    }
}

using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Preferences.Backups;
using Hatchmerge.Game.Persistence.Options;
using Hatchmerge.Game.UI.Hud;

namespace Hatchmerge.App;

/// <summary>Opens the player's store in the data folder, or says why the game cannot start.</summary>
internal static class SaveStore
{
    /// <summary>
    /// The store, or null after one line on stderr: the store's own message when another run holds the
    /// folder, else what stopped the open. <paramref name="exitCode"/> is the code to end with then. A
    /// damaged save is replaced by the newest good backup where there is one; an older layout is
    /// backed up before it is brought up to date; the first start of a day takes a backup.
    /// </summary>
    public static SqlitePreferences? Open(string dataFolder, out string? damagedFileMovedTo, out int exitCode)
    {
        damagedFileMovedTo = null;
        exitCode = ExitCodes.Success;
        try
        {
            SqlitePreferences store = SaveRecovery.Open(dataFolder, out PreferencesOpenReport report, out string? restoredFrom);
            damagedFileMovedTo = report.DamagedFileMovedTo;
            if (restoredFrom is not null)
            {
                Console.Error.WriteLine($"warning: the save file could not be read and was moved to {damagedFileMovedTo}; progress goes on from the backup {restoredFrom}");
                // The game tells the player once, at the next start-up.
                store.SetString(SaveResetNotice.k_RestoredKey, Path.GetFileName(restoredFrom));
                store.Commit();
            }
            else if (damagedFileMovedTo is not null)
                Console.Error.WriteLine($"warning: the save file could not be read and was moved to {damagedFileMovedTo}; progress starts over");
            store.Commit();
#pragma warning disable RS0030 // the store opens before any world and its calendar
            if (SaveMigrations.Run(report.DataFolder, DateTime.UtcNow, isEmpty: store.Keys.Count == 0) is { } beforeMigration)
#pragma warning restore RS0030
                Console.Error.WriteLine($"note: the save was brought up to layout {SaveMigrations.CurrentVersion}; the save before is in {beforeMigration}");
            TakeDailyBackup(store, report.DataFolder);
            return store;
        }
        catch (PreferencesLockedException e)
        {
            Console.Error.WriteLine(e.Message);
            exitCode = ExitCodes.DataFolderInUse;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            Console.Error.WriteLine($"error: cannot use the data folder '{dataFolder}': {FirstLine(e.Message)}");
            exitCode = ExitCodes.Failure;
            return null;
        }
    }

    /// <summary>Commits and closes the store; a last write that fails is one line, not a crash.</summary>
    public static void Close(SqlitePreferences store)
    {
        try
        {
            store.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            Console.Error.WriteLine($"error: the last changes could not be saved: {FirstLine(e.Message)}");
        }
    }

    private static string FirstLine(string text)
    {
        int end = text.IndexOfAny(['\r', '\n']);
        return end < 0 ? text : text[..end];
    }

    /// <summary>The first start of a UTC day backs the save up, unless the player switched backups off.</summary>
    private static void TakeDailyBackup(SqlitePreferences store, string dataFolder)
    {
        if (!PlayerOptions.IsOn(store, ePlayerOption.DailyBackups)) return;
#pragma warning disable RS0030 // the store opens before any world and its calendar
        DateTime now = DateTime.UtcNow;
#pragma warning restore RS0030
        if (!SaveBackups.IsDailyDue(dataFolder, now)) return;
        try
        {
            SaveBackups.Take(dataFolder, now, SaveBackups.Daily);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            // A backup that cannot be written must not stop the game.
            Console.Error.WriteLine($"warning: the daily backup could not be written: {e.Message}");
        }
    }
}

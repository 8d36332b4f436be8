using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Preferences.Backups;
using Hatchmerge.Game.Persistence.Options;
using Hatchmerge.Game.UI.Hud;

namespace Hatchmerge.App;

/// <summary>Opens the player's store in the data folder, or says why the game cannot start.</summary>
internal static class SaveStore
{
    /// <summary>The store, or null after printing the store's own message when another run holds the folder.</summary>
    public static SqlitePreferences? Open(string dataFolder, out string? damagedFileMovedTo)
    {
        damagedFileMovedTo = null;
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
            return null;
        }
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

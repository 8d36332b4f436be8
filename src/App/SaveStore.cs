using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.App;

/// <summary>Opens the player's store in the data folder, or says why the game cannot start.</summary>
internal static class SaveStore
{
    /// <summary>
    /// The store, or null after one line on stderr: the store's own message when another run holds the
    /// folder, else what stopped the open. <paramref name="exitCode"/> is the code to end with then.
    /// </summary>
    public static SqlitePreferences? Open(string dataFolder, out string? damagedFileMovedTo, out int exitCode)
    {
        damagedFileMovedTo = null;
        exitCode = ExitCodes.Success;
        try
        {
            SqlitePreferences store = SqlitePreferences.Open(dataFolder, out PreferencesOpenReport report);
            damagedFileMovedTo = report.DamagedFileMovedTo;
            if (damagedFileMovedTo is not null)
                Console.Error.WriteLine($"warning: the save file could not be read and was moved to {damagedFileMovedTo}; progress starts over");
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
}

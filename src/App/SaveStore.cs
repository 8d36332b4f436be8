using Hatchmerge.Engine.Preferences;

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
            SqlitePreferences store = SqlitePreferences.Open(dataFolder, out PreferencesOpenReport report);
            damagedFileMovedTo = report.DamagedFileMovedTo;
            if (damagedFileMovedTo is not null)
                Console.Error.WriteLine($"warning: the save file could not be read and was moved to {damagedFileMovedTo}; progress starts over");
            return store;
        }
        catch (PreferencesLockedException e)
        {
            Console.Error.WriteLine(e.Message);
            return null;
        }
    }
}

/*
 * Moves the save through one JSON text file, on a store that the caller has opened and will close.
 * Export only reads the store; import reads and parses the file, backs up the current save, and
 * only then replaces it. Both return an exit code for the process.
 */
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Preferences.Backups;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence.Transfer;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.App;

/// <summary>--export-save and --import-save: the save to and from one JSON file, without starting the game.</summary>
internal static class SaveTransferCommand
{
    public static int Export(IPreferences store, string path)
    {
        try
        {
            // An existing file at this path is overwritten.
            File.WriteAllText(path, SaveExport.ToJson(store) + Environment.NewLine);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"error: cannot write '{path}': {e.Message}");
            return ExitCodes.Failure;
        }
        Console.WriteLine($"exported {store.Keys.Count} keys to {path}");
        return ExitCodes.Success;
    }

    public static int Import(IPreferences store, string dataFolder, string path)
    {
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"error: cannot read '{path}': {e.Message}");
            return ExitCodes.Failure;
        }
        // Nothing has touched the store yet, so a file that is rejected here leaves the save as it
        // was.
        List<SaveImport.Entry>? entries = SaveImport.Read(json, Monsters(), Console.Error);
        if (entries is null) return ExitCodes.Failure;
        // Take gets only the folder, so changes still pending in the store must be on disk first,
        // or the backup would lack them.
        store.Commit();
#pragma warning disable RS0030 // no world runs yet; the stamp only names the backup
        string? backup = SaveBackups.Take(dataFolder, DateTime.UtcNow, SaveBackups.BeforeImport);
#pragma warning restore RS0030
        // This must stay after the backup: an exception from Take leaves the method before
        // anything is replaced.
        SaveImport.Replace(store, entries);
        Console.WriteLine($"imported {entries.Count} keys from {path}" + (backup is null ? "" : $"; the save before is in {backup}"));
        return ExitCodes.Success;
    }

    /// <summary>The shipped monster table, to check the board's rows; without readable content the rows are taken as they are.</summary>
    private static MonsterParameters? Monsters()
    {
        try
        {
            // The null returned on a ContentException goes straight to SaveImport.Read, so an
            // import can go on without the table.
            return GameConfig.Load(ContentLoader.DefaultContentRoot).GamePlay.Monster;
        }
        catch (ContentException e)
        {
            Console.Error.WriteLine($"warning: the monster table cannot be read, board rows are not checked: {e.Message}");
            return null;
        }
    }
}

using Hatchmerge.App;
using Hatchmerge.Engine.Preferences;

// Authoring commands for designers; they never open the store or a window.
if (args is ["author", "move-cells"]) return Hatchmerge.Game.Playfield.Board.MoveCellsCommand.Run(Console.Out, Console.Error);
if (args is ["author", "generate-levels", .. var generateArgs]) return Hatchmerge.Game.Fight.Levels.GenerateLevelsCommand.Run(generateArgs, Console.Out, Console.Error);

AppOptions options;
try
{
    options = CommandLine.Parse(args);
}
catch (CommandLineException e)
{
    Console.Error.WriteLine($"error: {e.Message}");
    Console.Error.WriteLine(CommandLine.HelpHint);
    return ExitCodes.Usage;
}

if (options.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return ExitCodes.Success;
}

string dataFolder;
try
{
    dataFolder = DataFolder.Resolve(options.DataDir);
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
{
    Console.Error.WriteLine($"error: cannot use the data folder '{options.DataDir}': {e.Message}");
    return ExitCodes.Failure;
}

using SqlitePreferences? store = SaveStore.Open(dataFolder, out string? damaged);
if (store is null) return ExitCodes.DataFolderInUse;
if (options.ExportSavePath is not null) return SaveTransferCommand.Export(store, options.ExportSavePath);
if (options.ImportSavePath is not null) return SaveTransferCommand.Import(store, dataFolder, options.ImportSavePath);

return options.Headless
    ? HeadlessRunner.Run(options, store, dataFolder, damaged)
    : WindowRunner.Run(options, store, dataFolder, damaged);

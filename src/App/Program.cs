/*
 * Takes one launch from its arguments to an exit code. Authoring commands return first; otherwise
 * the arguments become options, the data folder is resolved and checked, the store is opened, and
 * an export, an import, a headless run or a window run uses it. A stage that fails returns its own
 * code, so later stages can count on a usable folder and an open store.
 */
using Hatchmerge.App;
using Hatchmerge.Engine.Preferences;

// Authoring commands for designers; they never open the store or a window.
if (args is ["author", "move-cells"]) return Hatchmerge.Game.Playfield.Board.MoveCellsCommand.Run(Console.Out, Console.Error);
// The slice takes whatever follows the two words, possibly nothing: "author balance a b" passes on
// [a, b]. The command above has no slice, so a third word there falls through to the option
// parser.
if (args is ["author", "balance", .. var balanceArgs]) return Hatchmerge.Balance.BalanceCommand.Run(balanceArgs, Console.Out, Console.Error);
if (args is ["author", "balance-report", .. var reportArgs]) return Hatchmerge.Balance.BalanceCommand.ReportOnly(reportArgs, Console.Out, Console.Error);
if (args is ["author", "balance-run", .. var runArgs]) return Hatchmerge.Balance.BalanceCommand.RunOne(runArgs, Console.Out, Console.Error);
if (args is ["author", "generate-levels", .. var generateArgs]) return Hatchmerge.Game.Fight.Levels.GenerateLevelsCommand.Run(generateArgs, Console.Out, Console.Error);

AppOptions options;
try
{
    options = CommandLine.Parse(args);
}
catch (CommandLineException e)
{
    Console.Error.WriteLine($"error: {e.Message}");
    Console.Error.WriteLine(TypedCommand.Fill(CommandLine.HelpHint));
    return ExitCodes.Usage;
}

if (options.Help)
{
    Console.WriteLine(TypedCommand.Fill(CommandLine.Usage));
    return ExitCodes.Success;
}

// A headless run plays on the player's save only when it names the folder.
using TemporaryDataFolder? temporary = options is { Headless: true, DataDir: null } ? TemporaryDataFolder.Create() : null;
// The using variable is disposed when the program ends, after the finally below has closed the
// store, so the folder is not deleted while its save is open.
if (temporary is not null)
{
    options = options with { DataDir = temporary.Path };
    Console.Error.WriteLine($"note: no --data-dir given, so this headless run uses the new folder {temporary.Path}, removed at exit");
}

string dataFolder;
try
{
    dataFolder = DataFolder.Resolve(options.DataDir);
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
{
    // The exception's own text for a long path repeats the whole path; the line names it once.
    string reason = e is PathTooLongException ? "the path or one of its names is too long" : e.Message;
    Console.Error.WriteLine($"error: cannot use the data folder '{options.DataDir}': {reason}");
    return ExitCodes.Failure;
}

if (DataFolderCheck.FindProblem(dataFolder) is { } problem)
{
    Console.Error.WriteLine($"error: cannot use the data folder '{dataFolder}': {problem}");
    return ExitCodes.Failure;
}

// When the store is null the reason is already printed, and failure is 3 if another run holds the
// folder, else 1.
SqlitePreferences? store = SaveStore.Open(dataFolder, out string? damaged, out int failure);
if (store is null) return failure;
try
{
    // Export wins when both paths are given, and either one wins over a run.
    if (options.ExportSavePath is not null) return SaveTransferCommand.Export(store, options.ExportSavePath);
    if (options.ImportSavePath is not null) return SaveTransferCommand.Import(store, dataFolder, options.ImportSavePath);
    return options.Headless
        ? HeadlessRunner.Run(options, store, dataFolder, damaged)
        : WindowRunner.Run(options, store, dataFolder, damaged);
}
finally
{
    SaveStore.Close(store);
}

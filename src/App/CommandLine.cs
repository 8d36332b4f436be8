/*
 * Turns the words of the command line into an AppOptions record, or throws CommandLineException at
 * the first mistake. Parse walks the words once, splits off a value given after '=', and lets the
 * switch choose the option. Value fetches the value, moving the loop index when it takes the next
 * word, and ParseInt, ParseTime or NonEmpty checks it. Rules that involve two options are tested
 * after the loop, when the order they were given in no longer matters.
 */
using System.Globalization;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.App;

/// <summary>A command line that cannot be run; the message is one line for the player.</summary>
internal sealed class CommandLineException(string message) : Exception(message);

/// <summary>Parses the game's command line. Options take their value as the next word or after '='.</summary>
internal static class CommandLine
{
    /// <summary>
    /// This string is not interpolated, so {command} stays in it literally until a caller replaces
    /// it. The defaults 600 and 30 repeat the constants in AppOptions and have to be changed
    /// together with them.
    /// </summary>
    public const string Usage = """
        Usage: {command} [options]

          --headless         run without a window (for tests and bots)
          --frames N         run N frames, then exit (headless default: 600)
          --screenshot PATH  draw --frames frames (default 30), save the last one as a PNG, exit
          --data-dir DIR     keep the save and settings in DIR (default: $XDG_DATA_HOME/hatchmerge
                             or ~/.local/share/hatchmerge)
          --seed N           seed of the game's random numbers (default: a new one each run)
          --stats            print the average cost of a frame when the run ends (F3 shows it live)
          --remote-config PATH
                             read remote tuning from PATH (default: remote-config.json in the data folder)
          --script PATH      play a scripted session (see scripts/README.md); headless runs it at 60 fps
          --dump-store       print every key of the store as one JSON object when the run ends
          --record-audio PATH
                             mix every sound the run plays (effects with their volume and pitch, and the
                             music) into a mono 16-bit WAV at PATH, in game time, written at exit; needs no
                             sound card, so it works headless too
          --start-time TIME  start the game's calendar at TIME (UTC, e.g. 2027-01-01T12:00:00Z); it moves on
                             with the game's clock (headless: game time). Without it a headless calendar
                             starts now and moves on with game time
          --export-save FILE write every key of the save to FILE as one JSON object, then exit
          --import-save FILE replace the save by FILE (a JSON object of keys, checked and mended like a
                             save being read), after a backup of the current save, then exit
          --help             show this text

        The save is backed up into backups/ in the data folder once a day (the last 7 are kept); a
        damaged save is replaced by the newest good backup at start.

        In the window, F1 lists the developer keys.
        Authoring: '{command} author move-cells' prints where every board cell sits on the grid;
        '{command} author generate-levels N --seed S' writes a level table of N entries into content/config/Levels.json;
        '{command} author balance --levels N --seed S --out DIR [--ads none|some|all] [--runs K]' plays the game
        with a bot and writes a balance report into DIR.
        Exit codes: 0 done, 1 failed, 2 bad command line or script, 3 the data folder is in use by another run,
        4 the game's content data is invalid.
        """;

    /// <summary>
    /// Holds the same literal {command} placeholder as Usage.
    /// </summary>
    public const string HelpHint = "Run '{command} --help' to see the options.";

    /// <summary>
    /// Help does not end parsing: a bad word after --help still throws.
    /// </summary>
    public static AppOptions Parse(IReadOnlyList<string> args)
    {
        var options = new AppOptions();
        // Names compare by exact case here and in the switch, so --Seed is an unknown option, not
        // --seed.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inline = null;
            // Only the first '=' splits, so --data-dir=a=b gives the value a=b. The test eq > 2
            // asks for at least one character between the dashes and the sign. A single-dash word
            // is not split, so -h=1 stays whole and ends as an unknown option.
            int eq = arg.IndexOf('=', StringComparison.Ordinal);
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                name = arg[..eq];
                inline = arg[(eq + 1)..];
            }
            // A flag given twice is a mistake to point out, not a choice to make silently.
            if (arg.StartsWith('-') && !seen.Add(name == "-h" ? "--help" : name))
                throw new CommandLineException($"{name} is given more than once");
            // Since -h is recorded as --help, giving both spellings counts as a repeat too.
            switch (name)
            {
                case "--help" or "-h":
                    NoValue(name, inline);
                    options = options with { Help = true };
                    break;
                case "--headless":
                    NoValue(name, inline);
                    options = options with { Headless = true };
                    break;
                case "--stats":
                    NoValue(name, inline);
                    options = options with { Stats = true };
                    break;
                case "--script":
                    options = options with { ScriptPath = NonEmpty(name, Value(args, ref i, name, inline)) };
                    break;
                case "--record-audio":
                    options = options with { RecordAudioPath = NonEmpty(name, Value(args, ref i, name, inline)) };
                    break;
                case "--dump-store":
                    NoValue(name, inline);
                    options = options with { DumpStore = true };
                    break;
                case "--remote-config":
                    options = options with { RemoteConfigPath = NonEmpty(name, Value(args, ref i, name, inline)) };
                    break;
                case "--frames":
                    // Refusing 0 keeps it free for AppOptions.WindowFrames, where 0 means run
                    // until the window closes.
                    options = options with { Frames = ParseInt(name, Value(args, ref i, name, inline), min: 1) };
                    break;
                case "--seed":
                    // The lowest int as minimum switches the range check off, so negative seeds
                    // are accepted.
                    options = options with { Seed = ParseInt(name, Value(args, ref i, name, inline), min: int.MinValue) };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = NonEmpty(name, Value(args, ref i, name, inline)) };
                    break;
                case "--start-time":
                    options = options with { StartTime = ParseTime(name, Value(args, ref i, name, inline)) };
                    break;
                case "--export-save":
                    options = options with { ExportSavePath = NonEmpty(name, Value(args, ref i, name, inline)) };
                    break;
                case "--import-save":
                    options = options with { ImportSavePath = NonEmpty(name, Value(args, ref i, name, inline)) };
                    break;
                case "--data-dir":
                    options = options with { DataDir = NonEmpty(name, Value(args, ref i, name, inline)) };
                    break;
                default:
                    // Words taken as values never reach this point, because Value has moved i past
                    // them. What is left is an unknown option if it starts with a dash, otherwise
                    // a stray argument.
                    throw new CommandLineException(arg.StartsWith('-') ? $"unknown option '{InputQuote.Quote(arg)}'" : $"unexpected argument '{InputQuote.Quote(arg)}'");
            }
        }
        // Checked after the loop so that the pair is caught in either order.
        if (options.ExportSavePath is not null && options.ImportSavePath is not null)
            throw new CommandLineException("--export-save and --import-save cannot be used together");
        if (options.Headless && options.ScreenshotPath is not null)
            throw new CommandLineException("--screenshot needs a window and cannot be used with --headless");
        return options;
    }

    private static void NoValue(string name, string? inline)
    {
        // Null means no '=' was given. An empty value is not null, so --headless= is refused as
        // well.
        if (inline is not null) throw new CommandLineException($"{name} takes no value, got '{InputQuote.Quote(inline)}'");
    }

    private static string Value(IReadOnlyList<string> args, ref int i, string name, string? inline)
    {
        // An empty inline value is returned as it is; NonEmpty or the parsers reject it later.
        if (inline is not null) return inline;
        // A next word starting with two dashes is taken for an option, so --data-dir --stats
        // reports a missing value. One dash is let through, which is what makes --seed -5 work. A
        // value that does start with two dashes can still be given after '='.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new CommandLineException($"{name} needs a value");
        // Advancing the caller's i here keeps the loop from reading the value again as an option.
        return args[++i];
    }

    private static int ParseInt(string name, string text, int min)
    {
        // Only a leading sign and digits pass: +5 is 5, while 1,000, 1.5 and a number with spaces
        // around it fail. A number too large for an int, such as 3000000000, fails here too and
        // gets the same message.
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
            throw new CommandLineException($"{name} expects a whole number, got '{InputQuote.Quote(text)}'");
        if (value < min) throw new CommandLineException($"{name} must be at least {min}, got {value}");
        return value;
    }

    private static DateTime ParseTime(string name, string text)
    {
        // A time without a zone is read as UTC, and one with an offset is converted:
        // 2027-01-01T12:00:00+02:00 becomes 10:00 UTC. The invariant culture keeps the result the
        // same under any system language.
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out DateTime value))
            throw new CommandLineException($"{name} expects a date and time such as 2027-01-01T12:00:00Z, got '{text}'");
        return value;
    }

    /// <summary>
    /// Catches --script= and a quoted empty or blank word, which Value lets through. Text that
    /// passes is returned untrimmed.
    /// </summary>
    private static string NonEmpty(string name, string text) =>
        string.IsNullOrWhiteSpace(text) ? throw new CommandLineException($"{name} needs a non-empty value") : text;
}

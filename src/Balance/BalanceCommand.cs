/*
 * Plays bot runs from the command line and turns their records into a report, through three entry
 * points that return process exit codes. Run parses the options, plays a single run in this
 * process or starts one child process per seed, then saves the records and hands them to
 * BalanceReport. A child enters through RunOne; its record comes back to the parent as a JSON
 * file, while its console lines are relayed as they arrive. ReportOnly skips the playing and
 * builds the report from records on disk.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Hatchmerge.Balance;

/// <summary>
/// <c>author balance --levels N --seed S --out DIR [--ads none|some|all] [--runs K] [--minutes M]</c>:
/// plays K fresh installs with the bot (seeds S to S+K-1, at most M minutes of game time each), each in its own process so they run on separate cores,
/// and writes the report into DIR. <c>author balance-run</c> is the one-seed run those processes play.
/// </summary>
public static class BalanceCommand
{
    public const string k_Usage = "usage: author balance --levels N --seed S --out DIR [--ads none|some|all] [--runs K] [--minutes M]";

    private static readonly JsonSerializerOptions s_Json = new() { WriteIndented = true };

    /// <summary>
    /// Returns 2 for bad arguments, 1 when no run came back or a returned run missed its target,
    /// and 0 otherwise.
    /// </summary>
    public static int Run(string[] i_Args, TextWriter i_Out, TextWriter i_Error)
    {
        if (!TryParse(i_Args, out Options options, out string problem))
        {
            i_Error.WriteLine($"error: {problem}");
            i_Error.WriteLine(k_Usage);
            return 2;
        }
        // The folder has to exist before the runs start, because the child processes write their
        // records straight into it and do not create it.
        Directory.CreateDirectory(options.Out);
        List<RunRecord> runs = options.Runs == 1
            ? [BalanceRun.Play(options.Seed, options.Levels, options.Ads, i_Out, options.Minutes * 60.0)]
            : RunInParallel(options, i_Out, i_Error);
        if (runs.Count == 0) return 1;
        // A child has already left a file of this name, but a run played in this process has not;
        // writing here gives both cases the files that ReportOnly reads.
        foreach (RunRecord run in runs) File.WriteAllText(Path.Combine(options.Out, $"run-{run.Seed}.json"), JsonSerializer.Serialize(run, s_Json));
        BalanceReport.Write(runs, options.Out);
        i_Out.WriteLine($"report: {Path.Combine(options.Out, BalanceReport.k_FileName)}");
        return runs.TrueForAll(i_R => i_R.ReachedTarget) ? 0 : 1;
    }

    /// <summary>The one-seed run a parallel report starts in a process of its own; it writes its record as JSON.</summary>
    public static int RunOne(string[] i_Args, TextWriter i_Out, TextWriter i_Error)
    {
        if (!TryParse(i_Args, out Options options, out string problem))
        {
            i_Error.WriteLine($"error: {problem}");
            return 2;
        }
        RunRecord run = BalanceRun.Play(options.Seed, options.Levels, options.Ads, i_Out, options.Minutes * 60.0);
        // Here --out names the record file itself, not a folder. The exit code stays 0 even when
        // the target was missed, since the parent takes any other code as a lost run; the record's
        // ReachedTarget carries the outcome.
        File.WriteAllText(options.Out, JsonSerializer.Serialize(run, s_Json));
        return 0;
    }

    /// <summary><c>author balance-report DIR</c>: the report of the run records (<c>run-*.json</c>) already in DIR, however they were made.</summary>
    public static int ReportOnly(string[] i_Args, TextWriter i_Out, TextWriter i_Error)
    {
        if (i_Args is not [string folder] || !Directory.Exists(folder))
        {
            i_Error.WriteLine("usage: author balance-report DIR (a folder holding run-*.json records)");
            return 2;
        }
        List<RunRecord> runs = [];
        // Ordinal order compares the names as text, so run-10.json comes before run-2.json, and
        // the report lists the runs in that order.
        foreach (string file in Directory.GetFiles(folder, "run-*.json").Order(StringComparer.Ordinal))
        {
            try
            {
                // A file holding just the JSON literal null gives no record and is skipped, while
                // malformed JSON ends the command with 1.
                if (JsonSerializer.Deserialize<RunRecord>(File.ReadAllText(file)) is { } run) runs.Add(run);
            }
            catch (JsonException e)
            {
                i_Error.WriteLine($"error: {file}: not a run record ({e.Message})");
                return 1;
            }
        }
        if (runs.Count == 0)
        {
            i_Error.WriteLine($"error: {folder} holds no run-*.json records");
            return 1;
        }
        BalanceReport.Write(runs, folder);
        i_Out.WriteLine($"report: {Path.Combine(folder, BalanceReport.k_FileName)}");
        return 0;
    }

    /// <summary>
    /// Plays the seeds in child processes, at most one per processor at a time, and blocks until
    /// the last has ended.
    /// </summary>
    private static List<RunRecord> RunInParallel(Options i_Options, TextWriter i_Out, TextWriter i_Error)
    {
        // One slot per run: an iteration writes only its own slot, so this needs no lock, and the
        // results stay in seed order whichever child ends first.
        var runs = new RunRecord?[i_Options.Runs];
        // Output handlers of several children run on different threads; the lock keeps them from
        // using the shared writers at the same time.
        var gate = new object();
        Parallel.For(0, i_Options.Runs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i_Index =>
        {
            // Seed 5 with 3 runs plays seeds 5, 6 and 7.
            int seed = i_Options.Seed + i_Index;
            string file = Path.Combine(i_Options.Out, $"run-{seed}.json");
            using Process child = StartSelf(["author", "balance-run", "--levels", Text(i_Options.Levels), "--seed", Text(seed), "--ads", i_Options.Ads, "--minutes", Text((int)i_Options.Minutes), "--out", file]);
            // A null Data marks the end of the stream, not an empty line.
            child.OutputDataReceived += (_, i_E) => { if (i_E.Data is not null) lock (gate) i_Out.WriteLine(i_E.Data); };
            child.ErrorDataReceived += (_, i_E) => { if (i_E.Data is not null) lock (gate) i_Error.WriteLine(i_E.Data); };
            // Both pipes are drained in the background; a child that filled an unread pipe would
            // block, and the wait below would not end.
            child.BeginOutputReadLine();
            child.BeginErrorReadLine();
            // Without a timeout this also waits for the redirected output to be fully handled, so
            // the last lines are relayed before the child is disposed.
            child.WaitForExit();
            if (child.ExitCode == 0 && File.Exists(file)) runs[i_Index] = JsonSerializer.Deserialize<RunRecord>(File.ReadAllText(file));
            else lock (gate) i_Error.WriteLine($"error: the run of seed {seed} ended with exit {child.ExitCode}");
        });
        // Runs that failed left their slot null and are dropped here, so the list can be shorter
        // than the number asked for, or empty.
        return [.. runs.OfType<RunRecord>()];
    }

    /// <summary>This program again, with other arguments: the same executable, or the same dll under dotnet.</summary>
    private static Process StartSelf(string[] i_Args)
    {
        string host = Environment.ProcessPath ?? "dotnet";
        var info = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Under dotnet the first argument must be the dll to run; a program started from its own
        // executable needs none.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet" && Assembly.GetEntryAssembly()?.Location is { Length: > 0 } entry) info.ArgumentList.Add(entry);
        foreach (string a in i_Args) info.ArgumentList.Add(a);
        return Process.Start(info) ?? throw new InvalidOperationException("could not start a run");
    }

    /// <summary>
    /// TryParse in the child reads numbers with the invariant culture, so a negative seed must be
    /// written with the same minus sign.
    /// </summary>
    private static string Text(int i_Value) => i_Value.ToString(CultureInfo.InvariantCulture);

    private readonly record struct Options(int Levels, int Seed, string Out, string Ads, int Runs, double Minutes);

    /// <summary>
    /// Reads flag and value pairs; a repeated flag keeps its last value. The options count only
    /// when this returns true, as a failure can leave them half filled.
    /// </summary>
    private static bool TryParse(string[] i_Args, out Options i_O_Options, out string i_O_Problem)
    {
        i_O_Options = new Options(0, 1, "", "none", 1, BalanceRun.k_DefaultCapSeconds / 60.0);
        i_O_Problem = "";
        // Kept apart from the options so that a missing --levels can be told from a given one.
        int? levels = null;
        for (int i = 0; i < i_Args.Length; i++)
        {
            string flag = i_Args[i];
            if (i + 1 >= i_Args.Length) { i_O_Problem = $"{flag} needs a value"; return false; }
            string value = i_Args[++i];
            switch (flag)
            {
                // A value that fails its guard falls through to the default case, so "--levels 0"
                // is reported as not a valid option. NumberStyles.None also turns away signs and
                // spaces.
                case "--levels" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n is >= 1 and <= 1000: levels = n; break;
                case "--seed" when int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int s): i_O_Options = i_O_Options with { Seed = s }; break;
                case "--runs" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int k) && k is >= 1 and <= 256: i_O_Options = i_O_Options with { Runs = k }; break;
                case "--ads" when value is "none" or "some" or "all": i_O_Options = i_O_Options with { Ads = value }; break;
                case "--minutes" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int m) && m is >= 1 and <= 100000: i_O_Options = i_O_Options with { Minutes = m }; break;
                case "--out": i_O_Options = i_O_Options with { Out = value }; break;
                default: i_O_Problem = $"'{flag} {value}' is not a valid option here"; return false;
            }
        }
        if (levels is null) { i_O_Problem = "--levels N is required"; return false; }
        if (i_O_Options.Out.Length == 0) { i_O_Problem = "--out is required"; return false; }
        i_O_Options = i_O_Options with { Levels = levels.Value };
        return true;
    }
}

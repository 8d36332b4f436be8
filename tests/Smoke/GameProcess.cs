/*
 * Lets tests start the game through dotnet and collect its exit code and output. Run and RunWith
 * wait for the end and return a Result, while Start hands back the live process, which the caller
 * must then dispose.
 */
using System.Diagnostics;

namespace Hatchmerge.Smoke;

/// <summary>Runs the built game (the Hatchmerge.dll copied beside the tests) as its own process.</summary>
internal static class GameProcess
{
    private static readonly TimeSpan s_Timeout = TimeSpan.FromMinutes(2);

    public sealed record Result(int ExitCode, string Output, string Errors)
    {
        /// <summary>
        /// Used as the failure message of exit code checks, so a failed run shows what the game
        /// printed.
        /// </summary>
        public override string ToString() => $"exit {ExitCode}\n--- stdout ---\n{Output}\n--- stderr ---\n{Errors}";
    }

    public static string GamePath => Path.Combine(AppContext.BaseDirectory, "Hatchmerge.dll");

    public static Result Run(params string[] args) => RunWith(new Dictionary<string, string>(), args);

    /// <summary>Runs the game with extra environment variables.</summary>
    public static Result RunWith(IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        using Process process = Start(environment, args);
        // Both streams are read while the game runs; if one pipe filled up unread, the game would
        // block and never exit.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(s_Timeout))
        {
            // Takes child processes along, so a hung run leaves none behind.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not exit within {s_Timeout.TotalSeconds} s: {string.Join(' ', args)}");
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Starts the game with its output redirected, for a test that acts on it while it runs.</summary>
    public static Process Start(IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        // Adds to the inherited environment and replaces variables of the same name.
        foreach ((string name, string value) in environment) info.Environment[name] = value;
        // Must come first: dotnet takes it as the program and passes the rest on to it.
        info.ArgumentList.Add(GamePath);
        foreach (string a in args) info.ArgumentList.Add(a);
        return Process.Start(info) ?? throw new InvalidOperationException("the game did not start");
    }
}

/*
 * Opens the window host, builds a world on it, optionally installs a script player, and runs the
 * loop until it ends. The host must exist before the world and outlive it, so the world is
 * disposed first. The exit code of a run that ended normally is worked out only after both are
 * disposed, from the script's report and the host's saved flags.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.RaylibHost.Hosting;
using Hatchmerge.Engine.Timing;
using Hatchmerge.Game.Scripting;

namespace Hatchmerge.App;

/// <summary>Runs the game in its window on the real clock until it closes (or for the frames asked).</summary>
internal static class WindowRunner
{
    public static int Run(AppOptions options, IPreferences store, string dataFolder, string? damagedFileMovedTo)
    {
        RaylibHost host;
        try
        {
            // Only the construction sits in this try, so an InvalidOperationException from a later
            // frame is not reported as a failed start.
            host = new RaylibHost(new RaylibHostOptions
            {
                DataFolder = dataFolder,
                FrameLimit = options.WindowFrames,
                ScreenshotPath = options.ScreenshotPath,
                PrintStats = options.Stats,
                AudioRecordingPath = options.RecordAudioPath,
            });
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"error: {e.Message}");
            return ExitCodes.Failure;
        }

        // Declared outside the using block because its result is reported after the world is gone.
        ScriptPlayer? player = null;
        using (host)
        {
            // World and calendar share this clock, so a given start time moves on with the run;
            // without one the calendar option stays null.
            var clock = new StopwatchClock();
            using var world = new World(new WorldOptions
            {
                Seed = options.Seed ?? Random.Shared.Next(),
                Clock = clock,
                Calendar = options.StartTime is { } start ? new ClockCalendar(start, clock) : null,
                Preferences = store,
                DamagedSaveMovedTo = damagedFileMovedTo,
            });
            // This comes before TryBuild, which looks up the world's audio device while it builds.
            host.Install(world);
            if (!GameLauncher.TryBuild(world, options, dataFolder)) return ExitCodes.BadContent;
            if (options.ScriptPath is not null)
            {
                ScriptProgram? program = ScriptRunner.TryLoad(options.ScriptPath, Console.Error);
                if (program is null) return ScriptException.k_ExitCode;
                player = ScriptPlayer.Install(world, program, new ScriptPlayerOptions { Screenshot = host.RequestScreenshot, Log = Console.Error, QuitWhenDone = true });
            }
            try
            {
                host.Run(world);
            }
            catch (Exception e)
            {
                // The usings still commit the store and close the window.
                Console.Error.WriteLine($"error: the game stopped: {e}");
                return ExitCodes.Failure;
            }
            if (options.DumpStore) StoreDump.Write(store, Console.Out);
            // The world commits the store as it goes; the host closes audio and the window after it.
        }

        // The script's result is checked first, so a run with both a failed script and a missing
        // screenshot returns the script's code.
        if (player is not null && ScriptRunner.Report(player, Console.Error) != ExitCodes.Success) return ScriptException.k_ExitCode;
        if (options.ScreenshotPath is not null && !host.ScreenshotSaved) return ExitCodes.Failure;
        if (options.RecordAudioPath is not null && !host.AudioRecordingSaved) return ExitCodes.Failure;
        return ExitCodes.Success;
    }
}

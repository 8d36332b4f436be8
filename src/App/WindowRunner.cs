using Hatchmerge.Engine;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.RaylibHost;

namespace Hatchmerge.App;

/// <summary>Runs the game in its window on the real clock until it closes (or for the frames asked).</summary>
internal static class WindowRunner
{
    public static int Run(AppOptions options, IPreferences store, string dataFolder, string? damagedFileMovedTo)
    {
        RaylibHost host;
        try
        {
            host = new RaylibHost(new RaylibHostOptions
            {
                DataFolder = dataFolder,
                FrameLimit = options.WindowFrames,
                ScreenshotPath = options.ScreenshotPath,
                PrintStats = options.Stats,
            });
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"error: {e.Message}");
            return ExitCodes.Failure;
        }

        using (host)
        {
            using var world = new World(new WorldOptions
            {
                Seed = options.Seed ?? Random.Shared.Next(),
                Clock = new StopwatchClock(),
                Preferences = store,
                DamagedSaveMovedTo = damagedFileMovedTo,
            });
            host.Install(world);
            if (!GameLauncher.TryBuild(world, options, dataFolder)) return ExitCodes.BadContent;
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
            // The world commits the store as it goes; the host closes audio and the window after it.
        }

        if (options.ScreenshotPath is not null && !host.ScreenshotSaved) return ExitCodes.Failure;
        return ExitCodes.Success;
    }
}

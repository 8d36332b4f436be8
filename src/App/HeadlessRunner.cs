using System.Globalization;
using Hatchmerge.Engine.Audio;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Timing;
using Hatchmerge.Game.Scripting;

namespace Hatchmerge.App;

/// <summary>
/// Runs the game without a window on the manual clock, 60 frames a second, and prints one summary line.
/// An exception in a frame is printed and counted, and the run goes on, so one run shows every fault.
/// </summary>
internal static class HeadlessRunner
{
    public static int Run(AppOptions options, IPreferences store, string dataFolder, string? damagedFileMovedTo)
    {
        // The calendar moves on with game time, so a minute of headless play stamps a minute of the save's clock.
        var clock = new ManualClock();
#pragma warning disable RS0030 // the run's starting moment; every later reading goes through the calendar
        DateTime start = options.StartTime ?? DateTime.UtcNow;
#pragma warning restore RS0030
        using var host = new HeadlessHost(new WorldOptions
        {
            Clock = clock,
            Calendar = new ClockCalendar(start, clock),
            Seed = options.Seed ?? Random.Shared.Next(),
            Preferences = store,
            DamagedSaveMovedTo = damagedFileMovedTo,
        });
        World world = host.World;
        // Without a window there is no sound card to play on; a recording mixes what would have played.
        RecordingAudioDevice? recorder = null;
        if (options.RecordAudioPath is not null)
        {
            recorder = new RecordingAudioDevice(new SilentAudioDevice(), () => world.Time.UnscaledTime);
            world.SetService<IAudioDevice>(recorder);
        }
        if (!GameLauncher.TryBuild(world, options, dataFolder)) return ExitCodes.BadContent;
        // Scripted runs are measured too: the stats follow every frame the host runs.
        HeadlessFrameStats? stats = options.Stats ? new HeadlessFrameStats() : null;
        host.FrameObserver = stats;

        int exit = options.ScriptPath is not null
            ? ScriptRunner.RunHeadless(host, options.ScriptPath, options.DumpStore, Console.Out, Console.Error)
            : RunFrames(host, options, store);
        if (recorder is not null && !recorder.TrySave(options.RecordAudioPath!, world.Time.UnscaledTime, out string? error))
        {
            Console.Error.WriteLine($"error: {error}");
            if (exit == ExitCodes.Success) exit = ExitCodes.Failure;
        }
        if (stats?.Summary() is { } summary) Console.WriteLine(summary);
        return exit;
    }

    private static int RunFrames(HeadlessHost host, AppOptions options, IPreferences store)
    {
        World world = host.World;
        int frames = options.HeadlessFrames;
        int exceptions = 0;
        for (int frame = 1; frame <= frames && !world.QuitRequested; frame++)
        {
            try
            {
                host.RunFrame();
            }
            catch (Exception e)
            {
                exceptions++;
                Console.Error.WriteLine($"error: frame {frame}: {e}");
            }
        }
        long ran = world.Time.FrameCount;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"headless: {ran} frames, {world.Time.Time:0.00} s game time, {exceptions} exceptions"));
        if (options.DumpStore) StoreDump.Write(store, Console.Out);
        return exceptions == 0 ? ExitCodes.Success : ExitCodes.Failure;
    }
}

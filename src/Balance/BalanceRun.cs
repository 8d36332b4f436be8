/*
 * Plays one seeded bot run from start to end and returns its record. Play builds the world on a
 * temporary store, adds the bot as an end-of-frame system and runs frames until the bot asks the
 * world to quit, either at the target or at the cap on game time.
 */
using System.Diagnostics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Scene;

namespace Hatchmerge.Balance;

/// <summary>One bot run in this process: a fresh temporary save, the whole game headless at 60 frames a second, the bot playing it.</summary>
public static class BalanceRun
{
    /// <summary>Game seconds a run may take before it gives up on its target.</summary>
    public const double k_DefaultCapSeconds = 6 * 3600;

    public static RunRecord Play(int i_Seed, int i_Levels, string i_Ads, TextWriter? i_Progress, double i_CapSeconds = k_DefaultCapSeconds)
    {
        // A random folder name keeps runs in parallel processes from sharing a save.
        string folder = Path.Combine(Path.GetTempPath(), "hatchmerge-balance-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(folder);
        var run = new RunRecord { Seed = i_Seed, Ads = i_Ads, TargetLevel = i_Levels };
        long start = Stopwatch.GetTimestamp();
        try
        {
            using SqlitePreferences store = SqlitePreferences.Open(folder, out _);
            // Declared after the store, so it is disposed before it, and both are closed before
            // the finally block deletes the folder.
            using var host = new HeadlessHost(new WorldOptions { Seed = i_Seed, Preferences = store });
            World world = host.World;
            GameScene.Build(world);
            var bot = new BalanceBot(world, run, i_Seed, i_CapSeconds);
            if (i_Progress is not null)
                bot.LevelWon += i_Record => i_Progress.WriteLine($"seed {i_Seed}: level {i_Record.Level} won after {i_Record.Minutes:0.0} min ({i_Record.Attempts} attempt(s)), board {i_Record.BoardRating} vs {i_Record.OpponentRating}");
            world.AddSystem(FramePhase.EndOfFrame, bot);
            while (!world.QuitRequested) host.RunFrame();
        }
        finally
        {
            run.WallSeconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
            // A folder that cannot be deleted because of an IOException is left behind, so that
            // cleaning up does not cost the finished record.
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
        return run;
    }
}

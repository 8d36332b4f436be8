using System.Globalization;
using System.Text.Json;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;

namespace Hatchmerge.Game.Fight.Levels;

/// <summary>
/// The designer's "generate levels" tool: <c>author generate-levels N --seed S</c>. Reads the designer data
/// of the source tree (the <c>content/</c> folder beside <c>Hatchmerge.slnx</c>, found from the current
/// folder or the program's), runs <see cref="LevelsVariablesEditor.generateLevels(int)"/> for N entries
/// with the random of a world seeded with S, and writes the table into <c>content/config/Levels.json</c>,
/// replacing only its <c>"Levels"</c> member. The same N, S and data always write the same table.
/// Prints one line; exit code 0, 2 for bad arguments, 4 when the data does not load, 1 when the file
/// cannot be written.
/// </summary>
public static class GenerateLevelsCommand
{
    public const string k_Usage = "usage: author generate-levels N --seed S (N: entries, 1 to 10000; S: an integer)";
    public const int k_MaxEntries = 10_000;
    private const int k_ExitFailure = 1;
    private const int k_ExitUsage = 2;

    /// <param name="i_Args">The words after <c>generate-levels</c>.</param>
    /// <param name="i_ContentRoot">The content folder to read and write; null finds the source tree's.</param>
    public static int Run(IReadOnlyList<string> i_Args, TextWriter i_Output, TextWriter i_Error, string? i_ContentRoot = null)
    {
        ArgumentNullException.ThrowIfNull(i_Args);
        ArgumentNullException.ThrowIfNull(i_Output);
        ArgumentNullException.ThrowIfNull(i_Error);
        if (!TryParse(i_Args, out int count, out int seed, out string? problem))
        {
            i_Error.WriteLine("error: " + problem + "; " + k_Usage);
            return k_ExitUsage;
        }

        string? root = i_ContentRoot ?? FindSourceContent();
        if (root is null)
        {
            i_Error.WriteLine("error: no source content folder (content/config/Levels.json beside Hatchmerge.slnx) above the current folder or the program");
            return k_ExitFailure;
        }

        GameConfig config;
        try
        {
            config = ContentLoader.LoadForAuthoring<GameConfig>(root);
        }
        catch (ContentException e)
        {
            i_Error.WriteLine(e.Message);
            return ContentException.k_ExitCode;
        }

        // A world of its own for the seeded random: creating it clears the class-wide state, so the data is set after it.
        using var world = new World(new WorldOptions { Seed = seed });
        GameConfig.SetInstance(config);
        LevelsVariablesEditor levels = config.Levels;
        levels.RandomSource = world.Random;
        levels.generateLevels(count);

        string displayPath = ContentLoader.DisplayPath(root, "config", "Levels");
        string? failure = Write(Path.Combine(root, "config", "Levels.json"), displayPath, levels.Levels);
        if (failure is not null)
        {
            i_Error.WriteLine(failure);
            return k_ExitFailure;
        }

        int withoutTeam = 0;
        foreach (LevelData level in levels.Levels) if (level.Monsters is null) withoutTeam++;
        LevelData last = levels.Levels[^1];
        i_Output.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "wrote {0} levels (seed {1}) to {2}: windows {3}..{4} at level 0 to {5}..{6} at level {7}, {8} without a team",
            count, seed, displayPath, levels.TotalHealthDamageMin(0), levels.TotalHealthDamageMax(0),
            last.TotalStatsMin, last.TotalStatsMax, last.Id, withoutTeam));
        return 0;
    }

    /// <summary>N then <c>--seed S</c>, nothing else.</summary>
    internal static bool TryParse(IReadOnlyList<string> i_Args, out int o_Count, out int o_Seed, out string? o_Problem)
    {
        o_Count = 0;
        o_Seed = 0;
        o_Problem = null;
        if (i_Args.Count != 3 || i_Args[1] != "--seed")
        {
            o_Problem = i_Args.Count == 0 ? "the number of levels is missing" : "expected N --seed S, got '" + string.Join(' ', i_Args) + "'";
            return false;
        }
        if (!int.TryParse(i_Args[0], NumberStyles.None, CultureInfo.InvariantCulture, out o_Count) || o_Count < 1 || o_Count > k_MaxEntries)
        {
            o_Problem = "N '" + i_Args[0] + "' is not a whole number from 1 to " + k_MaxEntries;
            return false;
        }
        if (!int.TryParse(i_Args[2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out o_Seed))
        {
            o_Problem = "seed '" + i_Args[2] + "' is not a 32-bit integer";
            return false;
        }
        return true;
    }

    /// <summary>Writes the table through a temporary file that the loader must accept first; null, or the failure.</summary>
    private static string? Write(string i_Path, string i_DisplayPath, LevelData[] i_Levels)
    {
        string temporary = i_Path + ".new";
        try
        {
            string text = LevelTableText.Splice(File.ReadAllText(i_Path), i_Levels);
            File.WriteAllText(temporary, text);
            var errors = new List<string>();
            if (ContentLoader.LoadFile(temporary, typeof(LevelsVariablesEditor), new ContentFile(i_DisplayPath, errors)) is not LevelsVariablesEditor)
                return string.Join('\n', errors);
            File.Move(temporary, i_Path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return "error: cannot write " + i_DisplayPath + ": " + e.Message;
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }

    /// <summary>The source tree's content folder: the first folder at or above the current one, or the program's, holding both.</summary>
    internal static string? FindSourceContent()
    {
        foreach (string start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
            for (DirectoryInfo? dir = new(start); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Hatchmerge.slnx")) && File.Exists(Path.Combine(dir.FullName, "content", "config", "Levels.json")))
                    return Path.Combine(dir.FullName, "content");
        return null;
    }
}

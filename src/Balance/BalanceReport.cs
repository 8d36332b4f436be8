/*
 * Writes the Markdown report of a set of bot runs and has BalancePlots draw the images it links
 * to. Write builds the text in one StringBuilder: a header, the table from Targets that checks
 * pacing over the runs, then one RunTable per run, and saves it at the end. The thresholds are the
 * constants at the top, which also appear in the table's wording, so changing one changes both the
 * check and its label.
 */
using System.Globalization;
using System.Text;

namespace Hatchmerge.Balance;

/// <summary>
/// The balance report: <c>balance.md</c> with the pacing targets checked level by level over every run
/// and a table per run, and the plots beside it (<see cref="BalancePlots"/>).
/// </summary>
internal static class BalanceReport
{
    public const string k_FileName = "balance.md";
    /// <summary>The pacing the tuning aims for, in minutes of play.</summary>
    public const double k_FirstLevelMaxMinutes = 3.0;
    public const double k_LevelMaxMinutes = 15.0;
    /// <summary>
    /// Compares a level with the one won just before it in the same run.
    /// </summary>
    public const double k_StepMaxFactor = 3.0;
    public const double k_MedianMinMinutes = 1.0;
    public const double k_MedianMaxMinutes = 6.0;

    public static void Write(List<RunRecord> i_Runs, string i_Folder)
    {
        Directory.CreateDirectory(i_Folder);
        // The images go into the same folder as the report, because the links below are bare file
        // names.
        BalancePlots.Write(i_Runs, i_Folder);
        var md = new StringBuilder();
        Line(md, "# Balance report");
        Line(md, "");
        // Records gathered by ReportOnly may come from runs with different ad choices, so the
        // distinct ones are listed.
        Line(md, $"{i_Runs.Count} run(s) of the bot on fresh installs, ads: {string.Join(", ", i_Runs.Select(i_R => i_R.Ads).Distinct())}; seeds {string.Join(", ", i_Runs.Select(i_R => i_R.Seed))}. Times are minutes of game time.");
        Line(md, "");
        Line(md, "![Minutes per level](minutes-per-level.png) ![Cumulative time](cumulative-time.png)");
        Line(md, "![Board strength vs opponent strength](strength.png) ![Coin balance over time](coins.png)");
        Line(md, "");
        Targets(md, i_Runs);
        foreach (RunRecord run in i_Runs) RunTable(md, run);
        File.WriteAllText(Path.Combine(i_Folder, k_FileName), md.ToString());
    }

    /// <summary>Each target, met or not, with the levels that miss it.</summary>
    private static void Targets(StringBuilder i_Md, List<RunRecord> i_Runs)
    {
        Line(i_Md, "## Targets");
        Line(i_Md, "");
        Line(i_Md, "| Target | Result |");
        Line(i_Md, "|---|---|");
        // A run that won no level has no first entry to judge and is passed over, so it does not
        // count as a miss.
        var firstMisses = i_Runs.Where(i_R => i_R.Levels.Count > 0 && i_R.Levels[0].Minutes > k_FirstLevelMaxMinutes).Select(i_R => $"seed {i_R.Seed}: {F(i_R.Levels[0].Minutes)}").ToList();
        Line(i_Md, $"| first level within {F(k_FirstLevelMaxMinutes)} min | {Verdict(firstMisses)} |");
        var slow = new List<string>();
        var jumps = new List<string>();
        foreach (RunRecord run in i_Runs)
            for (int i = 0; i < run.Levels.Count; i++)
            {
                LevelRecord level = run.Levels[i];
                if (level.Minutes > k_LevelMaxMinutes) slow.Add($"seed {run.Seed} level {level.Level}: {F(level.Minutes)}");
                // The first level has nothing before it to compare with. After a level of 2.0
                // minutes, 6.0 still passes and 6.5 is listed as a jump.
                if (i > 0 && level.Minutes > k_StepMaxFactor * run.Levels[i - 1].Minutes)
                    jumps.Add($"seed {run.Seed} level {level.Level}: {F(level.Minutes)} after {F(run.Levels[i - 1].Minutes)}");
            }
        Line(i_Md, $"| no level over {F(k_LevelMaxMinutes)} min | {Verdict(slow)} |");
        Line(i_Md, $"| no level over {F(k_StepMaxFactor)}× the one before | {Verdict(jumps)} |");
        foreach (RunRecord run in i_Runs)
        {
            // A run without levels has a median of 0, which lies below the range and so shows as
            // missed.
            double median = Median(run.Levels.Select(i_L => i_L.Minutes));
            bool inside = median is >= k_MedianMinMinutes and <= k_MedianMaxMinutes;
            Line(i_Md, $"| seed {run.Seed}: median level between {F(k_MedianMinMinutes)} and {F(k_MedianMaxMinutes)} min | {(inside ? "met" : "missed")}: {F(median)} |");
        }
        Line(i_Md, "");
    }

    private static void RunTable(StringBuilder i_Md, RunRecord i_Run)
    {
        Line(i_Md, $"## Seed {i_Run.Seed} (ads {i_Run.Ads})");
        Line(i_Md, "");
        Line(i_Md, $"{(i_Run.ReachedTarget ? "Reached" : "Did not reach")} level {i_Run.TargetLevel} in {F(i_Run.GameSeconds / 60.0)} min of play ({F(i_Run.WallSeconds)} s wall); {i_Run.ScriptErrors} touch(es) missed.");
        Line(i_Md, "");
        Line(i_Md, "| Level | Minutes | Attempts | Coins earned | Coins spent | Board rating | Opponent rating | Upgrades | Cells open | Videos |");
        Line(i_Md, "|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
        foreach (LevelRecord l in i_Run.Levels)
            Line(i_Md, $"| {l.Level} | {F(l.Minutes)} | {l.Attempts} | {l.CoinsEarned} | {l.CoinsSpent} | {l.BoardRating} | {l.OpponentRating} | {l.UpgradesBought} | {l.CellsOpen} | {l.VideosWatched} |");
        Line(i_Md, "");
    }

    /// <summary>
    /// Sorts a copy of the values and takes the middle: 9, 1, 2 gives 2, and 9, 1, 4, 2 gives 3,
    /// the mean of 2 and 4. An empty input gives 0.
    /// </summary>
    public static double Median(IEnumerable<double> i_Values)
    {
        double[] sorted = [.. i_Values.Order()];
        if (sorted.Length == 0) return 0;
        int mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    private static string Verdict(List<string> i_Misses) => i_Misses.Count == 0 ? "met" : "missed: " + string.Join("; ", i_Misses);

    /// <summary>
    /// At least one decimal and at most two, with a point in any culture: 3 becomes 3.0 and 2.25
    /// stays 2.25.
    /// </summary>
    private static string F(double i_Value) => i_Value.ToString("0.0#", CultureInfo.InvariantCulture);

    /// <summary>
    /// Appends a plain newline, not the platform's own, so the report has the same line endings
    /// everywhere.
    /// </summary>
    private static void Line(StringBuilder i_Md, string i_Text) => i_Md.Append(i_Text).Append('\n');
}

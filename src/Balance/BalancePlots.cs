/*
 * Draws the report's PNG charts from the run records. Three of them go through Save, which takes a
 * function that picks the x and y values out of a run; Strength builds its own because it needs
 * two lines per run. Both end in Finish, which labels the plot and writes it into a folder that
 * must already exist.
 */
using ScottPlot;

namespace Hatchmerge.Balance;

/// <summary>The report's four plots, one line per run: minutes per level, cumulative time, board strength against the opponent's, and the coin balance.</summary>
internal static class BalancePlots
{
    private const int k_Width = 900;
    private const int k_Height = 500;

    /// <summary>
    /// The file names here must match the image links that BalanceReport writes.
    /// </summary>
    public static void Write(List<RunRecord> i_Runs, string i_Folder)
    {
        Save(i_Folder, "minutes-per-level.png", "Minutes per level", "level", "minutes", i_Runs,
            static i_R => (i_R.Levels.Select(i_L => (double)i_L.Level).ToArray(), i_R.Levels.Select(i_L => i_L.Minutes).ToArray()));
        Save(i_Folder, "cumulative-time.png", "Cumulative time", "level", "minutes", i_Runs,
            static i_R => (i_R.Levels.Select(i_L => (double)i_L.Level).ToArray(), Cumulative(i_R.Levels.Select(i_L => i_L.Minutes))));
        // A coin sample is a pair: game seconds first, then the balance.
        Save(i_Folder, "coins.png", "Coin balance over time", "minutes of play", "coins", i_Runs,
            static i_R => (i_R.Coins.Select(i_C => i_C[0] / 60.0).ToArray(), i_R.Coins.Select(i_C => i_C[1]).ToArray()));
        Strength(i_Folder, i_Runs);
    }

    private static void Strength(string i_Folder, List<RunRecord> i_Runs)
    {
        var plot = new Plot();
        foreach (RunRecord run in i_Runs)
        {
            // Levels without a positive board rating are left out of both lines, which therefore
            // share the same x values.
            LevelRecord[] rated = [.. run.Levels.Where(i_L => i_L.BoardRating > 0)];
            double[] levels = [.. rated.Select(i_L => (double)i_L.Level)];
            plot.Add.Scatter(levels, [.. rated.Select(i_L => (double)i_L.BoardRating)]).LegendText = $"board, seed {run.Seed}";
            var opponent = plot.Add.Scatter(levels, [.. rated.Select(i_L => (double)i_L.OpponentRating)]);
            opponent.LegendText = $"opponent, seed {run.Seed}";
            opponent.LinePattern = LinePattern.Dashed;
        }
        Finish(plot, "Board strength vs opponent strength (damage + health)", "level", "rating", i_Folder, "strength.png");
    }

    private static void Save(string i_Folder, string i_File, string i_Title, string i_X, string i_Y, List<RunRecord> i_Runs, Func<RunRecord, (double[] X, double[] Y)> i_Series)
    {
        var plot = new Plot();
        foreach (RunRecord run in i_Runs)
        {
            (double[] x, double[] y) = i_Series(run);
            // A run with no points, such as one that won no level, gets neither a line nor a
            // legend entry.
            if (x.Length > 0) plot.Add.Scatter(x, y).LegendText = $"seed {run.Seed}";
        }
        Finish(plot, i_Title, i_X, i_Y, i_Folder, i_File);
    }

    private static void Finish(Plot i_Plot, string i_Title, string i_X, string i_Y, string i_Folder, string i_File)
    {
        i_Plot.Title(i_Title);
        i_Plot.XLabel(i_X);
        i_Plot.YLabel(i_Y);
        i_Plot.ShowLegend(Alignment.UpperLeft);
        i_Plot.SavePng(Path.Combine(i_Folder, i_File), k_Width, k_Height);
    }

    /// <summary>
    /// Running totals: 2, 3, 4 becomes 2, 5, 9.
    /// </summary>
    private static double[] Cumulative(IEnumerable<double> i_Values)
    {
        double sum = 0;
        // The lambda changes sum as it goes, so the sequence must be walked once only, as filling
        // the array does.
        return [.. i_Values.Select(i_V => sum += i_V)];
    }
}

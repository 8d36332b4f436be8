namespace Hatchmerge.Balance;

/// <summary>What one level took: game time, attempts, coins, the ratings at the winning fight, what was bought and watched.</summary>
public sealed class LevelRecord
{
    public int Level { get; set; }
    public double StartSeconds { get; set; }
    public double WinSeconds { get; set; }
    public int Attempts { get; set; }
    public long CoinsEarned { get; set; }
    public long CoinsSpent { get; set; }
    public int BoardRating { get; set; }
    public int OpponentRating { get; set; }
    public int UpgradesBought { get; set; }
    public int CellsOpen { get; set; }
    public int VideosWatched { get; set; }

    public double Minutes => (WinSeconds - StartSeconds) / 60.0;
}

/// <summary>One bot run: its seed and ad choice, every level it won, and the coin balance sampled over time.</summary>
public sealed class RunRecord
{
    public int Seed { get; set; }
    public string Ads { get; set; } = "none";
    public int TargetLevel { get; set; }
    public bool ReachedTarget { get; set; }
    public double GameSeconds { get; set; }
    public double WallSeconds { get; set; }
    public int ScriptErrors { get; set; }
    /// <summary>The first targets the bot saw but could not touch.</summary>
    public List<string> Errors { get; set; } = [];
    public List<LevelRecord> Levels { get; set; } = [];
    /// <summary>(game seconds, coins) every few seconds of play.</summary>
    public List<double[]> Coins { get; set; } = [];
}

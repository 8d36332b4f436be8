/*
 * Tests the balance bot at three levels: a whole run played through the game, the reading of one
 * shown amount, and the report written from a run record. The tests share no state. The report
 * test fills its record by hand, so its expected lines follow directly from the seconds typed into
 * it.
 */
using Hatchmerge.Balance;

namespace Hatchmerge.Game.Tests.Balance;

public class BalanceBotTests
{
    [Fact]
    public void The_bot_wins_three_levels_of_a_fresh_install_through_real_input_without_a_missed_touch()
    {
        RunRecord run = BalanceRun.Play(7, 3, "none", null, 30 * 60);

        Assert.True(run.ReachedTarget, $"stopped after {run.Levels.Count} level(s) and {run.GameSeconds:0} s");
        Assert.Equal([1, 2, 3], run.Levels.Select(l => l.Level));
        Assert.Equal(0, run.ScriptErrors);
        Assert.All(run.Levels, l =>
        {
            Assert.True(l.WinSeconds > l.StartSeconds);
            Assert.True(l.BoardRating > 0 && l.OpponentRating > 0, "the fight's ratings were read off the versus screen");
            Assert.True(l.CoinsEarned > 0);
        });
        Assert.NotEmpty(run.Coins);
    }

    /// <summary>
    /// A suffix scales the number before it, so 12.5k is 12.5 × 1,000 = 12,500 and 1.25B is
    /// 1,250,000,000. Spaces around the number are ignored, and text without a number, empty text
    /// included, reads as 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("950", 950)]
    [InlineData("12.5k", 12_500)]
    [InlineData("3M", 3_000_000)]
    [InlineData("1.25B", 1_250_000_000)]
    [InlineData(" 40 ", 40)]
    [InlineData("", 0)]
    [InlineData("LEVEL", 0)]
    public void Shown_amounts_read_as_a_player_reads_them(string text, long amount)
    {
        Assert.Equal(amount, BotEyes.ReadAmount(text));
    }

    [Fact]
    public void The_report_names_each_target_missed_with_its_levels()
    {
        // The levels last 240 s, 60 s and 960 s, or 4.0, 1.0 and 16.0 minutes. The first breaks
        // the 3-minute limit, and the third breaks both the 15-minute limit and the limit of three
        // times its predecessor. The median of the three is 4.0, so that target is met.
        var run = new RunRecord { Seed = 4, TargetLevel = 3, ReachedTarget = true, Coins = [[0, 0], [60, 100]] };
        run.Levels.Add(new LevelRecord { Level = 1, StartSeconds = 0, WinSeconds = 240 });
        run.Levels.Add(new LevelRecord { Level = 2, StartSeconds = 240, WinSeconds = 300 });
        run.Levels.Add(new LevelRecord { Level = 3, StartSeconds = 300, WinSeconds = 300 + 16 * 60, BoardRating = 50, OpponentRating = 60 });
        string folder = Path.Combine(Path.GetTempPath(), "hatchmerge-report-" + Guid.NewGuid().ToString("N"));
        try
        {
            BalanceReport.Write([run], folder);
            string report = File.ReadAllText(Path.Combine(folder, BalanceReport.k_FileName));

            Assert.Contains("| first level within 3.0 min | missed: seed 4: 4.0 |", report);
            Assert.Contains("| no level over 15.0 min | missed: seed 4 level 3: 16.0 |", report);
            Assert.Contains("| no level over 3.0× the one before | missed: seed 4 level 3: 16.0 after 1.0 |", report);
            Assert.Contains("| seed 4: median level between 1.0 and 6.0 min | met: 4.0 |", report);
            // The size check only shows that each plot was written with some content; what is
            // drawn in it is not compared.
            foreach (string plot in (string[])["minutes-per-level.png", "cumulative-time.png", "strength.png", "coins.png"])
                Assert.True(new FileInfo(Path.Combine(folder, plot)).Length > 1000, plot);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

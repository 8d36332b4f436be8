/*
 * Runs the game as separate headless processes that share nothing but a temporary data folder, so
 * whatever one run sees of another came through the saved files. One test compares the stores
 * dumped by two runs set at different start times. The other damages the database between runs,
 * then imports an earlier export over the recovered save. The order of the runs matters, since
 * each works on what the one before it left in the folder.
 */
using System.Text.Json;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Preferences.Backups;
using Xunit;

namespace Hatchmerge.Smoke;

/// <summary>The save across runs of the game process: the welcome back after a break, and a damaged save put right.</summary>
public sealed class SaveLifeTests
{
    [Fact]
    public void A_run_started_two_hours_after_a_minute_of_play_pays_the_boards_earnings_meanwhile()
    {
        using var temp = new TempFolder();
        GameProcess.Result first = GameProcess.Run("--headless", "--seed", "3", "--script", "scripts/away-session.txt", "--data-dir", temp.Path,
            "--start-time", "2027-01-01T10:00:00Z", "--dump-store");
        Assert.True(first.ExitCode == 0, first.ToString());
        JsonElement before = Dump(first.Output);
        // A minute of game time, stamped in whole seconds by the calendar that follows it.
        Assert.InRange(before.GetProperty("LastSeenUtcSeconds").GetInt32() - 852112800, 55, 65);

        // The first run ends about 10:01:00 after its minute of play, so starting at 12:01:00
        // leaves a break of about 7200 seconds.
        GameProcess.Result second = GameProcess.Run("--headless", "--seed", "3", "--script", "scripts/second-run/welcome-back-session.txt", "--data-dir", temp.Path,
            "--start-time", "2027-01-01T12:01:00Z", "--dump-store");

        Assert.True(second.ExitCode == 0, second.ToString());
        // Only the difference counts, because the first run's own coins are already in the store.
        // The accepted range is 14400 to 14600.
        int earned = Dump(second.Output).GetProperty("Coin").GetInt32() - before.GetProperty("Coin").GetInt32();
        // Four level-0 monsters earn 4 coins a second: half of that for the 2 hours counted, and a few seconds of play.
        Assert.InRange(earned, 4 * 7200 / 2, 4 * 7200 / 2 + 200);
    }

    [Fact]
    public void A_damaged_save_comes_back_from_the_daily_backup_and_an_export_imports_into_the_same_store()
    {
        using var temp = new TempFolder();
        GameProcess.Result played = GameProcess.Run("--headless", "--frames", "120", "--data-dir", temp.Path);
        Assert.True(played.ExitCode == 0, played.ToString());
        Assert.Single(SaveBackups.List(temp.Path));
        // Exported while the save is still intact, as the reference for the comparison at the end.
        string export = temp.File("save.json");
        Assert.True(GameProcess.Run("--export-save", export, "--data-dir", temp.Path).ExitCode == 0);

        File.WriteAllText(temp.File(SqlitePreferences.DatabaseFileName), "overwritten by something else");
        GameProcess.Result restored = GameProcess.Run("--headless", "--frames", "5", "--data-dir", temp.Path);
        Assert.True(restored.ExitCode == 0, restored.ToString());
        Assert.Contains("progress goes on from the backup", restored.Errors, StringComparison.Ordinal);

        GameProcess.Result imported = GameProcess.Run("--import-save", export, "--data-dir", temp.Path);
        Assert.True(imported.ExitCode == 0, imported.ToString());
        Assert.Contains("before-import", string.Join(",", SaveBackups.List(temp.Path)), StringComparison.Ordinal);
        string again = temp.File("again.json");
        Assert.True(GameProcess.Run("--export-save", again, "--data-dir", temp.Path).ExitCode == 0);
        // The restored run has played on since the export, so equal text shows that the import put
        // the exported state back.
        Assert.Equal(File.ReadAllText(export), File.ReadAllText(again));
    }

    private static JsonElement Dump(string i_Output)
    {
        // Skips any output printed ahead of the JSON. Text after the closing brace would make the
        // parse throw.
        int start = i_Output.IndexOf('{', StringComparison.Ordinal);
        using JsonDocument document = JsonDocument.Parse(i_Output[start..]);
        // The clone outlives the document, which is disposed on return and would take its elements
        // with it.
        return document.RootElement.Clone();
    }
}

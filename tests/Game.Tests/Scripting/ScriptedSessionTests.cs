/*
 * Plays script files against the whole game through ScriptRunner and judges each run by the JSON
 * store dump it prints. Launch is the shared path: it builds a scene on a save folder, runs one
 * script, fails the test on a non-zero exit code and returns the dump as a dictionary by key. Each
 * test makes its own temporary folder and deletes it at the end; that folder is what carries
 * progress from one launch to the next. ScriptPath finds the script files by walking up from the
 * test binaries.
 */
using System.Text.Json;
using Hatchmerge.Game.Scripting;
using Xunit.Abstractions;

namespace Hatchmerge.Game.Tests.Scripting;

/// <summary>
/// The committed first-session script played headless through the real scene and input path on a save
/// folder, then a second launch on the same folder: the board, the balance and the revealed count it
/// finds are the ones the first session left.
/// </summary>
public class ScriptedSessionTests(ITestOutputHelper i_Output)
{
    /// <summary>
    /// Each prefix ends with the opening bracket, so only keys with coordinates match: "Cell:
    /// (0,3)" is a board key, while "RevealedCellAmount" and "Coin" are not and are compared on
    /// their own.
    /// </summary>
    private static readonly string[] s_BoardKeyPrefixes = ["Cell: (", "Monster_Type: (", "Monster_Level: ("];

    [Fact]
    public void A_second_launch_finds_the_board_balance_and_reveals_the_first_session_left()
    {
        string folder = Path.Combine(Path.GetTempPath(), "hatchmerge-session-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            Dictionary<string, JsonElement> first = Launch(folder, ScriptPath("first-session.txt"));
            // Launch disposes its scene before it returns, so this run opens the folder as a
            // closed game left it.
            Dictionary<string, JsonElement> second = Launch(folder, ScriptPath("check-session.txt"));

            // The first session played for real: it bought the first coin cell and merged up to level 2.
            Assert.Equal(5, first["RevealedCellAmount"].GetInt32());
            Assert.Equal(1, first["Cell: (0,3)"].GetInt32());
            Assert.Contains(first, e => e.Key.StartsWith("Monster_Level: (", StringComparison.Ordinal) && e.Value.GetInt32() >= 2);
            Assert.True(first["Coin"].GetInt32() >= 0);

            // Sorting makes the comparison independent of the order in which the dictionaries list
            // their keys.
            List<string> saved = first.Keys.Where(IsBoardKey).Order(StringComparer.Ordinal).ToList();
            // Two empty lists would be equal and the loop below would check nothing, so an empty
            // board has to fail here.
            Assert.NotEmpty(saved);
            Assert.Equal(saved, second.Keys.Where(IsBoardKey).Order(StringComparer.Ordinal));
            // The key sets are already known to match, so both lookups succeed. The message names
            // the cell and both values, which a plain comparison of two numbers would not.
            foreach (string key in saved) Assert.True(first[key].GetInt32() == second[key].GetInt32(), $"{key}: {first[key]} then {second[key]}");
            // This holds only while the check script neither earns nor spends coins; a step added
            // there that does so breaks it.
            Assert.Equal(first["Coin"].GetInt32(), second["Coin"].GetInt32());
            Assert.Equal(first["RevealedCellAmount"].GetInt32(), second["RevealedCellAmount"].GetInt32());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_ads_session_unlocks_a_video_cell_claims_a_multiplied_win_and_runs_a_boost_for_three_videos()
    {
        string folder = Path.Combine(Path.GetTempPath(), "hm-ads-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            Dictionary<string, JsonElement> store = Launch(folder, ScriptPath("ads-session.txt"));

            Assert.Equal(3, store["TotalVideosWatched"].GetInt32());
            // The revealed count does not tell which cell was opened: the first session also ends
            // on 5, with (0,3). The cell's own key settles it.
            Assert.Equal(1, store["Cell: (1,3)"].GetInt32());
            Assert.Equal(5, store["RevealedCellAmount"].GetInt32());
            Assert.Equal(2, store["HighScoreLevel"].GetInt32());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_first_play_follows_the_tutorial_to_the_first_fight_and_buys_claims_and_wins_on_the_way()
    {
        string folder = Path.Combine(Path.GetTempPath(), "hatchmerge-first-play-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            Dictionary<string, JsonElement> store = Launch(folder, ScriptPath("first-play.txt"));

            // These are the exact keys of the store, spelling included. The lookup below throws on
            // a missing key, so a name altered here alone breaks the test.
            string[] hints =
            [
                "IsSpeedUpHatchTutoriaShown", "IsMergeTutoriaShown", "IsSpeedUpEarningsTutoriaShown", "IsShopButtonTutoriaShown",
                "IsUpgradeButtonTutoriaShown", "IsBattleButtonTutoriaShown", "IsSpeedUpFightTutoriaShown",
            ];
            // The hint is passed as the message, so a failure tells which of the seven was not
            // shown.
            foreach (string hint in hints) Assert.True(store[hint].GetInt32() == 1, hint);
            Assert.Equal(1, store["DailyTask_0_IsClaimed"].GetInt32());
            Assert.Equal(2, store["UnlockedEggsNumber"].GetInt32());
            Assert.Equal(1, store["SelectedEggNumber"].GetInt32());
            Assert.Equal(1, store["DamageUpgrade"].GetInt32());
            Assert.Equal(5, store["RevealedCellAmount"].GetInt32());
            Assert.Equal(1, store["TotalGameWins"].GetInt32());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool IsBoardKey(string i_Key)
    {
        foreach (string prefix in s_BoardKeyPrefixes)
            if (i_Key.StartsWith(prefix, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>One run of the game on the folder's save, as the command line makes it; the store dump it prints.</summary>
    private Dictionary<string, JsonElement> Launch(string i_Folder, string i_Script)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int exit;
        // The scene is disposed as soon as the runner returns, before any assertion, so the save
        // is closed by the time the next launch or the folder's deletion needs it. The fixed seed
        // keeps random draws the same from run to run.
        using (var scene = new SceneFixture(new SceneOptions { Seed = 7, SaveFolder = i_Folder, ShowSplash = true }))
            exit = ScriptRunner.RunHeadless(scene.Host, i_Script, i_DumpStore: true, output, errors);
        // Logged ahead of the assertion, so a failed run still leaves its exit code and errors in
        // the test output.
        i_Output.WriteLine($"{Path.GetFileName(i_Script)}: exit {exit}");
        i_Output.WriteLine(errors.ToString());
        // Checked before parsing, so a failed script shows the runner's own error instead of a
        // JSON exception.
        Assert.True(exit == 0, errors.ToString());
        using JsonDocument dump = JsonDocument.Parse(output.ToString());
        i_Output.WriteLine(output.ToString());
        // Each value is cloned because a JsonElement reads from its document, which is disposed on
        // return; without the clone, callers would get an ObjectDisposedException.
        return dump.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.Clone());
    }

    /// <summary>The committed scripts folder at the repository root, found from the test's own folder.</summary>
    internal static string ScriptPath(string i_Name)
    {
        // Tries "scripts" beside each folder on the way up, so the nearest match wins. From
        // repo/tests/Game.Tests/bin it tries bin, Game.Tests and tests, then finds repo/scripts.
        // Parent is null at the drive root, which ends the loop.
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "scripts", i_Name);
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException($"scripts/{i_Name} was not found above {AppContext.BaseDirectory}");
    }
}

/*
 * Runs the game without a window and judges it by exit code, printed text and the files it leaves.
 * The tests tell the failures apart by code: 1 for a recording that can't be written, 2 for a bad
 * command line, 3 for a data folder already in use. Each run that plays gets its own temporary
 * data folder, so runs share no save. Some tests open the store themselves first, to hold its lock
 * or to plant a setting.
 */
using Hatchmerge.Engine.Preferences;
using Xunit;

namespace Hatchmerge.Smoke;

/// <summary>The game process without a window: the headless run, the command line and the data folder lock.</summary>
public sealed class HeadlessRunTests
{
    [Fact]
    public void Headless_run_reports_its_frames_game_time_and_no_exceptions()
    {
        using var temp = new TempFolder();
        GameProcess.Result run = GameProcess.Run("--headless", "--frames", "120", "--data-dir", temp.Path);

        Assert.True(run.ExitCode == 0, run.ToString());
        // Game time follows the frame count, not the clock: 120 frames at 60 a second make 2.00 s.
        Assert.Contains("headless: 120 frames, 2.00 s game time, 0 exceptions", run.Output, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(temp.Path, SqlitePreferences.DatabaseFileName)), "the run did not open its store in the data folder");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stats_report_the_frames_of_a_plain_and_of_a_scripted_headless_run(bool i_Scripted)
    {
        using var temp = new TempFolder();
        string script = temp.File("wait.txt");
        // Waiting one second equals about 60 frames, which makes the scripted run comparable with
        // the plain one.
        File.WriteAllText(script, "wait 1\n");
        string[] run = i_Scripted
            ? ["--headless", "--script", script, "--stats", "--data-dir", temp.File("data")]
            : ["--headless", "--frames", "60", "--stats", "--data-dir", temp.File("data")];

        GameProcess.Result result = GameProcess.Run(run);

        Assert.True(result.ExitCode == 0, result.ToString());
        // Accepts 60 or 61 frames, and checks only the form of the measured figures, since they
        // vary by machine.
        Assert.Matches(@"stats: 6[01] frames headless, cpu [0-9.]+ ms/frame, [0-9.]+ bytes allocated/frame", result.Output);
    }

    /// <summary>
    /// The last row carries a bell and a terminal colour code; the message must print them as
    /// escaped text, so that they don't act on the terminal.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames abc", "--frames expects a whole number, got 'abc'")]
    [InlineData("--seed \u0007\u001b[31mred", "--seed expects a whole number, got '\\u0007\\u001b[31mred'")]
    public void A_bad_command_line_exits_with_2_and_points_to_help(string commandLine, string message)
    {
        GameProcess.Result run = GameProcess.Run(commandLine.Split(' '));

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains(message, run.Errors, StringComparison.Ordinal);
        Assert.Contains("--help", run.Errors, StringComparison.Ordinal);
        // Errors belong on the error stream alone, keeping standard output empty for scripts that
        // read it.
        Assert.Equal("", run.Output);
    }

    [Fact]
    public void Help_prints_the_options_and_exits_0()
    {
        GameProcess.Result run = GameProcess.Run("--help");

        Assert.True(run.ExitCode == 0, run.ToString());
        foreach (string option in (string[])["--headless", "--frames", "--screenshot", "--data-dir", "--seed", "--stats", "--record-audio"])
            Assert.Contains(option, run.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_run_on_a_held_data_folder_exits_with_3_and_leaves_the_store_alone()
    {
        using var temp = new TempFolder();
        // The test process holds the folder open for the whole block, so the game meets a lock
        // owned by another process.
        using (SqlitePreferences first = SqlitePreferences.Open(temp.Path, out _))
        {
            first.SetString("marker", "kept");
            // Committed before the file time is read, so a later change of that time can't come
            // from this write.
            first.Commit();
            string database = Path.Combine(temp.Path, SqlitePreferences.DatabaseFileName);
            DateTime before = File.GetLastWriteTimeUtc(database);

            GameProcess.Result run = GameProcess.Run("--headless", "--frames", "5", "--data-dir", temp.Path);

            Assert.True(run.ExitCode == 3, run.ToString());
            Assert.Contains($"Hatchmerge is already running with data folder {temp.Path}", run.Errors, StringComparison.Ordinal);
            Assert.Equal(before, File.GetLastWriteTimeUtc(database));
            Assert.Equal("kept", first.GetString("marker"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_recorded_run_writes_its_game_time_of_sound_with_the_music_unless_the_player_muted_it(bool i_IsMusicMuted)
    {
        using var temp = new TempFolder();
        string data = temp.File("data");
        string wav = temp.File("out/run.wav");
        if (i_IsMusicMuted)
        {
            using SqlitePreferences store = SqlitePreferences.Open(data, out _);
            // The store is closed at the end of this block, before the game starts; otherwise the
            // run would find the folder in use.
            store.SetInt("IsMusicMuted", 1);
            store.Commit();
        }

        // 1.5 s: the splash still shows, so nothing but the music can sound.
        GameProcess.Result run = GameProcess.Run("--headless", "--frames", "90", "--seed", "1", "--record-audio", wav, "--data-dir", data);

        Assert.True(run.ExitCode == 0, run.ToString());
        WavReader.Sound sound = WavReader.Read(wav);
        Assert.Equal(44100, sound.SampleRate);
        // 90 frames at 60 a second are 1.5 s, and the recording must hold exactly that much sound.
        Assert.Equal(sound.SampleAt(1.5), sound.Samples.Length);
        // Measures the average level and leaves out the first 0.1 s, so the very start of the
        // music doesn't count.
        double level = SoundMeasure.Rms(sound, 0.1, 1.5);
        if (i_IsMusicMuted) Assert.True(level < 1e-4, $"muted music still sounds at {level:0.00000}");
        else Assert.InRange(level, 0.02, 0.3);
    }

    [Fact]
    public void A_recording_that_cannot_be_written_fails_the_run_and_says_why()
    {
        using var temp = new TempFolder();
        // An ordinary file stands where the recording's folder should be, so no file can be
        // created below it.
        string blocker = temp.File("not-a-folder");
        File.WriteAllText(blocker, "");

        GameProcess.Result run = GameProcess.Run("--headless", "--frames", "5", "--record-audio", Path.Combine(blocker, "run.wav"), "--data-dir", temp.File("data"));

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains("could not write the audio recording", run.Errors, StringComparison.Ordinal);
    }
}

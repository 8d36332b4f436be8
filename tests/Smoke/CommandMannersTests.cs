/*
 * Runs the real game process and reads its two output streams. The tests cover repeated flags, the
 * command quoted in help and hints, and the throwaway folder of a headless run. What the process
 * should see, such as the typed command or the home folder, is passed through environment
 * variables, so the test process itself stays unchanged.
 */
using Xunit;

namespace Hatchmerge.Smoke;

/// <summary>What the command line tells a new user, and where a headless run keeps its save.</summary>
public sealed class CommandMannersTests
{
    /// <summary>
    /// A repeat counts across spellings: -h repeats --help, and --seed=2 repeats --seed 1. The
    /// error names the flag as written the second time, without its value.
    /// </summary>
    [Theory]
    [InlineData("--frames 3 --frames 4", "--frames")]
    [InlineData("--headless --headless", "--headless")]
    [InlineData("--help -h", "-h")]
    [InlineData("--data-dir=a --data-dir b", "--data-dir")]
    [InlineData("--seed 1 --stats --seed=2", "--seed")]
    public void A_flag_given_twice_is_a_command_line_error(string i_Line, string i_Flag)
    {
        GameProcess.Result run = GameProcess.Run(i_Line.Split(' '));

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Equal($"error: {i_Flag} is given more than once", FirstLine(run.Errors));
        Assert.Equal("", run.Output);
    }

    [Theory]
    [InlineData(null, "dotnet ./Hatchmerge.dll")]
    [InlineData("dotnet run --project src/App --", "dotnet run --project src/App --")]
    // Under dotnet run the project is named as seen from where the command was typed (here, the test's folder).
    [InlineData("dotnet run --project {project} --", "dotnet run --project PROJECT --")]
    public void Help_and_hints_name_the_command_that_was_typed(string? i_Typed, string i_Shown)
    {
        // Attribute values must be constants, so PROJECT is filled in here with the absolute path,
        // five levels above the test's output folder. The {project} in the typed command goes to
        // the game unchanged.
        i_Shown = i_Shown.Replace("PROJECT", Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "src", "App")), StringComparison.Ordinal);
        var environment = new Dictionary<string, string> { ["HATCHMERGE_TYPED_COMMAND"] = i_Typed ?? "" };

        GameProcess.Result help = GameProcess.RunWith(environment, "--help");
        GameProcess.Result bad = GameProcess.RunWith(environment, "--bogus");

        Assert.StartsWith($"Usage: {i_Shown} [options]", help.Output, StringComparison.Ordinal);
        Assert.Contains($"'{i_Shown} author move-cells'", help.Output, StringComparison.Ordinal);
        // The hint is the second line of the error output, after the error itself.
        Assert.Equal($"Run '{i_Shown} --help' to see the options.", bad.Errors.Split('\n')[1].TrimEnd());
    }

    [Fact]
    public void A_headless_run_without_a_data_folder_plays_in_a_fresh_folder_it_removes()
    {
        using var home = new TempFolder();
        // Both places point into the temporary home, so a save written to the user's usual
        // location would show up in the final check.
        var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = home.File("data"), ["HOME"] = home.Path };

        GameProcess.Result run = GameProcess.RunWith(environment, "--headless", "--frames", "30");

        Assert.True(run.ExitCode == 0, run.ToString());
        string line = FirstLine(run.Errors);
        Assert.Matches("^note: no --data-dir given, so this headless run uses the new folder (.+hatchmerge-headless-[0-9a-f]+), removed at exit$", line);
        // Cuts out the path after "folder ", 7 characters long, up to the last comma; the note has
        // an earlier comma, so the first one would not do.
        string folder = line[(line.IndexOf("folder ", StringComparison.Ordinal) + 7)..line.LastIndexOf(',')];
        Assert.False(Directory.Exists(folder), "the temporary folder is removed at exit");
        Assert.Empty(Directory.EnumerateFileSystemEntries(home.Path));
    }

    private static string FirstLine(string i_Text) => i_Text.Split('\n')[0].TrimEnd();
}

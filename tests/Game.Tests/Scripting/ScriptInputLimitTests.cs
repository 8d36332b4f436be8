/*
 * Feeds the script parser extreme or hostile text and checks the exact refusal. Most tests go
 * through Refusal, which parses a text under the file name s.txt and hands back the message of the
 * exception. The rest check what must still be accepted at the limits, and what happens when the
 * path is a folder.
 */
using Hatchmerge.Game.Scripting;

namespace Hatchmerge.Game.Tests.Scripting;

/// <summary>Scripts written carelessly or with bad intent: refused in one short, readable line.</summary>
public sealed class ScriptInputLimitTests
{
    private static string Refusal(string i_Text) => Assert.Throws<ScriptException>(() => ScriptParser.Parse(i_Text, "s.txt")).Message;

    [Theory]
    [InlineData("wait 1e6", "s.txt:1: seconds must be a number from 0 to 86400 (one day of game time), got '1e6'")]
    [InlineData("wait 86400.5", "s.txt:1: seconds must be a number from 0 to 86400 (one day of game time), got '86400.5'")]
    [InlineData("drag-at 0 0 10 10 100000", "s.txt:1: seconds must be a number from 0 to 86400 (one day of game time), got '100000'")]
    [InlineData("key \u0001\u0002\u001b[2J", "s.txt:1: unknown key '\\u0001\\u0002\\u001b[2J' (keys are named like A, Digit1, F3, Space, Escape, Enter, Left)")]
    [InlineData("b\u0000ad 1", "s.txt:1: unknown step 'b\\u0000ad' (the steps are wait, tap, press, release, tap-at, drag-at, drag, key, screenshot)")]
    public void A_bad_line_is_refused_with_its_input_escaped(string i_Text, string i_Message)
    {
        Assert.Equal(i_Message, Refusal(i_Text));
    }

    [Fact]
    public void A_wait_of_exactly_one_day_is_allowed()
    {
        // The limit itself belongs to the allowed range.
        Assert.Equal(86_400f, Assert.Single(ScriptParser.Parse("wait 86400", "s.txt").Steps).Seconds);
    }

    [Fact]
    public void A_huge_value_is_quoted_by_its_first_80_characters_and_its_length()
    {
        // 1024 × 1024 is 1,048,576, the length the message must state while it quotes only 80
        // digits.
        string huge = new('9', 1024 * 1024);

        string message = Refusal("wait " + huge);

        Assert.Equal("s.txt:1: seconds must be a number from 0 to 86400 (one day of game time), got '" + new string('9', 80) + "… (1048576 characters)'", message);
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\r")]
    public void Every_kind_of_line_ending_separates_steps(string i_Ending)
    {
        string text = string.Join(i_Ending, "wait 1", "", "tap-at 10 20", "key A", "wait 2");

        IReadOnlyList<ScriptStep> steps = ScriptParser.Parse(text, "s.txt").Steps;

        Assert.Equal([eScriptCommand.Wait, eScriptCommand.TapAt, eScriptCommand.Key, eScriptCommand.Wait], steps.Select(s => s.Command));
        Assert.Equal([1, 3, 4, 5], steps.Select(s => s.LineNumber));
        Assert.StartsWith("s.txt:3: unknown step 'tapp' ", Refusal(string.Join(i_Ending, "wait 1", "", "tapp 1")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_script_path_that_is_a_folder_says_so()
    {
        string folder = Directory.CreateTempSubdirectory("hatchmerge-script-").FullName;
        try
        {
            var refusal = Assert.Throws<ScriptException>(() => ScriptParser.ParseFile(folder));
            Assert.Equal($"{folder}:0: cannot read the script: it is a folder, not a file", refusal.Message);
        }
        finally
        {
            // The folder is removed even when an assertion fails.
            Directory.Delete(folder);
        }
    }
}

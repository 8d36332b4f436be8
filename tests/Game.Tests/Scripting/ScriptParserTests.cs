/*
 * Checks how script text becomes a list of steps, without any scene. One long script covers the
 * step kinds and their values, one theory covers the ways to write a target, and another covers
 * faulty lines with their number and reason. The parser also keeps track of the finger from step
 * to step, so a release without a press is refused before anything is played.
 */
using System.Numerics;
using Hatchmerge.Engine.Input;
using Hatchmerge.Game.Scripting;

namespace Hatchmerge.Game.Tests.Scripting;

public class ScriptParserTests
{
    /// <summary>
    /// Also fails when the line gives no step or more than one, so callers can rely on having
    /// exactly one.
    /// </summary>
    private static ScriptStep Single(string line) => Assert.Single(ScriptParser.Parse(line, "t.txt").Steps);

    [Fact]
    public void Every_step_kind_parses_with_its_values_and_line_numbers()
    {
        const string text = """
            # a comment line

            wait 1.5
            tap @TapEggButton
            press "Top Coins"
            release
            tap-at 540 960   # a comment after the step
            drag-at 0 0 1080 1920 0.25
            drag cell:0,1 cell:2,1 0.4
            key F3
            key 7
            screenshot shots/board one.png
            """;
        IReadOnlyList<ScriptStep> steps = ScriptParser.Parse(text, "t.txt").Steps;

        Assert.Equal(
            [eScriptCommand.Wait, eScriptCommand.Tap, eScriptCommand.Press, eScriptCommand.Release, eScriptCommand.TapAt,
             eScriptCommand.DragAt, eScriptCommand.Drag, eScriptCommand.Key, eScriptCommand.Key, eScriptCommand.Screenshot],
            steps.Select(s => s.Command));
        Assert.Equal([3, 4, 5, 6, 7, 8, 9, 10, 11, 12], steps.Select(s => s.LineNumber));
        Assert.Equal(1.5f, steps[0].Seconds);
        // The quotes are removed and the space between the words is kept.
        Assert.Equal("Top Coins", steps[2].From!.Names[0]);
        Assert.Equal(new Vector2(540, 960), steps[4].FromPoint);
        Assert.Equal((new Vector2(0, 0), new Vector2(1080, 1920), 0.25f), (steps[5].FromPoint, steps[5].ToPoint, steps[5].Seconds));
        Assert.Equal((0, 1, 2, 1, 0.4f), (steps[6].From!.CellX, steps[6].From!.CellZ, steps[6].To!.CellX, steps[6].To!.CellZ, steps[6].Seconds));
        // A single digit is accepted as a short form: 7 gives Digit7.
        Assert.Equal((Key.F3, Key.Digit7), (steps[7].Key, steps[8].Key));
        // The path is the rest of the line, so it may hold spaces without quotes.
        Assert.Equal("shots/board one.png", steps[9].Path);
    }

    /// <summary>
    /// The form decides the kind: a slash makes a path, @ a component class, cell: a board cell,
    /// and anything else is a plain name, spaces included. Without a # the index is 0, and cell
    /// numbers may be negative.
    /// </summary>
    [Theory]
    [InlineData("tap Coins Target", eScriptTargetKind.Name, "Coins Target", "", 0)]
    [InlineData("tap HUD/Top Coins/Coins Text", eScriptTargetKind.Path, "HUD", "", 0)]
    [InlineData("tap @Monster", eScriptTargetKind.Component, "", "Monster", 0)]
    [InlineData("tap @Monster#3", eScriptTargetKind.Component, "", "Monster", 3)]
    [InlineData("tap cell:-1,4", eScriptTargetKind.Cell, "", "", 0)]
    public void Targets_are_told_apart_by_their_form(string line, eScriptTargetKind kind, string firstName, string type, int index)
    {
        ScriptTarget target = Single(line).From!;
        Assert.Equal(kind, target.Kind);
        // Component and cell targets have no names, so an empty list is compared as an empty
        // string.
        Assert.Equal(firstName, target.Names.Count > 0 ? target.Names[0] : "");
        Assert.Equal((type, index), (target.TypeName, target.Index));
        if (kind == eScriptTargetKind.Cell) Assert.Equal((-1, 4), (target.CellX, target.CellZ));
    }

    [Theory]
    [InlineData("jump 3", 1, "unknown step 'jump'")]
    [InlineData("wait", 1, "'wait' takes 1 value, got no value")]
    [InlineData("wait -1", 1, "seconds must be a number from 0 to 86400 (one day of game time), got '-1'")]
    [InlineData("wait soon", 1, "got 'soon'")]
    [InlineData("wait NaN", 1, "got 'NaN'")]
    [InlineData("tap", 1, "'tap' needs a value")]
    [InlineData("tap @", 1, "'@' must be followed by a class name")]
    [InlineData("tap @Cell#x", 1, "the number after '#' must be a whole number from 0")]
    [InlineData("tap @Cell#-1", 1, "the number after '#' must be a whole number from 0")]
    [InlineData("tap cell:1", 1, "a cell is written cell:X,Z")]
    [InlineData("tap HUD//Input", 1, "has an empty name")]
    [InlineData("tap-at 1081 0", 1, "x must be a number from 0 to 1080")]
    [InlineData("tap-at 0 1920.5", 1, "y must be a number from 0 to 1920")]
    [InlineData("drag a b", 1, "'drag' takes 3 values, got 2 values")]
    [InlineData("release", 1, "release without a press before it")]
    [InlineData("wait 1\npress a\npress b", 3, "press while the finger is already down")]
    [InlineData("press a\ntap b", 2, "the finger is held by a press")]
    [InlineData("key Shiftt", 1, "unknown key 'Shiftt'")]
    [InlineData("key 12", 1, "unknown key '12'")]
    [InlineData("key None", 1, "unknown key 'None'")]
    [InlineData("tap \"Top Coins", 1, "a quote is not closed")]
    [InlineData("\n\n# fine\nwait 1\nwaiting 2", 5, "unknown step 'waiting'")]
    public void A_bad_line_is_reported_with_its_number_and_reason(string text, int line, string reason)
    {
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse(text, "s.txt"));
        Assert.Equal(line, e.LineNumber);
        // Problem holds the bare reason; Message puts the file name and line in front of it.
        Assert.Contains(reason, e.Problem, StringComparison.Ordinal);
        Assert.StartsWith($"s.txt:{line}: ", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Windows_line_ends_and_a_hash_inside_a_word_are_not_comments()
    {
        IReadOnlyList<ScriptStep> steps = ScriptParser.Parse("tap @Monster#1\r\nwait 2\r\n", "s.txt").Steps;
        Assert.Equal(1, steps[0].From!.Index);
        Assert.Equal(2f, steps[1].Seconds);
    }

    [Fact]
    public void A_missing_file_is_a_script_error_not_a_crash()
    {
        // The new Guid in the name ensures that no such file exists.
        var e = Assert.Throws<ScriptException>(() => ScriptParser.ParseFile(Path.Combine(Path.GetTempPath(), "no-such-script-" + Guid.NewGuid() + ".txt")));
        Assert.Contains("cannot read the script", e.Problem, StringComparison.Ordinal);
    }
}

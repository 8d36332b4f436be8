/*
 * Turns the text of a session script into a ScriptProgram that ScriptPlayer can play without
 * checking the syntax again. ParseFile reads the file and hands its text to Parse, which splits
 * each line into words with ScriptLineReader, builds a step from them in ParseStep and then passes
 * it to CheckFinger. The small helpers below check one kind of value each and throw a
 * ScriptException with the source name and line, so the first problem ends the parse and no
 * partial program is returned. Whether a named target exists in the scene is not checked here;
 * that is resolved during play.
 */
using System.Globalization;
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;

namespace Hatchmerge.Game.Scripting;

/// <summary>
/// Reads a session script: one step a line, '#' comments, blank lines ignored. Every line is checked
/// before anything plays, so a typo near the end does not surface after minutes of play; the first bad
/// line throws a <see cref="ScriptException"/> naming it.
/// </summary>
public static class ScriptParser
{
    /// <summary>The canvas the coordinates of <c>tap-at</c> and <c>drag-at</c> refer to (origin top-left).</summary>
    public static readonly Vector2 ReferenceResolution = new(1080f, 1920f);

    /// <summary>
    /// Shown only in the error for an unknown step, so it has to be kept in line with the cases of
    /// ParseStep by hand.
    /// </summary>
    private const string k_Steps = "wait, tap, press, release, tap-at, drag-at, drag, key, screenshot";

    /// <summary>Longest wait or drag: one day of game time; more is a typo that would run for hours.</summary>
    public const float k_MaxSeconds = 86_400f;

    /// <summary>Reads and parses a script file.</summary>
    public static ScriptProgram ParseFile(string i_Path)
    {
        string text;
        // Reading a folder as a file fails with a message about access, so the folder is caught
        // first and named for what it is.
        if (Directory.Exists(i_Path)) throw new ScriptException(i_Path, 0, "cannot read the script: it is a folder, not a file");
        try
        {
            text = File.ReadAllText(i_Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ScriptException(i_Path, 0, $"cannot read the script: {e.Message}");
        }
        return Parse(text, i_Path);
    }

    public static ScriptProgram Parse(string i_Text, string i_SourceName)
    {
        var steps = new List<ScriptStep>();
        var words = new List<string>();
        // Files from any system: CR LF, LF and a lone CR all end a line.
        string[] lines = i_Text.Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n').Split('\n');
        // Carries the finger's state from line to line. It is not checked after the loop, so a
        // script may end with the finger down; ScriptPlayer lifts it then.
        bool pressed = false;
        for (int n = 0; n < lines.Length; n++)
        {
            int lineNumber = n + 1;
            string line = lines[n];
            // TrySplit clears the shared word list before filling it, so nothing is left over from
            // the line before.
            if (!ScriptLineReader.TrySplit(line, words, out string error)) throw new ScriptException(i_SourceName, lineNumber, error);
            if (words.Count == 0) continue;
            ScriptStep step = ParseStep(words, lineNumber, i_SourceName);
            CheckFinger(step, ref pressed, i_SourceName);
            steps.Add(step);
        }
        return new ScriptProgram(i_SourceName, steps);
    }

    /// <summary>
    /// Word 0 is the command and is matched case-sensitively, so "Tap" is an unknown step. The
    /// number of values is checked before any of them is read, which keeps the indexing below in
    /// range.
    /// </summary>
    private static ScriptStep ParseStep(List<string> i_Words, int i_Line, string i_Source)
    {
        string command = i_Words[0];
        switch (command)
        {
            case "wait":
                Count(i_Words, 1, "wait SECONDS", i_Line, i_Source);
                return new ScriptStep { LineNumber = i_Line, Command = eScriptCommand.Wait, Seconds = Seconds(i_Words[1], i_Line, i_Source) };
            case "tap":
            case "press":
                return new ScriptStep
                {
                    LineNumber = i_Line,
                    Command = command == "tap" ? eScriptCommand.Tap : eScriptCommand.Press,
                    From = Target(JoinRest(i_Words, command + " NAME", i_Line, i_Source), i_Line, i_Source),
                };
            case "release":
                Count(i_Words, 0, "release", i_Line, i_Source);
                return new ScriptStep { LineNumber = i_Line, Command = eScriptCommand.Release };
            case "tap-at":
                Count(i_Words, 2, "tap-at X Y", i_Line, i_Source);
                return new ScriptStep { LineNumber = i_Line, Command = eScriptCommand.TapAt, FromPoint = Point(i_Words[1], i_Words[2], i_Line, i_Source) };
            case "drag-at":
                Count(i_Words, 5, "drag-at X1 Y1 X2 Y2 SECONDS", i_Line, i_Source);
                return new ScriptStep
                {
                    LineNumber = i_Line,
                    Command = eScriptCommand.DragAt,
                    FromPoint = Point(i_Words[1], i_Words[2], i_Line, i_Source),
                    ToPoint = Point(i_Words[3], i_Words[4], i_Line, i_Source),
                    Seconds = Seconds(i_Words[5], i_Line, i_Source),
                };
            case "drag":
                // Two names stand side by side here, so the rest of the line cannot be joined as
                // for tap: drag Top Coins Shop 1 has four values and is refused, while drag "Top
                // Coins" Shop 1 has three.
                Count(i_Words, 3, "drag NAME NAME SECONDS (quote names that have blanks)", i_Line, i_Source);
                return new ScriptStep
                {
                    LineNumber = i_Line,
                    Command = eScriptCommand.Drag,
                    From = Target(i_Words[1], i_Line, i_Source),
                    To = Target(i_Words[2], i_Line, i_Source),
                    Seconds = Seconds(i_Words[3], i_Line, i_Source),
                };
            case "key":
                Count(i_Words, 1, "key KEY", i_Line, i_Source);
                return new ScriptStep { LineNumber = i_Line, Command = eScriptCommand.Key, Key = KeyOf(i_Words[1], i_Line, i_Source) };
            case "screenshot":
                return new ScriptStep { LineNumber = i_Line, Command = eScriptCommand.Screenshot, Path = JoinRest(i_Words, "screenshot PATH", i_Line, i_Source) };
            default:
                throw new ScriptException(i_Source, i_Line, $"unknown step '{InputQuote.Quote(command)}' (the steps are {k_Steps})");
        }
    }

    /// <summary>One finger plays the script: a press must be released before anything else touches the screen.</summary>
    private static void CheckFinger(ScriptStep i_Step, ref bool io_Pressed, string i_Source)
    {
        switch (i_Step.Command)
        {
            case eScriptCommand.Press:
                if (io_Pressed) throw new ScriptException(i_Source, i_Step.LineNumber, "press while the finger is already down (release first)");
                io_Pressed = true;
                break;
            case eScriptCommand.Release:
                if (!io_Pressed) throw new ScriptException(i_Source, i_Step.LineNumber, "release without a press before it");
                io_Pressed = false;
                break;
            // Wait, key and screenshot match no case and so are allowed while the finger is down,
            // which lets a script hold a press for a time.
            case eScriptCommand.Tap or eScriptCommand.TapAt or eScriptCommand.Drag or eScriptCommand.DragAt:
                if (io_Pressed) throw new ScriptException(i_Source, i_Step.LineNumber, "the finger is held by a press (release first)");
                break;
        }
    }

    private static void Count(List<string> i_Words, int i_Arguments, string i_Usage, int i_Line, string i_Source)
    {
        // The command itself is in the list, hence the minus one: a bare "wait" has one word and
        // is reported as "takes 1 value, got no value".
        if (i_Words.Count - 1 != i_Arguments)
            throw new ScriptException(i_Source, i_Line, $"'{InputQuote.Quote(i_Words[0])}' takes {Plural(i_Arguments)}, got {Plural(i_Words.Count - 1)}: write {i_Usage}");
    }

    private static string Plural(int i_Count) => i_Count switch
    {
        0 => "no value",
        1 => "1 value",
        _ => i_Count.ToString(CultureInfo.InvariantCulture) + " values",
    };

    /// <summary>Names may hold blanks, so a one-target step takes the rest of the line.</summary>
    private static string JoinRest(List<string> i_Words, string i_Usage, int i_Line, string i_Source)
    {
        if (i_Words.Count < 2) throw new ScriptException(i_Source, i_Line, $"'{InputQuote.Quote(i_Words[0])}' needs a value: write {i_Usage}");
        // The words are joined with single blanks, so tap Top   Coins looks for "Top Coins"; a
        // name with several blanks in a row has to be quoted to keep them.
        return string.Join(' ', i_Words.GetRange(1, i_Words.Count - 1));
    }

    /// <summary>
    /// Parse answers null together with a reason but knows no line, so the place is added here.
    /// </summary>
    private static ScriptTarget Target(string i_Text, int i_Line, string i_Source) =>
        ScriptTarget.Parse(i_Text, out string error) ?? throw new ScriptException(i_Source, i_Line, error);

    /// <summary>
    /// Reads with the invariant culture, so "1.5" means the same on every machine and "1,5" is
    /// refused. Both ends of the range are allowed; 0 makes a drag reach its end on its first move.
    /// The limit is written out in the message, so it must change together with k_MaxSeconds.
    /// </summary>
    private static float Seconds(string i_Text, int i_Line, string i_Source)
    {
        if (float.TryParse(i_Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) && value >= 0f && value <= k_MaxSeconds)
            return value;
        throw new ScriptException(i_Source, i_Line, $"seconds must be a number from 0 to 86400 (one day of game time), got '{InputQuote.Quote(i_Text)}'");
    }

    private static Vector2 Point(string i_X, string i_Y, int i_Line, string i_Source) =>
        new(Coordinate(i_X, ReferenceResolution.X, "x", i_Line, i_Source), Coordinate(i_Y, ReferenceResolution.Y, "y", i_Line, i_Source));

    /// <summary>
    /// Both edges count as on the canvas: x may be 0 or 1080, but not 1080.5. NaN fails the
    /// comparisons and infinity fails the upper bound, so neither needs a check of its own.
    /// </summary>
    private static float Coordinate(string i_Text, float i_Max, string i_Axis, int i_Line, string i_Source)
    {
        if (float.TryParse(i_Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && value >= 0f && value <= i_Max)
            return value;
        throw new ScriptException(i_Source, i_Line,
            $"{i_Axis} must be a number from 0 to {i_Max.ToString(CultureInfo.InvariantCulture)} (canvas pixels of {ReferenceResolution.X.ToString(CultureInfo.InvariantCulture)}×{ReferenceResolution.Y.ToString(CultureInfo.InvariantCulture)}), got '{InputQuote.Quote(i_Text)}'");
    }

    private static Key KeyOf(string i_Text, int i_Line, string i_Source)
    {
        // A single digit means the digit key: "7" becomes Digit0 + 7, which relies on the digit
        // keys having consecutive values in Key.
        if (i_Text.Length == 1 && char.IsAsciiDigit(i_Text[0])) return Key.Digit0 + (i_Text[0] - '0');
        // Enum.TryParse also reads numbers as raw enum values, so text that starts with a digit,
        // such as "12", is kept away from it. None is a member of Key but no key to press, so it
        // is refused by name.
        if (!char.IsAsciiDigit(i_Text[0]) && Enum.TryParse(i_Text, ignoreCase: true, out Key key) && key != Key.None && Enum.IsDefined(key)) return key;
        throw new ScriptException(i_Source, i_Line, $"unknown key '{InputQuote.Quote(i_Text)}' (keys are named like A, Digit1, F3, Space, Escape, Enter, Left)");
    }
}

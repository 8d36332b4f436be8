using Hatchmerge.Game.Scripting;

namespace Hatchmerge.Smoke;

/// <summary>
/// When each step of a session script happens in a headless run (60 frames a second), by the player's
/// frame rules: the player runs at the end of each frame from the first one, a touch it queues is
/// applied by the next frame, a tap is down one frame and up the next, a wait ends in the first frame
/// its seconds have passed, and a drag moves for its seconds before it lets go.
/// </summary>
internal sealed class ScriptTimeline
{
    public const double FrameTime = 1.0 / 60.0;
    private const double k_Epsilon = 1e-6;

    /// <summary>A step and the game times of its frames: its start, its finger down and up (NaN for a wait).</summary>
    public sealed record Step(ScriptStep Line, double Start, double Press, double Release);

    private ScriptTimeline(List<Step> i_Steps, double i_End)
    {
        Steps = i_Steps;
        End = i_End;
    }

    public IReadOnlyList<Step> Steps { get; }

    /// <summary>The time of the frame in which the script finishes and the run ends.</summary>
    public double End { get; }

    public IEnumerable<Step> Of(eScriptCommand i_Command) => Steps.Where(s => s.Line.Command == i_Command);

    public static ScriptTimeline Read(string i_Path)
    {
        ScriptProgram program = ScriptParser.ParseFile(i_Path);
        var steps = new List<Step>();
        long frame = 1;
        foreach (ScriptStep line in program.Steps)
        {
            long start = frame;
            switch (line.Command)
            {
                case eScriptCommand.Wait:
                    frame += FramesOf(line.Seconds);
                    steps.Add(new Step(line, Time(start), double.NaN, double.NaN));
                    break;
                case eScriptCommand.Tap:
                case eScriptCommand.TapAt:
                    frame += 2;
                    steps.Add(new Step(line, Time(start), Time(start + 1), Time(start + 2)));
                    break;
                case eScriptCommand.Drag:
                case eScriptCommand.DragAt:
                    frame += Math.Max(1, FramesOf(line.Seconds)) + 2;
                    steps.Add(new Step(line, Time(start), Time(start + 1), Time(frame)));
                    break;
                default:
                    throw new NotSupportedException($"line {line.LineNumber}: the timeline knows no {line.Command} step");
            }
        }
        return new ScriptTimeline(steps, Time(frame));
    }

    private static long FramesOf(float i_Seconds) => (long)Math.Ceiling(i_Seconds / FrameTime - k_Epsilon / FrameTime);

    private static double Time(long i_Frame) => i_Frame * FrameTime;
}

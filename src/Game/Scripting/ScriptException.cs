namespace Hatchmerge.Game.Scripting;

/// <summary>
/// A script line that cannot be played, found while parsing or while playing. The message is one line
/// that names the file and the line; the command line answers it with <see cref="k_ExitCode"/>.
/// </summary>
public sealed class ScriptException : Exception
{
    public const int k_ExitCode = 2;

    public ScriptException(string i_SourceName, int i_LineNumber, string i_Problem)
        : base($"{i_SourceName}:{i_LineNumber}: {i_Problem}")
    {
        SourceName = i_SourceName;
        LineNumber = i_LineNumber;
        Problem = i_Problem;
    }

    public ScriptException() { }

    public ScriptException(string i_Message) : base(i_Message) { }

    public ScriptException(string i_Message, Exception i_InnerException) : base(i_Message, i_InnerException) { }

    public string SourceName { get; } = "";

    /// <summary>1 for the first line; 0 when the problem is not on a line (an unreadable file).</summary>
    public int LineNumber { get; }

    /// <summary>What is wrong, without the place.</summary>
    public string Problem { get; } = "";
}

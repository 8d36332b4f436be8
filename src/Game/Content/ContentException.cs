namespace Hatchmerge.Game.Content;

/// <summary>
/// Designer data that cannot be used. Each entry of <see cref="Lines"/> is one failure on one line, naming
/// the file, the place inside it and the offending value; the message is those lines.
/// </summary>
public sealed class ContentException : Exception
{
    public ContentException(IReadOnlyList<string> i_Lines) : base(string.Join('\n', i_Lines)) => Lines = i_Lines;

    public ContentException() : this([]) { }

    public ContentException(string i_Message) : this([i_Message]) { }

    public ContentException(string i_Message, Exception i_InnerException) : base(i_Message, i_InnerException) => Lines = [i_Message];

    public IReadOnlyList<string> Lines { get; }

    /// <summary>What start-up prints: the first failure, with a count of any others, on one line.</summary>
    public string OneLine => Lines.Count switch
    {
        0 => "content: unknown failure",
        1 => Lines[0],
        _ => Lines[0] + " (and " + (Lines.Count - 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + " more)",
    };

    /// <summary>Exit code of a start-up stopped by bad content.</summary>
    public const int k_ExitCode = 4;
}

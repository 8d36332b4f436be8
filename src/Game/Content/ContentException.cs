namespace Hatchmerge.Game.Content;

/// <summary>
/// Designer data that cannot be used. Each entry of <see cref="Lines"/> is one failure on one line, naming
/// the file, the place inside it and the offending value; the message is those lines.
/// </summary>
public sealed class ContentException : Exception
{
    public ContentException(IReadOnlyList<string> lines) : base(string.Join('\n', lines)) => Lines = lines;

    public ContentException() : this([]) { }

    public ContentException(string message) : this([message]) { }

    public ContentException(string message, Exception innerException) : base(message, innerException) => Lines = [message];

    public IReadOnlyList<string> Lines { get; }

    /// <summary>What start-up prints: the first failure, with a count of any others, on one line.</summary>
    public string OneLine => Lines.Count switch
    {
        0 => "content: unknown failure",
        1 => Lines[0],
        _ => Lines[0] + " (and " + (Lines.Count - 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + " more)",
    };

    /// <summary>Exit code of a start-up stopped by bad content.</summary>
    public const int ExitCode = 4;
}

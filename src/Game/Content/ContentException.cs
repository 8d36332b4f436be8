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

    /// <summary>Exit code of a start-up stopped by bad content.</summary>
    public const int k_ExitCode = 4;
}

namespace Hatchmerge.Game.Content;

/// <summary>
/// The failures found while reading one file, each written as one line prefixed with the file's name
/// as the designer knows it (for example <c>content/config/Haptics.json</c>). A file read for an authoring
/// tool lets its sets relax rules about data the tool is about to rewrite.
/// </summary>
internal sealed class ContentFile(string displayPath, List<string> sink, bool forAuthoring = false)
{
    private readonly int m_StartCount = sink.Count;

    public string DisplayPath { get; } = displayPath;

    /// <summary>Read by an authoring tool rather than by the game (see <see cref="ContentIssues.ForAuthoring"/>).</summary>
    public bool ForAuthoring { get; } = forAuthoring;

    public bool HasErrors => sink.Count > m_StartCount;

    /// <summary>Failures of this file so far, to tell whether one step added any.</summary>
    public int ErrorCount => sink.Count - m_StartCount;

    public void Fail(string message) => sink.Add(DisplayPath + ": " + message);

    public void Fail(string jsonPath, string message) => sink.Add(DisplayPath + ": " + jsonPath + ": " + message);
}

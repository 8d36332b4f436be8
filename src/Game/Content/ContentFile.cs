namespace Hatchmerge.Game.Content;

/// <summary>
/// The failures found while reading one file, each written as one line prefixed with the file's name
/// as the designer knows it (for example <c>content/config/Haptics.json</c>). A file read for an authoring
/// tool lets its sets relax rules about data the tool is about to rewrite.
/// </summary>
internal sealed class ContentFile(string i_DisplayPath, List<string> i_Sink, bool i_ForAuthoring = false)
{
    private readonly int m_StartCount = i_Sink.Count;

    public string DisplayPath { get; } = i_DisplayPath;

    /// <summary>Read by an authoring tool rather than by the game (see <see cref="ContentIssues.ForAuthoring"/>).</summary>
    public bool ForAuthoring { get; } = i_ForAuthoring;

    public bool HasErrors => i_Sink.Count > m_StartCount;

    /// <summary>Failures of this file so far, to tell whether one step added any.</summary>
    public int ErrorCount => i_Sink.Count - m_StartCount;

    public void Fail(string i_Message) => i_Sink.Add(DisplayPath + ": " + i_Message);

    public void Fail(string i_JsonPath, string i_Message) => i_Sink.Add(DisplayPath + ": " + i_JsonPath + ": " + i_Message);
}

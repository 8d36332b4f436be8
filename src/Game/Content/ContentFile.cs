namespace Hatchmerge.Game.Content;

/// <summary>
/// The failures found while reading one file, each written as one line prefixed with the file's name
/// as the designer knows it (for example <c>content/config/Haptics.json</c>).
/// </summary>
internal sealed class ContentFile(string displayPath, List<string> sink)
{
    private readonly int m_StartCount = sink.Count;

    public string DisplayPath { get; } = displayPath;

    public bool HasErrors => sink.Count > m_StartCount;

    public void Fail(string message) => sink.Add(DisplayPath + ": " + message);

    public void Fail(string jsonPath, string message) => sink.Add(DisplayPath + ": " + jsonPath + ": " + message);
}

namespace Hatchmerge.Game.Content;

/// <summary>
/// The failures found while reading one file, each written as one line prefixed with the file's name
/// as the designer knows it (for example <c>content/config/Haptics.json</c>).
/// </summary>
internal sealed class ContentFile(string i_DisplayPath, List<string> i_Sink)
{
    private readonly int m_StartCount = i_Sink.Count;

    public string DisplayPath { get; } = i_DisplayPath;

    public bool HasErrors => i_Sink.Count > m_StartCount;

    public void Fail(string i_Message) => i_Sink.Add(DisplayPath + ": " + i_Message);

    public void Fail(string i_JsonPath, string i_Message) => i_Sink.Add(DisplayPath + ": " + i_JsonPath + ": " + i_Message);
}

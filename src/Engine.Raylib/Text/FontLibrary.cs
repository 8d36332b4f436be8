namespace Hatchmerge.Engine.RaylibHost.Text;

/// <summary>Weights of the game's one typeface.</summary>
public enum FontWeight
{
    Regular,
    Bold,
    ExtraBold,
}

/// <summary>
/// The bundled typeface in its weights, read from the <c>fonts/</c> folder beside the game. When a file
/// is missing, text falls back to the window library's built-in font, with one warning for the run.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    private readonly FontAtlas?[] m_Atlases = new FontAtlas?[3];
    private readonly string m_Folder;
    private readonly int[] m_Codepoints = FontAtlasBuilder.DefaultCodepoints();
    private FontAtlas? m_Fallback;
    private bool m_Warned;

    public FontLibrary(string? folder = null)
    {
        m_Folder = folder ?? Path.Combine(AppContext.BaseDirectory, "fonts");
        // The heaviest weight carries titles, buttons and numbers: load it now, the others when asked.
        Primary = Get(FontWeight.ExtraBold);
    }

    /// <summary>The weight most of the game's text uses.</summary>
    public FontAtlas Primary { get; }

    public bool UsesFallback => m_Fallback is not null && ReferenceEquals(Primary, m_Fallback);

    public static string FileName(FontWeight weight) => weight switch
    {
        FontWeight.Regular => "OpenSans-Regular.ttf",
        FontWeight.Bold => "OpenSans-Bold.ttf",
        _ => "OpenSans-ExtraBold.ttf",
    };

    public FontAtlas Get(FontWeight weight)
    {
        int index = (int)weight;
        if (m_Atlases[index] is { } atlas) return atlas;
        string path = Path.Combine(m_Folder, FileName(weight));
        FontAtlas loaded;
        try
        {
            loaded = FontAtlasBuilder.FromTtf(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path), m_Codepoints);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            if (!m_Warned) Console.Error.WriteLine($"warning: font {path} not found or unreadable ({e.Message}); using the built-in font");
            m_Warned = true;
            loaded = m_Fallback ??= FontAtlasBuilder.Fallback();
        }
        m_Atlases[index] = loaded;
        return loaded;
    }

    public void Dispose()
    {
        for (int i = 0; i < m_Atlases.Length; i++)
        {
            if (m_Atlases[i] is { } a && !ReferenceEquals(a, m_Fallback)) a.Dispose();
            m_Atlases[i] = null;
        }
        m_Fallback?.Dispose();
    }
}

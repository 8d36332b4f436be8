namespace Hatchmerge.Engine.RaylibHost.Text;

/// <summary>
/// The bundled typeface, read from the <c>fonts/</c> folder beside the game. Casual-game text is heavy:
/// plain text is drawn in the Bold weight and bold text in ExtraBold, both in one texture. When a file is
/// missing, text falls back to the window library's built-in font, with one warning line for the run.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    public const string BoldFile = "OpenSans-Bold.ttf";
    public const string ExtraBoldFile = "OpenSans-ExtraBold.ttf";

    private readonly FontAtlas[] m_Atlases;

    public FontLibrary(string? folder = null)
    {
        folder ??= Path.Combine(AppContext.BaseDirectory, "fonts");
        try
        {
            var files = new List<(string, byte[])>
            {
                (BoldFile, File.ReadAllBytes(Path.Combine(folder, BoldFile))),
                (ExtraBoldFile, File.ReadAllBytes(Path.Combine(folder, ExtraBoldFile))),
            };
            m_Atlases = FontAtlasBuilder.FromTtfs(files, FontAtlasBuilder.DefaultCodepoints());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Console.Error.WriteLine($"warning: the game font is missing or unreadable in {folder} ({e.Message}); using the built-in font");
            FontAtlas fallback = FontAtlasBuilder.Fallback();
            m_Atlases = [fallback, fallback];
            UsesFallback = true;
        }
    }

    /// <summary>The weight of plain text.</summary>
    public FontAtlas Primary => m_Atlases[0];

    /// <summary>The weight of bold text, titles, buttons and numbers.</summary>
    public FontAtlas Heavy => m_Atlases[1];

    public bool UsesFallback { get; }

    public FontAtlas ForBold(bool bold) => bold ? Heavy : Primary;

    public void Dispose()
    {
        foreach (FontAtlas atlas in m_Atlases) atlas.Dispose();
    }
}

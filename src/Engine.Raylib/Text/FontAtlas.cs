using Raylib_cs;

namespace Hatchmerge.Engine.RaylibHost.Text;

/// <summary>
/// A font ready to draw: its glyphs in one texture, either a signed distance field (the bundled font)
/// or plain coverage (the window library's built-in fallback font). Sizes given to it are line heights
/// in pixels; metrics are kept at <see cref="BaseSize"/> and scaled.
/// </summary>
internal sealed class FontAtlas : IDisposable
{
    private const int k_DirectCount = 0x250;

    private readonly Glyph[] m_Direct = new Glyph[k_DirectCount];
    private readonly bool[] m_HasDirect = new bool[k_DirectCount];
    private readonly Dictionary<int, Glyph> m_Others = [];
    private readonly Glyph m_Missing;
    private bool m_Disposed;

    public FontAtlas(string name, Texture2D texture, int baseSize, bool isDistanceField, float spread,
        float ascent, float linePerEm, IEnumerable<(int Codepoint, Glyph Glyph)> glyphs, bool ownsTexture)
    {
        LinePerEm = linePerEm;
        Name = name;
        Texture = texture;
        BaseSize = baseSize;
        IsDistanceField = isDistanceField;
        Spread = spread;
        Ascent = ascent;
        OwnsTexture = ownsTexture;
        foreach ((int cp, Glyph g) in glyphs)
        {
            if (cp >= 0 && cp < k_DirectCount) { m_Direct[cp] = g; m_HasDirect[cp] = true; }
            else m_Others[cp] = g;
        }
        m_Missing = TryGet('?', out Glyph q) ? q : default;
    }

    public string Name { get; }
    public Texture2D Texture { get; }
    /// <summary>Line height, in atlas pixels, that the glyph metrics are measured at.</summary>
    public int BaseSize { get; }
    public bool IsDistanceField { get; }
    /// <summary>How many base-size pixels the distance field reaches beyond the outline.</summary>
    public float Spread { get; }
    /// <summary>Distance from the top of the line to the baseline, in base-size pixels.</summary>
    public float Ascent { get; }
    /// <summary>Line height over the em size: turns a UI font size (an em) into this atlas's line size.</summary>
    public float LinePerEm { get; }
    private bool OwnsTexture { get; }

    public bool TryGet(int codepoint, out Glyph glyph)
    {
        if (codepoint >= 0 && codepoint < k_DirectCount)
        {
            glyph = m_Direct[codepoint];
            return m_HasDirect[codepoint];
        }
        return m_Others.TryGetValue(codepoint, out glyph);
    }

    /// <summary>The glyph of a codepoint, or the question mark for characters the font lacks.</summary>
    public Glyph Get(int codepoint) => TryGet(codepoint, out Glyph g) ? g : m_Missing;

    /// <summary>Width of one line of text at <paramref name="size"/>, letter spacing included.</summary>
    public float MeasureLine(ReadOnlySpan<char> text, float size, float letterSpacing = 0f)
    {
        float scale = size / BaseSize;
        float width = 0f;
        int count = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = ReadCodepoint(text, ref i);
            width += Get(cp).Advance * scale;
            count++;
        }
        if (count > 1) width += letterSpacing * (count - 1);
        return width;
    }

    /// <summary>Reads the codepoint at <paramref name="index"/>, stepping over the low half of a surrogate pair.</summary>
    public static int ReadCodepoint(ReadOnlySpan<char> text, ref int index)
    {
        char c = text[index];
        if (char.IsHighSurrogate(c) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
        {
            index++;
            return char.ConvertToUtf32(c, text[index]);
        }
        return c;
    }

    public void Dispose()
    {
        if (m_Disposed) return;
        m_Disposed = true;
        if (OwnsTexture) Raylib.UnloadTexture(Texture);
    }
}

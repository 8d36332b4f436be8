using System.Numerics;
using Hatchmerge.Engine.RaylibHost.Drawing;

namespace Hatchmerge.Engine.RaylibHost.Text;

/// <summary>Lays glyphs of one line out along the pen and hands them to the batch.</summary>
internal static class TextPainter
{
    /// <summary>Edge offset in field units for an outline of <paramref name="width"/> pixels at <paramref name="size"/>.</summary>
    public static float OutlineDilation(FontAtlas font, float size, float width)
    {
        if (!font.IsDistanceField || width <= 0f || size <= 0f) return width > 0f ? 0.1f : 0f;
        float basePixels = width * font.BaseSize / size;
        return MathF.Min(basePixels * (127f / 255f) / font.Spread, 0.46f);
    }

    /// <summary>Extra blur in field units for a soft shadow of <paramref name="blur"/> pixels at <paramref name="size"/>.</summary>
    public static float Blur(FontAtlas font, float size, float blur)
    {
        if (!font.IsDistanceField || blur <= 0f || size <= 0f) return 0f;
        return MathF.Min(blur * font.BaseSize / size * (127f / 255f) / font.Spread, 0.45f);
    }

    /// <summary>
    /// Draws one line with its top-left at local (<paramref name="x"/>, <paramref name="top"/>);
    /// returns the pen position after it.
    /// </summary>
    public static float DrawLine(UiBatch batch, in Matrix3x2 m, FontAtlas font, ReadOnlySpan<char> text,
        float x, float top, float size, Rgba color, float dilate = 0f, float blur = 0f, float letterSpacing = 0f)
    {
        float scale = size / font.BaseSize;
        float pen = x;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = FontAtlas.ReadCodepoint(text, ref i);
            Glyph g = font.Get(cp);
            if (g.HasQuad)
                batch.Glyph(m, pen + g.QuadX * scale, top + g.QuadY * scale, g.QuadWidth * scale, g.QuadHeight * scale, g, color, dilate, blur);
            pen += g.Advance * scale + letterSpacing;
        }
        return pen;
    }
}

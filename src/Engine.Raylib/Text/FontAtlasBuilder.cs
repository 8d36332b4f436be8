using Raylib_cs;

namespace Hatchmerge.Engine.RaylibHost.Text;

/// <summary>Builds <see cref="FontAtlas"/>es: distance-field atlases from TTF files, or the built-in fallback.</summary>
internal static unsafe class FontAtlasBuilder
{
    /// <summary>Line height the bundled font is rasterised at; large so the field keeps fine detail.</summary>
    public const int BaseSize = 96;
    /// <summary>Reach of the distance field beyond the outline, in base-size pixels; limits outline width.</summary>
    public const int Spread = 12;
    private const int k_AtlasWidth = 2048;
    private const int k_Gap = 1;

    /// <summary>Latin letters with accents, the usual punctuation and the currency signs the game shows.</summary>
    public static int[] DefaultCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c <= 126; c++) list.Add(c);
        for (int c = 160; c <= 383; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122]);
        return [.. list];
    }

    public static FontAtlas FromTtf(string name, byte[] ttf, int[] codepoints)
    {
        GlyphInfo* infos;
        fixed (byte* data = ttf)
        fixed (int* cps = codepoints)
            infos = Raylib.LoadFontData(data, ttf.Length, BaseSize, cps, codepoints.Length, FontType.Default);
        if (infos is null) throw new InvalidDataException($"font {name} could not be read");
        try
        {
            return Pack(name, infos, codepoints.Length);
        }
        finally
        {
            Raylib.UnloadFontData(infos, codepoints.Length);
        }
    }

    private static FontAtlas Pack(string name, GlyphInfo* infos, int count)
    {
        // Shelf packing, tallest cells first, so rows waste little height.
        var order = new int[count];
        for (int i = 0; i < count; i++) order[i] = i;
        Array.Sort(order, (a, b) => infos[b].Image.Height.CompareTo(infos[a].Image.Height));
        var cellX = new int[count];
        var cellY = new int[count];
        int x = k_Gap, y = k_Gap, rowHeight = 0;
        foreach (int i in order)
        {
            int cw = infos[i].Image.Width + 2 * Spread;
            int ch = infos[i].Image.Height + 2 * Spread;
            if (x + cw + k_Gap > k_AtlasWidth)
            {
                x = k_Gap;
                y += rowHeight + k_Gap;
                rowHeight = 0;
            }
            cellX[i] = x;
            cellY[i] = y;
            x += cw + k_Gap;
            rowHeight = Math.Max(rowHeight, ch);
        }
        int atlasHeight = y + rowHeight + k_Gap;
        var pixels = new byte[k_AtlasWidth * atlasHeight];
        var glyphs = new List<(int, Glyph)>(count);
        float ascent = BaseSize * 0.76f;

        for (int i = 0; i < count; i++)
        {
            ref GlyphInfo info = ref infos[i];
            int w = info.Image.Width, h = info.Image.Height;
            int cw = w + 2 * Spread, ch = h + 2 * Spread;
            bool blank = w == 0 || h == 0 || info.Image.Data is null || IsBlank(info);
            if (!blank)
            {
                var field = new byte[cw * ch];
                SignedDistanceField.Generate(new ReadOnlySpan<byte>(info.Image.Data, w * h), w, h, Spread, field);
                for (int row = 0; row < ch; row++)
                    field.AsSpan(row * cw, cw).CopyTo(pixels.AsSpan((cellY[i] + row) * k_AtlasWidth + cellX[i], cw));
            }
            if (info.Value == 'H' && h > 0) ascent = info.OffsetY + h;
            glyphs.Add((info.Value, new Glyph(
                info.AdvanceX,
                info.OffsetX - Spread, info.OffsetY - Spread, blank ? 0 : cw, blank ? 0 : ch,
                (float)cellX[i] / k_AtlasWidth, (float)cellY[i] / atlasHeight,
                (float)(cellX[i] + cw) / k_AtlasWidth, (float)(cellY[i] + ch) / atlasHeight)));
        }

        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = k_AtlasWidth, Height = atlasHeight, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new FontAtlas(name, texture, BaseSize, isDistanceField: true, Spread, ascent, glyphs, ownsTexture: true);
    }

    private static bool IsBlank(in GlyphInfo info)
    {
        var data = new ReadOnlySpan<byte>(info.Image.Data, info.Image.Width * info.Image.Height);
        return !data.ContainsAnyExcept((byte)0);
    }

    /// <summary>The window library's small built-in bitmap font, for when the bundled font is missing.</summary>
    public static FontAtlas Fallback()
    {
        Font font = Raylib.GetFontDefault();
        Texture2D texture = font.Texture;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var glyphs = new List<(int, Glyph)>(font.GlyphCount);
        float tw = texture.Width, th = texture.Height;
        int pad = font.GlyphPadding;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            GlyphInfo g = font.Glyphs[i];
            Rectangle r = font.Recs[i];
            float advance = g.AdvanceX == 0 ? r.Width : g.AdvanceX;
            // The built-in font is tight; one pixel between letters reads better.
            glyphs.Add((g.Value, new Glyph(
                advance + 1,
                g.OffsetX - pad, g.OffsetY - pad, r.Width + 2 * pad, r.Height + 2 * pad,
                (r.X - pad) / tw, (r.Y - pad) / th, (r.X + r.Width + pad) / tw, (r.Y + r.Height + pad) / th)));
        }
        return new FontAtlas("built-in", texture, font.BaseSize, isDistanceField: false, 0f, font.BaseSize * 0.8f, glyphs, ownsTexture: false);
    }
}

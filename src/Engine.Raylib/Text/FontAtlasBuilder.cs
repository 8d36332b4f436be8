using Raylib_cs;

namespace Hatchmerge.Engine.RaylibHost.Text;

/// <summary>
/// Builds <see cref="FontAtlas"/>es: distance-field atlases from TTF files (several weights share one
/// texture, so all UI text draws without switching textures), or the built-in fallback.
/// </summary>
internal static unsafe class FontAtlasBuilder
{
    /// <summary>Line height the bundled font is rasterised at; large so the field keeps fine detail.</summary>
    public const int BaseSize = 96;
    /// <summary>Reach of the distance field beyond the outline, in base-size pixels; limits outline width.</summary>
    public const int Spread = 12;
    /// <summary>The typeface's ascender plus descender over its em (2189 + 600 of 2048 units).</summary>
    public const float OpenSansLinePerEm = 2789f / 2048f;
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

    /// <summary>One atlas per font file, all in one texture; the first owns it.</summary>
    public static FontAtlas[] FromTtfs(IReadOnlyList<(string Name, byte[] Data)> fonts, int[] codepoints)
    {
        var sets = new GlyphInfo*[fonts.Count];
        try
        {
            for (int f = 0; f < fonts.Count; f++)
            {
                fixed (byte* data = fonts[f].Data)
                fixed (int* cps = codepoints)
                    sets[f] = Raylib.LoadFontData(data, fonts[f].Data.Length, BaseSize, cps, codepoints.Length, FontType.Default);
                if (sets[f] is null) throw new InvalidDataException($"font {fonts[f].Name} could not be read");
            }
            return Pack(fonts, sets, codepoints.Length);
        }
        finally
        {
            foreach (GlyphInfo* set in sets)
                if (set is not null) Raylib.UnloadFontData(set, codepoints.Length);
        }
    }

    private static FontAtlas[] Pack(IReadOnlyList<(string Name, byte[] Data)> fonts, GlyphInfo*[] sets, int count)
    {
        int total = sets.Length * count;
        GlyphInfo* InfoAt(int k) => sets[k / count] + k % count;

        // Shelf packing, tallest cells first, so rows waste little height.
        var order = new int[total];
        var heights = new int[total];
        for (int k = 0; k < total; k++) { order[k] = k; heights[k] = -InfoAt(k)->Image.Height; }
        Array.Sort(heights, order);
        var cellX = new int[total];
        var cellY = new int[total];
        int x = k_Gap, y = k_Gap, rowHeight = 0;
        foreach (int k in order)
        {
            GlyphInfo* info = InfoAt(k);
            int cw = info->Image.Width + 2 * Spread;
            int ch = info->Image.Height + 2 * Spread;
            if (x + cw + k_Gap > k_AtlasWidth)
            {
                x = k_Gap;
                y += rowHeight + k_Gap;
                rowHeight = 0;
            }
            cellX[k] = x;
            cellY[k] = y;
            x += cw + k_Gap;
            rowHeight = Math.Max(rowHeight, ch);
        }
        int atlasHeight = y + rowHeight + k_Gap;
        var pixels = new byte[k_AtlasWidth * atlasHeight];
        var glyphSets = new List<(int, Glyph)>[sets.Length];
        var ascents = new float[sets.Length];

        for (int k = 0; k < total; k++)
        {
            int set = k / count;
            glyphSets[set] ??= new List<(int, Glyph)>(count);
            if (ascents[set] == 0f) ascents[set] = BaseSize * 0.76f;
            GlyphInfo* info = InfoAt(k);
            int w = info->Image.Width, h = info->Image.Height;
            int cw = w + 2 * Spread, ch = h + 2 * Spread;
            bool blank = w == 0 || h == 0 || info->Image.Data is null || IsBlank(info);
            if (!blank)
            {
                var field = new byte[cw * ch];
                SignedDistanceField.Generate(new ReadOnlySpan<byte>(info->Image.Data, w * h), w, h, Spread, field);
                for (int row = 0; row < ch; row++)
                    field.AsSpan(row * cw, cw).CopyTo(pixels.AsSpan((cellY[k] + row) * k_AtlasWidth + cellX[k], cw));
            }
            if (info->Value == 'H' && h > 0) ascents[set] = info->OffsetY + h;
            glyphSets[set].Add((info->Value, new Glyph(
                info->AdvanceX,
                info->OffsetX - Spread, info->OffsetY - Spread, blank ? 0 : cw, blank ? 0 : ch,
                (float)cellX[k] / k_AtlasWidth, (float)cellY[k] / atlasHeight,
                (float)(cellX[k] + cw) / k_AtlasWidth, (float)(cellY[k] + ch) / atlasHeight)));
        }

        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = k_AtlasWidth, Height = atlasHeight, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var atlases = new FontAtlas[sets.Length];
        for (int f = 0; f < sets.Length; f++)
            atlases[f] = new FontAtlas(fonts[f].Name, texture, BaseSize, isDistanceField: true, Spread, ascents[f],
                OpenSansLinePerEm, glyphSets[f], ownsTexture: f == 0);
        return atlases;
    }

    private static bool IsBlank(GlyphInfo* info)
    {
        var data = new ReadOnlySpan<byte>(info->Image.Data, info->Image.Width * info->Image.Height);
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
        return new FontAtlas("built-in", texture, font.BaseSize, isDistanceField: false, 0f, font.BaseSize * 0.8f, 1.25f, glyphs, ownsTexture: false);
    }
}

/*
 * Turns label text into a flat list of styled character ranges in one left-to-right pass. Parse
 * walks the text with a bold depth and two stacks, for sizes and colours; TryReadTag recognises a
 * tag, Applies refuses a close with nothing open, and Flush emits the characters since the last
 * accepted tag. Runs are offsets into the text with its tags still in it, so they only make sense
 * against those same characters.
 */
using System.Globalization;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.UI.Typography;

/// <summary>
/// Splits text into styled runs by the tags &lt;b&gt;, &lt;size=N&gt;, &lt;color=#RRGGBB[AA]&gt; and their
/// closing tags, which nest. Anything else that looks like a tag — unknown names, bad values, a closing tag
/// with nothing open, a '&lt;' without '&gt;' — stays in the text as written.
/// </summary>
internal static class RichTextParser
{
    /// <summary>
    /// Created on first use in Parse, because an initializer on a thread-static field runs on one
    /// thread only and others would see null.
    /// </summary>
    [ThreadStatic] private static List<float>? s_Sizes;
    [ThreadStatic] private static List<Color>? s_Colors;

    private enum Tag { None, BoldOpen, BoldClose, SizeOpen, SizeClose, ColorOpen, ColorClose }

    /// <summary>Replaces <paramref name="runs"/> with the runs of <paramref name="text"/>.</summary>
    public static void Parse(ReadOnlySpan<char> text, bool richText, List<RichTextRun> runs)
    {
        runs.Clear();
        if (text.IsEmpty) return;
        if (!richText)
        {
            // Size 0 and no colour mean the label's own values apply; white is only a filler.
            runs.Add(new RichTextRun(0, text.Length, 0f, false, Color.White, false));
            return;
        }

        List<float> sizes = s_Sizes ??= [];
        List<Color> colors = s_Colors ??= [];
        // An unclosed tag leaves its entry behind, which would otherwise style the next text
        // parsed on this thread.
        sizes.Clear();
        colors.Clear();
        int boldDepth = 0;
        int spanStart = 0;
        int i = 0;
        while (i < text.Length)
        {
            // A refused '<' advances one character, so a tag right behind it is still found:
            // "a<<b>c" gives the plain run "a<" (0, 2) and the bold run "c" (5, 1).
            if (text[i] != '<' || !TryReadTag(text, i, out int end, out Tag tag, out float size, out Color color)
                || !Applies(tag, boldDepth, sizes.Count, colors.Count))
            {
                i++;
                continue;
            }
            // Must come before the switch, since the pending characters belong to the style in
            // force before this tag.
            Flush(text, spanStart, i, sizes, colors, boldDepth, runs);
            switch (tag)
            {
                case Tag.BoldOpen: boldDepth++; break;
                case Tag.BoldClose: boldDepth--; break;
                case Tag.SizeOpen: sizes.Add(size); break;
                case Tag.SizeClose: sizes.RemoveAt(sizes.Count - 1); break;
                case Tag.ColorOpen: colors.Add(color); break;
                case Tag.ColorClose: colors.RemoveAt(colors.Count - 1); break;
            }
            i = end + 1;
            spanStart = i;
        }
        Flush(text, spanStart, text.Length, sizes, colors, boldDepth, runs);
    }

    /// <summary>
    /// Each kind is checked alone, so tags may overlap: in
    /// "&lt;b&gt;&lt;size=20&gt;x&lt;/b&gt;y&lt;/size&gt;" the y keeps size 20 without bold.
    /// </summary>
    private static bool Applies(Tag tag, int boldDepth, int sizeDepth, int colorDepth) => tag switch
    {
        Tag.BoldClose => boldDepth > 0,
        Tag.SizeClose => sizeDepth > 0,
        Tag.ColorClose => colorDepth > 0,
        _ => true,
    };

    /// <summary>
    /// The innermost size and colour win, and an empty span, as between adjacent tags, adds no run.
    /// </summary>
    private static void Flush(ReadOnlySpan<char> text, int start, int end, List<float> sizes, List<Color> colors, int boldDepth, List<RichTextRun> runs)
    {
        if (end <= start) return;
        float size = sizes.Count > 0 ? sizes[^1] : 0f;
        bool hasColor = colors.Count > 0;
        runs.Add(new RichTextRun(start, end - start, size, hasColor, hasColor ? colors[^1] : Color.White, boldDepth > 0));
    }

    /// <summary>Reads a well-formed tag starting at <paramref name="open"/> ('&lt;'); <paramref name="end"/> is its '&gt;'.</summary>
    private static bool TryReadTag(ReadOnlySpan<char> text, int open, out int end, out Tag tag, out float size, out Color color)
    {
        tag = Tag.None;
        size = 0f;
        color = Color.White;
        end = -1;
        for (int j = open + 1; j < text.Length; j++)
        {
            if (text[j] == '>') { end = j; break; }
            // Stopping at the next '<' also keeps the scans linear over text full of unclosed
            // ones.
            if (text[j] == '<' || text[j] == '\n') return false;
        }
        if (end < 0) return false;

        ReadOnlySpan<char> body = text.Slice(open + 1, end - open - 1);
        if (Is(body, "b")) tag = Tag.BoldOpen;
        else if (Is(body, "/b")) tag = Tag.BoldClose;
        else if (Is(body, "/size")) tag = Tag.SizeClose;
        else if (Is(body, "/color")) tag = Tag.ColorClose;
        else if (TryValue(body, "size=", out ReadOnlySpan<char> sizeText))
        {
            // Zero must be refused because a run's size 0 means no size tag. The invariant culture
            // reads "1.5" alike on every machine.
            if (!float.TryParse(sizeText, NumberStyles.Float, CultureInfo.InvariantCulture, out size) || !float.IsFinite(size) || size <= 0f) return false;
            tag = Tag.SizeOpen;
        }
        else if (TryValue(body, "color=", out ReadOnlySpan<char> colorText))
        {
            if (colorText.Length == 0 || colorText[0] != '#' || !Color.TryParseHex(colorText, out color)) return false;
            tag = Tag.ColorOpen;
        }
        return tag != Tag.None;
    }

    private static bool Is(ReadOnlySpan<char> body, string name) => body.Equals(name, StringComparison.OrdinalIgnoreCase);

    private static bool TryValue(ReadOnlySpan<char> body, string prefix, out ReadOnlySpan<char> value)
    {
        value = default;
        if (!body.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) return false;
        value = body[prefix.Length..];
        return true;
    }
}

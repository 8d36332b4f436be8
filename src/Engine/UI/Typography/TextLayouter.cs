/*
 * Turns styled text into positioned pieces in three passes over scratch lists. Layout clears the
 * lists, then Tokenise cuts the runs into measured words, spaces and newlines, BreakLines groups
 * those into lines of pieces, and Place turns the pieces into aligned output. Each pass reads what
 * the one before it left in the lists, so their order is fixed and one instance can handle only
 * one layout at a time.
 */
using System.Numerics;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Engine.UI.Typography;

/// <summary>What a text is laid out with.</summary>
internal readonly record struct TextLayoutSettings(UiRect Rect, float FontSize, bool Bold, TextAlignment Alignment, bool WordWrap);

/// <summary>
/// Breaks styled runs into lines. Words (across run boundaries) wrap as a whole at spaces and explicit
/// newlines; a word wider than the rectangle stays on its own line. Spaces at a wrap point and at the end of
/// a line are dropped. Pieces on one line sit on a common bottom edge.
/// </summary>
internal sealed class TextLayouter
{
    /// <summary>
    /// Each thread has its own instance, so the scratch lists need no lock. A field initialiser
    /// would run on one thread only, which is why Shared creates the instance on first use.
    /// </summary>
    [ThreadStatic] private static TextLayouter? s_Shared;

    private readonly List<Token> m_Tokens = [];
    private readonly List<Piece> m_Pieces = [];
    private readonly List<Line> m_Lines = [];

    public static TextLayouter Shared => s_Shared ??= new TextLayouter();

    private enum Kind : byte { Word, Space, Newline }

    /// <summary>
    /// Run is an index into the runs list and Start an index into the whole content, not into the
    /// run.
    /// </summary>
    private record struct Token(Kind Kind, int Run, int Start, int Length, float Width, float LineHeight);
    /// <summary>
    /// X is measured from the left edge of the line; alignment is added only in Place, once the
    /// line's full width is known.
    /// </summary>
    private record struct Piece(int Run, int Start, int Length, float X, float Width, float LineHeight);
    private record struct Line(int FirstPiece, int PieceCount, float Width, float Height);

    /// <summary>Fills <paramref name="output"/>; returns the size of the laid-out block in canvas units.</summary>
    public Vector2 Layout(ReadOnlyMemory<char> content, List<RichTextRun> runs, in TextLayoutSettings s, ITextMeasurer measurer, List<TextRunLayout> output)
    {
        output.Clear();
        m_Tokens.Clear();
        m_Pieces.Clear();
        m_Lines.Clear();
        Tokenise(content.Span, runs, s, measurer);
        // Reached for no runs, empty runs or text of nothing but '\r'; output is then left empty.
        if (m_Tokens.Count == 0) return Vector2.Zero;
        BreakLines(s, measurer);
        return Place(content, runs, s, output);
    }

    private void Tokenise(ReadOnlySpan<char> content, List<RichTextRun> runs, in TextLayoutSettings s, ITextMeasurer measurer)
    {
        for (int r = 0; r < runs.Count; r++)
        {
            RichTextRun run = runs[r];
            // A run without a size of its own takes the settings' size, while bold is either
            // one's. Place repeats both rules, and they must agree or the measured widths won't
            // match the text drawn.
            float size = run.Size > 0f ? run.Size : s.FontSize;
            bool bold = run.Bold || s.Bold;
            float lineHeight = measurer.LineHeight(size);
            int end = run.Start + run.Length;
            int i = run.Start;
            while (i < end)
            {
                char ch = content[i];
                // Dropping '\r' makes "\r\n" a single line break. Inside a word it only splits the
                // token, and BreakLines joins the halves again.
                if (ch == '\r') { i++; continue; }
                if (ch == '\n')
                {
                    m_Tokens.Add(new Token(Kind.Newline, r, i, 1, 0f, lineHeight));
                    i++;
                    continue;
                }
                // Only ' ' is a place to wrap; a tab or a non-breaking space counts as part of a
                // word.
                bool space = ch == ' ';
                int j = i + 1;
                while (j < end && content[j] != '\n' && content[j] != '\r' && (content[j] == ' ') == space) j++;
                float width = measurer.MeasureWidth(content.Slice(i, j - i), size, bold);
                m_Tokens.Add(new Token(space ? Kind.Space : Kind.Word, r, i, j - i, width, lineHeight));
                i = j;
            }
        }
    }

    private void BreakLines(in TextLayoutSettings s, ITextMeasurer measurer)
    {
        float maxWidth = s.Rect.Width;
        float defaultLineHeight = measurer.LineHeight(s.FontSize);
        int lineStart = 0;
        float x = 0f, height = 0f;
        bool hasWords = false;
        int spaceFrom = -1, spaceTo = -1;
        int i = 0;
        while (i < m_Tokens.Count)
        {
            Token t = m_Tokens[i];
            if (t.Kind == Kind.Newline)
            {
                // An empty line still takes the height of the size it was typed in.
                if (m_Pieces.Count == lineStart) height = MathF.Max(height, t.LineHeight);
                EndLine(ref lineStart, ref x, ref height, ref hasWords, defaultLineHeight);
                spaceFrom = -1;
                i++;
                continue;
            }
            if (t.Kind == Kind.Space)
            {
                // Spaces are held back as the token range spaceFrom to spaceTo (exclusive) until a
                // word follows on the same line. A newline or the end of the text leaves them
                // unplaced, so they add no width.
                if (spaceFrom < 0) spaceFrom = i;
                spaceTo = i + 1;
                i++;
                continue;
            }

            // Word tokens that touch are one word even when the style changes inside it, so their
            // widths are summed before deciding whether it fits.
            int j = i;
            float wordWidth = 0f;
            while (j < m_Tokens.Count && m_Tokens[j].Kind == Kind.Word) wordWidth += m_Tokens[j++].Width;
            float spaceWidth = 0f;
            if (spaceFrom >= 0)
                for (int k = spaceFrom; k < spaceTo; k++) spaceWidth += m_Tokens[k].Width;

            // With a width of 100, x at 60 and a space of 5, a word of 35 fits exactly, while one
            // of 40 gives 105 and wraps, losing the space. The 0.01 absorbs float rounding.
            // Requiring hasWords stops an over-wide first word from leaving an empty line above
            // it.
            if (s.WordWrap && hasWords && x + spaceWidth + wordWidth > maxWidth + 0.01f)
                EndLine(ref lineStart, ref x, ref height, ref hasWords, defaultLineHeight);
            else if (spaceFrom >= 0)
                for (int k = spaceFrom; k < spaceTo; k++) Append(m_Tokens[k], lineStart, ref x, ref height);
            spaceFrom = -1;

            for (int k = i; k < j; k++) Append(m_Tokens[k], lineStart, ref x, ref height);
            hasWords = true;
            i = j;
        }
        // Closes the last line even if it is empty, so "a\n" gives two lines, the second with the
        // default height.
        EndLine(ref lineStart, ref x, ref height, ref hasWords, defaultLineHeight);
    }

    private void Append(in Token t, int lineStart, ref float x, ref float height)
    {
        height = MathF.Max(height, t.LineHeight);
        int last = m_Pieces.Count - 1;
        // Extends the previous piece when the token continues it in the same run, so "ab cd" on
        // one line comes out as one piece of length 5. The lineStart check keeps a piece from
        // growing across a line break.
        if (last >= lineStart && m_Pieces[last].Run == t.Run && m_Pieces[last].Start + m_Pieces[last].Length == t.Start)
        {
            Piece p = m_Pieces[last];
            m_Pieces[last] = p with { Length = p.Length + t.Length, Width = p.Width + t.Width, LineHeight = MathF.Max(p.LineHeight, t.LineHeight) };
        }
        else
        {
            m_Pieces.Add(new Piece(t.Run, t.Start, t.Length, x, t.Width, t.LineHeight));
        }
        x += t.Width;
    }

    private void EndLine(ref int lineStart, ref float x, ref float height, ref bool hasWords, float defaultLineHeight)
    {
        m_Lines.Add(new Line(lineStart, m_Pieces.Count - lineStart, x, height > 0f ? height : defaultLineHeight));
        lineStart = m_Pieces.Count;
        x = 0f;
        height = 0f;
        hasWords = false;
    }

    private Vector2 Place(ReadOnlyMemory<char> content, List<RichTextRun> runs, in TextLayoutSettings s, List<TextRunLayout> output)
    {
        float total = 0f, widest = 0f;
        for (int l = 0; l < m_Lines.Count; l++)
        {
            total += m_Lines[l].Height;
            widest = MathF.Max(widest, m_Lines[l].Width);
        }
        (float h, float v) = Factors(s.Alignment);
        UiRect r = s.Rect;
        // Y points up, so the block starts at YMax and moves down by its share of the free height:
        // 100 high with 40 of text, centred, starts 30 below the top. Text taller than the
        // rectangle makes the share negative and overflows upwards.
        float top = r.YMax - (r.Height - total) * v;
        for (int l = 0; l < m_Lines.Count; l++)
        {
            Line line = m_Lines[l];
            float left = r.X + (r.Width - line.Width) * h;
            for (int p = line.FirstPiece; p < line.FirstPiece + line.PieceCount; p++)
            {
                Piece piece = m_Pieces[p];
                RichTextRun run = runs[piece.Run];
                ReadOnlyMemory<char> text = content.Slice(piece.Start, piece.Length);
                // Lowers a smaller piece to the shared bottom edge: a 20 high piece on a 30 high
                // line starts 10 lower.
                float pieceTop = top - (line.Height - piece.LineHeight);
                float size = run.Size > 0f ? run.Size : s.FontSize;
                output.Add(new TextRunLayout(text, new Vector2(left + piece.X, pieceTop), piece.Width, size, piece.LineHeight,
                    run.HasColor, run.Color, run.Bold || s.Bold, l));
            }
            top -= line.Height;
        }
        return new Vector2(widest, total);
    }

    private static (float Horizontal, float Vertical) Factors(TextAlignment a)
    {
        // Reads the value as a cell of a grid three wide, rows from the top: 5 is column 2, row 1,
        // giving (1, 0.5), right and middle.
        int i = (int)a;
        return ((i % 3) * 0.5f, (i / 3) * 0.5f);
    }
}

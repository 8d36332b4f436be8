/*
 * Checks Text layout: wrapping, alignment, line stacking, the replaceable measurer and the
 * conversion to screen pixels. Most tests build a text through Label and read LaidOutRuns
 * directly, which brings the layout up to date without running a frame. Positions in those pieces
 * are local to the rectangle's pivot with y up. The last test uses its own smaller scene and runs
 * a frame, because it checks pixels, canvas scale and inherited alpha.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;

namespace Hatchmerge.Engine.Tests.UI;

/// <summary>Layout with the headless measurer: each character 0.55 × size wide, lines 1.2 × size tall.</summary>
public sealed class TextLayoutTests : IDisposable
{
    private readonly UiScene m_Ui = new();
    public void Dispose() => m_Ui.Dispose();

    private Text Label(float w, float h, string content, float size = 10f)
    {
        RectTransform rt = m_Ui.Rect("Label", null, 0, 0, w, h);
        // Replaces the bottom-left pivot set by Rect. Local coordinates then run from -w/2 to w/2
        // and -h/2 to h/2, so a 400 × 200 box has its top-left corner at (-200, 100).
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = new Vector2(500, 500);
        Text text = rt.GameObject.AddComponent<Text>();
        text.FontSize = size;
        text.Alignment = TextAlignment.UpperLeft;
        text.Content = content;
        return text;
    }

    private static string Lines(Text text)
    {
        // Sorted by line index, so lines join from top to bottom. Pieces of one line are joined
        // with nothing between them, so a space in the result comes from the layout itself.
        var lines = new SortedDictionary<int, string>();
        foreach (TextRunLayout run in text.LaidOutRuns)
            lines[run.Line] = lines.TryGetValue(run.Line, out string? s) ? s + run.Text.ToString() : run.Text.ToString();
        return string.Join("/", lines.Values);
    }

    /// <summary>
    /// At size 10 a character is 5.5 wide, so a 20-wide box holds three (16.5). In the last case
    /// "aaaa" is 22 wide and adding " bbb" makes 44, over 40, so the break falls at the space and
    /// not at a tag.
    /// </summary>
    [Theory]
    [InlineData(200f, true, "aaa bbb ccc", "aaa bbb ccc")]
    [InlineData(40f, true, "aaa bbb ccc", "aaa bbb/ccc")]          // 7 characters are 38.5 wide
    [InlineData(20f, true, "aaa bbb ccc", "aaa/bbb/ccc")]
    [InlineData(10f, true, "aaaaaa b", "aaaaaa/b")]                // a word wider than the box keeps its own line
    [InlineData(40f, false, "aaa bbb ccc", "aaa bbb ccc")]
    [InlineData(200f, true, "one\ntwo\n\nfour", "one/two/four")]    // an empty line has no pieces
    [InlineData(40f, true, "aa<b>a</b>a bbb", "aa" + "a" + "a/bbb")] // a word split by tags wraps as one
    public void Words_wrap_at_spaces_to_fit_the_width(float width, bool wrap, string content, string expected)
    {
        Text text = Label(width, 200, content);
        text.WordWrap = wrap;
        Assert.Equal(expected, Lines(text));
    }

    [Theory]
    [InlineData(TextAlignment.UpperLeft, 0f, 0f)]
    [InlineData(TextAlignment.UpperCenter, 0.5f, 0f)]
    [InlineData(TextAlignment.UpperRight, 1f, 0f)]
    [InlineData(TextAlignment.MiddleLeft, 0f, 0.5f)]
    [InlineData(TextAlignment.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAlignment.MiddleRight, 1f, 0.5f)]
    [InlineData(TextAlignment.LowerLeft, 0f, 1f)]
    [InlineData(TextAlignment.LowerCenter, 0.5f, 1f)]
    [InlineData(TextAlignment.LowerRight, 1f, 1f)]
    public void Alignment_places_the_block_in_the_rectangle(TextAlignment alignment, float across, float down)
    {
        Text text = Label(100, 50, "ab");
        text.Alignment = alignment;

        // "ab" at size 10 is 11 wide and 12 tall; the rectangle spans x -50..50 and y -25..25 about its pivot.
        TextRunLayout run = Assert.Single(text.LaidOutRuns);
        // The free space is 89 × 38. Centred text starts at x = -50 + 44.5 = -5.5 and y = 25 - 19
        // = 6; moving down subtracts because y points up.
        Assert.Equal(-50 + (100 - 11) * across, run.TopLeft.X, 1e-3f);
        Assert.Equal(25 - (50 - 12) * down, run.TopLeft.Y, 1e-3f);
        Assert.Equal(new Vector2(11, 12), text.TextSize);
    }

    [Fact]
    public void Mixed_sizes_share_the_line_bottom_and_lines_stack_by_their_tallest_piece()
    {
        Text text = Label(400, 200, "a<size=20>B</size>\nc");

        // The line break produces no piece of its own, so "a", "B" and "c" are the three.
        Assert.Equal(3, text.LaidOutRuns.Count);
        TextRunLayout small = text.LaidOutRuns[0], big = text.LaidOutRuns[1], next = text.LaidOutRuns[2];
        Assert.Equal(100f, big.TopLeft.Y);                // the top of the box
        Assert.Equal(100f - (24 - 12), small.TopLeft.Y);  // pushed down to sit on the 24-tall line's bottom
        Assert.Equal(5.5f - 200f, big.TopLeft.X, 1e-3f);  // after "a"
        // The second line starts 24 lower, at 76, because the first line is as tall as its size-20
        // piece and not its size-10 one.
        Assert.Equal(100f - 24, next.TopLeft.Y);
        Assert.Equal(20f, big.FontSize);
    }

    private sealed class WideMeasurer : ITextMeasurer
    {
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * fontSize;
        public float LineHeight(float fontSize) => fontSize * 2f;
    }

    [Fact]
    public void A_registered_measurer_replaces_the_approximation()
    {
        Text text = Label(40, 200, "aa bb");
        Assert.Equal("aa bb", Lines(text)); // 5 × 5.5 = 27.5 fits

        // Registered after a layout already exists, so the text must notice the new service
        // without a change of its content.
        m_Ui.World.SetService<ITextMeasurer>(new WideMeasurer());
        Assert.Equal("aa/bb", Lines(text)); // 5 × 10 = 50 does not
        // Two lines of 20 make 40, and the wider line is two characters of 10.
        Assert.Equal(new Vector2(20, 40), text.TextSize);
    }

    [Fact]
    public void Screen_runs_are_in_pixels_with_scale_and_effective_colour()
    {
        using var ui = new UiScene(540, 960); // canvas scale 0.5
        RectTransform rt = ui.Rect("Label", null, 100, 100, 200, 40);
        Text text = rt.GameObject.AddComponent<Text>();
        text.FontSize = 20;
        text.Alignment = TextAlignment.UpperLeft;
        text.Color = new Color(1, 1, 1, 0.5f);
        text.Content = "<color=#FF0000>hi</color>";
        rt.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        // Rect leaves the pivot at the bottom-left corner, so scaling keeps that corner at canvas
        // point (100, 100) and moves the top edge from 140 to 180.
        rt.LocalScale = new Vector3(2, 2, 1);
        ui.Host.RunFrame();

        ScreenTextRun run = text.GetScreenRun(0);
        Assert.Equal("hi", run.Text.ToString());
        Assert.Equal(20f, run.FontSize, 1e-3f);           // 20 units × scale 2 × canvas 0.5
        Assert.Equal(22f, run.Width, 1e-3f);
        // The top edge at 180 canvas units is 90 pixels up, which is 870 counted down from the top
        // of a 960-pixel screen.
        Assert.Equal(new Vector2(50, 960 - 50 - 40), run.Position); // the top-left corner, scaled about the bottom-left pivot
        Assert.Equal(new Color(1, 0, 0, 0.25f), run.Color);  // tag colour, × text alpha, × group alpha
    }
}

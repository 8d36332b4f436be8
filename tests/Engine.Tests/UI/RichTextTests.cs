/*
 * Checks how a Text component turns tagged content into styled runs, and when it parses and lays
 * them out again. The tests put a Text into a headless UiScene, set its content as a string or as
 * characters, and compare a compact description of the parsed runs with the expected one. Describe
 * reads the runs straight after the content is set, with no frame in between, so they must be up
 * to date on reading. The tests on caching and buffers also read the laid-out pieces, which carry
 * the shown characters without their tags.
 */
using System.Globalization;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Typography;

namespace Hatchmerge.Engine.Tests.UI;

public sealed class RichTextTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so a measurer registered in one
    /// test's world cannot reach another test.
    /// </summary>
    private readonly UiScene m_Ui = new();
    public void Dispose() => m_Ui.Dispose();

    /// <summary>Each run as text[style], style listing a size tag, a colour tag and bold.</summary>
    private static string Describe(Text text)
    {
        var parts = new List<string>();
        foreach (RichTextRun run in text.Runs)
        {
            var style = new List<string>();
            // A size of 0 stands for "no size tag" and adds no entry. The order here is fixed
            // whatever the nesting, so bold outside size=20 still reads "20,b".
            if (run.Size > 0f) style.Add(run.Size.ToString(CultureInfo.InvariantCulture));
            if (run.HasColor) style.Add(Hex(run.Color));
            if (run.Bold) style.Add("b");
            // Start and Length index the raw content, tags included: in "a<b>b</b>c" the three
            // runs start at 0, 4 and 9.
            string span = text.Content.Substring(run.Start, run.Length);
            parts.Add(style.Count == 0 ? span : $"{span}[{string.Join(",", style)}]");
        }
        return string.Join("|", parts);
    }

    /// <summary>
    /// Rounding, not truncating, brings a channel back to its byte when the float product lands
    /// just under a whole number.
    /// </summary>
    private static string Hex(Color c) =>
        $"#{(int)MathF.Round(c.R * 255):X2}{(int)MathF.Round(c.G * 255):X2}{(int)MathF.Round(c.B * 255):X2}{(int)MathF.Round(c.A * 255):X2}";

    /// <summary>
    /// A closing tag restores the enclosing value, so size 10 returns after an inner size 20. A
    /// closing tag with no open partner stays as text, while an opening tag left unclosed styles
    /// the rest. Sizes must be positive numbers, and colours need "#" with a full set of digits.
    /// </summary>
    [Theory]
    [InlineData("plain words", "plain words")]
    [InlineData("a<b>b</b>c", "a|b[b]|c")]
    [InlineData("<B>loud</B>", "loud[b]")]
    [InlineData("<size=60>big</size> small", "big[60]| small")]
    [InlineData("<size=12.5>x</size>", "x[12.5]")]
    [InlineData("<color=#FF0000>red</color>", "red[#FF0000FF]")]
    [InlineData("<color=#00FF0080>half</color>", "half[#00FF0080]")]
    [InlineData("<b>x<size=20>y<color=#0000FF>z</color>Y</size>X</b>w", "x[b]|y[20,b]|z[20,#0000FFFF,b]|Y[20,b]|X[b]|w")]
    [InlineData("<size=10>a<size=20>b</size>c</size>", "a[10]|b[20]|c[10]")]
    [InlineData("<color=#FF0000>r<color=#00FF00>g</color>r</color>", "r[#FF0000FF]|g[#00FF00FF]|r[#FF0000FF]")]
    [InlineData("<i>it</i>", "<i>it</i>")]
    [InlineData("<b>a</i>b</b>", "a</i>b[b]")]
    [InlineData("</b>x", "</b>x")]
    [InlineData("<b>never closed", "never closed[b]")]
    [InlineData("<b", "<b")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<<b>x</b>", "<|x[b]")]
    [InlineData("<size=abc>x</size>", "<size=abc>x</size>")]
    [InlineData("<size=-3>x", "<size=-3>x")]
    [InlineData("<size=0>x", "<size=0>x")]
    [InlineData("<color=red>x</color>", "<color=red>x</color>")]
    [InlineData("<color=#12345>x", "<color=#12345>x")]
    [InlineData("<color=FF0000>x", "<color=FF0000>x")]
    [InlineData("<b></b>", "")]
    [InlineData("", "")]
    public void Tags_become_styled_runs_and_anything_malformed_stays_as_text(string content, string expected)
    {
        Text text = m_Ui.Rect("T", null, 0, 0, 500, 100).GameObject.AddComponent<Text>();
        text.Content = content;
        Assert.Equal(expected, Describe(text));
    }

    [Fact]
    public void With_rich_text_off_tags_are_plain_characters()
    {
        Text text = m_Ui.Rect("T", null, 0, 0, 500, 100).GameObject.AddComponent<Text>();
        text.RichText = false;
        text.Content = "<b>x</b>";
        Assert.Equal("<b>x</b>", Describe(text));
        // Only the switch changes here, not the content, so flipping it must itself make the old
        // runs invalid.
        text.RichText = true;
        Assert.Equal("x[b]", Describe(text));
    }

    /// <summary>The headless measurer, counting the pieces it measures (each layout measures every word).</summary>
    private sealed class CountingMeasurer : ITextMeasurer
    {
        public int Measured;
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
        {
            // Counts calls, not characters. The widths are passed through from the approximate
            // measurer, so counting does not alter the layout.
            Measured++;
            return ApproximateTextMeasurer.Instance.MeasureWidth(text, fontSize, bold);
        }
        public float LineHeight(float fontSize) => ApproximateTextMeasurer.Instance.LineHeight(fontSize);
    }

    [Fact]
    public void Runs_are_parsed_and_laid_out_again_only_when_their_inputs_change()
    {
        var measurer = new CountingMeasurer();
        // Must be registered before the first layout, or the baseline count below would miss it.
        m_Ui.World.SetService<ITextMeasurer>(measurer);
        Text text = m_Ui.Rect("T", null, 0, 0, 500, 100).GameObject.AddComponent<Text>();
        text.Content = "<b>Coins</b> 120";
        m_Ui.Host.RunFrame();
        Assert.Equal("Coins", text.LaidOutRuns[0].Text.ToString());
        int measured = measurer.Measured;

        // Colour affects drawing but not widths or line breaks, so it must not cause a new
        // measurement.
        text.Color = new Color(1, 0, 0);
        text.Content = "<b>Coins</b> 120";          // the same content again, as a string
        text.SetContent("<b>Coins</b> 120".AsSpan()); // and as characters
        m_Ui.Host.RunFrames(2);
        // Reading the pieces before comparing counts forces a layout that was merely postponed to
        // show up in the count.
        Assert.Equal("Coins", text.LaidOutRuns[0].Text.ToString());
        Assert.Equal(measured, measurer.Measured);

        text.Content = "<b>Gems</b> 3";
        Assert.Equal("Gems", text.LaidOutRuns[0].Text.ToString());
        Assert.True(measurer.Measured > measured);
    }

    [Theory]
    [InlineData("<b>a</b>b", "a[b]|b")]
    [InlineData("<size=20>12.5k</size>/s", "12.5k[20]|/s")]
    [InlineData("<b>x", "x[b]")]
    [InlineData("<b", "<b")]
    [InlineData("", "")]
    public void Content_set_from_characters_parses_like_a_string_and_reads_back_as_one(string content, string expected)
    {
        Text text = m_Ui.Rect("T", null, 0, 0, 500, 100).GameObject.AddComponent<Text>();
        text.Content = "<color=#FF0000>a much longer text than what follows</color>";
        // Reading the pieces makes the longer text go through parsing and layout, so there are old
        // results that could leak into the next content.
        Assert.NotEmpty(text.LaidOutRuns);

        // Written over a reused buffer with room to spare: nothing of the longer text may show through.
        Span<char> chars = stackalloc char[content.Length];
        content.CopyTo(chars);
        text.SetContent(chars);
        // Overwrites the caller's characters after the call. A text that kept the span's memory
        // instead of copying it would now read as "#" signs.
        chars.Fill('#');

        Assert.Equal(expected, Describe(text));
        Assert.Equal(content, text.Content);
        Assert.True(text.ContentSpan.SequenceEqual(content));
        string joined = "";
        foreach (TextRunLayout run in text.LaidOutRuns) joined += run.Text.ToString();
        // Strips the styles from the description: "12.5k[20]|/s" is split at "|" and cut at "[",
        // giving "12.5k/s". This works while no test content contains those two characters.
        Assert.Equal(string.Concat(Describe(text).Split('|').Select(static p => p.Split('[')[0])), joined);
    }

    [Fact]
    public void Content_set_from_characters_grows_its_buffer_and_switches_back_to_strings()
    {
        Text text = m_Ui.Rect("T", null, 0, 0, 2000, 100).GameObject.AddComponent<Text>();
        text.SetContent("12".AsSpan());
        Assert.Equal("12", text.Content);
        string longer = new('7', 100);
        text.SetContent(longer.AsSpan());
        Assert.Equal(longer, text.Content);
        Assert.Equal(longer, text.LaidOutRuns[0].Text.ToString());

        // After character content, the string must win over what is left in the buffer, and the
        // next call must switch back again with the same characters.
        text.Content = "<b>set</b> as a string";
        Assert.Equal("set[b]| as a string", Describe(text));
        text.SetContent("<b>set</b> as a string".AsSpan());
        Assert.Equal("<b>set</b> as a string", text.Content);
        text.SetContent("3".AsSpan());
        Assert.Equal("3", Describe(text));
    }
}

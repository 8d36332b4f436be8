using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Engine.UI.Typography;

/// <summary>
/// A label: <see cref="Content"/> with optional rich-text tags, laid out in its rectangle in canvas units.
/// Content set from characters (<see cref="SetContent"/>) is copied into a buffer the label keeps, so a
/// counter can change its text every frame without making strings. Tags are parsed only when the content
/// changes and lines are rebuilt only when the content, a text setting, the rectangle or the measurer
/// changed; drawing reads the cached pieces through
/// <see cref="LaidOutRuns"/> and <see cref="GetScreenRun"/>.
/// </summary>
public sealed class Text : Graphic
{
    private readonly List<RichTextRun> m_Runs = [];
    private readonly List<TextRunLayout> m_Layout = [];
    private readonly UiList<RichTextRun> m_RunsView;
    private readonly UiList<TextRunLayout> m_LayoutView;

    // The characters shown: a string's own characters when set from one, else a slice of m_Buffer.
    private ReadOnlyMemory<char> m_Chars = ReadOnlyMemory<char>.Empty;
    private char[] m_Buffer = [];
    // The content as a string: the string it was set from, or made on first read after a SetContent.
    private string? m_Content = "";
    private float m_FontSize = 40f;
    private bool m_Bold;
    private TextAlignment m_Alignment = TextAlignment.MiddleCenter;
    private bool m_WordWrap = true;
    private bool m_RichText = true;
    private float m_OutlineWidth;

    private bool m_ParseDirty = true;
    private bool m_LayoutDirty = true;
    private UiRect m_LayoutRect;
    private ITextMeasurer? m_LayoutMeasurer;
    private Vector2 m_TextSize;

    public Text()
    {
        m_RunsView = new UiList<RichTextRun>(m_Runs);
        m_LayoutView = new UiList<TextRunLayout>(m_Layout);
    }

    /// <summary>The text with its tags. Reading it after <see cref="SetContent"/> makes a string once per change.</summary>
    public string Content
    {
        get => m_Content ??= new string(m_Chars.Span);
        set
        {
            value ??= "";
            if (ReferenceEquals(m_Content, value)) return;
            if (m_Chars.Span.SequenceEqual(value))
            {
                m_Content ??= value;
                return;
            }
            m_Chars = value.AsMemory();
            m_Content = value;
            m_ParseDirty = true;
        }
    }

    /// <summary>The text with its tags, without making a string.</summary>
    public ReadOnlySpan<char> ContentSpan => m_Chars.Span;

    /// <summary>
    /// Sets the content to a copy of <paramref name="chars"/> in a buffer the label reuses (grown only when
    /// too short); nothing is parsed or laid out again when the characters are the ones shown already.
    /// </summary>
    public void SetContent(ReadOnlySpan<char> chars)
    {
        if (m_Chars.Span.SequenceEqual(chars)) return;
        if (m_Buffer.Length < chars.Length)
        {
            // Doubling keeps a growing counter from reallocating at every extra digit.
            var grown = new char[Math.Max(chars.Length, Math.Max(16, m_Buffer.Length * 2))];
            chars.CopyTo(grown);
            m_Buffer = grown;
        }
        else
        {
            chars.CopyTo(m_Buffer);
        }
        m_Chars = new ReadOnlyMemory<char>(m_Buffer, 0, chars.Length);
        m_Content = null;
        m_ParseDirty = true;
    }

    /// <summary>Font size in canvas units (positive).</summary>
    public float FontSize
    {
        get => m_FontSize;
        set
        {
            float v = float.IsFinite(value) && value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "font size must be positive");
            if (m_FontSize != v) { m_FontSize = v; m_LayoutDirty = true; }
        }
    }

    public bool Bold
    {
        get => m_Bold;
        set { if (m_Bold != value) { m_Bold = value; m_LayoutDirty = true; } }
    }

    public TextAlignment Alignment
    {
        get => m_Alignment;
        set { if (m_Alignment != value) { m_Alignment = value; m_LayoutDirty = true; } }
    }

    /// <summary>Breaks lines at spaces to fit the rectangle's width (true by default).</summary>
    public bool WordWrap
    {
        get => m_WordWrap;
        set { if (m_WordWrap != value) { m_WordWrap = value; m_LayoutDirty = true; } }
    }

    /// <summary>Interprets &lt;b&gt;, &lt;size=N&gt; and &lt;color=#..&gt; tags (true by default).</summary>
    public bool RichText
    {
        get => m_RichText;
        set { if (m_RichText != value) { m_RichText = value; m_ParseDirty = true; } }
    }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float OutlineWidth
    {
        get => m_OutlineWidth;
        set => m_OutlineWidth = float.IsNaN(value) ? 0f : MathF.Max(0f, value);
    }

    public bool HasOutline => m_OutlineWidth > 0f && OutlineColor.A > 0f;

    public Color EffectiveOutlineColor => GetEffectiveColor(OutlineColor);

    /// <summary>Outline thickness in screen pixels.</summary>
    public float OutlineWidthPixels => m_OutlineWidth * RectTransform.GetScreenQuad().PixelsPerUnit;

    /// <summary>The styled runs of the content (character ranges into <see cref="ContentSpan"/>).</summary>
    public UiList<RichTextRun> Runs
    {
        get { EnsureParsed(); return m_RunsView; }
    }

    /// <summary>
    /// The laid-out pieces in local canvas units, line by line. Their characters are slices of the content,
    /// valid until the next <see cref="SetContent"/> writes over the buffer.
    /// </summary>
    public UiList<TextRunLayout> LaidOutRuns
    {
        get { EnsureLayout(); return m_LayoutView; }
    }

    /// <summary>Width of the longest line and height of all lines, in canvas units.</summary>
    public Vector2 TextSize
    {
        get { EnsureLayout(); return m_TextSize; }
    }

    /// <summary>Piece <paramref name="index"/> of <see cref="LaidOutRuns"/> placed on screen with its effective colour.</summary>
    public ScreenTextRun GetScreenRun(int index)
    {
        EnsureLayout();
        TextRunLayout run = m_Layout[index];
        RectTransform rt = RectTransform;
        ScreenQuad quad = rt.GetScreenQuad();
        Color baseColor = run.HasColor ? run.Color.WithAlpha(run.Color.A * Color.A) : Color;
        float ppu = quad.PixelsPerUnit;
        return new ScreenTextRun(run.Text, rt.LocalToScreen(run.TopLeft), run.FontSize * ppu, run.Width * ppu,
            GetEffectiveColor(baseColor), run.Bold, quad.RotationDegrees);
    }

    private void EnsureParsed()
    {
        if (!m_ParseDirty) return;
        RichTextParser.Parse(m_Chars.Span, m_RichText, m_Runs);
        m_ParseDirty = false;
        m_LayoutDirty = true;
    }

    private void EnsureLayout()
    {
        EnsureParsed();
        UiRect rect = RectTransform.Rect;
        ITextMeasurer measurer = World.GetService<ITextMeasurer>() ?? ApproximateTextMeasurer.Instance;
        if (!m_LayoutDirty && rect == m_LayoutRect && ReferenceEquals(measurer, m_LayoutMeasurer)) return;
        var settings = new TextLayoutSettings(rect, m_FontSize, m_Bold, m_Alignment, m_WordWrap);
        m_TextSize = TextLayouter.Shared.Layout(m_Chars, m_Runs, settings, measurer, m_Layout);
        m_LayoutRect = rect;
        m_LayoutMeasurer = measurer;
        m_LayoutDirty = false;
    }
}

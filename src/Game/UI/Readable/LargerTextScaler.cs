using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Persistence.Options;

namespace Hatchmerge.Game.UI.Readable;

/// <summary>
/// "Larger text": every text of every canvas is drawn 1.25 times larger, as far as its own box allows,
/// so nothing is clipped or pushed off the screen (growing whole canvases would push the buttons laid
/// along the screen's edges out of a portrait window). Texts whose content changes (counters, prices)
/// are fitted again a few a frame, round the whole set.
/// </summary>
public class LargerTextScaler : Behaviour
{
    public const float k_Factor = 1.25f;
    /// <summary>Texts fitted again each frame while the setting is on.</summary>
    public const int k_RefitsPerFrame = 6;

    private readonly List<Text> m_Texts = [];
    private readonly List<float> m_Base = [];
    private bool m_IsApplied;
    private int m_Next;

    public bool IsApplied => m_IsApplied;

    /// <summary>The size a text was built with.</summary>
    public float BaseSize(Text i_Text) => m_Base[m_Texts.IndexOf(i_Text)];

    protected override void Start()
    {
        m_Texts.AddRange(World.FindObjectsOfType<Text>(includeInactive: true));
        for (int i = 0; i < m_Texts.Count; i++) m_Base.Add(m_Texts[i].FontSize);
        if (IsWanted()) Apply(true);
    }

    protected override void Update()
    {
        bool wanted = IsWanted();
        if (wanted != m_IsApplied) Apply(wanted);
        if (!m_IsApplied || m_Texts.Count == 0) return;
        for (int n = 0; n < k_RefitsPerFrame && n < m_Texts.Count; n++)
        {
            m_Next = (m_Next + 1) % m_Texts.Count;
            Fit(m_Next);
        }
    }

    private bool IsWanted() => PlayerOptions.IsOn(World.Preferences, ePlayerOption.LargerText);

    private void Apply(bool i_IsLarger)
    {
        m_IsApplied = i_IsLarger;
        for (int i = 0; i < m_Texts.Count; i++)
        {
            if (m_Texts[i].IsDestroyed) continue;
            if (i_IsLarger) Fit(i);
            else m_Texts[i].FontSize = m_Base[i];
        }
    }

    /// <summary>
    /// 1.25 times the built size, brought down (never below the built size) while the text would run out
    /// of its box's width or wrap onto more lines than it did at its built size. A text already wider than
    /// its box at its built size is allowed to stay as wide.
    /// </summary>
    private void Fit(int i_Index)
    {
        Text text = m_Texts[i_Index];
        if (text.IsDestroyed) return;
        float baseSize = m_Base[i_Index];
        float size = baseSize * k_Factor;
        UiRect box = ((RectTransform)text.Transform).Rect;
        if (box.Width <= 0f)
        {
            text.FontSize = size;
            return;
        }
        text.FontSize = baseSize;
        Vector2 built = text.TextSize;
        text.FontSize = size;
        Vector2 needed = text.TextSize;
        float width = MathF.Max(box.Width, built.X * k_Factor > box.Width ? built.X : box.Width);
        float room = needed.X > width ? width / needed.X : 1f;
        // More lines than before: the text wrapped because it grew.
        float grownHeight = built.Y * k_Factor;
        if (needed.Y > grownHeight * 1.02f) room = MathF.Min(room, grownHeight / needed.Y);
        if (room < 1f) text.FontSize = MathF.Max(baseSize, size * room);
    }
}

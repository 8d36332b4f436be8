using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// Fades a small piece of the scene as one: its opacity multiplies into the labels and models it was
/// given, each keeping its own colour. A world label has no canvas group, so this stands in for one.
/// </summary>
public sealed class WorldGroup : Behaviour
{
    private readonly List<WorldText> m_Texts = [];
    private readonly List<Color> m_TextColors = [];
    private readonly List<MeshRenderer> m_Renderers = [];
    private readonly List<Color> m_RendererColors = [];
    private float m_Alpha = 1f;

    /// <summary>0..1 (clamped).</summary>
    public float Alpha
    {
        get => m_Alpha;
        set
        {
            float alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (alpha == m_Alpha) return;
            m_Alpha = alpha;
            Apply();
        }
    }

    public void Add(WorldText i_Text)
    {
        m_Texts.Add(i_Text);
        m_TextColors.Add(i_Text.Color);
        Apply();
    }

    public void Add(MeshRenderer i_Renderer)
    {
        m_Renderers.Add(i_Renderer);
        m_RendererColors.Add(i_Renderer.Tint);
        Apply();
    }

    /// <summary>Gives a member its colour before the fade.</summary>
    public void SetColor(WorldText i_Text, Color i_Color)
    {
        int index = m_Texts.IndexOf(i_Text);
        if (index < 0) return;
        m_TextColors[index] = i_Color;
        i_Text.Color = i_Color.WithAlpha(i_Color.A * m_Alpha);
    }

    public void SetColor(MeshRenderer i_Renderer, Color i_Color)
    {
        int index = m_Renderers.IndexOf(i_Renderer);
        if (index < 0) return;
        m_RendererColors[index] = i_Color;
        i_Renderer.Tint = i_Color.WithAlpha(i_Color.A * m_Alpha);
    }

    private void Apply()
    {
        for (int i = 0; i < m_Texts.Count; i++) m_Texts[i].Color = m_TextColors[i].WithAlpha(m_TextColors[i].A * m_Alpha);
        for (int i = 0; i < m_Renderers.Count; i++) m_Renderers[i].Tint = m_RendererColors[i].WithAlpha(m_RendererColors[i].A * m_Alpha);
    }
}

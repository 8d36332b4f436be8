using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Engine.UI.Graphics;

/// <summary>
/// Something a canvas draws on a <see cref="RectTransform"/>: a colour, a raycast flag, and the effective
/// colour after the tint of the control that targets it and the alpha of the canvas groups above.
/// </summary>
public abstract class Graphic : Behaviour
{
    private Color m_Color = Color.White;
    private GroupStateCache m_Groups;
    private CanvasRegistry? m_Registry;
    private Canvas? m_Canvas;
    private int m_CanvasVersion;
    private bool m_HasCanvas;

    /// <summary>The control tinting this graphic (set by <see cref="Selectable.TargetGraphic"/>).</summary>
    internal Selectable? TintSource { get; set; }

    public Color Color
    {
        get => m_Color;
        set => m_Color = value;
    }

    /// <summary>Whether presses can hit this graphic (and so stop at it). True by default.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"graphic '{Name}' needs a RectTransform (create it with UiObject.Create)");

    /// <summary>The nearest enabled canvas above (or on) this graphic, or null.</summary>
    public Canvas? Canvas
    {
        get
        {
            int version = Transform.Version;
            if (m_HasCanvas && version == m_CanvasVersion && World.IsStarted) return m_Canvas;
            m_Canvas = null;
            for (Transform? t = Transform; t is not null && m_Canvas is null; t = t.Parent)
                m_Canvas = t.GameObject.GetComponent<Canvas>() is { } c && UiLiveness.IsLive(c) ? c : null;
            m_CanvasVersion = version;
            m_HasCanvas = true;
            return m_Canvas;
        }
    }

    /// <summary>Product of the alphas of the canvas groups above.</summary>
    public float GroupAlpha => Groups.Alpha;

    /// <summary>False when a canvas group above turns interaction off.</summary>
    public bool GroupInteractable => Groups.Interactable;

    /// <summary>False when a canvas group above lets presses fall through.</summary>
    public bool GroupBlocksRaycasts => Groups.BlocksRaycasts;

    /// <summary>The tint of the control targeting this graphic (white when none or when it is disabled).</summary>
    public Color Tint => TintSource is { IsActiveAndEnabled: true } source ? source.CurrentTint : Color.White;

    /// <summary><see cref="Color"/> × <see cref="Tint"/>, alpha × <see cref="GroupAlpha"/>: what to draw with.</summary>
    public Color EffectiveColor => GetEffectiveColor(m_Color);

    /// <summary>Applies this graphic's tint and group alpha to another colour of it (gradient end, text run).</summary>
    public Color GetEffectiveColor(Color color)
    {
        Color c = color * Tint;
        c.A *= GroupAlpha;
        return c;
    }

    /// <summary>The element's rectangle on screen.</summary>
    public ScreenQuad GetScreenQuad() => RectTransform.GetScreenQuad();

    /// <summary>Whether a press at this screen pixel hits the graphic; the whole rectangle by default.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);

    private GroupState Groups => m_Groups.Get(Transform, m_Registry ??= CanvasRegistry.Of(World));
}

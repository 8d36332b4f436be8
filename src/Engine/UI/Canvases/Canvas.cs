using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Engine.UI.Canvases;

/// <summary>
/// The root of a UI tree on a <see cref="RectTransform"/>. An enabled canvas is listed by
/// <see cref="CanvasRegistry"/> in draw order (<see cref="SortingOrder"/>, then creation). Its own rectangle
/// covers the screen in canvas units (screen size ÷ <see cref="ScaleFactor"/>).
/// <para>
/// A canvas below another canvas takes its scale from the outer one but is listed and drawn on its own, by
/// its own sorting order; the outer canvas's <see cref="Graphics"/> stop at it.
/// </para>
/// </summary>
public sealed class Canvas : Behaviour
{
    private readonly List<Graphic> m_Graphics = [];
    private readonly UiList<Graphic> m_GraphicsView;
    private int m_SortingOrder;
    private CanvasRegistry? m_Registry;

    private CanvasScaler? m_Scaler;
    private bool m_ScalerDirty = true;
    private bool m_ScaleKnown;
    private int m_ScreenWidth;
    private int m_ScreenHeight;
    private int m_ScalerVersion;
    private bool m_ScalerEnabled;
    private float m_ScaleFactor = 1f;
    private Vector2 m_Size;
    private int m_LayoutStamp;

    public Canvas() => m_GraphicsView = new UiList<Graphic>(m_Graphics);

    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    /// <summary>Draw order between canvases: higher draws later (on top) and is hit first. Ties go by creation.</summary>
    public int SortingOrder
    {
        get => m_SortingOrder;
        set
        {
            if (m_SortingOrder == value) return;
            m_SortingOrder = value;
            m_Registry?.MarkUnsorted();
        }
    }

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"canvas '{Name}' needs a RectTransform (create it with UiObject.CreateCanvas)");

    /// <summary>The outermost canvas this one belongs to (itself when it is not nested).</summary>
    public Canvas RootCanvas => RectTransform.Canvas ?? this;

    public bool IsRootCanvas => RootCanvas == this;

    /// <summary>Screen pixels per canvas unit; nested canvases report their root's.</summary>
    public float ScaleFactor
    {
        get
        {
            Canvas root = RootCanvas;
            if (root != this) return root.ScaleFactor;
            EnsureScaled();
            return m_ScaleFactor;
        }
    }

    /// <summary>The size of the root rectangle in canvas units (screen size ÷ scale).</summary>
    public Vector2 Size
    {
        get
        {
            Canvas root = RootCanvas;
            if (root != this) return root.Size;
            EnsureScaled();
            return m_Size;
        }
    }

    /// <summary>
    /// Active, enabled graphics of this canvas in draw order (parents before children, siblings in order),
    /// as of the last <see cref="CanvasRegistry.Refresh"/>. Nested canvases are not included.
    /// </summary>
    public UiList<Graphic> Graphics => m_GraphicsView;

    /// <summary>Changes when the scale or the root size changed (part of every element's layout key).</summary>
    internal int LayoutStamp
    {
        get { EnsureScaled(); return m_LayoutStamp; }
    }

    internal void MarkScalerDirty() => m_ScalerDirty = true;

    private void EnsureScaled()
    {
        // Scalers announce themselves when they turn on or off; while the scene is still being built
        // (no hooks run yet) the component list is searched each time.
        if (m_ScalerDirty || !World.IsStarted)
        {
            m_Scaler = GameObject.GetComponent<CanvasScaler>();
            m_ScalerDirty = false;
        }
        ScreenInfo screen = World.Screen;
        CanvasScaler? scaler = m_Scaler;
        int scalerVersion = scaler?.Version ?? 0;
        bool scalerEnabled = scaler is not null && scaler.Enabled && !scaler.IsDestroyed;
        if (m_ScaleKnown && screen.Width == m_ScreenWidth && screen.Height == m_ScreenHeight
            && scalerVersion == m_ScalerVersion && scalerEnabled == m_ScalerEnabled) return;

        m_ScaleKnown = true;
        m_ScreenWidth = screen.Width;
        m_ScreenHeight = screen.Height;
        m_ScalerVersion = scalerVersion;
        m_ScalerEnabled = scalerEnabled;
        float scale = scalerEnabled ? scaler!.ComputeScale(screen.Width, screen.Height) : 1f;
        if (!float.IsFinite(scale) || scale <= 0f) scale = 1f;
        var size = new Vector2(screen.Width / scale, screen.Height / scale);
        if (scale == m_ScaleFactor && size == m_Size) return;
        m_ScaleFactor = scale;
        m_Size = size;
        m_LayoutStamp++;
    }

    /// <summary>Collects the draw list: a depth-first walk of active objects, stopping at nested canvases.</summary>
    internal void RebuildDrawList()
    {
        m_Graphics.Clear();
        if (IsActiveAndEnabled) Collect(Transform, isSelf: true);
    }

    private void Collect(Transform t, bool isSelf)
    {
        GameObject go = t.GameObject;
        if (!go.ActiveInHierarchy) return;
        IReadOnlyList<Component> components = go.Components;
        if (!isSelf)
        {
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Canvas { IsActiveAndEnabled: true }) return;
        }
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsActiveAndEnabled: true } g && g.Transform is RectTransform) m_Graphics.Add(g);
        for (int i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i), isSelf: false);
    }

    protected internal override void OnEnable()
    {
        m_Registry ??= CanvasRegistry.Of(World);
        m_Registry.Add(this);
        if (Transform is RectTransform rt) rt.InvalidateLayout();
    }

    protected internal override void OnDisable()
    {
        m_Registry?.Remove(this);
        m_Graphics.Clear();
        if (Transform is RectTransform rt) rt.InvalidateLayout();
    }
}

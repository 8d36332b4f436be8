using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.UI.Canvases;

namespace Hatchmerge.Engine.UI.Layout;

// The layout cache. Any change of this rectangle, an ancestor or the hierarchy bumps Transform.Version;
// the root canvas's stamp covers its scale and the screen size. When none of them moved since the last
// layout a query costs a few comparisons, so asking every element every frame is cheap.
public sealed partial class RectTransform
{
    private bool m_HasLayout;
    private int m_LayoutTransformVersion;
    private Canvas? m_LayoutCanvas;
    private int m_LayoutCanvasStamp;
    private int m_LayoutScreenWidth;
    private int m_LayoutScreenHeight;

    private int m_CanvasLookupVersion;
    private bool m_HasCanvasLookup;
    private Canvas? m_RootCanvas;

    private UiRect m_Rect;
    private Matrix3x2 m_LocalToCanvas = Matrix3x2.Identity;
    private Matrix3x2 m_LocalToScreen = Matrix3x2.Identity;
    private Matrix3x2 m_ScreenToLocal = Matrix3x2.Identity;
    private bool m_Invertible;
    private Vector2 m_LossyScale2D = Vector2.One;
    private float m_AngleDegrees;
    private float m_CanvasScale = 1f;
    private ScreenQuad m_ScreenQuad;

    /// <summary>Bumped every time the layout is recomputed (lets drawers cache derived data).</summary>
    public int LayoutVersion { get; private set; }

    /// <summary>The rectangle in local canvas units, relative to the pivot (so the pivot is (0,0)).</summary>
    public UiRect Rect
    {
        get { EnsureLayout(); return m_Rect; }
    }

    /// <summary>The outermost enabled canvas above (or on) this element; it sets the scale. Null outside a canvas.</summary>
    public Canvas? Canvas => RootCanvasFor(Version);

    /// <summary>Screen pixels per canvas unit of the root canvas (1 outside a canvas).</summary>
    public float CanvasScale
    {
        get { EnsureLayout(); return m_CanvasScale; }
    }

    internal void EnsureLayout()
    {
        int version = Version;
        Canvas? canvas = RootCanvasFor(version);
        int stamp = canvas?.LayoutStamp ?? 0;
        ScreenInfo screen = World.Screen;
        if (m_HasLayout && World.IsStarted && version == m_LayoutTransformVersion && canvas == m_LayoutCanvas && stamp == m_LayoutCanvasStamp
            && screen.Width == m_LayoutScreenWidth && screen.Height == m_LayoutScreenHeight) return;

        m_HasLayout = true;
        m_LayoutTransformVersion = version;
        m_LayoutCanvas = canvas;
        m_LayoutCanvasStamp = stamp;
        m_LayoutScreenWidth = screen.Width;
        m_LayoutScreenHeight = screen.Height;
        Recompute(canvas, screen);
    }

    private void Recompute(Canvas? canvas, ScreenInfo screen)
    {
        float canvasScale = canvas?.ScaleFactor ?? 1f;
        if (canvas is not null && canvas.Transform == this)
        {
            // The canvas's own rectangle is the whole screen in canvas units; its placement values are ignored.
            Vector2 size = canvas.Size;
            m_Rect = new UiRect(-m_Pivot.X * size.X, -m_Pivot.Y * size.Y, size.X, size.Y);
            m_LocalToCanvas = Matrix3x2.CreateTranslation(m_Pivot * size);
            m_LossyScale2D = Vector2.One;
            m_AngleDegrees = 0f;
        }
        else
        {
            UiRect parentRect;
            Matrix3x2 parentMatrix;
            Vector2 parentScale;
            float parentAngle;
            RectTransform? parent = NearestRectParent();
            if (parent is null)
            {
                parentRect = new UiRect(0f, 0f, screen.Width / canvasScale, screen.Height / canvasScale);
                parentMatrix = Matrix3x2.Identity;
                parentScale = Vector2.One;
                parentAngle = 0f;
            }
            else
            {
                parent.EnsureLayout();
                parentRect = parent.m_Rect;
                parentMatrix = parent.m_LocalToCanvas;
                parentScale = parent.m_LossyScale2D;
                parentAngle = parent.m_AngleDegrees;
            }

            Vector2 anchorMin = parentRect.Min + parentRect.Size * m_AnchorMin;
            Vector2 anchorMax = parentRect.Min + parentRect.Size * m_AnchorMax;
            Vector2 size = anchorMax - anchorMin + m_SizeDelta;
            Vector3 nudge = LocalPosition;
            Vector2 pivotPosition = anchorMin + (anchorMax - anchorMin) * m_Pivot + m_AnchoredPosition + new Vector2(nudge.X, nudge.Y);
            m_Rect = new UiRect(-m_Pivot.X * size.X, -m_Pivot.Y * size.Y, size.X, size.Y);

            Vector3 scale = LocalScale;
            float angle = ZAngleDegrees(LocalRotation);
            Matrix3x2 local = Matrix3x2.CreateScale(scale.X, scale.Y);
            if (angle != 0f) local *= Matrix3x2.CreateRotation(angle * EulerAngles.Deg2Rad);
            local *= Matrix3x2.CreateTranslation(pivotPosition);
            m_LocalToCanvas = local * parentMatrix;
            m_LossyScale2D = parentScale * new Vector2(scale.X, scale.Y);
            m_AngleDegrees = parentAngle + angle;
        }

        m_CanvasScale = canvasScale;
        // Canvas units (y up from the bottom) to screen pixels (y down from the top).
        var canvasToScreen = new Matrix3x2(canvasScale, 0f, 0f, -canvasScale, 0f, screen.Height);
        m_LocalToScreen = m_LocalToCanvas * canvasToScreen;
        m_Invertible = Matrix3x2.Invert(m_LocalToScreen, out m_ScreenToLocal);
        m_ScreenQuad = BuildQuad(m_Rect);
        LayoutVersion++;
    }

    private RectTransform? NearestRectParent()
    {
        for (Transform? t = Parent; t is not null; t = t.Parent)
            if (t is RectTransform rt) return rt;
        return null;
    }

    private Canvas? RootCanvasFor(int version)
    {
        if (m_HasCanvasLookup && version == m_CanvasLookupVersion && World.IsStarted) return m_RootCanvas;
        // A canvas turning on or off invalidates its own subtree, so the version is a complete key.
        Canvas? found = null;
        for (Transform? t = this; t is not null; t = t.Parent)
        {
            if (t is not RectTransform) continue;
            IReadOnlyList<Component> components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Canvas c && UiLiveness.IsLive(c)) { found = c; break; }
        }
        m_RootCanvas = found;
        m_CanvasLookupVersion = version;
        m_HasCanvasLookup = true;
        return found;
    }

    /// <summary>The Z angle of a rotation in degrees, in (-180, 180].</summary>
    private static float ZAngleDegrees(Quaternion q)
    {
        if (q.IsIdentity) return 0f;
        float degrees = q.X == 0f && q.Y == 0f
            ? 2f * MathF.Atan2(q.Z, q.W) / EulerAngles.Deg2Rad
            : EulerAngles.FromQuaternion(q).Z;
        degrees %= 360f;
        if (degrees > 180f) degrees -= 360f;
        else if (degrees <= -180f) degrees += 360f;
        return degrees;
    }
}

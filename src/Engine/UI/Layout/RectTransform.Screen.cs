using System.Numerics;

namespace Hatchmerge.Engine.UI.Layout;

// Screen-space queries for drawing and hit testing, all from the cached layout.
public sealed partial class RectTransform
{
    /// <summary>Axis-aligned bounds of the element on screen, in pixels with the origin top-left.</summary>
    public UiRect GetScreenRect()
    {
        EnsureLayout();
        return m_ScreenQuad.Bounds;
    }

    /// <summary>The element's rectangle on screen as a centre, size, scale and rotation.</summary>
    public ScreenQuad GetScreenQuad()
    {
        EnsureLayout();
        return m_ScreenQuad;
    }

    /// <summary>Any rectangle in this element's local canvas units (e.g. a fill part) as a screen quad.</summary>
    public ScreenQuad GetScreenQuad(UiRect localRect)
    {
        EnsureLayout();
        return BuildQuad(localRect);
    }

    /// <summary>The pivot in canvas units (y up from the canvas's bottom-left).</summary>
    public Vector2 CanvasPosition
    {
        get { EnsureLayout(); return m_LocalToCanvas.Translation; }
    }

    /// <summary>The pivot in screen pixels (origin top-left).</summary>
    public Vector2 ScreenPosition
    {
        get { EnsureLayout(); return m_LocalToScreen.Translation; }
    }

    /// <summary>A point in local canvas units (relative to the pivot) in screen pixels.</summary>
    public Vector2 LocalToScreen(Vector2 local)
    {
        EnsureLayout();
        return Vector2.Transform(local, m_LocalToScreen);
    }

    /// <summary>A screen pixel in local canvas units; false when the element is scaled to nothing.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        EnsureLayout();
        local = m_Invertible ? Vector2.Transform(screen, m_ScreenToLocal) : default;
        return m_Invertible;
    }

    /// <summary>True when the screen pixel falls inside the (scaled, rotated) rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen, out Vector2 local) && m_Rect.Contains(local);

    /// <summary>
    /// The four corners in canvas units (the overlay canvas is this UI's world): bottom-left, top-left,
    /// top-right, bottom-right.
    /// </summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        EnsureLayout();
        FillCorners(corners, m_LocalToCanvas);
    }

    /// <summary>The same four corners in screen pixels (origin top-left).</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        EnsureLayout();
        FillCorners(corners, m_LocalToScreen);
    }

    private void FillCorners(Span<Vector2> corners, Matrix3x2 m)
    {
        if (corners.Length < 4) throw new ArgumentException("room for four corners is needed", nameof(corners));
        UiRect r = m_Rect;
        corners[0] = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
    }

    private ScreenQuad BuildQuad(UiRect r)
    {
        Matrix3x2 m = m_LocalToScreen;
        Vector2 a = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        Vector2 b = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        Vector2 c = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        Vector2 d = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        Vector2 max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        Vector2 absScale = Vector2.Abs(m_LossyScale2D);
        Vector2 size = new Vector2(MathF.Abs(r.Width), MathF.Abs(r.Height)) * absScale * m_CanvasScale;
        float pixelsPerUnit = m_CanvasScale * MathF.Sqrt(absScale.X * absScale.Y);
        return new ScreenQuad(Vector2.Transform(r.Center, m), size, m_LossyScale2D, -m_AngleDegrees, pixelsPerUnit, UiRect.FromMinMax(min, max));
    }
}

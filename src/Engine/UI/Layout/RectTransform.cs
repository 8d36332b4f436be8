using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.UI.Layout;

/// <summary>
/// The transform of a UI element: a rectangle placed inside its parent's rectangle by anchors, a pivot,
/// an anchored position and a size delta, in canvas units with y up ((0,0) is the parent's bottom-left).
/// <para>
/// <see cref="Transform.LocalScale"/> and the Z rotation of <see cref="Transform.LocalRotation"/> apply
/// around the pivot, and the X/Y of <see cref="Transform.LocalPosition"/> is an extra offset of the pivot
/// (zero unless something nudges it, e.g. a punch tween). Where the element is on the canvas or on screen
/// is read through <see cref="GetScreenRect"/>, <see cref="GetScreenQuad()"/>, <see cref="GetWorldCorners"/>
/// and <see cref="CanvasPosition"/>; <see cref="Transform.Position"/> does not know about rectangles.
/// </para>
/// Reparent UI with <c>SetParent(parent, worldPositionStays: false)</c> to keep the local values.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private static readonly Vector2 s_Half = new(0.5f, 0.5f);

    private Vector2 m_AnchorMin = s_Half;
    private Vector2 m_AnchorMax = s_Half;
    private Vector2 m_Pivot = s_Half;
    private Vector2 m_AnchoredPosition;
    private Vector2 m_SizeDelta = new(100f, 100f);

    /// <summary>Bottom-left anchor as a fraction of the parent rectangle (0..1).</summary>
    public Vector2 AnchorMin
    {
        get => m_AnchorMin;
        set { if (m_AnchorMin != value) { m_AnchorMin = value; MarkDirty(); } }
    }

    /// <summary>Top-right anchor as a fraction of the parent rectangle (0..1).</summary>
    public Vector2 AnchorMax
    {
        get => m_AnchorMax;
        set { if (m_AnchorMax != value) { m_AnchorMax = value; MarkDirty(); } }
    }

    /// <summary>Point of the rectangle, as a fraction of its size, that is placed, scaled and rotated about.</summary>
    public Vector2 Pivot
    {
        get => m_Pivot;
        set { if (m_Pivot != value) { m_Pivot = value; MarkDirty(); } }
    }

    /// <summary>Pivot position relative to the anchor reference point (the anchors' box at the pivot fraction).</summary>
    public Vector2 AnchoredPosition
    {
        get => m_AnchoredPosition;
        set { if (m_AnchoredPosition != value) { m_AnchoredPosition = value; MarkDirty(); } }
    }

    /// <summary>Size minus the size of the anchors' box: the size itself when both anchors coincide.</summary>
    public Vector2 SizeDelta
    {
        get => m_SizeDelta;
        set { if (m_SizeDelta != value) { m_SizeDelta = value; MarkDirty(); } }
    }

    /// <summary>Bottom-left corner relative to the bottom-left anchor. Setting it keeps <see cref="OffsetMax"/>.</summary>
    public Vector2 OffsetMin
    {
        get => m_AnchoredPosition - m_SizeDelta * m_Pivot;
        set
        {
            Vector2 shift = value - OffsetMin;
            m_SizeDelta -= shift;
            m_AnchoredPosition += shift * (Vector2.One - m_Pivot);
            MarkDirty();
        }
    }

    /// <summary>Top-right corner relative to the top-right anchor. Setting it keeps <see cref="OffsetMin"/>.</summary>
    public Vector2 OffsetMax
    {
        get => m_AnchoredPosition + m_SizeDelta * (Vector2.One - m_Pivot);
        set
        {
            Vector2 shift = value - OffsetMax;
            m_SizeDelta += shift;
            m_AnchoredPosition += shift * m_Pivot;
            MarkDirty();
        }
    }

    /// <summary>Sets both anchors at once (one layout invalidation).</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (m_AnchorMin == min && m_AnchorMax == max) return;
        m_AnchorMin = min;
        m_AnchorMax = max;
        MarkDirty();
    }

    /// <summary>Fills the parent rectangle exactly: anchors at the corners, zero offsets.</summary>
    public void StretchToParent()
    {
        m_AnchorMin = Vector2.Zero;
        m_AnchorMax = Vector2.One;
        m_AnchoredPosition = Vector2.Zero;
        m_SizeDelta = Vector2.Zero;
        MarkDirty();
    }

    /// <summary>Forces this element and its subtree to lay out again (for changes the transform cannot see).</summary>
    public void InvalidateLayout() => MarkDirty();
}

using System.Numerics;

namespace Hatchmerge.Engine.UI.Layout;

/// <summary>
/// Where a rectangle of an element lands on screen, in pixels with the origin top-left: what a drawer needs
/// to draw it as a (possibly scaled and rotated) quad.
/// </summary>
public readonly struct ScreenQuad
{
    internal ScreenQuad(Vector2 center, Vector2 size, Vector2 scale, float rotation, float pixelsPerUnit, UiRect bounds)
    {
        Center = center;
        Size = size;
        Scale = scale;
        RotationDegrees = rotation;
        PixelsPerUnit = pixelsPerUnit;
        Bounds = bounds;
    }

    /// <summary>Centre of the rectangle on screen.</summary>
    public Vector2 Center { get; }

    /// <summary>Width and height on screen with every scale applied (always positive).</summary>
    public Vector2 Size { get; }

    /// <summary>
    /// Product of the local scales down the hierarchy (without the canvas scale); negative on a mirrored axis.
    /// A punch on a button's scale shows here and in <see cref="Size"/>.
    /// </summary>
    public Vector2 Scale { get; }

    /// <summary>Rotation about <see cref="Center"/>, degrees clockwise on screen (0 = upright).</summary>
    public float RotationDegrees { get; }

    /// <summary>Screen pixels per canvas unit at this element (canvas scale × element scale): converts radii, outlines, font sizes.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Axis-aligned bounds of the quad (equals the quad when it is not rotated).</summary>
    public UiRect Bounds { get; }

    /// <summary>True when the quad is upright, so <see cref="Bounds"/> can be drawn directly.</summary>
    public bool IsAxisAligned => MathF.Abs(RotationDegrees % 360f) < 1e-3f;
}

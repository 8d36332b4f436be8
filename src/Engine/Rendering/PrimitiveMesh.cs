namespace Hatchmerge.Engine.Rendering;

/// <summary>
/// Built-in shapes a <see cref="MeshRenderer"/> draws. Each fits the unit box (−0.5..0.5 on every
/// axis) around the object's origin before its transform applies; round shapes stand along +Y.
/// </summary>
public enum PrimitiveMesh
{
    /// <summary>Edges of length 1.</summary>
    Cube,
    /// <summary>Diameter 1.</summary>
    Sphere,
    /// <summary>Height 1 along Y, diameter 1.</summary>
    Cylinder,
    /// <summary>Height 1 along Y including the caps, diameter 1.</summary>
    Capsule,
    /// <summary>1×1 square in the XZ plane, facing +Y.</summary>
    Plane,
    /// <summary>A cube with edges rounded by <see cref="MeshRenderer.CornerRadius"/>.</summary>
    RoundedBox,
    /// <summary>Base of diameter 1 at y = −0.5, tip at y = +0.5.</summary>
    Cone,
    /// <summary>Ring in the XZ plane, outer diameter 1, tube diameter 0.25.</summary>
    Torus,
}

using System.Numerics;

namespace Hatchmerge.Engine.Physics;

/// <summary>A half-line in world space: an origin and a unit direction.</summary>
public readonly struct Ray
{
    /// <summary>The direction is normalised; it must be finite and not zero.</summary>
    public Ray(Vector3 origin, Vector3 direction)
    {
        float length = direction.Length();
        if (!float.IsFinite(length) || length < 1e-12f)
            throw new ArgumentException("a ray needs a finite, non-zero direction", nameof(direction));
        Origin = origin;
        Direction = direction / length;
    }

    public Vector3 Origin { get; }

    /// <summary>Unit length.</summary>
    public Vector3 Direction { get; }

    /// <summary>The point <paramref name="distance"/> world units along the ray.</summary>
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    public override string ToString() => $"Ray({Origin} -> {Direction})";
}

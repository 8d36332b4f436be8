using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Rendering;

/// <summary>One live particle of a <see cref="ParticleSystem"/>, in world space, as the drawer reads it.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Current colour: the start colour times the colour over lifetime.</summary>
    public Color Color;

    /// <summary>Current diameter in world units: the start size times the size over lifetime.</summary>
    public float Size;

    /// <summary>Current spin in radians: about the view axis for billboards, about <see cref="RotationAxis"/> for solid shapes.</summary>
    public float Rotation;

    /// <summary>Unit axis that solid particle shapes spin about.</summary>
    public Vector3 RotationAxis;

    /// <summary>Radians per second.</summary>
    public float AngularVelocity;

    public Color StartColor;
    public float StartSize;

    /// <summary>Seconds since emission.</summary>
    public float Age;
    public float Lifetime;

    /// <summary>0 at emission, 1 at death.</summary>
    public readonly float NormalizedAge => Lifetime > 0f ? Age / Lifetime : 1f;
}

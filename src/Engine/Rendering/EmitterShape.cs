namespace Hatchmerge.Engine.Rendering;

/// <summary>Where a <see cref="ParticleSystem"/> spawns particles and which way they start moving.</summary>
public enum EmitterShape
{
    /// <summary>From a disc of <see cref="ParticleSystem.ShapeRadius"/> across the object's Up axis, into a cone of <see cref="ParticleSystem.ConeAngle"/> around Up.</summary>
    Cone,
    /// <summary>From inside a ball of <see cref="ParticleSystem.ShapeRadius"/>, outward in every direction.</summary>
    Sphere,
    /// <summary>As <see cref="Sphere"/>, but only into the half above the object (along its Up).</summary>
    Hemisphere,
}

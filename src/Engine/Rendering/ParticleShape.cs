namespace Hatchmerge.Engine.Rendering;

/// <summary>How each particle of a <see cref="ParticleSystem"/> is drawn, sized by <see cref="Particle.Size"/>.</summary>
public enum ParticleShape
{
    /// <summary>A camera-facing square (textured by the system's material when it has a texture).</summary>
    Billboard,
    Sphere,
    Cube,
    /// <summary>A flat five-pointed star facing the camera.</summary>
    Star,
}

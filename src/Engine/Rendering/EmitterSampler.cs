using System.Numerics;
using Hatchmerge.Engine.Randomness;

namespace Hatchmerge.Engine.Rendering;

/// <summary>Spawn points and start directions of the emitter shapes, in the emitter's local frame (+Y is its Up).</summary>
internal static class EmitterSampler
{
    private const float k_TwoPi = MathF.PI * 2f;

    public static void Sample(EmitterShape shape, float coneAngleDegrees, float radius, WorldRandom random, out Vector3 position, out Vector3 direction)
    {
        if (shape is EmitterShape.Sphere or EmitterShape.Hemisphere)
        {
            direction = RandomDirection(random);
            if (shape == EmitterShape.Hemisphere && direction.Y < 0f) direction.Y = -direction.Y;
            // The cube root spreads spawn points evenly through the ball rather than bunching them at its centre.
            position = direction * (radius * MathF.Cbrt(random.Value));
            return;
        }

        Vector2 disc = random.InsideUnitCircle() * radius;
        position = new Vector3(disc.X, 0f, disc.Y);
        // Uniform over the spherical cap: the cosine of the angle from Up is uniform in [cos(angle), 1].
        float cosMax = MathF.Cos(Math.Clamp(coneAngleDegrees, 0f, 180f) * (MathF.PI / 180f));
        float cos = cosMax + (1f - cosMax) * random.Value;
        float sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        float phi = random.Value * k_TwoPi;
        direction = new Vector3(sin * MathF.Cos(phi), cos, sin * MathF.Sin(phi));
    }

    /// <summary>A direction uniform over the unit sphere.</summary>
    public static Vector3 RandomDirection(WorldRandom random)
    {
        float y = random.Range(-1f, 1f);
        float phi = random.Value * k_TwoPi;
        float r = MathF.Sqrt(MathF.Max(0f, 1f - y * y));
        return new Vector3(r * MathF.Cos(phi), y, r * MathF.Sin(phi));
    }
}

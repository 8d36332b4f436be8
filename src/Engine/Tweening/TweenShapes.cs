using System.Numerics;

namespace Hatchmerge.Engine.Tweening;

/// <summary>
/// Offsets for punch, shake and jump tweens as pure functions of progress, so that a goto, a yoyo or a
/// sequence rewind reproduces exactly what was shown before. All of them are 0 at both ends.
/// </summary>
internal static class TweenShapes
{
    /// <summary>
    /// A swing towards the punch that oscillates <paramref name="vibrato"/> times while dying away linearly.
    /// Elasticity 0..1 scales the swings past the start, so 0 only ever moves towards the punch.
    /// </summary>
    public static float Punch(float progress, int vibrato, float elasticity)
    {
        if (progress <= 0f || progress >= 1f) return 0f;
        float wave = MathF.Sin(progress * vibrato * MathF.Tau);
        if (wave < 0f) wave *= elasticity;
        return wave * (1f - progress);
    }

    /// <summary>
    /// Smoothly joins <paramref name="vibrato"/> pseudo-random points, shrinking to nothing at the end.
    /// Randomness 0 shakes back and forth along one seeded direction, 1 in a new direction every time.
    /// </summary>
    public static Vector4 Shake(float progress, int vibrato, float randomness, uint seed, bool oneAxis)
    {
        if (progress <= 0f || progress >= 1f) return Vector4.Zero;
        float x = progress * vibrato;
        int step = (int)x;
        float f = x - step;
        f = f * f * (3f - 2f * f);
        Vector4 a = ShakePoint(step, randomness, seed, oneAxis);
        Vector4 b = ShakePoint(step + 1, randomness, seed, oneAxis);
        return Vector4.Lerp(a, b, f) * (1f - progress);
    }

    /// <summary>Parabolic hops of height <paramref name="power"/>, evenly spaced over the progress.</summary>
    public static float Hop(float progress, int jumps, float power)
    {
        if (progress <= 0f || progress >= 1f) return 0f;
        float x = progress * jumps;
        float f = x - MathF.Floor(x);
        return 4f * power * f * (1f - f);
    }

    private static Vector4 ShakePoint(int step, float randomness, uint seed, bool oneAxis)
    {
        if (step == 0) return Vector4.Zero; // starts from rest
        uint index = (uint)step * 3u;
        if (oneAxis)
        {
            float side = (Hash(seed, 0u) & 1u) == 0 ? 1f : -1f;
            if ((step & 1) == 0) side = -side;
            float random = ToSigned(Hash(seed, index + 1u));
            return new Vector4(side + (random - side) * randomness, 0f, 0f, 0f);
        }
        Vector4 axis = UnitDirection(seed, 0u);
        if ((step & 1) == 0) axis = -axis;
        return Vector4.Lerp(axis, UnitDirection(seed, index), randomness);
    }

    private static Vector4 UnitDirection(uint seed, uint index)
    {
        var v = new Vector3(ToSigned(Hash(seed, index + 1u)), ToSigned(Hash(seed, index + 2u)), ToSigned(Hash(seed, index + 3u)));
        float length = v.Length();
        return length > 1e-4f ? new Vector4(v / length, 0f) : Vector4.UnitX;
    }

    internal static uint Hash(uint seed, uint index)
    {
        uint h = seed ^ (index * 0x9E3779B9u);
        h ^= h >> 16;
        h *= 0x7FEB352Du;
        h ^= h >> 15;
        h *= 0x846CA68Bu;
        h ^= h >> 16;
        return h;
    }

    private static float ToSigned(uint h) => (h >> 8) * (2f / 16777216f) - 1f;
}

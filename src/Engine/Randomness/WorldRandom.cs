using System.Numerics;

namespace Hatchmerge.Engine.Randomness;

/// <summary>The world's one seedable random source (xoshiro128**: fast, allocation free, reproducible).</summary>
public sealed class WorldRandom : IRandomSource
{
    private uint m_S0, m_S1, m_S2, m_S3;

    public WorldRandom(int seed) => SetSeed(seed);

    public int Seed { get; private set; }

    public void SetSeed(int seed)
    {
        Seed = seed;
        ulong x = (ulong)(uint)seed + 0x9E3779B97F4A7C15UL;
        m_S0 = (uint)SplitMix(ref x); m_S1 = (uint)SplitMix(ref x);
        m_S2 = (uint)SplitMix(ref x); m_S3 = (uint)SplitMix(ref x);
    }

    private static ulong SplitMix(ref ulong x)
    {
        ulong z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    public uint NextUInt()
    {
        uint result = BitOperations.RotateLeft(m_S1 * 5, 7) * 9;
        uint t = m_S1 << 9;
        m_S2 ^= m_S0; m_S3 ^= m_S1; m_S1 ^= m_S2; m_S0 ^= m_S3;
        m_S2 ^= t;
        m_S3 = BitOperations.RotateLeft(m_S3, 11);
        return result;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Value01Exclusive() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>Uniform in [0, 1], both ends included.</summary>
    public float Value => (NextUInt() >> 8) * (1f / 16777215f);

    /// <summary>Uniform integer in [min, max); returns min when max &lt;= min.</summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive) return minInclusive;
        ulong span = (ulong)((long)maxExclusive - minInclusive);
        return (int)(minInclusive + (long)(((ulong)NextUInt() * span) >> 32));
    }

    /// <summary>Uniform float in [min, max], both ends included.</summary>
    public float Range(float minInclusive, float maxInclusive) => minInclusive + (maxInclusive - minInclusive) * Value;

    /// <summary>A uniformly distributed point inside the unit sphere.</summary>
    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }

    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var p = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }
}

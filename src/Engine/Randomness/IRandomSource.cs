namespace Hatchmerge.Engine.Randomness;

/// <summary>
/// A seeded source of uniform draws. <see cref="WorldRandom"/> is the world's; tools and tests may hand a
/// scripted one to code that takes a source, so nothing of the game needs the shared random or the clock.
/// </summary>
public interface IRandomSource
{
    /// <summary>Uniform in [0, 1], both ends included.</summary>
    float Value { get; }

    /// <summary>Uniform integer in [min, max); returns min when max &lt;= min.</summary>
    int Range(int minInclusive, int maxExclusive);
}

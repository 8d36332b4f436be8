using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Curves;

/// <summary>An RGB stop of a <see cref="Gradient"/> (its alpha is ignored: alpha has keys of its own).</summary>
public readonly record struct GradientColorKey(Color Color, float Time);

public readonly record struct GradientAlphaKey(float Alpha, float Time);

public enum GradientMode
{
    /// <summary>Linear blend between neighbouring keys.</summary>
    Blend,
    /// <summary>Each key's value holds from its time until the next key.</summary>
    Fixed,
}

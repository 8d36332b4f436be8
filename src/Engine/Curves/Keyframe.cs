namespace Hatchmerge.Engine.Curves;

/// <summary>
/// One key of an <see cref="AnimationCurve"/>. Tangents are slopes (value per unit of time); an infinite
/// out-tangent on a key, or in-tangent on the next one, holds the key's value until the next key.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

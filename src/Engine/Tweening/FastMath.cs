namespace Hatchmerge.Engine.Tweening;

/// <summary>
/// A polynomial 2^x for the Expo and Elastic eases: MathF.Pow cost about a third of the per-tween
/// budget on its own. Relative error stays within about 3e-7.
/// </summary>
internal static class FastMath
{
    private const float k_Ln2 = 0.6931472f;

    public static float Exp2(float x)
    {
        if (x < -126f) return 0f; // below normal floats; the eases never go under -20
        if (x > 127f) return float.PositiveInfinity;
        float n = MathF.Round(x);
        float f = (x - n) * k_Ln2; // e^f with |f| ≤ ln2 / 2
        float fraction = 1f + f * (1f + f * (1f / 2f + f * (1f / 6f + f * (1f / 24f + f * (1f / 120f + f * (1f / 720f))))));
        return fraction * BitConverter.Int32BitsToSingle(((int)n + 127) << 23);
    }
}

namespace Hatchmerge.Engine.Tweening;

/// <summary>
/// Maps linear progress 0..1 to eased progress. Every ease returns exactly 0 at t ≤ 0 and 1 at t ≥ 1;
/// Back and Elastic overshoot in between.
/// </summary>
public static class EaseEvaluator
{
    /// <summary>How far Back eases pull past their ends (about 10 %).</summary>
    public const float DefaultOvershoot = 1.70158f;
    public const float DefaultAmplitude = 1f;
    public const float DefaultPeriod = 0.3f;

    private const float k_QuarterPi = MathF.PI / 4f;
    private const float k_HalfPi = MathF.PI / 2f;
    private const float k_TwoPi = MathF.PI * 2f;

    /// <summary>The first parameter an ease uses when none is given: overshoot for Back, amplitude for the rest.</summary>
    public static float DefaultParameter(Ease ease) =>
        ease is Ease.InBack or Ease.OutBack or Ease.InOutBack ? DefaultOvershoot : DefaultAmplitude;

    public static float Evaluate(Ease ease, float t) => Evaluate(ease, t, DefaultParameter(ease), DefaultPeriod);

    /// <param name="overshootOrAmplitude">Overshoot for Back eases, amplitude for Elastic ones; ignored by the rest.</param>
    /// <param name="period">Oscillation period of Elastic eases, in units of t; ignored by the rest.</param>
    public static float Evaluate(Ease ease, float t, float overshootOrAmplitude, float period)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 2f * Square(MathF.Sin(t * k_QuarterPi)); // 1 − cos(tπ/2) without the cancellation
            case Ease.OutSine: return MathF.Sin(t * k_HalfPi);
            case Ease.InOutSine: return Square(MathF.Sin(t * k_HalfPi)); // (1 − cos(tπ)) / 2
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - Pow3(1f - t);
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - 4f * Pow3(1f - t);
            case Ease.InQuart: return Pow4(t);
            case Ease.OutQuart: return 1f - Pow4(1f - t);
            case Ease.InOutQuart: return t < 0.5f ? 8f * Pow4(t) : 1f - 8f * Pow4(1f - t);
            case Ease.InQuint: return Pow4(t) * t;
            case Ease.OutQuint: return 1f - Pow4(1f - t) * (1f - t);
            case Ease.InOutQuint: return t < 0.5f ? 16f * Pow4(t) * t : 1f - 16f * Pow4(1f - t) * (1f - t);
            case Ease.InExpo: return FastMath.Exp2(10f * t - 10f);
            case Ease.OutExpo: return 1f - FastMath.Exp2(-10f * t);
            case Ease.InOutExpo:
                return t < 0.5f ? FastMath.Exp2(20f * t - 10f) * 0.5f : 1f - FastMath.Exp2(10f - 20f * t) * 0.5f;
            case Ease.InCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc: return MathF.Sqrt(t * (2f - t));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? (1f - MathF.Sqrt(1f - 4f * t * t)) * 0.5f
                    : (1f + MathF.Sqrt(1f - Square(2f - 2f * t))) * 0.5f;
            case Ease.InBack: return InBack(t, overshootOrAmplitude);
            case Ease.OutBack: return 1f - InBack(1f - t, overshootOrAmplitude);
            case Ease.InOutBack:
                {
                    // The 1.525 factor keeps the overshoot of each half close to that of the one-sided eases.
                    float s = overshootOrAmplitude * 1.525f;
                    return t < 0.5f
                        ? InBack(2f * t, s) * 0.5f
                        : 1f - InBack(2f - 2f * t, s) * 0.5f;
                }
            case Ease.InElastic: return InElastic(t, overshootOrAmplitude, period);
            case Ease.OutElastic: return 1f - InElastic(1f - t, overshootOrAmplitude, period);
            case Ease.InOutElastic:
                return t < 0.5f
                    ? InElastic(2f * t, overshootOrAmplitude, period) * 0.5f
                    : 1f - InElastic(2f - 2f * t, overshootOrAmplitude, period) * 0.5f;
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce:
                return t < 0.5f ? (1f - OutBounce(1f - 2f * t)) * 0.5f : (1f + OutBounce(2f * t - 1f)) * 0.5f;
            default: return t;
        }
    }

    private static float Square(float x) => x * x;
    private static float Pow3(float x) => x * x * x;
    private static float Pow4(float x) => x * x * x * x;

    private static float InBack(float t, float s) => t * t * ((s + 1f) * t - s);

    private static float InElastic(float t, float amplitude, float period)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        if (period <= 0f) period = DefaultPeriod;
        float phase;
        if (amplitude <= 1f)
        {
            // Below 1 the wave could not reach the end value, so the amplitude is raised to 1;
            // at 1 this is the same phase the general case finds, without the arcsine.
            amplitude = 1f;
            phase = period / 4f;
        }
        else
        {
            phase = period / k_TwoPi * MathF.Asin(1f / amplitude);
        }
        float u = t - 1f;
        return -(amplitude * FastMath.Exp2(10f * u) * MathF.Sin((u - phase) * k_TwoPi / period));
    }

    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}

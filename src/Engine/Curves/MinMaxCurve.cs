namespace Hatchmerge.Engine.Curves;

/// <summary>
/// A value that is a constant, a curve over time, or a range between two of either; the blend argument
/// (usually a per-particle random number) picks a point in the range.
/// </summary>
public readonly struct MinMaxCurve
{
    public MinMaxCurve(float constant)
    {
        Mode = MinMaxCurveMode.Constant;
        ConstantMax = constant;
        Multiplier = 1f;
    }

    public MinMaxCurve(float min, float max)
    {
        Mode = MinMaxCurveMode.TwoConstants;
        ConstantMin = min;
        ConstantMax = max;
        Multiplier = 1f;
    }

    public MinMaxCurve(float multiplier, AnimationCurve curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        Mode = MinMaxCurveMode.Curve;
        CurveMax = curve;
        Multiplier = multiplier;
    }

    public MinMaxCurve(float multiplier, AnimationCurve min, AnimationCurve max)
    {
        ArgumentNullException.ThrowIfNull(min);
        ArgumentNullException.ThrowIfNull(max);
        Mode = MinMaxCurveMode.TwoCurves;
        CurveMin = min;
        CurveMax = max;
        Multiplier = multiplier;
    }

    public MinMaxCurveMode Mode { get; }
    public float ConstantMin { get; }
    /// <summary>The constant in <see cref="MinMaxCurveMode.Constant"/> mode.</summary>
    public float ConstantMax { get; }
    public AnimationCurve? CurveMin { get; }
    /// <summary>The curve in <see cref="MinMaxCurveMode.Curve"/> mode.</summary>
    public AnimationCurve? CurveMax { get; }
    /// <summary>Scales curve modes only; constants are taken as given.</summary>
    public float Multiplier { get; }

    public static implicit operator MinMaxCurve(float constant) => new(constant);

    /// <param name="time">Position on the curves (ignored by constant modes).</param>
    /// <param name="blend">0 gives the minimum, 1 the maximum (ignored by single-value modes).</param>
    public float Evaluate(float time, float blend) => Mode switch
    {
        MinMaxCurveMode.TwoConstants => ConstantMin + (ConstantMax - ConstantMin) * blend,
        MinMaxCurveMode.Curve => CurveMax!.Evaluate(time) * Multiplier,
        MinMaxCurveMode.TwoCurves => Lerp(CurveMin!.Evaluate(time), CurveMax!.Evaluate(time), blend) * Multiplier,
        _ => ConstantMax,
    };

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}

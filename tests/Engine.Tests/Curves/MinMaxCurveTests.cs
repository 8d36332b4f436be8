/*
 * Checks the value MinMaxCurve gives as a constant, between two constants, from a curve and
 * between two curves. Time is where curves are read, and blend moves from the lower bound at 0 to
 * the upper at 1.
 */
using Hatchmerge.Engine.Curves;

namespace Hatchmerge.Engine.Tests.Curves;

public class MinMaxCurveTests
{
    private static readonly AnimationCurve s_Rising = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    private static readonly AnimationCurve s_Flat = AnimationCurve.Constant(0f, 1f, 3f);

    /// <summary>
    /// In the curve modes the first number is a multiplier. With two curves at time 0.5 the bounds
    /// are 2 · 0.5 = 1 and 2 · 3 = 6, so blend 0.5 gives 3.5. The bare 5f row goes through the
    /// implicit conversion from float.
    /// </summary>
    public static TheoryData<MinMaxCurve, float, float, float> Cases() => new()
    {
        // curve, time, blend, expected
        { new MinMaxCurve(5f), 0.7f, 0.9f, 5f },
        { 5f, 0.2f, 0f, 5f },
        { new MinMaxCurve(2f, 6f), 0.5f, 0f, 2f },
        { new MinMaxCurve(2f, 6f), 0.5f, 0.25f, 3f },
        { new MinMaxCurve(2f, 6f), 0.9f, 1f, 6f },
        { new MinMaxCurve(2f, s_Rising), 0.5f, 0.3f, 1f },
        { new MinMaxCurve(2f, s_Rising), 2f, 0.3f, 2f },
        { new MinMaxCurve(2f, s_Rising, s_Flat), 0.5f, 0f, 1f },
        { new MinMaxCurve(2f, s_Rising, s_Flat), 0.5f, 0.5f, 3.5f },
        { new MinMaxCurve(2f, s_Rising, s_Flat), 0.5f, 1f, 6f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Evaluates_each_mode(MinMaxCurve curve, float time, float blend, float expected) =>
        Assert.Equal(expected, curve.Evaluate(time, blend), 1e-5f);

    /// <summary>
    /// The number and types of the arguments alone select the mode.
    /// </summary>
    [Fact]
    public void Constructors_set_the_mode()
    {
        Assert.Equal(MinMaxCurveMode.Constant, new MinMaxCurve(1f).Mode);
        Assert.Equal(MinMaxCurveMode.TwoConstants, new MinMaxCurve(1f, 2f).Mode);
        Assert.Equal(MinMaxCurveMode.Curve, new MinMaxCurve(1f, s_Rising).Mode);
        Assert.Equal(MinMaxCurveMode.TwoCurves, new MinMaxCurve(1f, s_Rising, s_Flat).Mode);
    }
}

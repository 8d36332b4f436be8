/*
 * Selects which constants or curves MinMaxCurve.Evaluate reads.
 */
namespace Hatchmerge.Engine.Curves;

public enum MinMaxCurveMode
{
    /// <summary>
    /// Must stay first: default(MinMaxCurve) then evaluates to 0.
    /// </summary>
    Constant,
    Curve,
    TwoCurves,
    TwoConstants,
}

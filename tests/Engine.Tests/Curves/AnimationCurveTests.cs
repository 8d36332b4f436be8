/*
 * Checks AnimationCurve against values worked out by hand. Between two keys the curve is a cubic
 * Hermite blend of their values and facing tangents; before the first key and after the last it
 * holds the end value. The tests cover those rules first, then sorting and editing of keys,
 * stepped tangents, curves with too few keys for a segment, and the ready-made shapes.
 */
using Hatchmerge.Engine.Curves;

namespace Hatchmerge.Engine.Tests.Curves;

public class AnimationCurveTests
{
    /// <summary>
    /// Keyframe takes time, value, in tangent and out tangent. The spans differ, 1 and 2, so a
    /// segment that ignores its own length gives wrong results.
    /// </summary>
    private static readonly AnimationCurve s_ThreeKeys = new(
        new Keyframe(0f, 1f, 0f, 2f),
        new Keyframe(1f, 3f, -1f, 0.5f),
        new Keyframe(3f, -2f, 4f, 0f));

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 3f)]
    [InlineData(3f, -2f)]
    public void Passes_through_every_key(float time, float value) =>
        Assert.Equal(value, s_ThreeKeys.Evaluate(time), 1e-6f);

    [Theory]
    [InlineData(-5f, 1f)]
    [InlineData(-0.001f, 1f)]
    [InlineData(3.001f, -2f)]
    [InlineData(100f, -2f)]
    public void Holds_the_end_values_outside_its_keys(float time, float value) =>
        Assert.Equal(value, s_ThreeKeys.Evaluate(time));

    /// <summary>
    /// With s for time, the first pair gives 3 · 0.0625 − 2 · 0.015625 = 0.15625 at 0.25. The
    /// second is s − s², so 0.25 − 0.0625 = 0.1875.
    /// </summary>
    [Theory]
    // Flat tangents give smoothstep: 3s² − 2s³.
    [InlineData(0f, 1f, 0f, 0f, 0.25f, 0.15625f)]
    [InlineData(0f, 1f, 0f, 0f, 0.5f, 0.5f)]
    // Slope 1 out of (0,0) and slope −1 into (1,0): a bump peaking at 0.25.
    [InlineData(0f, 0f, 1f, -1f, 0.5f, 0.25f)]
    [InlineData(0f, 0f, 1f, -1f, 0.25f, 0.1875f)]
    public void Hermite_between_two_keys(float v0, float v1, float outTangent, float inTangent, float time, float expected)
    {
        // The unused tangents are deliberately wild: only key 0's out and key 1's in may count.
        var curve = new AnimationCurve(new Keyframe(0f, v0, 50f, outTangent), new Keyframe(1f, v1, inTangent, -50f));
        Assert.Equal(expected, curve.Evaluate(time), 1e-6f);
    }

    [Fact]
    public void Tangents_are_slopes_in_real_time()
    {
        // Over a 2-second segment, slope 2 both ends on a rise of 4 is a straight line.
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(2f, 4f, 2f, 0f));
        // Tangents must be multiplied by the span of 2. Without that, the value at a quarter of
        // the segment would be 0.8125 instead of 1.
        Assert.Equal(1f, curve.Evaluate(0.5f), 1e-5f);
        Assert.Equal(3f, curve.Evaluate(1.5f), 1e-5f);
    }

    [Fact]
    public void Picks_the_segment_containing_the_time()
    {
        // Second segment: (1,3) out 0.5 → (3,-2) in 4, s = 0.5, span 2.
        float expected = 0.5f * 3f + 0.125f * 2f * 0.5f + 0.5f * -2f + -0.125f * 2f * 4f;
        // The four terms are 1.5, 0.125, −1 and −1, so the expected value is −0.375.
        Assert.Equal(expected, s_ThreeKeys.Evaluate(2f), 1e-5f);
    }

    [Fact]
    public void Keys_are_sorted_whatever_the_order_given()
    {
        var curve = new AnimationCurve(new Keyframe(2f, 20f), new Keyframe(0f, 0f), new Keyframe(1f, 10f));
        Assert.Equal([0f, 1f, 2f], [curve[0].Time, curve[1].Time, curve[2].Time]);
        Assert.Equal(10f, curve.Evaluate(1f));
        // AddKey returns the index in sorted order: 0.5 falls between 0 and 1, so it is 1.
        Assert.Equal(1, curve.AddKey(new Keyframe(0.5f, 5f)));
        curve.RemoveKey(0);
        // With the key at 0 gone, the first key is at 0.5, so time 0 lies before it and holds its
        // value of 5.
        Assert.Equal(5f, curve.Evaluate(0f));
    }

    [Fact]
    public void Infinite_tangent_holds_the_value_until_the_next_key()
    {
        // Infinity cannot go through the Hermite formula, so it marks a step: the value stays at 1
        // up to the next key and jumps to 5 exactly on it.
        var curve = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));
        Assert.Equal(1f, curve.Evaluate(0.99f));
        Assert.Equal(5f, curve.Evaluate(1f));
    }

    [Fact]
    public void Empty_and_single_key_curves_are_constant()
    {
        // With no keys there is no end value to hold, and the result is 0.
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
        // Both tangents are 3, so a curve that continued along its slope would give 28 at time 9
        // instead of 7.
        var single = new AnimationCurve(new Keyframe(2f, 7f, 3f, 3f));
        Assert.Equal(7f, single.Evaluate(-1f));
        Assert.Equal(7f, single.Evaluate(9f));
    }

    /// <summary>
    /// The slope is 10 over 2 units of time, or 5, so 3.5 gives 10 + 1.5 · 5 = 17.5.
    /// </summary>
    [Theory]
    [InlineData(2f, 10f)]
    [InlineData(3f, 15f)]
    [InlineData(3.5f, 17.5f)]
    public void Linear_helper_is_a_straight_line(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.Linear(2f, 10f, 4f, 20f).Evaluate(time), 1e-5f);

    [Fact]
    public void Constant_and_ease_in_out_helpers()
    {
        AnimationCurve constant = AnimationCurve.Constant(0f, 1f, 4f);
        Assert.Equal(4f, constant.Evaluate(0.3f));

        AnimationCurve ease = AnimationCurve.EaseInOut(1f, 0f, 3f, 10f);
        // Time 1.5 is a quarter of the way from 1 to 3.
        Assert.Equal(1.5625f, ease.Evaluate(1.5f), 1e-5f); // smoothstep(0.25) × 10
        Assert.Equal(5f, ease.Evaluate(2f), 1e-5f);
    }
}

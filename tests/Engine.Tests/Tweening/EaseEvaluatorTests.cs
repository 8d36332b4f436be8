/*
 * Checks the easing curves in EaseEvaluator and the fast power of two in FastMath. Rules that hold
 * for every curve run over all values of Ease, while single curves are pinned by known values and
 * by the symmetry between In, Out and InOut forms. The remaining tests cover the optional
 * overshoot and period arguments of the Back and Elastic curves.
 */
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Engine.Tests.Tweening;

public class EaseEvaluatorTests
{
    /// <summary>
    /// Reads the enum itself, so a newly added ease is covered by the end-point and continuity
    /// theories without touching this file.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (Ease ease in Enum.GetValues<Ease>()) data.Add(ease);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        // The comparison has no tolerance, so the ends must be exact. The plain InExpo formula
        // 2^(10 * (t - 1)) gives about 0.00098 at t = 0, not 0, and would fail here.
        Assert.Equal(0f, EaseEvaluator.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseEvaluator.Evaluate(ease, 1f));
        // Out-of-range progress clamps rather than extrapolating.
        Assert.Equal(0f, EaseEvaluator.Evaluate(ease, -0.5f));
        Assert.Equal(1f, EaseEvaluator.Evaluate(ease, 1.5f));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_is_continuous_near_its_ends(Ease ease)
    {
        // Circ eases leave their ends vertically, so the step has to be tiny.
        Assert.InRange(EaseEvaluator.Evaluate(ease, 1e-6f), -0.01f, 0.01f);
        // OutCirc rises to sqrt(2e-6), about 0.0014, within a step of 1e-6, and InCirc does the
        // same in reverse at the other end. With a step of 1e-3 it would already be near 0.045 and
        // outside the allowed 0.01.
        Assert.InRange(EaseEvaluator.Evaluate(ease, 1f - 1e-6f), 0.99f, 1.01f);
    }

    /// <summary>
    /// Results may leave the range 0 to 1: InBack at 0.5 is 0.25 * (2.70158 * 0.5 - 1.70158) =
    /// -0.0876975. The two OutBounce rows fall on different arcs of the bounce, so each checks a
    /// separate branch of the curve.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289322f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70710678f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InCirc, 0.5f, 0.13397460f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.86602540f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.9f, 0.988125f)]
    public void Known_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, EaseEvaluator.Evaluate(ease, t), 1e-5f);

    [Theory]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InOutQuart)]
    [InlineData(Ease.InOutQuint)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.InOutCirc)]
    [InlineData(Ease.InOutBack)]
    [InlineData(Ease.InOutElastic)]
    [InlineData(Ease.InOutBounce)]
    public void In_out_eases_pass_through_the_middle_symmetrically(Ease ease)
    {
        Assert.Equal(0.5f, EaseEvaluator.Evaluate(ease, 0.5f), 5);
        // Points in the lower half are enough, because each is compared with its mirror in the
        // upper half. For InOutQuad, 0.3 gives 0.18 and 0.7 gives 0.82, which add up to 1.
        foreach (float t in new[] { 0.1f, 0.3f, 0.45f })
            Assert.Equal(1f - EaseEvaluator.Evaluate(ease, 1f - t), EaseEvaluator.Evaluate(ease, t), 1e-5f);
    }

    // An Out ease is its In ease turned upside down and played backwards.
    [Theory]
    [InlineData(Ease.InSine, Ease.OutSine)]
    [InlineData(Ease.InQuad, Ease.OutQuad)]
    [InlineData(Ease.InCubic, Ease.OutCubic)]
    [InlineData(Ease.InQuart, Ease.OutQuart)]
    [InlineData(Ease.InQuint, Ease.OutQuint)]
    [InlineData(Ease.InExpo, Ease.OutExpo)]
    [InlineData(Ease.InCirc, Ease.OutCirc)]
    [InlineData(Ease.InBack, Ease.OutBack)]
    [InlineData(Ease.InElastic, Ease.OutElastic)]
    [InlineData(Ease.InBounce, Ease.OutBounce)]
    public void Out_mirrors_in(Ease inEase, Ease outEase)
    {
        // For example InQuad at 0.25 is 0.0625, and OutQuad at 0.75 is 0.9375, which is 1 -
        // 0.0625.
        foreach (float t in new[] { 0.1f, 0.25f, 0.5f, 0.8f })
            Assert.Equal(1f - EaseEvaluator.Evaluate(outEase, 1f - t), EaseEvaluator.Evaluate(inEase, t), 1e-5f);
    }

    [Fact]
    public void Overshoot_parameter_controls_how_far_back_goes()
    {
        // At 0.7 the curve is 1 + 0.09 * (s - 0.3 * (s + 1)) for overshoot s. That gives about
        // 1.08 for the usual 1.70158, 1.225 for 4, and 0.973 for 0, the same as OutCubic.
        float standard = EaseEvaluator.Evaluate(Ease.OutBack, 0.7f);
        float strong = EaseEvaluator.Evaluate(Ease.OutBack, 0.7f, 4f, EaseEvaluator.DefaultPeriod);
        float none = EaseEvaluator.Evaluate(Ease.OutBack, 0.7f, 0f, EaseEvaluator.DefaultPeriod);
        Assert.True(standard > 1f);
        Assert.True(strong > standard);
        Assert.Equal(EaseEvaluator.Evaluate(Ease.OutCubic, 0.7f), none, 5); // Back without overshoot is cubic
    }

    [Fact]
    public void Elastic_period_sets_the_oscillation_length()
    {
        // With amplitude 1 the out-elastic crosses 1 every half period, starting a quarter period in.
        const float period = 0.2f;
        // With a period of 0.2 the crossings lie at 0.05, 0.15 and 0.25, and the last two are
        // checked. At 0.1, midway between crossings, the sine peaks and the curve reaches 1 + 2^-1
        // = 1.5.
        Assert.Equal(1f, EaseEvaluator.Evaluate(Ease.OutElastic, period / 4f + period / 2f, 1f, period), 4);
        Assert.Equal(1f, EaseEvaluator.Evaluate(Ease.OutElastic, period / 4f + period, 1f, period), 4);
        Assert.NotEqual(1f, EaseEvaluator.Evaluate(Ease.OutElastic, period / 2f, 1f, period), 2);
    }

    [Theory]
    [InlineData(-20f)]
    [InlineData(-10.3f)]
    [InlineData(-5.5f)]
    [InlineData(-0.25f)]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(3.7f)]
    public void Fast_power_of_two_matches_the_exact_one(float x)
    {
        double exact = Math.Pow(2.0, x);
        // Dividing by the exact value makes this a relative error. At -20 the result is only about
        // 1e-6, so an absolute tolerance of that size would accept even 0.
        Assert.InRange(FastMath.Exp2(x) / exact, 1.0 - 1e-6, 1.0 + 1e-6);
    }
}

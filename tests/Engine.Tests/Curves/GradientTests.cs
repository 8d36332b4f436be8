/*
 * Checks Gradient, which reads colour and alpha from two separate lists of keys at the same time
 * value. RedBlueGreen builds the same keys in either mode, so the two theories differ only in how
 * values between keys are formed. AssertColor compares the four channels one by one within a small
 * tolerance.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Curves;

namespace Hatchmerge.Engine.Tests.Curves;

public class GradientTests
{
    private static readonly Color s_Red = new(1f, 0f, 0f);
    private static readonly Color s_Blue = new(0f, 0f, 1f);
    private static readonly Color s_Green = new(0f, 1f, 0f);

    /// <summary>
    /// The colour keys are given out of time order, so the expected values hold only if the
    /// gradient sorts them.
    /// </summary>
    private static Gradient RedBlueGreen(GradientMode mode) => new(
        [new GradientColorKey(s_Green, 1f), new GradientColorKey(s_Red, 0f), new GradientColorKey(s_Blue, 0.5f)],
        [new GradientAlphaKey(1f, 0.2f), new GradientAlphaKey(0f, 0.6f)],
        mode);

    /// <summary>
    /// At 0.25 the colour is halfway from red to blue, but alpha is only 0.05 / 0.4 = 0.125 of the
    /// way down, hence 0.875.
    /// </summary>
    [Theory]
    // time, r, g, b, a — keys at 0 (red), 0.5 (blue), 1 (green); alpha 1 at 0.2 → 0 at 0.6
    [InlineData(-1f, 1f, 0f, 0f, 1f)]
    [InlineData(0f, 1f, 0f, 0f, 1f)]
    [InlineData(0.25f, 0.5f, 0f, 0.5f, 0.875f)]
    [InlineData(0.5f, 0f, 0f, 1f, 0.25f)]
    [InlineData(0.875f, 0f, 0.75f, 0.25f, 0f)]
    [InlineData(2f, 0f, 1f, 0f, 0f)]
    public void Blend_mode_interpolates_colour_and_alpha_separately(float time, float r, float g, float b, float a) =>
        AssertColor(new Color(r, g, b, a), RedBlueGreen(GradientMode.Blend).Evaluate(time));

    /// <summary>
    /// A key takes over exactly at its own time: 0.5 is already blue, while alpha stays 1 until its
    /// key at 0.6.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1f, 0f, 0f, 1f)]
    [InlineData(0.49f, 1f, 0f, 0f, 1f)]
    [InlineData(0.5f, 0f, 0f, 1f, 1f)]
    [InlineData(0.7f, 0f, 0f, 1f, 0f)]
    [InlineData(1f, 0f, 1f, 0f, 0f)]
    public void Fixed_mode_holds_each_key_until_the_next(float time, float r, float g, float b, float a) =>
        AssertColor(new Color(r, g, b, a), RedBlueGreen(GradientMode.Fixed).Evaluate(time));

    [Fact]
    public void Empty_gradient_is_opaque_white() => AssertColor(Color.White, new Gradient().Evaluate(0.5f));

    [Fact]
    public void Between_fades_colour_and_alpha()
    {
        // Red is built without an alpha and counts as opaque, so halfway to the transparent blue
        // alpha is 0.5.
        Gradient fade = Gradient.Between(s_Red, new Color(0f, 0f, 1f, 0f));
        AssertColor(new Color(0.5f, 0f, 0.5f, 0.5f), fade.Evaluate(0.5f));
    }

    private static void AssertColor(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 1e-5f);
        Assert.Equal(expected.G, actual.G, 1e-5f);
        Assert.Equal(expected.B, actual.B, 1e-5f);
        Assert.Equal(expected.A, actual.A, 1e-5f);
    }
}

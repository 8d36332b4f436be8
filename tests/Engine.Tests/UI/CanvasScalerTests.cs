/*
 * Checks how CanvasScaler turns screen size and match value into a canvas scale, and how anchored
 * rectangles follow it. Canvas.Size is in canvas units, the screen size divided by the scale,
 * whereas GetScreenRect gives pixels with Y growing downwards. Expected pixel values are therefore
 * unit lengths times the scale, measured from the screen edge the element is anchored to.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Engine.Tests.UI;

public sealed class CanvasScalerTests
{
    private const float k_Tolerance = 1e-3f;

    // Ratios to the 1080×1920 reference: 540×960 halves both; 768×1024 is wider than the reference aspect.
    public static TheoryData<int, int, float, float> Screens => new()
    {
        { 540, 960, 0f, 0.5f },
        { 540, 960, 0.5f, 0.5f },
        { 540, 960, 1f, 0.5f },
        { 1080, 1920, 0f, 1f },
        { 1080, 1920, 0.5f, 1f },
        { 1080, 1920, 1f, 1f },
        { 768, 1024, 0f, 768f / 1080f },
        { 768, 1024, 0.5f, MathF.Sqrt(768f / 1080f * (1024f / 1920f)) }, // the geometric mean of both ratios
        { 768, 1024, 1f, 1024f / 1920f },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_scale_blends_width_and_height_ratios_and_anchored_elements_follow(int width, int height, float match, float scale)
    {
        using var ui = new UiScene(width, height);
        ui.Canvas.GetComponent<CanvasScaler>()!.MatchWidthOrHeight = match;
        // 200×100 units pinned 20 units in from the top-right corner, and a full-width bar at the bottom.
        RectTransform badge = UiObject.CreateRect("Badge", ui.Root);
        badge.SetAnchors(Vector2.One, Vector2.One);
        badge.Pivot = Vector2.One;
        badge.AnchoredPosition = new Vector2(-20, -20);
        badge.SizeDelta = new Vector2(200, 100);
        RectTransform bar = UiObject.CreateRect("Bar", ui.Root);
        // The anchors span the full parent width, so a SizeDelta.X of 0 means exactly as wide as
        // the canvas; only the height of 150 is a size of its own.
        bar.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        bar.Pivot = Vector2.Zero;
        bar.SizeDelta = new Vector2(0, 150);
        ui.Host.RunFrame();

        Assert.Equal(scale, ui.Canvas.ScaleFactor, k_Tolerance);
        // At 768×1024 with match 0 the scale is 768 / 1080 = 0.711, which gives a canvas of
        // 1080×1440 units: the width fits the reference and the height takes what is left.
        Near(new Vector2(width / scale, height / scale), ui.Canvas.Size, 0.05f);

        UiRect b = badge.GetScreenRect();
        // The left edge lies 20 + 200 = 220 units in from the right. On a 540-pixel screen at
        // scale 0.5 that is 540 - 110 = 430.
        Assert.Equal(width - 220 * scale, b.X, 0.01f);
        Assert.Equal(20 * scale, b.Y, 0.01f);
        Assert.Equal(200 * scale, b.Width, 0.01f);
        Assert.Equal(100 * scale, b.Height, 0.01f);

        UiRect floor = bar.GetScreenRect();
        Assert.Equal(0f, floor.X, 0.01f);
        Assert.Equal(width, floor.Width, 0.01f);
        // The rectangle's Y is its top edge, so the bar starts 150 units above the bottom: 960 -
        // 75 = 885 at scale 0.5.
        Assert.Equal(height - 150 * scale, floor.Y, 0.01f);
        Assert.Equal(height, floor.YMax, 0.01f);
    }

    [Fact]
    public void Changing_the_match_or_the_screen_at_run_time_moves_cached_layout()
    {
        using var ui = new UiScene(768, 1024);
        RectTransform badge = ui.Rect("Badge", null, 100, 100, 100, 100);
        ui.Host.RunFrame();
        // Reading the rectangle first gives the layout a value to cache. No frame runs after this
        // point, so the reads below must notice the changes by themselves.
        UiRect before = badge.GetScreenRect();

        ui.Canvas.GetComponent<CanvasScaler>()!.MatchWidthOrHeight = 1f;
        UiRect matched = badge.GetScreenRect();
        Assert.Equal(100 * 1024f / 1920f, matched.Width, 0.01f);
        Assert.NotEqual(before, matched);

        ui.World.Screen.Resize(1080, 1920);
        UiRect resized = badge.GetScreenRect();
        // At the reference size both ratios are 1, so the match value no longer matters. The badge
        // covers 100 to 200 units from the bottom, which puts its top edge at 1920 - 200.
        Assert.Equal(new UiRect(100, 1920 - 200, 100, 100), resized);
    }

    [Fact]
    public void Without_a_scaler_or_with_a_constant_one_the_scale_is_fixed()
    {
        using var host = new HeadlessHost(new WorldOptions { ScreenWidth = 540, ScreenHeight = 960 });
        // This canvas gets no CanvasScaler, so one unit is one pixel, while CreateCanvas supplies
        // the scaler fetched below.
        Canvas bare = UiObject.Create("Bare", null).AddComponent<Canvas>();
        Canvas constant = UiObject.CreateCanvas("Constant");
        CanvasScaler scaler = constant.GetComponent<CanvasScaler>()!;
        scaler.ScaleMode = UiScaleMode.ConstantPixelSize;
        scaler.ScaleFactor = 2f;
        host.RunFrame();

        Assert.Equal(1f, bare.ScaleFactor);
        Assert.Equal(new Vector2(540, 960), bare.Size);
        Assert.Equal(2f, constant.ScaleFactor);
        // Twice the scale leaves half the units: 540 / 2 by 960 / 2.
        Assert.Equal(new Vector2(270, 480), constant.Size);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Match_is_kept_in_range(float set, float expected)
    {
        using var host = new HeadlessHost();
        CanvasScaler scaler = UiObject.CreateCanvas("C").GetComponent<CanvasScaler>()!;
        // NaN needs its own care, because Math.Clamp would hand it back unchanged; the setter must
        // store 0 instead.
        scaler.MatchWidthOrHeight = set;
        Assert.Equal(expected, scaler.MatchWidthOrHeight);
    }

    /// <summary>
    /// A NaN distance fails too, since a comparison with NaN is false.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}

/*
 * Checks the number work behind drawing without opening a window: packing shape values into one
 * float, building a distance field from pixel coverage, and removing colour. The tolerances show
 * how much precision each step may lose.
 */
using Hatchmerge.Engine.RaylibHost.Drawing;
using Hatchmerge.Engine.RaylibHost.Text;
using Xunit;

namespace Hatchmerge.Smoke;

public sealed class DrawingDataTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(12.25f, 0f)]
    [InlineData(0f, 18.5f)]
    [InlineData(40f, 24f)]
    [InlineData(UiVertex.MaxRadius, UiVertex.MaxSoftness)]
    public void Shape_radius_and_softness_survive_packing_into_one_float(float radius, float softness)
    {
        float packed = UiVertex.PackShape(radius, softness);
        (float r, float s) = UiVertex.UnpackShape(packed);

        Assert.True(packed >= 0f, "a shape must never read as a glyph");
        // Packing may round, but by no more than an eighth.
        Assert.Equal(radius, r, 0.125f);
        Assert.Equal(softness, s, 0.125f);
    }

    [Fact]
    public void Distance_field_rises_inside_and_falls_outside_a_shape()
    {
        const int size = 20, spread = 6;
        var coverage = new byte[size * size];
        // Fills a 10 by 10 square, pixels 5 to 14 each way, leaving an empty border of 5.
        for (int y = 5; y < 15; y++)
            for (int x = 5; x < 15; x++) coverage[y * size + x] = 255;
        var field = new byte[(size + 2 * spread) * (size + 2 * spread)];

        SignedDistanceField.Generate(coverage, size, size, spread, field);

        int w = size + 2 * spread;
        // The field is padded by the spread on each side, 20 + 2 × 6 = 32 wide, so this shifts
        // glyph coordinates to match.
        byte At(int x, int y) => field[(y + spread) * w + x + spread];
        Assert.True(At(10, 10) > 200, $"centre {At(10, 10)}");
        Assert.True(At(0, 10) < 40, $"far outside {At(0, 10)}");
        // The edge lies near 128, so neighbouring pixels on either side of it must fall on either
        // side of that value.
        Assert.InRange(At(5, 10), 128, 160);   // first pixel inside the edge
        Assert.InRange(At(4, 10), 100, 128);   // first pixel outside it
        for (int x = 0; x < 10; x++) Assert.True(At(x, 10) <= At(x + 1, 10), $"not rising towards the centre at x={x}");
    }

    [Fact]
    public void Desaturating_keeps_brightness_and_alpha()
    {
        var c = new Hatchmerge.Engine.Core.Color(1f, 0.4f, 0.1f, 0.5f);
        Hatchmerge.Engine.Core.Color g = Rgba.Desaturate(c, 1f);

        Assert.Equal(g.R, g.G, 4);
        Assert.Equal(g.G, g.B, 4);
        // The weighted sum is 0.299 + 0.2348 + 0.0114 = 0.5452.
        Assert.Equal(0.299f + 0.4f * 0.587f + 0.1f * 0.114f, g.R, 4);
        Assert.Equal(0.5f, g.A);
    }
}

namespace Hatchmerge.Engine.RaylibHost.Drawing;

/// <summary>
/// How a flat shape's parameters ride along in the vertices of the shared batch, so rounded rectangles,
/// shadows and glyphs of any size draw in one call. Per vertex: position x,y = screen pixels;
/// position z = packed radius and softness (-1 for a glyph); texture coordinates = the pixel inside
/// the shape relative to its centre (a glyph's atlas coordinates); normal = (a, b, 1) with a, b = the
/// shape's half size (a glyph's edge offset and blur). The normal is normalised on the way, which keeps
/// a/b as the ratios to z.
/// </summary>
internal static class UiVertex
{
    /// <summary>Radius and softness are kept in quarter pixels; this many quarter pixels fit the radius.</summary>
    public const float RadiusSteps = 8192f;
    public const float MaxRadius = (RadiusSteps - 1f) / 4f;
    /// <summary>Largest softness that still packs exactly into a 32-bit float.</summary>
    public const float MaxSoftness = 511f;
    public const float GlyphMarker = -1f;

    public static float PackShape(float radius, float softness)
    {
        float r = MathF.Round(Math.Clamp(radius, 0f, MaxRadius) * 4f);
        float s = MathF.Round(Math.Clamp(softness, 0f, MaxSoftness) * 4f);
        return r + s * RadiusSteps;
    }

    public static (float Radius, float Softness) UnpackShape(float packedValue)
    {
        float s = MathF.Floor(packedValue / RadiusSteps);
        return ((packedValue - s * RadiusSteps) * 0.25f, s * 0.25f);
    }
}

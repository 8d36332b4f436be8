using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.RaylibHost.Drawing;

/// <summary>A colour as the batch takes it: four bytes.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static Rgba From(Color c, float alpha = 1f) => new(
        ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A * alpha));

    /// <summary>The same colour at grey: <paramref name="amount"/> 1 removes all saturation.</summary>
    public static Color Desaturate(Color c, float amount)
    {
        float grey = c.R * 0.299f + c.G * 0.587f + c.B * 0.114f;
        return new Color(c.R + (grey - c.R) * amount, c.G + (grey - c.G) * amount, c.B + (grey - c.B) * amount, c.A);
    }

    public Raylib_cs.Color ToRaylib() => new(R, G, B, A);

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}

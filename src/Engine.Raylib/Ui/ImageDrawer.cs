using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.RaylibHost.Drawing;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Engine.RaylibHost.Ui;

/// <summary>
/// Draws an <see cref="Image"/> as its procedural shape (sprites without a loaded texture fall back to
/// it): soft drop shadow first, then the shape with its gradient, fill cut and greying.
/// </summary>
internal static class ImageDrawer
{
    public static void Draw(UiBatch batch, Image image)
    {
        ScreenQuad quad = image.GetScreenQuad();
        Vector2 half = quad.Size * 0.5f;
        if (half.X <= 0f || half.Y <= 0f) return;
        Color top = image.EffectiveColor;
        Color bottom = image.Shape == ImageShape.VerticalGradient ? image.EffectiveGradientBottom : top;
        if (top.A <= 0f && bottom.A <= 0f && !image.Shadow.IsVisible) return;
        if (image.Desaturate)
        {
            top = Rgba.Desaturate(top, 1f);
            bottom = Rgba.Desaturate(bottom, 1f);
        }
        float ppu = quad.PixelsPerUnit;
        float radius = image.Shape switch
        {
            ImageShape.Circle => MathF.Min(half.X, half.Y),
            ImageShape.Rectangle => 0f,
            _ => image.CornerRadius * ppu,
        };
        Matrix3x2 m = LocalToScreen(quad);
        Vector4 clip = FillClip(image, half);

        if (image.Shadow.IsVisible)
        {
            Color shadow = image.EffectiveShadowColor;
            if (image.Desaturate) shadow = Rgba.Desaturate(shadow, 1f);
            Vector2 offset = image.GetShadowScreenOffset();
            float softness = image.Shadow.Softness * ppu;
            // The offset is on screen; the shape's frame may be turned, so it is turned back into it.
            Vector2 localOffset = Matrix3x2.Invert(m, out Matrix3x2 inv) ? Vector2.TransformNormal(offset, inv) : offset;
            if (image.FillMethod == FillMethod.Radial360 && image.IsFillCut)
                batch.Radial(Matrix3x2.CreateTranslation(localOffset) * m, Vector2.Zero, half, radius, shadow, 0f, image.FillAmount, true);
            else
                batch.Rect(m, localOffset, half, radius, shadow, shadow, softness, clip + new Vector4(localOffset, localOffset.X, localOffset.Y));
        }

        if (top.A <= 0f && bottom.A <= 0f) return;
        if (image.FillMethod == FillMethod.Radial360 && image.IsFillCut)
            batch.Radial(m, Vector2.Zero, half, radius, top, image.RadialStartDegrees * EulerAngles.Deg2Rad, image.FillAmount, clockwise: true);
        else
            batch.Rect(m, Vector2.Zero, half, radius, top, bottom, 0f, clip);
    }

    /// <summary>
    /// The frame of a quad: origin at its centre, x right and y down in screen pixels, turned by its
    /// rotation and mirrored where its scale is negative.
    /// </summary>
    public static Matrix3x2 LocalToScreen(in ScreenQuad quad)
    {
        var mirror = Matrix3x2.CreateScale(quad.Scale.X < 0f ? -1f : 1f, quad.Scale.Y < 0f ? -1f : 1f);
        return mirror * Matrix3x2.CreateRotation(quad.RotationDegrees * EulerAngles.Deg2Rad) * Matrix3x2.CreateTranslation(quad.Center);
    }

    /// <summary>The kept part of a linear fill in the quad's frame (min x, min y, max x, max y).</summary>
    private static Vector4 FillClip(Image image, Vector2 half)
    {
        var all = new Vector4(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);
        if (!image.IsFillCut) return all;
        float f = image.FillAmount;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                return image.FillOrigin is FillOrigin.Right or FillOrigin.Top
                    ? all with { X = half.X - 2f * half.X * f }
                    : all with { Z = -half.X + 2f * half.X * f };
            case FillMethod.Vertical:
                // y grows downwards in the frame, so filling from the bottom keeps the largest y.
                return image.FillOrigin is FillOrigin.Right or FillOrigin.Top
                    ? all with { W = -half.Y + 2f * half.Y * f }
                    : all with { Y = half.Y - 2f * half.Y * f };
            default:
                return all;
        }
    }
}

using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Engine.UI.Graphics;

/// <summary>
/// A textured quad when <see cref="Sprite"/> is set (and the drawer has its texture), otherwise a procedural
/// <see cref="Shape"/>; optionally cut by a fill, greyed, shadowed.
/// </summary>
public sealed class Image : Graphic
{
    private float m_FillAmount = 1f;
    private float m_CornerRadius;

    public Sprite? Sprite { get; set; }

    public ImageShape Shape { get; set; } = ImageShape.Rectangle;

    /// <summary>Corner radius of <see cref="ImageShape.RoundedRectangle"/> in canvas units (never negative).</summary>
    public float CornerRadius
    {
        get => m_CornerRadius;
        set => m_CornerRadius = float.IsNaN(value) ? 0f : MathF.Max(0f, value);
    }

    /// <summary>Bottom colour of <see cref="ImageShape.VerticalGradient"/>; the top is <see cref="Graphic.Color"/>.</summary>
    public Color GradientBottom { get; set; } = Color.White;

    public UiShadow Shadow { get; set; } = UiShadow.None;

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Visible fraction for <see cref="FillMethod"/>, clamped to 0..1 (NaN counts as 0).</summary>
    public float FillAmount
    {
        get => m_FillAmount;
        set => m_FillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Draw in greys (a locked item, a spent offer).</summary>
    public bool Desaturate { get; set; }

    /// <summary>Fit the sprite inside the rectangle keeping its aspect (see <see cref="GetAspectFittedRect"/>).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>True when a fill actually cuts something away.</summary>
    public bool IsFillCut => FillMethod != FillMethod.None && m_FillAmount < 1f;

    public Color EffectiveGradientBottom => GetEffectiveColor(GradientBottom);

    /// <summary>The shadow colour with the group alpha and the image's own alpha applied.</summary>
    public Color EffectiveShadowColor
    {
        get
        {
            Color c = Shadow.Color;
            c.A *= GroupAlpha * Color.A;
            return c;
        }
    }

    /// <summary>The shadow's offset in screen pixels (y down).</summary>
    public Vector2 GetShadowScreenOffset()
    {
        float ppu = RectTransform.GetScreenQuad().PixelsPerUnit;
        return new Vector2(Shadow.Offset.X * ppu, -Shadow.Offset.Y * ppu);
    }

    /// <summary>
    /// The part of <see cref="RectTransform.Rect"/> left by a horizontal or vertical fill, in local canvas
    /// units; the whole rectangle for other fill methods.
    /// </summary>
    public UiRect GetFillRect()
    {
        UiRect r = RectTransform.Rect;
        float f = m_FillAmount;
        return FillMethod switch
        {
            FillMethod.Horizontal => FromEnd(FillOrigin)
                ? new UiRect(r.XMax - r.Width * f, r.Y, r.Width * f, r.Height)
                : new UiRect(r.X, r.Y, r.Width * f, r.Height),
            FillMethod.Vertical => FromEnd(FillOrigin)
                ? new UiRect(r.X, r.YMax - r.Height * f, r.Width, r.Height * f)
                : new UiRect(r.X, r.Y, r.Width, r.Height * f),
            _ => r,
        };
    }

    /// <summary>The filled part on screen.</summary>
    public ScreenQuad GetFillScreenQuad() => RectTransform.GetScreenQuad(GetFillRect());

    /// <summary>
    /// The part of the texture a linear fill shows, as fractions of its size with the origin top-left
    /// (multiply by the texture size for a source rectangle).
    /// </summary>
    public UiRect GetFillSourceFraction()
    {
        float f = m_FillAmount;
        return FillMethod switch
        {
            FillMethod.Horizontal => FromEnd(FillOrigin) ? new UiRect(1f - f, 0f, f, 1f) : new UiRect(0f, 0f, f, 1f),
            FillMethod.Vertical => FromEnd(FillOrigin) ? new UiRect(0f, 0f, 1f, f) : new UiRect(0f, 1f - f, 1f, f),
            _ => new UiRect(0f, 0f, 1f, 1f),
        };
    }

    /// <summary>Start of a radial fill: degrees clockwise on screen from straight up (always 0).</summary>
    public float RadialStartDegrees => 0f;

    /// <summary>Sweep of a radial fill, clockwise on screen: <see cref="FillAmount"/> × 360.</summary>
    public float RadialSweepDegrees => m_FillAmount * 360f;

    /// <summary>
    /// The largest rectangle of <paramref name="aspect"/> (width ÷ height) centred in <see cref="RectTransform.Rect"/>,
    /// in local canvas units; the drawer uses it when <see cref="PreserveAspect"/> is on.
    /// </summary>
    public UiRect GetAspectFittedRect(float aspect)
    {
        UiRect r = RectTransform.Rect;
        if (!(aspect > 0f) || !float.IsFinite(aspect) || r.Height <= 0f || r.Width <= 0f) return r;
        float w = r.Width, h = r.Height;
        if (w / h > aspect) w = h * aspect;
        else h = w / aspect;
        Vector2 c = r.Center;
        return new UiRect(c.X - w * 0.5f, c.Y - h * 0.5f, w, h);
    }

    /// <summary>A circle is hit inside its ellipse only; every other shape over its whole rectangle.</summary>
    public override bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        if (Shape != ImageShape.Circle || Sprite is not null) return base.IsRaycastLocationValid(screenPoint);
        if (!RectTransform.ScreenToLocal(screenPoint, out Vector2 local)) return false;
        UiRect r = RectTransform.Rect;
        if (r.Width <= 0f || r.Height <= 0f) return false;
        Vector2 d = (local - r.Center) / (r.Size * 0.5f);
        return d.LengthSquared() <= 1f;
    }

    private static bool FromEnd(FillOrigin origin) => origin is FillOrigin.Right or FillOrigin.Top;
}

using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.UI.Canvases;

/// <summary>
/// Scales the canvas on the same object with the screen: in <see cref="UiScaleMode.ScaleWithScreenSize"/>
/// the scale is 2^lerp(log2(w / refW), log2(h / refH), match), so a layout made for
/// <see cref="ReferenceResolution"/> keeps its proportions on other screens.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    private UiScaleMode m_ScaleMode = UiScaleMode.ScaleWithScreenSize;
    private Vector2 m_ReferenceResolution = new(1080f, 1920f);
    private float m_Match;
    private float m_ScaleFactor = 1f;

    /// <summary>Bumped by every setting change; the canvas compares it to know when to rescale.</summary>
    internal int Version { get; private set; }

    public UiScaleMode ScaleMode
    {
        get => m_ScaleMode;
        set { if (m_ScaleMode != value) { m_ScaleMode = value; Version++; } }
    }

    /// <summary>The screen size the layout was designed for (1080×1920 by default).</summary>
    public Vector2 ReferenceResolution
    {
        get => m_ReferenceResolution;
        set { if (m_ReferenceResolution != value) { m_ReferenceResolution = value; Version++; } }
    }

    /// <summary>0 follows the width ratio, 1 the height ratio, values between blend them; clamped to 0..1.</summary>
    public float MatchWidthOrHeight
    {
        get => m_Match;
        set
        {
            float v = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (m_Match != v) { m_Match = v; Version++; }
        }
    }

    /// <summary>The scale used in <see cref="UiScaleMode.ConstantPixelSize"/>.</summary>
    public float ScaleFactor
    {
        get => m_ScaleFactor;
        set { if (m_ScaleFactor != value) { m_ScaleFactor = value; Version++; } }
    }

    /// <summary>Screen pixels per canvas unit for a screen of the given size.</summary>
    public float ComputeScale(int screenWidth, int screenHeight)
    {
        if (m_ScaleMode == UiScaleMode.ConstantPixelSize) return m_ScaleFactor;
        if (m_ReferenceResolution.X <= 0f || m_ReferenceResolution.Y <= 0f) return 1f;
        float logWidth = MathF.Log2(screenWidth / m_ReferenceResolution.X);
        float logHeight = MathF.Log2(screenHeight / m_ReferenceResolution.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * m_Match);
    }

    protected internal override void OnEnable() => NotifyCanvas();
    protected internal override void OnDisable() => NotifyCanvas();
    protected internal override void OnDestroy() => NotifyCanvas();

    private void NotifyCanvas() => GameObject.GetComponent<Canvas>()?.MarkScalerDirty();
}

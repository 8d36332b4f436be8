using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI.Canvases;

namespace RZ.Game.UI;

/// <summary>
/// Weighs the canvas scaler between the screen's width and height by the camera's shape, so tall phones
/// fit the width (0), the reference phone weighs both (0.5) and tablets fit the height (1). It only
/// recalculates when the camera's pixel size changes.
/// </summary>
public class DynamicCanvasScaler : Behaviour
{
    /// <summary>The scaler's reference resolution as first seen, restored at every recalculation.</summary>
    public sealed class CanvasScalerResolutionData
    {
        public bool m_WasInit;
        public Vector2 m_DefaultValue;
    }

    public CanvasScaler? m_CanvasScaler;
    public Camera? m_Camera;
    /// <summary>Aspect (width ÷ height) at and below which the weighting is 0.</summary>
    public float m_MinAspect = 0.4618227f;
    /// <summary>Aspect at which the weighting is 0.5.</summary>
    public float m_MaxAspect = 0.5622189f;
    /// <summary>Aspect at and above which the weighting is 1.</summary>
    public float m_MaxAspectIpad = 0.75f;
    public int m_OldWidth;
    public int m_Oldheight;
    public CanvasScalerResolutionData m_CanvasScalerResolutionData = new();

    public void OnValidate() => m_CanvasScaler ??= GetComponent<CanvasScaler>();

    protected override void Awake() => OnValidate();

    protected override void Start() => m_Camera ??= Camera.Main(World);

    protected override void Update()
    {
        Camera? camera = m_Camera ?? Camera.Main(World);
        if (camera is null || m_CanvasScaler is null) return;
        ScreenInfo screen = World.Screen;
        if (screen.Width == m_OldWidth && screen.Height == m_Oldheight) return;
        m_OldWidth = screen.Width;
        m_Oldheight = screen.Height;

        CanvasScalerResolutionData data = m_CanvasScalerResolutionData;
        if (!data.m_WasInit)
        {
            data.m_DefaultValue = m_CanvasScaler.ReferenceResolution;
            data.m_WasInit = true;
        }
        m_CanvasScaler.ReferenceResolution = data.m_DefaultValue;
        m_CanvasScaler.MatchWidthOrHeight = Match(camera.Aspect);
    }

    /// <summary>The weighting for an aspect: 0 up to the minimum, 0.5 at the phone aspect, 1 from the tablet aspect.</summary>
    public float Match(float i_Aspect)
    {
        if (i_Aspect > m_MaxAspect) return 0.5f + 0.5f * Fraction(i_Aspect, m_MaxAspect, m_MaxAspectIpad);
        return 0.5f * Fraction(i_Aspect, m_MinAspect, m_MaxAspect);
    }

    private static float Fraction(float i_Value, float i_From, float i_To) =>
        i_To == i_From ? 0f : Math.Clamp((i_Value - i_From) / (i_To - i_From), 0f, 1f);
}

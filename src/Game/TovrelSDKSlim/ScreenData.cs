using System.Numerics;
using Hatchmerge.Engine.Input;

namespace TovrelSDKSlim;

/// <summary>
/// The screen's size in pixels, inches and centimetres, and the density every pixel-to-inch conversion
/// uses: 320 dots per inch when the platform reports none.
/// </summary>
public sealed class ScreenData
{
    public const float k_FallbackDPI = 320f;
    private const float k_CmPerInch = 2.54f;

    public Vector2 m_OriginalRes;
    /// <summary>The density the platform measured (mean of its horizontal and vertical densities); 0 when unknown.</summary>
    public float m_OriginalDPI;
    public Vector2 m_ScreenSizeInch;
    public Vector2 m_ScreenSizeCm;
    public Vector2 m_ScalingVector = Vector2.One;
    public float m_Scaling = 1f;

    /// <summary>The density used for all conversions.</summary>
    public float FinalDPI { get; private set; } = k_FallbackDPI;

    public Vector2 ScreenSizeInch => m_ScreenSizeInch;
    public float ScreenDiagonalSizeInches => m_ScreenSizeInch.Length();

    /// <summary>Measures <paramref name="i_Screen"/>; a desktop reports one density for both axes.</summary>
    public void Calculate(ScreenInfo i_Screen)
    {
        m_OriginalRes = new Vector2(i_Screen.Width, i_Screen.Height);
        m_OriginalDPI = (i_Screen.Dpi + i_Screen.Dpi) / 2f;
        m_ScalingVector = Vector2.One;
        m_Scaling = (m_ScalingVector.X + m_ScalingVector.Y) * 0.5f;
        FinalDPI = m_OriginalDPI == 0f ? k_FallbackDPI : i_Screen.Dpi / m_Scaling;
        m_ScreenSizeInch = m_OriginalRes / FinalDPI;
        m_ScreenSizeCm = m_ScreenSizeInch * k_CmPerInch;
    }

    /// <summary>Screen pixels to inches (all three components).</summary>
    public Vector3 ToInches(Vector3 i_Pixels) => i_Pixels / FinalDPI;
}

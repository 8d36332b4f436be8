using System.Numerics;

namespace TovrelSDKSlim.Cameras;

/// <summary>How strongly a pinch zooms one camera value, and the range it stays in (x = minimum, y = maximum).</summary>
public sealed class CameraZoomData
{
    public float Sensitivity = 1f;
    public Vector2 Limits;

    public CameraZoomData() { }

    public CameraZoomData(float i_Sensitivity, Vector2 i_Limits)
    {
        Sensitivity = i_Sensitivity;
        Limits = i_Limits;
    }

    /// <summary>Below the minimum gives the minimum; otherwise above the maximum gives the maximum.</summary>
    public float Clamp(float i_Value)
    {
        if (i_Value < Limits.X) return Limits.X;
        if (i_Value > Limits.Y) return Limits.Y;
        return i_Value;
    }
}

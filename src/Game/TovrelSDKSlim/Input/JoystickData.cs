using Hatchmerge.Game.Content;

namespace TovrelSDKSlim.Input;

/// <summary>Settings of the virtual joystick (the display reads the visual ones).</summary>
public sealed class JoystickData
{
    /// <summary>Show the joystick display.</summary>
    public bool IsShowVisuals;
    /// <summary>The base stays where it was put instead of following the finger.</summary>
    public bool IsStatic;
    /// <summary>A new press keeps a small part of the last direction.</summary>
    public bool IsResetDirection;
    /// <summary>Inches of finger travel for full deflection.</summary>
    [ValueRange(0.01, 10.0)]
    public float Radius = 0.5f;
    /// <summary>Handle size as a share of the outline size (display only).</summary>
    [ValueRange(0.0, 1.0)]
    public float HandleRadiusMultiplier = 0.5f;
}

using System.Numerics;
using Hatchmerge.Game.Content;

namespace TovrelSDKSlim.Input;

/// <summary>The input set of the configuration: drag scaling, the joystick and pinch measurement.</summary>
public class InputVariablesEditorBase
{
    /// <summary>Per-axis factor applied to drags (inches of finger travel).</summary>
    [ValueRange(0, 1000)]
    public Vector2 DragSensitivity = Vector2.One;
    /// <summary>Compute the joystick while a press is in progress.</summary>
    public bool IsUseJoystick;
    public JoystickData Joystick = new();
    /// <summary>Measure two-finger pinches (the camera zoom listens to them).</summary>
    public bool CalculateMultiTouch;
}

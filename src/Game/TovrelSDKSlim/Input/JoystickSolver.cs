using System.Numerics;

namespace TovrelSDKSlim.Input;

/// <summary>
/// The virtual joystick's arithmetic: the base in screen pixels, the direction (length at most 1) and the
/// handle the display draws. Positions in pixels use the screen's top-left origin.
/// </summary>
public static class JoystickSolver
{
    private const float k_ZeroSqr = 1e-10f;
    /// <summary>Share of the last direction a new press keeps when <see cref="JoystickData.IsResetDirection"/> is set.</summary>
    public const float k_KeptDirection = 0.05f;

    /// <summary>Direction from the base to the finger, in units of <see cref="JoystickData.Radius"/>.</summary>
    public static void Compute(JoystickData i_Data, float i_Dpi, Vector2 i_PointerPixels, ref Vector2 io_Direction, ref Vector2 io_Position, out Vector2 o_Handle)
    {
        Vector2 pointerInches = i_PointerPixels / i_Dpi;
        Vector2 direction = (pointerInches - io_Position / i_Dpi) / i_Data.Radius;
        if (direction.LengthSquared() > 1f)
        {
            direction = Vector2.Normalize(direction);
            // A floating base is dragged along so the finger stays at full deflection.
            if (!i_Data.IsStatic) io_Position = i_PointerPixels - direction * i_Data.Radius * i_Dpi;
        }
        io_Direction = direction;
        o_Handle = direction;
    }

    /// <summary>Puts the base under the finger at a press or release, then computes.</summary>
    public static void Reset(JoystickData i_Data, float i_Dpi, Vector2 i_PointerPixels, ref Vector2 io_Direction, ref Vector2 io_Position, out Vector2 o_Handle)
    {
        if (i_Data.IsResetDirection)
        {
            if (io_Direction.LengthSquared() < k_ZeroSqr)
            {
                io_Direction = Vector2.Zero;
                io_Position = i_PointerPixels;
            }
            else
            {
                io_Direction = Vector2.Normalize(io_Direction) * k_KeptDirection;
                // Offset in pixels, so the computation below finds the kept direction again.
                io_Position = i_PointerPixels - io_Direction * i_Data.Radius * i_Dpi;
            }
        }
        else
        {
            io_Position = i_PointerPixels - io_Direction * i_Data.Radius * i_Dpi;
        }
        Compute(i_Data, i_Dpi, i_PointerPixels, ref io_Direction, ref io_Position, out o_Handle);
    }
}

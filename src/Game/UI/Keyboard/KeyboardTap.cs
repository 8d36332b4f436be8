using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;

namespace Hatchmerge.Game.UI.Keyboard;

/// <summary>
/// A key that stands for a finger: a press and a release at one screen point, queued into the frame's
/// input like a real touch, so whatever it reaches answers by its own rules (the release comes a frame
/// after the press). It uses the last pointer slot, which a mouse or one finger never takes.
/// </summary>
public static class KeyboardTap
{
    public const int k_PointerId = InputState.MaxPointers - 1;

    public static void At(World i_World, Vector2 i_ScreenPoint)
    {
        i_World.Input.PointerDown(k_PointerId, i_ScreenPoint);
        i_World.Input.PointerUp(k_PointerId, i_ScreenPoint);
    }
}

using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;

namespace Hatchmerge.Game.Playfield.Income;

/// <summary>
/// Sees every finger that lifts, wherever it was: on a button, on a panel, off the board. It runs at the
/// end of the frame, after the frame's own decay of the speed level, and hands the first ended touch to
/// the tap-to-speed controller, which tells it apart from a release the input manager already reported;
/// then it lets the controller note whether a blocking screen is open for the next frame's touches.
/// </summary>
internal sealed class TouchUpWatcher(TapToSpeedController i_Controller) : IFrameSystem
{
    public void RunFrame(World i_World)
    {
        InputState input = i_World.Input;
        for (int i = 0; i < input.PointerCount; i++)
        {
            ref readonly Pointer p = ref input.GetPointer(i);
            if (p.Phase != PointerPhase.Ended) continue;
            i_Controller.OnTouchEnded(p.Position);
            break;
        }
        i_Controller.OnFrameEnd();
    }
}

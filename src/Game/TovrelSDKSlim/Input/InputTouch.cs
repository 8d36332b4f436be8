using System.Numerics;
using Hatchmerge.Engine.Input;

namespace TovrelSDKSlim.Input;

/// <summary>One finger as the pinch measurement sees it: its id, phase and position in inches.</summary>
public struct InputTouch
{
    public int FingerId;
    public PointerPhase Phase;
    public Vector3 Position;
}

namespace Hatchmerge.Engine.Input;

public enum PointerPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger (or the mouse as finger 0) as seen in the current frame, in screen pixels, origin top-left.</summary>
public struct Pointer
{
    public int Id;
    public PointerPhase Phase;
    public System.Numerics.Vector2 Position;
    public System.Numerics.Vector2 StartPosition;
    public System.Numerics.Vector2 DeltaPosition;
}

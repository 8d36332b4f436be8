namespace Hatchmerge.Engine.Rendering;

/// <summary>Which point of a <see cref="WorldText"/> line sits on the object's position.</summary>
public enum WorldTextAlignment
{
    /// <summary>The position is the left end of each line.</summary>
    Left,
    /// <summary>The position is the middle of each line.</summary>
    Center,
    /// <summary>The position is the right end of each line.</summary>
    Right,
}

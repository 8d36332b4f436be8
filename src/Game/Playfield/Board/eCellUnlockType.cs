namespace Hatchmerge.Game.Playfield.Board;

/// <summary>How a board cell is paid for.</summary>
public enum eCellUnlockType
{
    Cash = 0,
    Diamond = 1,
    Free = 2,
    /// <summary>Watch a rewarded video.</summary>
    RV = 3,
}

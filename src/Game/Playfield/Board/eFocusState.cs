namespace Hatchmerge.Game.Playfield.Board;

/// <summary>The part a cell plays in the drag in progress.</summary>
public enum eFocusState
{
    NotFocused = 0,
    /// <summary>A dragged monster is over this cell.</summary>
    Focused = 1,
    /// <summary>The drag started from this cell.</summary>
    From = 2,
}

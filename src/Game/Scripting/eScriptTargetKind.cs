namespace Hatchmerge.Game.Scripting;

/// <summary>How a script names the thing it touches.</summary>
public enum eScriptTargetKind
{
    /// <summary>An object's name: the first active object so named, in scene order.</summary>
    Name,
    /// <summary>Names joined by '/': an active object, then direct children by name.</summary>
    Path,
    /// <summary><c>@Type</c> or <c>@Type#N</c>: the N-th active object carrying a component of that class.</summary>
    Component,
    /// <summary><c>cell:X,Z</c>: the board cell at those grid coordinates, through the monster standing on it.</summary>
    Cell,
}

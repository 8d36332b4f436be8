namespace Hatchmerge.Game.Scripting;

/// <summary>The kinds of step a session script is made of, one per line.</summary>
public enum eScriptCommand
{
    /// <summary><c>wait SECONDS</c>: let the game run.</summary>
    Wait,
    /// <summary><c>tap NAME</c>: press and release at the target.</summary>
    Tap,
    /// <summary><c>press NAME</c>: put the finger down at the target and keep it there.</summary>
    Press,
    /// <summary><c>release</c>: lift the finger held by the last press.</summary>
    Release,
    /// <summary><c>tap-at X Y</c>: a tap at canvas reference pixels.</summary>
    TapAt,
    /// <summary><c>drag-at X1 Y1 X2 Y2 SECONDS</c>: a drag between canvas reference pixels.</summary>
    DragAt,
    /// <summary><c>drag NAME NAME SECONDS</c>: a drag from one target to another.</summary>
    Drag,
    /// <summary><c>key KEY</c>: press and release a keyboard key.</summary>
    Key,
    /// <summary><c>screenshot PATH</c>: save the window's picture.</summary>
    Screenshot,
}

using System.Numerics;
using Hatchmerge.Engine.Input;

namespace Hatchmerge.Game.Scripting;

/// <summary>One line of a session script, parsed and checked.</summary>
public sealed class ScriptStep
{
    public required int LineNumber { get; init; }
    public required eScriptCommand Command { get; init; }

    /// <summary>The wait of <c>wait</c>, the length of <c>drag</c> and <c>drag-at</c>.</summary>
    public float Seconds { get; init; }

    /// <summary>The target of <c>tap</c> and <c>press</c>, the start of <c>drag</c>.</summary>
    public ScriptTarget? From { get; init; }

    /// <summary>The end of <c>drag</c>.</summary>
    public ScriptTarget? To { get; init; }

    /// <summary>The point of <c>tap-at</c>, the start of <c>drag-at</c>, in canvas reference pixels.</summary>
    public Vector2 FromPoint { get; init; }

    /// <summary>The end of <c>drag-at</c>, in canvas reference pixels.</summary>
    public Vector2 ToPoint { get; init; }

    public Key Key { get; init; }

    /// <summary>The file of <c>screenshot</c>.</summary>
    public string Path { get; init; } = "";
}

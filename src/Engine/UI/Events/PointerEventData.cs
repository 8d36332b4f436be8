using System.Numerics;

namespace Hatchmerge.Engine.UI.Events;

/// <summary>One pointer event, in screen pixels with the origin top-left.</summary>
/// <param name="PointerId">The finger (the mouse is finger 0).</param>
/// <param name="Position">Where the pointer is now.</param>
/// <param name="Delta">Movement since the previous frame.</param>
/// <param name="PressPosition">Where the pointer went down.</param>
public readonly record struct PointerEventData(int PointerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition);

using System.Numerics;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Engine.Physics;

/// <summary>A pointer event on a scene object, as handed to the world pointer handlers.</summary>
public readonly struct WorldPointerEventData(int pointerId, Vector2 screenPosition, Camera? camera, bool hasHit, RaycastHit hit)
{
    public int PointerId { get; } = pointerId;

    /// <summary>Screen pixels, origin top-left.</summary>
    public Vector2 ScreenPosition { get; } = screenPosition;

    /// <summary>The camera the ray was cast from; null for a release seen while no camera existed.</summary>
    public Camera? Camera { get; } = camera;

    /// <summary>False for a release over nothing; <see cref="Hit"/> is then empty.</summary>
    public bool HasHit { get; } = hasHit;

    public RaycastHit Hit { get; } = hit;
}

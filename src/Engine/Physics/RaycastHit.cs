using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Physics;

/// <summary>Where a ray met a collider. Only meaningful when the query that filled it reported a hit.</summary>
public readonly struct RaycastHit(BoxCollider collider, Vector3 point, float distance, Vector3 normal)
{
    public BoxCollider Collider { get; } = collider;

    /// <summary>World-space point on the collider's surface.</summary>
    public Vector3 Point { get; } = point;

    /// <summary>World units from the ray's origin to <see cref="Point"/>.</summary>
    public float Distance { get; } = distance;

    /// <summary>Unit world-space normal of the face the ray entered.</summary>
    public Vector3 Normal { get; } = normal;

    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
}

using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Physics;

/// <summary>Ray queries against a world's enabled colliders. Allocation free.</summary>
public static class PhysicsQuery
{
    /// <summary>The nearest collider on a layer in <paramref name="layerMask"/> that the ray enters within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(World world, Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything)
    {
        var colliders = PhysicsScene.Of(world).Colliders;
        hit = default;
        bool found = false;
        float best = maxDistance;
        for (int i = 0; i < colliders.Count; i++)
        {
            BoxCollider c = colliders[i];
            if (!c.IsActiveAndEnabled || !LayerMask.Contains(layerMask, c.Layer)) continue;
            if (c.Raycast(ray, out RaycastHit candidate, best) && (!found || candidate.Distance < best))
            {
                hit = candidate;
                best = candidate.Distance;
                found = true;
            }
        }
        return found;
    }

    /// <summary>
    /// Clears <paramref name="results"/> and fills it with every hit, nearest first; returns the count.
    /// Reuse one list so the query does not allocate.
    /// </summary>
    public static int RaycastAll(World world, Ray ray, List<RaycastHit> results, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        var colliders = PhysicsScene.Of(world).Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            BoxCollider c = colliders[i];
            if (!c.IsActiveAndEnabled || !LayerMask.Contains(layerMask, c.Layer)) continue;
            if (c.Raycast(ray, out RaycastHit hit, maxDistance)) InsertByDistance(results, hit);
        }
        return results.Count;
    }

    // Insertion keeps the list sorted without a comparer allocation; hit lists are short.
    private static void InsertByDistance(List<RaycastHit> results, in RaycastHit hit)
    {
        int i = results.Count;
        while (i > 0 && results[i - 1].Distance > hit.Distance) i--;
        results.Insert(i, hit);
    }
}

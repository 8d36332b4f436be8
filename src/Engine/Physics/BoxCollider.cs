using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Physics;

/// <summary>
/// A box in the object's local space (<see cref="Center"/> ± <see cref="Size"/>/2) that rays can hit. It
/// follows the object's position, rotation and scale, so a turned or stretched object is hit as drawn.
/// It answers queries only while enabled on an active object, on the object's <see cref="GameObject.Layer"/>.
/// </summary>
public sealed class BoxCollider : Behaviour
{
    private Vector3 m_Size = Vector3.One;
    private Matrix4x4 m_WorldToLocal;
    private bool m_Invertible;
    private int m_CachedVersion = -1;
    private bool m_HasCache;

    /// <summary>Local-space edge lengths; each at least 0 (a zero edge makes a flat panel).</summary>
    public Vector3 Size
    {
        get => m_Size;
        set => m_Size = value.X >= 0f && value.Y >= 0f && value.Z >= 0f
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "box edges must be >= 0");
    }

    /// <summary>Local-space centre of the box.</summary>
    public Vector3 Center { get; set; }

    public int Layer => GameObject.Layer;

    protected internal override void OnEnable() => PhysicsScene.Of(World).Colliders.Add(this);

    protected internal override void OnDisable() => PhysicsScene.Of(World).Colliders.Remove(this);

    /// <summary>
    /// The nearest entry of <paramref name="ray"/> into this box within <paramref name="maxDistance"/>.
    /// A ray that starts inside the box does not hit it. Ignores the enabled state (queries filter that).
    /// </summary>
    public bool Raycast(in Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!TryGetWorldToLocal(out Matrix4x4 toLocal)) return false;

        // The map into local space is affine, so the ray parameter t means the same in both spaces and
        // stays a world distance because the world direction is unit length.
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        Vector3 half = m_Size * 0.5f;

        float tNear = float.NegativeInfinity, tFar = float.PositiveInfinity;
        int axis = -1;
        float faceSign = 0f;
        for (int i = 0; i < 3; i++)
        {
            float o = origin[i], d = direction[i], h = half[i];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < -h || o > h) return false; // parallel to this slab and outside it
                continue;
            }
            float inv = 1f / d;
            float t1 = (-h - o) * inv, t2 = (h - o) * inv;
            float sign = -1f; // entering through the negative face
            if (t1 > t2) { (t1, t2) = (t2, t1); sign = 1f; }
            if (t1 > tNear) { tNear = t1; axis = i; faceSign = sign; }
            if (t2 < tFar) tFar = t2;
            if (tNear > tFar) return false;
        }
        if (axis < 0 || tNear < 0f || tNear > maxDistance) return false;

        // A local face normal maps to world space by the inverse transpose: column `axis` of world-to-local.
        Vector3 normal = axis switch
        {
            0 => new Vector3(toLocal.M11, toLocal.M21, toLocal.M31),
            1 => new Vector3(toLocal.M12, toLocal.M22, toLocal.M32),
            _ => new Vector3(toLocal.M13, toLocal.M23, toLocal.M33),
        };
        normal = Vector3.Normalize(normal * faceSign);
        hit = new RaycastHit(this, ray.GetPoint(tNear), tNear, normal);
        return true;
    }

    /// <summary>The inverse placement, recomputed only when the transform (or an ancestor) changed.</summary>
    private bool TryGetWorldToLocal(out Matrix4x4 toLocal)
    {
        Transform t = Transform;
        if (!m_HasCache || t.Version != m_CachedVersion)
        {
            m_Invertible = Matrix4x4.Invert(t.LocalToWorldMatrix, out m_WorldToLocal);
            m_CachedVersion = t.Version;
            m_HasCache = true;
        }
        toLocal = m_WorldToLocal;
        return m_Invertible; // a zero scale flattens the box to nothing hittable
    }
}

/*
 * Keeps an object's placement as local position, rotation and scale, and derives the world values
 * through the parent chain. Setters call MarkDirty, which flags the subtree; the next read of
 * LocalToWorldMatrix recomputes the cached matrix, pulling the parent's first. The parent link and
 * the parent's child list must change together, and a transform without a parent has its object in
 * the world's root list instead. SetParent and DetachFromParentForDestroy keep both sides in step.
 */
using System.Numerics;

namespace Hatchmerge.Engine.Core;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, with children in order.
/// World matrices are computed lazily; a change marks the subtree dirty once.
/// </summary>
public class Transform : Component
{
    private Transform? m_Parent;
    private readonly List<Transform> m_Children = [];
    private Vector3 m_LocalPosition;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Vector3 m_LocalScale = Vector3.One;
    private Matrix4x4 m_LocalToWorld = Matrix4x4.Identity;
    /// <summary>
    /// Starts true so the first read computes the matrix. A dirty transform has only dirty
    /// descendants, because recomputing a child cleans its ancestors first; MarkDirty relies on
    /// this.
    /// </summary>
    private bool m_Dirty = true;

    public Transform? Parent => m_Parent;
    public int ChildCount => m_Children.Count;
    public Transform GetChild(int index) => m_Children[index];
    public Transform Root => m_Parent is null ? this : m_Parent.Root;

    /// <summary>Bumped on every change of this transform or an ancestor (cheap change detection for renderers).</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set { m_LocalPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        // Normalised because a quaternion that is not of unit length would distort the matrix
        // built from it.
        set { m_LocalRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set { m_LocalScale = value; MarkDirty(); }
    }

    /// <summary>Euler angles in degrees (applied Z, then X, then Y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => EulerAngles.FromQuaternion(m_LocalRotation);
        set => LocalRotation = EulerAngles.ToQuaternion(value);
    }

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        // Converts the world point into the parent's space. Under a parent at x = 10 with scale 2,
        // setting world x = 14 stores local x = 2.
        set => LocalPosition = m_Parent is null ? value : Vector3.Transform(value, m_Parent.WorldToLocalMatrix);
    }

    public Quaternion Rotation
    {
        // A quaternion product applies its right operand first, so the local turn comes before the
        // parent's. The matrices in Recompute multiply the other way round.
        get => m_Parent is null ? m_LocalRotation : Quaternion.Normalize(m_Parent.Rotation * m_LocalRotation);
        set => LocalRotation = m_Parent is null ? value : Quaternion.Inverse(m_Parent.Rotation) * value;
    }

    public Vector3 EulerAnglesWorld
    {
        get => EulerAngles.FromQuaternion(Rotation);
        set => Rotation = EulerAngles.ToQuaternion(value);
    }

    /// <summary>World scale ignoring skew.</summary>
    public Vector3 LossyScale => m_Parent is null ? m_LocalScale : m_Parent.LossyScale * m_LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (m_Dirty) Recompute();
            return m_LocalToWorld;
        }
    }

    /// <summary>
    /// A matrix with no inverse, such as one with a zero scale axis, yields identity, so
    /// InverseTransformPoint then returns its input unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.Invert(LocalToWorldMatrix, out Matrix4x4 inv) ? inv : Matrix4x4.Identity;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);
    /// <summary>
    /// Uses the rotation alone, so position and scale do not affect the result.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns the forward axis toward a world point.</summary>
    public void LookAt(Vector3 worldPoint, Vector3? up = null)
    {
        Vector3 dir = worldPoint - Position;
        // Closer than about 1e-6 units there is no usable direction, and normalising a zero vector
        // would give NaN; the rotation is left as it is.
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = LookRotation(Vector3.Normalize(dir), up ?? Vector3.UnitY);
    }

    /// <summary>A rotation whose forward (+Z) is <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 f = Vector3.Normalize(forward);
        Vector3 r = Vector3.Cross(up, f);
        // When up is parallel to forward the cross product vanishes, so the X axis stands in. With
        // both at +Y, right becomes +Z and the final up +X.
        if (r.LengthSquared() < 1e-10f) r = Vector3.Cross(Vector3.UnitX, f);
        r = Vector3.Normalize(r);
        Vector3 u = Vector3.Cross(f, r);
        // The rows are the images of the X, Y and Z axes, matching the row-vector convention of
        // System.Numerics.
        var m = new Matrix4x4(r.X, r.Y, r.Z, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    /// <summary>
    /// Moves this transform under <paramref name="parent"/> (null = a root). With
    /// <paramref name="worldPositionStays"/> the world placement is kept, otherwise the local values are.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == m_Parent) return;
        // Walks up from the new parent; meeting this transform there would mean a cycle, on which
        // Root and the matrix recursion would never end.
        for (Transform? p = parent; p is not null; p = p.m_Parent)
            if (p == this) throw new InvalidOperationException($"cannot parent '{Name}' under its own descendant '{parent!.Name}'");

        Vector3 pos = default, scale = default;
        Quaternion rot = default;
        // Read before relinking, since these values depend on the old parent.
        if (worldPositionStays) { pos = Position; rot = Rotation; scale = LossyScale; }

        bool wasActive = GameObject.ActiveInHierarchy;
        if (m_Parent is not null) m_Parent.m_Children.Remove(this);
        else World.RemoveRoot(GameObject);
        m_Parent = parent;
        if (parent is not null) parent.m_Children.Add(this);
        else World.AddRoot(GameObject);

        if (worldPositionStays)
        {
            // Writes the fields directly, so the whole move is marked by the single MarkDirty
            // below.
            m_LocalPosition = parent is null ? pos : Vector3.Transform(pos, parent.WorldToLocalMatrix);
            m_LocalRotation = parent is null ? rot : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * rot);
            Vector3 ps = parent?.LossyScale ?? Vector3.One;
            // Divides out the new parent's scale for each axis: world scale 6 under a parent scale
            // of 2 stores 3.
            m_LocalScale = new Vector3(SafeDiv(scale.X, ps.X), SafeDiv(scale.Y, ps.Y), SafeDiv(scale.Z, ps.Z));
        }
        // Needed even when the local values are kept, because the world matrix now depends on
        // another parent.
        MarkDirty();
        // Runs last, so enable and disable hooks see the finished hierarchy and placement.
        GameObject.RefreshActiveAfterReparent(wasActive);
    }

    /// <summary>
    /// A parent axis scaled to nearly zero cannot be divided out, so the world value is kept as the
    /// local one.
    /// </summary>
    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    public int GetSiblingIndex() => m_Parent is null ? World.RootIndex(GameObject) : m_Parent.m_Children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (m_Parent is null) { World.MoveRoot(GameObject, index); return; }
        // Removing first makes the clamp count only the other siblings: with four children the
        // highest index is 3, which is where int.MaxValue from SetAsLastSibling ends up.
        m_Parent.m_Children.Remove(this);
        m_Parent.m_Children.Insert(Math.Clamp(index, 0, m_Parent.m_Children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a direct child by name, or a path "a/b/c" of direct children.</summary>
    public Transform? Find(string path)
    {
        Transform current = this;
        foreach (Range part in path.AsSpan().Split('/'))
        {
            string name = path[part];
            Transform? next = null;
            // The first child with the name wins and there is no backtracking: if two children are
            // called "a", "a/b" searches only the first.
            foreach (Transform c in current.m_Children)
                if (c.GameObject.Name == name) { next = c; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Finds a descendant by name at any depth, inactive ones included; breadth first.</summary>
    public Transform? FindDeep(string name)
    {
        // Seeded with the children, so this transform itself is not matched, and a shallower match
        // beats a deeper one.
        var queue = new Queue<Transform>(m_Children);
        while (queue.Count > 0)
        {
            Transform t = queue.Dequeue();
            if (t.GameObject.Name == name) return t;
            foreach (Transform c in t.m_Children) queue.Enqueue(c);
        }
        return null;
    }

    /// <summary>
    /// The live list, not a copy. GameObject.DestroyTree walks it backwards because each destroyed
    /// child removes itself from it.
    /// </summary>
    internal List<Transform> ChildrenList => m_Children;

    protected void MarkDirty()
    {
        Version++;
        // The subtree is already dirty here, so only the version numbers still need to move;
        // OnTransformChanged runs just on the step from clean to dirty.
        if (m_Dirty) { BumpDescendants(this); return; }
        m_Dirty = true;
        foreach (Transform c in m_Children) c.MarkDirty();
        OnTransformChanged();
    }

    private static void BumpDescendants(Transform t)
    {
        foreach (Transform c in t.m_Children)
        {
            c.Version++;
            BumpDescendants(c);
        }
    }

    /// <summary>Hook for transforms that derive extra state (rect layout).</summary>
    protected virtual void OnTransformChanged() { }

    private void Recompute()
    {
        Matrix4x4 local = Matrix4x4.CreateScale(m_LocalScale) * Matrix4x4.CreateFromQuaternion(m_LocalRotation) * Matrix4x4.CreateTranslation(m_LocalPosition);
        // The parent's getter recomputes it first if it is dirty, so the recursion climbs only as
        // far as the nearest clean ancestor.
        m_LocalToWorld = m_Parent is null ? local : local * m_Parent.LocalToWorldMatrix;
        m_Dirty = false;
    }

    /// <summary>
    /// Called by GameObject.DestroyTree once the children and components are destroyed. It only
    /// unlinks, without marking anything dirty or refreshing the active state.
    /// </summary>
    internal void DetachFromParentForDestroy()
    {
        if (m_Parent is not null) m_Parent.m_Children.Remove(this);
        else World.RemoveRoot(GameObject);
        m_Parent = null;
    }
}

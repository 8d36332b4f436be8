namespace Hatchmerge.Engine.Core;

/// <summary>A scene object: a name, an active flag, a layer, a <see cref="Transform"/> and components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> m_Components = [];
    private bool m_ActiveSelf = true;
    private bool m_ActiveInHierarchy;
    private int m_Layer;
    private string m_Name;

    /// <summary>Creates a root object in <paramref name="world"/> (the current world when null).</summary>
    public GameObject(string name = "GameObject", World? world = null) : this(name, new Transform(), world) { }

    /// <summary>Creates a root object with a specialised transform (for example a rect transform).</summary>
    public GameObject(string name, Transform transform, World? world = null)
    {
        ArgumentNullException.ThrowIfNull(transform);
        m_Name = name;
        World = world ?? World.Current ?? throw new InvalidOperationException("no world exists to hold the object");
        Transform = transform;
        AttachComponent(transform);
        World.AddRoot(this);
        m_ActiveInHierarchy = true;
    }

    public World World { get; }
    public Transform Transform { get; }
    public override string Name { get => m_Name; set => m_Name = value ?? ""; }

    /// <summary>Layer 0–31, used by ray-cast masks.</summary>
    public int Layer
    {
        get => m_Layer;
        set => m_Layer = value is >= 0 and <= 31 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "layer must be 0..31");
    }

    public bool ActiveSelf => m_ActiveSelf;
    public bool ActiveInHierarchy => m_ActiveInHierarchy && !IsDestroyed;
    public IReadOnlyList<Component> Components => m_Components;

    public void SetActive(bool value)
    {
        if (m_ActiveSelf == value || IsDestroyed) return;
        m_ActiveSelf = value;
        bool parentActive = Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        UpdateHierarchyActive(parentActive && value);
    }

    internal void RefreshActiveAfterReparent(bool wasActive)
    {
        bool parentActive = Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        bool now = parentActive && m_ActiveSelf;
        if (now != wasActive) UpdateHierarchyActive(now);
    }

    /// <summary>Propagates a change of active-in-hierarchy down the tree, running hooks only where the state changed.</summary>
    private void UpdateHierarchyActive(bool active)
    {
        if (m_ActiveInHierarchy == active) return;
        m_ActiveInHierarchy = active;
        // Components first on the way in, children first on the way out, as scene tools do.
        if (active)
        {
            NotifyComponents(true);
            PropagateToChildren(true);
        }
        else
        {
            PropagateToChildren(false);
            NotifyComponents(false);
        }
    }

    private void PropagateToChildren(bool active)
    {
        List<Transform> children = Transform.ChildrenList;
        for (int i = 0; i < children.Count; i++)
        {
            GameObject child = children[i].GameObject;
            child.UpdateHierarchyActive(active && child.m_ActiveSelf);
        }
    }

    private void NotifyComponents(bool active)
    {
        for (int i = 0; i < m_Components.Count; i++)
        {
            if (m_ActiveInHierarchy != active) return; // a hook changed the state again
            m_Components[i].OnHierarchyActiveChanged(active);
        }
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Attaches a component created by the caller (useful when it needs constructor arguments).</summary>
    public Component AddComponent(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component is Transform) throw new InvalidOperationException("an object has exactly one transform");
        AttachComponent(component);
        if (component is Behaviour b) World.Lifecycle.OnBehaviourAdded(b);
        return component;
    }

    private void AttachComponent(Component component)
    {
        component.Attach(this);
        component.CreationIndex = World.NextCreationIndex();
        m_Components.Add(component);
    }

    internal void RemoveComponent(Component component) => m_Components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < m_Components.Count; i++)
            if (m_Components[i] is T t && !m_Components[i].IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < m_Components.Count; i++)
            if (m_Components[i] is T t && !m_Components[i].IsDestroyed) results.Add(t);
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    /// <summary>This object's component, else the first one found depth first in its children.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        T? own = GetComponent<T>();
        if (own is not null) return own;
        List<Transform> children = Transform.ChildrenList;
        for (int i = 0; i < children.Count; i++)
        {
            T? found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        List<Transform> children = Transform.ChildrenList;
        for (int i = 0; i < children.Count; i++) children[i].GameObject.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            T? found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>A descendant by name at any depth (inactive included), or null.</summary>
    public GameObject? FindChild(string name) => Transform.FindDeep(name)?.GameObject;

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => World.QueueDestroy(this);

    /// <summary>Destroys at once; for set-up code and tests.</summary>
    public void DestroyImmediate() => World.DestroyNow(this);

    internal void DestroyTree()
    {
        if (IsDestroyed) return;
        if (ActiveInHierarchy) UpdateHierarchyActive(false);
        List<Transform> children = Transform.ChildrenList;
        for (int i = children.Count - 1; i >= 0; i--) children[i].GameObject.DestroyTree();
        for (int i = m_Components.Count - 1; i >= 0; i--) m_Components[i].DestroyNow();
        Transform.DetachFromParentForDestroy();
        m_Components.Clear();
        IsDestroyed = true;
    }
}

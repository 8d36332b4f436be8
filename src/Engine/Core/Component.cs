namespace Hatchmerge.Engine.Core;

/// <summary>Something attached to a <see cref="GameObject"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? m_GameObject;

    /// <summary>Order in which components were created across the world; breaks priority ties.</summary>
    internal long CreationIndex { get; set; }

    public GameObject GameObject => m_GameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");
    public Transform Transform => GameObject.Transform;
    public World World => GameObject.World;

    public override string Name { get => GameObject.Name; set => GameObject.Name = value; }

    internal void Attach(GameObject owner) => m_GameObject = owner;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Destroys this component at the end of the frame.</summary>
    public void Destroy() => World.QueueDestroy(this);

    /// <summary>Called by the world when the component is removed; behaviours run their hooks here.</summary>
    internal virtual void DestroyNow()
    {
        IsDestroyed = true;
    }

    /// <summary>Called on every component of an object whose active-in-hierarchy state changed.</summary>
    internal virtual void OnHierarchyActiveChanged(bool active) { }
}

using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;

namespace TovrelSDKSlim;

/// <summary>Root of every scene manager: a component with an empty creation hook.</summary>
public abstract class SingletonBase<T> : Behaviour where T : Behaviour
{
    protected override void Awake() { }
}

public interface ISingelton
{
    bool IsSingletonLogsEnabled { get; set; }
}

/// <summary>
/// One instance per manager type: the first created wins, a later duplicate destroys its own object
/// before its set-up runs, and <see cref="Instance"/> finds or creates the manager on demand.
/// </summary>
public abstract class Singleton<T> : SingletonBase<T>, ISingelton where T : Behaviour, new()
{
    private static readonly StaticValue<T?> s_Instance = new(null);
    // Kept for parity with the framework's fields; nothing reads or sets them.
    #pragma warning disable IDE1006 // the framework's fixed field names
    private static readonly object _lock = new();
    public static bool applicationIsQuittingFlag;
    public static bool applicationIsQuitting;
    #pragma warning restore IDE1006

    /// <summary>This manager survives scene loads (it is made a root object).</summary>
    public bool DontDestroyLoad;
    public bool m_IsSingletonLogsEnabled;
    public string emptyTitle = "";
    public bool m_IsDestroyed;

    static Singleton() => StaticReset.Register(static () => { applicationIsQuittingFlag = false; applicationIsQuitting = false; });

    /// <summary>The registered instance; found in the scene or created when none is registered.</summary>
    public static T Instance
    {
        get
        {
            T? current = s_Instance.Value;
            if (current is not null && !current.IsDestroyed) return current;
            World world = World.Current ?? throw new InvalidOperationException("no world is running");
            current = world.FindObjectOfType<T>();
            if (current is null)
            {
                var go = new GameObject("[Singleton] " + typeof(T).FullName, world);
                current = go.AddComponent<T>();
            }
            s_Instance.Value = current;
            return current;
        }
    }

    /// <summary>True when no instance is registered; never creates one.</summary>
    public static bool IsInstanceNull => s_Instance.Value is null || s_Instance.Value.IsDestroyed;

    public bool IsSingletonLogsEnabled
    {
        get => m_IsSingletonLogsEnabled;
        set => m_IsSingletonLogsEnabled = value;
    }

    protected sealed override void Awake()
    {
        _ = _lock;
        T? registered = s_Instance.Value;
        if (registered is null || registered.IsDestroyed)
        {
            s_Instance.Value = (T)(Behaviour)this;
        }
        else if (!ReferenceEquals(registered, this))
        {
            m_IsDestroyed = true;
            GameObject.Destroy();
            GameObject.SetActive(false);
            return;
        }
        if (DontDestroyLoad && Transform.Parent is not null) Transform.SetParent(null, worldPositionStays: true);
        OnAwakeEvent();
    }

    /// <summary>Set-up of the manager; subclasses override and call the base first.</summary>
    public virtual void OnAwakeEvent() { }

    protected override void Start() { }
    protected override void OnDisable() { }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(s_Instance.Value, this)) s_Instance.Value = null;
    }
}

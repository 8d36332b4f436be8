using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;

namespace TovrelSDKSlim.Pooling;

/// <summary>
/// Per-type pools of short-lived scene objects. Scene code fills <see cref="PoolItemsDefinition"/> with a
/// <see cref="PoolConfig"/> per <see cref="ePoolType"/> (its templates are factory delegates) before the
/// world starts; at creation the pools are built, and every handed-out object comes back on a game reset.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.PoolManager)]
public abstract partial class PoolManagerBase : Singleton<PoolManager>
{
    private const string k_PoolSuffix = " Pool ";

    /// <summary>The pools to build, in the order they are built.</summary>
    public OrderedDictionary<ePoolType, PoolConfig> PoolItemsDefinition = [];
    /// <summary>Objects handed out and not yet returned.</summary>
    public Dictionary<ePoolType, List<GameObject>> ActiveObjects = [];
    /// <summary>Inactive objects ready to hand out.</summary>
    public Dictionary<ePoolType, List<GameObject>> AvailableObjects = [];
    /// <summary>"Pool Holder": the parent of every per-type parent.</summary>
    public Transform? PoolHolder;
    /// <summary>The per-type parents under <see cref="PoolHolder"/>, named after their type.</summary>
    public Dictionary<ePoolType, Transform> PoolHolderType = [];

    // "Egg Pool " and the like, made once per type so renaming on every return allocates nothing.
    private readonly Dictionary<ePoolType, string> m_PoolNames = [];
    private readonly List<ePoolType> m_ResetKeys = [];
    private readonly Action m_OnGameReset;

    protected PoolManagerBase() => m_OnGameReset = OnCoreLoop_Reset;

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        if (PoolItemsDefinition.Count == 0)
        {
            ClearLists();
            RebuildLists();
        }
        else if (PoolHolder is null || PoolHolder.IsDestroyed)
        {
            Prebake();
        }
        else if (PoolItemsDefinition.Count == PoolHolder.ChildCount)
        {
            // The pools were already built: adopt them.
            ClearLists();
            RebuildLists();
        }
        else
        {
            Prebake();
        }
    }

    protected override void OnEnable() => GameManagerBase.OnGameReset.Subscribe(m_OnGameReset);

    protected override void OnDisable()
    {
        base.OnDisable();
        GameManagerBase.OnGameReset.Unsubscribe(m_OnGameReset);
    }

    /// <summary>Hands out an object of the type, placed, parented (keeping its world placement) and activated as asked.</summary>
    public GameObject? Dequeue(ePoolType i_Type, Vector3? i_Position = null, Quaternion? i_Rotation = null, Vector3? i_Scale = null, Transform? i_Parent = null, bool i_Enabled = true)
    {
        GameObject? go = DequeueObject(i_Type);
        if (go is null) return null;
        Transform t = go.Transform;
        if (i_Position is { } position) t.Position = position;
        if (i_Rotation is { } rotation) t.Rotation = rotation;
        if (i_Scale is { } scale) t.LocalScale = scale;
        if (i_Parent is not null) t.SetParent(i_Parent, worldPositionStays: true);
        go.SetActive(i_Enabled);
        return go;
    }

    /// <summary>Hands out an object without placing or activating it; a copy is made when none is available.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public GameObject? DequeueObject(ePoolType i_type)
    #pragma warning restore IDE1006
    {
        PoolItemsDefinition.TryGetValue(i_type, out PoolConfig? config);
        bool useList = config?.UseList ?? false;
        List<GameObject> available = ListOf(AvailableObjects, i_type);
        GameObject? go = null;
        while (go is null && available.Count > 0)
        {
            int index = useList ? World.Random.Range(0, available.Count) : available.Count - 1;
            go = available[index];
            available.RemoveAt(index);
            // An object destroyed with a parent it was lent to can never be handed out again.
            if (go.IsDestroyed) go = null;
        }
        if (go is null)
        {
            if (config is null) return null;
            PoolTemplate? template = useList
                ? config.TemplateList.Count > 0 ? config.TemplateList[World.Random.Range(0, config.TemplateList.Count)] : null
                : config.Template;
            go = template?.Invoke(World);
            if (go is null) return null;
            go.Name = PoolName(i_type);
            go.Transform.SetParent(TypeParent(i_type), worldPositionStays: false);
        }
        ListOf(ActiveObjects, i_type).Add(go);
        return go;
    }

    /// <summary>
    /// Takes an object back: it becomes available (once, however often it is returned), inactive, at the
    /// origin under its type's parent. The pool does not check that the object came from this type.
    /// </summary>
    public void Queue(ePoolType i_Type, GameObject i_Object)
    {
        List<GameObject> active = ListOf(ActiveObjects, i_Type);
        active.Remove(i_Object);
        List<GameObject> available = ListOf(AvailableObjects, i_Type);
        if (available.Contains(i_Object)) return;
        // A destroyed object cannot be re-parented; forgetting it keeps the reset walk sound.
        if (i_Object.IsDestroyed) return;
        available.Add(i_Object);
        Transform t = i_Object.Transform;
        t.SetParent(TypeParent(i_Type), worldPositionStays: true);
        t.Position = Vector3.Zero;
        t.Rotation = Quaternion.Identity;
        i_Object.Name = PoolName(i_Type);
        i_Object.SetActive(false);
    }

    /// <summary>Returns every handed-out object (the game reset).</summary>
    public void OnCoreLoop_Reset()
    {
        // Keys are copied first: a handler run by a deactivation may reach a pool not seen yet.
        m_ResetKeys.Clear();
        foreach (ePoolType type in ActiveObjects.Keys) m_ResetKeys.Add(type);
        for (int k = 0; k < m_ResetKeys.Count; k++)
        {
            ePoolType type = m_ResetKeys[k];
            List<GameObject> list = ActiveObjects[type];
            for (int i = list.Count - 1; i >= 0; i--)
            {
                // Queue takes the element out of the list, so walking down keeps the index valid.
                if (i < list.Count) Queue(type, list[i]);
            }
        }
    }

    /// <summary>"Egg Pool " and the like.</summary>
    protected string PoolName(ePoolType i_Type)
    {
        if (!m_PoolNames.TryGetValue(i_Type, out string? name))
        {
            name = i_Type.ToString() + k_PoolSuffix;
            m_PoolNames[i_Type] = name;
        }
        return name;
    }

    private Transform? TypeParent(ePoolType i_Type) =>
        PoolHolderType.TryGetValue(i_Type, out Transform? parent) && !parent.IsDestroyed ? parent : null;

    private static List<GameObject> ListOf(Dictionary<ePoolType, List<GameObject>> i_Map, ePoolType i_Type)
    {
        if (!i_Map.TryGetValue(i_Type, out List<GameObject>? list))
        {
            list = [];
            i_Map[i_Type] = list;
        }
        return list;
    }
}

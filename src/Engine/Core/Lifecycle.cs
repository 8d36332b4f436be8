/*
 * Carries a behaviour from being attached to being updated, with its progress held in flags on the
 * behaviour itself. Adding or activating one leads to OnBecameActive, which queues it while the
 * scene is being built and wakes it at once afterwards. Enabling puts it on the start queue;
 * RunStarts, called by World.Step each frame, runs Start and only then adds it to the update
 * lists. Disabling a started behaviour takes it out of those lists again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hatchmerge.Engine.Core;

/// <summary>
/// Runs the behaviour hooks of one world: creation and enable hooks (deferred and sorted by priority
/// while the scene is being built), first-frame starts, and the per-frame update lists.
/// </summary>
internal sealed class Lifecycle(World world)
{
    /// <summary>
    /// Keyed by type and shared between worlds, so the reflection in Describe is not repeated for
    /// each behaviour.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (int priority, HookMask hooks)> s_TypeInfo = new();

    private readonly World m_World = world;
    private readonly List<Behaviour> m_PendingAwake = [];
    /// <summary>
    /// RunStarts swaps this with m_StartBuffer before iterating, so a behaviour first enabled from
    /// inside a Start hook lands in the other list and starts on the next frame.
    /// </summary>
    private List<Behaviour> m_PendingStart = [];
    private List<Behaviour> m_StartBuffer = [];
    private bool m_Loading = true;

    public readonly BehaviourList Updates = new();
    public readonly BehaviourList FixedUpdates = new();
    public readonly BehaviourList LateUpdates = new();

    public bool IsLoading => m_Loading;

    public void OnBehaviourAdded(Behaviour b)
    {
        (b.m_Priority, b.m_Hooks) = s_TypeInfo.GetOrAdd(b.GetType(), Describe);
        if (b.GameObject.ActiveInHierarchy) OnBecameActive(b);
    }

    public void OnBecameActive(Behaviour b)
    {
        if (b.IsDestroyed) return;
        if (!b.m_Awoken)
        {
            if (m_Loading)
            {
                if (!m_PendingAwake.Contains(b)) m_PendingAwake.Add(b);
                return;
            }
            Awaken(b);
        }
        else if (b.Enabled && !b.m_EnabledState)
        {
            Enable(b);
        }
    }

    /// <summary>Ends scene building: every queued creation hook runs, each followed by its enable hook, by priority.</summary>
    public void RunStartup()
    {
        if (!m_Loading) return;
        // Cleared before the hooks run, so behaviours added by an Awake wake at once instead of
        // joining a queue that is not drained again.
        m_Loading = false;
        Behaviour[] queued = [.. m_PendingAwake];
        m_PendingAwake.Clear();
        SortStable(queued);
        // An Awake earlier in this loop may destroy or deactivate a later entry, so each is
        // checked again; a deactivated one wakes when its object next becomes active.
        foreach (Behaviour b in queued)
            if (!b.IsDestroyed && !b.m_Awoken && b.GameObject.ActiveInHierarchy) Awaken(b);
    }

    /// <summary>Runs the first-frame hooks of every behaviour enabled before this frame.</summary>
    public void RunStarts()
    {
        if (m_PendingStart.Count == 0) return;
        (m_PendingStart, m_StartBuffer) = (m_StartBuffer, m_PendingStart);
        if (m_StartBuffer.Count > 1) SortStable(m_StartBuffer);
        for (int i = 0; i < m_StartBuffer.Count; i++)
        {
            Behaviour b = m_StartBuffer[i];
            // Reset before the skip below, so a behaviour disabled while waiting can queue again
            // when it is next enabled.
            b.m_StartPending = false;
            if (b.IsDestroyed || b.m_Started || !b.m_EnabledState) continue;
            b.m_Started = true;
            b.Start();
            if (b.m_EnabledState && !b.IsDestroyed) AddToLists(b);
        }
        m_StartBuffer.Clear();
    }

    private void Awaken(Behaviour b)
    {
        // Set before the hook, so an Awake that switches its object off and on leads to Enable and
        // not to a second Awake.
        b.m_Awoken = true;
        b.Awake();
        if (!b.IsDestroyed && b.Enabled && b.GameObject.ActiveInHierarchy && !b.m_EnabledState) Enable(b);
    }

    public void Enable(Behaviour b)
    {
        if (b.m_EnabledState) return;
        b.m_EnabledState = true;
        b.OnEnable();
        // OnEnable may have disabled or destroyed the behaviour, and it must not be queued or
        // updated then.
        if (!b.m_EnabledState || b.IsDestroyed) return;
        if (b.m_Started) AddToLists(b);
        else if (!b.m_StartPending)
        {
            b.m_StartPending = true;
            m_PendingStart.Add(b);
        }
    }

    public void Disable(Behaviour b)
    {
        if (!b.m_EnabledState) return;
        b.m_EnabledState = false;
        if (b.m_Started) RemoveFromLists(b);
        m_World.Routines.StopAll(b);
        b.OnDisable();
    }

    public void OnBehaviourDestroyed(Behaviour b)
    {
        m_PendingAwake.Remove(b);
        m_World.Routines.StopAll(b);
    }

    private void AddToLists(Behaviour b)
    {
        if ((b.m_Hooks & HookMask.Update) != 0) Updates.Add(b);
        if ((b.m_Hooks & HookMask.FixedUpdate) != 0) FixedUpdates.Add(b);
        if ((b.m_Hooks & HookMask.LateUpdate) != 0) LateUpdates.Add(b);
    }

    private void RemoveFromLists(Behaviour b)
    {
        if ((b.m_Hooks & HookMask.Update) != 0) Updates.Remove(b);
        if ((b.m_Hooks & HookMask.FixedUpdate) != 0) FixedUpdates.Remove(b);
        if ((b.m_Hooks & HookMask.LateUpdate) != 0) LateUpdates.Remove(b);
    }

    private static void SortStable(IList<Behaviour> items)
    {
        // Insertion sort: stable, and start-up lists are short or nearly sorted.
        for (int i = 1; i < items.Count; i++)
        {
            Behaviour key = items[i];
            int j = i - 1;
            // The strict comparison stops at ties, so equal items keep their queue order.
            while (j >= 0 && BehaviourList.Compare(items[j], key) > 0) { items[j + 1] = items[j]; j--; }
            items[j + 1] = key;
        }
    }

    private static (int, HookMask) Describe(Type type)
    {
        int priority = type.GetCustomAttribute<ExecutionPriorityAttribute>(inherit: true)?.Priority ?? 0;
        HookMask hooks = HookMask.None;
        if (Overrides(type, nameof(Behaviour.Update))) hooks |= HookMask.Update;
        if (Overrides(type, nameof(Behaviour.FixedUpdate))) hooks |= HookMask.FixedUpdate;
        if (Overrides(type, nameof(Behaviour.LateUpdate))) hooks |= HookMask.LateUpdate;
        return (priority, hooks);
    }

    /// <summary>
    /// An override is declared by the class that made it, so a type that only inherits Behaviour's
    /// own method gets no hook bit and stays out of that list.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}

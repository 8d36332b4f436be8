using System.Collections;
using Hatchmerge.Engine.Routines;

namespace Hatchmerge.Engine.Core;

/// <summary>
/// A scripted component with the usual lifecycle: <see cref="Awake"/> once when first active,
/// <see cref="OnEnable"/> each time it becomes active and enabled, <see cref="Start"/> once before its
/// first update, <see cref="Update"/>, <see cref="FixedUpdate"/>, <see cref="LateUpdate"/>,
/// <see cref="OnDisable"/>, <see cref="OnDestroy"/>.
/// </summary>
public abstract class Behaviour : Component
{
    private bool m_Enabled = true;

    internal bool m_Awoken;
    internal bool m_Started;
    internal bool m_StartPending;
    /// <summary>True between the enable hook and the disable hook.</summary>
    internal bool m_EnabledState;
    internal int m_Priority;
    internal HookMask m_Hooks;

    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            if (m_Enabled == value) return;
            m_Enabled = value;
            if (IsDestroyed || !m_Awoken || !GameObject.ActiveInHierarchy) return;
            if (value) World.Lifecycle.Enable(this);
            else World.Lifecycle.Disable(this);
        }
    }

    public bool IsActiveAndEnabled => m_EnabledState;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Runs <paramref name="routine"/> until its first yield now, then resumes it each frame.</summary>
    public RoutineHandle StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopRoutine(RoutineHandle handle) => World.Routines.Stop(handle);

    public void StopAllRoutines() => World.Routines.StopAll(this);

    internal override void OnHierarchyActiveChanged(bool active)
    {
        if (active) World.Lifecycle.OnBecameActive(this);
        else if (m_EnabledState) World.Lifecycle.Disable(this);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        if (m_EnabledState) World.Lifecycle.Disable(this);
        World.Lifecycle.OnBehaviourDestroyed(this);
        bool awoken = m_Awoken;
        IsDestroyed = true;
        if (awoken) OnDestroy();
    }
}

[Flags]
internal enum HookMask
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
}

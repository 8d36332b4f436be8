using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Engine.Physics;

/// <summary>
/// Turns pointer presses into calls on scene objects: each press that began this frame is ray cast from
/// the main camera, and the enabled behaviours of the hit collider's object that implement
/// <see cref="IWorldPointerDownHandler"/> are called. The same object later gets the release
/// (<see cref="IWorldPointerUpHandler"/>) and, when the release lands on it again, a click
/// (<see cref="IWorldPointerClickHandler"/>). Runs in <see cref="FramePhase.Input"/>; allocation free.
/// </summary>
public sealed class WorldPointerEvents : IFrameSystem
{
    private readonly Press[] m_Presses = new Press[InputState.MaxPointers];
    private int m_PressCount;

    private WorldPointerEvents() { }

    /// <summary>False pauses the events (presses already down still get their release).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Layers the pointer ray can hit.</summary>
    public int LayerMask { get; set; } = global::Hatchmerge.Engine.Physics.LayerMask.Everything;

    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Consulted for each new press; a blocked press does not reach the scene.</summary>
    public IWorldPointerBlocker? Blocker { get; set; }

    /// <summary>The world's pointer event system, added to the world on the first call.</summary>
    public static WorldPointerEvents Install(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        WorldPointerEvents? events = world.GetService<WorldPointerEvents>();
        if (events is null)
        {
            events = new WorldPointerEvents();
            world.SetService(events);
            world.AddSystem(FramePhase.Input, events);
        }
        return events;
    }

    public void RunFrame(World world)
    {
        InputState input = world.Input;
        for (int i = 0; i < input.PointerCount; i++)
        {
            ref readonly Pointer p = ref input.GetPointer(i);
            if (p.Phase == PointerPhase.Began) OnBegan(world, p);
            else if (p.Phase is PointerPhase.Ended or PointerPhase.Canceled) OnEnded(world, p);
        }
    }

    private void OnBegan(World world, in Pointer p)
    {
        RemovePress(p.Id); // a stale press of a reused finger id
        if (!Enabled || (Blocker?.BlocksWorldPointer(p) ?? false)) return;
        Camera? camera = Camera.Main(world);
        if (camera is null || !Cast(world, camera, p, out RaycastHit hit)) return;

        GameObject target = hit.GameObject;
        if (m_PressCount < m_Presses.Length) m_Presses[m_PressCount++] = new Press(p.Id, target);
        var data = new WorldPointerEventData(p.Id, p.Position, camera, true, hit);
        Dispatch(target, Kind.Down, data);
    }

    private void OnEnded(World world, in Pointer p)
    {
        int index = FindPress(p.Id);
        if (index < 0) return;
        GameObject target = m_Presses[index].Target;
        RemoveAt(index);
        if (!EngineObject.Exists(target) || !target.ActiveInHierarchy) return;

        Camera? camera = Camera.Main(world);
        RaycastHit hit = default;
        bool hasHit = p.Phase == PointerPhase.Ended && camera is not null && Cast(world, camera, p, out hit);
        var data = new WorldPointerEventData(p.Id, p.Position, camera, hasHit, hit);
        Dispatch(target, Kind.Up, data);
        if (hasHit && hit.GameObject == target && target.ActiveInHierarchy) Dispatch(target, Kind.Click, data);
    }

    private bool Cast(World world, Camera camera, in Pointer p, out RaycastHit hit) =>
        PhysicsQuery.Raycast(world, camera.ScreenPointToRay(p.Position), out hit, MaxDistance, LayerMask);

    private static void Dispatch(GameObject target, Kind kind, in WorldPointerEventData data)
    {
        IReadOnlyList<Component> components = target.Components;
        // Indexed and re-checked each step: a handler may add components or switch others off.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsActiveAndEnabled: true } b) continue;
            switch (kind)
            {
                case Kind.Down when b is IWorldPointerDownHandler down: down.OnWorldPointerDown(data); break;
                case Kind.Up when b is IWorldPointerUpHandler up: up.OnWorldPointerUp(data); break;
                case Kind.Click when b is IWorldPointerClickHandler click: click.OnWorldPointerClick(data); break;
            }
        }
    }

    private int FindPress(int pointerId)
    {
        for (int i = 0; i < m_PressCount; i++) if (m_Presses[i].PointerId == pointerId) return i;
        return -1;
    }

    private void RemovePress(int pointerId)
    {
        int index = FindPress(pointerId);
        if (index >= 0) RemoveAt(index);
    }

    private void RemoveAt(int index)
    {
        m_Presses[index] = m_Presses[--m_PressCount];
        m_Presses[m_PressCount] = default;
    }

    private enum Kind { Down, Up, Click }

    private readonly record struct Press(int PointerId, GameObject Target);
}

using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Graphics;

namespace Hatchmerge.Engine.UI.Events;

/// <summary>
/// Turns the world's pointers into UI events, once per frame in <see cref="FramePhase.Input"/> (before
/// updates, so game code sees this frame's UI results). Each finger is tracked on its own.
/// <list type="bullet">
/// <item>Press: the topmost raycast graphic under the pointer is hit (nothing beneath it is); each event kind
/// goes to the first object from it up through its parents that handles that kind (see
/// <see cref="IPointerDownHandler"/>), and the pointer-down is sent.</item>
/// <item>Move: once the pointer is more than <see cref="DragThreshold"/> pixels from where it went down and a
/// drag target exists, begin-drag and drag are sent, then drag on every further move.</item>
/// <item>Release: pointer-up; then a click if no drag began and the pointer is over the clickable object (or
/// one of its children) — small moves below the threshold still click; then end-drag if dragging.
/// A cancelled pointer gets pointer-up and end-drag, never a click.</item>
/// </list>
/// As an <see cref="IWorldPointerBlocker"/> it keeps presses that land on the UI away from scene objects.
/// </summary>
public sealed class EventSystem : IFrameSystem, IWorldPointerBlocker
{
    private readonly World m_World;
    private readonly CanvasRegistry m_Canvases;
    private readonly PointerTrack[] m_Tracks = new PointerTrack[InputState.MaxPointers];
    private int m_TrackCount;
    private float m_DragThreshold = 10f;

    private EventSystem(World world)
    {
        m_World = world;
        m_Canvases = CanvasRegistry.Of(world);
    }

    /// <summary>The event system of <paramref name="world"/>, created and registered on first call.</summary>
    public static EventSystem Install(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        EventSystem? system = world.GetService<EventSystem>();
        if (system is null)
        {
            system = new EventSystem(world);
            world.SetService(system);
        }
        world.AddSystem(FramePhase.Input, system);
        return system;
    }

    /// <summary>The installed event system of <paramref name="world"/>, or null.</summary>
    public static EventSystem? Of(World world) => world.GetService<EventSystem>();

    /// <summary>Screen pixels a pointer must travel from its press before a drag begins (10 by default).</summary>
    public float DragThreshold
    {
        get => m_DragThreshold;
        set => m_DragThreshold = float.IsFinite(value) && value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "threshold must be >= 0");
    }

    /// <summary>The topmost graphic accepting raycasts under a screen pixel, or null.</summary>
    public Graphic? RaycastUi(Vector2 screenPosition)
    {
        m_Canvases.RefreshOncePerFrame();
        return UiRaycaster.Raycast(m_Canvases, screenPosition);
    }

    /// <summary>True when pointer <paramref name="pointerId"/> is down this frame and over a UI graphic now.</summary>
    public bool IsPointerOverUi(int pointerId)
    {
        InputState input = m_World.Input;
        for (int i = 0; i < input.PointerCount; i++)
        {
            ref readonly Pointer p = ref input.GetPointer(i);
            if (p.Id == pointerId) return RaycastUi(p.Position) is not null;
        }
        return false;
    }

    /// <summary>A press the UI takes (it lands on a raycast graphic) does not reach scene colliders.</summary>
    bool IWorldPointerBlocker.BlocksWorldPointer(in Pointer pointer) => RaycastUi(pointer.Position) is not null;

    /// <summary>True while pointer <paramref name="pointerId"/> is held after going down on a UI graphic.</summary>
    public bool IsPressOnUi(int pointerId) => GetPressGraphic(pointerId) is not null;

    /// <summary>The graphic pointer <paramref name="pointerId"/> went down on, while it is held; else null.</summary>
    public Graphic? GetPressGraphic(int pointerId)
    {
        int i = Find(pointerId);
        return i < 0 ? null : m_Tracks[i].PressGraphic;
    }

    /// <summary>True while pointer <paramref name="pointerId"/> is dragging a UI drag target.</summary>
    public bool IsDragging(int pointerId)
    {
        int i = Find(pointerId);
        return i >= 0 && m_Tracks[i].Dragging;
    }

    public void RunFrame(World world)
    {
        InputState input = world.Input;
        long frame = world.Time.FrameCount;
        for (int i = 0; i < input.PointerCount; i++)
        {
            Pointer p = input.GetPointer(i);
            switch (p.Phase)
            {
                case PointerPhase.Began: Press(p, frame); break;
                case PointerPhase.Moved: Move(p, frame); break;
                case PointerPhase.Stationary: Touch(p.Id, frame); break;
                case PointerPhase.Ended: Release(p, allowClick: true); break;
                case PointerPhase.Canceled: Release(p, allowClick: false); break;
            }
        }
        // A pointer that vanished without an end (input reset) is cancelled.
        for (int i = m_TrackCount - 1; i >= 0; i--)
        {
            if (m_Tracks[i].SeenFrame == frame) continue;
            PointerTrack lost = TakeAt(i);
            Finish(lost, lost.Position, Vector2.Zero, allowClick: false);
        }
    }

    private void Press(in Pointer p, long frame)
    {
        int existing = Find(p.Id);
        if (existing >= 0) Finish(TakeAt(existing), p.Position, Vector2.Zero, allowClick: false);
        if (m_TrackCount == m_Tracks.Length) return;

        Graphic? hit = RaycastUi(p.Position);
        var track = new PointerTrack { Id = p.Id, SeenFrame = frame, PressPosition = p.Position, Position = p.Position, PressGraphic = hit };
        if (hit is not null)
        {
            Transform start = hit.Transform;
            track.DownTarget = HandlerDispatch.Find<IPointerDownHandler>(start);
            track.UpTarget = HandlerDispatch.Find<IPointerUpHandler>(start);
            track.ClickTarget = HandlerDispatch.Find<IPointerClickHandler>(start);
            track.DragTarget = HandlerDispatch.Find<IDragHandler>(start);
        }
        m_Tracks[m_TrackCount++] = track;
        HandlerDispatch.Send(track.DownTarget, new PointerEventData(p.Id, p.Position, p.DeltaPosition, p.Position), HandlerDispatch.Down);
    }

    private void Move(in Pointer p, long frame)
    {
        int i = Find(p.Id);
        if (i < 0) return;
        m_Tracks[i].SeenFrame = frame;
        m_Tracks[i].Position = p.Position;
        PointerTrack track = m_Tracks[i];
        if (track.DragTarget is null) return;
        var data = new PointerEventData(p.Id, p.Position, p.DeltaPosition, track.PressPosition);
        if (!track.Dragging)
        {
            if (Vector2.DistanceSquared(p.Position, track.PressPosition) <= m_DragThreshold * m_DragThreshold) return;
            m_Tracks[i].Dragging = true;
            HandlerDispatch.Send(track.DragTarget, data, HandlerDispatch.BeginDrag);
        }
        HandlerDispatch.Send(track.DragTarget, data, HandlerDispatch.Drag);
    }

    private void Touch(int id, long frame)
    {
        int i = Find(id);
        if (i >= 0) m_Tracks[i].SeenFrame = frame;
    }

    private void Release(in Pointer p, bool allowClick)
    {
        int i = Find(p.Id);
        if (i >= 0) Finish(TakeAt(i), p.Position, p.DeltaPosition, allowClick);
    }

    private void Finish(in PointerTrack track, Vector2 position, Vector2 delta, bool allowClick)
    {
        var data = new PointerEventData(track.Id, position, delta, track.PressPosition);
        if (track.Dragging && delta != Vector2.Zero) HandlerDispatch.Send(track.DragTarget, data, HandlerDispatch.Drag);
        HandlerDispatch.Send(track.UpTarget, data, HandlerDispatch.Up);
        if (allowClick && !track.Dragging && track.ClickTarget is not null && IsOver(track.ClickTarget, position))
            HandlerDispatch.Send(track.ClickTarget, data, HandlerDispatch.Click);
        if (track.Dragging) HandlerDispatch.Send(track.DragTarget, data, HandlerDispatch.EndDrag);
    }

    /// <summary>True when the topmost graphic at <paramref name="screen"/> is <paramref name="target"/>'s or below it.</summary>
    private bool IsOver(GameObject target, Vector2 screen)
    {
        Graphic? hit = RaycastUi(screen);
        for (Transform? t = hit?.Transform; t is not null; t = t.Parent)
            if (t.GameObject == target) return true;
        return false;
    }

    private int Find(int id)
    {
        for (int i = 0; i < m_TrackCount; i++)
            if (m_Tracks[i].Id == id) return i;
        return -1;
    }

    /// <summary>Removes the track at <paramref name="index"/> (keeping the others in order) and returns it.</summary>
    private PointerTrack TakeAt(int index)
    {
        PointerTrack track = m_Tracks[index];
        Array.Copy(m_Tracks, index + 1, m_Tracks, index, m_TrackCount - index - 1);
        m_Tracks[--m_TrackCount] = default;
        return track;
    }
}

using System.Numerics;

namespace Hatchmerge.Engine.Input;

/// <summary>
/// Pointers and keys of the current frame. Hosts queue raw events from any point between frames; each
/// frame applies them in order, carrying a second change of the same pointer or key to the next frame so
/// a press and release inside one frame are both seen.
/// </summary>
public sealed class InputState
{
    public const int MaxPointers = 10;

    private readonly object m_Gate = new();
    private readonly List<RawEvent> m_Queue = [];
    private readonly List<RawEvent> m_Carry = [];
    private readonly Pointer[] m_Pointers = new Pointer[MaxPointers];
    private int m_PointerCount;
    private readonly bool[] m_KeyHeld = new bool[s_KeyCount];
    private readonly bool[] m_KeyDown = new bool[s_KeyCount];
    private readonly bool[] m_KeyUp = new bool[s_KeyCount];
    private readonly bool[] m_TouchedThisFrame = new bool[MaxPointers];
    private static readonly int s_KeyCount = Enum.GetValues<Key>().Length;

    /// <summary>Pointers present this frame (including those that ended this frame).</summary>
    public int PointerCount => m_PointerCount;
    public ref readonly Pointer GetPointer(int index) => ref m_Pointers[index];

    public bool GetKey(Key key) => m_KeyHeld[(int)key];
    public bool GetKeyDown(Key key) => m_KeyDown[(int)key];
    public bool GetKeyUp(Key key) => m_KeyUp[(int)key];

    /// <summary>Wheel movement this frame (for desktop zoom).</summary>
    public float ScrollDelta { get; private set; }

    public void PointerDown(int id, Vector2 position) => Push(new RawEvent(RawKind.Down, id, position));
    public void PointerMove(int id, Vector2 position) => Push(new RawEvent(RawKind.Move, id, position));
    public void PointerUp(int id, Vector2 position) => Push(new RawEvent(RawKind.Up, id, position));
    public void KeyDown(Key key) => Push(new RawEvent(RawKind.KeyDown, (int)key, default));
    public void KeyUp(Key key) => Push(new RawEvent(RawKind.KeyUp, (int)key, default));
    public void Scroll(float delta) => Push(new RawEvent(RawKind.Scroll, 0, new Vector2(delta, 0)));

    private void Push(RawEvent e)
    {
        lock (m_Gate) m_Queue.Add(e);
    }

    /// <summary>Applies queued events for the new frame.</summary>
    internal void BeginFrame()
    {
        // Ended pointers leave; the rest become stationary until something moves them.
        int w = 0;
        for (int i = 0; i < m_PointerCount; i++)
        {
            Pointer p = m_Pointers[i];
            if (p.Phase is PointerPhase.Ended or PointerPhase.Canceled) continue;
            p.Phase = PointerPhase.Stationary;
            p.DeltaPosition = Vector2.Zero;
            m_Pointers[w++] = p;
        }
        m_PointerCount = w;
        Array.Clear(m_KeyDown);
        Array.Clear(m_KeyUp);
        Array.Clear(m_TouchedThisFrame);
        ScrollDelta = 0f;

        lock (m_Gate)
        {
            m_Carry.AddRange(m_Queue);
            m_Queue.Clear();
        }
        int consumed = 0;
        for (; consumed < m_Carry.Count; consumed++)
            if (!Apply(m_Carry[consumed])) break;
        m_Carry.RemoveRange(0, consumed);
    }

    /// <summary>Applies one event; false when it must wait for the next frame.</summary>
    private bool Apply(in RawEvent e)
    {
        switch (e.Kind)
        {
            case RawKind.KeyDown:
                if (m_KeyDown[e.Id] || m_KeyUp[e.Id]) return false;
                if (!m_KeyHeld[e.Id]) m_KeyDown[e.Id] = true;
                m_KeyHeld[e.Id] = true;
                return true;
            case RawKind.KeyUp:
                if (m_KeyDown[e.Id] || m_KeyUp[e.Id]) return false;
                if (m_KeyHeld[e.Id]) m_KeyUp[e.Id] = true;
                m_KeyHeld[e.Id] = false;
                return true;
            case RawKind.Scroll:
                ScrollDelta += e.Position.X;
                return true;
        }

        int index = FindPointer(e.Id);
        if (e.Kind == RawKind.Down)
        {
            if (index >= 0)
            {
                // A second press of a finger already down this frame waits; a stale one is replaced.
                if (m_Pointers[index].Phase is PointerPhase.Began or PointerPhase.Ended) return false;
                m_Pointers[index].Phase = PointerPhase.Began;
                m_Pointers[index].Position = m_Pointers[index].StartPosition = e.Position;
                return true;
            }
            if (m_PointerCount >= MaxPointers) return true; // more fingers than tracked: dropped
            if (e.Id >= 0 && e.Id < MaxPointers && m_TouchedThisFrame[e.Id]) return false;
            m_Pointers[m_PointerCount++] = new Pointer { Id = e.Id, Phase = PointerPhase.Began, Position = e.Position, StartPosition = e.Position };
            if (e.Id >= 0 && e.Id < MaxPointers) m_TouchedThisFrame[e.Id] = true;
            return true;
        }
        if (index < 0) return true; // a move or release of a finger we never saw go down
        ref Pointer p = ref m_Pointers[index];
        if (p.Phase is PointerPhase.Ended or PointerPhase.Canceled) return false;
        if (e.Kind == RawKind.Move)
        {
            p.DeltaPosition += e.Position - p.Position;
            p.Position = e.Position;
            if (p.Phase == PointerPhase.Stationary && p.DeltaPosition != Vector2.Zero) p.Phase = PointerPhase.Moved;
            return true;
        }
        // A press and release within one frame: the press is seen now, the release next frame.
        if (p.Phase == PointerPhase.Began) return false;
        p.DeltaPosition += e.Position - p.Position;
        p.Position = e.Position;
        p.Phase = PointerPhase.Ended;
        return true;
    }

    private int FindPointer(int id)
    {
        for (int i = 0; i < m_PointerCount; i++) if (m_Pointers[i].Id == id) return i;
        return -1;
    }

    /// <summary>Releases everything (focus lost, window hidden).</summary>
    public void CancelAll()
    {
        lock (m_Gate)
        {
            for (int i = 0; i < m_PointerCount; i++) m_Queue.Add(new RawEvent(RawKind.Up, m_Pointers[i].Id, m_Pointers[i].Position));
        }
    }

    private enum RawKind : byte { Down, Move, Up, KeyDown, KeyUp, Scroll }

    private readonly record struct RawEvent(RawKind Kind, int Id, Vector2 Position);
}

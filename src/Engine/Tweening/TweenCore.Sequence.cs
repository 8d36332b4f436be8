namespace Hatchmerge.Engine.Tweening;

// Sequence timelines and nesting. A sequence's state depends only on its position within the current
// cycle, so moving forwards renders children in start order and moving backwards in reverse order;
// that keeps tweens on the same property handing over correctly in both directions.
internal sealed partial class TweenCore
{
    internal TweenCore? m_Parent;
    /// <summary>Where this tween starts on its parent's timeline.</summary>
    internal float m_SeqStart;
    /// <summary>Delay plus full duration, fixed when added to a parent.</summary>
    internal float m_SeqLength;
    /// <summary>Local time (delay included) last rendered by the parent; -1 before the parent reached it.</summary>
    internal float m_SeqPos;

    private TweenCore[]? m_Children;
    private int m_ChildCount;
    private float m_JoinAt;
    private int m_CycleLoop;
    private float m_Cursor;
    private int m_RenderStamp;

    internal int ChildCount => m_ChildCount;
    internal TweenCore Child(int index) => m_Children![index];

    private void ResetSequenceState()
    {
        m_Parent = null;
        m_SeqStart = 0f;
        m_SeqLength = 0f;
        m_SeqPos = -1f;
        m_JoinAt = 0f;
        m_CycleLoop = 0;
        m_Cursor = -1f;
    }

    private void ClearChildren()
    {
        if (m_Children == null) return;
        Array.Clear(m_Children, 0, m_ChildCount);
        m_ChildCount = 0;
        // Handed back to the engine: the next sequence may land on a record that never held one.
        m_Engine.ReturnChildArray(m_Children);
        m_Children = null;
    }

    internal enum Placement : byte
    {
        Append,
        Join,
        Insert,
        Prepend,
    }

    internal void EnsureEditable()
    {
        if (m_Started || m_Parent != null)
            throw new InvalidOperationException("A sequence cannot change after it has started or been nested.");
    }

    /// <summary>Places a child; for <see cref="Placement.Insert"/> <paramref name="time"/> is its start.</summary>
    internal void AddChild(TweenCore child, Placement placement, float time = 0f)
    {
        EnsureEditable();
        if (child == this) throw new ArgumentException("A sequence cannot contain itself.", nameof(child));
        if (child.m_Engine != m_Engine) throw new ArgumentException("The tween belongs to another engine.", nameof(child));
        if (child.m_Parent != null) throw new InvalidOperationException("The tween is already in a sequence.");
        if (child.m_Started) throw new InvalidOperationException("A tween that has started cannot join a sequence.");
        if (child.m_Loops < 0) throw new ArgumentException("An endless tween cannot be placed in a sequence.", nameof(child));

        float length = child.m_Delay + child.FullDuration;
        float start = placement switch
        {
            Placement.Append => m_Duration,
            Placement.Join => m_JoinAt,
            Placement.Insert => time,
            _ => 0f,
        };
        if (placement == Placement.Prepend) ShiftChildren(length);
        if (placement == Placement.Append) m_JoinAt = start;

        child.m_Parent = this;
        child.m_SeqStart = start;
        child.m_SeqLength = length;
        child.m_SeqPos = -1f;
        if (child.m_Listed) m_Engine.MarkForCompaction();

        if (m_Children == null) m_Children = m_Engine.RentChildArray();
        if (m_ChildCount == m_Children.Length) Array.Resize(ref m_Children, m_ChildCount * 2);
        int index = m_ChildCount;
        if (placement == Placement.Prepend) index = 0;
        else while (index > 0 && m_Children[index - 1].m_SeqStart > start) index--;
        Array.Copy(m_Children, index, m_Children, index + 1, m_ChildCount - index);
        m_Children[index] = child;
        m_ChildCount++;
        if (start + length > m_Duration) m_Duration = start + length;
    }

    internal void AddInterval(float interval, bool atFront)
    {
        EnsureEditable();
        if (atFront) ShiftChildren(interval);
        else m_Duration += interval;
    }

    private void ShiftChildren(float by)
    {
        for (int i = 0; i < m_ChildCount; i++) m_Children![i].m_SeqStart += by;
        m_JoinAt += by;
        m_Duration += by;
    }

    private void RenderChildren(int loops, float position)
    {
        bool yoyo = m_LoopType == LoopType.Yoyo;
        float cycle = yoyo && (loops & 1) != 0 ? m_Duration - position : position;
        int stamp = ++m_RenderStamp;
        if (loops != m_CycleLoop)
        {
            if (loops > m_CycleLoop)
            {
                // Finish the cycle in progress so its children land on their ends and fire their callbacks.
                bool mirrored = yoyo && (m_CycleLoop & 1) != 0;
                if (!MoveChildren(mirrored ? 0f : m_Duration, stamp)) return;
            }
            m_CycleLoop = loops;
            if (!yoyo) RewindChildren();
        }
        MoveChildren(cycle, stamp);
    }

    /// <summary>Brings every child to where it stands at <paramref name="cycle"/>; false if a callback took over.</summary>
    private bool MoveChildren(float cycle, int stamp)
    {
        int version = m_Version;
        bool forward = cycle >= m_Cursor;
        m_Cursor = cycle;
        if (forward)
        {
            for (int i = 0; i < m_ChildCount; i++)
            {
                TweenCore c = m_Children![i];
                float local = cycle - c.m_SeqStart;
                if (local < 0f) break; // children are sorted by start
                if (local > c.m_SeqLength) local = c.m_SeqLength;
                if (local == c.m_SeqPos) continue;
                c.RenderInSequence(local);
                if (m_Version != version || m_RenderStamp != stamp) return false;
            }
            return true;
        }

        for (int i = m_ChildCount - 1; i >= 0; i--)
        {
            TweenCore c = m_Children![i];
            if (c.m_SeqPos < 0f) continue;
            float local = cycle - c.m_SeqStart;
            if (local < 0f)
            {
                c.RewindToBefore();
                continue;
            }
            if (local > c.m_SeqLength) local = c.m_SeqLength;
            if (local == c.m_SeqPos) continue;
            c.RenderInSequence(local);
            if (m_Version != version || m_RenderStamp != stamp) return false;
        }
        return true;
    }

    /// <summary>Every child back before its start, latest first so earlier tweens have the last word.</summary>
    private void RewindChildren()
    {
        for (int i = m_ChildCount - 1; i >= 0; i--)
        {
            TweenCore c = m_Children![i];
            if (c.m_SeqPos >= 0f) c.RewindToBefore();
        }
        m_Cursor = -1f;
    }

    private void RewindToBefore()
    {
        RewindSilently();
        m_SeqPos = -1f;
    }

    private void RenderInSequence(float local)
    {
        m_SeqPos = local;
        float time = local - m_Delay;
        if (time >= 0f)
        {
            SetTime(time);
            return;
        }
        // Inside the child's own delay: shown as at its start if it has run before.
        RewindSilently();
    }
}

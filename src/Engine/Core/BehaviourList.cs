/*
 * Runs one lifecycle hook over a sorted set of behaviours while those hooks may add or remove
 * behaviours. A pass raises m_Iterating; until it drops, Add parks newcomers in m_PendingAdds and
 * Remove leaves a null in the slot, so indexes stay put. Settle then closes the gaps and inserts
 * the newcomers, which get their first call in a later pass.
 */
namespace Hatchmerge.Engine.Core;

/// <summary>
/// Behaviours ordered by (priority, creation index). Adds and removes during iteration are applied when
/// the iteration ends, so a frame's update order never changes under the loop.
/// </summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour?> m_Items = [];
    private readonly List<Behaviour> m_PendingAdds = [];
    private int m_Holes;
    private bool m_Iterating;

    /// <summary>
    /// Gives the same number before and after Settle: 5 items with one removed and two added
    /// mid-pass make 5 - 1 + 2 = 6.
    /// </summary>
    public int Count => m_Items.Count - m_Holes + m_PendingAdds.Count;

    public void Add(Behaviour b)
    {
        if (m_Iterating) { m_PendingAdds.Add(b); return; }
        Insert(b);
    }

    public void Remove(Behaviour b)
    {
        int pending = m_PendingAdds.IndexOf(b);
        // Added and removed within one pass: dropping the pending entry is enough, as b has no
        // slot in m_Items yet.
        if (pending >= 0) { m_PendingAdds.RemoveAt(pending); return; }
        int i = IndexOf(b);
        if (i < 0) return;
        if (m_Iterating) { m_Items[i] = null; m_Holes++; }
        else m_Items.RemoveAt(i);
    }

    public void ForEach(Action<Behaviour> call)
    {
        m_Iterating = true;
        try
        {
            for (int i = 0; i < m_Items.Count; i++)
            {
                Behaviour? b = m_Items[i];
                if (b is not null) call(b);
            }
        }
        finally
        {
            // Done in finally, so a hook that throws still leaves the list unlocked, sorted and
            // without nulls.
            m_Iterating = false;
            Settle();
        }
    }

    public void RunUpdate()
    {
        m_Iterating = true;
        try
        {
            List<Behaviour?> items = m_Items;
            for (int i = 0; i < items.Count; i++) items[i]?.Update();
        }
        finally { m_Iterating = false; Settle(); }
    }

    public void RunFixedUpdate()
    {
        m_Iterating = true;
        try
        {
            List<Behaviour?> items = m_Items;
            for (int i = 0; i < items.Count; i++) items[i]?.FixedUpdate();
        }
        finally { m_Iterating = false; Settle(); }
    }

    public void RunLateUpdate()
    {
        m_Iterating = true;
        try
        {
            List<Behaviour?> items = m_Items;
            for (int i = 0; i < items.Count; i++) items[i]?.LateUpdate();
        }
        finally { m_Iterating = false; Settle(); }
    }

    private void Settle()
    {
        if (m_Holes > 0)
        {
            // Nulls must go first, because Insert hands the items it probes to Compare, which
            // would throw on one.
            m_Items.RemoveAll(static b => b is null);
            m_Holes = 0;
        }
        if (m_PendingAdds.Count > 0)
        {
            for (int i = 0; i < m_PendingAdds.Count; i++) Insert(m_PendingAdds[i]);
            m_PendingAdds.Clear();
        }
    }

    private void Insert(Behaviour b)
    {
        int lo = 0, hi = m_Items.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (Compare(m_Items[mid]!, b) <= 0) lo = mid + 1; else hi = mid;
        }
        m_Items.Insert(lo, b);
    }

    /// <summary>
    /// The binary search works only while m_Priority stays unchanged for listed behaviours. When
    /// another behaviour has an equal key, a full scan looks for b itself.
    /// </summary>
    private int IndexOf(Behaviour b)
    {
        int lo = 0, hi = m_Items.Count - 1;
        // Holes break the ordering only during iteration; fall back to a scan then.
        if (m_Holes > 0) return m_Items.IndexOf(b);
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            int c = Compare(m_Items[mid]!, b);
            if (c == 0) return m_Items[mid] == b ? mid : m_Items.IndexOf(b);
            if (c < 0) lo = mid + 1; else hi = mid - 1;
        }
        return -1;
    }

    internal static int Compare(Behaviour a, Behaviour b)
    {
        int c = a.m_Priority.CompareTo(b.m_Priority);
        return c != 0 ? c : a.CreationIndex.CompareTo(b.CreationIndex);
    }
}

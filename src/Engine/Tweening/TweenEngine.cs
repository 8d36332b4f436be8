namespace Hatchmerge.Engine.Tweening;

/// <summary>
/// Runs every tween of one world. The world calls <see cref="Update"/> once per phase; tweens are pooled,
/// so once the pool has grown to the game's peak, starting and running tweens allocates nothing.
/// Not thread-safe: use it from the game thread only.
/// </summary>
public sealed partial class TweenEngine
{
    private TweenCore[] m_Slots;
    private int m_SlotCount;
    private TweenCore? m_FreeHead;
    // Top-level tweens in creation order, so that of two tweens on one property the newer writes last.
    // Killed or nested entries stay until Compact, which never runs while a loop walks the list.
    private TweenCore[] m_Active;
    private int m_ActiveCount;
    private bool m_NeedsCompaction;
    private int m_WalkDepth;
    private bool m_Updating;
    private uint m_RandomState = 0x2545F491u;
    private readonly Stack<TweenCore[]> m_SpareChildArrays = new();

    public TweenEngine(int initialCapacity = 256)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(initialCapacity);
        m_Slots = [];
        m_Active = [];
        Grow(initialCapacity);
    }

    /// <summary>
    /// Ease given to new tweens; starts as <see cref="Ease.OutQuad"/>. Punch and shake tweens start linear
    /// whatever this says, because easing their time distorts the oscillation.
    /// </summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Number of pooled tween records, in use or free.</summary>
    public int Capacity => m_SlotCount;

    /// <summary>Top-level tweens and sequences that are alive and not paused (waiting out a delay counts).</summary>
    public int TotalPlaying
    {
        get
        {
            int n = 0;
            for (int i = 0; i < m_ActiveCount; i++)
            {
                TweenCore c = m_Active[i];
                if (c.m_State == TweenState.Alive && c.m_Parent == null && c.m_Playing) n++;
            }
            return n;
        }
    }

    /// <summary>Top-level tweens and sequences that are alive, paused or not.</summary>
    public int TotalActive
    {
        get
        {
            int n = 0;
            for (int i = 0; i < m_ActiveCount; i++)
            {
                TweenCore c = m_Active[i];
                if (c.m_State == TweenState.Alive && c.m_Parent == null) n++;
            }
            return n;
        }
    }

    /// <summary>Reseeds the source that shake tweens draw their pattern from (each shake takes a seed when created).</summary>
    public void SeedRandom(uint seed) => m_RandomState = seed;

    /// <summary>
    /// Advances the tweens of <paramref name="type"/>: those set to ignore the time scale by
    /// <paramref name="unscaledDeltaTime"/>, the rest by <paramref name="deltaTime"/>. Tweens created
    /// while this runs wait for the next call.
    /// </summary>
    public void Update(TweenUpdateType type, float deltaTime, float unscaledDeltaTime)
    {
        if (m_Updating) throw new InvalidOperationException("TweenEngine.Update cannot be called from a tween callback.");
        m_Updating = true;
        m_WalkDepth++;
        try
        {
            int count = m_ActiveCount;
            for (int i = 0; i < count; i++)
            {
                // Both re-read each time: a callback may have grown the arrays.
                ref RunningTween run = ref m_Running[i];
                if (run.Lane != 0)
                {
                    if (run.UpdateType != type) continue;
                    if (AdvanceRunning(ref run, m_Active[i], run.IgnoreTimeScale ? unscaledDeltaTime : deltaTime)) continue;
                }
                TweenCore c = m_Active[i];
                if (c.m_State != TweenState.Alive || !c.m_Playing || c.m_Parent != null || c.m_UpdateType != type) continue;
                c.Advance(c.m_IgnoreTimeScale ? unscaledDeltaTime : deltaTime);
            }
        }
        finally
        {
            m_Updating = false;
            m_WalkDepth--;
        }
        if (m_NeedsCompaction && m_WalkDepth == 0) Compact();
    }

    internal TweenCore? Resolve(int slot, int version)
    {
        if ((uint)slot >= (uint)m_SlotCount) return null;
        TweenCore c = m_Slots[slot];
        return c.m_Version == version && c.m_State == TweenState.Alive ? c : null;
    }

    internal TweenCore Allocate(TweenKind kind, float duration, bool topLevel)
    {
        if (m_FreeHead == null)
        {
            if (m_NeedsCompaction && m_WalkDepth == 0) Compact();
            if (m_FreeHead == null) Grow(m_SlotCount);
        }
        TweenCore c = m_FreeHead!;
        m_FreeHead = c.m_NextFree;
        c.m_NextFree = null;
        c.Activate(kind, duration, DefaultEase);
        if (topLevel)
        {
            c.m_ActiveIndex = m_ActiveCount;
            m_Running[m_ActiveCount] = default;
            m_Active[m_ActiveCount++] = c;
            c.m_Listed = true;
        }
        return c;
    }

    internal uint NextSeed() => TweenShapes.Hash(m_RandomState++, 0x68E31DA4u);

    internal void MarkForCompaction() => m_NeedsCompaction = true;

    internal TweenCore[] RentChildArray() => m_SpareChildArrays.TryPop(out TweenCore[]? array) ? array : new TweenCore[8];

    internal void ReturnChildArray(TweenCore[] array) => m_SpareChildArrays.Push(array);

    /// <summary>
    /// Kills <paramref name="c"/> (completing it first if asked) and every tween nested in it.
    /// OnKill runs once the tween is already dead, so nothing it does can reach the tween again.
    /// </summary>
    internal bool Kill(TweenCore c, bool complete)
    {
        if (c.m_State != TweenState.Alive) return false;
        if (complete && !c.m_Complete)
        {
            int version = c.m_Version;
            c.CompleteNow();
            if (c.m_Version != version || c.m_State != TweenState.Alive) return true; // completion already killed it
        }

        c.DropLane();
        c.m_State = TweenState.Dead;
        c.m_Version++;
        bool listed = c.m_Listed;
        if (listed) m_NeedsCompaction = true;
        // No compaction while the callbacks below run: it could free this record and hand it to a
        // tween created by one of them while this method still uses it.
        m_WalkDepth++;
        try
        {
            for (int i = 0; i < c.ChildCount; i++) Kill(c.Child(i), complete: false);
            TweenCallback onKill = c.m_OnKill;
            c.ReleaseReferences();
            onKill.Invoke();
        }
        finally
        {
            m_WalkDepth--;
            // A listed record may be read by a loop over the active list, so it is freed when compacted.
            if (!listed) Free(c);
        }
        return true;
    }

    private void Free(TweenCore c)
    {
        c.m_State = TweenState.Free;
        c.m_NextFree = m_FreeHead;
        m_FreeHead = c;
    }

    /// <summary>Drops dead and nested entries from the active list, keeping order, and frees the dead.</summary>
    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < m_ActiveCount; read++)
        {
            TweenCore c = m_Active[read];
            if (c.m_State == TweenState.Alive && c.m_Parent == null)
            {
                m_Running[write] = m_Running[read];
                c.m_ActiveIndex = write;
                m_Active[write++] = c;
                continue;
            }
            c.m_Listed = false;
            if (c.m_State == TweenState.Dead) Free(c);
        }
        Array.Clear(m_Active, write, m_ActiveCount - write);
        Array.Clear(m_Running, write, m_ActiveCount - write);
        m_ActiveCount = write;
        m_NeedsCompaction = false;
    }

    private void Grow(int extra)
    {
        int newCount = m_SlotCount + extra;
        Array.Resize(ref m_Slots, newCount);
        Array.Resize(ref m_Active, newCount); // a record is listed at most once, so this always suffices
        Array.Resize(ref m_Running, newCount);
        for (int slot = newCount - 1; slot >= m_SlotCount; slot--)
        {
            var c = new TweenCore(this, slot);
            m_Slots[slot] = c;
            Free(c);
        }
        m_SlotCount = newCount;
    }
}

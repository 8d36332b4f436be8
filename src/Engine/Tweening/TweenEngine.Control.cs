namespace Hatchmerge.Engine.Tweening;

// Operations on groups of top-level tweens, picked by id or target. Nested tweens belong to their
// sequence and are reached through it. Every method returns how many tweens it changed and is safe
// to call from tween callbacks: tweens created by callbacks during the walk are left alone.
public sealed partial class TweenEngine
{
    private enum Filter : byte
    {
        All,
        IntId,
        ObjectId,
        Target,
    }

    private enum Operation : byte
    {
        Kill,
        KillCompleted,
        Complete,
        Pause,
        Play,
    }

    public int KillAll(bool complete = false) => Run(Filter.All, 0, null, KillOperation(complete));

    /// <summary>Kills every tween whose int id is not listed, including tweens that have no int id.</summary>
    public int KillAllExcept(params ReadOnlySpan<int> ids)
    {
        int n = 0;
        m_WalkDepth++;
        try
        {
            int count = m_ActiveCount;
            for (int i = 0; i < count; i++)
            {
                TweenCore c = m_Active[i];
                if (c.m_State != TweenState.Alive || c.m_Parent != null) continue;
                if (c.m_HasIntId && ids.Contains(c.m_IntId)) continue;
                if (Kill(c, complete: false)) n++;
            }
        }
        finally
        {
            m_WalkDepth--;
        }
        CompactIfIdle();
        return n;
    }

    public int Kill(int id, bool complete = false) => Run(Filter.IntId, id, null, KillOperation(complete));

    public int Kill(object id, bool complete = false) => Run(Filter.ObjectId, 0, RequireKey(id), KillOperation(complete));

    /// <summary>Kills the tweens whose target is <paramref name="target"/> (by reference).</summary>
    public int KillTarget(object target, bool complete = false) => Run(Filter.Target, 0, RequireKey(target), KillOperation(complete));

    /// <summary>Sends the tweens to their end, fires OnComplete and kills them.</summary>
    public int Complete(int id) => Run(Filter.IntId, id, null, Operation.Complete);

    public int Complete(object id) => Run(Filter.ObjectId, 0, RequireKey(id), Operation.Complete);

    public int Pause(int id) => Run(Filter.IntId, id, null, Operation.Pause);

    public int Pause(object id) => Run(Filter.ObjectId, 0, RequireKey(id), Operation.Pause);

    public int Play(int id) => Run(Filter.IntId, id, null, Operation.Play);

    public int Play(object id) => Run(Filter.ObjectId, 0, RequireKey(id), Operation.Play);

    /// <summary>True while a live tween (playing or paused) has this id.</summary>
    public bool IsTweening(int id) => Find(Filter.IntId, id, null);

    public bool IsTweening(object id) => Find(Filter.ObjectId, 0, RequireKey(id));

    private static Operation KillOperation(bool complete) => complete ? Operation.KillCompleted : Operation.Kill;

    private static object RequireKey(object key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key;
    }

    private static bool Matches(TweenCore c, Filter filter, int id, object? key) => filter switch
    {
        Filter.IntId => c.m_HasIntId && c.m_IntId == id,
        Filter.ObjectId => Equals(c.m_ObjectId, key),
        Filter.Target => ReferenceEquals(c.m_Target, key),
        _ => true,
    };

    private bool Find(Filter filter, int id, object? key)
    {
        for (int i = 0; i < m_ActiveCount; i++)
        {
            TweenCore c = m_Active[i];
            if (c.m_State == TweenState.Alive && c.m_Parent == null && Matches(c, filter, id, key)) return true;
        }
        return false;
    }

    private int Run(Filter filter, int id, object? key, Operation operation)
    {
        int n = 0;
        m_WalkDepth++;
        try
        {
            int count = m_ActiveCount;
            for (int i = 0; i < count; i++)
            {
                TweenCore c = m_Active[i];
                if (c.m_State != TweenState.Alive || c.m_Parent != null || !Matches(c, filter, id, key)) continue;
                if (Apply(c, operation)) n++;
            }
        }
        finally
        {
            m_WalkDepth--;
        }
        CompactIfIdle();
        return n;
    }

    private bool Apply(TweenCore c, Operation operation)
    {
        switch (operation)
        {
            case Operation.Kill:
                return Kill(c, complete: false);
            case Operation.KillCompleted:
                return Kill(c, complete: true);
            case Operation.Complete:
                c.CompleteNow();
                return true;
            case Operation.Pause:
                if (!c.m_Playing) return false;
                c.m_Playing = false;
                c.DropLane();
                return true;
            default:
                if (c.m_Playing) return false;
                c.m_Playing = true;
                return true;
        }
    }

    private void CompactIfIdle()
    {
        if (m_NeedsCompaction && m_WalkDepth == 0) Compact();
    }
}

/*
 * Drives coroutine-style enumerators for behaviours. Start runs a routine to its first wait and
 * lists its record in m_Running; each ResumeAll pass then steps the records whose wait is over.
 * Step keeps nested enumerators on the record's stack and stores what the top one waits for, which
 * IsReady tests on later passes. Stopping or finishing only clears a record; Compact, at the end
 * of ResumeAll, moves it to m_Free for reuse.
 */
using System.Collections;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Timing;

namespace Hatchmerge.Engine.Routines;

/// <summary>Resumes routines once per frame after the per-frame updates; pools routine records.</summary>
public sealed class RoutineScheduler
{
    private readonly WorldTime m_Time;
    private readonly List<Routine> m_Running = [];
    private readonly Stack<Routine> m_Free = new();

    internal RoutineScheduler(WorldTime time) => m_Time = time;

    /// <summary>
    /// Counts active records only, since ended ones remain listed until Compact.
    /// </summary>
    public int RunningCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < m_Running.Count; i++) if (m_Running[i].Active) n++;
            return n;
        }
    }

    internal RoutineHandle Start(Behaviour owner, IEnumerator enumerator)
    {
        ArgumentNullException.ThrowIfNull(enumerator);
        // The default handle holds no routine, so IsRunning is false and Stop ignores it.
        if (owner.IsDestroyed || !owner.IsActiveAndEnabled) return default;
        Routine r = m_Free.Count > 0 ? m_Free.Pop() : new Routine();
        r.Active = true;
        r.Owner = owner;
        r.Stack.Push(enumerator);
        // Taken before Step, because a routine that finishes at once bumps Version; a handle made
        // afterwards would match the record's next use.
        var handle = new RoutineHandle(r);
        m_Running.Add(r);
        Step(r); // runs to its first yield now
        return handle;
    }

    internal void Stop(RoutineHandle handle)
    {
        if (handle.IsRunning) End(handle.m_Routine!);
    }

    internal void StopAll(Behaviour owner)
    {
        // End leaves the list untouched, so the indices stay valid during the loop.
        for (int i = 0; i < m_Running.Count; i++)
            if (m_Running[i].Active && m_Running[i].Owner == owner) End(m_Running[i]);
    }

    internal void ResumeAll()
    {
        int count = m_Running.Count; // routines started while resuming already ran their first step
        for (int i = 0; i < count; i++)
        {
            Routine r = m_Running[i];
            if (r.Active && IsReady(r)) Step(r);
        }
        Compact();
    }

    private bool IsReady(Routine r) => r.Wait switch
    {
        WaitKind.Frame => true,
        WaitKind.ScaledUntil => m_Time.Time >= r.Until,
        WaitKind.UnscaledUntil => m_Time.UnscaledTime >= r.Until,
        WaitKind.Until => r.Condition!(),
        WaitKind.While => !r.Condition!(),
        _ => true,
    };

    private void Step(Routine r)
    {
        while (r.Active && r.Stack.Count > 0)
        {
            IEnumerator top = r.Stack.Peek();
            if (!top.MoveNext())
            {
                r.Stack.Pop();
                continue; // the parent resumes in the same frame
            }
            if (!r.Active) return; // stopped itself from inside
            object? current = top.Current;
            switch (current)
            {
                case null:
                    r.Wait = WaitKind.Frame;
                    return;
                case WaitForSeconds w:
                    r.Wait = WaitKind.ScaledUntil;
                    // The deadline is absolute: yielding 0.5 at Time 10 resumes on the first pass
                    // where Time is at least 10.5.
                    r.Until = m_Time.Time + w.Seconds;
                    return;
                case WaitForSecondsRealtime w:
                    r.Wait = WaitKind.UnscaledUntil;
                    r.Until = m_Time.UnscaledTime + w.Seconds;
                    return;
                case WaitUntil w:
                    r.Wait = WaitKind.Until;
                    r.Condition = w.Condition;
                    // A condition that already holds costs no frame: the loop goes round and
                    // advances the same enumerator again.
                    if (!w.Condition()) return;
                    break;
                case WaitWhile w:
                    r.Wait = WaitKind.While;
                    r.Condition = w.Condition;
                    if (w.Condition()) return;
                    break;
                case IEnumerator nested:
                    // The nested enumerator takes its first step at once, and the parent waits
                    // beneath it until it is popped.
                    r.Stack.Push(nested);
                    break;
                // Any other yielded object waits one frame, like null.
                default:
                    r.Wait = WaitKind.Frame;
                    return;
            }
        }
        if (r.Active && r.Stack.Count == 0) End(r);
    }

    // Ended records stay in the list until the next resume pass compacts it, so stopping is safe anywhere.
    private static void End(Routine r) => r.Clear();

    private void Compact()
    {
        // Runs backwards so RemoveAt shifts only entries already checked.
        for (int i = m_Running.Count - 1; i >= 0; i--)
        {
            Routine r = m_Running[i];
            if (r.Active) continue;
            m_Running.RemoveAt(i);
            m_Free.Push(r);
        }
    }
}

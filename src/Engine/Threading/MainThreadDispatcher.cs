using Hatchmerge.Engine.Timing;

namespace Hatchmerge.Engine.Threading;

/// <summary>
/// Runs actions on the main thread. <see cref="Enqueue(Action)"/> may be called from any thread; the
/// action runs at the start of the next frame. The delayed form waits that many seconds of game (scaled) time.
/// </summary>
public sealed class MainThreadDispatcher
{
    private readonly object m_Gate = new();
    private List<Action> m_Incoming = [];
    private List<Action> m_Running = [];
    private readonly List<(double due, Action action)> m_IncomingDelayed = [];
    private readonly List<(double due, Action action)> m_Delayed = [];
    private readonly WorldTime m_Time;

    internal MainThreadDispatcher(WorldTime time) => m_Time = time;

    public void Enqueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (m_Gate) m_Incoming.Add(action);
    }

    /// <summary>Runs the action once <paramref name="delaySeconds"/> of game time have passed.</summary>
    public void Enqueue(Action action, float delaySeconds)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (m_Gate) m_IncomingDelayed.Add((delaySeconds, action));
    }

    public int PendingCount { get { lock (m_Gate) return m_Incoming.Count + m_IncomingDelayed.Count + m_Delayed.Count; } }

    /// <summary>Called by the world at the start of each frame, on the main thread.</summary>
    internal void RunPending()
    {
        lock (m_Gate)
        {
            (m_Incoming, m_Running) = (m_Running, m_Incoming);
            // Delays count from the first frame that sees the request.
            for (int i = 0; i < m_IncomingDelayed.Count; i++)
                m_Delayed.Add((m_Time.Time + m_IncomingDelayed[i].due, m_IncomingDelayed[i].action));
            m_IncomingDelayed.Clear();
        }
        for (int i = 0; i < m_Running.Count; i++) m_Running[i]();
        m_Running.Clear();

        for (int i = 0; i < m_Delayed.Count; i++)
        {
            if (m_Delayed[i].due > m_Time.Time) continue;
            Action action = m_Delayed[i].action;
            m_Delayed.RemoveAt(i--);
            action();
        }
    }
}

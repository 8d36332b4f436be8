namespace Hatchmerge.Engine.Routines;

/// <summary>Refers to a running routine; harmless once the routine has ended (its slot may be reused).</summary>
public readonly struct RoutineHandle
{
    internal readonly Routine? m_Routine;
    internal readonly int m_Version;

    internal RoutineHandle(Routine routine)
    {
        m_Routine = routine;
        m_Version = routine.Version;
    }

    public bool IsRunning => m_Routine is not null && m_Routine.Version == m_Version && m_Routine.Active;
}

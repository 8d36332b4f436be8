namespace Hatchmerge.Engine.Routines;

/// <summary>Refers to a running routine; harmless once the routine has ended (its slot may be reused).</summary>
public readonly struct RoutineHandle
{
    internal readonly Routine? Routine;
    internal readonly int Version;

    internal RoutineHandle(Routine routine)
    {
        Routine = routine;
        Version = routine.Version;
    }

    public bool IsRunning => Routine is not null && Routine.Version == Version && Routine.Active;
}

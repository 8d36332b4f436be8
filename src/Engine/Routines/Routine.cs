using System.Collections;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Routines;

/// <summary>A pooled routine: its owner, its stack of enumerators and what it waits for.</summary>
internal sealed class Routine
{
    public int Version;
    public bool Active;
    public Behaviour? Owner;
    public readonly Stack<IEnumerator> Stack = new();
    public WaitKind Wait;
    public double Until;
    public Func<bool>? Condition;

    public void Clear()
    {
        Version++;
        Active = false;
        Owner = null;
        Stack.Clear();
        Wait = WaitKind.Frame;
        Condition = null;
    }
}

internal enum WaitKind
{
    Frame,
    ScaledUntil,
    UnscaledUntil,
    Until,
    While,
}

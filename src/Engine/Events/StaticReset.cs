using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Events;

/// <summary>
/// Every class-wide holder (static events, singleton instances, static flags) registers a reset here,
/// so a new world starts with nothing left from an earlier one. <see cref="World"/> calls
/// <see cref="ResetAll"/> when it is created.
/// </summary>
public static class StaticReset
{
    private static readonly object s_Gate = new();
    private static Action[] s_Resets = [];

    /// <summary>Registers a reset action; usually called once from a static constructor.</summary>
    public static void Register(Action reset)
    {
        ArgumentNullException.ThrowIfNull(reset);
        lock (s_Gate) s_Resets = [.. s_Resets, reset];
    }

    /// <summary>Number of registered resets (diagnostics and tests).</summary>
    public static int Count => s_Resets.Length;

    public static void ResetAll()
    {
        Action[] resets = s_Resets;
        for (int i = 0; i < resets.Length; i++) resets[i]();
    }
}

using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Progression.Tutorial;

/// <summary>
/// The persistent "shown" flags of the hints: integers in the preferences store, 1 = shown, read as true
/// only when exactly 1. Without a running world a flag reads as not shown and a write is dropped.
/// </summary>
internal static class TutorialFlags
{
    public static bool Get(string i_Key) => World.Current is { } world && world.Preferences.GetInt(i_Key, 0) == 1;

    public static void Set(string i_Key, bool i_Value) => World.Current?.Preferences.SetInt(i_Key, i_Value ? 1 : 0);
}

using Hatchmerge.Engine.Core;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Progression;

/// <summary>
/// Counts gameplay actions in the persistent task counters (a float per task type, keyed by the
/// type's name). The task screens that turn counters into goals are not built yet.
/// </summary>
public class TaskManager : Singleton<TaskManager>
{
    private static readonly string[] s_Keys = Enum.GetNames<eTaskType>();

    public static void IncrementTaskValue(eTaskType i_TaskType) => IncreaseTaskValue(i_TaskType, 1f);

    public static void IncreaseTaskValue(eTaskType i_TaskType, float i_IncreaseValue)
    {
        World? world = World.Current;
        if (world is null) return;
        string key = Key(i_TaskType);
        world.Preferences.SetFloat(key, world.Preferences.GetFloat(key, 0f) + i_IncreaseValue);
    }

    /// <summary>The preferences key of a task counter: the member's name.</summary>
    public static string Key(eTaskType i_TaskType) => s_Keys[(int)i_TaskType];
}

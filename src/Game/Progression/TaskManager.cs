using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Progression.Tasks;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Progression;

/// <summary>
/// Counts gameplay actions in the persistent task counters (a float per task type, keyed by the type's
/// name). The daily-tasks and achievements screens turn the counters into goals.
/// </summary>
public class TaskManager : Singleton<TaskManager>
{
    private static readonly string[] s_Keys = Enum.GetNames<eTaskType>();

    /// <summary>A counter changed; the task buttons' badges listen.</summary>
    public static readonly ClassEvent<eTaskType> OnTaskChanged = new();

    public static void IncrementTaskValue(eTaskType i_TaskType) => IncreaseTaskValue(i_TaskType, 1f);

    public static void IncreaseTaskValue(eTaskType i_TaskType, float i_IncreaseValue) => SetTaskValue(i_TaskType, GetTaskValue(i_TaskType) + i_IncreaseValue);

    public static void SetTaskValue(eTaskType i_TaskType, float i_Value)
    {
        World? world = World.Current;
        if (world is null) return;
        world.Preferences.SetFloat(Key(i_TaskType), i_Value);
        OnTaskChanged.Raise(i_TaskType);
    }

    public static float GetTaskValue(eTaskType i_TaskType) => World.Current?.Preferences.GetFloat(Key(i_TaskType), 0f) ?? 0f;

    public static void ResetTask(eTaskType i_TaskType) => SetTaskValue(i_TaskType, 0f);

    public static TaskData GetTask(eTaskType i_TaskType) => GameConfig.Instance.NFT.Tasks.Get(i_TaskType);

    /// <summary>With the flag set, every counter goes back to 0; without it nothing happens.</summary>
    public static void ResetAllTasks(bool i_IsIncludeTaskType)
    {
        if (!i_IsIncludeTaskType) return;
        for (int i = 0; i < s_Keys.Length; i++) ResetTask((eTaskType)i);
    }

    /// <summary>The preferences key of a task counter: the member's name.</summary>
    public static string Key(eTaskType i_TaskType) => s_Keys[(int)i_TaskType];
}

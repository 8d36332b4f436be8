namespace Hatchmerge.Game.Progression.Tasks;

/// <summary>The daily goals, in screen order; their counters and claimed flags start afresh each day.</summary>
public class DailyTaskParameters
{
    public List<TargetData> DailyTasks = [];

    private readonly List<string> m_ClaimedKeys = [];

    /// <summary>The claimed flag of daily goal <paramref name="i_Index"/> (made once, so reading it allocates nothing).</summary>
    public string ClaimedKey(int i_Index)
    {
        while (m_ClaimedKeys.Count <= i_Index) m_ClaimedKeys.Add(DailyTask.ClaimedKey(DailyTask.eType.DailyTask, m_ClaimedKeys.Count));
        return m_ClaimedKeys[i_Index];
    }

    /// <summary>A new day: every daily goal's counter to 0 and its claimed flag cleared.</summary>
    public void ResetAllTasks()
    {
        for (int i = 0; i < DailyTasks.Count; i++)
        {
            TaskManager.ResetTask(DailyTasks[i].Task);
            Engine.Core.World.Current?.Preferences.SetInt(ClaimedKey(i), 0);
        }
    }
}

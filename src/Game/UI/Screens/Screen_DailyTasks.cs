/*
 * Gathers the DailyTask rows under the screen in SetRefs, then on enable hides them and shows and
 * initializes, by index, as many as the goals and the rows both allow.
 */
using Hatchmerge.Game.Progression.Tasks;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>Today's goals, one row each, set up afresh every time the screen opens.</summary>
public class Screen_DailyTasks : CardScreen
{
    public List<DailyTask> m_Tasks = [];

    public override void SetRefs()
    {
        base.SetRefs();
        m_Tasks.Clear();
        GameObject.GetComponentsInChildren(m_Tasks, includeInactive: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        for (int i = 0; i < m_Tasks.Count; i++) m_Tasks[i].GameObject.SetActive(false);
        // With 3 goals and 5 rows, rows 3 and 4 stay hidden.
        int count = Math.Min(TaskGoals.DailyCount, m_Tasks.Count);
        for (int i = 0; i < count; i++)
        {
            m_Tasks[i].GameObject.SetActive(true);
            m_Tasks[i].Initialize(i);
        }
    }
}

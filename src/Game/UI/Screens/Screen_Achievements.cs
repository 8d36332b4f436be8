/*
 * Reuses the row objects already under the screen: SetRefs collects them, then OnEnable hides them
 * all and fills one per achievement.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Progression.Tasks;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>The achievements, one row each on its current stage, set up afresh every time the screen opens.</summary>
public class Screen_Achievements : CardScreen
{
    public List<DailyTask> m_Tasks = [];

    public override void SetRefs()
    {
        base.SetRefs();
        m_Tasks.Clear();
        // Inactive rows count too, since OnEnable leaves unused ones switched off.
        GameObject.GetComponentsInChildren(m_Tasks, includeInactive: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        for (int i = 0; i < m_Tasks.Count; i++) m_Tasks[i].GameObject.SetActive(false);
        List<AchievementData> achievements = GameConfig.Instance.GamePlay.Achievements.Achievements;
        int count = Math.Min(achievements.Count, m_Tasks.Count);
        for (int j = 0; j < count; j++)
        {
            // An achievement without tasks keeps its row hidden; later ones still use the row at
            // their own index.
            if (achievements[j].Tasks.Count == 0) continue;
            m_Tasks[j].GameObject.SetActive(true);
            m_Tasks[j].Initialize(j, achievements[j]);
        }
    }
}

using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;

namespace Hatchmerge.Game.Progression.Tasks;

/// <summary>Which goals are on show and whether one waits to be claimed, for the screens and their buttons.</summary>
public static class TaskGoals
{
    /// <summary>Every daily goal has a row, whichever reward it pays.</summary>
    public static int DailyCount => GameConfig.Instance.GamePlay.DailyTasks.DailyTasks.Count;

    public static int AchievementCount => GameConfig.Instance.GamePlay.Achievements.Achievements.Count;

    public static bool IsDailyClaimable(int i_Index)
    {
        DailyTaskParameters daily = GameConfig.Instance.GamePlay.DailyTasks;
        return daily.DailyTasks[i_Index].IsComplete && !IsFlagSet(daily.ClaimedKey(i_Index));
    }

    public static bool IsAchievementClaimable(int i_Index)
    {
        AchievementData achievement = GameConfig.Instance.GamePlay.Achievements.Achievements[i_Index];
        return achievement.Tasks.Count > 0 && achievement.CurrentTask.IsComplete && !IsFlagSet(achievement.ClaimedKey);
    }

    public static bool AnyDailyClaimable()
    {
        for (int i = 0; i < DailyCount; i++) if (IsDailyClaimable(i)) return true;
        return false;
    }

    public static bool AnyAchievementClaimable()
    {
        for (int i = 0; i < AchievementCount; i++) if (IsAchievementClaimable(i)) return true;
        return false;
    }

    private static bool IsFlagSet(string i_Key) => World.Current?.Preferences.GetInt(i_Key, 0) == 1;
}

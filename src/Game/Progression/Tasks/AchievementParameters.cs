namespace Hatchmerge.Game.Progression.Tasks;

/// <summary>The achievements, in screen order.</summary>
public class AchievementParameters
{
    public List<AchievementData> Achievements = [];
}

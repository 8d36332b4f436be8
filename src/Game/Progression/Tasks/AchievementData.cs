using System.Text.Json.Serialization;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Progression.Tasks;

/// <summary>An achievement: a ladder of goals claimed one after another; its stage is kept under "Achievement_{Id}".</summary>
public class AchievementData
{
    public int Id;
    public List<TargetData> Tasks = [];

    private string? m_StageKey;
    private string? m_ClaimedKey;

    [JsonIgnore]
    public string StageKey => m_StageKey ??= "Achievement_" + Id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The claimed flag of the achievement's last stage.</summary>
    [JsonIgnore]
    public string ClaimedKey => m_ClaimedKey ??= DailyTask.ClaimedKey(DailyTask.eType.Achievement, Id);

    [JsonIgnore]
    public int Stage
    {
        get => World.Current?.Preferences.GetInt(StageKey, 0) ?? 0;
        set => World.Current?.Preferences.SetInt(StageKey, value);
    }

    [JsonIgnore]
    public TargetData CurrentTask => Tasks[Math.Min(Stage, Tasks.Count - 1)];

    [JsonIgnore]
    public bool IsLastTask => Stage >= Tasks.Count - 1;
}

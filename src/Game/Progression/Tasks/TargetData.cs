using System.Text.Json.Serialization;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;

namespace Hatchmerge.Game.Progression.Tasks;

/// <summary>A goal: a target on one task counter and the reward for reaching it, coins or gems.</summary>
public class TargetData
{
    public eTaskType Task;
    [ValueRange(0.001, 1_000_000_000)]
    public float TargetValue = 1f;
    [ValueRange(0, int.MaxValue)]
    public int RewardValue;
    /// <summary>Coins when set; otherwise the other reward, gems, which also count as a claimed ticket. A file writes it only for gem rewards.</summary>
    [OptionalField]
    public bool IsCashReward = true;
    /// <summary>Name of the goal's picture: Egg, Merge, Tap, Trophy, Bin, Calendar or Gem.</summary>
    public string Preview = "";

    [JsonIgnore]
    public TaskData TaskData => GameConfig.Instance.NFT.Tasks.Get(Task);

    [JsonIgnore]
    public float CurrentValue => TaskManager.GetTaskValue(Task);

    [JsonIgnore]
    public bool IsComplete => CurrentValue >= TargetValue;
}

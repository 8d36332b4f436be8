using System.Text.Json.Serialization;

namespace Hatchmerge.Game.Progression.Tasks;

/// <summary>One task counter's words: what the player is asked to do, a # standing for the target.</summary>
public class TaskData
{
    [JsonIgnore]
    public eTaskType Type { get; internal set; }
    public string TaskText = "";

    /// <summary>The counter's key: the task type's name.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    [JsonIgnore]
    public string taskIdentifier => TaskManager.Key(Type);
    #pragma warning restore IDE1006

    [JsonIgnore]
    public float Value => TaskManager.GetTaskValue(Type);

    public void ResetTask() => TaskManager.ResetTask(Type);
}

namespace Hatchmerge.Game.Progression.Tasks;

/// <summary>The task set of the configuration; of it the game reads only the task words.</summary>
public class NFTData
{
    public TasksData Tasks = new();

    /// <summary>One <see cref="TaskData"/> per task type, keyed by the type's name in the file.</summary>
    public class TasksData
    {
        public Dictionary<eTaskType, TaskData> Tasks = [];

        /// <summary>The task's words; a type the file does not name reads as a blank task.</summary>
        public TaskData Get(eTaskType i_Type)
        {
            if (!Tasks.TryGetValue(i_Type, out TaskData? data))
            {
                data = new TaskData();
                Tasks[i_Type] = data;
            }
            data.Type = i_Type;
            return data;
        }
    }
}

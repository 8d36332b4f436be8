using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim;

/// <summary>Initialisation priority of a manager class; lower numbers initialise first (absent = 0).</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public sealed class ExecutionOrderAttribute(int executionOrder) : ExecutionPriorityAttribute(executionOrder)
{
    public int ExecutionOrder => Priority;
}

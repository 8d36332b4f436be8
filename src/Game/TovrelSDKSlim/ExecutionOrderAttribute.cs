using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim;

/// <summary>Initialisation priority of a manager class; lower numbers initialise first (absent = 0).</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
#pragma warning disable IDE1006 // the framework's fixed name
public sealed class ExecutionOrderAttribute(int executionOrder) : ExecutionPriorityAttribute(executionOrder)
#pragma warning restore IDE1006
{
    public int ExecutionOrder => Priority;
}

namespace Hatchmerge.Engine.Core;

/// <summary>
/// Initialisation and update priority of a behaviour class: lower numbers run first; behaviours without
/// the attribute count as 0. Framework code may derive its own attribute from this one.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public class ExecutionPriorityAttribute(int priority) : Attribute
{
    public int Priority { get; } = priority;
}

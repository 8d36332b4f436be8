namespace Hatchmerge.Game.Content;

/// <summary>
/// Inclusive bounds of a designer value, checked when its file is loaded. On a list of numbers the bounds
/// apply to every element.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = false)]
public sealed class ValueRangeAttribute(double min, double max) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;

    public bool Contains(double value) => value >= Min && value <= Max;
}

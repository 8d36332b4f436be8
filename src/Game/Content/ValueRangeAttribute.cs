namespace Hatchmerge.Game.Content;

/// <summary>
/// Inclusive bounds of a designer value, checked when its file is loaded. On a list of numbers the bounds
/// apply to every element.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = false)]
public sealed class ValueRangeAttribute(double i_Min, double i_Max) : Attribute
{
    public double Min { get; } = i_Min;
    public double Max { get; } = i_Max;

    public bool Contains(double i_Value) => i_Value >= Min && i_Value <= Max;
}

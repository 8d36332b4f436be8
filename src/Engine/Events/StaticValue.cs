namespace Hatchmerge.Engine.Events;

/// <summary>
/// A class-wide value that returns to its initial value when a new world starts
/// (singleton instances, static flags).
/// </summary>
public sealed class StaticValue<T>
{
    private readonly T m_Initial;

    public StaticValue(T initial = default!)
    {
        m_Initial = initial;
        Value = initial;
        StaticReset.Register(Reset);
    }

    public T Value { get; set; }

    public void Reset() => Value = m_Initial;
}

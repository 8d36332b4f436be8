namespace Hatchmerge.Engine.Timing;

/// <summary>The local date and time, behind an interface so "a new day" is testable.</summary>
public interface ICalendar
{
    DateTime LocalNow { get; }
    DateTime UtcNow { get; }
}

public sealed class SystemCalendar : ICalendar
{
    public DateTime LocalNow => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>A calendar a test sets by hand.</summary>
public sealed class ManualCalendar(DateTime localNow) : ICalendar
{
    public DateTime LocalNow { get; set; } = localNow;
    public DateTime UtcNow => LocalNow.ToUniversalTime();
}

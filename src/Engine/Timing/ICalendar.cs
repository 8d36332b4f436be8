namespace Hatchmerge.Engine.Timing;

/// <summary>The local date and time, behind an interface so "a new day" is testable.</summary>
public interface ICalendar
{
    DateTime LocalNow { get; }
    DateTime UtcNow { get; }
}

public sealed class SystemCalendar : ICalendar
{
#pragma warning disable RS0030 // this is the wrapper: the one reader of the system's date and time behind ICalendar
    public DateTime LocalNow => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
#pragma warning restore RS0030
}

/// <summary>A calendar a test sets by hand.</summary>
public sealed class ManualCalendar(DateTime localNow) : ICalendar
{
    public DateTime LocalNow { get; set; } = localNow;
    public DateTime UtcNow => LocalNow.ToUniversalTime();
}

namespace Hatchmerge.Engine.Timing;

/// <summary>
/// A calendar that starts at a given UTC time and moves on with a clock: a headless run at 60 frames a
/// second of game time sees a minute pass in a minute of play, however fast the machine runs it.
/// </summary>
public sealed class ClockCalendar(DateTime utcStart, IClock clock) : ICalendar
{
    private readonly DateTime m_UtcStart = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);

    public DateTime UtcNow => m_UtcStart.AddSeconds(clock.RealtimeSinceStartup);
    public DateTime LocalNow => UtcNow.ToLocalTime();
}

namespace Hatchmerge.Engine.Routines;

/// <summary>
/// Yield instructions for routines. The scheduler reads them at the moment of the yield, so one instance
/// may be cached in a field and yielded again and again (no allocation per wait). Yielding null waits one frame.
/// </summary>
public abstract class YieldInstruction;

/// <summary>Waits a number of scaled seconds.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; set; } = seconds;
}

/// <summary>Waits a number of unscaled (real) seconds; runs at time scale 0.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; set; } = seconds;
}

/// <summary>Waits until the condition is true; checked once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Waits while the condition is true; checked once per frame.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

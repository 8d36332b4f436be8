using Hatchmerge.Game.Analytics;

namespace TovrelSDKSlim.Analytics;

/// <summary>
/// Turns game moments into analytics events. No analytics service is connected yet, so the level
/// hooks send nothing.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.AnalyticsManager)]
public abstract class AnalyticsManagerBase : Singleton<AnalyticsManager>
{
    public virtual void LevelLoaded() { }
    public virtual void LevelStarted() { }
    public virtual void LevelCompleted() { }
    /// <summary>A level was failed for good.</summary>
    public virtual void LevelFailed() { }
    public virtual void LevelContinued() { }
}

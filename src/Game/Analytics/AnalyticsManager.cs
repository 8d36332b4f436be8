using TovrelSDKSlim.Analytics;

namespace Hatchmerge.Game.Analytics;

/// <summary>The game's analytics manager; the framework's behaviour is all it needs.</summary>
public class AnalyticsManager : AnalyticsManagerBase
{
}

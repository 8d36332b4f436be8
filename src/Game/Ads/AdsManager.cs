using TovrelSDKSlim.Ads;

namespace Hatchmerge.Game.Ads;

/// <summary>The game's ads manager; the framework's behaviour is all it needs.</summary>
public class AdsManager : AdsManagerBase
{
}

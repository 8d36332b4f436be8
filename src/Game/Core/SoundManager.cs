using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Core;

/// <summary>The game's sound manager; the framework's behaviour is all it needs.</summary>
public class SoundManager : SoundManagerBase
{
}

using TovrelSDKSlim;

namespace Hatchmerge.Game.Core;

/// <summary>The game's registry; the framework's is all it needs.</summary>
public sealed class Managers : ManagersBase
{
}

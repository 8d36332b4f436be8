using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Persistence;

/// <summary>The game's remote variables: the framework's set as it is.</summary>
public sealed class FirebaseRemoteConfig : FirebaseRemoteConfigBase
{
}

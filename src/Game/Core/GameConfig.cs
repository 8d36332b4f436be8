using Hatchmerge.Game.Content;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Core;

/// <summary>The game's configuration container (its sets are declared on <see cref="GameConfigBase"/>).</summary>
public sealed class GameConfig : GameConfigBase
{
    /// <summary>A fresh container read from <paramref name="i_ContentRoot"/>; throws a <see cref="ContentException"/> on any failure.</summary>
    public static GameConfig Load(string i_ContentRoot) => ContentLoader.Load<GameConfig>(i_ContentRoot);
}

using Hatchmerge.Game.Playfield.Parameters;

namespace TovrelSDKSlim;

// The board's tuning lives beside the board; it is loaded from content/config/GamePlay.json.
public abstract partial class GameConfigBase
{
    public GamePlayVariablesEditor GamePlay = new();
}

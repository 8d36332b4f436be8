using Hatchmerge.Game.Fight.Levels;

namespace TovrelSDKSlim;

// The levels set lives beside the fight; it is loaded from content/config/Levels.json.
public abstract partial class GameConfigBase
{
    public LevelsVariablesEditor Levels = new();
}

using Hatchmerge.Game.Playfield.Board;

namespace TovrelSDKSlim;

// The board's shape lives beside the board; it is loaded from content/config/Board.json.
public abstract partial class GameConfigBase
{
    public BoardVariablesEditor Board = new();
}

using Hatchmerge.Game.Content;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Fight.Levels;

/// <summary>The levels set, read from <c>content/config/Levels.json</c>: the level table and its difficulty curves.</summary>
public class LevelsVariablesEditor : LevelsVariablesEditorBase
{
    /// <summary>
    /// The stored revealed-cell count of a new game. Free cells count themselves when they open at the
    /// first board start, so this is the count before any of them.
    /// </summary>
    [ValueRange(0, 1000)]
    public int FieldInitialAmount;

    /// <summary>The level table, entry 0 first.</summary>
    public LevelData[] Levels = [];

    /// <summary>
    /// The entry of the current level number, read afresh each time so a level change shows at once. The
    /// number wraps around the table: level 1 plays entry 1, and entry 0 comes up at multiples of its length.
    /// </summary>
    public LevelData CurrentLevel => Levels[(int)((uint)StorageManager.Instance.CurrentLevel % (uint)Levels.Length)];
}

using Hatchmerge.Game.Content;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Fight.Levels;

/// <summary>The levels set, read from <c>content/config/Levels.json</c>. The level table and its generator come with the fight.</summary>
public class LevelsVariablesEditor : LevelsVariablesEditorBase
{
    /// <summary>
    /// The stored revealed-cell count of a new game. Free cells count themselves when they open at the
    /// first board start, so this is the count before any of them.
    /// </summary>
    [ValueRange(0, 1000)]
    public int FieldInitialAmount;
}

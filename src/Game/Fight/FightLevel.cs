using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight.Levels;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Fight;

/// <summary>What the fight reads of the level table and the monster table, without failing on a gap in either.</summary>
public static class FightLevel
{
    /// <summary>The current level's entry; none when the table is empty or has no entry there.</summary>
    public static LevelData? Current
    {
        get
        {
            LevelsVariablesEditor? levels = GameConfig.Instance.Levels;
            if (levels?.Levels is not { Length: > 0 }) return null;
            return levels.CurrentLevel;
        }
    }

    /// <summary>The table row of a type at a level, or none when the table lacks it.</summary>
    public static MonsterData? Row(MonsterParameters i_Table, int i_Type, int i_Level)
    {
        if (!i_Table.MonsterData.TryGetValue(i_Type, out MonstersList? list) || list?.List is not { } rows) return null;
        return i_Level >= 0 && i_Level < rows.Length ? rows[i_Level] : null;
    }
}

/*
 * Fills a preferences store with the integers that describe an opened board, so that a scene
 * started on it finds its cells revealed and occupied.
 */
using System.Globalization;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Board;

namespace Hatchmerge.Game.Tests.Playfield.Board;

/// <summary>A save whose every cell is open and holds the monster <paramref name="i_Monster"/> picks for its board index.</summary>
internal static class FullBoardSave
{
    public static void Write(IPreferences i_Store, GameConfig i_Config, Func<int, (int Type, int Level)> i_Monster)
    {
        BoardCellPlace[] places = i_Config.Board.Cells;
        for (int i = 0; i < places.Length; i++)
        {
            // Keys use the grid place, not the index: x 0, z 4 gives "Cell: (0,4)".
            string place = "(" + places[i].m_X.ToString(CultureInfo.InvariantCulture) + "," + places[i].m_Z.ToString(CultureInfo.InvariantCulture) + ")";
            (int type, int level) = i_Monster(i);
            i_Store.SetInt("Cell: " + place, 1);
            i_Store.SetInt("Monster_Type: " + place, type);
            i_Store.SetInt("Monster_Level: " + place, level);
        }
        // The count is stored apart from the cell flags and must agree with them.
        i_Store.SetInt("RevealedCellAmount", places.Length);
    }
}

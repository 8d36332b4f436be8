using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Monsters;

namespace Hatchmerge.Game.Scripting;

/// <summary>
/// Finds the board cell at grid coordinates and answers with the monster standing on it (an empty place
/// is a monster too), so a tap lands on the touch box the game listens to; a cell without a monster
/// answers with itself.
/// </summary>
internal static class ScriptCellLocator
{
    public static GameObject? Find(World i_World, int i_X, int i_Z, out string o_Error)
    {
        o_Error = "";
        List<Cell> cells = i_World.FindObjectsOfType<Cell>();
        for (int i = 0; i < cells.Count; i++)
        {
            Cell cell = cells[i];
            if (cell.m_X != i_X || cell.m_Z != i_Z) continue;
            Monster? monster = cell.m_Monster;
            return monster is not null && !monster.IsDestroyed && monster.GameObject.ActiveInHierarchy ? monster.GameObject : cell.GameObject;
        }
        o_Error = cells.Count == 0 ? "the scene has no board cells" : $"the board has no active cell at {i_X},{i_Z}";
        return null;
    }
}

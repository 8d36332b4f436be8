using System.Globalization;
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;

namespace Hatchmerge.Game.Playfield.Board;

/// <summary>
/// The designer's "move cells" tool: reads the board data, lays the cells out on the spacing grid
/// exactly as the running board does, and prints where every cell lands (board index, grid place,
/// world x and z of its centre) and where the cells' root goes. Nothing is written; exit code 0, or
/// the content error code when the data does not load.
/// </summary>
public static class MoveCellsCommand
{
    public static int Run(TextWriter i_Output, TextWriter i_Error, string? i_ContentRoot = null)
    {
        ArgumentNullException.ThrowIfNull(i_Output);
        ArgumentNullException.ThrowIfNull(i_Error);
        GameConfig config;
        try
        {
            config = GameConfig.Load(i_ContentRoot ?? ContentLoader.DefaultContentRoot);
        }
        catch (ContentException e)
        {
            i_Error.WriteLine(e.Message);
            return ContentException.k_ExitCode;
        }

        // A world of its own: creating it clears the class-wide state, so the loaded data is set after it.
        using var world = new World();
        GameConfig.SetInstance(config);
        Field field = Lay(world, config.Board.Cells);
        Write(i_Output, field, config.GamePlay.Cells);
        return 0;
    }

    /// <summary>A bare board (cells and their root only) laid out by <see cref="Field.MoveCells"/>.</summary>
    public static Field Lay(World i_World, IReadOnlyList<BoardCellPlace> i_Places)
    {
        var root = new GameObject("Cells", i_World);
        var holder = new GameObject("Field", i_World);
        Field field = holder.AddComponent<Field>();
        field.m_CellsRoot = root.Transform;
        for (int i = 0; i < i_Places.Count; i++)
        {
            var go = new GameObject("Cell", i_World);
            go.Transform.SetParent(root.Transform, worldPositionStays: false);
            Cell cell = go.AddComponent<Cell>();
            cell.m_X = i_Places[i].m_X;
            cell.m_Z = i_Places[i].m_Z;
            field.m_Cells.Add(cell);
        }
        field.MoveCells();
        return field;
    }

    private static void Write(TextWriter i_Output, Field i_Field, CellParameters i_Settings)
    {
        CultureInfo invariant = CultureInfo.InvariantCulture;
        Vector3 rootPosition = i_Field.m_CellsRoot!.Position;
        i_Output.WriteLine(string.Format(invariant, "grid spacing {0:0.###} x {1:0.###}; cells root at x {2:0.###}, z {3:0.###}",
            i_Settings.OffsetX, i_Settings.OffsetY, rootPosition.X, rootPosition.Z));
        for (int i = 0; i < i_Field.m_Cells.Count; i++)
        {
            Cell cell = i_Field.m_Cells[i];
            Vector3 p = cell.Transform.Position;
            string unlock = i < i_Settings.CellUnlock.Length ? i_Settings.CellUnlock[i].UnlockType.ToString() : "no unlock entry";
            i_Output.WriteLine(string.Format(invariant, "cell {0,2} ({1},{2}) at x {3,6:0.###}, z {4,6:0.###}  {5}", i, cell.m_X, cell.m_Z, p.X, p.Z, unlock));
        }
    }
}

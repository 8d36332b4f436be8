using Hatchmerge.Game.Content;

namespace Hatchmerge.Game.Playfield.Board;

/// <summary>
/// The board's shape: its cells in board order, each at a place of the grid. Cell i takes the i-th
/// unlock entry of the cell parameters, so the order here is the order in which the board grows.
/// </summary>
public class BoardVariablesEditor
{
    public BoardCellPlace[] Cells = [];
}

/// <summary>One cell's grid coordinates; z rows count from the far edge of the board.</summary>
public class BoardCellPlace
{
    [ValueRange(0, 9)]
    public int m_X;
    [ValueRange(0, Field.k_RowBase)]
    public int m_Z;
}

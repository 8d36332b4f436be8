using Hatchmerge.Game.Content;

namespace Hatchmerge.Game.Playfield.Board;

/// <summary>The board's price tags and its grid spacing.</summary>
public class CellParameters
{
    /// <summary>Element i belongs to the board's i-th cell in board order; at least one per cell.</summary>
    public CellUnlockData[] CellUnlock = [];
    /// <summary>Distance between neighbouring cell centres along the board's x axis.</summary>
    [ValueRange(0.1, 100)]
    public float OffsetX = 1.1f;
    /// <summary>Distance between neighbouring cell centres along the board's z axis.</summary>
    [ValueRange(0.1, 100)]
    public float OffsetY = 1.1f;

    /// <summary>Designer's tool: reveals the next place of the running board.</summary>
    public void RevealCell()
    {
        if (!Field.IsInstanceNull) Field.Instance.RevealOneCell();
    }

    /// <summary>Designer's tool: lays the running board's cells out on the grid.</summary>
    public void MoveCells()
    {
        if (!Field.IsInstanceNull) Field.Instance.MoveCells();
    }
}

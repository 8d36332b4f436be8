using System.Numerics;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;

namespace Hatchmerge.Game.Playfield.Board;

// Revealing places one at a time, the centre of the revealed board, and the grid layout.
public partial class Field
{
    /// <summary>Row numbers count from the board's far edge: row = this − the smallest revealed z.</summary>
    public const int k_RowBase = 5;

    /// <summary>
    /// Shows the next cell in board order and raises the revealed count; the cell after it becomes the
    /// locked one on offer. Only the count is saved, not the shown cell's unlock key.
    /// </summary>
    public void RevealOneCell()
    {
        StorageManager storage = StorageManager.Instance;
        int n = storage.RevealedCellAmount;
        int count = m_Cells.Count;
        if (n > count - 1) return;

        if (LockedCell is { } current)
        {
            current.Show();
            current.HidePriceTags();
        }
        storage.RevealedCellAmount = Math.Clamp(n + 1, 0, count);

        if (LockedCell is not { } next) return;
        next.ShowBuyLabel();
        if (next.m_UnlockData is { } data) next.ShowPriceTag(data.GetUnlockType(storage.RevealedCellAmount));
        next.Hide(true);
        if (!m_RevealedCells.Contains(next)) m_RevealedCells.Add(next);

        // The centre moves when the revealed board reaches a new row; the row is kept so that a reveal
        // inside a row already reached leaves the framing alone.
        int row = k_RowBase - SmallestRevealedZ();
        if (row != m_PreviousRow)
        {
            m_PreviousRow = row;
            UpdateCenter();
        }
        OnRevealCell.Raise();
    }

    /// <summary>The first cell in board order that is still locked, or none when every cell is open.</summary>
    public Cell? NextLockedCell
    {
        get
        {
            for (int i = 0; i < m_Cells.Count; i++)
                if (!m_Cells[i].IsUnlocked) return m_Cells[i];
            return null;
        }
    }

    /// <summary>
    /// Opens the next locked place for good, as buying it on the board does: unlike <see cref="RevealOneCell"/>,
    /// which shows the place but keeps only the count, the place's own unlock is saved, so it is still open
    /// after a restart. Nothing happens when every place is open.
    /// </summary>
    public void UnlockNextPlace() => NextLockedCell?.UnlockFromOffer();

    /// <summary>Moves the centre point to the middle of the revealed cells, keeping its height.</summary>
    public void UpdateCenter()
    {
        if (m_FieldCenter is null || m_RevealedCells.Count == 0) return;
        Vector3 first = m_RevealedCells[0].Transform.Position;
        float minX = first.X, maxX = first.X, minZ = first.Z, maxZ = first.Z;
        for (int i = 1; i < m_RevealedCells.Count; i++)
        {
            Vector3 p = m_RevealedCells[i].Transform.Position;
            minX = MathF.Min(minX, p.X);
            maxX = MathF.Max(maxX, p.X);
            minZ = MathF.Min(minZ, p.Z);
            maxZ = MathF.Max(maxZ, p.Z);
        }
        m_FieldCenter.Position = new Vector3((minX + maxX) * 0.5f, m_FieldCenter.Position.Y, (minZ + maxZ) * 0.5f);
        OnUpdateCamera.Raise();
    }

    /// <summary>Lays the cells out on the spacing grid, centred on the world origin.</summary>
    public void MoveCells()
    {
        CellParameters settings = GameConfig.Instance.GamePlay.Cells;
        int maxX = 0, maxZ = 0;
        for (int i = 0; i < m_Cells.Count; i++)
        {
            Cell cell = m_Cells[i];
            cell.Transform.LocalPosition = new Vector3(settings.OffsetX * cell.m_X, 0f, settings.OffsetY * cell.m_Z);
            maxX = Math.Max(maxX, cell.m_X);
            maxZ = Math.Max(maxZ, cell.m_Z);
        }
        if (m_CellsRoot is not null)
            m_CellsRoot.Position = new Vector3(-settings.OffsetX * maxX / 2f, 0f, -settings.OffsetY * maxZ / 2f);
    }

    private int SmallestRevealedZ()
    {
        int smallest = int.MaxValue;
        for (int i = 0; i < m_RevealedCells.Count; i++) smallest = Math.Min(smallest, m_RevealedCells[i].m_Z);
        return smallest == int.MaxValue ? 0 : smallest;
    }
}

using Hatchmerge.Game.Content;

namespace Hatchmerge.Game.Playfield.Board;

/// <summary>The price tag of one board cell.</summary>
public class CellUnlockData
{
    /// <summary>How the cell is paid for once the revealed count reaches <see cref="Level"/>.</summary>
    public eCellUnlockType UnlockType = eCellUnlockType.Cash;
    /// <summary>Coins for <see cref="eCellUnlockType.Cash"/>, diamonds for <see cref="eCellUnlockType.Diamond"/>.</summary>
    [ValueRange(0, int.MaxValue)]
    public int Price;
    /// <summary>The revealed-cell count from which the cell can be bought.</summary>
    [ValueRange(0, 1000)]
    public int Level;
    /// <summary>The cell may be had for a rewarded video a few reveals before <see cref="Level"/>.</summary>
    [OptionalField]
    public bool IsUseRV;
    /// <summary>How many reveals before <see cref="Level"/> the video offer starts.</summary>
    [ValueRange(0, 1000)]
    [OptionalField]
    public int RVOffset = 2;

    /// <summary>The kind that applies when the revealed-cell count is <paramref name="i_Level"/>.</summary>
    public eCellUnlockType GetUnlockType(int i_Level)
    {
        switch (UnlockType)
        {
            case eCellUnlockType.Free:
            case eCellUnlockType.RV:
                return UnlockType;
            case eCellUnlockType.Cash:
            case eCellUnlockType.Diamond:
                // The video offer runs only until the cell becomes buyable by its own means.
                return IsUseRV && Level - RVOffset <= i_Level && i_Level < Level ? eCellUnlockType.RV : UnlockType;
            default:
                return eCellUnlockType.Cash;
        }
    }
}

using Hatchmerge.Game.Playfield.Income;

namespace Hatchmerge.Game.Playfield.Board;

// What the board's monsters add up to; read on demand, so upgrades count at once. Each monster's rating
// is its table row's scaled by the damage or health upgrade and rounded (Monster.IndicatorDamage, .Health).
public partial class Field
{
    /// <summary>Health of the monsters on revealed cells that are not empty (a revealed locked cell counts).</summary>
    public int TotalHealth
    {
        get
        {
            int total = 0;
            List<Cell> cells = m_RevealedCells;
            for (int i = 0; i < cells.Count; i++)
                if (!cells[i].IsEmpty && cells[i].m_Monster is { } monster) total += monster.Health;
            return total;
        }
    }

    /// <summary>Shown fight strength of the monsters on revealed cells that are not empty.</summary>
    public int TotalDamage
    {
        get
        {
            int total = 0;
            List<Cell> cells = m_RevealedCells;
            for (int i = 0; i < cells.Count; i++)
                if (!cells[i].IsEmpty && cells[i].m_Monster is { } monster) total += monster.IndicatorDamage;
            return total;
        }
    }

    /// <summary>
    /// <see cref="TotalDamage"/> + <see cref="TotalHealth"/>: the board's strength as the level table's
    /// <c>LevelData.TotalStats</c> counts an opponent's, but with the damage and health upgrades applied.
    /// </summary>
    public int TotalStats => TotalDamage + TotalHealth;

    /// <summary>Coins per tick of every real monster on the board, doubled while the cash boost runs.</summary>
    public int TotalIncome
    {
        get
        {
            int total = 0;
            List<Cell> cells = m_RevealedCells;
            for (int i = 0; i < cells.Count; i++)
                if (cells[i].m_Monster is { IsEmpty: false } monster) total += monster.Income;
            return CashBoostButton.IsActive ? total * 2 : total;
        }
    }
}

using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Progression.Upgrades;

namespace Hatchmerge.Game.Tests.Playfield.Parameters;

/// <summary>The shipped price tags fit the shipped board and let it grow with coins alone.</summary>
public sealed class ShippedCellsTests
{
    private readonly GameConfig m_Config = SceneFixture.ShippedConfig();

    private CellUnlockData[] Unlocks => m_Config.GamePlay.Cells.CellUnlock;

    [Fact]
    public void Every_board_cell_has_a_price_tag_and_every_kind_of_payment_is_used()
    {
        Assert.True(Unlocks.Length >= m_Config.Board.Cells.Length, Unlocks.Length + " tags for " + m_Config.Board.Cells.Length + " cells");
        foreach (eCellUnlockType kind in Enum.GetValues<eCellUnlockType>())
            Assert.Contains(Unlocks, u => u.UnlockType == kind);
    }

    [Fact]
    public void A_player_who_never_watches_a_video_nor_spends_diamonds_can_still_open_every_coin_and_free_cell()
    {
        // Replays the offer rule: a cell is on offer once the revealed count reaches its Level; free
        // cells open by themselves; coin cells are bought; every unlock raises the count by one.
        int n = m_Config.Levels.FieldInitialAmount;
        var open = new bool[Unlocks.Length];
        bool progressed = true;
        while (progressed)
        {
            progressed = false;
            for (int i = 0; i < Unlocks.Length; i++)
            {
                CellUnlockData u = Unlocks[i];
                if (open[i] || n < u.Level) continue;
                eCellUnlockType kind = u.GetUnlockType(n);
                if (kind is not (eCellUnlockType.Free or eCellUnlockType.Cash)) continue;
                open[i] = true;
                n++;
                progressed = true;
                break;
            }
        }

        for (int i = 0; i < Unlocks.Length; i++)
            if (Unlocks[i].UnlockType is eCellUnlockType.Free or eCellUnlockType.Cash) Assert.True(open[i], "cell " + i + " is never reached");
    }

    [Fact]
    public void A_new_board_opens_its_free_cells_at_once_and_offers_the_first_coin_cell_as_the_next_step()
    {
        int n = m_Config.Levels.FieldInitialAmount;
        int free = 0;
        while (free < Unlocks.Length && Unlocks[free].UnlockType == eCellUnlockType.Free && Unlocks[free].Level <= n + free) free++;
        n += free;

        Assert.True(free >= 2, "the tutorial's monster and the first hatch need two open cells");
        CellUnlockData next = Unlocks[free];
        Assert.Equal(eCellUnlockType.Cash, next.GetUnlockType(n));
        Assert.True(next.Price > 0);
        // The first cell and the cheapest first upgrade are within a factor of two: the player chooses
        // between them instead of buying both at once.
        UpgradeDataDictionary upgrades = m_Config.GamePlay.Upgrades.Upgrades;
        int firstUpgrade = int.MaxValue;
        for (int i = 0; i < UpgradeDataDictionary.k_Count; i++)
            firstUpgrade = Math.Min(firstUpgrade, upgrades[(eUpgradeType)i].Price.Value(0));
        Assert.InRange(next.Price, firstUpgrade / 2, firstUpgrade * 2);
    }
}

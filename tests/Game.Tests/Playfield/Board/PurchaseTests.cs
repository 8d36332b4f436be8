/*
 * Covers buying locked board cells with coins, diamonds or a video, and the cases where a tap must
 * change nothing. A purchase starts from a tap on the screen or from Cell.Click, and its result is
 * read from the cell, the balance and the stored revealed count. That count links the cases: it
 * decides which cells are on offer, and an unlock raises it, which may open a further free cell.
 */
using System.Numerics;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Income;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Tests.Playfield.Board;

public class PurchaseTests
{
    [Theory]
    // Cell 4 costs 100 coins at a revealed count of 4.
    [InlineData(500, true, 400)]
    [InlineData(100, true, 0)]
    [InlineData(99, false, 99)]
    public void Tapping_a_cash_cell_pays_from_the_balance_and_the_counters_target(int i_Coins, bool i_IsBought, int i_CoinsAfter)
    {
        using var scene = new SceneFixture(SceneOptions.Board);
        // The balance is set before the start so that the counter's target begins at the same
        // amount, as the assertion below confirms.
        scene.Storage.CoinsAmount = i_Coins;
        scene.Start();
        Assert.Equal(i_Coins, TopCoinsManager.Instance.TargetCoinAmount);

        Vector2 point = scene.ScreenOf(scene[4].m_Monster!);
        scene.Host.Tap(point.X, point.Y);
        // Three seconds give the counter time to act on a wrong target, which would show up as a
        // changed balance.
        scene.Run(3f);

        Assert.Equal(i_IsBought, scene[4].IsUnlocked);
        Assert.Equal(i_IsBought ? 5 : 4, scene.Storage.RevealedCellAmount);
        // The counter was told of the payment, so it does not walk the balance back up.
        Assert.Equal(i_CoinsAfter, scene.Storage.CoinsAmount);
        Assert.Equal(i_CoinsAfter, TopCoinsManager.Instance.TargetCoinAmount);
        Assert.Equal(i_IsBought, scene.Field.RevealedCells.Contains(scene[4]));
    }

    [Fact]
    public void Buying_a_cell_that_frees_the_next_leaves_both_open_and_counted_once()
    {
        using var scene = new SceneFixture(SceneOptions.Board with { Configure = BoardStartTests.Unlocks("Free:0 Free:1 Free:2 Free:3 Cash:4 Free:5 Cash:6") });
        scene.Storage.CoinsAmount = 50;
        scene.Start();

        // The 50 coins cover one cell exactly. Buying cell 4 raises the count from 4 to 5, which
        // frees cell 5; that makes 6 and puts cell 6 on offer.
        scene[4].Click();
        scene.Host.RunFrame();

        Assert.Equal(6, scene.Storage.RevealedCellAmount);
        Assert.True(scene[4].IsUnlocked && scene[5].IsUnlocked);
        // The free cell opened inside the bought cell's unlock; the bought one must still end unlocked-looking.
        foreach (Cell cell in new[] { scene[4], scene[5] })
        {
            Assert.False(cell.m_InactiveLines!.ActiveSelf);
            Assert.False(cell.m_BuyRoot!.ActiveSelf);
            Assert.Same(cell.m_ActiveMaterial, cell.m_Base!.Material);
        }
        Assert.True(scene[6].m_BuyCashRoot!.ActiveSelf);
        Assert.Equal(0, scene.Storage.CoinsAmount);
    }

    [Theory]
    [InlineData(12, true, 2)]
    [InlineData(9, false, 9)]
    public void Diamond_cells_pay_in_diamonds(int i_Diamonds, bool i_IsBought, int i_DiamondsAfter)
    {
        using var scene = new SceneFixture(SceneOptions.Board with { Configure = config =>
        {
            // Unlocks replaces the whole list and prices each entry at 50, so the price of 10 has
            // to be set after it.
            BoardStartTests.Unlocks("Free:0 Free:1 Free:2 Free:3 Diamond:4")(config);
            config.GamePlay.Cells.CellUnlock[4].Price = 10;
        } });
        scene.Start();
        scene.Storage.SetCollectable(eCollectableType.Diamond, i_Diamonds, false);
        Assert.True(scene[4].m_BuyDiamondRoot!.ActiveSelf);

        scene[4].Click();

        Assert.Equal(i_IsBought, scene[4].IsUnlocked);
        Assert.Equal(i_DiamondsAfter, scene.Storage.GetCollectable(eCollectableType.Diamond));
    }

    [Fact]
    public void A_video_cell_unlocks_nothing_while_ads_are_not_ready()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Configure = BoardStartTests.Unlocks("Free:0 Free:1 Free:2 Free:3 RV:4") }).Start();
        Assert.True(scene[4].m_BuyRVRoot!.ActiveSelf);

        scene[4].Click();
        // The extra second would catch an unlock that arrives late instead of within the click.
        scene.Run(1f);

        Assert.False(scene[4].IsUnlocked);
        Assert.Equal(4, scene.Storage.RevealedCellAmount);
    }

    [Fact]
    public void A_cell_not_yet_on_offer_cannot_be_bought()
    {
        using var scene = new SceneFixture(SceneOptions.Board);
        // With far more coins than needed, a refusal can't come from the balance.
        scene.Storage.CoinsAmount = 100_000;
        scene.Start();

        scene[7].Click();

        Assert.False(scene[7].IsUnlocked);
        Assert.Equal(100_000, scene.Storage.CoinsAmount);
    }
}

namespace Hatchmerge.Game.Tests.Playfield.Board;

public class FullBoardAllocationTests
{
    [Fact]
    public void A_steady_frame_of_a_full_earning_board_allocates_nothing()
    {
        using var scene = new SceneFixture(SceneOptions.FullBoard);
        // A late-game balance: the HUD counter then shows an abbreviated amount whose text changes
        // rarely, so the frames measure the board, its monsters, their earn messages and the counter's
        // steps rather than the label building the text of a new number.
        scene.Storage.CoinsAmount = 200_000_000;
        scene.Start();
        scene.Run(12f);
        Assert.All(scene.Field.Cells, cell => Assert.False(cell.IsEmpty));
        int coins = scene.Storage.CoinsAmount;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++) scene.Host.RunFrame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(scene.Storage.CoinsAmount > coins, "the board earns while it is measured");
        Assert.Equal(0, allocated);
    }
}

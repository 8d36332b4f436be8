using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Tests.Playfield.Board;

public class FullBoardAllocationTests
{
    [Fact]
    public void ASteadyFrameOfAFullEarningBoard_AllocatesNothing()
    {
        var store = new MemoryPreferences();
        using var scene = new BoardScene(store, configure: config =>
        {
            MonsterParameters table = config.GamePlay.Monster;
            FullBoardSave.Write(store, config, i =>
            {
                int type = 1 + i % (table.MonsterData.Count - 1);
                return (type, i % table.MonsterData[type].List.Length);
            });
        });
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

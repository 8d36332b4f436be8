namespace Hatchmerge.Game.Tests.Playfield.Board;

public class FullBoardAllocationTests
{
    /// <summary>
    /// A small balance changes the counter's text at every step; a late-game one (shown abbreviated)
    /// rarely. The SQLite store commits the frame's writes for real, as the game does: the balance
    /// changes every frame, so every frame commits.
    /// </summary>
    [Theory]
    [InlineData(200_000_000, false, 300)]
    [InlineData(200_000_000, true, 600)]
    [InlineData(1_000, true, 600)]
    public void A_steady_frame_of_a_full_earning_board_allocates_nothing(int i_Coins, bool i_SqliteStore, int i_Frames)
    {
        string? folder = i_SqliteStore ? Directory.CreateTempSubdirectory("hatchmerge-alloc-").FullName : null;
        try
        {
            using var scene = new SceneFixture(SceneOptions.FullBoard with { SaveFolder = folder });
            scene.Storage.CoinsAmount = i_Coins;
            scene.Start();
            scene.Run(12f);
            Assert.All(scene.Field.Cells, cell => Assert.False(cell.IsEmpty));
            int coins = scene.Storage.CoinsAmount;

            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < i_Frames; i++) scene.Host.RunFrame();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.True(scene.Storage.CoinsAmount > coins, "the board earns while it is measured");
            Assert.Equal(0, allocated);
        }
        finally
        {
            if (folder is not null) Directory.Delete(folder, recursive: true);
        }
    }
}

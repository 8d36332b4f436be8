using Hatchmerge.Game.Progression.Experience;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Monsters;

namespace Hatchmerge.Game.Tests.Playfield;

public class PlayAllocationTests
{
    /// <summary>
    /// Real play on a real save: eggs hatch by themselves, and every pair of twins on the board is merged
    /// by a drag and grown ones are binned, so hatching, merging, the bin, their effects, earn messages and
    /// the store's commits all run.
    /// Once the first rounds have filled the pools, a round allocates nothing.
    /// </summary>
    [Fact]
    public void Hatching_and_merging_round_after_round_on_a_real_save_allocates_nothing_once_warm()
    {
        string folder = Directory.CreateTempSubdirectory("hatchmerge-play-").FullName;
        try
        {
            using SceneFixture scene = new SceneFixture(SceneOptions.Board with { SaveFolder = folder, HatchSeconds = 0.4f, UnlockedCells = SceneOptions.k_AllCells }).Start();
            // Merges fill the experience bar, whose level-up ends the level with the win panel: a moment
            // of its own, not the hatch-and-merge loop measured here.
            scene.World.FindObjectOfType<ExperienceController>()!.m_BaseExperience = 1_000_000;
            // Warm-up rounds fill the pools and pass the one-off moments (the first goals reached light their badges).
            for (int round = 0; round < 40; round++) PlayRound(scene);
            int merges = 0;

            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int round = 0; round < 20; round++) merges += PlayRound(scene);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.True(merges >= 10, $"only {merges} merges were measured");
            Assert.Equal(0, allocated);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Lets eggs hatch for a second, then merges the first pair of twins standing on the board; the merges made.</summary>
    private static int PlayRound(SceneFixture i_Scene)
    {
        i_Scene.Run(1f);
        if (FindTwins(i_Scene.Field) is not var (from, to)) return 0;
        i_Scene.Drag(i_Scene.ScreenOf(from), i_Scene.ScreenOf(to));
        i_Scene.Run(0.5f);
        // Monsters past the second level go in the bin, so the rounds keep to the kinds seen while warming up.
        foreach (Cell cell in i_Scene.Field.RevealedCells)
            if (Standing(cell) is { Level: >= 2 } grown) i_Scene.Field.UseBin(grown);
        return 1;
    }

    private static (Monster From, Monster To)? FindTwins(Field i_Field)
    {
        List<Cell> cells = i_Field.RevealedCells;
        for (int i = 0; i < cells.Count; i++)
        {
            if (Standing(cells[i]) is not { } a) continue;
            for (int j = i + 1; j < cells.Count; j++)
                if (Standing(cells[j]) is { } b && a.Type == b.Type && a.Level == b.Level) return (a, b);
        }
        return null;
    }

    private static Monster? Standing(Cell i_Cell) =>
        i_Cell.m_Monster is { IsEmpty: false, m_State: Monster.eState.Stand } monster ? monster : null;
}

using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Progression;

namespace Hatchmerge.Game.Tests.Playfield.Board;

public class BoardStartTests
{
    /// <summary>Unlock entries written as "Kind:Level" (prices 50), padded with far-away cash cells to the board's size.</summary>
    internal static Action<GameConfig> Unlocks(string i_Entries, int i_InitialAmount = 0) => config =>
    {
        var list = new List<CellUnlockData>();
        foreach (string entry in i_Entries.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = entry.Split(':');
            list.Add(new CellUnlockData { UnlockType = Enum.Parse<eCellUnlockType>(parts[0]), Level = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture), Price = 50 });
        }
        while (list.Count < config.Board.Cells.Length) list.Add(new CellUnlockData { UnlockType = eCellUnlockType.Cash, Level = 99, Price = 50 });
        config.GamePlay.Cells.CellUnlock = [.. list];
        config.Levels.FieldInitialAmount = i_InitialAmount;
    };

    [Fact]
    public void Fresh_install_opens_the_free_cells_and_offers_the_next_ones()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();

        Assert.Equal(4, scene.Storage.RevealedCellAmount);
        Assert.Equal([scene[0], scene[1], scene[2], scene[3]], scene.Field.RevealedCells);
        foreach (string key in new[] { "Cell: (0,4)", "Cell: (1,4)", "Cell: (2,4)", "Cell: (3,4)" }) Assert.Equal(1, scene.StoredInt(key));
        Assert.Equal(-1, scene.StoredInt("Cell: (0,3)"));

        // Cell 4 is bought with coins at 4, cell 5 is offered for a video two reveals before its level,
        // cell 6 (a video cell of level 5) is not on offer yet.
        Cell cash = scene[4], video = scene[5], hidden = scene[6];
        Assert.True(cash.m_BuyRoot!.ActiveSelf && cash.m_BuyCashRoot!.ActiveSelf && !cash.m_BuyRVRoot!.ActiveSelf);
        Assert.Equal("100", cash.m_Prices[0].Text);
        Assert.True(video.m_BuyRoot!.ActiveSelf && video.m_BuyRVRoot!.ActiveSelf && !video.m_BuyCashRoot!.ActiveSelf);
        Assert.False(hidden.m_BuyRoot!.ActiveSelf);
        Assert.False(hidden.m_Monster!.GameObject.ActiveSelf);
        Assert.True(hidden.m_InactiveLines!.ActiveSelf);
        Assert.False(scene[0].m_InactiveLines!.ActiveSelf);
        Assert.Same(cash.m_InactiveMaterial, cash.m_Base!.Material);
        Assert.Same(scene[0].m_ActiveMaterial, scene[0].m_Base!.Material);
    }

    public static TheoryData<string, int, int, int[]> FreeChains => new()
    {
        // A chain in board order opens in one go and stops at the first cell that must be paid for.
        { "Free:0 Free:1 Free:2 Cash:3", 0, 3, [0, 1, 2] },
        { "Free:0 Cash:1 Free:2", 0, 1, [0] },
        // A cell earlier in board order whose threshold is met later in the same start opens too.
        { "Free:2 Free:0 Free:1", 0, 3, [1, 2, 0] },
        // Counting from the level's initial amount: every free cell whose threshold it meets opens.
        { "Free:0 Cash:5 Free:2 Free:3", 2, 5, [0, 2, 3] },
        { "Cash:0 Free:0", 0, 1, [1] },
    };

    [Theory]
    [MemberData(nameof(FreeChains))]
    public void Free_cell_chains_open_during_board_start(string i_Unlocks, int i_InitialAmount, int i_Count, int[] i_Revealed)
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Configure = Unlocks(i_Unlocks, i_InitialAmount) }).Start();

        Assert.Equal(i_Count, scene.Storage.RevealedCellAmount);
        // Which cells, each once; a cell opened inside another's unlock may come before it.
        Assert.Equal(i_Revealed.Order(), scene.Field.RevealedCells.Select(c => scene.Field.Cells.IndexOf(c)).Order());
        foreach (int index in i_Revealed) Assert.True(scene[index].IsUnlocked);
        Assert.Equal(i_Revealed.Length, scene.Field.Cells.Count(c => c.IsUnlocked));
    }

    [Fact]
    public void First_start_before_the_merge_tutorial_puts_its_monster_on_cell_one_quietly()
    {
        using var scene = new SceneFixture(SceneOptions.Board with { TutorialSeen = false });
        int spawned = 0;
        Field.OnSpawnMonster.Subscribe(() => spawned++);
        scene.Start();

        Assert.Equal(1, scene.StoredInt("Monster_Type: (1,4)"));
        Assert.Equal(0, scene.StoredInt("Monster_Level: (1,4)"));
        Assert.Equal(1, scene[1].m_Monster!.Type);
        Assert.Equal(0, spawned);
        Assert.Equal(0f, scene.TaskValue(eTaskType.GetKitty));
    }

    [Fact]
    public void New_world_on_the_same_store_restores_every_cell()
    {
        var store = new MemoryPreferences();
        using (SceneFixture first = new SceneFixture(SceneOptions.Board with { Store = store }).Start())
        {
            first[0].SpawnMonster(2, 3);
            first[2].SpawnMonster(1, 7);
            first.Storage.CoinsAmount = 500;
            first[4].Click();
            first[4].SpawnMonster(3, 1);
            first.Run(0.5f);
        }

        using SceneFixture second = new SceneFixture(SceneOptions.Board with { Store = store }).Start();

        Assert.Equal(5, second.Storage.RevealedCellAmount);
        Assert.Equal([second[0], second[1], second[2], second[3], second[4]], second.Field.RevealedCells);
        Assert.Equal((2, 3), (second[0].m_Monster!.Type, second[0].m_Monster!.Level));
        Assert.Equal((1, 7), (second[2].m_Monster!.Type, second[2].m_Monster!.Level));
        Assert.Equal((3, 1), (second[4].m_Monster!.Type, second[4].m_Monster!.Level));
        Assert.True(second[1].IsEmpty);
        Assert.True(second[2].m_MaxLevelRoot!.ActiveSelf);
        Assert.Equal("4", second[0].m_MonsterLevel!.Text);
        Assert.False(second[4].m_BuyRoot!.ActiveSelf);
        Assert.Equal(400, second.Storage.CoinsAmount);
    }
}

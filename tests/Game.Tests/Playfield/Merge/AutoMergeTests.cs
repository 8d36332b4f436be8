/*
 * Checks how the field picks a pair to merge on its own and how the controller spaces its steps
 * until the boost runs out. The scan and step tests fill a fresh board through DropRuleTests.Put,
 * run a second of frames so the monsters come to rest, then call the field or the controller
 * directly. Results are read back as type/level rows, task counters and the controller's start and
 * finish events, with periods and duration taken from GameConfig.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Merge;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Progression;

namespace Hatchmerge.Game.Tests.Playfield.Merge;

public class AutoMergeTests
{
    public static TheoryData<string, int, int, int> Scans => new()
    {
        // The four revealed cells' monsters ("-" empty), a monster left moving (-1: none) → the pair merged (earlier into later).
        { "1/0 2/0 1/0 2/0", -1, 0, 2 },
        // The earlier monster is paired first, however far its twin is.
        { "2/0 1/0 1/0 2/0", -1, 0, 3 },
        // Twins at the top level never merge.
        { "1/7 1/7 1/0 1/0", -1, 2, 3 },
        { "1/0 - 1/0 -", -1, 0, 2 },
        // A monster that is still moving is passed over.
        { "1/0 1/0 1/0 -", 0, 1, 2 },
        { "1/0 1/0 - -", 1, -1, -1 },
        // Equal levels of different types.
        { "1/0 2/0 3/0 4/0", -1, -1, -1 },
    };

    [Theory]
    [MemberData(nameof(Scans))]
    public void Auto_merge_takes_the_first_resting_pair_in_board_order(string i_Board, int i_Moving, int i_From, int i_To)
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        // Entry i belongs to scene[i]. A "-" spawns nothing, so that cell keeps its empty monster,
        // which reads as 0/0 below.
        string[] rows = i_Board.Split(' ');
        for (int i = 0; i < rows.Length; i++)
            if (rows[i] != "-") DropRuleTests.Put(scene[i], rows[i]);
        scene.Run(1f);
        // The state is forced after the run, so no frame passes between here and the scan that
        // could change it again.
        if (i_Moving >= 0) scene[i_Moving].m_Monster!.m_State = Monster.eState.Merge;
        // Read before the merge, because the target's level rises by one. With no pair i_To is -1,
        // which must not be used as an index.
        string toBefore = i_To >= 0 ? DropRuleTests.Row(scene[i_To].m_Monster!) : "";

        // Asked before AutoMerge, while the pair is still on the board.
        Assert.Equal(i_From >= 0, scene.Field.CheckIfMerge());
        bool merged = scene.Field.AutoMerge();

        Assert.Equal(i_From >= 0, merged);
        for (int i = 0; i < rows.Length; i++)
        {
            // For "2/0 1/0 1/0 2/0" with 0 into 3 the expected board is 0/0 1/0 1/0 2/1: the
            // earlier cell empties, the later one gains a level, the rest stay.
            string expected = i == i_From ? "0/0" : i == i_To ? NextLevel(toBefore) : rows[i] == "-" ? "0/0" : rows[i];
            Assert.Equal(expected, DropRuleTests.Row(scene[i].m_Monster!));
        }
    }

    [Theory]
    // Nothing to merge: the step taps the hatch button and waits the tap period.
    [InlineData("1/0 2/0 - -", 1, false)]
    [InlineData("1/0 1/0 - -", 0, true)]
    public void A_step_merges_or_taps_the_hatch_button(string i_Board, int i_Taps, bool i_IsMerged)
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        string[] rows = i_Board.Split(' ');
        for (int i = 0; i < rows.Length; i++)
            if (rows[i] != "-") DropRuleTests.Put(scene[i], rows[i]);
        scene.Run(1f);
        AutoMergeController controller = scene.World.FindObjectOfType<AutoMergeController>()!;
        AutoMergeParameters settings = GameConfig.Instance.GamePlay.Boosts.AutoMerge;
        int starts = 0;
        AutoMergeController.OnStart.Subscribe(() => starts++);

        controller.StartAutoMerge();

        // No frame has run since StartAutoMerge, so the event and the first step must both happen
        // inside that call.
        Assert.Equal(1, starts);
        Assert.True(controller.m_IsActive);
        Assert.True(controller.m_AutoMergeText!.ActiveSelf);
        Assert.Equal(i_Taps, scene.TaskValue(eTaskType.TapKitty));
        // A merge waits out the action range and a tap the tap range; both cases expect the X end
        // of it, to three decimals.
        Assert.Equal(i_IsMerged ? settings.ActionPeriodMinMax.X : settings.TapPeriodMinMax.X, controller.m_ActionPeriod, 3);
        Assert.Equal(i_IsMerged ? "1/1" : "2/0", DropRuleTests.Row(scene[1].m_Monster!));

        // The next step comes after the period: with nothing left to merge it taps.
        scene.Run(controller.m_ActionPeriod + 0.05f);
        Assert.Equal(i_Taps + 1, scene.TaskValue(eTaskType.TapKitty));
    }

    [Fact]
    public void The_run_ends_when_the_boost_is_over()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        AutoMergeController controller = scene.World.FindObjectOfType<AutoMergeController>()!;
        int finished = 0;
        AutoMergeController.OnFinished.Subscribe(() => finished++);

        controller.StartAutoMerge();
        // Stops one second short of Cooldown; the two seconds run next carry the boost one second
        // past it.
        scene.Run(GameConfig.Instance.GamePlay.Boosts.AutoMerge.Cooldown - 1f);
        Assert.True(controller.m_IsActive);
        scene.Run(2f);

        Assert.False(controller.m_IsActive);
        Assert.False(controller.m_AutoMergeText!.ActiveSelf);
        Assert.Equal(1, finished);
        // The count is taken after the end, so staying equal over two more seconds shows that the
        // steps have stopped.
        float taps = scene.TaskValue(eTaskType.TapKitty);
        scene.Run(2f);
        Assert.Equal(taps, scene.TaskValue(eTaskType.TapKitty));
    }

    /// <summary>
    /// Keeps the type as text and raises the level, so "1/0" gives "1/1". It does not cap at the
    /// top level, so the data must not name such a pair.
    /// </summary>
    private static string NextLevel(string i_Row)
    {
        string[] parts = i_Row.Split('/');
        return parts[0] + "/" + (int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) + 1);
    }
}

/*
 * Checks that the stage bar shows levels in fixed blocks of five and marks each as done, current
 * or locked. The first test sets a level and raises the level-loaded event by hand, then compares
 * number, text, state and colour for each stage. The second raises nothing itself and expects the
 * bar to be filled in by normal start-up.
 */
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.Tests.Scene;
using Hatchmerge.Game.UI.StageBar;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.UI;

public class StageBarTests
{
    // States by letter: P done, C current, L locked.
    [Theory]
    [InlineData(5, new[] { 1, 2, 3, 4, 5 }, "PPPPC")]
    [InlineData(7, new[] { 6, 7, 8, 9, 10 }, "PCLLL")]
    [InlineData(1, new[] { 1, 2, 3, 4, 5 }, "CLLLL")]
    [InlineData(10, new[] { 6, 7, 8, 9, 10 }, "PPPPC")]
    [InlineData(11, new[] { 11, 12, 13, 14, 15 }, "CLLLL")]
    [InlineData(0, new[] { -4, -3, -2, -1, 0 }, "PPPPC")]
    public void The_stage_bar_shows_the_block_of_five_levels_holding_the_current_one(int i_Level, int[] i_Numbers, string i_States)
    {
        using var scene = new SceneFixture();
        scene.Start();
        StageBarController bar = scene.World.Find(StageBarBuilder.k_StageBarName)!.GetComponent<StageBarController>()!;
        Assert.Equal(5, bar.m_StageNumber);

        // The level must be stored before the event is raised. Level 7, for example, belongs to
        // the block 6 to 10 and sits at index 1, giving one done, one current and three locked
        // stages. Level 0 ends the block -4 to 0.
        StorageManager.Instance.CurrentLevel = i_Level;
        GameManagerBase.OnLevelLoaded.Raise();

        for (int i = 0; i < 5; i++)
        {
            StageUI stage = bar.m_Stages[i];
            Assert.Equal(i_Numbers[i], stage.Number);
            Assert.Equal(i_Numbers[i].ToString(System.Globalization.CultureInfo.InvariantCulture), stage.m_Number!.Content);
            StageUI.eState expected = i_States[i] switch { 'C' => StageUI.eState.Current, 'L' => StageUI.eState.Locked, _ => StageUI.eState.Prev };
            Assert.Equal(expected, stage.State);
            // The active look belongs to stages already done; the current stage has a look of its
            // own.
            StageLook look = expected switch { StageUI.eState.Current => stage.m_CurentSprite, StageUI.eState.Locked => stage.m_InactiveSprite, _ => stage.m_ActiveSprite };
            Assert.Equal(look.Face, stage.m_Image!.Color);
        }
    }

    [Fact]
    public void The_stage_bar_is_filled_in_from_the_first_frames()
    {
        using var scene = new SceneFixture();
        scene.Start();
        scene.Run(0.5f);
        StageBarController bar = scene.World.Find(StageBarBuilder.k_StageBarName)!.GetComponent<StageBarController>()!;
        int level = StorageManager.Instance.CurrentLevel;

        // Levels count from 1 and stages from 0, so level 10 gives 9 % 5 = 4, the last stage. This
        // needs a level of at least 1, as level 0 would give index -1.
        StageUI current = bar.m_Stages[(level - 1) % 5];

        Assert.Equal(StageUI.eState.Current, current.State);
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), current.m_Number!.Content);
        Assert.Equal(current.m_CurentSprite.Face, current.m_Image!.Color);
    }
}

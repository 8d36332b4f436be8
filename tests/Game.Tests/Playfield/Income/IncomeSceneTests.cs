/*
 * Plays income through the complete game scene instead of a reduced one, starting from monsters
 * placed in the save. The first tests follow the money from the board's total to the label, the
 * counter and the store. The later ones raise touch releases, by script or directly, and read the
 * static tap-to-speed target to see whether they counted. Each test builds and disposes its own
 * scene.
 */
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.Scripting;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Input;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Tests.Playfield.Income;

/// <summary>Income in the whole game scene: monsters saved on the board's first row, the tutorial done.</summary>
public class IncomeSceneTests
{
    /// <summary>The scene with monsters saved on the first row (x, type, level); nothing hatches by itself, so only they earn.</summary>
    private static SceneFixture Board(params (int X, int Type, int Level)[] i_Monsters) =>
        new SceneFixture(SceneOptions.Board with
        {
            Seed = 3,
            HatchButton = false,
            Monsters = [.. i_Monsters.Select(m => new SavedMonster(m.X, 4, m.Type, m.Level))],
        }).Start();

    private static Text IncomeText(SceneFixture i_Scene) => i_Scene.World.Find(IncomeBuilder.k_IncomeTextName)!.GetComponent<Text>()!;

    /// <summary>
    /// Runs the script to its end and asserts that it finished, so a script that stops early fails
    /// here and not in a later, more puzzling assertion.
    /// </summary>
    private static void Play(SceneFixture i_Scene, string i_Script) =>
        Assert.Equal(eScriptPlayerState.Finished, ScriptRunner.PlayHeadless(i_Scene.Host, ScriptParser.Parse(i_Script, "test.txt"), null, out _).State);

    [Fact]
    public void The_income_label_shows_the_board_total_with_a_smaller_per_second_mark_and_follows_the_board()
    {
        using SceneFixture board = Board((0, 1, 0), (1, 2, 3));
        int total = Field.Instance.TotalIncome;
        Assert.True(total > 0);
        Text label = IncomeText(board);
        Assert.Equal(total + "<size=35>/s</size>", label.Content);
        // The last run must cover exactly the "/s" characters at size 35, while the first run, the
        // number itself, has size 0 because it carries no size tag.
        RichTextRun mark = label.Runs[^1];
        Assert.Equal(("/s", 35f), (label.Content.Substring(mark.Start, mark.Length), mark.Size));
        Assert.Equal(0f, label.Runs[0].Size);

        // No frame runs between the spawn and the label check, so the label has to be updated
        // during the spawn itself.
        Field.Instance.SpawnMonster(3, 2);
        Assert.True(Field.Instance.TotalIncome > total);
        Assert.Equal(Field.Instance.TotalIncome + "<size=35>/s</size>", label.Content);
    }

    [Fact]
    public void Income_reaches_the_store_through_the_counter_with_earn_messages_over_the_monsters()
    {
        using SceneFixture board = Board((0, 1, 2), (2, 1, 2));
        int before = StorageManagerInstance.CoinsAmount;
        board.Host.RunSeconds(3f);

        Assert.True(StorageManagerInstance.CoinsAmount > before);
        // The counter shows the shortened form of the stored amount, so the expected text goes
        // through the same formatter and not a plain ToString.
        Assert.Equal(CollectableNumbers.hideBigNumber(StorageManagerInstance.CoinsAmount),
            board.World.Find(IncomeBuilder.k_TopCoinsName)!.GetComponent<CollectableUpdater>()!.m_CollectableText!.Content);
        // Looks for the message both in the pool's available list and in the world, so three
        // seconds must be long enough for at least one message to have gone back to the pool.
        Assert.NotEmpty(board.World.FindObjectOfType<PoolManager>()!.AvailableObjects[ePoolType.CollectableEarnMessage]);
        Assert.NotEmpty(board.World.FindObjectsOfType<CollectableEarnMessage>());
    }

    [Fact]
    public void Touches_that_end_a_drag_or_follow_it_within_a_tenth_of_a_second_do_not_speed_anything_up()
    {
        using SceneFixture board = Board((1, 1, 0));
        // The tap comes straight after the drag with no wait in between, which puts it inside the
        // tenth of a second that is ignored.
        Play(board, "drag cell:1,4 cell:0,4 0.3\ntap-at 540 760");
        // The saved types prove that the drag really moved the monster from (1,4) to (0,4);
        // without that the zero target below would show nothing.
        Assert.Equal((1, 0), (board.World.Preferences.GetInt("Monster_Type: (0,4)"), board.World.Preferences.GetInt("Monster_Type: (1,4)")));
        Assert.Equal(0f, TapToSpeedController.m_TargetIncrease);

        // The same tap after 0.2 seconds is past the window and counts. The bound is loose because
        // the target may already have drained a little.
        Play(board, "wait 0.2\ntap-at 540 760");
        Assert.True(TapToSpeedController.m_TargetIncrease > 0.05f);
    }

    [Fact]
    public void While_a_blocking_screen_is_open_touch_ups_do_not_speed_anything_up()
    {
        using SceneFixture board = Board((1, 1, 0));
        TovrelSDKSlim.MenuManagerV1.MenuManager menus = TovrelSDKSlim.MenuManagerV1.MenuManager.Instance;
        menus.OpenMenuScreen("Screen_Settings", false);
        board.Host.RunFrame();
        Assert.True(menus.IsBlockScreenOpen());
        // Raises the release event directly, so no pointer position or button decides the outcome
        // and only the open screen can hold the speed-up back.
        InputManager.OnInputUp.Raise();
        Assert.Equal(0f, TapToSpeedController.m_TargetIncrease);

        menus.CloseMenuScreen("Screen_Settings", false);
        // Closing is given half a second before the screen counts as gone; the same event then has
        // to raise the target.
        board.Host.RunSeconds(0.5f);
        Assert.False(menus.IsBlockScreenOpen());
        InputManager.OnInputUp.Raise();
        Assert.True(TapToSpeedController.m_TargetIncrease > 0.05f);
    }

    private static Hatchmerge.Game.Persistence.StorageManager StorageManagerInstance => Hatchmerge.Game.Persistence.StorageManager.Instance;
}

/*
 * Drives the board with key presses and checks that lifting, carrying and dropping a monster gives
 * the results a touch would. The cursor is placed on a cell, Enter lifts the monster there, arrows
 * carry it, and a last key drops it, cancels or bins it. Results are read from the live cells, the
 * saved values and the task counters, so the three have to agree. Time runs between presses to let
 * movement and landing finish.
 */
using System.Numerics;
using Hatchmerge.Engine.Input;
using Hatchmerge.Game.Persistence.Options;
using Hatchmerge.Game.Playfield.Keyboard;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Twins;
using Hatchmerge.Game.Progression;
using static Hatchmerge.Game.Tests.Playfield.Merge.DropRuleTests;

namespace Hatchmerge.Game.Tests.Playfield.Keyboard;

public class BoardKeyboardTests
{
    /// <summary>
    /// "0/0" is an empty cell. Equal monsters merge into cell 2, different ones swap places, and an
    /// empty cell simply takes the monster, while two "1/7" do not merge and both stay.
    /// </summary>
    public static TheoryData<string, string, Key, string, string> Moves => new()
    {
        // on cell 0, on cell 2, the key that ends the hold (over cell 2) → cell 0 after, cell 2 after
        { "1/3", "1/3", Key.Enter, "0/0", "1/4" },
        { "1/3", "2/3", Key.Enter, "2/3", "1/3" },
        { "1/3", "0/0", Key.Enter, "0/0", "1/3" },
        { "1/7", "1/7", Key.Enter, "1/7", "1/7" },
        // Escape puts the monster back; Delete throws it in the bin.
        { "1/3", "1/3", Key.Escape, "1/3", "1/3" },
        { "1/3", "2/3", Key.Delete, "0/0", "2/3" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Enter_lifts_the_monster_under_the_cursor_and_the_drop_follows_the_rule_of_a_touch(string i_From, string i_To, Key i_End, string i_FromAfter, string i_ToAfter)
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { UnlockedCells = 4 }).Start();
        Put(scene[0], i_From);
        Put(scene[2], i_To);
        scene.Run(1f);
        BoardKeyboard keys = Keys(scene);
        TwinsGlow glow = scene.World.FindObjectOfType<TwinsGlow>(includeInactive: true)!;
        // Kept from before the key press because the drop may put another monster in cell 0, and
        // the checks during the carry must follow the one that was lifted.
        Monster lifted = scene[0].m_Monster!;
        keys.Place(scene[0]);

        scene.Host.PressKey(Key.Enter);
        Assert.Same(lifted, keys.Held);
        Assert.True(BoardKeyboard.IsAnyHolding);
        Assert.Equal(Monster.eState.Drag, lifted.m_State);
        // The glow marks a cell the held monster could merge with, so cell 2 lights up only for an
        // equal monster and not for the "1/7" pair.
        Assert.Equal(i_From == i_To && i_From != "1/7", glow.IsLit(2));
        // Two steps right, from cell 0 over cell 1 to cell 2; the monster floats along above the cursor.
        scene.Host.PressKey(Key.Right);
        scene.Host.PressKey(Key.Right);
        Assert.Same(scene[2], keys.Over);
        scene.Run(0.5f);
        Vector3 over = scene[2].CenterPosition;
        Assert.InRange(lifted.Transform.Position.X, over.X - 0.1f, over.X + 0.1f);
        Assert.True(lifted.Transform.Position.Y > over.Y + 0.3f, "a lifted monster floats above the board");

        scene.Host.PressKey(i_End);
        // Two seconds let the drop or the return finish, since the state is expected to be Stand
        // again and the glow to be out.
        scene.Run(2f);

        Assert.Null(keys.Held);
        Assert.False(BoardKeyboard.IsAnyHolding);
        Assert.False(glow.IsLit(2));
        Assert.Equal(i_FromAfter, Saved(scene, "(0,4)"));
        Assert.Equal(i_ToAfter, Saved(scene, "(2,4)"));
        // An emptied cell still has a monster object, which reads "0/0", so the live board can be
        // compared in the same form as the save.
        Assert.Equal(i_FromAfter, Row(scene[0].m_Monster!));
        Assert.Equal(i_ToAfter, Row(scene[2].m_Monster!));
        Assert.Equal(Monster.eState.Stand, scene[0].m_Monster!.State);
        Assert.Equal(i_End == Key.Delete ? 1f : 0f, scene.TaskValue(eTaskType.RemoveKitty));
        // A merge shows as cell 0 emptied by Enter while cell 2 was occupied. Moving into an empty
        // cell also empties cell 0, so that case is excluded, and only the first row of the data
        // counts one.
        Assert.Equal(i_FromAfter == "0/0" && i_End == Key.Enter && i_To != "0/0" ? 1f : 0f, scene.TaskValue(eTaskType.MergeKitty));
    }

    [Fact]
    public void Arrows_walk_the_cursor_to_the_neighbouring_cell_on_the_screen_and_stop_at_the_edge()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { UnlockedCells = 4 }).Start();
        BoardKeyboard keys = Keys(scene);
        // Before any key is pressed there is no current cell and the cursor is hidden, so the
        // first arrow only reveals it and does not move it.
        Assert.Null(keys.Over);
        Assert.False(keys.m_Cursor!.GameObject.ActiveSelf);

        // The first key shows the cursor, on the first cell.
        scene.Host.PressKey(Key.Up);
        Assert.Same(scene[0], keys.Over);
        Assert.True(keys.m_Cursor.GameObject.ActiveSelf);
        // Cell 0 lies at the left edge, so Left keeps the cursor where it is and does not wrap it
        // to the other side.
        scene.Host.PressKey(Key.Left);
        Assert.Same(scene[0], keys.Over);
        scene.Host.PressKey(Key.Right);
        Assert.Equal((1, 4), (keys.Over!.m_X, keys.Over.m_Z));
        scene.Host.PressKey(Key.Up);
        // Up on the screen lowers the z index, from 4 to 3. Of the two Down presses after it, the
        // first returns to 4 and the second stops at the edge.
        Assert.Equal((1, 3), (keys.Over!.m_X, keys.Over.m_Z));
        scene.Host.PressKey(Key.Down);
        scene.Host.PressKey(Key.Down);
        Assert.Equal((1, 4), (keys.Over!.m_X, keys.Over.m_Z));
    }

    [Fact]
    public void With_the_switch_off_or_a_blocking_screen_open_the_keys_lift_nothing()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { UnlockedCells = 4 }).Start();
        Put(scene[0], "1/3");
        scene.Run(1f);
        BoardKeyboard keys = Keys(scene);
        keys.Place(scene[0]);
        // The option is changed while the scene runs and has to take effect by the next key,
        // hiding the cursor that Place had set.
        PlayerOptions.Set(scene.Store, ePlayerOption.KeyboardPlay, false);
        scene.Host.PressKey(Key.Enter);
        Assert.Null(keys.Held);
        Assert.False(keys.m_Cursor!.GameObject.ActiveSelf);

        // Switched back on so that the open settings screen is the only thing left that can keep
        // Enter from lifting the monster.
        PlayerOptions.Set(scene.Store, ePlayerOption.KeyboardPlay, true);
        scene.Objects.MenuManager.OpenMenuScreen(nameof(Hatchmerge.Game.UI.Screens.Screen_Settings));
        scene.Run(0.5f);
        scene.Host.PressKey(Key.Enter);
        Assert.Null(keys.Held);
        Assert.Equal(Monster.eState.Stand, scene[0].m_Monster!.State);
    }

    /// <summary>
    /// Inactive objects are included so that the component is found even while it or its object is
    /// switched off.
    /// </summary>
    private static BoardKeyboard Keys(SceneFixture i_Scene) => i_Scene.World.FindObjectOfType<BoardKeyboard>(includeInactive: true)!;
}

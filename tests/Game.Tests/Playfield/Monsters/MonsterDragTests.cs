/*
 * Plays drags on the board through pointer input at screen points projected from monsters and
 * tiles. A press turns a standing monster to Drag, moves carry it, and the release either hands it
 * to the merge or swap rule or lets it slide home, busy in the Merge state until it stands again.
 * The static Monster.IsDrag flag outlasts the release by k_DragEndGrace, which keeps taps from
 * speeding up income. The tests watch monster states, cell contents, events and task counters, and
 * one measures the memory allocated per frame.
 */
using System.Numerics;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Progression;
using Hatchmerge.Game.Progression.Tutorial;

namespace Hatchmerge.Game.Tests.Playfield.Monsters;

public class MonsterDragTests
{
    [Fact]
    public void A_press_on_a_standing_monster_starts_a_drag_that_follows_the_finger()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        Monster monster = scene.Put(1, 1, 0);
        Vector3 home = monster.Transform.Position;
        Monster? started = null;
        // Subscribed before the press, because the event is raised while the press is handled.
        Monster.OnStartDrag.Subscribe(m => started = m);

        Vector2 from = scene.ScreenOf(monster);
        scene.Press(from);
        Assert.Equal(Monster.eState.Drag, monster.m_State);
        Assert.Same(monster, started);
        Assert.True(Monster.IsDrag);
        // The held monster's touch box is off, so a release can find what lies under the finger
        // instead of the monster itself.
        Assert.False(monster.m_DragCollider!.Enabled);
        Assert.Equal(eFocusState.From, scene[1].m_FocusState);

        // Over the next cell the monster floats above the surface under the finger.
        Vector2 over = scene.ScreenOfTile(2);
        scene.MoveTo(from, over);
        // The monster trails the finger, so it gets 0.3 seconds to catch up before its position is
        // checked.
        scene.Run(0.3f);
        Vector3 target = scene[2].CenterPosition;
        Assert.InRange(monster.Transform.Position.X, target.X - 0.2f, target.X + 0.2f);
        Assert.True(monster.Transform.Position.Y > home.Y + 0.3f, "a dragged monster floats above the board");
    }

    [Fact]
    public void Released_over_its_own_cell_it_slides_home_and_stays_busy_for_the_block_time_after_arriving()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        Monster monster = scene.Put(1, 1, 0);
        Vector3 home = monster.Transform.Position;
        Vector2 own = scene.ScreenOf(monster);
        Vector2 away = scene.ScreenOfTile(3);

        scene.Press(own);
        scene.MoveTo(own, away);
        scene.Run(0.3f);
        // Straight back over its own cell and let go at once: its own touch box is off, so nothing valid is hit.
        scene.MoveTo(away, own, 2);
        scene.Release(own);
        // Merge means busy here: there is no partner, and the monster is only on its way home.
        Assert.Equal(Monster.eState.Merge, monster.m_State);
        // The way back took just two steps, so the trailing monster has not caught up yet. Without
        // this distance there would be no slide to watch.
        Assert.True(Vector3.Distance(monster.Transform.Position, home) > 0.1f, "released away from home");

        // Waits for the arrival itself instead of a fixed time, because the block time counted
        // below starts there.
        Assert.True(scene.RunUntil(() => Vector3.Distance(monster.Transform.Position, home) < 1e-3f, 2f), "it slides home");
        Assert.Equal(Monster.eState.Merge, monster.m_State);
        float block = GameConfig.Instance.Customization.Kitty.BlockInputDuration;
        // Half of the block time has passed since arrival, so the monster must still be busy.
        scene.Run(block * 0.5f);
        Assert.Equal(Monster.eState.Merge, monster.m_State);
        // A press while it is busy picks nothing up.
        scene.Press(own);
        scene.Release(own);
        Assert.Equal(Monster.eState.Merge, monster.m_State);

        // Together with the half already run, this makes one and a half block times since arrival,
        // safely past the end.
        scene.Run(block);
        Assert.Equal(Monster.eState.Stand, monster.m_State);
        Assert.Same(monster, scene[1].m_Monster);
        Assert.Equal((1, 0), (scene[1].MonsterType, scene[1].MonsterLevel));
    }

    /// <summary>
    /// The second row, for example, drops 3/2 on 3/2: the cell dragged from ends empty as (0, 0),
    /// the target holds 3/3, and one merge is counted.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int, int, int, int> Drops => new()
    {
        // dragged (type, level), dropped on (type, level; 0 0 = empty place) → cell dragged from, cell dropped on, merges
        { 1, 0, 1, 0, 0, 0, 1, 1, 1 },
        { 3, 2, 3, 2, 0, 0, 3, 3, 1 },
        { 1, 0, 2, 0, 2, 0, 1, 0, 0 },
        { 1, 0, 1, 1, 1, 1, 1, 0, 0 },
        // Twins at the highest level cannot merge: they exchange places.
        { 1, 7, 1, 7, 1, 7, 1, 7, 0 },
        { 2, 4, 0, 0, 0, 0, 2, 4, 0 },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_drag_from_one_cell_onto_another_merges_swaps_or_moves_and_saves_the_board_at_once(
        int i_FromType, int i_FromLevel, int i_ToType, int i_ToLevel,
        int i_SourceType, int i_SourceLevel, int i_TargetType, int i_TargetLevel, int i_Merges)
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        Monster dragged = scene.Put(0, i_FromType, i_FromLevel);
        // Type 0 stands for an empty place. Nothing is put there, but the cell already holds an
        // empty monster object, which takes part in the exchange like any other.
        Monster droppedOn = i_ToType == 0 ? scene[2].m_Monster! : scene.Put(2, i_ToType, i_ToLevel);
        int merges = 0, mergedLevel = -1;
        Field.OnMergeMonster.Subscribe(() => merges++);
        Field.OnMerge.Subscribe(level => mergedLevel = level);

        scene.Drag(scene.ScreenOf(dragged), scene.ScreenOfTile(2));
        Cell source = scene[0], target = scene[2];
        // Checked before any further time is run: the cells must hold the final types and levels
        // as soon as the finger is up, not when the animation ends.
        Assert.Equal((i_SourceType, i_SourceLevel), (source.MonsterType, source.MonsterLevel));
        Assert.Equal((i_TargetType, i_TargetLevel), (target.MonsterType, target.MonsterLevel));

        scene.Run(1.5f);
        Assert.Equal(i_Merges, merges);
        Assert.Equal(i_Merges, (int)scene.TaskValue(eTaskType.MergeKitty));
        // Without a merge no level is reported, so the comparison is made only for merging rows.
        if (i_Merges > 0) Assert.Equal(i_TargetLevel, mergedLevel);
        Assert.Equal((i_SourceType, i_SourceLevel), (source.MonsterType, source.MonsterLevel));
        Assert.Equal((i_TargetType, i_TargetLevel), (target.MonsterType, target.MonsterLevel));
        foreach (Cell cell in new[] { source, target })
        {
            Monster monster = cell.m_Monster!;
            Assert.Equal(Monster.eState.Stand, monster.m_State);
            // The cell's own record and the monster standing on it must agree, whichever way the
            // drop went.
            Assert.Equal((cell.MonsterType, cell.MonsterLevel), (monster.Type, monster.Level));
            Assert.True(Vector3.Distance(monster.Transform.Position, cell.CenterPosition) < 1e-3f, "every monster ends on its cell");
            // An empty monster has no model, and a filled one must have a model of its current
            // type and level, so a look left over from before a merge or swap is caught.
            Assert.Equal(monster.IsEmpty, monster.m_Visuals is null);
            if (monster.m_Visuals is { } model) Assert.Equal((monster.Type, monster.Level), (model.Type, model.Level));
        }
        if (i_Merges == 0)
        {
            // No merge: the two monster objects exchanged cells; none was made or destroyed.
            Assert.Same(dragged, target.m_Monster);
            Assert.Same(droppedOn, source.m_Monster);
        }
    }

    [Fact]
    public void Releasing_a_drag_ignores_that_touch_and_the_next_tenth_of_a_second_for_tap_to_speed()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        Monster monster = scene.Put(0, 1, 0);
        // A point near the left edge of the screen, away from the monsters, so the tap can only
        // count as a tap to speed.
        var meadow = new Vector2(60f, 960f);

        scene.Drag(scene.ScreenOf(monster), scene.ScreenOfTile(3));
        // The finger is already up, but the flag stays raised for the grace time, and the release
        // has not raised the income speed.
        Assert.True(Monster.IsDrag);
        Assert.Equal(0f, TapToSpeedController.m_TargetIncrease);
        // This tap falls inside the grace, so it must change nothing.
        scene.Tap(meadow);
        Assert.True(Monster.IsDrag);
        Assert.Equal(0f, TapToSpeedController.m_TargetIncrease);

        // The frames spent on the tap add to this run, so the grace counted from the release is
        // over afterwards.
        scene.Run(Monster.k_DragEndGrace);
        Assert.False(Monster.IsDrag);
        scene.Tap(meadow);
        Assert.True(TapToSpeedController.m_TargetIncrease > 0f, "a tap after the grace speeds income up");
    }

    [Fact]
    public void A_new_drag_within_the_grace_of_the_last_one_keeps_the_flag_up_until_it_ends()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        Monster first = scene.Put(0, 1, 0);
        Monster second = scene.Put(3, 2, 0);

        scene.Drag(scene.ScreenOf(first), scene.ScreenOfTile(1));
        // Pressed straight after the first release, while the first drag's grace is still running.
        scene.Press(scene.ScreenOf(second));
        Assert.Equal(Monster.eState.Drag, second.m_State);
        // Twice the grace passes, so the first drag's countdown would have ended by now. It must
        // not lower the flag while the second monster is held.
        scene.Run(Monster.k_DragEndGrace * 2f);
        Assert.True(Monster.IsDrag, "still dragging the second monster");
    }

    [Fact]
    public void Before_the_hatch_hint_was_shown_a_press_picks_nothing_up()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { TutorialSeen = false }).Start();
        Monster monster = scene.Put(0, 2, 0);

        scene.Press(scene.ScreenOf(monster));
        Assert.Equal(Monster.eState.Stand, monster.m_State);
        Assert.False(Monster.IsDrag);
        // Ends the first touch, so the press below is a new one.
        scene.Release(scene.ScreenOf(monster));

        // The hint flag is the only condition changed, so the same press now picking the monster
        // up shows that the flag was what held it back.
        TutorialManager.IsSpeedUpHatchTutoriaShown = true;
        scene.Press(scene.ScreenOf(monster));
        Assert.Equal(Monster.eState.Drag, monster.m_State);
    }

    [Fact]
    public void A_press_on_an_empty_place_starts_no_drag()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        // An empty place has a monster object too, and it is in the Stand state, so the state
        // alone cannot decide whether a drag may start.
        Monster empty = scene[2].m_Monster!;

        scene.Press(scene.ScreenOf(empty));
        Assert.Equal(Monster.eState.Stand, empty.m_State);
        Assert.False(Monster.IsDrag);
    }

    [Fact]
    public void A_press_on_the_empty_place_of_a_locked_cell_on_offer_tries_to_buy_it_and_starts_no_drag()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        Cell offered = scene.Field.LockedCell!;
        Assert.True(offered.IsLocked);
        // Five coins more than the price: exactly 5 left over shows that the price was taken once
        // and in full.
        StorageManager.Instance.CoinsAmount = offered.m_UnlockData!.Price + 5;
        Monster empty = offered.m_Monster!;

        scene.Press(scene.ScreenOf(empty));

        // The finger is still down, so the purchase happens on the press and not on the release.
        Assert.True(offered.IsUnlocked);
        Assert.Equal(5, StorageManager.Instance.CoinsAmount);
        Assert.Equal(Monster.eState.Stand, empty.m_State);
        Assert.False(Monster.IsDrag);
    }

    [Fact]
    public void A_drag_over_a_board_of_earning_monsters_allocates_nothing_per_frame()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Configure = c => c.GamePlay.Income.IncomeDuration = 0.2f }).Start();
        // The short income time of 0.2 seconds makes the monsters earn repeatedly during the
        // measured frames, so that the cost of earning is measured too.
        Monster dragged = scene.Put(0, 1, 0);
        // Cell i gets type 1 + i, so cell 1 holds type 2, cell 2 type 3 and so on. No two match,
        // and the warm-up drop is a swap rather than a merge.
        for (int i = 1; i < scene.Field.RevealedCells.Count; i++) scene.Put(i, 1 + i, 0);
        Vector2 from = scene.ScreenOf(dragged), over = scene.ScreenOfTile(2);
        // A first drag warms up the paths (tweens, pools, earn messages).
        scene.Drag(from, over);
        scene.Run(1f);
        // The balance stays put: what the coin label costs when it changes is not the monsters' doing.
        TopCoinsManager.Instance.Enabled = false;
        // The warm-up drag swapped the type 1 monster onto cell 2, so the measured drag starts
        // from there.
        from = scene.ScreenOf(scene[2].m_Monster!);
        scene.Press(from);
        scene.MoveTo(from, scene.ScreenOfTile(1), 6);
        // Eighty frames, two full sweeps, run before the count starts, so first-time allocations
        // of the held drag fall outside it.
        Sweep(scene, 80);

        // The counter covers the current thread only, so the frames have to run on this thread for
        // the result to mean anything.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Sweep(scene, 120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Makes sure the monster was held throughout; zero bytes would prove little if the drag
        // had ended early.
        Assert.Equal(Monster.eState.Drag, scene[2].m_Monster!.m_State);
        Assert.Equal(0, allocated);
    }

    /// <summary>The held finger sweeps back and forth over the board, a frame per step.</summary>
    private static void Sweep(SceneFixture i_Scene, int i_Frames)
    {
        Vector2 a = i_Scene.ScreenOfTile(1), b = i_Scene.ScreenOfTile(3);
        for (int i = 0; i < i_Frames; i++)
        {
            // The remainder restarts every 40 frames: the finger goes from a to 39/40 of the way
            // to b, then jumps back to a in a single frame.
            Vector2 p = Vector2.Lerp(a, b, (i % 40) / 40f);
            i_Scene.Host.PointerMove(0, p.X, p.Y);
            i_Scene.Host.RunFrame();
        }
    }

    [Fact]
    public void A_merge_target_still_growing_in_can_be_picked_up_and_stays_under_the_finger()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        Monster dragged = scene.Put(0, 1, 0);
        Monster target = scene.Put(2, 1, 0);
        scene.Drag(scene.ScreenOf(dragged), scene.ScreenOfTile(2));
        // The merge has raised the target to level 1 and it is still growing in. If it already
        // stood here, the press below would not test the early pick-up.
        Assert.Equal(Monster.eState.Appear, target.m_State);

        Vector2 grab = scene.ScreenOf(target);
        scene.Press(grab);
        Assert.Equal(Monster.eState.Drag, target.m_State);
        Vector2 away = scene.ScreenOfTile(3);
        scene.MoveTo(grab, away);
        // A second is enough for the growth to finish while the finger holds still. Its end must
        // not set the monster back to Stand or return it to its cell.
        scene.Run(1f);
        Assert.Equal(Monster.eState.Drag, target.m_State);
        Assert.Equal(1, target.Level);
        // Measured from its own cell, cell 2, while the finger rests over cell 3.
        Assert.True(Vector3.Distance(target.Transform.Position, scene[2].CenterPosition) > 0.5f, "the grown monster is still in the hand");
    }
}

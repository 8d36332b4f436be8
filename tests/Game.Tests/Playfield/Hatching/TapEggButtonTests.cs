/*
 * Follows the hatch button through its cycle: the bar fills by time and by taps, the egg breaks,
 * and a monster grows over the button and jumps to a free cell, after which a new egg starts an
 * empty bar. The states used are Timer while the bar fills, Ready once the egg has hatched and
 * Full while no cell is free. Tests shorten the bar through the config before the start, then
 * advance frames until the state they need. On a full board the monster stays with the button
 * until a cell frees.
 */
using System.Numerics;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Hatching;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Progression;
using Hatchmerge.Game.Progression.Shop;

namespace Hatchmerge.Game.Tests.Playfield.Hatching;

public class TapEggButtonTests
{
    private static void HatchIn(GameConfig i_Config, float i_Seconds, float i_HatchMultiplier = 1f)
    {
        i_Config.GamePlay.TapEgg.m_FullDuration = i_Seconds;
        // Equal minimum and maximum give the same multiplier at any upgrade level, so the bar's
        // length is simply the seconds times this factor.
        i_Config.GamePlay.Upgrades.Upgrades.HatchSpeed.MinMaxHatchMultiplier = new Vector2(i_HatchMultiplier, i_HatchMultiplier);
    }

    /// <summary>Every unlocked cell gets a monster of its own type, so nothing can merge either.</summary>
    private static void FillBoard(SceneFixture i_Scene)
    {
        List<Cell> revealed = i_Scene.Field.RevealedCells;
        for (int i = 0; i < revealed.Count; i++) revealed[i].SpawnMonster(2 + i, 0);
        i_Scene.Run(0.5f);
        // Confirms the precondition: with no empty cell, a hatched monster has nowhere to go.
        Assert.Null(i_Scene.Field.FirstEmptyCell);
    }

    [Fact]
    public void Ten_taps_with_a_tap_count_of_ten_fill_the_bar_and_the_hatch_follows_once_the_shown_fill_catches_up()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Configure = c => c.GamePlay.TapEgg.TapCount = 10 }).Start();
        TapEggButton button = scene.HatchButton;
        int ready = 0;
        TapEggButton.OnReady.Subscribe(() => ready++);

        for (int i = 0; i < 9; i++) scene.Tap(scene.HatchButtonPoint);
        Assert.Equal(TapEggButton.eState.Timer, button.m_State);
        // Nine taps give 0.9; the small margin above it is for the time that passes during the
        // taps, which fills the bar too.
        Assert.InRange(button.m_Progression, 0.9f, 0.901f);

        scene.Tap(scene.HatchButtonPoint);
        Assert.Equal(1f, button.m_Progression);
        // Full progress alone doesn't hatch the egg. The state changes when the displayed fill,
        // which moves behind the progress, has caught up.
        Assert.Equal(TapEggButton.eState.Timer, button.m_State);
        Assert.True(button.m_FillImage!.FillAmount < 0.99f, "the shown fill trails the progress");
        Assert.True(scene.RunUntil(() => button.m_State != TapEggButton.eState.Timer, 1f));
        Assert.Equal(TapEggButton.eState.Ready, button.m_State);
        Assert.Equal(1, ready);
        // The tenth tap counts as well, although it completes the bar, and both tasks are
        // credited.
        Assert.Equal(10f, scene.TaskValue(eTaskType.TapKitty));
        Assert.Equal(10f, scene.TaskValue(eTaskType.TapKitty_Achievement));

        // While the hatched monster grows and jumps, taps do nothing.
        scene.Tap(scene.HatchButtonPoint);
        Assert.Equal(10f, scene.TaskValue(eTaskType.TapKitty));
    }

    [Theory]
    // seconds → countdown (whole seconds left, rounded down) of a 10 s bar halved by the upgrade
    [InlineData(0.5, "4")]
    [InlineData(1.5, "3")]
    [InlineData(2.5, "2")]
    [InlineData(4.5, "0")]
    public void A_ten_second_bar_with_a_halving_upgrade_counts_down_from_five_in_whole_seconds(double i_Seconds, string i_Text)
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Configure = c => HatchIn(c, 10f, 0.5f) }).Start(i_RunFirstFrame: false);
        TapEggButton button = scene.HatchButton;
        Assert.Equal("5", button.m_Timer!.Content);

        scene.Host.SeekTo(i_Seconds);

        // For 1.5 seconds, 5 - 1.5 leaves 3.5, shown as "3", and the progress is 1.5 / 5 = 0.3.
        Assert.Equal(i_Text, button.m_Timer.Content);
        Assert.Equal((float)i_Seconds / 5f, button.m_Progression, 3);
    }

    [Fact]
    public void A_ten_second_bar_with_a_halving_upgrade_fills_untapped_in_five_seconds()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Configure = c => HatchIn(c, 10f, 0.5f) }).Start(i_RunFirstFrame: false);
        TapEggButton button = scene.HatchButton;
        Assert.Equal(5f, GameConfig.Instance.GamePlay.TapEgg.FullDuration);

        // 4.9 of 5 seconds is 0.98 of the bar; the next 0.12 takes the total to 5.02, and the
        // progress stops at exactly 1.
        scene.Run(4.9f);
        Assert.True(button.m_Progression < 1f);
        Assert.Equal(TapEggButton.eState.Timer, button.m_State);
        scene.Run(0.12f);
        Assert.Equal(1f, button.m_Progression);
        Assert.True(scene.RunUntil(() => button.m_State == TapEggButton.eState.Ready, 0.6f), "it hatches once the shown fill catches up");
    }

    [Fact]
    public void A_hatch_breaks_the_egg_and_a_level_zero_monster_of_the_eggs_type_grows_over_the_button_and_jumps_to_the_first_free_cell()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Configure = c => HatchIn(c, 0.5f) }).Start();
        TapEggButton button = scene.HatchButton;
        // The egg and the target cell are kept now, because the button lets go of its egg on
        // hatching and the cell will no longer be empty once the monster is assigned.
        Egg egg = button.m_Egg!;
        Cell free = scene.Field.FirstEmptyCell!;
        int spawned = 0;
        Field.OnSpawnMonster.Subscribe(() => spawned++);

        Assert.True(scene.RunUntil(() => button.m_State == TapEggButton.eState.Ready, 2f));
        Monster hatched = button.m_Monster!;
        Assert.Equal((1, 0), (hatched.Type, hatched.Level));
        Assert.Equal(Monster.eState.TapEgg, hatched.m_State);
        // While it grows, the monster belongs to no cell and its drag collider is off, so it can't
        // be picked up or merged.
        Assert.Null(hatched.Cell);
        Assert.False(hatched.m_DragCollider!.Enabled);
        Assert.Null(button.m_Egg);
        Assert.True(egg.m_Visuals!.m_BrokenRoot!.ActiveSelf, "the egg broke");

        // It waits over the button, then becomes the free cell's monster at once and jumps there.
        Assert.True(scene.RunUntil(() => button.m_Monster is null, 2f));
        Assert.Same(hatched, free.m_Monster);
        Assert.Equal((1, 0), (free.MonsterType, free.MonsterLevel));
        // The cell owns the monster from the start of the jump, which keeps the place taken, but
        // the spawn event is raised only once it has landed.
        Assert.Equal(0, spawned);
        Assert.True(scene.RunUntil(() => hatched.m_State == Monster.eState.Stand, 2f));
        Assert.Equal(1, spawned);
        Assert.True(Vector3.Distance(hatched.Transform.Position, free.CenterPosition) < 1e-3f);
        Assert.Equal(Vector3.One, hatched.Transform.LocalScale);
        Assert.Equal(TapEggButton.eState.Timer, button.m_State);
        // On a half-second bar even 0.01 seconds would read 0.02, so a value of 0 shows that the
        // bar has only just restarted.
        Assert.Equal(0f, button.m_Progression, 2);
        Assert.NotNull(button.m_Egg);
    }

    [Fact]
    public void On_a_full_board_the_hatched_monster_waits_taps_are_refused_and_it_leaves_the_frame_after_a_cell_frees()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Configure = c => HatchIn(c, 0.5f) }).Start();
        // The board is filled within the first half second or so, before a hatched monster can
        // claim a cell.
        FillBoard(scene);
        TapEggButton button = scene.HatchButton;
        int noSpace = 0;
        TapEggButton.OnNoSpace.Subscribe(() => noSpace++);

        Assert.True(scene.RunUntil(() => button.m_State == TapEggButton.eState.Full, 3f));
        Monster waiting = button.m_Monster!;
        Assert.Equal(Monster.eState.TapEgg, waiting.m_State);
        Assert.False(waiting.IsIncomeRunning);
        Assert.False(button.m_TimerHolder!.ActiveSelf);
        scene.Run(1f);
        Assert.Same(waiting, button.m_Monster);
        float taps = scene.TaskValue(eTaskType.TapKitty);
        scene.Tap(scene.HatchButtonPoint);
        // A refused tap raises OnNoSpace and earns no task credit.
        Assert.Equal(1, noSpace);
        Assert.Equal(taps, scene.TaskValue(eTaskType.TapKitty));

        Cell freed = scene.Field.RevealedCells[2];
        scene.Field.UseBin(freed.m_Monster!);
        // Emptying the cell doesn't move the monster at once; the button looks for a free cell in
        // its next frame.
        Assert.Same(waiting, button.m_Monster);
        scene.Host.RunFrame();

        Assert.Null(button.m_Monster);
        Assert.Same(waiting, freed.m_Monster);
        Assert.Same(freed, waiting.Cell);
        Assert.Equal((1, 0), (freed.MonsterType, freed.MonsterLevel));
        Assert.True(scene.RunUntil(() => waiting.m_State == Monster.eState.Stand, 2f));
        // Income was off while the monster waited and starts with the landing, not with the move
        // into the cell.
        Assert.True(waiting.IsIncomeRunning, "it earns once it has landed");
        Assert.Equal(TapEggButton.eState.Timer, button.m_State);
    }

    [Fact]
    public void Switching_the_button_off_destroys_the_waiting_monster_and_switching_it_on_starts_an_empty_bar()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Configure = c => HatchIn(c, 0.5f) }).Start();
        FillBoard(scene);
        TapEggButton button = scene.HatchButton;
        Assert.True(scene.RunUntil(() => button.m_State == TapEggButton.eState.Full, 3f));
        Monster waiting = button.m_Monster!;

        button.GameObject.SetActive(false);
        scene.Host.RunFrame();
        Assert.True(waiting.IsDestroyed);
        Assert.Null(button.m_Monster);
        // The monster must not slip into a cell on its way out, or the board would hold a
        // destroyed object.
        Assert.DoesNotContain(scene.Field.Cells, c => c.m_Monster == waiting);

        // The long duration has to be set before the button is switched on; with the half-second
        // bar a single frame would push the progress past 0.01.
        GameConfig.Instance.GamePlay.TapEgg.m_FullDuration = SceneOptions.k_SlowHatch;
        button.GameObject.SetActive(true);
        scene.Host.RunFrame();
        Assert.Equal(TapEggButton.eState.Timer, button.m_State);
        Assert.True(button.m_Progression < 0.01f);
        Assert.NotNull(button.m_Egg);
        Assert.True(button.m_Egg!.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Selecting_an_egg_in_the_shop_restarts_the_bar_with_that_egg_which_hatches_level_zero_of_its_type(int i_EggNumber)
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        TapEggButton button = scene.HatchButton;
        Egg first = button.m_Egg!;
        // Five taps bring the bar to about half, so the reset below has something to clear.
        for (int i = 0; i < 5; i++) scene.Tap(scene.HatchButtonPoint);
        Assert.True(button.m_Progression >= 0.5f);

        // The store is written before the event is raised, so the saved number and the event's
        // argument already agree when the button reacts.
        scene.Store.SetInt("SelectedEggNumber", i_EggNumber);
        ShopItem.OnSelected.Raise(i_EggNumber);
        EggData data = GameConfig.Instance.GamePlay.Egg.Eggs[i_EggNumber];
        // No frame has run since the event, so the bar and the egg are replaced within the event
        // itself.
        Assert.Equal(0f, button.m_Progression);
        Assert.Equal(TapEggButton.eState.Timer, button.m_State);
        Assert.Same(data, button.m_Egg!.m_Data);
        // The pool may hand the same object back for the new egg, and then it is rightly active,
        // so the check applies only to a different one.
        if (!ReferenceEquals(first, button.m_Egg)) Assert.False(first.GameObject.ActiveSelf, "the old egg went back to its pool");

        for (int i = 0; i < 10; i++) scene.Tap(scene.HatchButtonPoint);
        Assert.True(scene.RunUntil(() => button.m_Monster is not null, 1f));
        // The monster's type comes from the selected egg's Id, not from its position in the list.
        Assert.Equal((data.Id, 0), (button.m_Monster!.Type, button.m_Monster.Level));
    }

    [Fact]
    public void The_shell_pieces_fly_away_from_the_eggs_centre_spin_shrink_and_the_egg_returns_to_its_pool()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Configure = c => HatchIn(c, 0.3f) }).Start();
        TapEggButton button = scene.HatchButton;
        Egg egg = button.m_Egg!;
        Assert.True(scene.RunUntil(() => button.m_State == TapEggButton.eState.Ready, 2f));
        EggVisuals model = egg.m_Visuals!;
        // The intact shell and the pieces are separate objects: breaking hides the one and shows
        // the other.
        Assert.False(model.m_Renderer!.GameObject.ActiveSelf);
        Assert.True(model.m_BrokenRoot!.ActiveInHierarchy);
        Vector3 centre = model.m_Renderer.Transform.Position;
        Assert.NotEmpty(model.m_Pieces);
        foreach (EggPiece piece in model.m_Pieces)
        {
            // Kicked in this frame, before gravity has had a step.
            Assert.False(piece.m_Rigidbody!.IsKinematic);
            // A positive dot product means the velocity points away from the centre, whatever the
            // piece's exact direction.
            Assert.True(Vector3.Dot(piece.m_Rigidbody.Velocity, piece.Transform.Position - centre) > 0f, "each piece flies away from the centre");
            Assert.True(piece.m_Rigidbody.AngularVelocity.LengthSquared() > 0f, "and spins");
        }

        float hide = GameConfig.Instance.GamePlay.Egg.HideDuration;
        // After 80% of the hide time the pieces must be below 70% of their starting size.
        scene.Run(hide * 0.8f);
        foreach (EggPiece piece in model.m_Pieces)
            Assert.True(piece.Transform.LocalScale.X < piece.m_InitialLocalScale.X * 0.7f, "the pieces shrink away");

        // This brings the total to 105% of the hide time, just past its end. The egg is then
        // inactive rather than destroyed, so that the pool can use it again.
        scene.Run(hide * 0.25f);
        Assert.False(egg.GameObject.ActiveSelf, "the broken egg is back in its pool");
    }
}

/*
 * Examines what the board answers about its cells and how it grows, using a freshly started board
 * whose first four cells are open. Tests place monsters directly on a cell or through the field,
 * run the scene for a while so that movement can end, and then read the field's queries. Static
 * field events are counted by subscribing after the start, which keeps the board's own setup out
 * of the counts.
 */
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Progression;

namespace Hatchmerge.Game.Tests.Playfield.Board;

public class BoardQueryTests
{
    [Fact]
    public void First_empty_cell_skips_an_empty_place_that_is_still_moving()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        scene[0].SpawnMonster(1, 0);
        scene.Run(1f);
        Assert.Same(scene[1], scene.Field.FirstEmptyCell);

        // Dropped on the empty cell 2: cell 0's new occupant is the empty monster, jumping over from cell 2.
        scene.Field.Process(scene[0].m_Monster!, scene[2].m_Monster!);
        // The cell already counts as empty while its occupant is still in the Merge state, so the
        // search for a free cell has to look at the state too and passes on to cell 1.
        Assert.True(scene[0].IsEmpty);
        Assert.Equal(Monster.eState.Merge, scene[0].m_Monster!.State);
        Assert.Same(scene[1], scene.Field.FirstEmptyCell);

        // Gives the jump time to end, after which cell 0 is offered again.
        scene.Run(1.5f);
        Assert.Same(scene[0], scene.Field.FirstEmptyCell);
    }

    [Fact]
    public void First_empty_cell_is_none_on_a_full_board_and_never_a_locked_cell()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        for (int i = 0; i < 4; i++) scene[i].SpawnMonster(2, 0);
        scene.Run(1f);

        Assert.Null(scene.Field.FirstEmptyCell);
        // The locked cell 4 holds the empty monster but does not report itself as empty, which
        // keeps it out of the search.
        Assert.True(scene[4].m_Monster!.IsEmpty);
        Assert.False(scene[4].IsEmpty);
    }

    [Fact]
    public void Spawn_on_a_full_board_does_nothing_and_raises_nothing()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        int spawned = 0;
        Field.OnSpawnMonster.Subscribe(() => spawned++);
        // Goes through the field, which picks the cells itself, raises the event and advances the
        // tasks; four calls use up the four open cells.
        for (int i = 0; i < 4; i++) scene.Field.SpawnMonster(3, 1);
        scene.Run(1f);
        Assert.Equal(4, spawned);
        Assert.Equal(4f, scene.TaskValue(eTaskType.GetKitty));

        scene.Field.SpawnMonster(3, 1);

        Assert.Equal(4, spawned);
        // The daily and achievement counts are separate tasks, and the refused fifth spawn must
        // leave this one at 4 too.
        Assert.Equal(4f, scene.TaskValue(eTaskType.GetKitty_Achievement));
    }

    [Fact]
    public void Totals_count_the_revealed_monsters()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        scene[0].SpawnMonster(1, 2);
        scene[3].SpawnMonster(5, 0);
        Monster a = scene[0].m_Monster!, b = scene[3].m_Monster!;

        // The expected sums come from the monsters themselves, so changed content values do not
        // break the test. The last check rules out a match of zero with zero.
        Assert.Equal(a.Income + b.Income, scene.Field.TotalIncome);
        Assert.Equal(a.Health + b.Health, scene.Field.TotalHealth);
        Assert.Equal(a.IndicatorDamage + b.IndicatorDamage, scene.Field.TotalDamage);
        Assert.True(scene.Field.TotalIncome > 0);
    }

    [Fact]
    public void Reveals_move_the_centre_only_when_the_board_reaches_a_new_row()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        int moves = 0, reveals = 0;
        Field.OnUpdateCamera.Subscribe(() => moves++);
        Field.OnRevealCell.Subscribe(() => reveals++);

        // Count 4 → 5: cell 4 is shown and cell 5, the first of row 3, is revealed locked.
        scene.Field.RevealOneCell();
        Assert.Equal(5, scene.Storage.RevealedCellAmount);
        Assert.Contains(scene[5], scene.Field.RevealedCells);
        Assert.True(scene[5].IsLocked);
        Assert.True(scene[5].m_Monster!.GameObject.ActiveSelf);
        Assert.Equal((1, 1), (moves, reveals));
        float centreZ = scene.Field.m_FieldCenter!.Position.Z;
        // Later rows lie at smaller Z, so the centre now sits below the Z of the first cell.
        Assert.True(centreZ < scene[0].Transform.Position.Z);

        scene.Field.RevealOneCell();
        // Going from 5 to 6 stays within the same row: a second reveal is raised, but no second
        // camera move.
        Assert.Equal((1, 2), (moves, reveals));
    }

    [Fact]
    public void Revealing_past_the_last_cell_does_nothing()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        int count = scene.Field.Cells.Count;
        int reveals = 0;
        Field.OnRevealCell.Subscribe(() => reveals++);
        while (scene.Storage.RevealedCellAmount < count - 1) scene.Field.RevealOneCell();
        // The loop stops one short of the full count. The next call opens the last cell, and since
        // no further cell is left to reveal locked, the count rises without an event.
        int before = reveals;

        scene.Field.RevealOneCell();
        Assert.Equal(count, scene.Storage.RevealedCellAmount);
        Assert.Equal(before, reveals);

        scene.Field.RevealOneCell();
        Assert.Equal(count, scene.Storage.RevealedCellAmount);
        Assert.Equal(before, reveals);
    }
}

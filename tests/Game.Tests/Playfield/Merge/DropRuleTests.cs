/*
 * Checks what the field does when one monster is dropped on another: twins merge, anything else
 * changes places. Field.Process is called directly, without pointer input, and its outcome is
 * compared in the stored values, in the monsters on the cells, and in the merge events and task
 * counters. The helpers Put, Row and Saved share one "type/level" text form, and the auto merge
 * and bin tests rely on them too.
 */
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Progression;

namespace Hatchmerge.Game.Tests.Playfield.Merge;

public class DropRuleTests
{
    public static TheoryData<string, string, string, string, bool> Drops => new()
    {
        // dragged, dropped on → afterwards on the dragged one's cell, on the target's cell; merged?
        { "1/0", "1/0", "0/0", "1/1", true },
        { "3/5", "3/5", "0/0", "3/6", true },
        // A different type, a different level, two twins at the top level: the two exchange places.
        { "1/0", "2/0", "2/0", "1/0", false },
        { "1/2", "1/3", "1/3", "1/2", false },
        { "4/7", "4/7", "4/7", "4/7", false },
        // An empty place: the dragged monster moves there.
        { "1/2", "0/0", "0/0", "1/2", false },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void Drop_merges_twins_and_swaps_everything_else(string i_From, string i_To, string i_FromAfter, string i_ToAfter, bool i_IsMerge)
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        // Cells 0 and 2 are stored under the places "(0,4)" and "(2,4)", so a change of index here
        // needs the matching key below.
        Cell fromCell = scene[0], toCell = scene[2];
        Put(fromCell, i_From);
        Put(toCell, i_To);
        scene.Run(1f);
        // Both references are taken before the drop, because a swap changes which object each cell
        // holds.
        Monster dragged = fromCell.m_Monster!, target = toCell.m_Monster!;
        // The level starts at -1, which no merge can report, so a missing event cannot pass for a
        // real level.
        int merges = 0, mergedLevel = -1;
        Field.OnMergeMonster.Subscribe(() => merges++);
        Field.OnMerge.Subscribe(level => mergedLevel = level);

        scene.Field.Process(dragged, target);

        // The store is right at once; the animation only catches up.
        Assert.Equal(i_FromAfter, Saved(scene, "(0,4)"));
        Assert.Equal(i_ToAfter, Saved(scene, "(2,4)"));
        scene.Run(2f);
        // Read again after two seconds, so a wrong value saved when the animation ends would show
        // up.
        Assert.Equal(i_FromAfter, Saved(scene, "(0,4)"));
        Assert.Equal(i_ToAfter, Saved(scene, "(2,4)"));
        Assert.Equal(i_FromAfter, Row(fromCell.m_Monster!));
        Assert.Equal(i_ToAfter, Row(toCell.m_Monster!));
        Assert.Equal(Monster.eState.Stand, fromCell.m_Monster!.State);
        Assert.Equal(Monster.eState.Stand, toCell.m_Monster!.State);
        Assert.Equal(i_IsMerge ? 1 : 0, merges);
        Assert.Equal(i_IsMerge ? 1f : 0f, scene.TaskValue(eTaskType.MergeKitty));
        Assert.Equal(i_IsMerge ? 1f : 0f, scene.TaskValue(eTaskType.MergeKitty_Achievement));
        if (i_IsMerge)
        {
            // The event carries the new level, not the old one: 3/5 on 3/5 must report 6.
            Assert.Equal(int.Parse(i_ToAfter.Split('/')[1], System.Globalization.CultureInfo.InvariantCulture), mergedLevel);
            // A merge does not trade objects: the dragged monster stays on its own cell and turns
            // into the empty 0/0 checked above.
            Assert.Same(dragged, fromCell.m_Monster);
        }
        else
        {
            // A swap exchanges the monster objects themselves and places each on its new cell.
            Assert.Same(target, fromCell.m_Monster);
            Assert.Same(dragged, toCell.m_Monster);
            Assert.Same(fromCell, target.Cell);
            Assert.True(System.Numerics.Vector3.Distance(toCell.CenterPosition, dragged.Transform.Position) < 0.01f);
            Assert.True(System.Numerics.Vector3.Distance(fromCell.CenterPosition, target.Transform.Position) < 0.01f);
        }
    }

    [Fact]
    public void Merge_rule_needs_the_same_type_and_level_below_the_top()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        Put(scene[0], "2/6");
        Put(scene[1], "2/6");
        Put(scene[2], "2/7");
        Put(scene[3], "2/7");

        // Two 2/6 can still rise to level 7, while two 2/7 are at the top; 2/6 and 2/7 share only
        // the type.
        Assert.True(Field.CanMerge(scene[0].m_Monster!, scene[1].m_Monster!));
        Assert.False(Field.CanMerge(scene[2].m_Monster!, scene[3].m_Monster!));
        Assert.False(Field.CanMerge(scene[1].m_Monster!, scene[2].m_Monster!));
        // Nothing was put on cells 4 and 5. Two empty places must not count as twins.
        Assert.False(Field.CanMerge(scene[4].m_Monster!, scene[5].m_Monster!));
    }

    /// <summary>
    /// Takes "type/level", so "1/3" spawns type 1 at level 3. It only spawns: the tests run frames
    /// afterwards to let the monster settle.
    /// </summary>
    internal static void Put(Cell i_Cell, string i_Row)
    {
        string[] parts = i_Row.Split('/');
        i_Cell.SpawnMonster(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Gives back the text form that Put takes, so a monster compares directly with the test data.
    /// </summary>
    internal static string Row(Monster i_Monster) => i_Monster.Type + "/" + i_Monster.Level;

    /// <summary>
    /// Builds the row from the two stored integers for a place such as "(0,4)", bypassing the cell
    /// and monster objects, so it shows what was written rather than what is on the board.
    /// </summary>
    internal static string Saved(SceneFixture i_Scene, string i_Place) =>
        i_Scene.StoredInt("Monster_Type: " + i_Place) + "/" + i_Scene.StoredInt("Monster_Level: " + i_Place);
}

using System.Numerics;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Merge;
using Hatchmerge.Game.Progression;

namespace Hatchmerge.Game.Tests.Playfield.Merge;

public class BinTests
{
    [Theory]
    // Released over another monster inside the bin area: the swap happens first, then the dragged monster
    // (now on the other cell) is thrown away.
    [InlineData(true, true, "2/0", "0/0", 1)]
    // Released over nothing inside the bin area: it slides home, then is thrown away.
    [InlineData(false, true, "0/0", "2/0", 1)]
    // Released over another monster outside the bin area: only the swap.
    [InlineData(true, false, "2/0", "1/3", 0)]
    public void Bin_acts_after_the_drop_rule(bool i_IsOverMonster, bool i_IsBinOver, string i_StartCellAfter, string i_OtherCellAfter, int i_Removed)
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        Cell start = scene[0], other = scene[3];
        DropRuleTests.Put(start, "1/3");
        DropRuleTests.Put(other, "2/0");
        scene.Run(1f);
        Vector2 from = scene.ScreenOf(start.m_Monster!);
        // Over nothing: the meadow beside the board, well away from every cell.
        Vector2 to = i_IsOverMonster ? scene.ScreenOf(other.m_Monster!) : new Vector2(1040f, 1300f);
        BinButton bin = scene.World.FindObjectOfType<BinButton>()!;
        Vector2 fraction = new(to.X / 1080f, 1f - to.Y / 1920f);
        Vector2 half = new(0.04f, 0.03f);
        if (i_IsBinOver) bin.m_BinArea!.SetAnchors(fraction - half, fraction + half);
        int removed = 0;
        Field.OnRemoveMonster.Subscribe(() => removed++);

        scene.Host.Drag(from, to, 0.4f);
        scene.Run(2f);

        Assert.Equal(i_StartCellAfter, DropRuleTests.Saved(scene, "(0,4)"));
        Assert.Equal(i_OtherCellAfter, DropRuleTests.Saved(scene, "(3,4)"));
        Assert.Equal(i_Removed, removed);
        Assert.Equal(i_Removed, scene.TaskValue(eTaskType.RemoveKitty));
        Assert.Equal(i_Removed, scene.TaskValue(eTaskType.RemoveKitty_Achievement));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.2f, 0.5f, false)]
    // Strictly inside: the area's own edges do not count.
    [InlineData(0.4f, 0.5f, false)]
    [InlineData(0.5f, 0.7f, false)]
    // The area's y runs up from the bottom of the screen, pixels run down from the top.
    [InlineData(0.5f, 0.35f, false)]
    public void Bin_area_is_strictly_inside_its_anchors(float i_X, float i_YFromBottom, bool i_IsInside)
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        BinButton bin = scene.World.FindObjectOfType<BinButton>()!;
        bin.m_BinArea!.SetAnchors(new Vector2(0.4f, 0.4f), new Vector2(0.6f, 0.7f));

        Assert.Equal(i_IsInside, bin.IsInsideArea(new Vector2(i_X * 1080f, (1f - i_YFromBottom) * 1920f)));
    }

    [Fact]
    public void Bin_wakes_while_a_monster_is_dragged()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        DropRuleTests.Put(scene[0], "1/0");
        scene.Run(1f);
        BinButton bin = scene.World.FindObjectOfType<BinButton>()!;
        Vector2 from = scene.ScreenOf(scene[0].m_Monster!);

        scene.Host.PointerDown(0, from.X, from.Y);
        scene.Run(0.5f);
        Assert.Same(scene[0].m_Monster, bin.m_Kitty);
        Assert.Equal(BinButton.k_ActiveAlpha, bin.m_CanvasGroup!.Alpha, 3);
        Assert.Equal(BinButton.k_ActiveScale, bin.m_ScaleRoot!.LocalScale.X, 3);

        scene.Host.PointerUp(0, from.X, from.Y);
        scene.Run(0.5f);
        Assert.Null(bin.m_Kitty);
        Assert.Equal(BinButton.k_IdleAlpha, bin.m_CanvasGroup.Alpha, 3);
        Assert.Equal(BinButton.k_IdleScale, bin.m_ScaleRoot.LocalScale.X, 3);
    }
}

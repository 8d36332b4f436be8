/*
 * Checks what a board cell shows for its state: the level label or top-level badge after a spawn,
 * and the material of its base during a drag. Each test starts its own board, calls SpawnMonster
 * or SetFocus on the cells directly, then reads the cell's parts back, along with the stored
 * integers for a spawn.
 */
using Hatchmerge.Game.Playfield.Board;

namespace Hatchmerge.Game.Tests.Playfield.Board;

public class CellLookTests
{
    [Theory]
    [InlineData(1, 0, true, "1", false)]
    [InlineData(4, 6, true, "7", false)]
    [InlineData(4, 7, false, null, true)]
    [InlineData(0, 0, false, null, false)]
    public void Level_label_counts_from_one_and_the_top_level_wears_the_badge(int i_Type, int i_Level, bool i_IsLabelShown, string? i_Text, bool i_IsBadgeShown)
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        Cell cell = scene[0];

        // Levels are stored from zero but shown plus one, so level 6 reads "7"; level 7 swaps the
        // label for the badge, and type 0 shows neither.
        cell.SpawnMonster(i_Type, i_Level);

        Assert.Equal(i_IsLabelShown, cell.m_MonsterLevelRoot!.ActiveSelf);
        if (i_Text is not null) Assert.Equal(i_Text, cell.m_MonsterLevel!.Text);
        Assert.Equal(i_IsBadgeShown, cell.m_MaxLevelRoot!.ActiveSelf);
        Assert.Equal(i_Type, scene.StoredInt("Monster_Type: (0,4)"));
        Assert.Equal(i_Level, scene.StoredInt("Monster_Level: (0,4)"));
    }

    [Fact]
    public void Drag_colours_last_only_while_the_finger_is_down()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        Cell from = scene[0], over = scene[1];
        Hatchmerge.Engine.UI.Layout.RectTransform input = (Hatchmerge.Engine.UI.Layout.RectTransform)scene.World.Find("Input")!.Transform;
        System.Numerics.Vector2 free = input.GetScreenRect().Center;

        scene.Host.PointerDown(0, free.X, free.Y);
        scene.Host.RunFrame();
        // Focus is set by hand, so the pointer only has to be held down; where it rests does not
        // choose the cells.
        from.SetFocus(eFocusState.From);
        over.SetFocus(eFocusState.Focused);
        scene.Host.RunFrame();
        Assert.Same(from.m_FromMaterial, from.m_Base!.Material);
        Assert.Same(over.m_ToMaterial, over.m_Base!.Material);

        // Not reported again this frame: the target highlight goes, the start cell keeps its colour.
        scene.Host.RunFrame();
        Assert.Same(over.m_ActiveMaterial, over.m_Base.Material);
        Assert.Same(from.m_FromMaterial, from.m_Base.Material);

        scene.Host.PointerUp(0, free.X, free.Y);
        scene.Host.RunFrame();
        scene.Host.RunFrame();
        Assert.Same(from.m_ActiveMaterial, from.m_Base.Material);
        // Cell 4 is still locked, so the end of the drag must leave it with the inactive material.
        Assert.Same(scene[4].m_InactiveMaterial, scene[4].m_Base!.Material);
    }
}

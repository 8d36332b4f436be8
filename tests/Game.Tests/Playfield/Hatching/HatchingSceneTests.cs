/*
 * Checks how the hatch button is put together in a running scene: its place in the HUD, its links
 * to the egg and monster points in the world, its handling of touches and the physics layers that
 * dragging relies on. Each test starts a board and inspects the built objects, so a wrong name,
 * parent or layer shows here first. The button is a screen element while its egg stands in the
 * world, which is why positions are compared after projection to the screen.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Hatching;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Hud;
using TovrelSDKSlim.Input;

namespace Hatchmerge.Game.Tests.Playfield.Hatching;

public class HatchingSceneTests
{
    [Fact]
    public void The_hatch_button_sits_in_the_huds_merge_root_with_its_bar_countdown_and_scene_points_wired()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        TapEggButton button = scene.HatchButton;

        Assert.Equal(HatchingBuilder.k_ButtonName, button.Name);
        Assert.Equal(HUDManager.k_MergeRootName, button.Transform.Parent!.Name);
        Assert.Equal(FillMethod.Horizontal, button.m_FillImage!.FillMethod);
        // The countdown is a direct child of the holder, so switching the holder off hides the
        // text with it.
        Assert.Same(button.m_TimerHolder, button.m_Timer!.Transform.Parent!.GameObject);
        Assert.Equal(HatchingBuilder.k_EggParentName, button.m_EggParent!.Name);
        Assert.Equal(HatchingBuilder.k_MonsterParentName, button.m_MonsterParent!.Name);
        Assert.Same(button.m_EggParent, button.m_Egg!.Transform.Parent);
        Assert.NotNull(button.m_Egg.m_ScaleRoot);
        Assert.Equal(Egg.k_ScaleRootName, button.m_Egg.m_ScaleRoot!.Name);
    }

    [Fact]
    public void The_egg_stands_on_the_ground_right_under_the_button()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        TapEggButton button = scene.HatchButton;
        GameObject point = button.GameObject.FindChild(HatchingBuilder.k_EggPointName)!;
        // The wanted spot is the centre of a marker rectangle on the button; the egg's world
        // position is projected and must land within one pixel of it.
        Vector2 expected = ((RectTransform)point.Transform).GetScreenRect().Center;

        Vector3 egg = button.m_Egg!.Transform.Position;
        Assert.Equal(0f, egg.Y, 3);
        Vector2 seen = scene.ScreenOf(egg);
        Assert.True(Vector2.Distance(expected, seen) < 1f, $"the egg is seen at {seen}, the button's point is at {expected}");
        // Screen y grows downwards, so the larger value lies lower.
        Assert.True(scene.HatchButtonPoint.Y > scene.ScreenOfTile(0).Y, "the button is below the board");
    }

    [Fact]
    public void A_press_on_the_button_is_a_tap_kept_from_the_board_but_heard_by_the_input_manager_like_any_touch()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        int ups = 0;
        InputManager.OnInputUp.Subscribe(() => ups++);

        scene.Press(scene.HatchButtonPoint);
        // The finger is still down here, so the tap counts on the press, not on the release. One
        // tap adds about a tenth of the bar; the limit sits just below that.
        Assert.True(scene.HatchButton.m_Progression > 0.09f, "the press was a tap on the button");
        Assert.True(InputManager.Instance.IsInputDown);
        scene.Release(scene.HatchButtonPoint);
        Assert.False(InputManager.Instance.IsInputDown);
        // The release must be reported exactly once, even though the button took the press.
        Assert.Equal(1, ups);
        Assert.True(TapToSpeedController.m_TargetIncrease > 0f, "tapping the button speeds income up");
    }

    [Fact]
    public void The_monster_template_and_the_drag_surface_are_on_the_layers_the_look_and_feel_masks_name()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        CustomizationParameters.KittyData kitty = GameConfig.Instance.Customization.Kitty;
        GameObject monster = MonsterTemplate.Create(scene.World);
        GameObject surface = scene.World.Find(MonstersBuilder.k_DragSurfaceName)!;

        Assert.Same(monster.GetComponent<BoxCollider>(), monster.GetComponent<Monster>()!.m_DragCollider);
        // Two masks split the work: the merge mask finds monsters under a drop, and the drag mask
        // finds the surface a dragged monster follows. If a layer were in both, a dragged monster
        // would climb over others or be dropped on the surface.
        Assert.True(LayerMask.Contains(kitty.MergeLayerMask, monster.Layer), "drops find the monsters");
        Assert.False(LayerMask.Contains(kitty.DragLayerMask, monster.Layer), "a dragged monster does not climb onto the others");
        Assert.True(LayerMask.Contains(kitty.DragLayerMask, surface.Layer), "a dragged monster follows the surface");
        Assert.False(LayerMask.Contains(kitty.MergeLayerMask, surface.Layer), "the surface is no drop target");
        // Each call builds a new template object instead of handing out a shared one.
        Assert.NotSame(monster, MonsterTemplate.Create(scene.World));
    }
}

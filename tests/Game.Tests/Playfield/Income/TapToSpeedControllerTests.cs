/*
 * Checks how taps raise a speed level, how that level drains and eases over frames, and how it
 * turns into income, attack and movement multipliers. A tap adds to a target, the current level
 * follows the target frame by frame, and the multipliers are read from the current level. Both
 * values are static, so tests read them from the controller type, while the touch effect is
 * checked through the pool. Tuning is passed to the scene helper, which sets it before the world
 * starts.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Parameters;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Tests.Playfield.Income;

public class TapToSpeedControllerTests
{
    private static readonly Vector2 s_Touch = new(300f, 1400f);

    /// <summary>
    /// With the defaults, one tap fills the target to 1, the level closes the whole distance to it
    /// in a single frame, and half a unit drains each second. Tests change only the number they are
    /// about.
    /// </summary>
    private static SceneFixture Scene(bool isActive = true, float lerp = 1f, float increment = 1f, float decrease = 0.5f)
    {
        var scene = new SceneFixture(SceneOptions.Income with { Configure = c =>
        {
            TapToSpeedParameters p = c.GamePlay.TapToSpeed;
            p.IsActive = isActive;
            p.InceraseLerp = lerp;
            p.IncreaseIncrement = increment;
            p.DecreaseSpeed = decrease;
            p.MinMaxIncomeMultiplier = new Vector2(1f, 0.4f);
            p.MinMaxAttackPeriod = new Vector2(1f, 0.6f);
            p.MinMaxAttackAnimatorSpeed = new Vector2(1f, 1.6f);
            p.MinMaxMoveSpeed = new Vector2(1f, 1.5f);
        } });
        Canvas canvas = UiObject.CreateCanvas("HUD", 0, scene.World);
        RectTransform layer = UiObject.CreateRect("Speed Effects", canvas.Transform);
        layer.StretchToParent();
        // The effects layer and the pool definition are put in place before Start, so the scene
        // already has a parent and a template for the effect when the first touch arrives.
        scene.TapToSpeed.m_SpeedParent = layer;
        scene.Pools.PoolItemsDefinition[ePoolType.SpeedVFX] = new PoolConfig { Template = w => UiObject.Create("Speed", null, w), InitialQuantity = 1 };
        return scene.Start();
    }

    /// <summary>
    /// The expected level is 1 − 0.5 × seconds and stops at zero: 1.5 seconds leaves 0.25, and 3
    /// seconds gives 0, not −0.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.75f)]
    [InlineData(1.0f, 0.5f)]
    [InlineData(1.5f, 0.25f)]
    [InlineData(2.0f, 0f)]
    [InlineData(3.0f, 0f)]
    public void One_full_tap_drains_away_in_two_seconds_and_the_level_follows(float seconds, float level)
    {
        using SceneFixture scene = Scene();
        scene.TouchUp(s_Touch);
        Assert.Equal(1f, TapToSpeedController.m_TargetIncrease);

        scene.Host.RunSeconds(seconds);

        // The level trails the target by one frame's drain (0.5 × 1/60).
        Assert.Equal(level, TapToSpeedController.m_TargetIncrease, 0.02f);
        Assert.Equal(level, TapToSpeedController.m_CurrentIncrease, 0.02f);
    }

    [Fact]
    public void The_level_eases_towards_the_target_by_the_lerp_share_each_frame()
    {
        using SceneFixture scene = Scene(lerp: 0.25f, decrease: 0f, increment: 0.8f);
        // With no drain the target stays at 0.8, so only the easing moves the level. Starting from
        // 0, one frame would bring it to 0.8 × 0.25 = 0.2.
        scene.TouchUp(s_Touch);
        float before = TapToSpeedController.m_CurrentIncrease;
        scene.Host.RunFrame();
        Assert.Equal(before + (0.8f - before) * 0.25f, TapToSpeedController.m_CurrentIncrease, 5);
    }

    [Fact]
    public void Taps_add_to_the_target_without_a_cap_and_the_drain_brings_it_back_within_one()
    {
        using SceneFixture scene = Scene(increment: 0.7f, decrease: 0f);
        scene.TouchUp(s_Touch);
        scene.TouchUp(s_Touch);
        // Read before another frame runs, the target is the plain sum 0.7 + 0.7. The limit of 1 is
        // applied by the frame update, not by the tap, and works even with a drain of zero.
        Assert.Equal(1.4f, TapToSpeedController.m_TargetIncrease, 5);
        scene.Host.RunFrame();
        Assert.Equal(1f, TapToSpeedController.m_TargetIncrease);
    }

    /// <summary>
    /// Each multiplier is first + (second − first) × level. At level 0.5 the income pair (1, 0.4)
    /// gives 1 − 0.6 × 0.5 = 0.7, and the move pair (1, 1.5) gives 1.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f, 1f, 1f)]
    [InlineData(0.5f, 0.7f, 0.8f, 1.3f, 1.25f)]
    [InlineData(1f, 0.4f, 0.6f, 1.6f, 1.5f)]
    [InlineData(2f, 0.4f, 0.6f, 1.6f, 1.5f)]   // a level past 1 blends no further
    public void The_multipliers_blend_their_pairs_by_the_level(float level, float income, float attackPeriod, float animatorSpeed, float moveSpeed)
    {
        using SceneFixture scene = Scene();
        // The level is written directly and no frame runs afterwards, so neither easing nor drain
        // can change it before the multipliers are read.
        TapToSpeedController.m_CurrentIncrease = level;
        Assert.Equal(income, TapToSpeedController.SpeedIncomeMultiplier, 5);
        Assert.Equal(attackPeriod, TapToSpeedController.AttackPeriodMultiplier, 5);
        Assert.Equal(animatorSpeed, TapToSpeedController.AttackAnimatorSpeed, 5);
        Assert.Equal(moveSpeed, TapToSpeedController.MoveSpeedMultiplier, 5);
    }

    [Fact]
    public void Switched_off_the_level_stays_at_zero_but_taps_still_show_their_effect()
    {
        using SceneFixture scene = Scene(isActive: false);
        scene.TouchUp(s_Touch);
        scene.Host.RunSeconds(0.5f);
        Assert.Equal(0f, TapToSpeedController.m_CurrentIncrease);
        Assert.Equal(1f, TapToSpeedController.SpeedIncomeMultiplier);
        Assert.Single(scene.Pools.ActiveObjects[ePoolType.SpeedVFX]);
    }

    [Theory]
    [InlineData(true, 0f, 0)]
    [InlineData(false, 1f, 1)]
    public void A_touch_up_that_ends_a_drag_speeds_nothing_up(bool dragging, float target, int effects)
    {
        using SceneFixture scene = Scene(decrease: 0f);
        // Sets the static drag flag by hand in place of a real drag. The drain is off so that an
        // accepted tap leaves the target at exactly 1.
        Monster.IsDrag = dragging;
        scene.TouchUp(s_Touch);
        Assert.Equal(target, TapToSpeedController.m_TargetIncrease);
        // The pool may hold no entry for the effect type when nothing was spawned, so a missing
        // key counts as zero effects.
        Assert.Equal(effects, scene.Pools.ActiveObjects.TryGetValue(ePoolType.SpeedVFX, out List<GameObject>? active) ? active.Count : 0);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    public void The_effect_appears_under_the_finger_on_the_effects_layer(int width, int height)
    {
        using SceneFixture scene = Scene();
        scene.World.Screen.Resize(width, height);
        // The touch point is a share of the screen, (324, 1344) at 1080 × 1920 and half of that at
        // 540 × 960, so a position that ignores the canvas scale would miss at one of the sizes.
        Vector2 touch = new(width * 0.3f, height * 0.7f);
        scene.TouchUp(touch);

        GameObject effect = Assert.Single(scene.Pools.ActiveObjects[ePoolType.SpeedVFX]);
        var rect = (RectTransform)effect.Transform;
        Assert.Same(scene.TapToSpeed.m_SpeedParent, rect.Parent);
        // Scale and depth are checked as well as the parent, because moving an object under a
        // canvas layer can leave it with a changed scale or depth.
        Assert.Equal(Vector3.One, rect.LocalScale);
        Assert.Equal(0f, rect.LocalPosition.Z);
        Vector2 centre = rect.GetScreenRect().Center;
        Assert.Equal(touch.X, centre.X, 1f);
        Assert.Equal(touch.Y, centre.Y, 1f);
    }
}

/*
 * Runs a monster's animator frame by frame and checks the poses and events that come out of it.
 * Attacks are started with AttackAnim and observed through OnAttack; walking and dying are flags
 * set on MonsterVisuals and observed on the body, feet and eye transforms. Poses change only as
 * the host runs frames, so each test advances the scene before it measures. Sway and MinY advance
 * it as well, which makes their order part of the timing.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Playfield.Visuals;
using Hatchmerge.Game.Playfield.Visuals.Animation;

namespace Hatchmerge.Game.Tests.Playfield.Visuals;

public class MonsterAnimatorTests
{
    private const float k_Frame = 1f / 60f;

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void The_attack_trigger_raises_on_attack_once_at_the_hit_moment(float i_Speed)
    {
        using var scene = new VisualsScene();
        MonsterVisuals visuals = scene.Monster(7, 3);
        MonsterAnimator animator = visuals.m_Animator!;
        animator.Speed = i_Speed;
        var hits = new List<float>();
        float clock = 0f;
        visuals.OnAttack += () => hits.Add(clock);

        visuals.AttackAnim();
        for (int i = 0; i < 240; i++)
        {
            // The clock moves before the frame runs, so a hit raised within the frame is stamped
            // with that frame's end time.
            clock += k_Frame;
            scene.Host.RunFrame(k_Frame);
        }

        // The hit constant is a fraction of the clip, so its product with the duration is in
        // seconds at speed 1; speed 2 halves the wait and speed 0.5 doubles it.
        float expected = MonsterClips.k_AttackHit * MonsterClips.k_AttackDuration / i_Speed;
        // Single fails on no hit as well as on a second one, across the four seconds that the 240
        // frames cover.
        float hit = Assert.Single(hits);
        // The clip starts on the frame after the trigger.
        Assert.InRange(hit, expected, expected + 2.5f * k_Frame);
        Assert.False(animator.IsAttacking);
    }

    [Fact]
    public void Triggers_during_an_attack_queue_one_more_swing_and_dying_cancels_the_blow()
    {
        using var scene = new VisualsScene();
        MonsterVisuals visuals = scene.Monster(2, 1);
        int hits = 0;
        visuals.OnAttack += () => hits++;

        visuals.AttackAnim();
        scene.Host.RunFrames(5);
        // Two triggers arrive while the first swing is under way, but they merge into one queued
        // swing: the total is 2 hits, not 3.
        visuals.AttackAnim();
        visuals.AttackAnim();
        scene.Host.RunSeconds(3f);
        Assert.Equal(2, hits);

        visuals.AttackAnim();
        scene.Host.RunFrames(4);
        // Death comes four frames into the third swing, before its hit moment, and the trigger
        // after it must not start another, so the count stays at 2.
        visuals.SetDie(true);
        visuals.AttackAnim();
        scene.Host.RunSeconds(2f);
        Assert.Equal(2, hits);
        Assert.False(visuals.m_Animator!.IsAttacking);
    }

    [Fact]
    public void The_walk_flag_waddles_the_body_and_lifts_the_feet_in_turn()
    {
        using var scene = new VisualsScene();
        MonsterVisuals visuals = scene.Monster(1, 2);
        Transform body = visuals.Transform.Find(MonsterModelFactory.k_BodyRootName)!;
        Transform left = body.Find("Foot L")!, right = body.Find("Foot R")!;

        (float idleRoll, float idleLift) = Sway(scene, body, left, right);
        visuals.SetWalk(true);
        // Half a second lets the pose settle into the walk before measuring; the same wait follows
        // the flag's clearing, so leftover sway is not counted.
        scene.Host.RunSeconds(0.5f);
        (float walkRoll, float walkLift) = Sway(scene, body, left, right);
        visuals.SetWalk(false);
        scene.Host.RunSeconds(0.5f);
        (float afterRoll, _) = Sway(scene, body, left, right);

        Assert.True(idleRoll < 1f, $"idle sways {idleRoll}°");
        Assert.True(walkRoll > 6f, $"walking sways only {walkRoll}°");
        Assert.True(walkLift > 0.03f && idleLift < 0.001f, $"feet lift {walkLift} walking, {idleLift} idle");
        Assert.True(afterRoll < 1f, $"still sways {afterRoll}° after the walk ended");
    }

    [Fact]
    public void The_die_flag_topples_the_body_onto_its_side_with_eyes_shut_and_clearing_it_stands_up()
    {
        using var scene = new VisualsScene();
        MonsterVisuals visuals = scene.Monster(11, 4);
        Transform body = visuals.Transform.Find(MonsterModelFactory.k_BodyRootName)!;
        Transform eye = body.Find("Eye L")!;
        float openEye = eye.LocalScale.Y;
        // The eye height and skin centre are taken before the fall, because the later checks are
        // ratios to the standing pose.
        Vector3 skinBefore = visuals.SkinCenter;

        visuals.SetDie(true);
        scene.Host.RunSeconds(1f);
        float lyingAngle = AngleFromUp(body);
        Vector3 skinLying = visuals.SkinCenter;
        float shutEye = eye.LocalScale.Y;

        visuals.SetDie(false);
        scene.Host.RunSeconds(1f);

        Assert.InRange(lyingAngle, 80f, 100f);
        Assert.True(shutEye < openEye * 0.2f, $"eye at {shutEye} of {openEye}");
        // Lying down keeps the body on the ground rather than sinking half of it below.
        Assert.True(skinLying.Y > skinBefore.Y * 0.7f, $"body centre fell from {skinBefore.Y} to {skinLying.Y}");
        Assert.True(AngleFromUp(body) < 10f, $"still leaning {AngleFromUp(body)}° after standing up");
    }

    [Fact]
    public void A_resting_monster_keeps_breathing()
    {
        using var scene = new VisualsScene();
        MonsterVisuals visuals = scene.Monster(3, 5);
        Transform body = visuals.Transform.Find(MonsterModelFactory.k_BodyRootName)!;
        // Starting from the opposite extremes makes the first frame set both bounds, so the
        // difference is the true range seen over 120 frames.
        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < 120; i++)
        {
            scene.Host.RunFrame(k_Frame);
            low = MathF.Min(low, body.LocalScale.Y);
            high = MathF.Max(high, body.LocalScale.Y);
        }
        Assert.True(high - low > 0.04f, $"the body only swelled from {low} to {high} in two seconds");
    }

    [Fact]
    public void Speed_zero_freezes_the_pose()
    {
        using var scene = new VisualsScene();
        MonsterVisuals visuals = scene.Monster(4, 2);
        visuals.SetWalk(true);
        scene.Host.RunSeconds(0.3f);
        visuals.m_Animator!.Speed = 0f;
        // One frame runs at speed zero before the pose is recorded; from then on it must stay
        // exactly equal, with no tolerance.
        scene.Host.RunFrame();
        Transform body = visuals.Transform.Find(MonsterModelFactory.k_BodyRootName)!;
        (Vector3 position, Quaternion rotation) = (body.LocalPosition, body.LocalRotation);

        scene.Host.RunSeconds(0.5f);

        Assert.Equal(position, body.LocalPosition);
        Assert.Equal(rotation, body.LocalRotation);
    }

    /// <summary>The largest roll of the body and the largest foot lift over one second.</summary>
    private static (float Roll, float Lift) Sway(VisualsScene scene, Transform body, Transform left, Transform right)
    {
        // MinY runs 60 frames of its own before the 60 measured below, so one call moves the scene
        // on by two seconds. The left foot's lowest point serves as the ground for both feet,
        // which relies on them resting at the same local height.
        float restLeft = MinY(scene, left), roll = 0f, lift = 0f;
        for (int i = 0; i < 60; i++)
        {
            scene.Host.RunFrame(k_Frame);
            roll = MathF.Max(roll, AngleFromUp(body));
            lift = MathF.Max(lift, MathF.Max(left.LocalPosition.Y, right.LocalPosition.Y) - restLeft);
        }
        return (roll, lift);
    }

    private static float MinY(VisualsScene scene, Transform foot)
    {
        float y = foot.LocalPosition.Y;
        for (int i = 0; i < 60; i++)
        {
            scene.Host.RunFrame(k_Frame);
            y = MathF.Min(y, foot.LocalPosition.Y);
        }
        return y;
    }

    private static float AngleFromUp(Transform t)
    {
        Vector3 up = Vector3.Transform(Vector3.UnitY, t.LocalRotation);
        // The angle is unsigned, from 0° to 180°, so leans to either side count alike and Sway can
        // simply keep the maximum. A roll of 6° gives Y of about 0.9945, which Acos turns back
        // into 6; the clamp keeps rounding from producing NaN.
        return MathF.Acos(Math.Clamp(up.Y, -1f, 1f)) * 180f / MathF.PI;
    }
}

/*
 * Runs the animator components in a small test scene and compares the animated property after a
 * set stretch of simulated time. The order is the same nearly throughout: add and configure the
 * components, call scene.Start, call StartAnimation, advance with scene.Run, then read the value.
 * Configuration comes before scene.Start because some animators already write their first value
 * there. Many expected values are halfway points, so they depend on the durations and end values
 * that the scene's helpers set.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using TovrelSDKSlim;
using TovrelSDKSlim.Animators;

namespace Hatchmerge.Game.Tests.Core;

public class AnimatorMemberTests
{
    /// <summary>
    /// With true the second start jumps back to the recorded value; with false, as for Scaler, it
    /// carries on from where the property was left.
    /// </summary>
    [Theory]
    // member, starts from its recorded start value (rather than from wherever the property is)
    [InlineData(nameof(Scaler), false)]
    [InlineData("LocalMover", true)]
    [InlineData("WorldMover", true)]
    [InlineData(nameof(AnchorMover), true)]
    [InlineData(nameof(SpriteColorChanger), true)]
    public void Start_begins_from_the_recorded_start_only_for_members_that_reset_first(string kind, bool fromRecordedStart)
    {
        using var scene = new AnimatorTestScene();
        (AnimatorBase animator, Func<Vector4> read) = scene.AddMember(kind);
        scene.Start();
        // Read after scene.Start, since a colour animator may already have changed the property by
        // then.
        Vector4 recorded = read();
        animator.StartAnimation();
        scene.Run(0.5f);
        animator.StopAnimation();
        // The place where the stopped animation left the property, which is what the second start
        // is compared with.
        Vector4 end = read();

        animator.StartAnimation();
        // One millisecond lets the new tween write a value without carrying it far, so the nearer
        // of the two reference points shows where it began.
        scene.Run(0.001f);

        Vector4 now = read();
        float toRecorded = Vector4.Distance(now, recorded);
        float toEnd = Vector4.Distance(now, end);
        // Covers both kinds of row: true demands that the value is nearer the recorded start,
        // false that it is not.
        Assert.Equal(fromRecordedStart, toRecorded < toEnd);
        Assert.True(animator.m_IsPlaying);
    }

    [Fact]
    public void Scaler_with_initial_scale_start_begins_from_that_scale()
    {
        using var scene = new AnimatorTestScene();
        // Halfway from the initial 0.5 to an end scale of 3 is (0.5 + 3) / 2 = 1.75. Starting from
        // the object's own scale of 1 would give 2 instead.
        Scaler scaler = scene.AddScaler(s => { s.SetInitialScaleStart = true; s.InitialScale = new Vector3(0.5f); });
        scene.Start();

        scaler.StartAnimation();
        scene.Run(0.5f);

        Assert.Equal(new Vector3(1.75f), scaler.Transform.LocalScale);
        // Reset goes back to the scale the object had, 1, and not to InitialScale.
        scaler.ResetValues();
        Assert.Equal(Vector3.One, scaler.Transform.LocalScale);
    }

    [Fact]
    public void Scaler_relative_adds_the_end_to_the_start()
    {
        using var scene = new AnimatorTestScene();
        // The same end of 3 is added to the starting scale of 1, which gives 4.
        Scaler scaler = scene.AddScaler(s => s.IsRelative = true);
        scene.Start();

        scaler.StartAnimation();
        scene.Run(1f);

        Assert.Equal(new Vector3(4f), scaler.Transform.LocalScale);
    }

    [Fact]
    public void Rotator_turns_through_the_whole_angle()
    {
        using var scene = new AnimatorTestScene();
        // 360 degrees in two seconds leaves 180 after one, which turns a forward direction of +Z
        // into -Z.
        Rotator rotator = scene.Add<Rotator>(r => { r.FinalLocalRotation = new Vector3(0f, 360f, 0f); r.Duration = 2f; });
        scene.Start();

        rotator.StartAnimation();
        scene.Run(1f);

        // Half of a full turn faces backwards; the shortest way to 360° would not have moved at all.
        AssertClose(-Vector3.UnitZ, rotator.Transform.Forward);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rotator_adds_the_angles_around_the_objects_own_axes(bool isLocal)
    {
        using var scene = new AnimatorTestScene();
        var parent = new GameObject("parent", scene.World);
        // The parent's quarter turn and the object's own tilt make the world, parent and object
        // axes all differ. Without them a turn around the wrong axis could still give the right
        // result.
        parent.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var go = new GameObject("turned", scene.World);
        go.Transform.SetParent(parent.Transform, worldPositionStays: false);
        Quaternion tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        go.Transform.LocalRotation = tilt;
        Rotator rotator = scene.Add<Rotator>(r => { r.IsLocal = isLocal; r.FinalLocalRotation = new Vector3(0f, 0f, 90f); }, go);
        scene.Start();
        Quaternion startWorld = go.Transform.Rotation;

        rotator.StartAnimation();
        scene.Run(1f);

        // In System.Numerics the right-hand factor of a quaternion product is applied first, so
        // the 90 degrees go around the object's own Z axis. Both values of IsLocal must give this
        // same world rotation.
        Quaternion expected = startWorld * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        // A quaternion and its negative are the same rotation, hence the absolute value. A dot
        // product above 0.9999 allows a difference of about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, go.Transform.Rotation)) > 0.9999f);
        rotator.ResetValues();
        Assert.True(MathF.Abs(Quaternion.Dot(tilt, go.Transform.LocalRotation)) > 0.9999f);
    }

    [Fact]
    public void Anchor_mover_on_an_object_without_a_layout_rectangle_starts_no_tween()
    {
        using var scene = new AnimatorTestScene();
        AnchorMover mover = scene.Add<AnchorMover>(m => m.FinalPosition = Vector3.One);
        scene.Start();

        mover.StartAnimation();

        // Starting must neither throw nor leave a tween behind, and the mover must not count as
        // initialised.
        Assert.False(mover.Tween.IsActive);
        Assert.False(mover.m_WasInit);
    }

    [Fact]
    public void Text_blinker_sets_its_rest_colour_at_creation_and_ignores_relative()
    {
        using var scene = new AnimatorTestScene();
        Text label = UiObject.Create("label", null, scene.World).AddComponent<Text>();
        label.Color = Color.White;
        // If relative were obeyed, blue would be added to red and the label would end magenta;
        // ending at plain blue shows that it is ignored.
        TextBlinker blinker = scene.Add<TextBlinker>(b => { b.Text = label; b.Initial = AnimatorTestScene.Red; b.Final = AnimatorTestScene.Blue; b.IsRelative = true; });
        scene.Start();
        // The label was white, so the red was written before any call to StartAnimation.
        Assert.Equal(AnimatorTestScene.Red, label.Color);

        blinker.StartAnimation();
        scene.Run(1f);

        Assert.Equal(AnimatorTestScene.Blue, label.Color);
    }

    [Fact]
    public void Text_blinker_falls_back_to_the_rich_label()
    {
        using var scene = new AnimatorTestScene();
        Text rich = UiObject.Create("rich", null, scene.World).AddComponent<Text>();
        // Text is left unset, so only TextTMP can supply the label. Half of the way from red to
        // blue is (0.5, 0, 0.5) with alpha still 1.
        TextBlinker blinker = scene.Add<TextBlinker>(b => { b.TextTMP = rich; b.Initial = AnimatorTestScene.Red; b.Final = AnimatorTestScene.Blue; });
        scene.Start();

        blinker.StartAnimation();
        scene.Run(0.5f);

        AnimatorTestScene.AssertClose(new Vector4(0.5f, 0f, 0.5f, 1f), AnimatorTestScene.ToVector(rich.Color));
    }

    [Fact]
    public void Members_with_nothing_to_animate_start_no_tween()
    {
        using var scene = new AnimatorTestScene();
        TextBlinker blinker = scene.Add<TextBlinker>();
        SpriteColorChanger changer = scene.Add<SpriteColorChanger>();
        scene.Start();

        blinker.StartAnimation();
        changer.StartAnimation();
        // The reset is raised as well, because it too has to cope with a missing target.
        GameManagerBase.OnGameReset.Raise();

        Assert.False(blinker.Tween.IsActive);
        Assert.False(changer.Tween.IsActive);
        // Counts the tweens of the whole world, which also catches one that is not held in an
        // animator's Tween property.
        Assert.Equal(0, scene.World.Tweens.TotalActive);
    }

    [Fact]
    public void Sprite_color_changer_on_an_image_runs_along_the_gradient()
    {
        using var scene = new AnimatorTestScene();
        GameObject go = UiObject.Create("image", null, scene.World);
        Image image = go.AddComponent<Image>();
        // White in the middle separates following the gradient from blending its ends: a direct
        // blend of red and blue would be purple at the halfway point. The single alpha key keeps
        // the colour opaque throughout.
        var gradient = new Gradient(
            [new GradientColorKey(AnimatorTestScene.Red, 0f), new GradientColorKey(Color.White, 0.5f), new GradientColorKey(AnimatorTestScene.Blue, 1f)],
            [new GradientAlphaKey(1f, 0f)]);
        // With two seconds in all, one second reaches position 0.5, and the extra half second
        // reaches 1.5 / 2 = 0.75.
        SpriteColorChanger changer = scene.Add<SpriteColorChanger>(c => { c.m_Gradient = gradient; c.Duration = 2f; }, go);
        scene.Start();
        Assert.Equal(AnimatorTestScene.Red, image.Color);

        changer.StartAnimation();
        scene.Run(1f);
        Assert.Equal(Color.White, image.Color);
        scene.Run(0.5f);
        AnimatorTestScene.AssertClose(AnimatorTestScene.ToVector(gradient.Evaluate(0.75f)), AnimatorTestScene.ToVector(image.Color));
    }

    [Fact]
    public void Sprite_color_changer_prefers_the_sprite_over_the_image()
    {
        using var scene = new AnimatorTestScene();
        GameObject go = UiObject.Create("both", null, scene.World);
        MeshRenderer renderer = go.AddComponent<MeshRenderer>();
        Image image = go.AddComponent<Image>();
        // Black is not on the red to blue gradient, so an image that is still black was not
        // written to.
        image.Color = Color.Black;
        SpriteColorChanger changer = scene.Add<SpriteColorChanger>(c => c.m_Gradient = Gradient.Between(AnimatorTestScene.Red, AnimatorTestScene.Blue), go);
        scene.Start();

        changer.StartAnimation();
        scene.Run(1f);

        Assert.Equal(AnimatorTestScene.Blue, renderer.Tint);
        Assert.Equal(Color.Black, image.Color);
    }

    /// <summary>
    /// Compares by distance, because turning a vector by a quaternion leaves small rounding errors
    /// that exact equality would reject.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}

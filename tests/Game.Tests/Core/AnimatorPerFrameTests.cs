/*
 * Checks the animators that advance a little in each frame: two rotators and two texture panners.
 * Each test builds its own seeded headless world, adds and configures a component, calls
 * World.Start, and then moves time by calling RunFrame with explicit lengths. Expected values are
 * therefore speed times the summed frame time, apart from the one panner that writes before it
 * adds.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Rendering;
using TovrelSDKSlim.Animators;

namespace Hatchmerge.Game.Tests.Core;

public class AnimatorPerFrameTests
{
    [Theory]
    // step, degrees after one 0.05 s frame at 100°/s (the fixed step is 0.02 s: two of them fit)
    [InlineData(eUpdateType.Update, 5f)]
    [InlineData(eUpdateType.FixedUpdate, 4f)]
    [InlineData(eUpdateType.LateUpdate, 5f)]
    public void Simple_rotator_turns_in_the_chosen_step(eUpdateType step, float degrees)
    {
        using var host = new HeadlessHost(new WorldOptions { Seed = 1 });
        var go = new GameObject("spinner", host.World);
        SimpleRotator rotator = go.AddComponent<SimpleRotator>();
        rotator.UpdateType = step;
        rotator.Speed = 100f;
        rotator.RotationVector = Vector3.UnitZ;
        host.World.Start();

        // Update and LateUpdate see the whole frame, 0.05 × 100 = 5°, while FixedUpdate turns by
        // two whole steps, 2 × 0.02 × 100 = 4°.
        host.RunFrame(0.05f);

        Assert.Equal(degrees, go.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void Simple_rotator_v2_turns_around_its_own_axes_every_frame()
    {
        using var host = new HeadlessHost(new WorldOptions { Seed = 1 });
        var go = new GameObject("spinner", host.World);
        Quaternion tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        go.Transform.LocalRotation = tilt;
        SimpleRotatorV2 rotator = go.AddComponent<SimpleRotatorV2>();
        rotator.Speed = 90f;
        rotator.RotationVector = Vector3.UnitY;
        host.World.Start();

        host.RunFrame(0.25f);
        host.RunFrame(0.25f);
        host.RunFrame(0.25f);
        host.RunFrame(0.25f);

        // Four frames of 0.25 s at 90°/s add up to 90°. With the tilt on the left, the spin is
        // about the object's own Y axis; the reverse order would spin it about the parent's Y.
        Quaternion expected = tilt * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        // A quaternion and its negation are the same rotation, so the sign of the dot product is
        // dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, go.Transform.LocalRotation)) > 0.9999f);
    }

    [Fact]
    public void UV_panner_performance_writes_the_offset_reached_so_far_one_frame_behind()
    {
        using var host = new HeadlessHost(new WorldOptions { Seed = 1 });
        var shared = new Material();
        UVPannerPerformance panner = new GameObject("water", host.World).AddComponent<UVPannerPerformance>();
        panner.Material = shared;
        panner.AnimationSpeed = 2f;
        panner.AnimationDir = new Vector2(1f, -0.5f);
        host.World.Start();

        host.RunFrame(0.25f);
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
        host.RunFrame(0.25f);
        // Each frame adds 2 × 0.25 = 0.5 times the direction, but the material gets the sum from
        // before that addition. After two frames it shows one step while the field already holds
        // two.
        Assert.Equal(new Vector2(0.5f, -0.25f), shared.TextureOffset);
        Assert.Equal(new Vector2(1f, -0.5f), panner.m_TextureOffset);
    }

    [Fact]
    public void UV_panner_scrolls_its_own_scaled_copy_of_the_material()
    {
        using var host = new HeadlessHost(new WorldOptions { Seed = 1 });
        var shared = new Material { TextureScale = new Vector2(2f, 1f) };
        var go = new GameObject("belt", host.World);
        MeshRenderer renderer = go.AddComponent<MeshRenderer>();
        renderer.Material = shared;
        var neighbour = new GameObject("other belt", host.World).AddComponent<MeshRenderer>();
        neighbour.Material = shared;
        UVPanner panner = go.AddComponent<UVPanner>();
        panner.AnimationSpeed = 1f;
        panner.UVPanDirection = new Vector2(0f, 1f);
        panner.UVScale = new Vector2(3f, 2f);
        host.World.Start();

        host.RunFrame(0.25f);
        host.RunFrame(0.25f);

        Assert.NotSame(shared, renderer.Material);
        Assert.Same(shared, neighbour.Material);
        // The panner's scale multiplies the one the material had: (2, 1) × (3, 2) = (6, 2).
        Assert.Equal(new Vector2(6f, 2f), renderer.Material.TextureScale);
        // Two frames of 0.25 s at speed 1 give 0.5, so here the material does not lag a frame
        // behind.
        Assert.Equal(new Vector2(0f, 0.5f), renderer.Material.TextureOffset);
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
    }
}

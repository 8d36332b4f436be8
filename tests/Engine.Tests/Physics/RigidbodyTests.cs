/*
 * Runs Rigidbody in a headless host and compares its motion with hand-worked physics. A test
 * creates bodies with Body, sets them up, starts the world, pushes them and then runs frames; with
 * a step of 0.02 s, fifty frames make one second. Covered are launches, forces and accelerations,
 * gravity, kinematic bodies, spin and drag, and bouncing on a ground plane. The host is shared by
 * the methods of one test instance and disposed after it.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Physics;

namespace Hatchmerge.Engine.Tests.Physics;

public sealed class RigidbodyTests : IDisposable
{
    private const float k_Step = 0.02f;
    private readonly HeadlessHost m_Host = new() { FrameTime = k_Step }; // one fixed step per frame

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Angular drag is set to zero so spin stays constant unless a test asks for drag.
    /// </summary>
    private Rigidbody Body(Vector3 position, float mass = 1f)
    {
        var go = new GameObject("body", m_Host.World);
        go.Transform.Position = position;
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.AngularDrag = 0f;
        return body;
    }

    private static void Near(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    // Each way of pushing is sized to give the same launch velocity (2, 5, 0) whatever the mass.
    [Theory]
    [InlineData(ForceMode.Impulse, 1f, 2f, 5f)]
    [InlineData(ForceMode.Impulse, 4f, 8f, 20f)]
    [InlineData(ForceMode.VelocityChange, 4f, 2f, 5f)]
    public void A_launched_piece_flies_the_ballistic_arc_under_gravity(ForceMode mode, float mass, float pushX, float pushY)
    {
        Rigidbody body = Body(new Vector3(0, 1, 0), mass);
        m_Host.World.Start(); // wakes the body; its first fixed step comes with the next frame
        body.AddForce(new Vector3(pushX, pushY, 0), mode);
        // Checked before any frame runs: impulse and velocity change alter the velocity at once.
        // For the 4 kg impulse, (8, 20) / 4 gives (2, 5).
        Near(new Vector3(2, 5, 0), body.Velocity, 1e-5f);

        float peak = float.NegativeInfinity;
        for (int i = 0; i < 50; i++)
        {
            m_Host.RunFrame();
            peak = MathF.Max(peak, body.Transform.Position.Y);
        }

        // After 1 s: x = vx·t, y = y0 + vy·t − g·t²/2; stepping lags the exact arc by about g·dt·t/2.
        const float lag = 9.81f * k_Step * 1f / 2f;
        Assert.Equal(2f, body.Transform.Position.X, 3);
        // The exact height is 1 + 5 - 4.905 = 1.095 and the lag 0.0981, so roughly 0.987 to 1.105
        // passes. The room is almost all below, because stepping falls short of the exact arc.
        Assert.InRange(body.Transform.Position.Y, 1f + 5f - 4.905f - lag - 0.01f, 1f + 5f - 4.905f + 0.01f);
        Assert.Equal(5f - 9.81f, body.Velocity.Y, 2);
        // The exact top is y0 + vy² / 2g = 1 + 25 / 19.62, about 2.274. The sampled peak may be a
        // little lower, since positions are read once per frame.
        Assert.InRange(peak, 1f + 25f / (2f * 9.81f) - 0.06f, 1f + 25f / (2f * 9.81f) + 0.01f);
    }

    [Fact]
    public void A_force_acts_for_one_fixed_step_and_an_acceleration_ignores_mass()
    {
        Rigidbody heavy = Body(Vector3.Zero, mass: 4f);
        Rigidbody other = Body(Vector3.Zero, mass: 4f);
        heavy.UseGravity = other.UseGravity = false;
        m_Host.World.Start();

        heavy.AddForce(new Vector3(100, 0, 0)); // 100 N on 4 kg over one 0.02 s step
        other.AddForce(new Vector3(0, 0, 10), ForceMode.Acceleration);
        // Ten steps run although the push is meant for one. A force that stayed on would reach 5
        // instead of 100 / 4 * 0.02 = 0.5.
        m_Host.RunFrames(10);

        Near(new Vector3(0.5f, 0, 0), heavy.Velocity, 1e-5f);
        // 10 * 0.02 = 0.2 with the mass of 4 left out; dividing by it would give 0.05.
        Near(new Vector3(0, 0, 0.2f), other.Velocity, 1e-5f);
    }

    [Fact]
    public void Gravity_comes_from_the_world_settings_and_is_optional_per_body()
    {
        PhysicsSettings.Of(m_Host.World).Gravity = new Vector3(0, -2f, 0);
        Rigidbody falling = Body(Vector3.Zero);
        Rigidbody floating = Body(Vector3.Zero);
        floating.UseGravity = false;
        m_Host.World.Start();
        m_Host.RunFrames(50);

        // One second under a gravity of -2 gives -2, so the default of 9.81 is not in use.
        Assert.Equal(-2f, falling.Velocity.Y, 3);
        Assert.Equal(Vector3.Zero, floating.Transform.Position);
    }

    [Fact]
    public void A_kinematic_body_stays_where_code_puts_it()
    {
        Rigidbody body = Body(new Vector3(0, 3, 0));
        body.IsKinematic = true;
        // Without the kinematic flag this velocity alone would carry the body 0.4 along X in the
        // 20 frames.
        body.Velocity = new Vector3(1, 0, 0);
        m_Host.World.Start();
        body.AddForce(new Vector3(0, 50, 0), ForceMode.Impulse);
        body.AddTorque(Vector3.UnitY, ForceMode.VelocityChange);
        m_Host.RunFrames(20);

        Assert.Equal(new Vector3(0, 3, 0), body.Transform.Position);
        Assert.Equal(Quaternion.Identity, body.Transform.Rotation);
    }

    [Fact]
    public void Spin_turns_the_body_at_its_angular_velocity_and_drag_slows_it()
    {
        Rigidbody body = Body(Vector3.Zero);
        body.UseGravity = false;
        m_Host.World.Start();
        body.AddTorque(new Vector3(0, MathF.PI / 2f, 0), ForceMode.VelocityChange); // a quarter turn a second
        m_Host.RunFrames(50);

        Near(Vector3.UnitX, body.Transform.Forward, 1e-3f); // +Z turned 90° about +Y faces +X

        // Set only after the quarter turn was measured, so drag cannot spoil that check. Decay at
        // rate 2 for one second leaves about 13.5 % of the speed; the ranges below accept up to 20
        // % but not a full stop.
        body.AngularDrag = 2f;
        body.Drag = 2f;
        body.Velocity = new Vector3(0, 0, 3);
        m_Host.RunFrames(50);
        Assert.InRange(body.AngularVelocity.Y, 0.1f, MathF.PI / 2f * 0.2f);
        Assert.InRange(body.Velocity.Z, 0.1f, 3f * 0.2f);
    }

    [Fact]
    public void With_a_ground_plane_a_dropped_piece_bounces_lower_each_time_and_comes_to_rest_on_it()
    {
        Rigidbody body = Body(new Vector3(0, 2, 0));
        body.HasGround = true;
        body.GroundY = 0.5f;
        body.Bounciness = 0.5f;
        body.Velocity = new Vector3(1, 0, 0);
        m_Host.World.Start();

        var peaks = new List<float>();
        // Starting from the drop height with rising false keeps the first fall from being taken
        // for a peak.
        float lowest = float.PositiveInfinity, previousY = 2f;
        bool rising = false;
        for (int i = 0; i < 300; i++)
        {
            m_Host.RunFrame();
            float y = body.Transform.Position.Y;
            lowest = MathF.Min(lowest, y);
            // A peak is the last height before the body turns from rising to falling.
            if (rising && y < previousY) peaks.Add(previousY);
            rising = y > previousY;
            previousY = y;
        }

        // The body may touch the plane but must not be seen below it at the end of a frame.
        Assert.Equal(0.5f, lowest, 5);
        Assert.True(peaks.Count >= 2, $"expected several bounces, saw {peaks.Count}");
        for (int i = 1; i < peaks.Count; i++) Assert.True(peaks[i] < peaks[i - 1], "each bounce must be lower");
        Assert.True(body.IsGrounded);
        // Exactly zero, not merely small: gravity must not keep building up speed in a resting
        // body.
        Assert.Equal(0f, body.Velocity.Y);
        Assert.InRange(MathF.Abs(body.Velocity.X), 0f, 0.01f); // friction stopped the slide
    }
}

/*
 * Checks particle emission, ageing, shapes and colours in a headless world that is stepped by
 * hand. A test gets an emitter from MakeSystem, sets its properties, calls Play, advances frames
 * and reads Particles back. Play puts the burst in the pool at once, while rate emission, ageing
 * and motion need frames. xUnit builds a new instance of the class for each test case, so worlds
 * are not shared between cases. Where placement or choice is random, the assertions use bounds
 * instead of exact values.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Engine.Tests.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    private const float k_Frame = 0.125f; // exact in binary, so ages and cycle times add up exactly
    private readonly HeadlessHost m_Host = new() { FrameTime = k_Frame };

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Starts the world after adding the component, so the system is already live when a test sets
    /// its remaining properties. The allocation test calls this three times on one world, so
    /// World.Start has to accept repeated calls.
    /// </summary>
    private ParticleSystem MakeSystem(Vector3 position = default, int capacity = 64)
    {
        var go = new GameObject("fx", m_Host.World);
        go.Transform.Position = position;
        var ps = go.AddComponent<ParticleSystem>();
        ps.MaxParticles = capacity;
        m_Host.World.Start();
        return ps;
    }

    [Theory]
    [InlineData(12, 64, 12)]
    [InlineData(100, 40, 40)] // the pool caps a burst
    [InlineData(0, 64, 0)]
    public void Play_emits_the_burst_at_once_up_to_the_pool_size(int burst, int capacity, int expected)
    {
        ParticleSystem ps = MakeSystem(capacity: capacity);
        ps.BurstCount = burst;
        ps.Play();
        Assert.Equal(expected, ps.Particles.Length);
        // With a burst of 0 the pool is empty, so being alive here can only come from the system
        // still playing.
        Assert.True(ps.IsAlive);

        // Emit returns how many particles really fitted: all 5 after a burst of 12 in 64 slots,
        // but 0 once 40 of 40 slots are taken.
        Assert.Equal(Math.Min(5, capacity - expected), ps.Emit(5));
        Assert.Equal(Math.Min(expected + 5, capacity), ps.ParticleCount);
    }

    [Fact]
    public void Particles_die_when_their_lifetime_is_up_and_the_system_then_is_no_longer_alive()
    {
        ParticleSystem ps = MakeSystem();
        ps.StartLifetime = 0.5f;
        ps.Duration = 0.25f;
        ps.BurstCount = 10;
        ps.Play();

        // Three frames are 0.375 s, and 0.375 / 0.5 gives the normalized age of 0.75. That only
        // holds if burst particles start at age 0 and age by whole frames.
        m_Host.RunFrames(3);
        Assert.Equal(10, ps.ParticleCount);
        Assert.False(ps.IsPlaying); // the 0.25 s cycle is over
        Assert.True(ps.IsAlive);
        foreach (Particle p in ps.Particles) Assert.Equal(0.75f, p.NormalizedAge, 4);

        // The fourth frame brings the age to exactly 0.5 s, so a particle must die when its age
        // reaches the lifetime, not only once it passes it.
        m_Host.RunFrame();
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void Mixed_lifetimes_leave_one_by_one_and_the_survivors_stay_packed()
    {
        ParticleSystem ps = MakeSystem();
        ps.StartLifetime = new MinMaxCurve(0.2f, 1.2f);
        ps.BurstCount = 50;
        ps.Play();
        int previous = ps.ParticleCount;
        // Ten frames cover 1.25 s, just beyond the longest lifetime of 1.2 s, so the pool must end
        // up empty. The count may only fall on the way, which also requires that the default
        // settings emit nothing after the burst.
        for (int i = 0; i < 10; i++)
        {
            m_Host.RunFrame();
            Assert.InRange(ps.ParticleCount, 0, previous);
            foreach (Particle p in ps.Particles) Assert.True(p.Age < p.Lifetime && p.Lifetime > 0f);
            previous = ps.ParticleCount;
        }
        Assert.Equal(0, ps.ParticleCount);
    }

    [Theory]
    [InlineData(false, 20f, 0, 1f, 2f, 20)] // rate for one cycle only
    [InlineData(true, 8f, 0, 0.5f, 2f, 16)] // rate keeps going while looping
    [InlineData(false, 0f, 3, 0.5f, 1f, 3)]  // one burst without looping
    [InlineData(true, 0f, 3, 0.5f, 1f, 9)]   // a burst at 0, 0.5 and 1 s
    [InlineData(true, 0f, 2, 0.3f, 1.375f, 10)] // cycles carry their overshoot: bursts at 0, 0.375, 0.625, 1.0, 1.25 s
    public void Emission_over_time_follows_rate_duration_and_looping(bool looping, float rate, int burst, float duration, float seconds, int expected)
    {
        ParticleSystem ps = MakeSystem();
        // Lifetimes far longer than the run keep every particle in the pool, so the final count
        // equals the total emitted.
        ps.StartLifetime = 100f;
        ps.Looping = looping;
        ps.RateOverTime = rate;
        ps.BurstCount = burst;
        ps.Duration = duration;
        ps.Play();
        // In the 0.3 s row, cycle ends at 0.3, 0.6, 0.9 and 1.2 s are noticed on the frames at
        // 0.375, 0.625, 1.0 and 1.25 s. With the burst at 0 that makes 5 bursts of 2. Restarting
        // each cycle from zero would space them 0.375 s apart and give only 8 particles.
        m_Host.RunSeconds(seconds);
        Assert.Equal(expected, ps.ParticleCount);
        Assert.Equal(looping, ps.IsPlaying);
    }

    [Fact]
    public void A_straight_cone_shoots_along_the_emitter_up_axis_and_gravity_scales_by_the_modifier()
    {
        ParticleSystem ps = MakeSystem(new Vector3(1, 2, 3));
        ps.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f); // Up now points along +X
        PhysicsSettings.Of(m_Host.World).Gravity = new Vector3(0, -10f, 0);
        ps.ConeAngle = 0f;
        ps.ShapeRadius = 0f;
        ps.StartSpeed = 4f;
        ps.StartLifetime = 5f;
        ps.GravityModifier = 0.5f;
        ps.BurstCount = 8;
        ps.Play();
        // No frame has run yet, so this checks the spawn point alone: with a zero radius it is the
        // emitter's own position.
        foreach (Particle p in ps.Particles) Assert.True(Vector3.Distance(new Vector3(1, 2, 3), p.Position) < 1e-5f);

        // Two frames are 0.25 s. Gravity adds -10 * 0.5 * 0.25 = -1.25 to the vertical speed, and
        // x moves from 1 to 1 + 4 * 0.25 = 2. The exact drop in y depends on how a step integrates
        // velocity, so only its direction is checked.
        m_Host.RunFrames(2);
        foreach (Particle p in ps.Particles)
        {
            Assert.True(Vector3.Distance(new Vector3(4, -1.25f, 0), p.Velocity) < 1e-4f, $"velocity {p.Velocity}");
            Assert.Equal(2f, p.Position.X, 4);
            Assert.True(p.Position.Y < 2f);
        }
    }

    [Theory]
    [InlineData(EmitterShape.Sphere)]
    [InlineData(EmitterShape.Hemisphere)]
    [InlineData(EmitterShape.Cone)]
    public void Particles_start_inside_their_shape_and_head_the_way_it_sends_them(EmitterShape shape)
    {
        var origin = new Vector3(0, 5, 0);
        ParticleSystem ps = MakeSystem(origin, capacity: 300);
        ps.EmitterShape = shape;
        ps.ShapeRadius = 0.5f;
        ps.ConeAngle = 30f;
        ps.BurstCount = 300;
        ps.Play();

        int downward = 0;
        foreach (Particle p in ps.Particles)
        {
            // Particles are read before any frame runs, so this is the spawn offset and the
            // velocity is still the launch velocity. Normalizing it needs a nonzero start speed,
            // which comes from the component's default.
            Vector3 offset = p.Position - origin;
            Vector3 direction = Vector3.Normalize(p.Velocity);
            Assert.True(offset.Length() <= 0.5f + 1e-4f);
            if (direction.Y < 0f) downward++;
            if (shape == EmitterShape.Cone)
            {
                Assert.Equal(0f, offset.Y, 5); // on the base disc
                Assert.True(direction.Y >= MathF.Cos(30f * MathF.PI / 180f) - 1e-4f, $"outside the cone: {direction}");
            }
            else if (offset.Length() > 1e-3f)
            {
                // A dot product above 0.999 allows about 2.6 degrees between offset and direction.
                // Particles within 1 mm of the centre are skipped because their offset is too
                // short to give a dependable direction.
                Assert.True(Vector3.Dot(Vector3.Normalize(offset), direction) > 0.999f, "a ball emits outward");
            }
        }
        // A full sphere sends roughly half of its 300 particles downward, far more than 50. The
        // other two shapes must not pass that count.
        Assert.Equal(shape == EmitterShape.Sphere, downward > 50);
    }

    [Fact]
    public void Size_and_colour_change_over_each_particle_life()
    {
        ParticleSystem ps = MakeSystem();
        ps.StartLifetime = 1f;
        ps.StartSize = 2f;
        ps.SizeStartMultiplier = 1f;
        ps.SizeEndMultiplier = 0f;
        ps.StartColor = new Color(1f, 0.5f, 1f);
        ps.ColorOverLifetime = Gradient.Between(Color.White, new Color(0f, 0f, 0f, 0f));
        ps.BurstCount = 4;
        ps.Play();
        // At age 0 the start multiplier of 1 and the white end of the gradient leave the start
        // size and colour unchanged.
        Assert.Equal(2f, ps.Particles[0].Size);
        Assert.Equal(new Color(1f, 0.5f, 1f), ps.Particles[0].Color);

        // Half of the 1 s life has passed, so both factors are 0.5 and multiply the start values:
        // size 2 * 0.5 = 1 and green 0.5 * 0.5 = 0.25.
        m_Host.RunFrames(4); // half way
        foreach (Particle p in ps.Particles)
        {
            Assert.Equal(1f, p.Size, 4);
            Assert.Equal(0.5f, p.Color.R, 4);
            Assert.Equal(0.25f, p.Color.G, 4);
            Assert.Equal(0.5f, p.Color.A, 4);
        }
    }

    [Fact]
    public void A_palette_gives_each_particle_one_of_its_colours()
    {
        ParticleSystem ps = MakeSystem();
        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        ps.StartColors = [red, blue];
        ps.BurstCount = 60;
        ps.Play();
        int reds = 0;
        foreach (Particle p in ps.Particles)
        {
            Assert.True(p.Color == red || p.Color == blue);
            if (p.Color == red) reds++;
        }
        // An even pick gives 30 reds on average with a standard deviation of about 3.9, so the
        // limits lie some five deviations away and chance alone practically never crosses them.
        Assert.InRange(reds, 10, 50);
    }

    [Fact]
    public void Play_on_enable_starts_once_at_the_next_update_even_when_set_after_creation()
    {
        ParticleSystem ps = MakeSystem();
        ps.PlayOnEnable = true; // the enable hook ran inside AddComponent already
        ps.BurstCount = 5;
        ps.StartLifetime = 100f;
        // The system already reports playing while its start is pending, though the burst appears
        // only with the next update.
        Assert.True(ps.IsPlaying);
        Assert.Equal(0, ps.ParticleCount);

        m_Host.RunFrame();
        Assert.Equal(5, ps.ParticleCount);

        ps.Enabled = false; // disabling stops and clears
        Assert.Equal(0, ps.ParticleCount);
        Assert.DoesNotContain(ps, RenderScene.Of(m_Host.World).ParticleSystems);
        // PlayOnEnable is still set, so enabling again schedules a start of its own. If the
        // explicit Play did not cancel it, the count would be 10 instead of 5.
        ps.Enabled = true;
        ps.Play(); // an explicit play replaces the pending one
        m_Host.RunFrames(2);
        Assert.Equal(5, ps.ParticleCount);
    }

    [Fact]
    public void Stop_and_clear_ends_everything_at_once()
    {
        ParticleSystem ps = MakeSystem();
        ps.Looping = true;
        ps.RateOverTime = 30f;
        ps.BurstCount = 10;
        ps.Play();
        m_Host.RunFrames(3);
        ps.StopAndClear();
        // Looping and the rate are still configured, so these frames show that stopping ends later
        // emission as well as emptying the pool.
        m_Host.RunFrames(3);
        Assert.False(ps.IsAlive);
        Assert.Equal(0, ps.Particles.Length);
    }

    [Fact]
    public void Running_effects_do_not_allocate_once_warm()
    {
        for (int i = 0; i < 3; i++)
        {
            ParticleSystem ps = MakeSystem(new Vector3(i, 0, 0), capacity: 256);
            ps.Looping = true;
            ps.Duration = 0.5f;
            ps.RateOverTime = 60f;
            ps.BurstCount = 20;
            ps.GravityModifier = 1f;
            ps.Drag = 0.5f;
            // The loop index picks a different shape value for each of the three systems, so
            // several spawn paths run inside the measured stretch.
            ps.EmitterShape = (EmitterShape)i;
            ps.StartColors = [Color.White, new Color(1f, 0.8f, 0.9f)];
            ps.ColorOverLifetime = Gradient.Between(Color.White, Color.Clear);
            ps.SizeEndMultiplier = 0.2f;
            ps.Play();
        }
        // These frames run before the counter is read, so one-time costs such as JIT compilation
        // and first-use buffers fall outside the measurement.
        m_Host.RunFrames(60);

        // The counter covers the current thread only, so the check speaks for work the host does
        // on the test's own thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        m_Host.RunFrames(240);
        ParticleSystem first = RenderScene.Of(m_Host.World).ParticleSystems[0];
        first.Emit(10);
        first.StopAndClear();
        first.Play();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(first.ParticleCount > 0);
    }
}

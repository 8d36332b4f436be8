/*
 * Tests the tweens that move along a shape: punch, shake and jump. Since the exact path of a punch
 * or shake is not asserted, the tests sample it frame by frame and check its limits, that it moves
 * noticeably, and that it ends exactly at the start value. Sampling loops stop shortly before the
 * duration is over, and a few more frames then carry the tween past its end. Shake draws on the
 * engine's random state, so repeatable patterns need SeedRandom before the shake is created.
 */
using System.Numerics;
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Engine.Tests.Tweening;

public class TweenShapeTests
{
    private const float k_Frame = 1f / 60f;
    private readonly TweenEngine m_Engine = new();

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(10, 1f)]
    [InlineData(7, 0.3f)]
    [InlineData(3, 0f)]
    public void Punch_swings_out_and_ends_exactly_at_its_start(int vibrato, float elasticity)
    {
        var probe = new Probe { Position = new Vector3(1f, 2f, 3f) };
        var punch = new Vector3(0f, 2f, 0f);
        m_Engine.Punch(probe, Probe.GetPosition, Probe.SetPosition, punch, 0.5f, vibrato, elasticity);

        float furthest = 0f, deepest = 0f;
        // 29 frames are about 0.483 s, still inside the 0.5 s punch; the two extra frames after
        // the loop pass its end.
        for (int i = 0; i < 29; i++)
        {
            m_Engine.Frame(k_Frame);
            Vector3 offset = probe.Position - new Vector3(1f, 2f, 3f);
            // The punch points along Y, so X and Z must not move at all, and they are compared
            // without tolerance.
            Assert.Equal(0f, offset.X);
            Assert.Equal(0f, offset.Z);
            furthest = MathF.Max(furthest, offset.Y);
            deepest = MathF.Min(deepest, offset.Y);
        }
        Assert.True(furthest > 0.5f, $"punch only reached {furthest}");
        // Elasticity scales the swing to the far side of the start: with a punch of 2, 0.3 allows
        // -0.6, and 0 allows none. The small margin absorbs float rounding.
        Assert.True(deepest >= -2f * elasticity - 1e-5f, $"swung back {deepest} with elasticity {elasticity}");

        m_Engine.Frames(k_Frame, 2);
        // Compared exactly, so the last write must be the start value itself and not the start
        // plus a tiny leftover offset.
        Assert.Equal(new Vector3(1f, 2f, 3f), probe.Position);
    }

    [Fact]
    public void Float_punch_ends_at_its_start()
    {
        var probe = new Probe { Value = 4f };
        bool moved = false;
        // The end value equals the start, so movement has to be noticed during the run, after each
        // write.
        m_Engine.Punch(probe, Probe.GetValue, Probe.SetValue, 1f, 0.3f).OnUpdate(() => moved |= probe.Value != 4f);
        m_Engine.Frames(k_Frame, 20);
        Assert.True(moved);
        Assert.Equal(4f, probe.Value);
    }

    [Fact]
    public void Shake_stays_within_its_strength_and_ends_at_its_start()
    {
        var start = new Vector3(5f, 0f, -1f);
        var strength = new Vector3(1f, 0.5f, 0f);
        var probe = new Probe { Position = start };
        m_Engine.Shake(probe, Probe.GetPosition, Probe.SetPosition, strength, 1f, vibrato: 20);

        float biggest = 0f;
        for (int i = 0; i < 59; i++)
        {
            m_Engine.Frame(k_Frame);
            Vector3 offset = probe.Position - start;
            // The strength bounds each axis on its own, and an axis with strength 0 must stay
            // still.
            Assert.InRange(MathF.Abs(offset.X), 0f, strength.X + 1e-5f);
            Assert.InRange(MathF.Abs(offset.Y), 0f, strength.Y + 1e-5f);
            Assert.Equal(0f, offset.Z);
            biggest = MathF.Max(biggest, offset.Length());
        }
        Assert.True(biggest > 0.2f, $"shake only reached {biggest}");
        m_Engine.Frames(k_Frame, 2);
        Assert.Equal(start, probe.Position);
    }

    [Fact]
    public void Shake_without_randomness_stays_on_one_line()
    {
        var probe = new Probe();
        m_Engine.Shake(probe, Probe.GetPosition, Probe.SetPosition, Vector3.One, 1f, vibrato: 8, randomness: 0f);
        Vector3 axis = Vector3.Zero;
        for (int i = 0; i < 59; i++)
        {
            m_Engine.Frame(k_Frame);
            // Close to the centre the offset is too short to give a reliable direction, so those
            // samples are skipped.
            if (probe.Position.Length() < 1e-3f) continue;
            Vector3 direction = Vector3.Normalize(probe.Position);
            if (axis == Vector3.Zero) axis = direction;
            // The shake swings both ways along its line, giving a dot product of 1 or -1, hence
            // the absolute value.
            Assert.Equal(1f, MathF.Abs(Vector3.Dot(axis, direction)), 3);
        }
        // Fails if every sample was skipped, which would otherwise let the test pass without
        // checking a direction.
        Assert.NotEqual(Vector3.Zero, axis);
    }

    [Fact]
    public void Shake_pattern_follows_the_seed()
    {
        Vector3[] first = Record(seed: 42);
        Assert.Equal(first, Record(seed: 42));
        Assert.NotEqual(first, Record(seed: 43));

        static Vector3[] Record(uint seed)
        {
            // A new engine for each recording keeps random draws of an earlier one from shifting
            // the pattern.
            var engine = new TweenEngine();
            engine.SeedRandom(seed);
            var probe = new Probe();
            engine.Shake(probe, Probe.GetPosition, Probe.SetPosition, Vector3.One, 0.5f);
            var samples = new Vector3[10];
            for (int i = 0; i < samples.Length; i++)
            {
                // Ten steps of 0.04 s reach 0.4 s of the 0.5 s shake, so the samples come from the
                // moving part and not from the rest position, where all seeds agree.
                engine.Frame(0.04f);
                samples[i] = probe.Position;
            }
            return samples;
        }
    }

    [Fact]
    public void Float_shake_ends_at_its_start()
    {
        var probe = new Probe { Value = -2f };
        float biggest = 0f;
        m_Engine.Shake(probe, Probe.GetValue, Probe.SetValue, 3f, 0.5f).OnUpdate(() => biggest = MathF.Max(biggest, MathF.Abs(probe.Value + 2f)));
        m_Engine.Frames(k_Frame, 31);
        // Adding 2 in the callback removes the start of -2, so this is the largest distance from
        // the start: clearly visible, but within the strength of 3.
        Assert.InRange(biggest, 0.3f, 3f);
        Assert.Equal(-2f, probe.Value);
    }

    [Fact]
    public void Jump_hops_along_the_way_and_lands_on_the_end()
    {
        var probe = new Probe { Position = new Vector3(0f, 1f, 0f) };
        var end = new Vector3(8f, 1f, 4f);
        // Linear ease makes progress equal to time, so the positions below can be worked out
        // directly. With two jumps in 1 s, each hop lasts 0.5 s.
        Tween jump = m_Engine.Jump(probe, Probe.GetPosition, Probe.SetPosition, end, jumpPower: 2f, jumps: 2, duration: 1f).SetEase(Ease.Linear);

        jump.Goto(0.25f, andPlay: true); // top of the first hop
        // A quarter of the way gives X 2 and Z 1; the hop's full height of 2 is added to the base
        // height of 1.
        Assert.Equal(new Vector3(2f, 3f, 1f), probe.Position);
        jump.Goto(0.5f, andPlay: true); // landing between the hops
        Assert.Equal(new Vector3(4f, 1f, 2f), probe.Position);
        jump.Goto(0.625f, andPlay: true); // a quarter into the second hop: 4 * 2 * 0.25 * 0.75 above the line
        // The hop adds 1.5 to the base height of 1.
        Assert.Equal(2.5f, probe.Position.Y, 4);

        // The last Goto kept the tween playing, so 0.625 + 0.5 s passes the end and completes it
        // on the exact end position.
        m_Engine.Frame(0.5f);
        Assert.Equal(end, probe.Position);
        Assert.False(jump.IsActive);
    }
}

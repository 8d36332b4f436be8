/*
 * Checks the floating "+12" style messages over a scene that drives the manager, the pools and the
 * clock without a window. The tests go through Show, which asks the manager for a message and then
 * fetches the pooled component, or call the manager directly; time is then moved by running
 * frames, running seconds or seeking. Positions, scales and opacities are worked out by hand from
 * the linear timings of EarnMessageTestScene, so a change to those numbers shifts the expected
 * values here. ParticleCount is the exception, tested as a plain function with no scene.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Tests.Feedback;

public class CollectableEarnMessageTests
{
    private static readonly Color s_Red = new(1f, 0.2f, 0.2f);

    /// <summary>
    /// Goes through the manager as the game does and then reads the message back from the pool.
    /// This relies on the newest message being last in the active list, and on Text messages using
    /// the DamageText pool while other types use CollectableEarnMessage. Direction defaults to
    /// straight up.
    /// </summary>
    private static CollectableEarnMessage Show(EarnMessageTestScene scene, eCollectableType type, int amount, string text = "",
        Vector3? direction = null, Vector3? position = null)
    {
        scene.Manager.ShowEarnMessage(type, amount, eCollectableEarnMessageAnimType.Default, position ?? new Vector3(1f, 2f, 3f), text, s_Red, direction ?? Vector3.UnitY);
        ePoolType pool = type == eCollectableType.Text ? ePoolType.DamageText : ePoolType.CollectableEarnMessage;
        return scene.Active(pool)[^1].GetComponent<CollectableEarnMessage>()!;
    }

    [Theory]
    [InlineData(eCollectableType.Coin, 12, "ignored", "+12", true)]
    [InlineData(eCollectableType.Coin, 12_500, "", "+12.5k", true)]
    [InlineData(eCollectableType.Diamond, 3, "", "+3", true)]
    [InlineData(eCollectableType.Text, 1, "-57", "-57", false)]
    public void The_label_shows_the_amount_or_the_callers_text(eCollectableType type, int amount, string text, string label, bool white)
    {
        // The decimal separator in "+12.5k" depends on the culture, so it is pinned before
        // anything is formatted.
        using var culture = new CultureScope("en-US");
        using var scene = new EarnMessageTestScene();
        CollectableEarnMessage message = Show(scene, type, amount, text);
        scene.Host.RunFrame();

        Assert.Equal(label, message.m_Text!.Text);
        Color shown = message.m_Text.Color;
        // After one frame the message is still fading in from opacity 0, so the alpha is forced to
        // 1 and only the hue is compared.
        Assert.Equal(white ? Color.White : s_Red, shown.WithAlpha(1f));
        Assert.Equal(type != eCollectableType.Text, message.m_Icon!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(eCollectableType.Coin, ePoolType.CollectableEarnMessage)]
    [InlineData(eCollectableType.Text, ePoolType.DamageText)]
    public void A_message_lives_its_three_phases_then_goes_back_to_its_own_pool(eCollectableType type, ePoolType pool)
    {
        using var scene = new EarnMessageTestScene();
        CollectableEarnMessage message = Show(scene, type, 5, "-5");
        Assert.Same(scene.Manager.m_WorldCanvas!.Transform, message.Transform.Parent);

        // Stops at 0.95 s, inside the disappear phase. The further 0.1 s below ends at 1.05 s,
        // past the full second, so the return to the pool must happen between the two checks.
        scene.Host.RunSeconds(EarnMessageTestScene.k_TotalSeconds - 0.05f);
        Assert.True(message.GameObject.ActiveSelf);
        Assert.Contains(message.GameObject, scene.Active(pool));

        scene.Host.RunSeconds(0.1f);
        Assert.False(message.GameObject.ActiveSelf);
        Assert.Contains(message.GameObject, scene.Available(pool));
        Assert.DoesNotContain(message.GameObject, scene.Active(pool));
    }

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(-0.6f, 0.8f, 0f)]
    public void A_message_travels_along_its_own_direction(float x, float y, float z)
    {
        using var scene = new EarnMessageTestScene();
        var direction = new Vector3(x, y, z);
        var start = new Vector3(1f, 2f, 3f);
        // Both messages start from one point and fly opposite ways at once, which would show up
        // any direction shared between them. The third row has length 1 (0.36 + 0.64), so the same
        // total distance holds for it.
        CollectableEarnMessage first = Show(scene, eCollectableType.Coin, 1, direction: direction, position: start);
        CollectableEarnMessage second = Show(scene, eCollectableType.Coin, 1, direction: -direction, position: start);

        // Just before the end: every move has run, the message is still out.
        scene.Host.RunSeconds(EarnMessageTestScene.k_TotalSeconds - 1f / 60f);

        // The last phase covers 3 units in 0.3 s, or 10 units a second. One sixtieth of a second
        // before the end about 0.17 units are still missing, which the tolerance of 0.2 just
        // admits.
        AssertNear(start + direction * EarnMessageTestScene.k_TotalDistance, first.Transform.Position, 0.2f);
        AssertNear(start - direction * EarnMessageTestScene.k_TotalDistance, second.Transform.Position, 0.2f);
    }

    /// <summary>
    /// The last row is 0.25 s into a 0.3 s disappear phase, or 5/6 of the way: scale 1 - 0.5 * 5/6
    /// = 0.5833 and opacity 1 - 5/6 = 0.1667.
    /// </summary>
    [Theory]
    // seconds after showing → scale, opacity (appear to 0.2 s, move to 0.7 s, disappear to 1 s)
    [InlineData(0.0, 0.5f, 0f)]
    [InlineData(0.1, 0.75f, 0.5f)]    // half way through appearing
    [InlineData(0.45, 1f, 1f)]        // in the move phase
    [InlineData(0.85, 0.75f, 0.5f)]   // half way through disappearing
    [InlineData(0.95, 0.5833f, 0.1667f)]
    public void It_starts_small_and_clear_grows_in_while_appearing_and_fades_out_at_the_end(double seconds, float scale, float opacity)
    {
        using var scene = new EarnMessageTestScene();
        CollectableEarnMessage message = Show(scene, eCollectableType.Coin, 1);
        WorldGroup group = message.m_CanvasGroup!;

        // SeekTo takes an absolute time, so the offset is added to the clock as it stands after
        // the scene has started.
        scene.Host.SeekTo(scene.World.Time.UnscaledTime + seconds);

        // The size multiplier sits on the inner group while the animated scale sits on the message
        // itself, so the two multiply instead of overwriting each other.
        Assert.Equal(1.5f, group.Transform.LocalScale.X);
        Assert.Equal(scale, message.Transform.LocalScale.X, 3);
        Assert.Equal(opacity, group.Alpha, 3);
        Assert.Equal(group.Alpha, message.m_Text!.Color.A, 3);
    }

    [Fact]
    public void A_pooled_message_shown_again_starts_over_from_the_new_point()
    {
        // With a single pooled message the second Show has to reuse the first, which makes the
        // Same check below meaningful.
        using var scene = new EarnMessageTestScene(initialMessages: 1);
        CollectableEarnMessage first = Show(scene, eCollectableType.Coin, 1, position: Vector3.Zero);
        scene.Host.RunSeconds(EarnMessageTestScene.k_TotalSeconds + 0.1f);

        CollectableEarnMessage again = Show(scene, eCollectableType.Coin, 2, position: new Vector3(5f, 0f, 0f));
        Assert.Same(first, again);
        // The start offset of 0.5 along the default upward direction is applied at once, before a
        // frame runs: (5, 0, 0) becomes (5, 0.5, 0).
        Assert.Equal(new Vector3(5f, 0.5f, 0f), again.Transform.Position);
        Assert.Equal("+2", again.m_Text!.Text);
    }

    [Fact]
    public void Steady_income_messages_allocate_nothing()
    {
        using var scene = new EarnMessageTestScene(initialMessages: 12);
        int[] amounts = [12, 24, 48];
        void Play(int frames)
        {
            for (int f = 0; f < frames; f++)
            {
                // Shows a message on every sixth frame and cycles through 12, 24 and 48, so the
                // label texts repeat after the warm-up. At 60 frames a second a one-second message
                // overlaps about ten others, which stays within the 12 pooled.
                if (f % 6 == 0) scene.Manager.ShowEarnMessage(eCollectableType.Coin, amounts[f / 6 % 3], eCollectableEarnMessageAnimType.Default,
                    new Vector3(f % 5, 0f, 0f), "", Color.White, Vector3.UnitY);
                scene.Host.RunFrame();
            }
        }

        Play(240);   // warm up: pools, tween records, label texts
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(240);
        // The difference is taken before the asserts, whose own allocations would otherwise be
        // counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against an empty pass: zero bytes would prove nothing if no messages were out.
        Assert.True(scene.Pools.ActiveObjects[ePoolType.CollectableEarnMessage].Count > 5);
    }

    /// <summary>
    /// The rows are 1/10, raised to the minimum of 1; 25/10 = 2.5, which gives 2; 1000/10 = 100,
    /// cut to 8; and a cost of 0, which gives the maximum instead of dividing.
    /// </summary>
    [Theory]
    [InlineData(1f, 10f, 8f, 1)]
    [InlineData(25f, 10f, 8f, 2)]
    [InlineData(1000f, 10f, 8f, 8)]
    [InlineData(5f, 0f, 8f, 8)]
    public void The_particle_burst_counts_one_per_item_cost_within_one_and_the_maximum(float amount, float itemCost, float max, int expected)
    {
        var particles = new ParticlesData { ItemCost = itemCost, MaxAmount = max };
        Assert.Equal(expected, CollectableEarnMessage.ParticleCount(amount, particles));
    }

    [Fact]
    public void With_particles_on_the_burst_plays_after_its_delay()
    {
        // The callback runs after the linear timings are installed, so it edits that entry and
        // keeps the durations. An amount of 30 at a cost of 10 gives the burst of 3 checked below.
        using var scene = new EarnMessageTestScene(c =>
        {
            EarnMessageAnimData data = c.CollectableAnimation.EarnMessageAnim[eCollectableEarnMessageAnimType.Default];
            data.IsSpawnParticles = true;
            data.Particles = new ParticlesData { ItemCost = 10f, MaxAmount = 8f, SpawnDelay = 0.1f };
        });
        CollectableEarnMessage message = Show(scene, eCollectableType.Coin, 30);
        ParticleSystem emitter = message.m_EarnParticles!;

        // One frame is shorter than the 0.1 s spawn delay, so nothing may be out yet; the next
        // 0.15 s carries the clock past it.
        scene.Host.RunFrame();
        Assert.Equal(0, emitter.ParticleCount);
        scene.Host.RunSeconds(0.15f);
        Assert.Equal(3, emitter.BurstCount);
        Assert.True(emitter.ParticleCount > 0);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}

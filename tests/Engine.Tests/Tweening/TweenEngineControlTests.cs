/*
 * Exercises control of running tweens through the engine rather than one handle: killing, pausing,
 * playing and completing by id, by target or all at once. xUnit builds a new instance for each
 * test, so m_Engine starts empty every time and the returned counts and totals are exact. The
 * tests start tweens through Value, which moves a probe linearly from 0, so an expected value is
 * the end value times the share of the duration played. The last test covers tweens owned by a
 * sequence, which these calls do not reach directly.
 */
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Engine.Tests.Tweening;

public class TweenEngineControlTests
{
    private readonly TweenEngine m_Engine = new();

    [Fact]
    public void Kill_all_except_keeps_the_listed_ids()
    {
        Tween a = m_Engine.Value(new Probe(), 1f, 1f).SetId(-100);
        Tween b = m_Engine.Value(new Probe(), 1f, 1f).SetId(-90);
        Tween c = m_Engine.Value(new Probe(), 1f, 1f).SetId(1);
        Tween d = m_Engine.Value(new Probe(), 1f, 1f).SetId(-80);

        // The result counts the tweens killed, here the one with id -80, since the other three ids
        // are listed.
        Assert.Equal(1, m_Engine.KillAllExcept(-100, -90, 1));

        Assert.True(a.IsActive);
        Assert.True(b.IsActive);
        Assert.True(c.IsActive);
        Assert.False(d.IsActive);
        Assert.False(m_Engine.IsTweening(-80));
    }

    [Fact]
    public void Kill_all_except_also_kills_tweens_without_an_int_id()
    {
        Tween kept = m_Engine.Value(new Probe(), 1f, 1f).SetId(3);
        Tween named = m_Engine.Value(new Probe(), 1f, 1f).SetId("named");
        Tween bare = m_Engine.Value(new Probe(), 1f, 1f);
        // The list holds ints, so a tween with a string id or no id can't match it and is killed
        // too.
        Assert.Equal(2, m_Engine.KillAllExcept([3]));
        Assert.True(kept.IsActive);
        Assert.False(named.IsActive);
        Assert.False(bare.IsActive);
    }

    [Theory]
    [InlineData(false, 2.5f)]
    [InlineData(true, 10f)]
    public void Kill_target_stops_only_that_targets_tweens(bool complete, float killedValue)
    {
        var a = new Probe();
        var b = new Probe();
        m_Engine.Value(a, 10f, 1f);
        m_Engine.To(a, Probe.GetScale, Probe.SetScale, new(3f), 1f);
        m_Engine.Value(b, 10f, 1f);
        m_Engine.Frame(0.25f);

        // Both tweens on a count, the value and the scale. Its value then stays at 10 * 0.25 =
        // 2.5, or jumps to 10 when completing, while b plays on to 0.5 s and reaches 5.
        Assert.Equal(2, m_Engine.KillTarget(a, complete));
        m_Engine.Frame(0.25f);

        Assert.Equal(killedValue, a.Value, 4);
        Assert.Equal(5f, b.Value, 4);
        Assert.Equal(1, m_Engine.TotalActive);
    }

    [Fact]
    public void Set_target_makes_a_closure_tween_killable_by_target()
    {
        var owner = new object();
        float value = 0f;
        // Getter and setter are bare closures with no object passed in, so SetTarget supplies the
        // key that KillTarget looks for.
        Tween tween = m_Engine.To(() => value, v => value = v, 1f, 1f).SetTarget(owner);
        Assert.Equal(1, m_Engine.KillTarget(owner));
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Int_and_object_ids_are_separate_keys()
    {
        m_Engine.Value(new Probe(), 1f, 1f).SetId(4);
        m_Engine.Value(new Probe(), 1f, 1f).SetId("menu");
        m_Engine.Value(new Probe(), 1f, 1f).SetId("menu");

        Assert.True(m_Engine.IsTweening(4));
        Assert.True(m_Engine.IsTweening("menu"));
        // The string "4" must not match the int id 4; the two kinds of key are compared
        // separately.
        Assert.False(m_Engine.IsTweening("4"));
        Assert.Equal(2, m_Engine.Kill("menu"));
        Assert.False(m_Engine.IsTweening("menu"));
        Assert.True(m_Engine.IsTweening(4));
        Assert.Equal(0, m_Engine.Kill(5));
    }

    [Fact]
    public void Pause_and_play_by_id_affect_total_playing()
    {
        var paused = new Probe();
        m_Engine.Value(paused, 10f, 1f).SetId(1);
        m_Engine.Value(new Probe(), 10f, 1f).SetId(1);
        m_Engine.Value(new Probe(), 10f, 1f).SetId("other");
        Assert.Equal(3, m_Engine.TotalPlaying);

        // Pause returns how many tweens changed state, so repeating it gives 0 although both still
        // carry the id.
        Assert.Equal(2, m_Engine.Pause(1));
        Assert.Equal(0, m_Engine.Pause(1)); // already paused
        Assert.Equal(1, m_Engine.TotalPlaying);
        Assert.Equal(3, m_Engine.TotalActive);
        Assert.True(m_Engine.IsTweening(1)); // paused tweens are still alive

        // This half second must not count for the paused tween: after Play, another 0.5 s gives 5
        // rather than 10.
        m_Engine.Frame(0.5f);
        Assert.Equal(0f, paused.Value);

        Assert.Equal(2, m_Engine.Play(1));
        m_Engine.Frame(0.5f);
        Assert.Equal(5f, paused.Value, 4);
    }

    [Fact]
    public void Complete_by_id_runs_to_the_end()
    {
        var probe = new Probe();
        int completed = 0;
        m_Engine.Value(probe, 10f, 1f).SetId("door").SetLoops(3, LoopType.Yoyo).OnComplete(() => completed++);
        // Three yoyo passes run 0 to 10, back to 0, and to 10 again, so completing lands on 10.
        // OnComplete fires once for the whole tween, not once per loop.
        Assert.Equal(1, m_Engine.Complete("door"));
        Assert.Equal(10f, probe.Value);
        Assert.Equal(1, completed);
        Assert.Equal(0, m_Engine.TotalActive);
    }

    [Fact]
    public void Kill_all_can_complete_and_counts_what_it_killed()
    {
        var a = new Probe();
        var b = new Probe();
        m_Engine.Value(a, 10f, 1f);
        m_Engine.Value(b, 20f, 1f).SetDelay(2f);
        // The second tween is still inside its 2 s delay, yet completing skips the delay and
        // writes its end value.
        Assert.Equal(2, m_Engine.KillAll(complete: true));
        Assert.Equal(10f, a.Value);
        Assert.Equal(20f, b.Value);
        Assert.Equal(0, m_Engine.KillAll());
    }

    [Fact]
    public void Nested_tweens_are_reached_only_through_their_sequence()
    {
        var probe = new Probe();
        Tween inner = m_Engine.Value(probe, 10f, 1f).SetId(9);
        // Appending hands control of the tween to the sequence: lookups by id no longer find it,
        // its own Kill and Pause do nothing, and the totals count the sequence alone.
        m_Engine.CreateSequence().Append(inner).SetId(10);

        Assert.False(m_Engine.IsTweening(9));
        Assert.Equal(0, m_Engine.Kill(9));
        inner.Kill();
        inner.Pause();
        Assert.True(inner.IsActive);
        Assert.Equal(1, m_Engine.TotalPlaying);

        m_Engine.Frame(0.5f);
        Assert.Equal(5f, probe.Value, 4);
        // Killing the sequence also ends the tween nested in it.
        Assert.Equal(1, m_Engine.Kill(10));
        Assert.False(inner.IsActive);
    }
}

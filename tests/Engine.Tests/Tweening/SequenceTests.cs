/*
 * Checks how a Sequence places tweens, intervals, callbacks and nested sequences on one timeline
 * and plays them. A test composes the sequence through the engine, steps the engine by fixed frame
 * times, and reads the animated values from the probes. Composition has to come first, since a
 * sequence refuses new children once it has been stepped. Jumps, loops, delays, early kills and
 * rejected compositions are covered as well.
 */
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Engine.Tests.Tweening;

public class SequenceTests
{
    private readonly TweenEngine m_Engine = new();
    private readonly Probe m_X = new();
    private readonly Probe m_Y = new();
    private readonly Probe m_Z = new();

    // x: 0→10 over [0,1], 10→20 over [1,2]; y joins the first x: 0→4 over [0,0.5];
    // z inserted: 0→1 over [0.25,0.75]; 0.5 s of interval, then a callback at 2.5.
    private Sequence BuildTimeline(List<float> calls)
    {
        // Only the appended parts and the interval set the length here, 1 + 1 + 0.5 = 2.5 s, as y
        // and z end earlier. The second x tween must take its start value when it begins: at build
        // time x is still 0, not 10. The callback records x when it fires, which shows what had
        // been applied by then.
        return m_Engine.CreateSequence()
            .Append(m_Engine.Value(m_X, 10f, 1f))
            .Join(m_Engine.Value(m_Y, 4f, 0.5f))
            .Append(m_Engine.Value(m_X, 20f, 1f))
            .Insert(0.25f, m_Engine.Value(m_Z, 1f, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => calls.Add(m_X.Value));
    }

    [Theory]
    // seconds played, x, y, z
    [InlineData(0.25f, 2.5f, 2f, 0f)]
    [InlineData(0.5f, 5f, 4f, 0.5f)]
    [InlineData(0.75f, 7.5f, 4f, 1f)]
    [InlineData(1.25f, 12.5f, 4f, 1f)]
    [InlineData(2f, 20f, 4f, 1f)]
    public void Joins_and_inserts_land_at_their_times(float time, float x, float y, float z)
    {
        var calls = new List<float>();
        Sequence sequence = BuildTimeline(calls);
        Assert.Equal(2.5f, sequence.Duration);

        // The times are multiples of 0.25, which is exact in binary, so the division gives a whole
        // number of frames and the cast loses nothing.
        m_Engine.Frames(0.25f, (int)(time / 0.25f));

        Assert.Equal(x, m_X.Value, 4);
        Assert.Equal(y, m_Y.Value, 4);
        Assert.Equal(z, m_Z.Value, 4);
        Assert.Empty(calls);
        Assert.True(sequence.IsActive);
    }

    [Fact]
    public void Callback_at_the_end_fires_once_and_the_sequence_completes()
    {
        var calls = new List<float>();
        int completed = 0;
        Sequence sequence = BuildTimeline(calls).OnComplete(() => completed++);
        // Ten frames reach exactly 2.5 s, so a callback placed on the very end must still fire
        // before the sequence completes.
        m_Engine.Frames(0.25f, 10);
        Assert.Equal([20f], calls);
        Assert.Equal(1, completed);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Goto_jumps_forward_and_back_across_the_timeline()
    {
        Sequence sequence = BuildTimeline([]);
        // No frame is run in this test, so Goto itself has to apply the values. At 1.5 s the
        // second x tween is half way from 10 to 20.
        sequence.Goto(1.5f);
        Assert.Equal(15f, m_X.Value, 4);
        Assert.Equal(4f, m_Y.Value, 4);
        Assert.Equal(1f, m_Z.Value, 4);

        // Jumping back must undo the second x tween and leave the first in charge, giving 5. At
        // this time y is just at its end and z half way.
        sequence.Goto(0.5f);
        Assert.Equal(5f, m_X.Value, 4);
        Assert.Equal(4f, m_Y.Value, 4);
        Assert.Equal(0.5f, m_Z.Value, 4);

        sequence.Goto(0.1f);
        Assert.Equal(0f, m_Z.Value, 4); // back before z's start
    }

    [Fact]
    public void Prepend_and_prepend_interval_push_the_rest_later()
    {
        var calls = new List<float>();
        // Each prepend shifts everything already placed, the callback included. After the first
        // one x runs from 0.5 to 1.5 s with the callback at 1.0. After the second, y runs from 0.5
        // to 1 s, x from 1 to 2 s, and the callback sits at 1.5.
        m_Engine.CreateSequence()
            .Append(m_Engine.Value(m_X, 10f, 1f))
            .InsertCallback(0.5f, () => calls.Add(m_X.Value))
            .Prepend(m_Engine.Value(m_Y, 2f, 0.5f))
            .PrependInterval(0.5f);

        m_Engine.Frames(0.25f, 3); // 0.75: y half way, x not started
        Assert.Equal(1f, m_Y.Value, 4);
        Assert.Equal(0f, m_X.Value);
        m_Engine.Frames(0.25f, 3); // 1.5: x half way, the callback (now at 1.5) fires
        Assert.Equal(5f, m_X.Value, 4);
        // The recorded 5 shows that x is updated before a callback due in the same frame.
        Assert.Equal([5f], calls);
    }

    [Theory]
    // x: 0→10 then 10→20, one second each, looped twice
    [InlineData(LoopType.Restart, 2.5f, 5f)]
    [InlineData(LoopType.Restart, 3.5f, 15f)]
    [InlineData(LoopType.Restart, 4f, 20f)]
    [InlineData(LoopType.Yoyo, 2.5f, 15f)]
    [InlineData(LoopType.Yoyo, 3.5f, 5f)]
    [InlineData(LoopType.Yoyo, 4f, 0f)]
    public void Looping_sequences_replay_their_children(LoopType type, float time, float x)
    {
        m_Engine.CreateSequence()
            .Append(m_Engine.Value(m_X, 10f, 1f))
            .Append(m_Engine.Value(m_X, 20f, 1f))
            .SetLoops(2, type);
        // One pass lasts 2 s. At 2.5 s Restart is 0.5 s into its second pass, so x is 5, while
        // Yoyo runs that pass backwards from 2 s and stands at 1.5 s, so x is 15. At 4 s Restart
        // rests at the end and Yoyo is back at 0.
        m_Engine.Frames(0.25f, (int)(time / 0.25f));
        Assert.Equal(x, m_X.Value, 4);
    }

    [Fact]
    public void Callbacks_fire_on_every_pass_of_a_restarting_sequence()
    {
        int atStart = 0, midway = 0, completed = 0;
        m_Engine.CreateSequence()
            .AppendCallback(() => atStart++)
            .Append(m_Engine.Value(m_X, 1f, 1f).OnComplete(() => completed++))
            .InsertCallback(0.5f, () => midway++)
            .SetLoops(3);
        // Twelve frames are three passes of 1 s. The callback at time 0 fires once per pass, with
        // no fourth call when the last pass ends.
        m_Engine.Frames(0.25f, 12);
        Assert.Equal(3, atStart);
        Assert.Equal(3, midway);
        Assert.Equal(3, completed);
    }

    [Fact]
    public void Nested_sequences_play_inside_their_parent()
    {
        Sequence inner = m_Engine.CreateSequence()
            .Append(m_Engine.Value(m_X, 10f, 1f))
            .Append(m_Engine.Value(m_Y, 10f, 1f));
        Sequence outer = m_Engine.CreateSequence()
            .AppendInterval(1f)
            .Append(inner)
            .Join(m_Engine.Value(m_Z, 1f, 2f));
        // The inner sequence counts as one 2 s child starting at 1 s, and z joins it there, so the
        // total is 3 s. At 2.5 s the inner time is 1.5 s: x is done, y is half way and z is at 1.5
        // / 2 = 0.75.
        Assert.Equal(3f, outer.Duration);

        m_Engine.Frames(0.25f, 10); // 2.5 s
        Assert.Equal(10f, m_X.Value, 4);
        Assert.Equal(5f, m_Y.Value, 4);
        Assert.Equal(0.75f, m_Z.Value, 4);
    }

    [Fact]
    public void Sequence_has_its_own_delay_start_and_pause()
    {
        int started = 0;
        Sequence sequence = m_Engine.CreateSequence()
            .Append(m_Engine.Value(m_X, 10f, 1f))
            .SetDelay(0.5f)
            .OnStart(() => started++);
        m_Engine.Frame(0.25f);
        Assert.Equal(0, started);
        Assert.Equal(0f, m_X.Value);

        // The delay ends in the middle of this frame. The remaining 0.75 - 0.5 = 0.25 s must still
        // be played, which brings x to 2.5 in the same step.
        m_Engine.Frame(0.5f);
        Assert.Equal(1, started);
        Assert.Equal(2.5f, m_X.Value, 4);

        sequence.Pause();
        m_Engine.Frame(0.25f);
        Assert.Equal(2.5f, m_X.Value, 4);
    }

    [Fact]
    public void Killing_a_sequence_kills_its_children()
    {
        int childKilled = 0;
        Tween child = m_Engine.Value(m_X, 10f, 1f).OnKill(() => childKilled++);
        Sequence sequence = m_Engine.CreateSequence().Append(child);
        m_Engine.Frame(0.5f);

        // A plain kill leaves x at the 5 it had reached. The child's handle goes inactive, its
        // kill callback runs once, and a further frame changes nothing.
        sequence.Kill();
        Assert.False(child.IsActive);
        Assert.Equal(1, childKilled);
        m_Engine.Frame(0.5f);
        Assert.Equal(5f, m_X.Value, 4);
    }

    [Fact]
    public void Killing_with_completion_finishes_every_child()
    {
        var calls = new List<float>();
        Sequence sequence = BuildTimeline(calls);
        m_Engine.Frame(0.25f);
        // Completing covers children that have not begun, too: the second x tween and the closing
        // callback are still ahead at 0.25 s, yet both take effect.
        sequence.Kill(complete: true);
        Assert.Equal(20f, m_X.Value);
        Assert.Equal(4f, m_Y.Value);
        Assert.Equal(1f, m_Z.Value);
        Assert.Equal([20f], calls);
    }

    [Fact]
    public void Delayed_call_fits_into_a_sequence()
    {
        int called = 0;
        // The delayed call takes up its 0.5 s like any other child, so it fires at 0.5 + 0.5 = 1 s
        // and not yet at 0.75 s.
        m_Engine.CreateSequence()
            .Append(m_Engine.Value(m_X, 1f, 0.5f))
            .Append(m_Engine.DelayedCall(0.5f, () => called++));
        m_Engine.Frames(0.25f, 3);
        Assert.Equal(0, called);
        m_Engine.Frame(0.25f);
        Assert.Equal(1, called);
    }

    [Fact]
    public void Child_callback_may_kill_the_sequence()
    {
        // Assigned first so that the lambda may capture it. The lambda reads the variable when it
        // runs, by which time it holds the real handle. The kill then happens during the
        // sequence's own update, and y must never start.
        Sequence sequence = default;
        sequence = m_Engine.CreateSequence()
            .Append(m_Engine.Value(m_X, 10f, 0.5f).OnComplete(() => sequence.Kill()))
            .Append(m_Engine.Value(m_Y, 10f, 0.5f));
        m_Engine.Frames(0.25f, 4);
        Assert.False(sequence.IsActive);
        Assert.Equal(10f, m_X.Value);
        Assert.Equal(0f, m_Y.Value);
    }

    [Fact]
    public void Invalid_compositions_are_rejected()
    {
        Sequence sequence = m_Engine.CreateSequence();
        // Endless loops have no end time, so nothing could be placed after such a child.
        Tween looping = m_Engine.Value(m_X, 1f, 1f).SetLoops(-1);
        Assert.Throws<ArgumentException>(() => sequence.Append(looping));
        Assert.Throws<ArgumentException>(() => sequence.Append(sequence));

        Tween shared = m_Engine.Value(m_Y, 1f, 1f);
        sequence.Append(shared);
        // A tween can belong to one sequence only, so adding it to a second one is refused.
        Assert.Throws<InvalidOperationException>(() => m_Engine.CreateSequence().Append(shared));

        Tween running = m_Engine.Value(m_Z, 1f, 1f);
        // This frame starts both the loose tween and the sequence. From then on the tween can no
        // longer be adopted, and the sequence accepts no more children.
        m_Engine.Frame(0.1f);
        Assert.Throws<InvalidOperationException>(() => m_Engine.CreateSequence().Append(running));
        Assert.Throws<InvalidOperationException>(() => sequence.Append(m_Engine.Value(m_Z, 1f, 1f)));

        Tween stale = m_Engine.Value(m_Z, 1f, 1f);
        stale.Kill();
        // There is no assertion here: the test passes as long as this call does not throw.
        m_Engine.CreateSequence().Append(stale); // ignored, like any call with a stale handle
    }
}

/*
 * Checks what value a tween shows at a given time: delays, loops, relative and reversed tweens,
 * easing, time scale, update phases, pausing and jumping with Goto. Each test gets its own engine
 * and a probe whose value starts at 0, advances time by hand and compares the probe with a value
 * worked out from the time played. Tweens made with Value are linear, while those made with To
 * take the engine's default ease. Frame steps are mostly quarters and halves of a second, which
 * floats hold exactly, so loop and delay borders fall on whole frames.
 */
using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Engine.Tests.Tweening;

public class TweenPlaybackTests
{
    private readonly TweenEngine m_Engine = new();
    private readonly Probe m_Probe = new();

    [Fact]
    public void Zero_duration_tween_completes_on_the_next_update_not_when_created()
    {
        int completed = 0;
        Tween tween = m_Engine.Value(m_Probe, 5f, 0f).OnComplete(() => completed++);

        Assert.Equal(0f, m_Probe.Value);
        Assert.Equal(0, completed);
        Assert.True(tween.IsActive);

        // A step of zero is enough to finish it, but it does take an update; creating the tween
        // writes nothing.
        m_Engine.Frame(0f);
        Assert.Equal(5f, m_Probe.Value);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Delay_is_waited_before_start_and_the_rest_of_the_frame_carries_over()
    {
        int started = 0;
        m_Engine.Value(m_Probe, 10f, 1f).SetDelay(0.5f).OnStart(() => started++);

        m_Engine.Frame(0.25f);
        Assert.Equal(0, started);
        Assert.Equal(0f, m_Probe.Value);

        m_Engine.Frame(0.5f); // 0.25 s of delay left, 0.25 s into the tween
        Assert.Equal(1, started);
        // Time left over from the delay goes into the tween: 0.25 s of 1 s gives 2.5. Dropping it
        // would leave the value at 0.
        Assert.Equal(2.5f, m_Probe.Value, 4);

        m_Engine.Frame(0.25f);
        Assert.Equal(1, started);
        Assert.Equal(5f, m_Probe.Value, 4);
    }

    [Fact]
    public void Start_value_is_captured_when_the_delay_ends()
    {
        m_Engine.Value(m_Probe, 3f, 1f).SetRelative().SetDelay(0.5f);
        m_Engine.Frame(0.25f);
        m_Probe.Value = 10f; // moved by something else while the tween waits
        // With the first frame this makes 1.5 s: 0.5 s of delay and the full 1 s of tween. The end
        // is 10 + 3 = 13; a start read at creation would give 3.
        m_Engine.Frames(0.25f, 5);
        Assert.Equal(13f, m_Probe.Value, 4);
    }

    [Fact]
    public void Goto_shows_the_state_at_that_time_immediately_and_pauses()
    {
        Tween tween = m_Engine.Value(m_Probe, 10f, 2f).SetDelay(5f);

        tween.Goto(1f);
        Assert.Equal(5f, m_Probe.Value, 4); // half way, the delay skipped
        // Elapsed counts from the end of the delay, so the skipped 5 s are not part of it.
        Assert.Equal(1f, tween.Elapsed, 4);
        Assert.False(tween.IsPlaying);

        m_Engine.Frame(0.5f);
        Assert.Equal(5f, m_Probe.Value, 4);

        // Playing on from 0.5 s, the next half second ends at 1 s of 2 s, which is 5 again.
        tween.Goto(0.5f, andPlay: true);
        Assert.Equal(2.5f, m_Probe.Value, 4);
        m_Engine.Frame(0.5f);
        Assert.Equal(5f, m_Probe.Value, 4);
    }

    [Fact]
    public void Goto_past_the_end_completes()
    {
        bool completed = false;
        Tween tween = m_Engine.Value(m_Probe, 10f, 2f).OnComplete(() => completed = true);
        // The time is past the 2 s duration, so Goto clamps to the end, fires the callback and
        // ends the tween itself, without an update.
        tween.Goto(7f);
        Assert.Equal(10f, m_Probe.Value);
        Assert.True(completed);
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// At 1.25 s one loop is done and the second is a quarter through: Restart gives 2.5, Yoyo runs
    /// backwards and gives 7.5, Incremental adds the finished loop and gives 12.5. A yoyo with an
    /// even number of loops ends back at 0. The count of completed loops is compared just for rows
    /// that are still active.
    /// </summary>
    [Theory]
    // type, loops, time played, expected value, loops completed, still active (0 → 10 over 1 s, linear)
    [InlineData(LoopType.Restart, 3, 1.25f, 2.5f, 1, true)]
    [InlineData(LoopType.Restart, 3, 3f, 10f, 2, false)]
    [InlineData(LoopType.Yoyo, 2, 1.25f, 7.5f, 1, true)]
    [InlineData(LoopType.Yoyo, 2, 2f, 0f, 1, false)]
    [InlineData(LoopType.Yoyo, 3, 3f, 10f, 2, false)]
    [InlineData(LoopType.Incremental, 3, 1.25f, 12.5f, 1, true)]
    [InlineData(LoopType.Incremental, 3, 3f, 30f, 2, false)]
    [InlineData(LoopType.Restart, -1, 5.5f, 5f, 5, true)]
    [InlineData(LoopType.Yoyo, -1, 5.25f, 7.5f, 5, true)]
    [InlineData(LoopType.Incremental, -1, 5.5f, 55f, 5, true)]
    public void Loops(LoopType type, int loops, float time, float expected, int completedLoops, bool active)
    {
        Tween tween = m_Engine.Value(m_Probe, 10f, 1f).SetLoops(loops, type);
        // Every time in the table is a multiple of 0.25, so the division is exact and the cast
        // cuts nothing off.
        m_Engine.Frames(0.25f, (int)(time / 0.25f));
        Assert.Equal(expected, m_Probe.Value, 4);
        Assert.Equal(active, tween.IsActive);
        if (active) Assert.Equal(completedLoops, tween.CompletedLoops);

        // Goto lands on the same state as playing there frame by frame.
        if (!active) return;
        // No row expects -1, so the value must come from Goto and not be left over from the
        // frames.
        m_Probe.Value = -1f;
        tween.Goto(time);
        Assert.Equal(expected, m_Probe.Value, 4);
    }

    [Fact]
    public void One_long_frame_can_cross_several_loops()
    {
        int completed = 0;
        m_Engine.Value(m_Probe, 10f, 1f).SetLoops(4).OnComplete(() => completed++);
        // 2.5 s is two full loops and half of the third, so 5. The next 10 s overrun the remaining
        // 1.5 s, and completion must still fire once.
        m_Engine.Frame(2.5f);
        Assert.Equal(5f, m_Probe.Value, 4);
        m_Engine.Frame(10f);
        Assert.Equal(10f, m_Probe.Value);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Completing_an_endless_tween_ends_the_current_cycle()
    {
        Tween tween = m_Engine.Value(m_Probe, 10f, 1f).SetLoops(-1, LoopType.Incremental);
        m_Engine.Frames(0.25f, 9); // 2.25 s: third cycle
        tween.Complete();
        // An endless tween has no last loop, so Complete goes to the end of the running one: two
        // finished cycles give 20, and the third brings it to 30.
        Assert.Equal(30f, m_Probe.Value, 4);
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// Relative adds the given value to the start, 2 + 3 = 5, so half way is 3.5. From swaps the
    /// ends: 3 to 2, or with both options 5 to 2, which passes 3.5 and stops at 2.
    /// </summary>
    [Theory]
    // start 2, given 3, linear over 1 s: value half way and at the end
    [InlineData(false, false, 2.5f, 3f)]
    [InlineData(true, false, 3.5f, 5f)]
    [InlineData(false, true, 2.5f, 2f)]
    [InlineData(true, true, 3.5f, 2f)]
    public void Relative_and_from(bool relative, bool from, float halfWay, float end)
    {
        m_Probe.Value = 2f;
        Tween tween = m_Engine.Value(m_Probe, 3f, 1f).SetRelative(relative);
        if (from) tween.From();

        m_Engine.Frame(0.5f);
        Assert.Equal(halfWay, m_Probe.Value, 4);
        m_Engine.Frame(0.5f);
        Assert.Equal(end, m_Probe.Value, 4);
    }

    [Fact]
    public void From_starts_at_the_given_value()
    {
        m_Probe.Value = 2f;
        m_Engine.Value(m_Probe, 8f, 1f).From();
        // A zero-length step already writes the given value, so the probe jumps to 8 before any
        // time has passed.
        m_Engine.Frame(0f);
        Assert.Equal(8f, m_Probe.Value);
    }

    [Fact]
    public void At_time_scale_zero_only_unscaled_tweens_and_delayed_calls_run()
    {
        var scaled = new Probe();
        var unscaled = new Probe();
        bool scaledCall = false, unscaledCall = false;
        m_Engine.Value(scaled, 10f, 1f);
        m_Engine.Value(unscaled, 10f, 1f).SetIgnoreTimeScale();
        m_Engine.DelayedCall(0.5f, () => scaledCall = true);
        m_Engine.DelayedCall(0.5f, () => unscaledCall = true).SetIgnoreTimeScale();

        // The scaled step is 0 and the unscaled one 0.25, so four updates add up to 1 s for the
        // tweens that ignore time scale.
        for (int i = 0; i < 4; i++) m_Engine.Update(TweenUpdateType.Normal, 0f, 0.25f);

        Assert.Equal(0f, scaled.Value);
        Assert.False(scaledCall);
        Assert.Equal(10f, unscaled.Value);
        Assert.True(unscaledCall);
    }

    [Theory]
    [InlineData(TweenUpdateType.Normal)]
    [InlineData(TweenUpdateType.Late)]
    [InlineData(TweenUpdateType.Fixed)]
    public void Each_tween_runs_only_in_its_own_phase(TweenUpdateType type)
    {
        m_Engine.Value(m_Probe, 10f, 1f).SetUpdate(type);
        // Phases that come before the tween's own must leave the value at 0; its own then moves it
        // to 2.5, and the test ends there.
        foreach (TweenUpdateType phase in Enum.GetValues<TweenUpdateType>())
        {
            m_Engine.Update(phase, 0.25f, 0.25f);
            Assert.Equal(phase == type ? 2.5f : 0f, m_Probe.Value, 4);
            if (phase == type) return;
        }
    }

    [Fact]
    public void Ease_shapes_progress()
    {
        m_Engine.To(m_Probe, Probe.GetValue, Probe.SetValue, 10f, 1f).SetEase(Ease.InQuad);
        m_Engine.Frame(0.5f);
        // In-quad squares the progress: 0.5 * 0.5 = 0.25, so 2.5.
        Assert.Equal(2.5f, m_Probe.Value, 4);
    }

    [Fact]
    public void Default_ease_is_out_quad_and_can_be_changed()
    {
        m_Engine.To(m_Probe, Probe.GetValue, Probe.SetValue, 10f, 1f);
        m_Engine.Frame(0.5f);
        // Out-quad gives 1 - 0.5 * 0.5 = 0.75, so 7.5.
        Assert.Equal(7.5f, m_Probe.Value, 4);

        var other = new Probe();
        m_Engine.DefaultEase = Ease.Linear;
        m_Engine.To(other, Probe.GetValue, Probe.SetValue, 10f, 1f);
        m_Engine.Frame(0.5f);
        Assert.Equal(5f, other.Value, 4);
    }

    [Fact]
    public void Curve_can_serve_as_the_ease()
    {
        // The curve reaches 1 at half time and holds it, so the tween is at its end value after
        // 0.5 s, well before its duration is over.
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 1f));
        m_Engine.To(m_Probe, Probe.GetValue, Probe.SetValue, 10f, 1f).SetEase(curve);
        m_Engine.Frame(0.25f);
        Assert.Equal(5f, m_Probe.Value, 4); // the curve's flat-tangent half-way point
        m_Engine.Frame(0.25f);
        Assert.Equal(10f, m_Probe.Value, 4);
    }

    [Fact]
    public void Paused_tween_holds_and_resumes()
    {
        Tween tween = m_Engine.Value(m_Probe, 10f, 1f);
        m_Engine.Frame(0.25f);
        tween.Pause();
        m_Engine.Frame(0.25f);
        Assert.Equal(2.5f, m_Probe.Value, 4);
        Assert.False(tween.IsPlaying);
        tween.Play();
        // The paused frame does not count: 0.25 s before and 0.25 s after the pause make half of
        // the duration.
        m_Engine.Frame(0.25f);
        Assert.Equal(5f, m_Probe.Value, 4);
    }
}

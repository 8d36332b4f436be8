/*
 * Covers the life of a tween from creation to the return of its pooled record, with most of the
 * weight on what callbacks may do while an update is running. Handles stay usable after their
 * tween has ended: calls through them are ignored, even when the slot already serves another
 * tween. Callbacks may kill, complete or create tweens mid-update, and the tests fix when such
 * changes show: a kill at once, a new tween from the next update on. Several tests declare a
 * handle as default first, because the lambda captures the variable and reads it when it runs,
 * after the assignment.
 */
using System.Numerics;
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Engine.Tests.Tweening;

public class TweenLifecycleTests
{
    /// <summary>
    /// Kept small so that a test can outgrow the pool with few tweens.
    /// </summary>
    private readonly TweenEngine m_Engine = new(initialCapacity: 4);
    private readonly Probe m_Probe = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Killing_a_scale_tween_with_or_without_completion(bool complete)
    {
        int completed = 0, killed = 0;
        // Linear is set because To uses the engine's default ease; from scale 1 to 2 it gives 1.5
        // half way, where the default out-quad would give 1.75.
        Tween tween = m_Engine.To(m_Probe, Probe.GetScale, Probe.SetScale, new Vector3(2f), 1f)
            .SetEase(Ease.Linear).OnComplete(() => completed++).OnKill(() => killed++);
        m_Engine.Frame(0.5f);

        tween.Kill(complete);

        Assert.Equal(complete ? new Vector3(2f) : new Vector3(1.5f), m_Probe.Scale);
        Assert.Equal(complete ? 1 : 0, completed);
        Assert.Equal(1, killed);
        Assert.False(tween.IsActive);
        // A further frame shows that the killed tween writes nothing more and that OnKill does not
        // fire again.
        m_Engine.Frame(0.5f);
        Assert.Equal(complete ? new Vector3(2f) : new Vector3(1.5f), m_Probe.Scale);
        Assert.Equal(1, killed);
    }

    [Fact]
    public void Killing_with_completion_before_the_first_update_still_captures_the_start()
    {
        m_Probe.Value = 4f;
        // No frame has run, so Kill itself has to read the start value: 4 + 2 = 6. Without that
        // capture the relative end would be wrong.
        m_Engine.Value(m_Probe, 2f, 1f).SetRelative().Kill(complete: true);
        Assert.Equal(6f, m_Probe.Value);
    }

    [Fact]
    public void Completion_fires_on_complete_then_on_kill_once()
    {
        var order = new List<string>();
        m_Engine.Value(m_Probe, 1f, 0.5f).OnComplete(() => order.Add("complete")).OnKill(() => order.Add("kill"));
        // Four frames make 1 s, twice the duration, so a callback fired a second time would show
        // up in the list.
        m_Engine.Frames(0.25f, 4);
        Assert.Equal(["complete", "kill"], order);
    }

    [Fact]
    public void Stale_handle_is_harmless_and_leaves_the_slots_new_tween_alone()
    {
        Tween old = m_Engine.Value(m_Probe, 10f, 1f);
        old.Kill();
        m_Engine.Frame(0f); // lets the pool take the record back

        var other = new Probe();
        int otherCompleted = 0;
        Tween fresh = m_Engine.Value(other, 10f, 1f).OnComplete(() => otherCompleted++);
        // Precondition for the rest of the test: both handles name the same slot, so only the
        // engine's check for a stale handle separates them.
        Assert.Equal(old.Slot, fresh.Slot);

        Assert.False(old.IsActive);
        Assert.False(old.IsPlaying);
        // If one of these calls reached the shared record, fresh would be paused, delayed or given
        // id 5, or the throwing callback would run when it completes.
        old.SetId(5).SetDelay(3f).SetLoops(4).OnComplete(() => throw new InvalidOperationException("stale callback ran")).Pause();
        old.Goto(0.9f);
        old.Kill(complete: true);
        old.Complete();

        Assert.True(fresh.IsActive);
        Assert.True(fresh.IsPlaying);
        Assert.False(m_Engine.IsTweening(5));
        Assert.Equal(0f, other.Value);
        m_Engine.Frames(0.25f, 4);
        Assert.Equal(10f, other.Value, 4);
        Assert.Equal(1, otherCompleted);
    }

    [Fact]
    public void Default_handle_is_inactive_and_ignores_calls()
    {
        Tween none = default;
        Assert.False(none.IsActive);
        // Setters on a default handle still return a handle, so a chain runs through without a
        // null or state check by the caller.
        none.SetId(1).SetEase(Ease.InBack).Pause().Kill();
        Assert.Equal(0f, none.Duration);
    }

    [Fact]
    public void Tween_can_kill_itself_from_its_own_callbacks()
    {
        var other = new Probe();
        int killed = 0;
        Tween self = default;
        self = m_Engine.Value(m_Probe, 10f, 1f).OnUpdate(() => self.Kill()).OnKill(() => killed++);
        m_Engine.Value(other, 10f, 1f);

        m_Engine.Frame(0.25f);
        m_Engine.Frame(0.25f);

        Assert.False(self.IsActive);
        Assert.Equal(1, killed);
        // OnUpdate runs after the value is written, so the first frame's 2.5 remains and the
        // second frame adds nothing.
        Assert.Equal(2.5f, m_Probe.Value, 4);
        Assert.Equal(5f, other.Value, 4);
    }

    [Fact]
    public void Tween_killed_in_its_on_start_never_writes_a_value()
    {
        m_Probe.Value = 3f;
        Tween self = default;
        // OnStart runs before the first write, so a kill there leaves the probe at 3.
        self = m_Engine.Value(m_Probe, 10f, 1f).OnStart(() => self.Kill());
        m_Engine.Frame(0.5f);
        Assert.Equal(3f, m_Probe.Value);
        Assert.False(self.IsActive);
    }

    [Fact]
    public void Callback_killing_a_later_tween_stops_it_before_its_turn()
    {
        var victim = new Probe();
        Tween victimTween = default;
        // Tweens are updated in creation order here, so this callback runs before the victim's
        // turn in the same frame, and the victim must be seen as dead when its turn comes.
        m_Engine.Value(m_Probe, 1f, 1f).OnUpdate(() => victimTween.Kill());
        victimTween = m_Engine.Value(victim, 10f, 1f);
        m_Engine.Frame(0.5f);
        Assert.Equal(0f, victim.Value);
        Assert.False(victimTween.IsActive);
    }

    [Fact]
    public void Tweens_created_during_an_update_wait_for_the_next_one()
    {
        var spawned = new Probe();
        Tween child = default;
        // The child has zero duration and would finish at once if the running update picked it up.
        // It has to stay active at 0 until the next frame.
        m_Engine.DelayedCall(0f, () => child = m_Engine.Value(spawned, 5f, 0f));

        m_Engine.Frame(0.1f);
        Assert.True(child.IsActive);
        Assert.Equal(0f, spawned.Value);

        m_Engine.Frame(0.1f);
        Assert.Equal(5f, spawned.Value);
        Assert.False(child.IsActive);
    }

    [Fact]
    public void Callbacks_may_grow_the_pool_mid_update()
    {
        var probes = new Probe[20];
        m_Engine.DelayedCall(0f, () =>
        {
            for (int i = 0; i < probes.Length; i++) m_Engine.Value(probes[i] = new Probe(), 1f, 0.5f);
        });
        m_Engine.Frame(0f);
        // The 20 new tweens and the delayed call that is still running need 21 records, well past
        // the initial 4, so the pool grows while the update is walking it.
        Assert.True(m_Engine.Capacity >= 21);
        m_Engine.Frames(0.25f, 2);
        foreach (Probe p in probes) Assert.Equal(1f, p.Value, 4);
        Assert.Equal(0, m_Engine.TotalActive);
    }

    [Fact]
    public void Completion_callback_can_kill_everything_including_itself()
    {
        var other = new Probe();
        int killed = 0;
        // KillAll meets a tween that is already completing. OnKill must still fire once per tween,
        // 2 in total, and the other tween dies before its turn, so its value stays 0.
        m_Engine.Value(m_Probe, 1f, 0.25f).OnComplete(() => m_Engine.KillAll()).OnKill(() => killed++);
        m_Engine.Value(other, 10f, 1f).OnKill(() => killed++);
        m_Engine.Frame(0.25f);
        Assert.Equal(2, killed);
        Assert.Equal(0f, other.Value);
        Assert.Equal(0, m_Engine.TotalActive);
    }

    [Fact]
    public void Callback_can_complete_another_tween()
    {
        var other = new Probe();
        int otherCompleted = 0;
        m_Engine.Value(other, 10f, 5f).SetId(7).OnComplete(() => otherCompleted++);
        m_Engine.DelayedCall(0.2f, () => m_Engine.Complete(7));
        // Three frames reach 0.3 s, past the 0.2 s call but far short of the other tween's 5 s, so
        // its end value can only come from Complete.
        m_Engine.Frames(0.1f, 3);
        Assert.Equal(10f, other.Value);
        Assert.Equal(1, otherCompleted);
        Assert.False(m_Engine.IsTweening(7));
    }

    [Fact]
    public void Callback_replacing_a_killed_tween_gets_a_working_handle()
    {
        // A record killed mid-update stays out of the pool until the walk ends, so the two never share one.
        var replacement = new Probe();
        Tween first = default, second = default;
        first = m_Engine.Value(m_Probe, 10f, 1f).OnUpdate(() =>
        {
            first.Kill();
            second = m_Engine.Value(replacement, 4f, 1f);
        });
        m_Engine.Frame(0.25f);
        // The replacement skips the frame that created it, then needs four frames of 0.25 s to
        // finish its own 1 s.
        m_Engine.Frames(0.25f, 4);
        Assert.False(first.IsActive);
        Assert.Equal(4f, replacement.Value, 4);
        Assert.False(second.IsActive);
    }

    [Fact]
    public void On_kill_may_start_tweens_while_the_pool_is_full()
    {
        // Two records, both in use: what OnKill creates must not land on the record being killed.
        var engine = new TweenEngine(initialCapacity: 2);
        var other = new Probe();
        int calls = 0;
        Sequence sequence = engine.CreateSequence();
        Tween doomed = engine.Value(m_Probe, 1f, 1f).OnKill(() => sequence.AppendCallback(() => calls++));

        doomed.Kill();
        // Takes a record straight after the kill. Had the appended callback been put on the record
        // being freed, the two would now collide, and calls or the final value would be wrong.
        engine.Value(other, 4f, 0.5f);
        engine.Frames(0.25f, 2);

        Assert.Equal(1, calls);
        Assert.False(sequence.IsActive);
        Assert.Equal(4f, other.Value, 4);
    }

    [Fact]
    public void Update_cannot_be_called_from_a_callback()
    {
        Tween call = m_Engine.DelayedCall(0f, () => m_Engine.Frame(0f));
        // The nested update throws, and the exception passes out through the outer Frame. The
        // failed call is still removed, and the engine leaves its updating state, as the next
        // frame shows.
        Assert.Throws<InvalidOperationException>(() => m_Engine.Frame(0f));
        Assert.False(call.IsActive);
        m_Engine.Value(m_Probe, 1f, 0f);
        m_Engine.Frame(0f); // still usable afterwards
        Assert.Equal(1f, m_Probe.Value);
    }

    [Fact]
    public void Invalid_settings_are_rejected()
    {
        Tween tween = m_Engine.Value(m_Probe, 1f, 1f);
        // -1 means endless, so 0 and anything below -1 are refused. A NaN duration needs explicit
        // rejection, because every ordered comparison with NaN is false.
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetLoops(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetLoops(-2));
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetDelay(-1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => m_Engine.Value(m_Probe, 1f, float.NaN));
        Assert.Throws<ArgumentNullException>(() => m_Engine.To(null!, Probe.GetValue, Probe.SetValue, 1f, 1f));
    }
}

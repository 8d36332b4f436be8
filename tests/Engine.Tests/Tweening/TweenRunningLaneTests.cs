using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Engine.Tests.Tweening;

/// <summary>
/// A plain running tween is advanced by the engine's hot loop from a copy of its settings; whatever
/// changes the tween while it runs must still take effect from the next frame.
/// </summary>
public class TweenRunningLaneTests
{
    public enum RunningChange
    {
        Nothing,
        PauseByHandle,
        PauseById,
        EaseByHandle,
        UpdateCallbackByHandle,
        KillByTarget,
        IgnoreTimeScaleByHandle,
    }

    [Theory]
    // change made half-way through an endless linear yoyo 0→1 over 1 s → value six frames later (scaled time
    // stands still for the first and the time-scale-free cases, so only a tween that ignores it moves)
    [InlineData(RunningChange.Nothing, 0.5f)]
    [InlineData(RunningChange.PauseByHandle, 0.5f)]
    [InlineData(RunningChange.PauseById, 0.5f)]
    [InlineData(RunningChange.EaseByHandle, 0.36f)]
    [InlineData(RunningChange.UpdateCallbackByHandle, 0.6f)]
    [InlineData(RunningChange.KillByTarget, 0.5f)]
    [InlineData(RunningChange.IgnoreTimeScaleByHandle, 0.6f)]
    public void A_change_to_a_running_tween_takes_effect_on_the_next_frame(RunningChange i_Change, float i_Expected)
    {
        var engine = new TweenEngine();
        var probe = new Probe();
        int updates = 0;
        Tween tween = engine.Value(probe, 1f, 1f).SetLoops(-1, LoopType.Yoyo).SetId(4);
        engine.Frames(1f / 60f, 30);
        Assert.Equal(0.5f, probe.Value, 3);

        switch (i_Change)
        {
            case RunningChange.PauseByHandle: tween.Pause(); break;
            case RunningChange.PauseById: engine.Pause(4); break;
            case RunningChange.EaseByHandle: tween.SetEase(Ease.InQuad); break;
            case RunningChange.UpdateCallbackByHandle: tween.OnUpdate(() => updates++); break;
            case RunningChange.KillByTarget: engine.KillTarget(probe); break;
            case RunningChange.IgnoreTimeScaleByHandle: tween.SetIgnoreTimeScale(); break;
        }
        bool scaledOut = i_Change is RunningChange.Nothing or RunningChange.IgnoreTimeScaleByHandle;
        for (int i = 0; i < 6; i++) engine.Update(TweenUpdateType.Normal, scaledOut ? 0f : 1f / 60f, 1f / 60f);

        Assert.Equal(i_Expected, probe.Value, 3);
        Assert.Equal(i_Change == RunningChange.UpdateCallbackByHandle ? 6 : 0, updates);
        Assert.Equal(i_Change != RunningChange.KillByTarget, tween.IsActive);
    }

    [Fact]
    public void An_endless_tween_given_a_last_loop_while_running_completes_at_its_end()
    {
        var engine = new TweenEngine();
        var probe = new Probe();
        int completed = 0;
        Tween tween = engine.Value(probe, 1f, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed++);
        engine.Frames(1f / 60f, 30);

        tween.SetLoops(1);
        engine.Frames(1f / 60f, 40);

        Assert.Equal(1, completed);
        Assert.Equal(1f, probe.Value);
        Assert.False(tween.IsActive);
    }
}

/*
 * Checks how tween-driven animators play: where they start, which tween id they carry, and how
 * they loop, pause, stop and restart. Settings go in through the scene's add methods before Start,
 * because the creation and enable hooks read them; StartAnimation then creates the tween and Run
 * moves time on. Unless a test sets another duration, the scaler takes 1 s, so its scale x shows
 * progress directly: 1.5 at a quarter, 2 at half, 3 at the end.
 */
using System.Numerics;
using Hatchmerge.Engine.Tweening;
using TovrelSDKSlim.Animators;

namespace Hatchmerge.Game.Tests.Core;

// The scaler goes from scale 1 to 3; with a linear ease its x is 1 + 2 × (elapsed / duration).
public class AnimatorPlaybackTests
{
    /// <summary>
    /// The start time is a fraction of the duration: 0.5 of 2 s shows 1 s at once, so x is 2, and
    /// 2.5 after another half second. A start time of 1 plays from the beginning instead of
    /// standing at the end.
    /// </summary>
    [Theory]
    // start time, duration, seconds shown at once
    [InlineData(0.5f, 2f, 1f)]
    [InlineData(0.25f, 4f, 1f)]
    [InlineData(0f, 2f, 0f)]
    [InlineData(1f, 2f, 0f)]
    public void Start_time_jumps_into_the_tween_and_plays_on_from_there(float startTime, float duration, float shownAtOnce)
    {
        using var scene = new AnimatorTestScene();
        Scaler scaler = scene.AddScaler(s => { s.StartTime = startTime; s.Duration = duration; });
        scene.Start();

        scaler.StartAnimation();
        Assert.Equal(1f + 2f * shownAtOnce / duration, scaler.Transform.LocalScale.X, 4);

        scene.Run(0.5f);
        Assert.Equal(1f + 2f * (shownAtOnce + 0.5f) / duration, scaler.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void Random_start_time_is_drawn_at_creation()
    {
        using var scene = new AnimatorTestScene();
        // The 5 lies outside the asserted range, so the test can pass only if creation replaces
        // it.
        Scaler scaler = scene.AddScaler(s => { s.RandomStartTime = true; s.StartTime = 5f; });

        scene.Start();

        Assert.InRange(scaler.StartTime, 0f, 1f);
    }

    [Fact]
    public void Stopping_completes_the_tween_so_the_scale_stands_at_its_end_until_reset()
    {
        using var scene = new AnimatorTestScene();
        Scaler scaler = scene.AddScaler();
        scene.Start();
        scaler.StartAnimation();
        scene.Run(0.5f);

        // The tween is half-way, at scale 2, when it is stopped, so the 3 below comes from
        // completing it and not from time running out.
        scaler.StopAnimation();
        scene.Run(0.5f);

        Assert.Equal(new Vector3(3f), scaler.Transform.LocalScale);
        Assert.False(scaler.m_IsPlaying);
        scaler.ResetValues();
        Assert.Equal(Vector3.One, scaler.Transform.LocalScale);
    }

    [Fact]
    public void Starting_again_completes_the_running_tween_first()
    {
        using var scene = new AnimatorTestScene();
        Scaler scaler = scene.AddScaler();
        scene.Start();
        scaler.StartAnimation();
        scene.Run(0.5f);
        Tween first = scaler.Tween;

        // Completing the first tween leaves the scale at 3, so the second runs from 3 to 5 and
        // stands at 4 half-way. Had the first been dropped at 2, the value would be 3.5.
        scaler.FinalScale = new Vector3(5f);
        scaler.StartAnimation();
        scene.Run(0.5f);

        Assert.False(first.IsActive);
        Assert.Equal(4f, scaler.Transform.LocalScale.X, 4);
        Assert.Equal(1, scene.World.Tweens.TotalActive);
    }

    /// <summary>
    /// With the flag off, the reserved id is ignored and the free id decides, so -80 goes unused in
    /// the first two rows. With the flag on, the reserved id wins even over a free id of 42.
    /// </summary>
    [Theory]
    // uses the reserved id, reserved id, free id, id the tween carries (null = none)
    [InlineData(false, -80, AnimatorBase.k_NoId, null)]
    [InlineData(false, -80, 42, 42)]
    [InlineData(true, -90, 42, -90)]
    [InlineData(true, -80, AnimatorBase.k_NoId, -80)]
    public void The_tween_carries_the_final_id_unless_that_is_the_no_id_value(bool useReserved, int reservedId, int id, int? carried)
    {
        using var scene = new AnimatorTestScene();
        Scaler scaler = scene.AddScaler(s => { s.UseReservedTweenId = useReserved; s.ReservedTweenId = reservedId; s.Id = id; });
        scene.Start();

        scaler.StartAnimation();

        Assert.Equal(carried is not null, carried is { } c && scene.World.Tweens.IsTweening(c));
        Assert.False(scene.World.Tweens.IsTweening(AnimatorBase.k_NoId));
        // A tween with no id is killed by any exclusion list; one with an id survives its own.
        int survivor = carried ?? 12345;
        // No row uses 12345, so for a tween without an id the list names nothing that could spare
        // it.
        scene.World.Tweens.KillAllExcept(survivor);
        Assert.Equal(carried is not null, scaler.Tween.IsActive);
    }

    /// <summary>
    /// One pass lasts 1 s. At 10.25 s a restarting loop is a quarter into a pass, at 1.5; at 9.25 s
    /// a yoyo is in its tenth pass, which runs backwards from 3, hence 2.5. Two loops end at 2 s
    /// and hold 3. Counts of 0 and -2 play a single pass.
    /// </summary>
    [Theory]
    // loop count, loop type, seconds played, scale x, still playing
    [InlineData(-1, LoopType.Restart, 10.25, 1.5f, true)]
    [InlineData(-1, LoopType.Yoyo, 9.25, 2.5f, true)]
    [InlineData(2, LoopType.Restart, 1.25, 1.5f, true)]
    [InlineData(2, LoopType.Restart, 2.5, 3f, false)]
    [InlineData(0, LoopType.Yoyo, 1.5, 3f, false)]
    [InlineData(-2, LoopType.Restart, 1.5, 3f, false)]
    public void Loops_repeat_the_tween(int loopCount, LoopType loopType, double seconds, float scale, bool playing)
    {
        using var scene = new AnimatorTestScene();
        Scaler scaler = scene.AddScaler(s => { s.LoopCount = loopCount; s.LoopType = loopType; });
        scene.Start();
        scaler.StartAnimation();

        // The seconds in the rows are whole multiples of 0.25, so frames of this length land
        // exactly on them.
        scene.Host.FrameTime = 0.25f;
        scene.Host.SeekTo(seconds);

        Assert.Equal(scale, scaler.Transform.LocalScale.X, 3);
        Assert.Equal(playing, scaler.Tween.IsPlaying);
        // Just -1, which is endless, and positive counts are treated as looping; other negative
        // counts are not.
        Assert.Equal(loopCount is -1 or > 0, scaler.m_UsingLoops);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void Scaler_on_unscaled_time_runs_while_the_game_is_frozen(bool unscaled, float progress)
    {
        using var scene = new AnimatorTestScene();
        Scaler scaler = scene.AddScaler(s => s.UpdateFrameIndependant = unscaled);
        scene.Start();
        scene.World.Time.TimeScale = 0f;

        scaler.StartAnimation();
        scene.Run(0.5f);

        Assert.Equal(1f + 2f * progress, scaler.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void Mover_keeps_the_library_update_even_when_asked_for_unscaled_time()
    {
        using var scene = new AnimatorTestScene();
        (AnimatorBase mover, Func<Vector4> read) = scene.AddMember("LocalMover");
        // The flag is set before Start, as it is for the scaler, so the different outcome is the
        // mover's own behaviour and not a matter of timing.
        mover.UpdateFrameIndependant = true;
        scene.Start();
        scene.World.Time.TimeScale = 0f;
        Vector4 start = read();

        mover.StartAnimation();
        scene.Run(0.5f);

        Assert.Equal(start, read());
    }

    [Fact]
    public void Pause_and_continue_hold_and_resume_the_tween()
    {
        using var scene = new AnimatorTestScene();
        Scaler scaler = scene.AddScaler();
        scene.Start();
        scaler.StartAnimation();
        scene.Run(0.25f);

        scaler.PauseAnimation();
        // If paused time counted, the tween would reach its full second by the end of the test and
        // show 3 instead of 2.
        scene.Run(0.5f);
        Assert.Equal(1.5f, scaler.Transform.LocalScale.X, 4);

        scaler.ContinueAnimation();
        scene.Run(0.25f);
        Assert.Equal(2f, scaler.Transform.LocalScale.X, 4);
    }
}

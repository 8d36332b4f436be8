/*
 * Checks what the game manager does once when it comes to life: the daily task reset, the login
 * count, the play time and the restoring of time, frame rate and tweens. Most tests go through
 * GameManagerScene.Launch, which adds the managers, starts the world and runs one frame. Those
 * that need the moment before creation or before the first frame build the scene by hand.
 * MemoryPreferences takes the place of saved data, so seeding it before the scene exists sets what
 * the launch reads.
 */
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Progression;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.Core;

public sealed class GameManagerLaunchTests
{
    /// <summary>Counts the daily resets instead of performing them.</summary>
    private sealed class DayCountingGameManager : GameManager
    {
        public int DailyResets;
        public override void resetDailyTasks() => DailyResets++;
    }

    /// <summary>
    /// Day 69 is 10 March in a year without a leap day (31 + 28 + 10), so 11 March is 70. Just the
    /// day number is compared, which is why the same date a year later gives no reset.
    /// </summary>
    [Theory]
    [InlineData(0, "2025-03-10", true)]   // first launch: no day stored yet
    [InlineData(69, "2025-03-10", false)] // same day
    [InlineData(69, "2026-03-10", false)] // same day of the year, a year later
    [InlineData(69, "2025-03-11", true)]
    [InlineData(70, "2025-03-10", true)]  // the clock went back a day
    public void Daily_tasks_reset_once_when_the_day_of_the_year_differs(int storedDay, string today, bool expectReset)
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt("LastDayOfYear", storedDay);
        DateTime now = DateTime.Parse(today, System.Globalization.CultureInfo.InvariantCulture).AddHours(9);

        using GameManagerScene scene = GameManagerScene.Launch<DayCountingGameManager>(preferences, now);
        // Further frames after the launch frame would push the count above 1 if the reset ran per
        // frame.
        scene.Host.RunFrames(5);

        Assert.Equal(expectReset ? 1 : 0, ((DayCountingGameManager)scene.Game).DailyResets);
        Assert.Equal(now.DayOfYear, scene.Storage.LastDayOfYear);
    }

    [Fact]
    public void Every_launch_counts_one_login()
    {
        var preferences = new MemoryPreferences();
        // Both launches share one preferences object, so the second must add to what the first
        // stored.
        for (int launch = 1; launch <= 2; launch++)
        {
            using GameManagerScene scene = GameManagerScene.Launch(preferences);
            scene.Host.RunFrames(3);
            Assert.Equal(launch, preferences.GetFloat(TaskManager.Key(eTaskType.Login)));
            Assert.Equal(launch, preferences.GetFloat(TaskManager.Key(eTaskType.Login_Achievement)));
        }
    }

    [Fact]
    public void Play_time_adds_the_whole_seconds_from_engine_start_to_creation()
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt("TotalPlayTimeSeconds", 10);
        using var scene = new GameManagerScene(preferences);
        scene.World.Start();
        scene.Host.FrameTime = 0.1f;
        // 37 frames of 0.1 s make 3.7 s before the manager exists; the 3 whole seconds join the
        // stored 10 to give 13.
        scene.Host.RunFrames(37);

        var game = scene.Add<GameManager>();

        Assert.Equal(13, scene.Storage.TotalPlayTimeSeconds);
        // The 0.7 s not yet counted stay for the next tracking.
        Assert.Equal(3f, game.m_TrackedTime);
    }

    [Fact]
    public void Creation_restores_frame_rate_and_time_scale_and_kills_the_unspared_tweens()
    {
        using var scene = new GameManagerScene();
        scene.AddManagers<GameManager>();
        // Spoiled before Start, so the values asserted below must come from the start itself.
        scene.World.Time.TimeScale = 0f;
        scene.World.Time.TargetFrameRate = 30;
        scene.World.Tweens.DelayedCall(5f, static () => { }).SetId(TweenIdsBase.Default);
        scene.World.Tweens.DelayedCall(5f, static () => { }).SetId(TweenIdsBase.NoKillOnReset);

        // No frame follows, so the state is still Idle; a launch that also runs its first frame
        // ends in Playing.
        scene.World.Start();

        Assert.Equal(60, scene.World.Time.TargetFrameRate);
        Assert.Equal(1f, scene.World.Time.TimeScale);
        Assert.False(scene.World.Tweens.IsTweening(TweenIdsBase.Default));
        Assert.True(scene.World.Tweens.IsTweening(TweenIdsBase.NoKillOnReset));
        Assert.Equal(eGameState.Idle, scene.Game.GameState);
    }
}

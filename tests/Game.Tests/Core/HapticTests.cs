/*
 * Checks the vibration path from the named effects in the game configuration down to the device,
 * together with the button that turns vibration off. The effects share one gate: a request closes
 * it for a short delay, and requests made meanwhile are dropped. A recording device keeps the
 * latest patterns and a total count, so the tests can tell a dropped vibration from a played one.
 * The scene is stepped with explicit frame times to place requests inside or outside the delay.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Game.Core;
using TovrelSDKSlim.Haptics;

namespace Hatchmerge.Game.Tests.Core;

public sealed class HapticTests
{
    /// <summary>
    /// A gap of 0.05 s is too short and the second request is lost; exactly 0.1 s is already
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.1f, 2)]
    [InlineData(0.5f, 2)]
    public void Vibrations_closer_than_the_delay_are_dropped(float gap, int expectedVibrations)
    {
        using GameManagerScene scene = GameManagerScene.Launch();
        HapticsVariablesEditor haptics = GameConfig.Instance.Haptics;

        haptics.Merge();
        scene.Host.RunFrame(gap);
        haptics.Button();

        Assert.Equal(expectedVibrations, scene.Haptics.PlayCount);
        // Recent counts back from the newest at 0. With one vibration the merge is at index 0,
        // with two it has moved to index 1 behind the button.
        Assert.Equal(haptics.m_Merge, scene.Haptics.Recent(expectedVibrations - 1));
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void Nothing_vibrates_unless_both_switches_are_on_yet_the_gate_still_closes(bool vibrationOn, bool masterSwitch, int expected)
    {
        using GameManagerScene scene = GameManagerScene.Launch();
        scene.Storage.IsVibrationOn = vibrationOn;
        Managers.Instance.IsHapticEnabled = masterSwitch;
        HapticsVariablesEditor haptics = GameConfig.Instance.Haptics;

        haptics.TapSpeed();

        Assert.Equal(expected, scene.Haptics.PlayCount);
        // The gate closes even when nothing was played, so callers can't use it to learn whether
        // the device vibrated.
        Assert.False(haptics.m_IsHapticReady);
        scene.Host.RunFrame(0.1f);
        Assert.True(haptics.m_IsHapticReady);
    }

    [Fact]
    public void The_gate_counts_real_time_and_survives_a_game_reset()
    {
        using GameManagerScene scene = GameManagerScene.Launch();
        HapticsVariablesEditor haptics = GameConfig.Instance.Haptics;

        haptics.UseBin();
        // The reset kills tweens and sets the time scale back to 1, so the scale is set to 0 after
        // it. If the reopening were lost in the reset or ran on scaled time, the second vibration
        // would be dropped.
        scene.Game.ResetGame();
        scene.World.Time.TimeScale = 0f;
        scene.Host.RunFrame(0.1f);
        haptics.StopDragging();

        Assert.Equal([haptics.m_StopDragging, haptics.m_UseBin], [scene.Haptics.Recent(0), scene.Haptics.Recent(1)]);
    }

    [Fact]
    public void The_recorder_keeps_the_most_recent_patterns()
    {
        var device = new HapticRecordingDevice();
        // Plays three more than fit, so the oldest are overwritten. Even steps play Success and
        // the last step is k_Capacity + 2, so the patterns expected below hold as long as the
        // capacity is even.
        for (int i = 0; i < HapticRecordingDevice.k_Capacity + 3; i++)
            device.Play(i % 2 == 0 ? eHapticPattern.Success : eHapticPattern.Failure, false, true);

        Assert.Equal(HapticRecordingDevice.k_Capacity + 3, device.PlayCount);
        Assert.Equal(HapticRecordingDevice.k_Capacity, device.RecentCount);
        Assert.Equal(eHapticPattern.Success, device.LastPattern);
        Assert.Equal(eHapticPattern.Success, device.Recent(0));
        Assert.Equal(eHapticPattern.Failure, device.Recent(1));
        // Valid indexes end at k_Capacity - 1, although more patterns than that were played.
        Assert.Throws<ArgumentOutOfRangeException>(() => device.Recent(HapticRecordingDevice.k_Capacity));
    }

    [Fact]
    public void A_world_without_a_device_gets_one_recorder()
    {
        using var world = new Hatchmerge.Engine.Core.World();

        // The first request creates the recorder and keeps it with the world; asking again must
        // give the same one, or recorded vibrations would be split between devices.
        IHapticDevice device = HapticManager.Device(world);

        Assert.IsType<HapticRecordingDevice>(device);
        Assert.Same(device, HapticManager.Device(world));
    }

    [Fact]
    public void The_vibration_button_flips_the_setting_and_shows_it()
    {
        using var scene = new GameManagerScene();
        scene.AddManagers<GameManager>();
        var on = new GameObject("On", scene.World);
        var off = new GameObject("Off", scene.World);
        var holder = new GameObject("Vibration Button", scene.World);
        var toggle = holder.AddComponent<ImageToggle>();
        toggle.OnImage = on;
        toggle.OffImage = off;
        var vibration = holder.AddComponent<VibrationButton>();
        // The button and the toggle are wired up before the world starts, so that the first frame
        // can already show the stored setting.
        vibration.m_VibrationButton = holder.AddComponent<Button>();
        vibration.m_VibrationImageToggle = toggle;
        scene.World.Start();
        scene.Host.RunFrame();
        Assert.True(on.ActiveSelf);

        vibration.m_VibrationButton.Click();

        Assert.False(scene.Storage.IsVibrationOn);
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));

        // Enabling again must not leave two click handlers behind: a second one would flip the
        // setting to true and straight back to false.
        holder.SetActive(false);
        holder.SetActive(true);
        vibration.m_VibrationButton.Click();

        Assert.True(scene.Storage.IsVibrationOn); // one flip per click, however often it was enabled
        Assert.Equal((true, false), (on.ActiveSelf, off.ActiveSelf));
    }
}

/*
 * Plays the level-completed screen from the win to the next level and checks what is paid, shown
 * and announced. Each test calls LevelCompleted on a fresh ScreenScene, runs simulated time until
 * the needed button is there, taps it or reports a finished video, and runs on so that payment and
 * reset can take place. Rewarded holds the amount paid, which is how a double or missing payment
 * shows up. The delays before a tap matter, because the no-thanks button appears late.
 */
using Hatchmerge.Game.UI.Screens;
using Hatchmerge.Game.UI.Screens.Buttons;

namespace Hatchmerge.Game.Tests.UI.Screens;

public class LevelCompletedScreenTests
{
    private const string k_Screen = nameof(Screen_LevelCompleted);

    /// <summary>
    /// Three taps in a row must pay the same 10 as a single tap and move on by one level, not
    /// three.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void No_thanks_pays_the_base_reward_exactly_once_and_the_next_level_starts(int taps)
    {
        using var scene = new ScreenScene();
        int level = scene.Storage.CurrentLevel;
        scene.Game.LevelCompleted();
        scene.Run(3.2f);     // the no-thanks button is hidden for 2 s and fades in over 1 s

        for (int i = 0; i < taps; i++) scene.Tap(LevelScreenRefs.k_NoThanksName, k_Screen);
        scene.Run(4f);

        Assert.Equal(10, scene.Rewarded);
        Assert.Equal(level + 1, scene.Storage.CurrentLevel);
        Assert.False(scene.IsOpen<Screen_LevelCompleted>());
        Assert.True(scene.Screen<Screen_Game>().GameObject.ActiveSelf);
    }

    [Fact]
    public void No_thanks_does_nothing_before_it_has_appeared()
    {
        using var scene = new ScreenScene();
        scene.Game.LevelCompleted();
        // After one second the no-thanks button is still in its hidden two seconds, so the tap
        // falls on nothing usable.
        scene.Run(1f);
        scene.Tap(LevelScreenRefs.k_NoThanksName, k_Screen);
        // The extra time would let a wrongly accepted tap pay out before the reward is checked.
        scene.Run(1.5f);
        Assert.Equal(0, scene.Rewarded);
        Assert.True(scene.IsOpen<Screen_LevelCompleted>());
    }

    [Fact]
    public void A_video_that_cannot_be_shown_says_so_and_leaves_the_reward_to_no_thanks()
    {
        using var scene = new ScreenScene();
        scene.Game.LevelCompleted();
        scene.Run(1f);

        scene.Tap(Screen_LevelCompleted.k_ClaimRVName, k_Screen);

        Assert.Equal(RewardVideoMessage.k_NotReadyText, scene.TextOf(Hatchmerge.Game.UI.Hud.WarningMessage.k_TextName, RewardVideoMessage.k_MessageName));
        Assert.Equal(0, scene.Rewarded);
        // Together with the first second this makes 3.5 s, past the 3 s the no-thanks button needs
        // to appear fully.
        scene.Run(2.5f);
        scene.Tap(LevelScreenRefs.k_NoThanksName, k_Screen);
        scene.Run(4f);
        Assert.Equal(10, scene.Rewarded);
    }

    [Fact]
    public void A_watched_video_pays_the_multiplied_reward_once_and_no_thanks_adds_nothing()
    {
        using var scene = new ScreenScene();
        scene.Game.LevelCompleted();
        scene.Run(3.2f);
        Button_ClaimMoney_RV_2 claim = scene.Screen<Screen_LevelCompleted>().m_ClaimRV!;

        // Calling the success callback directly stands for a watched video, so no ad has to be
        // ready.
        claim.m_ClaimRV!.ClosedWithSuccess();     // the video closed, watched to the end
        // The multiplier depends on where the needle was, so the test reads it after the claim and
        // derives the expected reward from it.
        int multiplier = claim.m_MoneyMultiplier;
        Assert.InRange(multiplier, 2, 5);
        scene.Tap(LevelScreenRefs.k_NoThanksName, k_Screen);
        scene.Run(4f);

        Assert.Equal(10 * multiplier, scene.Rewarded);
        Assert.False(scene.IsOpen<Screen_LevelCompleted>());
    }

    [Fact]
    public void The_caption_shows_the_level_just_won_although_the_store_has_moved_on()
    {
        using var scene = new ScreenScene();
        scene.Storage.CurrentLevel = 7;
        scene.Game.LevelCompleted();
        scene.Run(0.5f);
        // Winning has already raised the stored level from 7 to 8, so a caption read from the
        // store at this point would be one too high.
        Assert.Equal(8, scene.Storage.CurrentLevel);
        Assert.Equal("LEVEL 7", scene.TextOf(LevelScreenRefs.k_LevelNumberName, k_Screen));
    }

    [Fact]
    public void The_restart_is_announced_as_the_panel_fades_out_and_the_level_resets_a_moment_later()
    {
        using var scene = new ScreenScene();
        int restarts = 0;
        int resets = 0;
        // The handlers are kept in variables because Unsubscribe needs the same delegates that
        // were subscribed. The events are static, so handlers left behind would outlive this
        // scene.
        Action onRestart = () => restarts++;
        Action onReset = () => resets++;
        Screen_LevelCompleted.OnRestart.Subscribe(onRestart);
        TovrelSDKSlim.GameManagerBase.OnGameReset.Subscribe(onReset);
        scene.Game.LevelCompleted();
        scene.Run(3.2f);
        scene.Tap(LevelScreenRefs.k_NoThanksName, k_Screen);

        var seen = new List<(int, int)>();
        for (int i = 0; i < 240; i++)
        {
            scene.Fixture.Host.RunFrame();
            // A pair is added when it differs from the last one, which reduces 240 frames to the
            // changes alone. The count is tested first because seen[^1] would throw on an empty
            // list.
            if (seen.Count == 0 || seen[^1] != (restarts, resets)) seen.Add((restarts, resets));
        }
        Screen_LevelCompleted.OnRestart.Unsubscribe(onRestart);
        TovrelSDKSlim.GameManagerBase.OnGameReset.Unsubscribe(onReset);

        // The middle pair proves that at least one frame ended with the restart announced and the
        // reset still to come; both in the same frame would skip it.
        Assert.Equal([(0, 0), (1, 0), (1, 1)], seen);
    }
}

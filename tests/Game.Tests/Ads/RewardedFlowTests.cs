/*
 * Plays the reward-video buttons of the win and fail screens through a whole scene and checks what
 * a press, a skip or a finished video leaves behind. A test builds an AdsScene, brings it to the
 * wanted ad state, opens the screen, taps the real button at its place on the screen and then ends
 * or skips the video. Results are read from the shared GameManager, StorageManager and MenuManager
 * instances while the scene is still alive.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.UI.Screens;
using Hatchmerge.Game.UI.Screens.Buttons;
using TovrelSDKSlim;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Ads;

public class RewardedFlowTests
{
    [Fact]
    public void The_win_reward_claimed_for_a_video_pays_the_zone_under_the_needle_at_the_press()
    {
        using var scene = new AdsScene();
        scene.RunUntilVideoLoaded();
        GameManager.Instance.LevelCompleted();
        scene.Run(3f);
        var panel = (Screen_LevelCompleted)scene.Scene.Objects.Screens.MenuScreenList[nameof(Screen_LevelCompleted)];
        Button_ClaimMoney_RV_2 claim = panel.m_ClaimRV!;
        Assert.True(claim.m_ClaimRV!.Interactable);
        Assert.True(claim.m_RewardArrowTransform!.IsRunning);
        int coins = StorageManager.Instance.GetCollectable(eCollectableType.Coin);

        scene.Scene.Tap(SceneFixture.ScreenOfUi(claim.m_ClaimRV));
        // Multiplier and angle are copied before the scene runs on, because the payout must match
        // the needle's place at the press. With a multiplier of 3 the balance has to rise by 30.
        int multiplier = claim.m_MoneyMultiplier;
        float angle = claim.m_RewardArrowTransform.Angle;
        scene.Run(1f);
        Assert.Equal(angle, claim.m_RewardArrowTransform.Angle);     // the needle waits while the video plays
        scene.WatchToTheEnd();
        scene.Run(4f);

        Assert.InRange(multiplier, 2, 5);
        Assert.Equal(coins + 10 * multiplier, StorageManager.Instance.GetCollectable(eCollectableType.Coin));
        Assert.Equal(1, StorageManager.Instance.TotalVideosWatched);
        Assert.False(MenuManager.Instance.IsScreenOpened(nameof(Screen_LevelCompleted)));
    }

    [Fact]
    public void The_claim_button_waits_greyed_with_a_resting_needle_until_a_video_loads_and_lights_up_within_two_seconds()
    {
        using var scene = new AdsScene();
        Assert.True(scene.RunUntil(() => scene.Ads.IsInit, 5f));
        GameManager.Instance.LevelCompleted();
        scene.Run(1f);
        var panel = (Screen_LevelCompleted)scene.Scene.Objects.Screens.MenuScreenList[nameof(Screen_LevelCompleted)];
        Button_ClaimMoney_RV_2 claim = panel.m_ClaimRV!;
        Assert.False(claim.m_ClaimRV!.Interactable);
        Assert.False(claim.m_RewardArrowTransform!.IsRunning);

        scene.RunUntilVideoLoaded();
        // The button may light up to two seconds after the video has loaded, so 2.1 seconds leaves
        // a small margin over that limit.
        Assert.True(scene.RunUntil(() => claim.m_ClaimRV.Interactable, 2.1f));

        Assert.True(claim.m_RewardArrowTransform.IsRunning);
    }

    [Fact]
    public void A_revive_for_a_watched_video_continues_the_level_and_a_skipped_one_leaves_the_offer()
    {
        using var scene = new AdsScene();
        scene.RunUntilVideoLoaded();
        GameManager.Instance.GameState = eGameState.GamePreOver;
        MenuManager.Instance.OpenMenuScreen(nameof(Screen_LevelFailedwithRevive));
        scene.Run(0.5f);
        var revive = (Screen_LevelFailedwithRevive)scene.Scene.Objects.Screens.MenuScreenList[nameof(Screen_LevelFailedwithRevive)];
        // A counter rather than a flag, so a video that continued the level twice would fail the
        // test too.
        int continues = 0;
        GameManagerBase.OnLevelContinue.Subscribe(() => continues++);

        scene.Scene.Tap(SceneFixture.ScreenOfUi(revive.m_ReviveButton!));
        scene.Run(0.5f);
        Assert.True(scene.AdScreen.IsShowing);
        scene.AdScreen.OnSkip();
        scene.Run(0.5f);
        Assert.Equal(0, continues);
        Assert.True(MenuManager.Instance.IsScreenOpened(nameof(Screen_LevelFailedwithRevive)));

        scene.RunUntilVideoLoaded();
        // After the skip another video has to load, and the extra 2.1 seconds cover the button's
        // delay in noticing it. Without them the second tap could land on a button that is still
        // greyed.
        scene.Run(2.1f);
        scene.Scene.Tap(SceneFixture.ScreenOfUi(revive.m_ReviveButton!));
        scene.WatchToTheEnd();

        Assert.Equal(1, continues);
        Assert.Equal(eGameState.Playing, GameManager.Instance.GameState);
    }
}

/*
 * Checks the two timed boosts, double cash and auto merge, from the offer to their end. Three
 * tests raise Screen_BoostOffer.OnUse themselves, which starts a boost without a video; the last
 * goes through the button, the offer screen and the video in an AdsScene. Whether a boost is
 * active is read from a static property of its button class, while the pause and the remaining
 * time are read from the button found in the scene.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Boosts;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Playfield.Merge;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Tests.Ads;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Playfield.Boosts;

public class BoostTests
{
    /// <summary>
    /// Inactive objects are searched too, so a button hidden at that moment is still found. A type
    /// other than Cash gives the auto-merge button.
    /// </summary>
    private static BoostButtonBase ButtonOf(SceneFixture i_Scene, Screen_BoostOffer.eBoostType i_Type) => i_Type == Screen_BoostOffer.eBoostType.Cash
        ? i_Scene.World.FindObjectOfType<CashBoostButton>(includeInactive: true)!
        : i_Scene.World.FindObjectOfType<AutoMergeBoostButton>(includeInactive: true)!;

    private static bool IsActive(Screen_BoostOffer.eBoostType i_Type) =>
        i_Type == Screen_BoostOffer.eBoostType.Cash ? CashBoostButton.IsActive : AutoMergeBoostButton.IsActive;

    /// <summary>
    /// A boost lasts 30 seconds and its clock stands still between levels: 10 seconds are used
    /// before the win, the 15 after it cost nothing, and 20 remain. It is therefore still active
    /// 19.5 seconds into the next level and over at 20.5.
    /// </summary>
    [Theory]
    [InlineData(Screen_BoostOffer.eBoostType.Cash)]
    [InlineData(Screen_BoostOffer.eBoostType.AutoMerge)]
    public void A_boost_taken_10_s_before_a_win_still_has_20_s_when_the_next_level_starts(Screen_BoostOffer.eBoostType i_Type)
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        BoostButtonBase button = ButtonOf(scene, i_Type);
        Screen_BoostOffer.OnUse.Raise(i_Type);
        Assert.True(IsActive(i_Type));
        scene.Run(10f);

        GameManager.Instance.LevelCompleted();
        scene.Run(15f);
        Assert.True(button.IsPaused);
        GameManager.Instance.LevelStarted();

        Assert.Equal(20f, button.Remaining, 1);
        scene.Run(19.5f);
        Assert.True(IsActive(i_Type));
        scene.Run(1f);
        Assert.False(IsActive(i_Type));
        Assert.True(button.m_Button!.Interactable);
    }

    [Fact]
    public void While_the_cash_boost_runs_every_income_tick_pays_double_and_the_income_shown_doubles()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        Monster monster = scene.Put(0, 1, 3);
        // Both figures are taken before the boost and serve as the base for the doubled ones.
        int income = monster.Income;
        int total = scene.Field.TotalIncome;
        scene.Run(3f);
        Assert.Equal(income, monster.m_Income);

        Screen_BoostOffer.OnUse.Raise(Screen_BoostOffer.eBoostType.Cash);
        scene.Run(3f);

        Assert.Equal(2 * income, monster.m_Income);
        Assert.Equal(2 * total, scene.Field.TotalIncome);
        // Together with the 3 seconds above this makes 33, past the boost's 30, so the income must
        // be back to its plain value.
        scene.Run(30f);
        Assert.Equal(income, monster.m_Income);
    }

    [Fact]
    public void The_auto_merge_boost_ends_its_button_with_the_auto_merge_run()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        AutoMergeController controller = scene.World.FindObjectOfType<AutoMergeController>(includeInactive: true)!;

        Screen_BoostOffer.OnUse.Raise(Screen_BoostOffer.eBoostType.AutoMerge);
        Assert.True(controller.m_IsActive);
        Assert.True(AutoMergeBoostButton.IsActive);
        Assert.False(CashBoostButton.IsActive);
        // The event is raised by hand long before 30 seconds have passed, so it must be the end of
        // the run that switches the button off, not its own clock.
        AutoMergeController.OnFinished.Raise();

        Assert.False(AutoMergeBoostButton.IsActive);
    }

    [Theory]
    [InlineData(Screen_BoostOffer.eBoostType.Cash, "DOUBLE CASH", "Every kitty earns double coins for 30 seconds!")]
    [InlineData(Screen_BoostOffer.eBoostType.AutoMerge, "AUTO MERGE", "Kitties hatch and merge all by themselves for 30 seconds!")]
    public void The_offer_names_its_boost_and_only_a_watched_video_starts_it(Screen_BoostOffer.eBoostType i_Type, string i_Title, string i_Line)
    {
        using var scene = new AdsScene();
        scene.RunUntilVideoLoaded();
        BoostButtonBase button = ButtonOf(scene.Scene, i_Type);
        Screen_BoostOffer offer = scene.World.FindObjectOfType<Screen_BoostOffer>(includeInactive: true)!;

        button.OnPressed();
        scene.Run(1f);
        Assert.True(MenuManager.Instance.IsScreenOpened(nameof(Screen_BoostOffer)));
        Assert.Equal(i_Title, offer.m_BoostTitle!.Content);
        Assert.Equal(i_Line, offer.m_BoostDescription!.Content);
        Assert.False(offer.m_FreeButton!.GameObject.ActiveSelf);

        scene.Scene.Tap(SceneFixture.ScreenOfUi(offer.m_WatchRVButton!));
        scene.Run(0.5f);
        // A skipped video earns nothing: the boost stays off and the offer stays open for another
        // try.
        scene.AdScreen.OnSkip();
        scene.Run(0.5f);
        Assert.False(IsActive(i_Type));
        Assert.True(MenuManager.Instance.IsScreenOpened(nameof(Screen_BoostOffer)));

        // The first video is used up, so another has to load before the second tap can show one.
        scene.RunUntilVideoLoaded();
        scene.Run(2.1f);
        scene.Scene.Tap(SceneFixture.ScreenOfUi(offer.m_WatchRVButton!));
        scene.WatchToTheEnd();
        scene.Run(1f);

        Assert.True(IsActive(i_Type));
        Assert.False(MenuManager.Instance.IsScreenOpened(nameof(Screen_BoostOffer)));
    }
}

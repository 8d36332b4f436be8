/*
 * Plays the tutorial through a whole scene and checks which hint TutorialManager brings up, in
 * what order, and when the flag behind each hint is set. Some tests act as a player would, with
 * taps and drags from SceneFixture, while others call a Show method or raise an event directly to
 * reach one rule. Hints come and go over time, so the tests run the scene for a while, or until a
 * condition holds, before they assert. The manager is reached through its singleton, so a fixture
 * has to be started before Tutorial is used.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Progression.Shop;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.Progression.Upgrades;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Progression;

public sealed class TutorialHintTests
{
    /// <summary>
    /// Asks for the singleton on each access instead of keeping it in a field, so a test cannot
    /// hold on to a manager from an earlier scene.
    /// </summary>
    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static void HatchOne(SceneFixture i_Fixture)
    {
        // The taps push the hatch button to completion, so a monster arrives even with the slow
        // hatch time. The two seconds that follow let it land and the tutorial react.
        for (int i = 0; i < 10; i++) i_Fixture.Tap(i_Fixture.HatchButtonPoint);
        i_Fixture.Run(2f);
    }

    /// <summary>The board past its first hints, with the shop hint (lit by a new game's diamonds) already followed.</summary>
    private static SceneFixture QuietBoard()
    {
        var fixture = new SceneFixture(SceneOptions.Board);
        // The flag's store key is the property's own name, so nameof keeps the two together if the
        // property is renamed. It is written before Start so that the scene comes up with the shop
        // hint already counted as followed.
        fixture.Store.SetInt(nameof(TutorialManager.IsShopButtonTutoriaShown), 1);
        return fixture.Start();
    }

    /// <summary>
    /// The cell must hold a monster. For an empty cell the null passes through here and shows up as
    /// a failure in the caller.
    /// </summary>
    private static Monster MonsterAt(SceneFixture i_Fixture, int i_Cell) => i_Fixture[i_Cell].m_Monster!;

    [Fact]
    public void A_first_play_goes_hatch_hint_then_merge_hint_then_earnings_hint_and_opens_the_buttons_at_the_merge()
    {
        // The slow hatch time keeps the timer from delivering a monster during the wait, so the
        // hatch hint is still up when it is checked and the first monster comes from HatchOne.
        using var fixture = new SceneFixture(new SceneOptions { HatchSeconds = SceneOptions.k_SlowHatch }).Start();
        fixture.Run(3f);
        Assert.Same(Tutorial.m_SpeedUpHatchTutorial, Tutorial.CurrentHint);
        Assert.True(Tutorial.m_SpeedUpHatchTutorial!.IsShown);

        HatchOne(fixture);
        Assert.True(TutorialManager.IsSpeedUpHatchTutoriaShown);
        // Landing a monster ends the hatch hint but does not open the main buttons; the merge
        // further down does that.
        Assert.False(TutorialManager.AreMainButtonsOpen);
        Assert.Same(Tutorial.m_MergeTutorial, Tutorial.CurrentHint);
        Assert.False(Tutorial.m_SpeedUpHatchTutorial.IsUp);

        // The upgrade button still waits for the merge.
        fixture.Tap(fixture.ScreenOfUi(GameScreenBuilder.k_UpgradesButton));
        // The same half second is enough for the screen to open once the buttons are released, so
        // its absence here comes from the closed gate and not from a short wait.
        fixture.Run(0.5f);
        Assert.False(MenuManager.Instance.IsScreenOpened(nameof(Screen_Upgrades)));

        // Dropping the monster from cell 0 on the tutorial cell makes the first merge, which the
        // next four asserts depend on.
        fixture.Drag(fixture.ScreenOf(MonsterAt(fixture, 0)), fixture.ScreenOfTile(Field.k_TutorialCellIndex));
        fixture.Run(1.5f);
        Assert.True(TutorialManager.IsMergeTutoriaShown);
        // The earnings flag is already set while its hint is still the current one: it records
        // that the hint was shown, not that the player followed it.
        Assert.True(TutorialManager.IsSpeedUpEarningsTutoriaShown);
        Assert.Same(Tutorial.m_SpeedUpEarningsTutorial, Tutorial.CurrentHint);
        Assert.True(TutorialManager.AreMainButtonsOpen);

        fixture.Tap(fixture.ScreenOfUi(GameScreenBuilder.k_UpgradesButton));
        fixture.Run(0.5f);
        Assert.True(MenuManager.Instance.IsScreenOpened(nameof(Screen_Upgrades)));
        // Unlike the earnings flag, this one is set by using the button, here by the tap that
        // opened the screen.
        Assert.True(TutorialManager.IsUpgradeButtonTutoriaShown);
    }

    [Fact]
    public void The_shop_hint_asked_for_before_the_first_merge_waits_and_comes_after_the_earnings_hint()
    {
        using var fixture = new SceneFixture(new SceneOptions { HatchSeconds = SceneOptions.k_SlowHatch }).Start();
        fixture.Run(3f);
        // A new game has the diamonds for the second egg: the shop badge is lit from the start.
        Assert.True(fixture.World.Find(GameScreenBuilder.k_ShopButton)!.FindChild(ShopButton.k_NotificationName)!.ActiveSelf);
        // The badge is lit but the hint is not up, so a request made this early is held back until
        // the merge is done.
        Assert.False(Tutorial.m_ShopButtonTutorial!.IsUp);

        HatchOne(fixture);
        fixture.Drag(fixture.ScreenOf(MonsterAt(fixture, 0)), fixture.ScreenOfTile(Field.k_TutorialCellIndex));
        fixture.Run(1.5f);
        Assert.Same(Tutorial.m_SpeedUpEarningsTutorial, Tutorial.CurrentHint);

        // The earnings hint has to finish before the shop hint takes its place, so the wait polls
        // for up to eight seconds. Being the current hint is not enough; it must also be visible.
        Assert.True(fixture.RunUntil(() => Tutorial.CurrentHint == Tutorial.m_ShopButtonTutorial && Tutorial.m_ShopButtonTutorial.IsShown, 8f));

        fixture.Tap(fixture.ScreenOfUi(GameScreenBuilder.k_ShopButton));
        fixture.Run(0.5f);
        Assert.True(TutorialManager.IsShopButtonTutoriaShown);
        Assert.False(Tutorial.m_ShopButtonTutorial.IsUp);
    }

    [Fact]
    public void A_board_stronger_than_the_first_opponent_at_its_first_spawn_calls_for_the_battle_hint_at_once()
    {
        // The saved monster makes the board strong before anything hatches. The spawn that
        // triggers the comparison with the opponent is left to HatchOne.
        using var fixture = new SceneFixture(new SceneOptions
        {
            HatchSeconds = SceneOptions.k_SlowHatch,
            Monsters = [new SavedMonster(0, 4, 3, 7)],
        }).Start();
        fixture.Run(3f);
        // Three seconds with a strong board bring no battle hint, which shows that strength alone
        // does not call for it without a spawn.
        Assert.False(Tutorial.m_BattleButtonTutorial!.IsUp);

        HatchOne(fixture);

        Assert.Same(Tutorial.m_BattleButtonTutorial, Tutorial.CurrentHint);
        // The hint is up but nobody has pressed the battle button, so its flag must stay unset.
        Assert.False(TutorialManager.IsBattleButtonTutoriaShown);
    }

    [Fact]
    public void The_upgrade_hint_comes_back_on_every_request_until_the_button_is_clicked_and_returns_whole()
    {
        using SceneFixture fixture = QuietBoard();
        TutorialScreen hint = Tutorial.m_UpgradeButtonTutorial!;

        Tutorial.ShowUpgradeButtonTutorial();
        Assert.True(fixture.RunUntil(() => hint.IsShown, 2f));
        // The limit is the hint's own duration plus a second of slack, so the test still holds
        // when the duration is changed.
        Assert.True(fixture.RunUntil(() => !hint.IsShown, hint.m_Duration + 1f));

        // The first hint ran out without a click and left its flag unset, so a second request has
        // to be honoured.
        Tutorial.ShowUpgradeButtonTutorial();
        Assert.True(fixture.RunUntil(() => hint.IsShown, 2f));
        fixture.Run(0.5f);
        // Hiding the hint must leave nothing behind. A reused hint with a lowered alpha or a
        // shrunken root would count as shown while the player saw it faded or small.
        Assert.Equal(1f, hint.m_CanvasGroup!.Alpha);
        Assert.Equal(Vector3.One, hint.m_Root!.LocalScale);

        // Raising the click event directly ties this step to what the manager listens to, without
        // opening the upgrades screen.
        UpgradeButton.OnClick.Raise();
        Assert.True(TutorialManager.IsUpgradeButtonTutoriaShown);
        fixture.Run(0.5f);
        Assert.False(hint.IsShown);
        Tutorial.ShowUpgradeButtonTutorial();
        // Two seconds is the time allowed for the hint to appear in the earlier requests, so still
        // being hidden after it means that the request was ignored.
        fixture.Run(2f);
        Assert.False(hint.IsShown);
    }

    [Fact]
    public void Leaving_for_the_fight_takes_down_a_button_hint_that_was_not_followed()
    {
        // QuietBoard would not do here, since it stores the shop hint as followed and the last
        // assert needs that flag unset.
        using var fixture = new SceneFixture(SceneOptions.Board).Start();
        TutorialScreen hint = Tutorial.m_ShopButtonTutorial!;
        Tutorial.ShowShopButtonTutorial();
        Assert.True(fixture.RunUntil(() => hint.IsShown, 2f));

        // The phase event alone takes the hint down; no fight has to be played for it.
        PhaseController.OnChanged.Raise(eGamePhase.Fight);
        fixture.Run(0.5f);

        Assert.False(hint.IsShown);
        // Being removed by the change of phase does not count as following the hint, so the flag
        // stays unset.
        Assert.False(TutorialManager.IsShopButtonTutoriaShown);
    }

    [Fact]
    public void The_fight_hint_shows_once_in_the_game_s_lifetime()
    {
        using SceneFixture fixture = QuietBoard();
        TutorialScreen hint = Tutorial.m_SpeedUpFightTutorial!;

        Tutorial.ShowSpeedUpFightTutorial();
        // The flag is set by the request itself, before the hint has become visible, and that
        // makes every later request a no-op.
        Assert.True(TutorialManager.IsSpeedUpFightTutoriaShown);
        Assert.True(fixture.RunUntil(() => hint.IsShown, 2f));
        Assert.True(fixture.RunUntil(() => !hint.IsShown, hint.m_Duration + 1f));

        Tutorial.ShowSpeedUpFightTutorial();
        fixture.Run(2f);
        Assert.False(hint.IsShown);
    }

    [Fact]
    public void The_hint_canvas_takes_no_presses_so_the_hatch_button_under_the_hatch_hint_still_fills()
    {
        using var fixture = new SceneFixture(new SceneOptions { HatchSeconds = SceneOptions.k_SlowHatch }).Start();
        fixture.Run(3f);
        // This is a precondition: unless the hint is on screen above the button, the tap below
        // would prove nothing about the canvas letting presses through.
        Assert.True(Tutorial.m_SpeedUpHatchTutorial!.IsShown);

        fixture.Tap(fixture.HatchButtonPoint);
        fixture.Run(0.1f);

        Assert.True(fixture.HatchButton.m_Progression > 0f);
    }
}

/*
 * Follows the way from a versus screen into the fight. The matchmaking and challenge buttons share
 * one route: the tap raises the pre-click event, and after a short lead-in the click event fires
 * and the phase changes to Fight. Only then do the old screens close.
 */
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Fight.Matchmaking;

public class EnterFightTests
{
    public static TheoryData<string, string> FightButtons => new()
    {
        { nameof(Screen_Matchmaking), Screen_Matchmaking.k_ChallengeButtonName },
        { nameof(Screen_Challenge), Screen_Challenge.k_AcceptButtonName },
    };

    [Theory]
    [MemberData(nameof(FightButtons))]
    public void Taking_up_the_fight_enters_the_fight_phase_after_the_fade_lead_in(string i_Screen, string i_Button)
    {
        using var v = new VersusScene();
        v.Menu.OpenMenuScreen(i_Screen);
        // The challenge screen's buttons ignore taps during its first second, so the wait has to
        // be longer than that.
        v.Run(1.2f);
        int preClicks = 0, clicks = 0;
        Action pre = () => preClicks++, click = () => clicks++;
        Screen_Matchmaking.OnChallengePreClicked.Subscribe(pre);
        Screen_Matchmaking.OnChallengeClicked.Subscribe(click);

        v.Tap(i_Button);
        Assert.Equal(1, preClicks);
        Assert.Equal(0, clicks);
        Assert.Equal(eGamePhase.Training, PhaseController.Phase);

        // The lead-in must end within 0.35 s; the next 0.3 s give the old screens time to close.
        v.Run(0.35f);
        Assert.Equal(1, clicks);
        Assert.Equal(eGamePhase.Fight, PhaseController.Phase);
        Assert.True(v.IsOpen(nameof(Screen_Fight)));
        v.Run(0.3f);
        Assert.False(v.IsOpen(i_Screen));
        Assert.False(v.IsOpen(MenuManager.k_ScreenGame));
    }

    [Theory]
    [MemberData(nameof(FightButtons))]
    public void A_fight_drops_the_pending_challenge(string i_Screen, string i_Button)
    {
        using var v = new VersusScene();
        v.Menu.OpenMenuScreen(i_Screen);
        v.Run(1.2f);

        v.Tap(i_Button);
        // More than a full period, so a timer left running from the level start would have popped
        // the challenge by now.
        v.Run(VersusScene.Period + 1f);

        Assert.False(v.IsOpen(nameof(Screen_Challenge)));
    }

    [Fact]
    public void A_second_tap_during_the_lead_in_starts_no_second_fight()
    {
        using var v = new VersusScene();
        v.Menu.OpenMenuScreen(nameof(Screen_Matchmaking));
        v.Run(1.2f);
        int clicks = 0;
        Action click = () => clicks++;
        Screen_Matchmaking.OnChallengeClicked.Subscribe(click);

        v.Tap(Screen_Matchmaking.k_ChallengeButtonName);
        // One frame keeps the second tap well inside the lead-in. The full second afterwards would
        // let a second click event come through and be counted.
        v.Scene.Host.RunFrame();
        v.Tap(Screen_Matchmaking.k_ChallengeButtonName);
        v.Run(1f);

        Assert.Equal(1, clicks);
    }
}

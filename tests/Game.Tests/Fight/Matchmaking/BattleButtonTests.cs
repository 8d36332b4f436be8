/*
 * Taps the battle button in a full game scene and checks when it leads to matchmaking. The press
 * passes two gates in turn: the hatch and merge tutorial flags, then a board rating above zero.
 * Only the second gate answers with a warning. The first visit to matchmaking also sets the flag
 * that lets challenges pop up.
 */
using Hatchmerge.Game.Fight.Matchmaking;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Screens;

namespace Hatchmerge.Game.Tests.Fight.Matchmaking;

public class BattleButtonTests
{
    /// <summary>
    /// One non-zero figure is enough: damage 0 with health 12 opens the screen, and only 0 with 0
    /// is turned away.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 12, true)]
    [InlineData(7, 0, true)]
    [InlineData(7, 12, true)]
    public void The_battle_button_opens_matchmaking_unless_the_board_rates_nothing(int i_Damage, int i_Health, bool i_Opens)
    {
        using var v = new VersusScene();
        v.Ratings.PlayerDamage = i_Damage;
        v.Ratings.PlayerHealth = i_Health;
        int clicks = 0;
        Action counted = () => clicks++;
        BattleButton.OnClick.Subscribe(counted);

        v.Tap(GameScreenBuilder.k_BattleButton);
        v.Scene.Host.RunFrame();

        Assert.Equal(i_Opens, v.IsOpen(nameof(Screen_Matchmaking)));
        Assert.Equal(i_Opens ? 1 : 0, clicks);
        WarningMessage warning = v.World.Find(GameScreenBuilder.k_BattleWarning)!.GetComponent<WarningMessage>()!;
        Assert.Equal(!i_Opens, warning.m_Base!.GameObject.ActiveSelf);
        Assert.Equal(GameScreenBuilder.k_BattleWarningText, warning.m_WarningText!.Content);
    }

    [Theory]
    [InlineData(nameof(TutorialManager.IsSpeedUpHatchTutoriaShown))]
    [InlineData(nameof(TutorialManager.IsMergeTutoriaShown))]
    public void The_battle_button_waits_for_the_first_hatch_and_merge(string i_MissingFlag)
    {
        using var v = new VersusScene();
        // The scene has already started with this flag set, so the button has to read it at the
        // press, not at start-up.
        v.Scene.Store.SetInt(i_MissingFlag, 0);
        // Zero ratings would bring up the warning if the press got past the flags, so its absence
        // shows that the flags are checked first.
        v.Ratings.PlayerDamage = 0;
        v.Ratings.PlayerHealth = 0;

        v.Tap(GameScreenBuilder.k_BattleButton);
        v.Scene.Host.RunFrame();

        Assert.False(v.IsOpen(nameof(Screen_Matchmaking)));
        // Not even the empty-board warning: the press is ignored altogether.
        Assert.False(v.World.Find(GameScreenBuilder.k_BattleWarning)!.GetComponent<WarningMessage>()!.m_Base!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_first_trip_to_matchmaking_lets_the_opponent_challenge_from_then_on()
    {
        using var v = new VersusScene();
        v.Scene.Store.SetInt(nameof(TutorialManager.IsBattleButtonTutoriaShown), 0);
        v.Run(VersusScene.Period);
        Assert.False(v.IsOpen(nameof(Screen_Challenge)));

        v.Tap(GameScreenBuilder.k_BattleButton);
        v.Run(0.5f);
        v.Tap(Screen_Matchmaking.k_BackButtonName);
        // Long enough for the challenge put off during the first period to come due again, now
        // with the flag set.
        v.Run(VersusScene.Period);

        Assert.True(TutorialManager.IsBattleButtonTutoriaShown);
        Assert.True(v.IsOpen(nameof(Screen_Challenge)));
    }
}

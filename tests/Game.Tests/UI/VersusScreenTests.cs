/*
 * Covers the matchmaking and challenge screens, which share a base class, and the 3D stages that
 * draw their figures. Most tests set ratings first, open a screen through the menu manager, let it
 * settle and then read its texts and characters. Matchmaking poses depend on the summed ratings,
 * while challenge poses are fixed. The remaining tests cover closing, stage visibility, figure
 * placement and the references each screen holds.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Fight.Matchmaking;
using Hatchmerge.Game.Fight.Matchmaking.Figures;
using Hatchmerge.Game.Tests.Fight.Matchmaking;
using Hatchmerge.Game.UI.Screens;

namespace Hatchmerge.Game.Tests.UI;

public class VersusScreenTests
{
    /// <summary>
    /// The same string serves as the menu's screen key and the world object's name. Ratings must be
    /// set before this call, since the callers read the screen straight afterwards. The 1.2 seconds
    /// give the opening time to finish.
    /// </summary>
    private static VersusScreenBase Open(VersusScene i_Scene, string i_Screen)
    {
        i_Scene.Menu.OpenMenuScreen(i_Screen);
        i_Scene.Run(1.2f);
        return i_Scene.World.Find(i_Screen)!.GetComponent<VersusScreenBase>()!;
    }

    [Theory]
    [InlineData(nameof(Screen_Matchmaking))]
    [InlineData(nameof(Screen_Challenge))]
    public void Both_versus_screens_call_the_player_you_and_the_opponent_by_its_name(string i_Screen)
    {
        using var v = new VersusScene();
        v.Ratings.OpponentName = "Pixel";

        VersusScreenBase screen = Open(v, i_Screen);

        // Mixed case, exactly: the fight screen alone shouts "YOU!".
        Assert.Equal("You!", screen.m_PlayerName!.Content);
        Assert.Equal("Pixel", screen.m_OpponentName!.Content);
    }

    /// <summary>
    /// Compares damage plus health per side, and a tie goes to the player: 10 + 5 against 5 + 10 is
    /// 15 each, so the player cheers. With 9 + 5 = 14 against 15 the player loses. The 40 + 0 row
    /// shows that the sum decides, even with no health.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 5, 10, true)]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(1, 30, 30, 1, true)]
    [InlineData(40, 0, 5, 10, true)]
    [InlineData(9, 5, 5, 10, false)]
    [InlineData(0, 1, 0, 2, false)]
    public void Equal_sums_show_as_the_stronger_side(int i_PlayerDamage, int i_PlayerHealth, int i_OpponentDamage, int i_OpponentHealth, bool i_PlayerCheers)
    {
        using var v = new VersusScene();
        (v.Ratings.PlayerDamage, v.Ratings.PlayerHealth, v.Ratings.OpponentDamage, v.Ratings.OpponentHealth) = (i_PlayerDamage, i_PlayerHealth, i_OpponentDamage, i_OpponentHealth);

        VersusScreenBase screen = Open(v, nameof(Screen_Matchmaking));

        MatchmakingCharacter player = screen.m_Player!, opponent = screen.m_Opponent!;
        // Act and face must agree on each side and be opposite across sides, so a tie never shows
        // two winners.
        Assert.Equal(i_PlayerCheers ? eCharacterAct.Winner : eCharacterAct.Loser, player.m_Animator!.Act);
        Assert.Equal(i_PlayerCheers ? eCharacterAct.Loser : eCharacterAct.Winner, opponent.m_Animator!.Act);
        Assert.Equal(i_PlayerCheers ? MatchmakingMisc.HappyFaceId : MatchmakingMisc.SadFaceId, player.FaceId);
        Assert.Equal(i_PlayerCheers ? MatchmakingMisc.SadFaceId : MatchmakingMisc.HappyFaceId, opponent.FaceId);
        // The player's skin is fixed, while the opponent's follows the ratings source.
        Assert.Equal(MatchmakingMisc.PlayerCharacter, player.SkinId);
        Assert.Equal(v.Ratings.OpponentCharacterId, opponent.SkinId);
    }

    /// <summary>
    /// Damage and health are judged separately, so one side can lead in one and trail in the other,
    /// as in the last row: 250 beats 3 on damage, but 40 trails 900 on health. Equal values colour
    /// the player's side as higher and the opponent's as less, as with 12 against 12.
    /// </summary>
    [Theory]
    [InlineData(nameof(Screen_Matchmaking), 12, 12, 30, 7)]
    [InlineData(nameof(Screen_Matchmaking), 11, 12, 7, 7)]
    [InlineData(nameof(Screen_Challenge), 0, 1, 1, 0)]
    [InlineData(nameof(Screen_Challenge), 250, 3, 40, 900)]
    public void Each_rating_pair_is_written_out_and_coloured_for_the_side_not_behind(string i_Screen, int i_PlayerDamage, int i_OpponentDamage, int i_PlayerHealth, int i_OpponentHealth)
    {
        using var v = new VersusScene();
        (v.Ratings.PlayerDamage, v.Ratings.PlayerHealth, v.Ratings.OpponentDamage, v.Ratings.OpponentHealth) = (i_PlayerDamage, i_PlayerHealth, i_OpponentDamage, i_OpponentHealth);

        VersusScreenBase screen = Open(v, i_Screen);

        Color higher = MatchmakingMisc.StatHigherColor, less = MatchmakingMisc.StatLessColor;
        // The same >= test picks both colours of a pair, with the branches swapped for the
        // opponent, so exactly one side gets the higher colour.
        AssertRating(screen.m_PlayerDamageText!, i_PlayerDamage, i_PlayerDamage >= i_OpponentDamage ? higher : less);
        AssertRating(screen.m_OpponentDamageText!, i_OpponentDamage, i_PlayerDamage >= i_OpponentDamage ? less : higher);
        AssertRating(screen.m_PlayerHealthText!, i_PlayerHealth, i_PlayerHealth >= i_OpponentHealth ? higher : less);
        AssertRating(screen.m_OpponentHealthText!, i_OpponentHealth, i_PlayerHealth >= i_OpponentHealth ? less : higher);
    }

    private static void AssertRating(Hatchmerge.Engine.UI.Typography.Text i_Text, int i_Value, Color i_Color)
    {
        Assert.Equal(i_Value.ToString(System.Globalization.CultureInfo.InvariantCulture), i_Text.Content);
        // Alpha is forced to 1 on both sides so that only the hue is compared, whatever
        // transparency the text has.
        Assert.Equal(i_Color.WithAlpha(1f), i_Text.Color.WithAlpha(1f));
    }

    /// <summary>
    /// The opponent's ratings sum to 20, and the player is tried at 200 and at 2. Both rows expect
    /// the same poses, showing that this screen ignores strength.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(1, 1)]
    public void The_challenger_always_gloats_and_the_player_always_worries(int i_PlayerDamage, int i_PlayerHealth)
    {
        using var v = new VersusScene();
        (v.Ratings.PlayerDamage, v.Ratings.PlayerHealth, v.Ratings.OpponentDamage, v.Ratings.OpponentHealth) = (i_PlayerDamage, i_PlayerHealth, 10, 10);

        VersusScreenBase screen = Open(v, nameof(Screen_Challenge));

        Assert.Equal(eCharacterAct.ChallengeLose, screen.m_Player!.m_Animator!.Act);
        Assert.Equal(MatchmakingMisc.SadFaceId, screen.m_Player.FaceId);
        Assert.Equal(eCharacterAct.ChallengeWin, screen.m_Opponent!.m_Animator!.Act);
        Assert.Equal(MatchmakingMisc.HappyFaceId, screen.m_Opponent.FaceId);
    }

    [Fact]
    public void Back_closes_matchmaking_and_leaves_the_game_screen_open()
    {
        using var v = new VersusScene();
        Open(v, nameof(Screen_Matchmaking));

        // The tap goes through the button itself rather than calling Close, so the button's wiring
        // is tested too.
        v.Tap(Screen_Matchmaking.k_BackButtonName);
        v.Run(0.5f);

        Assert.False(v.IsOpen(nameof(Screen_Matchmaking)));
        Assert.True(v.IsOpen(TovrelSDKSlim.MenuManagerV1.MenuManager.k_ScreenGame));
    }

    [Theory]
    [InlineData(nameof(Screen_Matchmaking))]
    [InlineData(nameof(Screen_Challenge))]
    public void The_stage_shows_only_while_its_screen_does_and_hides_the_board_labels_meanwhile(string i_Screen)
    {
        using var v = new VersusScene();
        var settings = Hatchmerge.Engine.Rendering.RenderSettings.Of(v.World);
        // Inactive objects are included because stages may be switched off while their screens are
        // closed. The list is gathered once and reused, so the same stages are checked before,
        // during and after.
        VersusStage[] stages = [.. v.World.FindObjectsOfType<VersusStage>(includeInactive: true)];
        Assert.All(stages, s => Assert.False(s.IsShowing));

        VersusScreenBase screen = Open(v, i_Screen);
        // Exactly one stage must be both showing and bound to the opened screen.
        Assert.Single(stages, s => s.IsShowing && s.m_Screen == screen);
        // This setting belongs to the world, not to the stage, so it has to be restored on closing
        // or the board labels would stay hidden.
        Assert.False(settings.DrawWorldTexts);

        screen.Close();
        v.Run(0.5f);
        Assert.All(stages, s => Assert.False(s.IsShowing));
        Assert.True(settings.DrawWorldTexts);
    }

    [Theory]
    [InlineData(nameof(Screen_Matchmaking))]
    [InlineData(nameof(Screen_Challenge))]
    public void Each_figure_stands_on_the_middle_of_the_bottom_of_its_spot(string i_Screen)
    {
        using var v = new VersusScene();
        VersusScreenBase screen = Open(v, i_Screen);
        // A stage is matched to its screen by reference, because each versus screen has a stage of
        // its own.
        VersusStage stage = v.World.FindObjectsOfType<VersusStage>(includeInactive: true).Find(s => s.m_Screen == screen)!;

        foreach ((Hatchmerge.Engine.Core.Transform stand, Hatchmerge.Engine.UI.Layout.RectTransform spot) in new[] { (stage.m_PlayerStand!, stage.m_PlayerSpot!), (stage.m_OpponentStand!, stage.m_OpponentSpot!) })
        {
            // Projects the stand's 3D position through the stage camera to compare it with the 2D
            // layout spot.
            var feet = stage.m_Camera!.WorldToScreenPoint(stand.Position);
            var rect = spot.GetScreenRect();
            Assert.Equal(rect.Center.X, feet.X, 1f);
            // Screen Y grows downwards, so YMax is the bottom edge of the spot. Feet may be off by
            // at most one pixel on either axis.
            Assert.Equal(rect.YMax, feet.Y, 1f);
            // As tall on screen as the spot.
            var head = stage.m_Camera.WorldToScreenPoint(stand.Position + stand.Up * (CharacterModelBuilder.k_Height * stand.LossyScale.Y));
            // The head is the stand's position moved up by the model height times the stand's
            // world scale. The projected height may differ from the spot's by 12 percent, so a
            // spot 500 pixels tall accepts 440 to 560.
            Assert.Equal(rect.Height, feet.Y - head.Y, rect.Height * 0.12f);
        }
    }

    [Fact]
    public void Each_versus_screen_finds_its_texts_buttons_and_figures_in_the_built_scene()
    {
        using var v = new VersusScene();
        Screen_Matchmaking matchmaking = v.Screen<Screen_Matchmaking>();
        Screen_Challenge challenge = v.Screen<Screen_Challenge>();

        foreach (VersusScreenBase screen in new VersusScreenBase[] { matchmaking, challenge })
        {
            Assert.All(new[] { screen.m_PlayerName, screen.m_OpponentName, screen.m_PlayerDamageText, screen.m_OpponentDamageText, screen.m_PlayerHealthText, screen.m_OpponentHealthText }, Assert.NotNull);
            Assert.NotNull(screen.m_Player);
            Assert.NotNull(screen.m_Opponent);
            // Two lookups that landed on the same character would pass the null checks, so the
            // sides are also compared by reference.
            Assert.NotSame(screen.m_Player, screen.m_Opponent);
        }
        Assert.NotNull(matchmaking.m_BackButton);
        Assert.NotNull(matchmaking.m_ChallengeButton);
        Assert.NotNull(challenge.m_AcceptButton);
        Assert.NotNull(challenge.m_RejectButton);
        // Each screen must hold its own player figure, so posing one leaves the other alone.
        Assert.NotSame(matchmaking.m_Player, challenge.m_Player);
    }
}

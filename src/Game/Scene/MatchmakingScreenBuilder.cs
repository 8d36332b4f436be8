/*
 * Fills the group with the shared versus layout, then puts the challenge button in the button area
 * that layout returns and the back button directly on the group.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>The matchmaking screen: the versus layout, a big FIGHT! button to challenge, a round back button in the header.</summary>
internal static class MatchmakingScreenBuilder
{
    public static void Build(Transform i_Group)
    {
        RectTransform buttons = VersusScreenBuilder.Build(i_Group, "BATTLE!", "Is your team strong enough?", UiPalette.Purple);
        ChunkyButton.Create<ExtendedButton>(buttons, Screen_Matchmaking.k_ChallengeButtonName, "FIGHT!", UiLayout.Center, Vector2.Zero, new Vector2(680f, 220f), UiPalette.Orange);

        ExtendedButton back = ChunkyButton.CreateRound<ExtendedButton>(i_Group, Screen_Matchmaking.k_BackButtonName, "", UiLayout.TopLeft, new Vector2(110f, -130f), 136f, UiPalette.Blue);
        // The arrow is not the button's caption but a label laid inside the button's own Icon
        // child, so that child has to exist by now.
        RectTransform icon = (RectTransform)back.Transform.FindDeep("Icon")!;
        UiLayout.Label(UiLayout.Fill(icon, "Arrow", i_Bottom: 6f), "<", 96f, Color.White).Outlined(UiPalette.Blue.Lip, 7f);
    }
}

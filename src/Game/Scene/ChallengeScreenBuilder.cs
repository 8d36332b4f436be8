using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>The challenge screen: the versus layout with a big green ACCEPT and a smaller red NOT NOW.</summary>
internal static class ChallengeScreenBuilder
{
    public static void Build(Transform i_Group)
    {
        RectTransform buttons = VersusScreenBuilder.Build(i_Group, "CHALLENGE!", "A rival wants to fight you!", UiPalette.Orange);
        ChunkyButton.Create<ExtendedButton>(buttons, Screen_Challenge.k_RejectButtonName, "NOT NOW", UiLayout.Center, new Vector2(-262f, -6f), new Vector2(400f, 180f), UiPalette.Red);
        ChunkyButton.Create<ExtendedButton>(buttons, Screen_Challenge.k_AcceptButtonName, "ACCEPT", UiLayout.Center, new Vector2(232f, 0f), new Vector2(500f, 220f), UiPalette.Green);
    }
}

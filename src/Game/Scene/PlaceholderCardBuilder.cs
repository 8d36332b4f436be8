using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The card a screen shows while its own content is not built: a dimmed backdrop that keeps presses off
/// the board, a cream card with a ribbon title, an egg badge, a line about what comes there, and a round
/// close button on the corner.
/// </summary>
internal static class PlaceholderCardBuilder
{
    private static readonly Vector2 s_CardSize = new(880f, 760f);

    public static void Build(Transform i_Group, in ScreenCatalog.Entry i_Entry, bool i_WithCloseButton)
    {
        RectTransform dim = UiLayout.Fill(i_Group, "Dim");
        UiLayout.Rounded(dim, UiPalette.Dim, 0f, i_Raycast: true).Shape = ImageShape.Rectangle;

        RectTransform card = UiLayout.Place(i_Group, PlaceholderScreen.k_CardName, UiLayout.Center, new Vector2(0f, 40f), s_CardSize);
        Image rim = UiLayout.Rounded(card, UiPalette.CardRim, 72f, i_Raycast: true);
        rim.Shadow = UiLayout.SoftShadow(22f, 40f, 0.35f);
        RectTransform inner = UiLayout.Fill(card, "Inner", 16f, 22f, 16f, 16f);
        UiLayout.Gradient(inner, UiPalette.CardFill, UiPalette.CardBody, 58f);

        BuildRibbon(card, i_Entry);
        BuildBadge(inner, i_Entry.Colors);

        RectTransform lineRect = UiLayout.Place(inner, "Line", UiLayout.Bottom, new Vector2(0f, 180f), new Vector2(700f, 170f));
        lineRect.Pivot = UiLayout.Center;
        Text line = UiLayout.Label(lineRect, i_Entry.Line, 50f, UiPalette.Ink);
        line.WordWrap = true;

        RectTransform soon = UiLayout.Place(inner, "Coming Soon", UiLayout.Bottom, new Vector2(0f, 64f), new Vector2(360f, 66f));
        soon.Pivot = UiLayout.Center;
        UiLayout.Rounded(soon, i_Entry.Colors.Lip.WithAlpha(0.16f), 33f);
        UiLayout.Label(UiLayout.Fill(soon, "Text"), "COMING SOON", 36f, i_Entry.Colors.Lip);

        if (!i_WithCloseButton) return;
        ExtendedButton close = ChunkyButton.CreateRound<ExtendedButton>(card, PlaceholderScreen.k_CloseButtonName, "", UiLayout.TopRight, new Vector2(-24f, -12f), 132f, UiPalette.Red);
        RectTransform icon = (RectTransform)close.Transform.FindDeep("Icon")!;
        UiLayout.Label(UiLayout.Fill(icon, "X"), "X", 74f, Color.White).Outlined(UiPalette.Red.Lip, 6f);
    }

    private static void BuildRibbon(RectTransform i_Card, in ScreenCatalog.Entry i_Entry)
    {
        RectTransform ribbon = UiLayout.Place(i_Card, "Ribbon", UiLayout.Top, new Vector2(0f, 70f), new Vector2(720f, 160f));
        ribbon.Pivot = UiLayout.Center;
        Image lip = UiLayout.Rounded(ribbon, i_Entry.Colors.Lip, 62f);
        lip.Shadow = UiLayout.SoftShadow(10f, 20f, 0.28f);
        RectTransform face = UiLayout.Fill(ribbon, "Face", i_Bottom: 16f);
        UiLayout.Gradient(face, i_Entry.Colors.Top, i_Entry.Colors.Bottom, 58f);
        RectTransform gloss = UiLayout.Fill(face, "Gloss", 60f, 78f, 60f, 10f);
        UiLayout.Rounded(gloss, new Color(1f, 1f, 1f, 0.28f), 28f);
        UiLayout.Label(UiLayout.Fill(face, "Title", i_Bottom: 6f), i_Entry.Title, 80f, Color.White).Outlined(i_Entry.Colors.Lip, 7f);
    }

    /// <summary>A spotted egg on a soft halo: the game's mark for "something hatches here soon".</summary>
    private static void BuildBadge(RectTransform i_Inner, ButtonColors i_Colors)
    {
        RectTransform halo = UiLayout.Place(i_Inner, "Badge", UiLayout.Center, new Vector2(0f, 86f), new Vector2(250f, 250f));
        UiLayout.Circle(halo, i_Colors.Top.WithAlpha(0.35f));
        // Two overlapping circles make the egg: a round bottom and a narrower top.
        RectTransform egg = UiLayout.Place(halo, "Egg", UiLayout.Center, new Vector2(0f, -4f), new Vector2(150f, 180f));
        Color shell = UiPalette.Hex("#FFF6E4");
        RectTransform bottom = UiLayout.Place(egg, "Bottom", UiLayout.Bottom, Vector2.Zero, new Vector2(150f, 150f));
        UiLayout.Circle(bottom, shell).Shadow = UiLayout.SoftShadow(8f, 14f, 0.25f);
        RectTransform top = UiLayout.Place(egg, "Top", UiLayout.Bottom, new Vector2(0f, 54f), new Vector2(126f, 126f));
        UiLayout.Circle(top, shell);
        Spot(egg, new Vector2(0.38f, 0.7f), 36f, i_Colors.Bottom);
        Spot(egg, new Vector2(0.68f, 0.46f), 30f, UiPalette.Blue.Top);
        Spot(egg, new Vector2(0.4f, 0.24f), 24f, UiPalette.Pink.Top);
    }

    private static void Spot(RectTransform i_Egg, Vector2 i_Anchor, float i_Size, Color i_Color)
    {
        RectTransform spot = UiLayout.Place(i_Egg, "Spot", i_Anchor, Vector2.Zero, new Vector2(i_Size, i_Size));
        spot.Pivot = UiLayout.Center;
        UiLayout.Circle(spot, i_Color);
    }
}

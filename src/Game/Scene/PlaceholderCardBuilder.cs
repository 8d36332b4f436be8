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
        ScreenKit.Dim(i_Group);
        RectTransform inner = ScreenKit.Card(i_Group, new Vector2(0f, 40f), s_CardSize, i_Pop: false);
        Transform card = inner.Parent!;
        ScreenKit.Ribbon(card, i_Entry.Title, i_Entry.Colors);
        BuildBadge(inner, i_Entry.Colors);

        RectTransform lineRect = UiLayout.Place(inner, "Line", UiLayout.Bottom, new Vector2(0f, 180f), new Vector2(700f, 170f));
        lineRect.Pivot = UiLayout.Center;
        Text line = UiLayout.Label(lineRect, i_Entry.Line, 50f, UiPalette.Ink);
        line.WordWrap = true;

        RectTransform soon = UiLayout.Place(inner, "Coming Soon", UiLayout.Bottom, new Vector2(0f, 64f), new Vector2(360f, 66f));
        soon.Pivot = UiLayout.Center;
        UiLayout.Rounded(soon, i_Entry.Colors.Lip.WithAlpha(0.16f), 33f);
        UiLayout.Label(UiLayout.Fill(soon, "Text"), "COMING SOON", 36f, i_Entry.Colors.Lip);

        if (i_WithCloseButton) ScreenKit.CloseButton(card, PlaceholderScreen.k_CloseButtonName);
    }

    /// <summary>A spotted egg on a soft halo: the game's mark for "something hatches here soon".</summary>
    private static void BuildBadge(RectTransform i_Inner, ButtonColors i_Colors)
    {
        // The halo's centre is 361 + 86 = 447 above the inner face's bottom, so its lower edge, at
        // 322, clears the text box that ends at 265.
        RectTransform halo = UiLayout.Place(i_Inner, "Badge", UiLayout.Center, new Vector2(0f, 86f), new Vector2(250f, 250f));
        UiLayout.Circle(halo, i_Colors.Top.WithAlpha(0.35f));
        // Two overlapping circles make the egg: a round bottom and a narrower top.
        RectTransform egg = UiLayout.Place(halo, "Egg", UiLayout.Center, new Vector2(0f, -4f), new Vector2(150f, 180f));
        Color shell = UiPalette.Hex("#FFF6E4");
        RectTransform bottom = UiLayout.Place(egg, "Bottom", UiLayout.Bottom, Vector2.Zero, new Vector2(150f, 150f));
        UiLayout.Circle(bottom, shell).Shadow = UiLayout.SoftShadow(8f, 14f, 0.25f);
        // Offset and diameter add up to the egg's height: 54 + 126 = 180. Drawn after the bottom
        // circle in the same colour, the top merges with it; a shadow of its own would fall on the
        // shell and show the seam.
        RectTransform top = UiLayout.Place(egg, "Top", UiLayout.Bottom, new Vector2(0f, 54f), new Vector2(126f, 126f));
        UiLayout.Circle(top, shell);
        Spot(egg, new Vector2(0.38f, 0.7f), 36f, i_Colors.Bottom);
        Spot(egg, new Vector2(0.68f, 0.46f), 30f, UiPalette.Blue.Top);
        Spot(egg, new Vector2(0.4f, 0.24f), 24f, UiPalette.Pink.Top);
    }

    private static void Spot(RectTransform i_Egg, Vector2 i_Anchor, float i_Size, Color i_Color)
    {
        // The anchor is a fraction of the egg's box and the offset is zero, so the spot's centre
        // lands on it: (0.38, 0.7) of 150 by 180 is (57, 126) from the lower left corner. Spots
        // keep their relative places if the egg is resized, but not their size.
        RectTransform spot = UiLayout.Place(i_Egg, "Spot", i_Anchor, Vector2.Zero, new Vector2(i_Size, i_Size));
        spot.Pivot = UiLayout.Center;
        UiLayout.Circle(spot, i_Color);
    }
}

using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.UI.Screens;
using Hatchmerge.Game.UI.Screens.Buttons;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The new-place card: a little board whose new tile glows with a plus, a line about it, and the ways to
/// pay: the green coin button, the pink video button under it when the coins fall short, or a FREE button.
/// Also the NEW PLACE button beside the board that opens it.
/// </summary>
internal static class UnlockPlaceScreenBuilder
{
    public const string k_OpenButtonName = "Unlock Place Button";

    public static void Build(Transform i_Group)
    {
        ScreenKit.Dim(i_Group);
        ScreenKit.Sunburst(i_Group, new Vector2(0f, 250f), 1000f, UiPalette.Green.Top);
        RectTransform inner = ScreenKit.Card(i_Group, new Vector2(0f, -40f), new Vector2(880f, 1060f), i_Pop: false);
        Transform card = inner.Parent!;
        ScreenKit.Ribbon(card, "NEW PLACE", UiPalette.Green);
        MiniBoard(inner);
        ScreenKit.Caption(inner, "Line", "One more place for your kitties!", UiLayout.Center, new Vector2(0f, -40f), new Vector2(780f, 70f), 46f, UiPalette.Ink);

        ExtendedButton cash = ChunkyButton.Create<ExtendedButton>(inner, Screen_UnlockPlace.k_CashButtonName, "", UiLayout.Bottom, new Vector2(0f, 330f), new Vector2(540f, 170f), UiPalette.Green);
        UpgradesScreenBuilder.PriceTag(cash.Transform.FindDeep(ChunkyButton.k_FaceName)!, 72f);
        ScreenKit.Pop((RectTransform)cash.Transform, 0.6f, 0.25f);

        ExtendedButton free = ChunkyButton.Create<ExtendedButton>(inner, Screen_UnlockPlace.k_FreeButtonName, "FREE!", UiLayout.Bottom, new Vector2(0f, 330f), new Vector2(540f, 170f), UiPalette.Green);
        ScreenKit.Pop((RectTransform)free.Transform, 0.6f, 0.25f);

        ExtendedButton_RV video = ChunkyButton.Create<ExtendedButton_RV>(inner, Screen_UnlockPlace.k_VideoButtonName, "FREE", UiLayout.Bottom, new Vector2(0f, 130f), new Vector2(540f, 170f), UiPalette.Pink);
        Transform face = video.Transform.FindDeep(ChunkyButton.k_FaceName)!;
        RectTransform label = (RectTransform)face.FindDeep(ChunkyButton.k_LabelName)!;
        label.OffsetMin = new Vector2(120f, label.OffsetMin.Y);
        ScreenKit.VideoBadge(face, UiLayout.Left, new Vector2(90f, 0f), 96f, UiPalette.Pink.Lip);
        ScreenKit.Pop((RectTransform)video.Transform, 0.6f, 0.35f);

        ScreenKit.CloseButton(card, CardScreen.k_CloseButtonName);
        HudBuilder.BuildWarning(i_Group, RewardVideoMessage.k_MessageName, new Vector2(0f, -700f));
    }

    /// <summary>Six tiles of a board; the new one glows green with a plus and throbs.</summary>
    private static void MiniBoard(RectTransform i_Inner)
    {
        RectTransform board = UiLayout.Place(i_Inner, "Board", UiLayout.Top, new Vector2(0f, -300f), new Vector2(480f, 320f));
        board.Pivot = UiLayout.Center;
        UiLayout.Rounded(board, UiPalette.Hex("#F2C79A"), 48f).Shadow = UiLayout.SoftShadow(6f, 12f, 0.25f);
        UiLayout.Rounded(UiLayout.Fill(board, "Grass", 18f, 18f, 18f, 18f), UiPalette.Hex("#9EDB7A"), 36f);
        for (int i = 0; i < 6; i++)
        {
            var position = new Vector2((i % 3 - 1) * 140f, i < 3 ? 66f : -66f);
            RectTransform tile = UiLayout.Place(board, "Tile", UiLayout.Center, position, new Vector2(124f, 116f));
            tile.Pivot = UiLayout.Center;
            bool isNew = i == 4;
            UiLayout.Rounded(tile, isNew ? UiPalette.Green.Bottom : UiPalette.Hex("#FFF8EC"), 26f).Shadow = UiLayout.SoftShadow(3f, 6f, 0.2f);
            if (!isNew) continue;
            UiLayout.Label(UiLayout.Fill(tile, "Plus", i_Bottom: 6f), "+", 110f, Color.White).Outlined(UiPalette.Green.Lip, 7f);
            BadgeShapes.Throb(tile.GameObject, 1.12f, 0.5f);
        }
    }

    /// <summary>The round NEW PLACE button on the board's left, across from the bin.</summary>
    public static ExtendedButton OpenButton(Transform i_Group)
    {
        ExtendedButton button = ChunkyButton.CreateRound<ExtendedButton>(i_Group, k_OpenButtonName, "NEW PLACE", UiLayout.Bottom, new Vector2(-430f, 545f), 130f, UiPalette.Green);
        RectTransform icon = (RectTransform)button.Transform.FindDeep("Icon")!;
        UiLayout.Label(UiLayout.Fill(icon, "Plus", i_Bottom: 4f), "+", 100f, Color.White).Outlined(UiPalette.Green.Lip, 6f);
        return button;
    }
}

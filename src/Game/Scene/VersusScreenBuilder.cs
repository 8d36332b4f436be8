/*
 * Builds the 2D layer of a versus screen and returns the empty holder for its buttons. Build adds
 * the pieces from back to front, starting with a layer that catches presses, and the entrance
 * delays run from 0 for the title to 0.3 for the buttons. The figure spots and the badge carry
 * names that VersusStageBuilder looks up to line up its 3D stage, so this layer must be built
 * before the stage. Texts that change later are likewise left under names from VersusScreenBase.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The flat half of a versus screen, over its 3D stage: a header with the title (below the HUD's counters), the two name plates, the
/// spots the figures stand on, the VS badge, and the ratings card (damage and health, player left,
/// opponent right). The screen's own builder adds the buttons to the returned holder.
/// </summary>
internal static class VersusScreenBuilder
{
    public const string k_ButtonsName = "Buttons";
    /// <summary>
    /// Distance of each side from the middle, shared by the name plates and the figure spots so
    /// that a figure stays lined up with its plate. Plates 440 wide then leave 120 free between
    /// them.
    /// </summary>
    private const float k_SpotX = 280f;

    public static RectTransform Build(Transform i_Group, string i_Title, string i_Subtitle, ButtonColors i_HeaderColors)
    {
        // Presses on the empty middle stop here instead of reaching the board behind the stage.
        RectTransform blocker = UiLayout.Fill(i_Group, "Blocker");
        // Fully transparent, yet it takes presses because of i_Raycast. It must stay the first
        // child, or it would cover the buttons added later.
        UiLayout.Rounded(blocker, Color.Clear, 0f, i_Raycast: true).Shape = ImageShape.Rectangle;

        BuildFloor(i_Group);
        BuildHeader(i_Group, i_Title, i_Subtitle, i_HeaderColors);
        NamePlate(i_Group, "Player Plate", VersusScreenBase.k_PlayerNameName, -k_SpotX, UiPalette.Blue, 0.1f);
        NamePlate(i_Group, "Opponent Plate", VersusScreenBase.k_OpponentNameName, k_SpotX, UiPalette.Red, 0.18f);
        // The two spots are empty rects with nothing to draw. VersusStageBuilder finds them by
        // name under the screen's group, and a renamed or missing spot would leave it with null.
        UiLayout.Place(i_Group, VersusStageBuilder.k_PlayerSpotName, UiLayout.Top, new Vector2(-k_SpotX, -600f), new Vector2(460f, 570f));
        UiLayout.Place(i_Group, VersusStageBuilder.k_OpponentSpotName, UiLayout.Top, new Vector2(k_SpotX, -600f), new Vector2(460f, 570f));
        BuildBadge(i_Group);
        BuildRatings(i_Group);

        RectTransform buttons = UiLayout.Place(i_Group, k_ButtonsName, UiLayout.Bottom, new Vector2(0f, 170f), new Vector2(1080f, 260f));
        // With the pivot in the middle, the holder covers 40 to 300 above the bottom edge, 30
        // below the ratings card, which starts at 330.
        buttons.Pivot = new Vector2(0.5f, 0.5f);
        Pop(buttons, 0.3f).m_Pulse = 0.035f;
        return buttons;
    }

    /// <summary>The floor the ratings card and the buttons sit on; it covers the game screen's own buttons.</summary>
    private static void BuildFloor(Transform i_Group)
    {
        RectTransform floor = UiLayout.Place(i_Group, "Floor", UiLayout.Bottom, new Vector2(0f, -90f), new Vector2(1240f, 720f));
        UiLayout.Rounded(floor, UiPalette.Purple.Lip, 90f).Shadow = UiLayout.SoftShadow(-12f, 34f, 0.3f);
        // The face stops 16 short of the top, so the darker lip shows as a strip there; the header
        // does the same at its bottom edge.
        RectTransform face = UiLayout.Fill(floor, "Face", i_Top: 16f);
        UiLayout.Gradient(face, UiPalette.Hex("#B99BFF"), UiPalette.Hex("#7C55DB"), 84f);
        RectTransform gloss = UiLayout.Place(face, "Gloss", UiLayout.Top, new Vector2(0f, -14f), new Vector2(1000f, 30f));
        UiLayout.Rounded(gloss, new Color(1f, 1f, 1f, 0.25f), 15f);
    }

    private static void BuildHeader(Transform i_Group, string i_Title, string i_Subtitle, ButtonColors i_Colors)
    {
        RectTransform header = UiLayout.Place(i_Group, "Header", UiLayout.Top, new Vector2(0f, 80f), new Vector2(1240f, 590f));
        UiLayout.Rounded(header, i_Colors.Lip, 90f).Shadow = UiLayout.SoftShadow(14f, 30f, 0.3f);
        RectTransform face = UiLayout.Fill(header, "Face", i_Bottom: 18f);
        UiLayout.Gradient(face, i_Colors.Top, i_Colors.Bottom, 84f);
        // Title and subtitle are measured from the face's bottom edge, so making the header taller
        // does not move them away from that edge.
        RectTransform title = UiLayout.Place(face, "Title", UiLayout.Bottom, new Vector2(0f, 166f), new Vector2(900f, 150f));
        title.Pivot = new Vector2(0.5f, 0f);
        UiLayout.Label(title, i_Title, 92f, Color.White).Outlined(i_Colors.Lip, 9f);
        Pop(title, 0f);
        RectTransform subtitle = UiLayout.Place(face, "Subtitle", UiLayout.Bottom, new Vector2(0f, 100f), new Vector2(960f, 70f));
        UiLayout.Label(subtitle, i_Subtitle, 46f, Color.White.WithAlpha(0.95f)).Outlined(i_Colors.Lip, 4f);
    }

    private static void NamePlate(Transform i_Group, string i_Name, string i_TextName, float i_X, ButtonColors i_Colors, float i_Delay)
    {
        RectTransform plate = UiLayout.Place(i_Group, i_Name, UiLayout.Top, new Vector2(i_X, -500f), new Vector2(440f, 112f));
        plate.Pivot = new Vector2(0.5f, 0.5f);
        UiLayout.Rounded(plate, i_Colors.Lip, 50f).Shadow = UiLayout.SoftShadow(8f, 16f, 0.3f);
        RectTransform face = UiLayout.Fill(plate, "Face", i_Bottom: 10f);
        UiLayout.Gradient(face, i_Colors.Top, i_Colors.Bottom, 46f);
        // The label starts empty, and its name is the only handle left to it, as this method
        // returns nothing.
        UiLayout.Label(UiLayout.Fill(face, i_TextName, 16f, 2f, 16f, 0f), "", 62f, Color.White).Outlined(i_Colors.Lip, 6f);
        Pop(plate, i_Delay);
    }

    /// <summary>The VS badge between the figures; the stage's rays turn around its middle.</summary>
    private static void BuildBadge(Transform i_Group)
    {
        // The badge doubles as the anchor for the stage's rays: its name is the one
        // VersusStageBuilder searches for, so moving the badge moves that anchor too.
        RectTransform spot = UiLayout.Place(i_Group, VersusStageBuilder.k_RaysSpotName, UiLayout.Top, new Vector2(0f, -905f), new Vector2(230f, 230f));
        spot.Pivot = UiLayout.Center;
        ButtonColors colors = UiPalette.Orange;
        UiLayout.Circle(spot, colors.Lip).Shadow = UiLayout.SoftShadow(10f, 22f, 0.35f);
        RectTransform face = UiLayout.Fill(spot, "Face", 12f, 22f, 12f, 8f);
        UiLayout.Gradient(face, UiPalette.Hex("#FFE066"), colors.Bottom, 100f);
        RectTransform ring = UiLayout.Fill(face, "Ring", 14f, 14f, 14f, 14f);
        // A filled disc of faint white, not an outline: it lightens the middle of the face behind
        // the letters.
        UiLayout.Circle(ring, new Color(1f, 1f, 1f, 0.18f));
        UiLayout.Label(UiLayout.Fill(face, "VS", i_Bottom: 8f), "VS", 104f, Color.White).Outlined(colors.Lip, 9f);
        // Pulses twice as strongly as the button holder, 0.07 against 0.035.
        Pop(spot, 0.22f).m_Pulse = 0.07f;
    }

    private static void BuildRatings(Transform i_Group)
    {
        RectTransform card = UiLayout.Place(i_Group, "Ratings", UiLayout.Bottom, new Vector2(0f, 530f), new Vector2(1000f, 400f));
        card.Pivot = new Vector2(0.5f, 0.5f);
        Image rim = UiLayout.Rounded(card, UiPalette.CardRim, 64f);
        rim.Shadow = UiLayout.SoftShadow(16f, 34f, 0.32f);
        RectTransform inner = UiLayout.Fill(card, "Inner", 14f, 20f, 14f, 14f);
        UiLayout.Gradient(inner, UiPalette.CardFill, UiPalette.CardBody, 54f);
        // The rows are 150 high and start 24 and 198 below the top of the panel, which leaves 24
        // between them.
        Row(inner, "Damage Row", 24f, VersusScreenBase.k_PlayerDamageName, VersusScreenBase.k_OpponentDamageName, "ATTACK", static i_I => VersusIcons.Sword(i_I));
        Row(inner, "Health Row", 198f, VersusScreenBase.k_PlayerHealthName, VersusScreenBase.k_OpponentHealthName, "HEALTH", static i_I => VersusIcons.Heart(i_I));
        Pop(card, 0.26f);
    }

    private static void Row(RectTransform i_Card, string i_Name, float i_Top, string i_PlayerText, string i_OpponentText, string i_Caption, Action<RectTransform> i_Icon)
    {
        // i_Top counts downwards from the card's top edge, hence the minus sign.
        RectTransform row = UiLayout.Place(i_Card, i_Name, UiLayout.Top, new Vector2(0f, -i_Top), new Vector2(920f, 150f));
        UiLayout.Rounded(row, UiPalette.Purple.Top.WithAlpha(0.16f), 48f);
        Number(row, i_PlayerText, UiLayout.Left, 24f);
        Number(row, i_OpponentText, UiLayout.Right, -24f);
        // Raised by 14 to make room for the caption below. The two numbers take 354 from either
        // side of the 920-wide row, so 212 stays free for this 104-wide circle.
        RectTransform icon = UiLayout.Place(row, "Icon", UiLayout.Center, new Vector2(0f, 14f), new Vector2(104f, 104f));
        icon.Pivot = new Vector2(0.5f, 0.5f);
        UiLayout.Circle(icon, Color.White).Shadow = UiLayout.SoftShadow(4f, 10f, 0.22f);
        // Called after the white circle is made, so the icon's pieces lie on top of it.
        i_Icon(icon);
        RectTransform caption = UiLayout.Place(row, "Caption", UiLayout.Bottom, new Vector2(0f, 2f), new Vector2(260f, 40f));
        UiLayout.Label(caption, i_Caption, 32f, UiPalette.InkSoft);
    }

    private static void Number(RectTransform i_Row, string i_Name, Vector2 i_Anchor, float i_X)
    {
        RectTransform rect = UiLayout.Place(i_Row, i_Name, i_Anchor, new Vector2(i_X, 0f), new Vector2(330f, 140f));
        Text text = UiLayout.Label(rect, "0", 92f, UiPalette.Ink).Outlined(Color.White, 8f);
        // Taking the pivot's X from the anchor makes i_X the gap between matching edges: 24 from
        // the left for the player and -24 from the right for the opponent, so the two mirror each
        // other.
        rect.Pivot = new Vector2(i_Anchor.X, 0.5f);
        // The counter gets its text here, so the rating can be changed through the component found
        // on the named rect.
        rect.GameObject.AddComponent<RatingCounter>().m_Text = text;
    }

    /// <summary>
    /// Returns the component so that a caller can go on to set m_Pulse, as the badge and the button
    /// holder do.
    /// </summary>
    private static PopOnEnable Pop(RectTransform i_Rect, float i_Delay) => PopOnEnable.Add(i_Rect, i_Delay);
}

/*
 * Builds the canvas tree in one pass: Build creates the canvas and hands its root transform to one
 * method per piece, and each method places a rect, puts a graphic on it and nests further rects
 * inside. Positions are offsets from an anchor on the parent with y pointing up, so pieces hung
 * from the top take a negative y. The coin amount and the level are literals that nothing here
 * updates. The egg bar moves after the build, through the EggProgress component that EggCard adds
 * and wires.
 */
using System.Numerics;
using Hatchmerge.Engine;
using Hatchmerge.Engine.UI;
using UiText = Hatchmerge.Engine.UI.Text;
using UiFactory = RZ.Game.UI.UiLayout;

namespace Hatchmerge.App.Demo;

/// <summary>
/// The demo's canvas at the 1080×1920 reference: coin and level pills, the title banner, the egg
/// progress card and the row of chunky buttons.
/// </summary>
internal static class HudBuilder
{
    /// <summary>
    /// Anchors are fractions of the parent's rect, with (0, 0) at its bottom left and (1, 1) at its
    /// top right.
    /// </summary>
    private static readonly Vector2 s_TopLeft = new(0f, 1f);
    private static readonly Vector2 s_TopRight = new(1f, 1f);
    private static readonly Vector2 s_Top = new(0.5f, 1f);
    private static readonly Vector2 s_Bottom = new(0.5f, 0f);
    private static readonly Vector2 s_Left = new(0f, 0.5f);
    private static readonly Vector2 s_Right = new(1f, 0.5f);

    public static void Build(World world)
    {
        EventSystem.Install(world);
        Canvas canvas = UiObject.CreateCanvas("HUD", 0, world);
        // Halfway between matching width (0) and height (1), so both affect the scale when the
        // window's aspect differs from the reference. The lookup relies on CreateCanvas having
        // attached a CanvasScaler; without one this line throws.
        canvas.GetComponent<CanvasScaler>()!.MatchWidthOrHeight = 0.5f;
        Transform root = canvas.Transform;

        CoinPill(root);
        LevelPill(root);
        TitleBanner(root);
        EggCard(root);
        // Taken as centres, the x offsets -340, 0 and 340 with widths 300, 340 and 300 leave 20
        // units between neighbours and 50 at each side of a 1080-wide canvas. Widening one button
        // means moving the others.
        ChunkyButton.Build(root, "Shop Button", "SHOP", s_Bottom, new Vector2(-340f, 96f), new Vector2(300f, 170f),
            DemoPalette.BlueTop, DemoPalette.BlueBottom, DemoPalette.BlueLip);
        ChunkyButton.Build(root, "Hatch Button", "HATCH", s_Bottom, new Vector2(0f, 110f), new Vector2(340f, 196f),
            DemoPalette.OrangeTop, DemoPalette.OrangeBottom, DemoPalette.OrangeLip);
        ChunkyButton.Build(root, "Battle Button", "BATTLE", s_Bottom, new Vector2(340f, 96f), new Vector2(300f, 170f),
            DemoPalette.PinkTop, DemoPalette.PinkBottom, DemoPalette.PinkLip);
    }

    private static void CoinPill(Transform root)
    {
        RectTransform pill = UiFactory.Place(root, "Coins", s_TopLeft, new Vector2(40f, -44f), new Vector2(360f, 110f));
        // Radius 55 is half the 110 height, which makes the ends full half circles; change the two
        // together.
        UiFactory.Rounded(pill, DemoPalette.PillDark, 55f).Shadow = UiFactory.SoftShadow(6f, 14f, 0.2f);
        // A 94 coin in a 110 pill leaves 8 above and below, the same as its 8 offset from the left
        // end, so it sits evenly in the rounded end.
        RectTransform coin = UiFactory.Place(pill, "Coin", s_Left, new Vector2(8f, 0f), new Vector2(94f, 94f));
        UiFactory.Circle(coin, DemoPalette.CoinRim);
        RectTransform face = UiFactory.Fill(coin, "Face", 9f, 13f, 9f, 7f);
        UiFactory.Circle(face, DemoPalette.Coin);
        RectTransform shine = UiFactory.Place(face, "Shine", new Vector2(0.32f, 0.7f), Vector2.Zero, new Vector2(20f, 20f));
        UiFactory.Circle(shine, new Color(1f, 1f, 1f, 0.7f));
        // The coin ends at 8 + 94 = 102, so a left inset of 118 keeps the text 16 clear of it.
        RectTransform label = UiFactory.Fill(pill, "Amount", i_Left: 118f, i_Right: 20f);
        UiFactory.Label(label, "12.5k", 60f, Color.White, TextAlignment.MiddleLeft);
    }

    private static void LevelPill(Transform root)
    {
        RectTransform pill = UiFactory.Place(root, "Level", s_TopRight, new Vector2(-40f, -44f), new Vector2(330f, 110f));
        UiFactory.Rounded(pill, DemoPalette.PillDark, 55f).Shadow = UiFactory.SoftShadow(6f, 14f, 0.2f);
        // The badge takes the last 8 + 94 = 102 units on the right; the 110 inset stops the
        // caption 8 short of it.
        UiFactory.Label(UiFactory.Fill(pill, "Caption", i_Left: 34f, i_Right: 110f), "LEVEL", 52f, Color.White, TextAlignment.MiddleLeft);
        RectTransform badge = UiFactory.Place(pill, "Badge", s_Right, new Vector2(-8f, 0f), new Vector2(94f, 94f));
        UiFactory.Circle(badge, DemoPalette.PinkLip);
        RectTransform face = UiFactory.Fill(badge, "Face", 7f, 11f, 7f, 5f);
        UiFactory.Circle(face, DemoPalette.PinkTop);
        UiText number = UiFactory.Label(UiFactory.Fill(face, "Number", i_Bottom: 4f), "3", 54f, Color.White);
        number.OutlineColor = DemoPalette.PinkLip;
        number.OutlineWidth = 4f;
    }

    private static void TitleBanner(Transform root)
    {
        RectTransform banner = UiFactory.Place(root, "Title", s_Top, new Vector2(0f, -210f), new Vector2(760f, 170f));
        UiFactory.Rounded(banner, DemoPalette.BannerLip, 85f).Shadow = UiFactory.SoftShadow(12f, 24f, 0.3f);
        // The uncovered 16 units at the bottom show the banner's darker lip. The face is then 170
        // - 16 = 154 tall, and its radius of 77 is half of that.
        RectTransform face = UiFactory.Fill(banner, "Face", i_Bottom: 16f);
        UiFactory.Gradient(face, DemoPalette.BannerTop, DemoPalette.BannerBottom, 77f);
        // Insets of 12 and 86 leave a strip 154 - 98 = 56 tall on the upper part of the face,
        // rounded by half its height, 28.
        RectTransform gloss = UiFactory.Fill(face, "Gloss", i_Left: 40f, i_Right: 40f, i_Top: 12f, i_Bottom: 86f);
        UiFactory.Rounded(gloss, new Color(1f, 1f, 1f, 0.3f), 28f);
        UiText title = UiFactory.Label(UiFactory.Fill(face, "Text", i_Bottom: 8f), "Hatchmerge", 96f, Color.White);
        title.OutlineColor = DemoPalette.BannerLip;
        title.OutlineWidth = 7f;
    }

    private static void EggCard(Transform root)
    {
        RectTransform card = UiFactory.Place(root, "Egg Card", s_Bottom, new Vector2(0f, 372f), new Vector2(940f, 170f));
        UiFactory.Rounded(card, DemoPalette.Panel, 48f).Shadow = UiFactory.SoftShadow(10f, 22f, 0.22f);

        RectTransform egg = UiFactory.Place(card, "Egg", s_Left, new Vector2(30f, 4f), new Vector2(104f, 128f));
        UiFactory.Circle(egg, DemoPalette.Hex("#FFF6E4")).Shadow = UiFactory.SoftShadow(4f, 8f, 0.18f);
        // A fractional anchor with no offset ties the spot to a proportion of the egg. Both spots
        // share the name "Spot", so a lookup by name cannot tell them apart.
        RectTransform spotA = UiFactory.Place(egg, "Spot", new Vector2(0.32f, 0.62f), Vector2.Zero, new Vector2(30f, 30f));
        UiFactory.Circle(spotA, DemoPalette.PinkTop);
        RectTransform spotB = UiFactory.Place(egg, "Spot", new Vector2(0.66f, 0.36f), Vector2.Zero, new Vector2(36f, 36f));
        UiFactory.Circle(spotB, DemoPalette.BlueTop);

        // The left edge at 168 is 34 past the egg, which ends at 30 + 104 = 134. The track below
        // starts at the same x.
        RectTransform caption = UiFactory.Place(card, "Caption", new Vector2(0f, 1f), new Vector2(168f, -18f), new Vector2(520f, 60f));
        UiFactory.Label(caption, "NEXT EGG", 44f, DemoPalette.Ink, TextAlignment.MiddleLeft);

        // Spans 168 to 898 of the card's 940. Its top is at 30 + 58 = 88, and the caption's bottom
        // is at 170 - 18 - 60 = 92, so 4 units separate them.
        RectTransform track = UiFactory.Place(card, "Track", new Vector2(0f, 0f), new Vector2(168f, 30f), new Vector2(730f, 58f));
        UiFactory.Rounded(track, DemoPalette.BarTrack, 29f);
        // Six units of track stay visible all round, leaving the fill 58 - 12 = 46 tall, hence the
        // radius of 23.
        RectTransform fillRect = UiFactory.Fill(track, "Fill", 6f, 6f, 6f, 6f);
        Image fill = UiFactory.Gradient(fillRect, DemoPalette.BarFillTop, DemoPalette.BarFillBottom, 23f);
        // EggProgress writes only FillAmount; these two settings make that fraction grow from the
        // left edge.
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        UiText percent = UiFactory.Label(UiFactory.Fill(track, "Percent", i_Bottom: 2f), "0%", 38f, Color.White);
        percent.OutlineColor = DemoPalette.Ink;
        percent.OutlineWidth = 4f;

        // The card carries the component, and its Update tolerates a missing Fill or Label, so
        // assigning them after adding it is fine. The "0%" text is replaced on the first update,
        // at about 35% with the default StartAt.
        EggProgress progress = card.GameObject.AddComponent<EggProgress>();
        progress.Fill = fill;
        progress.Label = percent;
    }
}

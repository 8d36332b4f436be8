/*
 * Builds the cross-promotion panel on its own canvas and returns the CrossPromoVid component that
 * runs it. Build lays out the card, ribbon, poster frame and buttons, then hands those pieces to
 * the component, configures it from the game settings and sets up the buttons. The posters are not
 * video files but UI shapes moved by small animator components, and both are built into the same
 * frame. GameSettings.Instance must be usable before Build is called.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using TovrelSDKSlim;
using TovrelSDKSlim.Animators;
using TovrelSDKSlim.CrossPromo;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The cross-promotion panel on a canvas of its own: a card at the left edge that slides in, with a
/// ribbon line, the promo's poster playing in a rounded frame, a green PLAY button and a close button.
/// The posters are drawn: bubbles drifting up a blue sky, a rocket bobbing under the stars.
/// </summary>
internal static class CrossPromoBuilder
{
    public const string k_CanvasName = "Cross Promo Canvas";
    public const string k_PanelName = "Cross Promo";
    public const string k_CardName = "Promo Card";
    public const string k_PlayName = "Promo Play Button";
    public const string k_CloseName = "Promo Close Button";
    public const string k_VideoName = "Promo Video";
    /// <summary>
    /// Decides how this canvas stacks against the others: those with a lower order are drawn
    /// beneath it.
    /// </summary>
    public const int k_SortingOrder = 1200;

    /// <summary>
    /// Creates everything anew on each call, canvas included, so a second call in the same world
    /// would add a second panel.
    /// </summary>
    public static CrossPromoVid Build(World i_World)
    {
        Canvas canvas = UiObject.CreateCanvas(k_CanvasName, k_SortingOrder, i_World);
        canvas.AddComponent<DynamicCanvasScaler>();
        // The panel fills the canvas and carries the promo component, while the card is a child of
        // it. The card can therefore be moved without moving the object the component sits on.
        RectTransform panel = UiLayout.Fill(canvas.Transform, k_PanelName);

        // The offset is to the card's centre: 250 less half of 440 leaves a gap of 30 between the
        // card and the left edge.
        RectTransform card = UiLayout.Place(panel, k_CardName, UiLayout.Left, new Vector2(250f, -60f), new Vector2(440f, 600f));
        card.Pivot = UiLayout.Center;
        // The rim takes raycasts so that a tap on a bare part of the card stops there and doesn't
        // reach what lies behind.
        Image rim = UiLayout.Rounded(card, UiPalette.CardRim, 56f, i_Raycast: true);
        rim.Shadow = UiLayout.SoftShadow(18f, 32f, 0.35f);
        RectTransform inner = UiLayout.Fill(card, "Inner", 14f, 18f, 14f, 14f);
        UiLayout.Gradient(inner, UiPalette.CardFill, UiPalette.CardBody, 44f);

        RectTransform ribbon = UiLayout.Place(card, "Ribbon", UiLayout.Top, new Vector2(-40f, 40f), new Vector2(340f, 110f));
        ribbon.Pivot = UiLayout.Center;
        UiLayout.Rounded(ribbon, UiPalette.Orange.Lip, 44f).Shadow = UiLayout.SoftShadow(8f, 16f, 0.28f);
        RectTransform ribbonFace = UiLayout.Fill(ribbon, "Face", i_Bottom: 12f);
        UiLayout.Gradient(ribbonFace, UiPalette.Orange.Top, UiPalette.Orange.Bottom, 40f);
        // Left empty here; the label is passed to the promo as m_Promotext below.
        Text line = UiLayout.Label(UiLayout.Fill(ribbonFace, "Promo Text", i_Bottom: 4f), "", 50f, Color.White).Outlined(UiPalette.Orange.Lip, 6f);
        PopOnEnable.Add(ribbon, 0.1f, 0.5f);

        RectTransform frame = UiLayout.Place(inner, k_VideoName, UiLayout.Top, new Vector2(0f, -90f), new Vector2(380f, 300f));
        // The frame needs raycasts on, since the button added to it below can only be pressed
        // where a graphic catches the tap.
        UiLayout.Rounded(frame, UiPalette.ShadowInk, 36f, i_Raycast: true);
        PosterVideoPlayer player = frame.AddComponent<PosterVideoPlayer>();
        frame.AddComponent<ExtendedButton>();
        // Both posters fill the same frame as siblings, on top of each other, and neither is
        // hidden here. Their object names, "Bubbles" and "Rockets", tell them apart.
        BubblesPoster(frame);
        RocketsPoster(frame);

        ExtendedButton play = ChunkyButton.Create<ExtendedButton>(inner, k_PlayName, "PLAY", UiLayout.Bottom, new Vector2(0f, 80f), new Vector2(330f, 130f), UiPalette.Green);
        PopOnEnable.Add(play, 0.2f).m_Pulse = 0.05f;
        ExtendedButton close = ScreenKit.CloseButton(card, k_CloseName);
        // Scaled instead of resized, so the cross, the rim and the tap area all shrink to three
        // quarters together.
        close.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1f);

        // The references are filled in before Configure runs, so that it finds the card, label,
        // player and buttons in place. Keep any new reference above that call.
        CrossPromoVid promo = panel.AddComponent<CrossPromoVid>();
        promo.m_Parent = card;
        promo.m_Promotext = line;
        promo.m_VideoPlayer = player;
        promo.m_PlayBtn = play;
        promo.m_CloseBtn = close;
        promo.Configure(GameSettings.Instance.CrossPromo);
        // The frame's button was added above without keeping a reference, so it is fetched again
        // here and can't be null. The cast gives the bracketed list a type, which a foreach can't
        // infer by itself.
        foreach (ExtendedButton button in (ReadOnlySpan<ExtendedButton>)[play, close, frame.GetComponent<ExtendedButton>()!])
        {
            // Set ahead of Setup, so the button already has its final setting when it is set up.
            button.ResetOnDisable = false;
            button.Setup();
        }
        return promo;
    }

    /// <summary>Bubbles rising through a blue sky, turning slowly around the frame's middle.</summary>
    private static void BubblesPoster(RectTransform i_Frame)
    {
        RectTransform poster = UiLayout.Fill(i_Frame, "Bubbles", 8f, 8f, 8f, 8f);
        UiLayout.Gradient(poster, UiPalette.Hex("#8FE3FF"), UiPalette.Hex("#3D9BFF"), 30f);
        // A tiny pivot object at the poster's centre. The bubbles hang from it at fixed offsets,
        // so turning this one object carries them all round; none moves by itself.
        RectTransform ring = UiLayout.Place(poster, "Ring", UiLayout.Center, Vector2.Zero, new Vector2(10f, 10f));
        ring.Pivot = UiLayout.Center;
        (float X, float Y, float Size)[] bubbles = [(-110f, 60f, 70f), (90f, 80f, 54f), (20f, -60f, 90f), (-60f, -90f, 40f), (120f, -40f, 36f), (-10f, 100f, 30f)];
        foreach ((float x, float y, float size) in bubbles)
        {
            RectTransform bubble = UiLayout.Place(ring, "Bubble", UiLayout.Center, new Vector2(x, y), new Vector2(size, size));
            bubble.Pivot = UiLayout.Center;
            UiLayout.Circle(bubble, Color.White.WithAlpha(0.55f));
            // Offset and size are shares of the bubble, so the shine keeps its place at any size:
            // a bubble of 70 gets a shine of 21 set in by 14, one of 30 gets 9 set in by 6.
            RectTransform shine = UiLayout.Place(bubble, "Shine", UiLayout.TopLeft, new Vector2(size * 0.2f, -size * 0.2f), new Vector2(size * 0.3f, size * 0.3f));
            UiLayout.Circle(shine, Color.White);
        }
        SimpleRotator spin = ring.GameObject.AddComponent<SimpleRotator>();
        // Turning about Z alone keeps the ring flat in the picture.
        spin.RotationVector = new Vector3(0f, 0f, 1f);
        spin.Speed = 25f;
        Title(poster, "BUBBLES", UiPalette.Blue.Lip);
    }

    /// <summary>A chunky rocket bobbing under a purple night with twinkling stars.</summary>
    private static void RocketsPoster(RectTransform i_Frame)
    {
        RectTransform poster = UiLayout.Fill(i_Frame, "Rockets", 8f, 8f, 8f, 8f);
        UiLayout.Gradient(poster, UiPalette.Hex("#6A41C4"), UiPalette.Hex("#FF5C93"), 30f);
        (float X, float Y)[] stars = [(-140f, 100f), (130f, 90f), (-100f, -20f), (150f, -30f), (40f, 115f)];
        foreach ((float x, float y) in stars)
        {
            RectTransform star = UiLayout.Place(poster, "Twinkle", UiLayout.Center, new Vector2(x, y), new Vector2(16f, 16f));
            star.Pivot = UiLayout.Center;
            UiLayout.Circle(star, UiPalette.CoinShine);
            // The timing comes from the star's x, so no two stars share a value: x -140 gives
            // 0.125, 40 gives 0.35 and 150 gives 0.4875. It would fall below zero for a star left
            // of -240.
            PopOnEnable.Add(star, 0.05f * x / 40f + 0.3f, 0.2f).m_Pulse = 0.4f;
        }
        // Window, flame and fins are all children of this object, so the single animator added at
        // the end moves the rocket as one piece.
        RectTransform rocket = UiLayout.Place(poster, "Rocket", UiLayout.Center, new Vector2(0f, 10f), new Vector2(80f, 170f));
        rocket.Pivot = UiLayout.Center;
        RectTransform body = UiLayout.Fill(rocket, "Body");
        UiLayout.Gradient(body, Color.White, UiPalette.Hex("#D9CCEB"), 40f);
        RectTransform window = UiLayout.Place(rocket, "Window", UiLayout.Top, new Vector2(0f, -40f), new Vector2(44f, 44f));
        UiLayout.Circle(window, UiPalette.Blue.Bottom);
        RectTransform flame = UiLayout.Place(rocket, "Flame", UiLayout.Bottom, new Vector2(0f, -40f), new Vector2(46f, 70f));
        UiLayout.Rounded(flame, UiPalette.Orange.Bottom, 23f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The side factor mirrors the fins at x -46 and 46. The body reaches 40 each way, so a
            // fin 34 wide overlaps it by 11 and sticks out by 23.
            RectTransform fin = UiLayout.Place(rocket, "Fin", UiLayout.Bottom, new Vector2(side * 46f, 10f), new Vector2(34f, 60f));
            UiLayout.Rounded(fin, UiPalette.Red.Bottom, 14f);
        }
        PopOnEnable.Add(rocket, 0f, 0.8f).m_Pulse = 0.06f;
        Title(poster, "ROCKETS", UiPalette.Purple.Lip);
    }

    /// <summary>
    /// Puts a poster's name along its bottom edge. Called last by both posters so the text lies
    /// over the artwork, with an outline colour chosen to stand out from each background.
    /// </summary>
    private static void Title(RectTransform i_Poster, string i_Text, Color i_Outline)
    {
        RectTransform rect = UiLayout.Place(i_Poster, "Title", UiLayout.Bottom, new Vector2(0f, 16f), new Vector2(360f, 60f));
        UiLayout.Label(rect, i_Text, 46f, Color.White).Outlined(i_Outline, 6f);
    }
}

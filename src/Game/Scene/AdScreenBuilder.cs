/*
 * Builds the objects of the simulated ads and hands their references to a SimulatedAdScreen, which
 * it fills but does not run. Build lays out the full-screen promo on one canvas, with Hero, Eyes
 * and Countdown adding their parts, then Banner fills a second canvas, so either can be shown
 * without the other. Both canvas objects are left inactive at the end. The screen's
 * m_ProgressWidth must be set before Build is called, as Countdown sizes the bar's track from it.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.UI.Screens.Juice;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The look of the simulated network's ads: a full-screen promo for a made-up berry-farming game (a
/// floating card with a big berry, a play button, the countdown pill and its progress bar, a skip pill
/// for videos and the round close button), and the white banner strip at the bottom of the screen.
/// </summary>
internal static class AdScreenBuilder
{
    /// <summary>
    /// Used on both the card's ribbon and the banner, where the label does not wrap, so a longer
    /// title has to fit the banner's narrow column too.
    /// </summary>
    public const string k_PromoTitle = "MOONBERRY MEADOWS";
    private static readonly Color s_SkyTop = UiPalette.Hex("#6F4BD8");
    private static readonly Color s_SkyBottom = UiPalette.Hex("#FF7FB0");
    private static readonly Color s_Berry = UiPalette.Hex("#7B3FE4");
    private static readonly Color s_BerryDark = UiPalette.Hex("#4E22A8");
    private static readonly Color s_Leaf = UiPalette.Hex("#4FCB45");

    public static void Build(Transform i_Canvas, Transform i_BannerCanvas, SimulatedAdScreen i_Screen)
    {
        RectTransform root = UiLayout.Fill(i_Canvas, SimulatedAdScreen.k_AdRootName);
        // Gradient creates images that ignore presses, so this is switched on by hand; the
        // backdrop then catches presses that miss the ad's buttons.
        UiLayout.Gradient(root, s_SkyTop, s_SkyBottom, 0f).RaycastTarget = true;
        ScreenKit.Sunburst(root, new Vector2(0f, 120f), 1500f, UiPalette.Hex("#FFF3B0"));
        // The root kept for showing and hiding is the whole canvas object, not the rectangle just
        // made under it.
        i_Screen.m_AdRoot = i_Canvas.GameObject;

        RectTransform badge = UiLayout.Place(root, "Ad Badge", UiLayout.TopLeft, new Vector2(150f, -90f), new Vector2(440f, 84f));
        badge.Pivot = UiLayout.Center;
        UiLayout.Rounded(badge, UiPalette.Ink.WithAlpha(0.55f), 42f);
        i_Screen.m_Badge = UiLayout.Label(UiLayout.Fill(badge, "Text"), "REWARDED VIDEO", 40f, UiPalette.Coin);
        // This replaces the position given to Place, now measured to the badge's middle: at 440
        // wide, its left edge lies 44 units from the screen's.
        badge.AnchoredPosition = new Vector2(264f, -90f);

        i_Screen.m_Hero = Hero(root);
        // Hero and card are the same rectangle, so moving or scaling one through the screen's
        // fields changes the other.
        i_Screen.m_Card = i_Screen.m_Hero;
        i_Screen.m_CallToAction = ChunkyButton.Create<ExtendedButton>(root, SimulatedAdScreen.k_CallToActionName, "PLAY FREE", UiLayout.Center, new Vector2(0f, -530f), new Vector2(600f, 170f), UiPalette.Green);
        ScreenKit.Pop((RectTransform)i_Screen.m_CallToAction.Transform, 0.5f, 0.3f);
        Countdown(root, i_Screen);

        RectTransform skip = UiLayout.Place(root, SimulatedAdScreen.k_SkipButtonName, UiLayout.TopRight, new Vector2(-150f, -90f), new Vector2(220f, 84f));
        skip.Pivot = UiLayout.Center;
        // This pill is not a ChunkyButton, so its own image must accept presses: the label on it
        // lets them through, and the button component is added to the same object below.
        UiLayout.Rounded(skip, UiPalette.Ink.WithAlpha(0.45f), 42f, i_Raycast: true);
        UiLayout.Label(UiLayout.Fill(skip, "Text"), "SKIP  X", 40f, Color.White.WithAlpha(0.85f));
        i_Screen.m_SkipButton = skip.GameObject.AddComponent<ExtendedButton>();

        ExtendedButton close = ScreenKit.CloseButton(root, SimulatedAdScreen.k_CloseButtonName);
        ((RectTransform)close.Transform).AnchoredPosition = new Vector2(-110f, -110f);
        // Pop's result is kept just long enough to set this button's own duration.
        ScreenKit.Pop((RectTransform)close.Transform, 0.3f, 0f).m_Duration = 0.45f;
        i_Screen.m_CloseButton = close;

        Banner(i_BannerCanvas, i_Screen);
        // Switched off last, once the parts are in place; the same object is m_AdRoot, so
        // activating that reveals the promo.
        i_Canvas.GameObject.SetActive(false);
    }

    /// <summary>The promo card: the made-up game's title, a big glossy berry on a hill, and its line.</summary>
    private static RectTransform Hero(RectTransform i_Root)
    {
        RectTransform inner = ScreenKit.Card(i_Root, new Vector2(0f, 60f), new Vector2(860f, 1020f));
        // Card returns the inner area, whose parent is the outer frame. The ribbon and the pop go
        // on the frame, the picture and captions inside, and the frame is what the method returns.
        RectTransform card = (RectTransform)inner.Parent!;
        ScreenKit.Ribbon(card, k_PromoTitle, UiPalette.Purple, 880f, i_FontSize: 62f);

        // A meadow across the bottom of the card, inside its rounded corners.
        RectTransform hill = UiLayout.Fill(inner, "Meadow", i_Top: 640f);
        // The inset of 640 from the top leaves the meadow the rest of the inner height, so a
        // shorter card shrinks the meadow first.
        UiLayout.Gradient(hill, UiPalette.Hex("#B8F27E"), UiPalette.Hex("#7ED957"), 58f);
        RectTransform berry = UiLayout.Place(inner, "Berry", UiLayout.Center, new Vector2(0f, 80f), new Vector2(420f, 420f));
        berry.Pivot = UiLayout.Center;
        UiLayout.Circle(berry, s_BerryDark).Shadow = UiLayout.SoftShadow(14f, 26f, 0.35f);
        // The insets run left, bottom, right, top. A 420 disc leaves a body of 396 by 392, raised
        // 8 units, so the dark rim is thickest underneath.
        UiLayout.Circle(UiLayout.Fill(berry, "Body", 12f, 22f, 12f, 6f), s_Berry);
        for (int i = 0; i < 7; i++)
        {
            // Seven seeds spaced evenly on a ring of radius 120 whose centre is 10 below the
            // berry's: seed 0 lands at (120, -10), seed 1 near (75, 84).
            float a = i * MathF.PI * 2f / 7f;
            RectTransform seed = UiLayout.Place(berry, "Seed", UiLayout.Center, new Vector2(MathF.Cos(a) * 120f, MathF.Sin(a) * 120f - 10f), new Vector2(46f, 46f));
            seed.Pivot = UiLayout.Center;
            UiLayout.Circle(seed, UiPalette.Hex("#A67CFF"));
        }
        UiLayout.Circle(UiLayout.Place(berry, "Shine", UiLayout.Center, new Vector2(-110f, 95f), new Vector2(70f, 50f)), UiPalette.CoinShine.WithAlpha(0.55f));
        for (int i = 0; i < 2; i++)
        {
            RectTransform leaf = UiLayout.Place(berry, "Leaf", UiLayout.Top, new Vector2(i == 0 ? -50f : 50f, 10f), new Vector2(150f, 80f));
            leaf.Pivot = UiLayout.Center;
            // About 26 degrees either way, mirroring the two leaves. The pivot was moved to the
            // middle first; otherwise each would turn about its top edge.
            leaf.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i == 0 ? 0.45f : -0.45f);
            UiLayout.Rounded(leaf, s_Leaf, 40f);
        }
        Eyes(berry);
        ScreenKit.Caption(inner, "Tagline", "Grow giant berries with friends!", UiLayout.Bottom, new Vector2(0f, 230f), new Vector2(800f, 80f), 54f, UiPalette.Ink);
        ScreenKit.Caption(inner, "Rating", "TOP RATED  -  FREE TO PLAY", UiLayout.Bottom, new Vector2(0f, 140f), new Vector2(800f, 60f), 40f, UiPalette.InkSoft);
        card.GameObject.AddComponent<PanelPop>().m_FromScale = 0.6f;
        return card;
    }

    /// <summary>
    /// The eyes mirror each other at 62 units either side, but both pupils have the same offset, so
    /// they look in one direction. Pupil and glint are nested in the eye and follow it when it
    /// moves.
    /// </summary>
    private static void Eyes(RectTransform i_Berry)
    {
        for (int i = 0; i < 2; i++)
        {
            RectTransform eye = UiLayout.Place(i_Berry, "Eye", UiLayout.Center, new Vector2(i == 0 ? -62f : 62f, 10f), new Vector2(78f, 92f));
            eye.Pivot = UiLayout.Center;
            UiLayout.Circle(eye, Color.White);
            RectTransform pupil = UiLayout.Place(eye, "Pupil", UiLayout.Center, new Vector2(6f, -6f), new Vector2(42f, 50f));
            pupil.Pivot = UiLayout.Center;
            UiLayout.Circle(pupil, UiPalette.Ink);
            UiLayout.Circle(UiLayout.Place(pupil, "Glint", UiLayout.Center, new Vector2(-8f, 10f), new Vector2(14f, 14f)), Color.White);
        }
        RectTransform smile = UiLayout.Place(i_Berry, "Smile", UiLayout.Center, new Vector2(0f, -70f), new Vector2(90f, 28f));
        smile.Pivot = UiLayout.Center;
        // A radius of 14 is half the height of 28, which makes the ends round.
        UiLayout.Rounded(smile, UiPalette.Ink, 14f);
    }

    /// <summary>The countdown pill over a progress bar near the bottom of the screen.</summary>
    private static void Countdown(RectTransform i_Root, SimulatedAdScreen i_Screen)
    {
        RectTransform pill = UiLayout.Place(i_Root, "Countdown", UiLayout.Bottom, new Vector2(0f, 230f), new Vector2(760f, 110f));
        pill.Pivot = UiLayout.Center;
        UiLayout.Rounded(pill, UiPalette.Ink.WithAlpha(0.6f), 55f).Shadow = UiLayout.SoftShadow(6f, 12f, 0.25f);
        Text text = UiLayout.Label(UiLayout.Fill(pill, "Text"), "REWARD IN 5", 60f, UiPalette.Coin).Outlined(UiPalette.Ink, 5f);
        pill.GameObject.AddComponent<PanelPop>().m_FromScale = 0.8f;
        i_Screen.m_Countdown = text;
        // A second pop on the text alone, so its scaling leaves the pill's size untouched.
        text.GameObject.AddComponent<PanelPop>().m_FromScale = 1f;

        // The track spans 115 to 145 units above the bottom and the pill 175 to 285, leaving a gap
        // of 30.
        RectTransform track = UiLayout.Place(i_Root, "Progress", UiLayout.Bottom, new Vector2(0f, 130f), new Vector2(i_Screen.m_ProgressWidth, 30f));
        track.Pivot = UiLayout.Center;
        UiLayout.Rounded(track, UiPalette.Ink.WithAlpha(0.4f), 15f);
        // Starts empty at width 0. The pivot on the left edge holds that edge still, so a growing
        // width extends the bar to the right.
        RectTransform fill = UiLayout.Place(track, "Fill", UiLayout.Left, Vector2.Zero, new Vector2(0f, 30f));
        fill.Pivot = UiLayout.Left;
        UiLayout.Gradient(fill, UiPalette.Coin, UiPalette.CoinRim, 15f);
        i_Screen.m_ProgressFill = fill;
    }

    /// <summary>The banner: a white strip along the bottom edge with a small promo and a GET button.</summary>
    private static void Banner(Transform i_Canvas, SimulatedAdScreen i_Screen)
    {
        RectTransform strip = UiLayout.Place(i_Canvas, SimulatedAdScreen.k_BannerName, UiLayout.Bottom, Vector2.Zero, new Vector2(1080f, 150f));
        strip.Pivot = new Vector2(0.5f, 0f);
        strip.AnchorMin = new Vector2(0f, 0f);
        strip.AnchorMax = new Vector2(1f, 0f);
        // With the anchors now at both sides, the width here is added to the parent's, so 0 means
        // full width at any canvas size. The 1080 passed to Place would overshoot, which is why
        // this follows the anchors.
        strip.SizeDelta = new Vector2(0f, 150f);
        Image back = UiLayout.Rounded(strip, Color.White, 0f, i_Raycast: true);
        // Rounded serves for its colour and press settings; the shape is then set to a plain
        // rectangle.
        back.Shape = ImageShape.Rectangle;
        // A negative drop throws the shadow upwards, onto the screen above, since the strip sits
        // on the bottom edge.
        back.Shadow = UiLayout.SoftShadow(-4f, 14f, 0.25f);
        RectTransform icon = UiLayout.Place(strip, "Icon", UiLayout.Left, new Vector2(30f, 0f), new Vector2(110f, 110f));
        icon.Pivot = UiLayout.Left;
        UiLayout.Rounded(icon, s_Berry, 28f);
        UiLayout.Circle(UiLayout.Fill(icon, "Berry", 22f, 22f, 22f, 22f), UiPalette.Hex("#A67CFF"));
        // The left inset of 165 clears the icon, which ends at 140, and the right inset of 270
        // clears the button, which starts 230 from the edge. Resize either and both text rows need
        // new insets.
        RectTransform title = UiLayout.Fill(strip, "Title", i_Left: 165f, i_Right: 270f, i_Bottom: 62f, i_Top: 14f);
        UiLayout.Label(title, k_PromoTitle, 44f, UiPalette.Ink, TextAlignment.MiddleLeft);
        RectTransform line = UiLayout.Fill(strip, "Line", i_Left: 165f, i_Right: 270f, i_Bottom: 14f, i_Top: 86f);
        UiLayout.Label(line, "Grow giant berries with friends!", 34f, UiPalette.InkSoft, TextAlignment.MiddleLeft);
        ChunkyButton.Create<ExtendedButton>(strip, "Banner Get Button", "GET", UiLayout.Right, new Vector2(-130f, 4f), new Vector2(200f, 100f), UiPalette.Blue);
        // Centred 8 below the top edge and 30 tall, the tag sticks out 7 units above the strip.
        RectTransform tag = UiLayout.Place(strip, "Ad Tag", UiLayout.TopLeft, new Vector2(36f, -8f), new Vector2(56f, 30f));
        tag.Pivot = UiLayout.Center;
        UiLayout.Rounded(tag, UiPalette.Coin, 8f);
        UiLayout.Label(UiLayout.Fill(tag, "Text"), "AD", 22f, UiPalette.Ink);
        i_Screen.m_BannerRoot = i_Canvas.GameObject;
        i_Canvas.GameObject.SetActive(false);
    }
}

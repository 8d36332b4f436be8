/*
 * Builds the boost offer's widgets under a given group: a dimmed backdrop, a card, two pictures,
 * captions and buttons. Build is the entry point and calls the picture methods, which share Badge,
 * while Kitty draws one face of the merge picture. Nothing is returned or wired up here, so the
 * names taken from Screen_BoostOffer are the handles by which the pieces can be found. The two
 * pictures share one spot and so do the two buttons, so one of each pair has to be hidden for the
 * offer to read properly.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.UI.Screens;
using Hatchmerge.Game.UI.Screens.Buttons;
using RZ.Game.UI;
using TovrelSDKSlim.Animators;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The boost offer: an orange ribbon over a card with a spinning glow behind the boost's picture (a
/// stack of coins stamped x2, or two kitties with merge arrows), its title and line, a big WATCH button
/// with the video badge (or a FREE button), and the round close button on the card's corner.
/// </summary>
internal static class BoostOfferScreenBuilder
{
    public static void Build(Transform i_Group)
    {
        ScreenKit.Dim(i_Group, 0.62f);
        RectTransform inner = ScreenKit.Card(i_Group, new Vector2(0f, 40f), new Vector2(880f, 1060f));
        // Card hands back the inner face, and its parent is the whole card. The ribbon and the
        // close button hang from the card's edge, so they go on the parent, while the contents go
        // in the inner face.
        Transform card = inner.Parent!;
        ScreenKit.Ribbon(card, "BOOST!", UiPalette.Orange);
        ScreenKit.CloseButton(card, Screen_BoostOffer.k_CloseButtonName);
        // Centred on (0, 150) like both pictures, and added before them so that it lies behind.
        // Move all three together.
        ScreenKit.Sunburst(inner, new Vector2(0f, 150f), 640f, UiPalette.Hex("#FFE9A8"));
        CashPicture(inner);
        AutoMergePicture(inner);
        ScreenKit.Caption(inner, Screen_BoostOffer.k_TitleName, "DOUBLE CASH", UiLayout.Bottom, new Vector2(0f, 420f), new Vector2(800f, 100f), 84f, UiPalette.Orange.Bottom)
            .Outlined(UiPalette.Orange.Lip, 6f);
        Text line = ScreenKit.Caption(inner, Screen_BoostOffer.k_DescriptionName, "", UiLayout.Bottom, new Vector2(0f, 310f), new Vector2(740f, 120f), 44f, UiPalette.Ink);
        // The line starts empty and its length isn't known here, so it wraps inside the 740 width.
        // The height of 120 holds about two lines at size 44.
        line.WordWrap = true;

        ExtendedButton_RV watch = ChunkyButton.Create<ExtendedButton_RV>(inner, Screen_BoostOffer.k_WatchRVButtonName, "WATCH", UiLayout.Bottom, new Vector2(0f, 140f), new Vector2(620f, 190f), UiPalette.Green);
        // The lookup relies on ChunkyButton having made a child with this name; the badge needs it
        // as its parent.
        Transform face = watch.Transform.FindDeep(ChunkyButton.k_FaceName)!;
        ScreenKit.VideoBadge(face, UiLayout.Left, new Vector2(80f, 0f), 90f, UiPalette.Green.Lip);
        ScreenKit.OfflineTag(watch.Transform);
        ScreenKit.Pop((RectTransform)watch.Transform, 0.6f, 0.3f);
        // Same anchor, offset, size and pop numbers as the WATCH button, so swapping one for the
        // other leaves the layout unchanged.
        ExtendedButton free = ChunkyButton.Create<ExtendedButton>(inner, Screen_BoostOffer.k_FreeButtonName, "FREE!", UiLayout.Bottom, new Vector2(0f, 140f), new Vector2(620f, 190f), UiPalette.Blue);
        ScreenKit.Pop((RectTransform)free.Transform, 0.6f, 0.3f);
        HudBuilder.BuildWarning(i_Group, RewardVideoMessage.k_MessageName, new Vector2(0f, -680f));
    }

    /// <summary>Three coins stacked, a big coin in front and an x2 badge that pulses.</summary>
    private static void CashPicture(RectTransform i_Inner)
    {
        RectTransform root = UiLayout.Place(i_Inner, Screen_BoostOffer.k_CashPictureName, UiLayout.Center, new Vector2(0f, 150f), new Vector2(420f, 360f));
        root.Pivot = UiLayout.Center;
        for (int i = 0; i < 3; i++)
        {
            // Steps of 110 put the coins at x -110, 0 and 110. The i % 2 term drops only the
            // middle one, to y -90 against -60 for its neighbours.
            RectTransform coin = UiLayout.Place(root, "Stack Coin", UiLayout.Center, new Vector2(-110f + i * 110f, -60f - (i % 2) * 30f), new Vector2(150f, 150f));
            coin.Pivot = UiLayout.Center;
            CollectableIconBuilder.CoinLook(coin);
        }
        RectTransform big = UiLayout.Place(root, "Big Coin", UiLayout.Center, new Vector2(0f, 40f), new Vector2(230f, 230f));
        big.Pivot = UiLayout.Center;
        CollectableIconBuilder.CoinLook(big);
        Badge(root, "x2", UiPalette.Pink);
        // Pop returns its animator, so the duration can be set afterwards. The other picture uses
        // the same 0.5 to keep both entrances alike.
        ScreenKit.Pop(root, 0.4f, 0.15f).m_Duration = 0.5f;
    }

    /// <summary>Two kitty faces side by side with a curved arrow pair between them, and an AUTO badge.</summary>
    private static void AutoMergePicture(RectTransform i_Inner)
    {
        RectTransform root = UiLayout.Place(i_Inner, Screen_BoostOffer.k_AutoMergePictureName, UiLayout.Center, new Vector2(0f, 150f), new Vector2(460f, 360f));
        root.Pivot = UiLayout.Center;
        for (int i = 0; i < 2; i++) Kitty(root, new Vector2(i == 0 ? -120f : 120f, -10f), i == 0 ? UiPalette.Pink : UiPalette.Blue);
        for (int i = 0; i < 2; i++)
        {
            // The heads are centred at y -10, so 40 and -60 put the arrows 50 above and 50 below
            // that line, in the gap between the two faces.
            RectTransform arrow = UiLayout.Place(root, "Arrow", UiLayout.Center, new Vector2(0f, i == 0 ? 40f : -60f), new Vector2(90f, 34f));
            arrow.Pivot = UiLayout.Center;
            UiLayout.Rounded(arrow, UiPalette.Orange.Bottom, 17f).Shadow = UiLayout.SoftShadow(3f, 6f, 0.25f);
            // Opposite tilts of about 20 degrees make the two plain pills read as a pair going
            // round.
            arrow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i == 0 ? -0.35f : 0.35f);
        }
        Badge(root, "AUTO", UiPalette.Purple);
        ScreenKit.Pop(root, 0.4f, 0.15f).m_Duration = 0.5f;
    }

    /// <summary>
    /// Draws one face from its parts, back to front: ears, face, then eyes. The order matters,
    /// because the face has to cover the lower ends of the ears.
    /// </summary>
    private static void Kitty(RectTransform i_Root, Vector2 i_Position, ButtonColors i_Colors)
    {
        RectTransform head = UiLayout.Place(i_Root, "Kitty", UiLayout.Center, i_Position, new Vector2(170f, 160f));
        head.Pivot = UiLayout.Center;
        for (int e = 0; e < 2; e++)
        {
            RectTransform ear = UiLayout.Place(head, "Ear", UiLayout.Top, new Vector2(e == 0 ? -50f : 50f, -10f), new Vector2(56f, 70f));
            ear.Pivot = UiLayout.Center;
            // About 23 degrees each, the left ear turned anticlockwise and the right one
            // clockwise, so the tips lean outwards.
            ear.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, e == 0 ? 0.4f : -0.4f);
            UiLayout.Rounded(ear, i_Colors.Bottom, 24f);
        }
        UiLayout.Circle(UiLayout.Fill(head, "Face"), i_Colors.Top).Shadow = UiLayout.SoftShadow(6f, 12f, 0.25f);
        for (int e = 0; e < 2; e++)
        {
            RectTransform eye = UiLayout.Place(head, "Eye", UiLayout.Center, new Vector2(e == 0 ? -32f : 32f, 6f), new Vector2(34f, 40f));
            eye.Pivot = UiLayout.Center;
            UiLayout.Circle(eye, UiPalette.Ink);
            // The glint has the same offset in both eyes, not a mirrored one, so the light seems
            // to come from one side.
            UiLayout.Circle(UiLayout.Place(eye, "Glint", UiLayout.Center, new Vector2(-6f, 8f), new Vector2(12f, 12f)), Color.White);
        }
    }

    /// <summary>A tilted pill badge on the picture's corner that pulses gently.</summary>
    private static void Badge(RectTransform i_Root, string i_Text, ButtonColors i_Colors)
    {
        RectTransform badge = UiLayout.Place(i_Root, "Badge", UiLayout.TopRight, new Vector2(-40f, -40f), new Vector2(170f, 96f));
        badge.Pivot = UiLayout.Center;
        badge.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.2f);
        UiLayout.Rounded(badge, i_Colors.Lip, 44f).Shadow = UiLayout.SoftShadow(6f, 10f, 0.3f);
        // Stopping 8 short of the bottom leaves a strip of the darker lip showing, which gives the
        // badge its thickness. The text is inset equally to stay centred on the face.
        UiLayout.Gradient(UiLayout.Fill(badge, "Face", i_Bottom: 8f), i_Colors.Top, i_Colors.Bottom, 44f);
        UiLayout.Label(UiLayout.Fill(badge, "Text", i_Bottom: 8f), i_Text, 58f, Color.White).Outlined(i_Colors.Lip, 5f);
        // The pulse scales the badge while the entrance pop is put on the picture's root, so the
        // two animations don't fight over one transform.
        Scaler pulse = badge.GameObject.AddComponent<Scaler>();
        pulse.SetInitialScaleStart = true;
        pulse.InitialScale = Vector3.One;
        pulse.FinalScale = new Vector3(1.12f, 1.12f, 1f);
        pulse.Duration = 0.5f;
        // Endless there-and-back: half a second up to 1.12 and half a second down, so one beat
        // lasts a second and the 170 wide badge swells to about 190.
        pulse.LoopCount = -1;
        pulse.LoopType = Hatchmerge.Engine.Tweening.LoopType.Yoyo;
        pulse.PlayOnEnable = true;
    }
}

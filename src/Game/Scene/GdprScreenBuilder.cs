/*
 * Builds the static look of the consent screen under a given group and leaves behaviour to other
 * code. Build lays the pieces down from back to front: dimmer, card, ribbon, sun-burst, padlock,
 * captions, link pills and accept button. It returns nothing, so the object names taken from
 * Screen_GDPR are what identifies the texts and buttons afterwards; several texts start empty
 * under those names. LinkPill and Padlock are helpers that draw one composite shape each.
 */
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
/// The consent card: a blue ribbon, a chunky padlock over a soft sun-burst, the title, two link pills
/// (terms of service, privacy policy), the agreement line and a big green ACCEPT. The texts are written
/// when the screen opens.
/// </summary>
internal static class GdprScreenBuilder
{
    /// <summary>
    /// Call it once per group, because each call adds a complete new set of children. Pieces added
    /// later lie over earlier ones, so the dimmer has to stay first.
    /// </summary>
    public static void Build(Transform i_Group)
    {
        ScreenKit.Dim(i_Group, 0.7f);
        RectTransform inner = ScreenKit.Card(i_Group, new Vector2(0f, -70f), new Vector2(900f, 1100f));
        // Card returns the inner content area, not the card itself. The ribbon is attached to the
        // parent, while everything after it except the ribbon is positioned relative to the inner
        // area.
        Transform card = inner.Parent!;
        ScreenKit.Ribbon(card, "YOUR PRIVACY", UiPalette.Blue);

        ScreenKit.Sunburst(inner, new Vector2(0f, 300f), 460f, UiPalette.Blue.Top.WithAlpha(0.35f));
        RectTransform padlock = UiLayout.Place(inner, "Padlock", UiLayout.Center, new Vector2(0f, 300f), new Vector2(200f, 220f));
        padlock.Pivot = UiLayout.Center;
        Padlock(padlock);
        // The second argument is the delay. The values grow down the card, 0.12 for the padlock,
        // 0.2 and 0.26 for the links and 0.36 for ACCEPT, so the pieces appear one after another.
        PopOnEnable pulse = PopOnEnable.Add(padlock, 0.12f, 0.2f);
        pulse.m_Pulse = 0.035f;

        Text title = ScreenKit.Caption(inner, Screen_GDPR.k_TitleName, "", UiLayout.Center, new Vector2(0f, 110f), new Vector2(840f, 100f), 62f, UiPalette.Ink);

        LinkPill(inner, Screen_GDPR.k_TermsOfServiceButtonName, Screen_GDPR.k_TermsOfServiceName, new Vector2(0f, -30f), 0.2f);
        LinkPill(inner, Screen_GDPR.k_PrivacyPolicyButtonName, Screen_GDPR.k_PrivacyPolicyName, new Vector2(0f, -170f), 0.26f);

        Text agree = ScreenKit.Caption(inner, Screen_GDPR.k_AgreeConditionName, "", UiLayout.Center, new Vector2(0f, -290f), new Vector2(820f, 80f), 44f, UiPalette.InkSoft);
        agree.Bold = false;

        ExtendedButton accept = ChunkyButton.Create<ExtendedButton>(inner, Screen_GDPR.k_AcceptButtonName, "", UiLayout.Bottom, new Vector2(0f, 95f), new Vector2(600f, 170f), UiPalette.Green);
        // The button is created with an empty caption, and its label is added to the face by hand
        // so that it carries the name from Screen_GDPR. This relies on ChunkyButton.Create making
        // a child called k_FaceName; the null-forgiving operator performs no check.
        RectTransform face = (RectTransform)accept.Transform.FindDeep(ChunkyButton.k_FaceName)!;
        UiLayout.Label(UiLayout.Fill(face, Screen_GDPR.k_AcceptName, i_Bottom: 4f), "", 70f, Color.White).Outlined(UiPalette.Green.Lip, 7f);
        PopOnEnable acceptPop = PopOnEnable.Add(accept, 0.36f);
        acceptPop.m_Pulse = 0.04f;
    }

    /// <summary>A white pill with a blue underlined link text and a little arrow badge.</summary>
    private static void LinkPill(RectTransform i_Inner, string i_ButtonName, string i_TextName, Vector2 i_Position, float i_Delay)
    {
        var colors = new ButtonColors(Color.White, UiPalette.Hex("#EAF4FF"), UiPalette.Hex("#9CC8F5"));
        ExtendedButton button = ChunkyButton.Create<ExtendedButton>(i_Inner, i_ButtonName, "", UiLayout.Center, i_Position, new Vector2(640f, 120f), colors);
        RectTransform face = (RectTransform)button.Transform.FindDeep(ChunkyButton.k_FaceName)!;
        // The uneven side insets leave room for the arrow badge and move the text's centre by (40
        // - 110) / 2 = -35. The underline uses that same -35 as its x offset, so change the two
        // together.
        Text link = UiLayout.Label(UiLayout.Fill(face, i_TextName, i_Left: 40f, i_Right: 110f, i_Bottom: 4f), "", 54f, UiPalette.Blue.Lip);
        link.Alignment = TextAlignment.MiddleCenter;
        RectTransform underline = UiLayout.Place(face, "Underline", UiLayout.Center, new Vector2(-35f, -34f), new Vector2(380f, 6f));
        underline.Pivot = UiLayout.Center;
        UiLayout.Rounded(underline, UiPalette.Blue.Bottom.WithAlpha(0.55f), 3f);
        RectTransform badge = UiLayout.Place(face, "Arrow", UiLayout.Right, new Vector2(-24f, 0f), new Vector2(76f, 76f));
        UiLayout.Circle(badge, UiPalette.Blue.Bottom);
        UiLayout.Label(UiLayout.Fill(badge, "Glyph", i_Bottom: 4f), ">", 52f, Color.White);
        PopOnEnable.Add(button, i_Delay, 0.5f);
    }

    /// <summary>A chunky padlock: a ring-shaped shackle over a glossy blue body with a keyhole.</summary>
    private static void Padlock(RectTransform i_Root)
    {
        RectTransform shackle = UiLayout.Place(i_Root, "Shackle", UiLayout.Top, new Vector2(0f, 0f), new Vector2(136f, 136f));
        UiLayout.Circle(shackle, UiPalette.Hex("#8E9BB5"));
        // The ring is two discs: insets of 28 on a 136 disc leave an 80 wide centre painted in the
        // card's fill colour. It is not a real opening, so the sun-burst does not show through.
        RectTransform hole = UiLayout.Fill(shackle, "Hole", 28f, 28f, 28f, 28f);
        UiLayout.Circle(hole, UiPalette.CardFill);
        RectTransform body = UiLayout.Place(i_Root, "Body", UiLayout.Bottom, Vector2.Zero, new Vector2(200f, 136f));
        Image lip = UiLayout.Rounded(body, UiPalette.Blue.Lip, 40f);
        lip.Shadow = UiLayout.SoftShadow(10f, 18f, 0.3f);
        // Stopping 14 short of the bottom leaves a strip of the darker lip visible, which gives
        // the body its thickness.
        RectTransform bodyFace = UiLayout.Fill(body, "Face", i_Bottom: 14f);
        UiLayout.Gradient(bodyFace, UiPalette.Blue.Top, UiPalette.Blue.Bottom, 36f);
        RectTransform gloss = UiLayout.Fill(bodyFace, "Gloss", 30f, 80f, 30f, 10f);
        UiLayout.Rounded(gloss, new Color(1f, 1f, 1f, 0.3f), 18f);
        RectTransform keyhole = UiLayout.Place(bodyFace, "Keyhole", UiLayout.Center, new Vector2(0f, 8f), new Vector2(40f, 40f));
        keyhole.Pivot = UiLayout.Center;
        UiLayout.Circle(keyhole, UiPalette.ShadowInk);
        // Around the face's centre the disc spans -12 to 28 vertically and the slot -40 to 4. They
        // overlap by 16 and share one colour, so they read as a single keyhole.
        RectTransform slot = UiLayout.Place(bodyFace, "Slot", UiLayout.Center, new Vector2(0f, -18f), new Vector2(16f, 44f));
        slot.Pivot = UiLayout.Center;
        UiLayout.Rounded(slot, UiPalette.ShadowInk, 8f);
    }
}

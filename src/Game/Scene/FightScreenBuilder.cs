/*
 * Builds the fight screen's widgets and later ties the side bars to the two teams. Build runs
 * first and only needs the group to fill; Connect runs once the fight phase exists and finds the
 * widgets again by name, so the object names are the link between the two steps. Both side bars
 * come from BuildSide, which mirrors one layout according to the end the health bar is anchored
 * to. The captions, the counter and the tap hint are named by constants of Screen_Fight and are
 * left showing here.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The fight screen's content: a side bar for each team under the HUD's top row (avatar, name and a
/// chunky health bar whose pale trail catches up after each blow), a "VS" badge between them, the two
/// big start captions in the middle and a pulsing tap hint at the bottom.
/// </summary>
internal static class FightScreenBuilder
{
    public const string k_PlayerSideName = "Player Side";
    public const string k_OpponentSideName = "Opponent Side";
    public const string k_TapHintText = "TAP TO SPEED UP!";
    private static readonly Vector2 s_SideSize = new(470f, 176f);
    private static readonly Color s_SideFill = UiPalette.Hex("#3B2F5CD8");
    private static readonly Color s_BarBack = UiPalette.Hex("#2A1F50");
    private static readonly Color s_Trail = UiPalette.Hex("#FFF2C2");

    public static void Build(Transform i_Group)
    {
        // The two calls mirror each other: opposite corner, opposite sign of the x offset and
        // opposite fill origin. Change them together to keep the screen symmetrical.
        BuildSide(i_Group, k_PlayerSideName, UiLayout.TopLeft, new Vector2(30f, -300f), UiPalette.Green, UiPalette.Blue, FillOrigin.Left);
        BuildSide(i_Group, k_OpponentSideName, UiLayout.TopRight, new Vector2(-30f, -300f), UiPalette.Red, UiPalette.Pink, FillOrigin.Right);
        BuildVersus(i_Group);

        // Shares its position with the "go" caption below, so the two cover each other unless one
        // is hidden.
        RectTransform ready = UiLayout.Place(i_Group, Screen_Fight.k_ReadyName, UiLayout.Center, new Vector2(0f, 160f), new Vector2(900f, 300f));
        ready.Pivot = UiLayout.Center;
        UiLayout.Label(UiLayout.Fill(ready, "Text"), Screen_Fight.k_ReadyText, 220f, Color.White).Outlined(UiPalette.Blue.Lip, 16f);
        RectTransform go = UiLayout.Place(i_Group, Screen_Fight.k_GoName, UiLayout.Center, new Vector2(0f, 160f), new Vector2(900f, 360f));
        go.Pivot = UiLayout.Center;
        UiLayout.Label(UiLayout.Fill(go, "Text"), Screen_Fight.k_GoText, 300f, UiPalette.Coin).Outlined(UiPalette.Orange.Lip, 20f);
        RectTransform counter = UiLayout.Place(i_Group, Screen_Fight.k_CounterName, UiLayout.Center, new Vector2(0f, -60f), new Vector2(600f, 160f));
        counter.Pivot = UiLayout.Center;
        // The text sits on the counter object itself, with no "Text" child as the captions have.
        UiLayout.Label(counter, "", 120f, Color.White).Outlined(UiPalette.Ink, 10f);

        RectTransform hint = UiLayout.Place(i_Group, Screen_Fight.k_TapHintName, UiLayout.Bottom, new Vector2(0f, 170f), new Vector2(620f, 110f));
        hint.Pivot = UiLayout.Center;
        UiLayout.Rounded(hint, UiPalette.PillFill, 55f).Shadow = UiLayout.SoftShadow(8f, 18f, 0.3f);
        UiLayout.Label(UiLayout.Fill(hint, "Text", i_Bottom: 4f), k_TapHintText, 54f, Color.White).Outlined(UiPalette.Ink, 5f);
    }

    /// <summary>Gives each team its side bar's avatar, name and health fill.</summary>
    public static void Connect(GameObject i_Screen, FightPhaseController i_Phase)
    {
        // Needs a screen that Build has already filled. A side that is not found arrives as null
        // and is skipped.
        Connect(i_Screen.FindChild(k_PlayerSideName), i_Phase.m_PlayerController);
        Connect(i_Screen.FindChild(k_OpponentSideName), i_Phase.m_OpponentController);
    }

    private static void Connect(GameObject? i_Side, FightController? i_Team)
    {
        // A missing side or team leaves that team's fields untouched. Past this point a missing
        // widget behaves differently: the lookup gives null and that null is written to the field.
        if (i_Side is null || i_Team is null) return;
        // "Face" lies inside "Avatar", and "Fill" inside "Health Bar" and "Inner", so these
        // searches count on FindChild reaching below direct children. Each of the three names must
        // stay unique within a side.
        i_Team.m_Avatar = i_Side.FindChild("Face")?.GetComponent<Image>();
        i_Team.m_CharacterName = i_Side.FindChild("Name")?.GetComponent<Text>();
        i_Team.m_HealthFIll = i_Side.FindChild("Fill")?.GetComponent<Image>();
    }

    private static void BuildSide(Transform i_Group, string i_Name, Vector2 i_Anchor, Vector2 i_Position, ButtonColors i_Bar, ButtonColors i_Badge, FillOrigin i_Origin)
    {
        // The fill origin doubles as the choice of side, so one argument decides the anchors, the
        // text alignment and the direction of the bar.
        bool left = i_Origin == FillOrigin.Left;
        RectTransform side = UiLayout.Place(i_Group, i_Name, i_Anchor, i_Position, s_SideSize);
        UiLayout.Rounded(side, s_SideFill, 44f).Shadow = UiLayout.SoftShadow(10f, 22f, 0.35f);
        UiLayout.Rounded(UiLayout.Fill(side, "Rim", 6f, 6f, 6f, 6f), UiPalette.PillRim, 38f);

        // Turns a distance from the outer edge into an x offset pointing to the middle of the
        // screen: the avatar's 14 stays 14 on the left and becomes -14 on the right.
        float inward = left ? 1f : -1f;
        Vector2 avatarAnchor = left ? UiLayout.Left : UiLayout.Right;
        RectTransform badge = UiLayout.Place(side, "Avatar", avatarAnchor, new Vector2(14f * inward, 0f), new Vector2(140f, 140f));
        UiLayout.Circle(badge, Color.White).Shadow = UiLayout.SoftShadow(6f, 12f, 0.3f);
        Image avatar = UiLayout.Circle(UiLayout.Fill(badge, "Face", 10f, 10f, 10f, 10f), i_Badge.Bottom);
        DrawFace(avatar.RectTransform);

        TextAlignment align = left ? TextAlignment.MiddleLeft : TextAlignment.MiddleRight;
        RectTransform nameRect = UiLayout.Place(side, "Name", left ? UiLayout.TopLeft : UiLayout.TopRight, new Vector2(172f * inward, -14f), new Vector2(280f, 70f));
        UiLayout.Label(nameRect, "", 52f, Color.White, align).Outlined(UiPalette.Ink, 5f);

        RectTransform bar = UiLayout.Place(side, "Health Bar", left ? UiLayout.BottomLeft : UiLayout.BottomRight, new Vector2(168f * inward, 26f), new Vector2(276f, 58f));
        UiLayout.Rounded(bar, s_BarBack, 29f);
        // The margin of 6 leaves a height of 58 - 12 = 46, and the corner radius of 23 used for
        // the trail and the fill is half of that, giving fully round ends.
        RectTransform inner = UiLayout.Fill(bar, "Inner", 6f, 6f, 6f, 6f);
        // Created before the fill so that it lies beneath it: the pale trail shows only where the
        // fill has already drawn back. Both need the same origin, or they would empty towards
        // different ends.
        Image trail = UiLayout.Rounded(UiLayout.Fill(inner, "Trail"), s_Trail, 23f);
        trail.FillMethod = FillMethod.Horizontal;
        trail.FillOrigin = i_Origin;
        Image fill = UiLayout.Gradient(UiLayout.Fill(inner, "Fill"), i_Bar.Top, i_Bar.Bottom, 23f);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = i_Origin;
        // A sibling of the fill rather than its child, so the shine keeps its full length however
        // little health is left.
        UiLayout.Rounded(UiLayout.Fill(inner, "Gloss", 12f, 28f, 12f, 6f), new Color(1f, 1f, 1f, 0.3f), 10f);
    }

    /// <summary>Two eyes and a smile on the avatar's disc.</summary>
    private static void DrawFace(RectTransform i_Face)
    {
        // Stepping by 2 gives just -1 and 1, which puts the eyes at x = -24 and x = 24.
        for (int i = -1; i <= 1; i += 2)
        {
            RectTransform eye = UiLayout.Place(i_Face, "Eye", UiLayout.Center, new Vector2(i * 24f, 12f), new Vector2(22f, 30f));
            eye.Pivot = UiLayout.Center;
            UiLayout.Rounded(eye, UiPalette.Ink, 11f);
        }
        RectTransform mouth = UiLayout.Place(i_Face, "Mouth", UiLayout.Center, new Vector2(0f, -24f), new Vector2(44f, 16f));
        mouth.Pivot = UiLayout.Center;
        UiLayout.Rounded(mouth, UiPalette.Ink, 8f);
    }

    private static void BuildVersus(Transform i_Group)
    {
        // Hangs 30 lower than the side bars because it is 60 shorter, 116 against 176, so its
        // middle is level with theirs.
        RectTransform vs = UiLayout.Place(i_Group, "VS", UiLayout.Top, new Vector2(0f, -330f), new Vector2(116f, 116f));
        UiLayout.Circle(vs, UiPalette.Orange.Lip).Shadow = UiLayout.SoftShadow(8f, 16f, 0.35f);
        RectTransform face = UiLayout.Fill(vs, "Face", 6f, 10f, 6f, 4f);
        UiLayout.Circle(face, UiPalette.Orange.Bottom);
        UiLayout.Label(UiLayout.Fill(face, "Text"), "VS", 56f, Color.White).Outlined(UiPalette.Orange.Lip, 5f);
    }
}

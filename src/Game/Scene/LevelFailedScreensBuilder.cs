/*
 * Builds the two panels of a lost level, each under its own group and independent of the other.
 * Both share the same frame: a dimmed background, a card, a ribbon on the card's outer object and
 * the level caption. The failed panel adds the egg and a single restart button, while the revive
 * panel adds the countdown, a video button and a way to decline. Buttons and changing parts are
 * named with constants from the screen classes, so rename them there and not here.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.UI.Screens;
using Hatchmerge.Game.UI.Screens.Buttons;
using RZ.Game.UI;
using TovrelSDKSlim.Animators;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The two lose panels: the failed card (a cracked egg with a teary face and a try-again button) and the
/// revive offer (a countdown ring around the seconds left, the revive button and no-thanks).
/// </summary>
internal static class LevelFailedScreensBuilder
{
    public static void BuildFailed(Transform i_Group)
    {
        ScreenKit.Dim(i_Group, 0.66f);
        RectTransform inner = ScreenKit.Card(i_Group, new Vector2(0f, 40f), new Vector2(880f, 900f));
        ScreenKit.Ribbon(inner.Parent!, "LEVEL FAILED", UiPalette.Red);
        ScreenKit.Caption(inner, LevelScreenRefs.k_LevelNumberName, LevelCaption.k_Prefix + "1", UiLayout.Top, new Vector2(0f, -130f), new Vector2(600f, 80f), 62f, UiPalette.InkSoft);
        SadEgg(inner, new Vector2(0f, 60f));
        ScreenKit.Caption(inner, "Hint", "Merge stronger kitties and try again!", UiLayout.Bottom, new Vector2(0f, 300f), new Vector2(780f, 70f), 42f, UiPalette.Ink);
        ExtendedButton restart = ChunkyButton.Create<ExtendedButton>(inner, Screen_LevelFailed.k_TapToRestartName, "TRY AGAIN", UiLayout.Bottom, new Vector2(0f, 140f), new Vector2(600f, 190f), UiPalette.Orange);
        ScreenKit.Pop((RectTransform)restart.Transform, 0.6f, 0.35f);
    }

    /// <summary>
    /// The decline button and the warning go on the group, not in the card. The card is centred at
    /// 60 and 1000 high, so it ends at -440; the button's top edge is at -500 and the warning
    /// follows at -740.
    /// </summary>
    public static void BuildRevive(Transform i_Group)
    {
        ScreenKit.Dim(i_Group, 0.66f);
        RectTransform inner = ScreenKit.Card(i_Group, new Vector2(0f, 60f), new Vector2(880f, 1000f));
        ScreenKit.Ribbon(inner.Parent!, "REVIVE?", UiPalette.Pink);
        ScreenKit.Caption(inner, LevelScreenRefs.k_LevelNumberName, LevelCaption.k_Prefix + "1", UiLayout.Top, new Vector2(0f, -130f), new Vector2(600f, 80f), 62f, UiPalette.InkSoft);
        Countdown(inner);
        ExtendedButton_RV revive = ChunkyButton.Create<ExtendedButton_RV>(inner, Screen_LevelFailedwithRevive.k_ReviveButtonName, "REVIVE", UiLayout.Bottom, new Vector2(0f, 150f), new Vector2(620f, 190f), UiPalette.Green);
        Transform face = revive.Transform.FindDeep(ChunkyButton.k_FaceName)!;
        ScreenKit.VideoBadge(face, UiLayout.Left, new Vector2(80f, 0f), 90f, UiPalette.Green.Lip);
        ScreenKit.OfflineTag(revive.Transform);
        ScreenKit.Pop((RectTransform)revive.Transform, 0.6f, 0.35f);
        ChunkyButton.Create<ExtendedButton_FadeAnim>(i_Group, LevelScreenRefs.k_NoThanksName, "NO THANKS", UiLayout.Center, new Vector2(0f, -560f), new Vector2(440f, 120f), UiPalette.Purple);
        HudBuilder.BuildWarning(i_Group, RewardVideoMessage.k_MessageName, new Vector2(0f, -740f));
    }

    /// <summary>A track ring, the pink ring that empties clockwise as time runs out, and the seconds in the middle.</summary>
    private static void Countdown(RectTransform i_Inner)
    {
        // Three discs are stacked to look like a ring: the pale track, the pink fill of the same
        // size, and a card-coloured disc on top. The last is inset by 46, so it is 328 across and
        // leaves a band 46 wide.
        RectTransform ring = UiLayout.Place(i_Inner, "Countdown", UiLayout.Center, new Vector2(0f, 90f), new Vector2(420f, 420f));
        ring.Pivot = UiLayout.Center;
        UiLayout.Circle(ring, UiPalette.Ink.WithAlpha(0.12f));
        RectTransform fill = UiLayout.Fill(ring, Screen_LevelFailedwithRevive.k_RVCircleName);
        Image circle = UiLayout.Circle(fill, UiPalette.Pink.Bottom);
        circle.FillMethod = FillMethod.Radial360;
        // 1 is the full circle, so the ring starts complete.
        circle.FillAmount = 1f;
        // Mirrored: the window draws a radial fill only in this winding, and mirrored it empties clockwise from the top.
        fill.LocalScale = new Vector3(-1f, 1f, 1f);
        RectTransform hole = UiLayout.Fill(ring, "Hole", 46f, 46f, 46f, 46f);
        UiLayout.Circle(hole, UiPalette.CardFill).Shadow = UiLayout.SoftShadow(4f, 12f, 0.18f);
        // The seconds are a child of the hole and not of the fill, whose negative X scale would
        // mirror the digits.
        RectTransform time = UiLayout.Fill(hole, Screen_LevelFailedwithRevive.k_ReviveTimeName);
        UiLayout.Label(time, "10", 170f, UiPalette.Pink.Bottom).Outlined(UiPalette.Pink.Lip, 8f);
        // Pop gives a two-loop yoyo, out and back. The lines below override only its size and
        // speed, so one beat grows to 1.25 and returns in 0.24 seconds altogether.
        Scaler pulse = IncomeBuilder.Pop(time.GameObject);
        pulse.FinalScale = new Vector3(1.25f, 1.25f, 1f);
        pulse.Duration = 0.12f;
    }

    /// <summary>A cracked egg with a teary little face: the game's way of saying "not this time".</summary>
    private static void SadEgg(RectTransform i_Inner, Vector2 i_Position)
    {
        // Every piece of the egg is a child of this halo, so the one Pop at the end brings in the
        // whole face.
        RectTransform halo = UiLayout.Place(i_Inner, "Sad Egg", UiLayout.Center, i_Position, new Vector2(330f, 330f));
        halo.Pivot = UiLayout.Center;
        UiLayout.Circle(halo, UiPalette.Red.Top.WithAlpha(0.25f));
        Color shell = UiPalette.Hex("#FFF6E4");
        // Two overlapping discs make the egg: 200 across below and 168 across above, together 244
        // high. Only the lower one has a shadow, since one on the upper disc would fall across the
        // shell.
        Part(halo, "Bottom", new Vector2(0f, -30f), new Vector2(200f, 200f), shell, true).Shadow = UiLayout.SoftShadow(8f, 14f, 0.25f);
        Part(halo, "Top", new Vector2(0f, 30f), new Vector2(168f, 168f), shell, true);
        // Cracks stand at x -60, -20, 20 and 60, with heights alternating between 60 and 74 and
        // tilts between 0.6 and -0.6 radians (about 34 degrees), so the four bars read as one
        // zigzag.
        for (int i = 0; i < 4; i++)
            Part(halo, "Crack", new Vector2(-60f + i * 40f, 60f + (i % 2) * 14f), new Vector2(12f, 46f), UiPalette.InkSoft, false).LocalRotation(i % 2 == 0 ? 0.6f : -0.6f);
        Part(halo, "Eye L", new Vector2(-38f, -6f), new Vector2(30f, 30f), UiPalette.Ink, true);
        Part(halo, "Eye R", new Vector2(38f, -6f), new Vector2(30f, 30f), UiPalette.Ink, true);
        Part(halo, "Tear", new Vector2(-40f, -44f), new Vector2(20f, 30f), UiPalette.Blue.Top, true);
        Part(halo, "Mouth", new Vector2(0f, -62f), new Vector2(50f, 12f), UiPalette.Ink, false);
        ScreenKit.Pop(halo, 0.3f, 0.2f).m_Duration = 0.5f;
    }

    /// <summary>
    /// Half the shorter side as radius gives bars fully round ends: the 50 by 12 mouth gets 6. The
    /// centred pivot makes a later turn, as on the cracks, spin a piece in place.
    /// </summary>
    private static Image Part(RectTransform i_Parent, string i_Name, Vector2 i_Position, Vector2 i_Size, Color i_Color, bool i_Round)
    {
        RectTransform rt = UiLayout.Place(i_Parent, i_Name, UiLayout.Center, i_Position, i_Size);
        rt.Pivot = UiLayout.Center;
        return i_Round ? UiLayout.Circle(rt, i_Color) : UiLayout.Rounded(rt, i_Color, MathF.Min(i_Size.X, i_Size.Y) * 0.5f);
    }

    /// <summary>
    /// Sets the rotation outright, replacing any earlier one, and returns nothing, so it can only
    /// end a chain of calls.
    /// </summary>
    private static void LocalRotation(this Image i_Image, float i_Radians) =>
        i_Image.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i_Radians);
}

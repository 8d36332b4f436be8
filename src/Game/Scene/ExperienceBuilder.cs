/*
 * Builds the experience pill under the given group and returns the ExperienceController that
 * drives it. Only the level text and the bar's cover are handed to the controller; the star and
 * the gold bar are fixed decoration. The text "Level 1" merely stands there until the controller
 * writes its own.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Progression.Experience;
using RZ.Game.UI;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The experience read-out at the top of the main screen, between the coins and the level: a gold star,
/// "Level N", and a gold bar that fills as merges earn experience (a lilac cover over it shrinks).
/// </summary>
internal static class ExperienceBuilder
{
    public const string k_Name = "Experience";

    public static ExperienceController Build(Transform i_Group)
    {
        RectTransform pill = UiLayout.Place(i_Group, k_Name, UiLayout.Top, new Vector2(20f, -86f), new Vector2(240f, 100f));
        pill.Pivot = UiLayout.Center;
        UiLayout.Rounded(pill, UiPalette.PillFill, 40f).Shadow = UiLayout.SoftShadow(8f, 16f, 0.22f);

        RectTransform star = UiLayout.Place(pill, "Star", UiLayout.Left, new Vector2(6f, 0f), new Vector2(84f, 84f));
        // With the pivot on its left edge the star spans 6 to 90 across the pill, which is why the
        // label and the bar start at 96 and 98.
        star.Pivot = UiLayout.Left;
        UiLayout.Circle(star, UiPalette.CoinRim).Shadow = UiLayout.SoftShadow(3f, 6f, 0.25f);
        UiLayout.Circle(UiLayout.Fill(star, "Face", 6f, 8f, 6f, 4f), UiPalette.Coin);
        UiLayout.Label(UiLayout.Fill(star, "Mark", i_Bottom: 4f), "XP", 32f, Color.White).Outlined(UiPalette.CoinRim, 4f);

        RectTransform label = UiLayout.Place(pill, "Level", UiLayout.TopLeft, new Vector2(96f, -6f), new Vector2(146f, 50f));
        Text level = UiLayout.Label(label, "Level 1", 36f, Color.White, TextAlignment.MiddleLeft).Outlined(UiPalette.Ink, 4f);

        RectTransform bar = UiLayout.Place(pill, "Bar", UiLayout.BottomLeft, new Vector2(98f, 14f), new Vector2(126f, 24f));
        UiLayout.Gradient(bar, UiPalette.Coin, UiPalette.CoinRim, 12f);
        // The gold beneath is full width at all times, and progress shows by uncovering it. The
        // cover is filled from the right, so it draws back towards that end: at a fill of 0.75 the
        // left quarter of the gold is visible. The controller's m_FillImage therefore holds the
        // share still missing, not the share earned.
        Image cover = UiLayout.Rounded(UiLayout.Fill(bar, "Remaining"), UiPalette.Hex("#6E5FA0"), 12f);
        cover.FillMethod = FillMethod.Horizontal;
        cover.FillOrigin = FillOrigin.Right;

        ExperienceController controller = pill.GameObject.AddComponent<ExperienceController>();
        controller.m_Level = level;
        controller.m_FillImage = cover;
        return controller;
    }
}

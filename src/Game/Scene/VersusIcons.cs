/*
 * Draws the sword and the heart that mark the two ratings on a versus screen. Both methods make a
 * holder in the given icon and add pieces from back to front: darker shapes first, then smaller,
 * lighter ones that leave a shaded rim. Part places the rounded pieces and Lobe the heart's two
 * circles. VersusScreenBuilder calls them with a white circle 104 units wide, which the offsets
 * have to fit.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using RZ.Game.UI;

namespace Hatchmerge.Game.Scene;

/// <summary>The rating icons of the versus screens, drawn from rounded shapes: a sword for damage, a heart for health.</summary>
internal static class VersusIcons
{
    private static readonly Color s_Blade = UiPalette.Hex("#DDE6F5");
    private static readonly Color s_BladeEdge = UiPalette.Hex("#9AA8C4");
    private static readonly Color s_Grip = UiPalette.Hex("#8A5A3C");
    private static readonly Color s_Heart = UiPalette.Hex("#FF5C7A");
    private static readonly Color s_HeartShade = UiPalette.Hex("#D93A5C");

    public static void Sword(RectTransform i_Icon)
    {
        RectTransform sword = UiLayout.Place(i_Icon, "Sword", UiLayout.Center, Vector2.Zero, new Vector2(80f, 80f));
        sword.Pivot = UiLayout.Center;
        // The whole sword turns at once. Its pieces run from 43 at the tip to -50 at the pommel,
        // within the circle's radius of 52.
        sword.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 4f);
        Part(sword, "Edge", new Vector2(0f, 12f), new Vector2(24f, 62f), s_BladeEdge, 10f);
        // Narrower than the edge and shifted left by 2, so the dark rim is 2.5 wide on one side
        // and 6.5 on the other, like a shaded edge.
        Part(sword, "Blade", new Vector2(-2f, 13f), new Vector2(15f, 58f), s_Blade, 7f);
        Part(sword, "Guard", new Vector2(0f, -20f), new Vector2(50f, 13f), UiPalette.CoinRim, 6f);
        Part(sword, "Grip", new Vector2(0f, -32f), new Vector2(12f, 18f), s_Grip, 5f);
        Part(sword, "Pommel", new Vector2(0f, -42f), new Vector2(16f, 16f), UiPalette.Coin, 8f);
    }

    public static void Heart(RectTransform i_Icon)
    {
        RectTransform heart = UiLayout.Place(i_Icon, "Heart", UiLayout.Center, new Vector2(0f, -4f), new Vector2(80f, 80f));
        heart.Pivot = UiLayout.Center;
        // The darker square reaches about 8 units lower than the core added later, while their top
        // corners nearly meet, so the shade shows only towards the heart's point.
        RectTransform point = Part(heart, "Point", new Vector2(0f, -6f), new Vector2(46f, 46f), s_HeartShade, 8f);
        point.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        Lobe(heart, "Lobe L", new Vector2(-14f, 12f));
        Lobe(heart, "Lobe R", new Vector2(14f, 12f));
        RectTransform core = Part(heart, "Core", new Vector2(0f, -2f), new Vector2(40f, 40f), s_Heart, 8f);
        core.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        RectTransform shine = UiLayout.Place(heart, "Shine", UiLayout.Center, new Vector2(-16f, 17f), new Vector2(12f, 12f));
        shine.Pivot = UiLayout.Center;
        UiLayout.Circle(shine, new Color(1f, 1f, 1f, 0.8f));
    }

    private static void Lobe(RectTransform i_Heart, string i_Name, Vector2 i_Position)
    {
        // Two circles of 38 at -14 and 14 overlap by 10 in the middle, so no gap opens between
        // them.
        RectTransform lobe = UiLayout.Place(i_Heart, i_Name, UiLayout.Center, i_Position, new Vector2(38f, 38f));
        lobe.Pivot = UiLayout.Center;
        UiLayout.Circle(lobe, s_Heart);
    }

    /// <summary>
    /// Centres the piece on its position, so a later turn happens in place, and returns the rect
    /// for that turn.
    /// </summary>
    private static RectTransform Part(RectTransform i_Parent, string i_Name, Vector2 i_Position, Vector2 i_Size, Color i_Color, float i_Radius)
    {
        RectTransform rt = UiLayout.Place(i_Parent, i_Name, UiLayout.Center, i_Position, i_Size);
        rt.Pivot = UiLayout.Center;
        UiLayout.Rounded(rt, i_Color, i_Radius);
        return rt;
    }
}

/*
 * Draws the goal pictures from simple shapes laid over each other. Build puts all seven under one
 * icon, each filling it and each switched off by Variant, so the icon shows nothing until one
 * child is activated by name. The drawing methods add their parts through Shape from back to
 * front, as later children cover earlier ones. Offsets count from the middle of the icon and sizes
 * are fixed, so the parts do not scale with it.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using RZ.Game.UI;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The pictures a goal row can show, each a child of the row's icon named as the goals name it: an egg,
/// two merging blobs, a tapping dot, a trophy, a bin, a calendar and a gem.
/// </summary>
internal static class TaskIcons
{
    /// <summary>
    /// Keep these equal to the names written out in Build: a new picture needs an entry here and a
    /// Variant call there.
    /// </summary>
    public static readonly string[] Names = ["Egg", "Merge", "Tap", "Trophy", "Bin", "Calendar", "Gem"];

    public static void Build(RectTransform i_Icon)
    {
        Egg(Variant(i_Icon, "Egg"));
        Merge(Variant(i_Icon, "Merge"));
        Tap(Variant(i_Icon, "Tap"));
        Trophy(Variant(i_Icon, "Trophy"));
        Bin(Variant(i_Icon, "Bin"));
        Calendar(Variant(i_Icon, "Calendar"));
        CollectableIconBuilder.GemLook(UiLayout.Fill(Variant(i_Icon, "Gem"), "Gem Look", 8f, 8f, 8f, 8f));
    }

    private static RectTransform Variant(RectTransform i_Icon, string i_Name)
    {
        RectTransform variant = UiLayout.Fill(i_Icon, i_Name);
        variant.GameObject.SetActive(false);
        return variant;
    }

    private static void Egg(RectTransform i_V)
    {
        Color shell = UiPalette.Hex("#FFF6E4");
        // Two overlapping rounds make the egg: this one spans -41 to 25 in height and the narrower
        // top -18 to 42, so in one colour they read as a single shape.
        Shape(i_V, "Bottom", new Vector2(0f, -8f), new Vector2(66f, 66f), shell, 33f).Shadow = UiLayout.SoftShadow(3f, 5f, 0.25f);
        Shape(i_V, "Top", new Vector2(0f, 12f), new Vector2(54f, 60f), shell, 27f);
        Shape(i_V, "Spot", new Vector2(-10f, 14f), new Vector2(16f, 16f), UiPalette.Pink.Bottom, 8f);
        Shape(i_V, "Spot", new Vector2(12f, -6f), new Vector2(12f, 12f), UiPalette.Blue.Bottom, 6f);
    }

    private static void Merge(RectTransform i_V)
    {
        Shape(i_V, "Left", new Vector2(-18f, -4f), new Vector2(46f, 46f), UiPalette.Pink.Top, 23f).Shadow = UiLayout.SoftShadow(3f, 5f, 0.25f);
        Shape(i_V, "Right", new Vector2(18f, -4f), new Vector2(46f, 46f), UiPalette.Pink.Top, 23f);
        // Two crossed bars make the plus; it comes after the blobs because its lower end, at 11,
        // dips below their tops at 19.
        Shape(i_V, "Plus H", new Vector2(0f, 26f), new Vector2(30f, 10f), Color.White, 5f);
        Shape(i_V, "Plus V", new Vector2(0f, 26f), new Vector2(10f, 30f), Color.White, 5f);
    }

    private static void Tap(RectTransform i_V)
    {
        Shape(i_V, "Ring", Vector2.Zero, new Vector2(70f, 70f), Color.White.WithAlpha(0.45f), 35f);
        Shape(i_V, "Dot", Vector2.Zero, new Vector2(38f, 38f), Color.White, 19f).Shadow = UiLayout.SoftShadow(3f, 5f, 0.25f);
    }

    private static void Trophy(RectTransform i_V)
    {
        // The handles go first so the cup hides their inner halves: each reaches 34 from the
        // middle, the cup only 24, leaving 10 showing.
        Shape(i_V, "Handle L", new Vector2(-22f, 12f), new Vector2(24f, 28f), UiPalette.CoinRim, 12f);
        Shape(i_V, "Handle R", new Vector2(22f, 12f), new Vector2(24f, 28f), UiPalette.CoinRim, 12f);
        Shape(i_V, "Cup", new Vector2(0f, 10f), new Vector2(48f, 46f), UiPalette.Coin, 22f).Shadow = UiLayout.SoftShadow(3f, 5f, 0.25f);
        Shape(i_V, "Stem", new Vector2(0f, -16f), new Vector2(12f, 18f), UiPalette.CoinRim, 5f);
        Shape(i_V, "Base", new Vector2(0f, -27f), new Vector2(38f, 11f), UiPalette.Coin, 5f);
    }

    private static void Bin(RectTransform i_V)
    {
        Shape(i_V, "Lid", new Vector2(0f, 22f), new Vector2(56f, 12f), Color.White, 6f);
        Shape(i_V, "Can", new Vector2(0f, -6f), new Vector2(46f, 48f), Color.White, 10f).Shadow = UiLayout.SoftShadow(3f, 5f, 0.25f);
        // Ribs at -12, 0 and 12, each 6 wide, on top of the can.
        for (int i = -1; i <= 1; i++) Shape(i_V, "Rib", new Vector2(i * 12f, -6f), new Vector2(6f, 32f), UiPalette.Red.Bottom.WithAlpha(0.6f), 3f);
    }

    private static void Calendar(RectTransform i_V)
    {
        Shape(i_V, "Sheet", new Vector2(0f, -4f), new Vector2(62f, 58f), Color.White, 12f).Shadow = UiLayout.SoftShadow(3f, 5f, 0.25f);
        Shape(i_V, "Band", new Vector2(0f, 18f), new Vector2(62f, 16f), UiPalette.Red.Bottom, 8f);
        Shape(i_V, "Day", new Vector2(0f, -10f), new Vector2(22f, 22f), UiPalette.Blue.Bottom, 6f);
    }

    /// <summary>
    /// A radius of half the size gives a circle, as with 66 and 33, while a smaller one only rounds
    /// the corners. The image is returned so that the caller can add a shadow.
    /// </summary>
    private static Image Shape(RectTransform i_Parent, string i_Name, Vector2 i_Position, Vector2 i_Size, Color i_Color, float i_Radius)
    {
        RectTransform rt = UiLayout.Place(i_Parent, i_Name, UiLayout.Center, i_Position, i_Size);
        rt.Pivot = UiLayout.Center;
        return UiLayout.Rounded(rt, i_Color, i_Radius);
    }
}

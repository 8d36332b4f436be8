/*
 * Draws a checklist, a trophy and a gear out of plain circles and rounded bars inside a button's
 * "Icon" area. Every public method first gets that area from IconOf, so the button must already
 * hold a descendant of that name, then places its pieces from back to front. The order of the
 * calls is part of the picture, because later pieces cover earlier ones.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>Small icons drawn from rounded shapes into a round button's "Icon" area.</summary>
internal static class IconShapes
{
    public static void Checklist(ExtendedButton i_Button)
    {
        RectTransform icon = IconOf(i_Button);
        RectTransform board = UiLayout.Place(icon, "Sheet", UiLayout.Center, Vector2.Zero, new Vector2(58f, 70f));
        UiLayout.Rounded(board, Color.White, 12f).Shadow = UiLayout.SoftShadow(3f, 4f, 0.25f);
        for (int i = 0; i < 3; i++)
        {
            // Rows step down by 19 from 20, giving heights 20, 1 and -18, so the three rows sit
            // about evenly round the sheet's middle.
            float y = 20f - i * 19f;
            RectTransform tick = UiLayout.Place(board, "Tick", UiLayout.Center, new Vector2(-15f, y), new Vector2(12f, 12f));
            UiLayout.Circle(tick, UiPalette.Green.Bottom);
            RectTransform line = UiLayout.Place(board, "Line", UiLayout.Center, new Vector2(8f, y), new Vector2(26f, 8f));
            UiLayout.Rounded(line, UiPalette.InkSoft.WithAlpha(0.6f), 4f);
        }
    }

    public static void Trophy(ExtendedButton i_Button)
    {
        RectTransform icon = IconOf(i_Button);
        Color gold = UiPalette.Coin;
        Color rim = UiPalette.CoinRim;
        Shape(icon, "Handle L", new Vector2(-24f, 14f), new Vector2(26f, 30f), rim, i_Circle: true);
        Shape(icon, "Handle R", new Vector2(24f, 14f), new Vector2(26f, 30f), rim, i_Circle: true);
        Shape(icon, "Cup", new Vector2(0f, 12f), new Vector2(52f, 50f), gold, i_Circle: true).Shadow = UiLayout.SoftShadow(3f, 4f, 0.25f);
        Shape(icon, "Stem", new Vector2(0f, -16f), new Vector2(14f, 20f), rim, i_Circle: false);
        Shape(icon, "Base", new Vector2(0f, -28f), new Vector2(40f, 12f), gold, i_Circle: false);
        Shape(icon, "Shine", new Vector2(-9f, 20f), new Vector2(10f, 16f), UiPalette.CoinShine, i_Circle: true);
    }

    /// <summary>A gear: eight round teeth about a ring with a hole of the button's colour.</summary>
    public static void Gear(ExtendedButton i_Button, Color i_Hole)
    {
        RectTransform icon = IconOf(i_Button);
        for (int i = 0; i < 8; i++)
        {
            // Teeth stand 45 degrees apart. Each is 26 wide and centred 34 out, so it reaches 47,
            // while the ring drawn over it ends at 35: 12 units of tooth show.
            float angle = i * MathF.PI / 4f;
            Shape(icon, "Tooth", new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 34f, new Vector2(26f, 26f), Color.White, i_Circle: true);
        }
        Shape(icon, "Ring", Vector2.Zero, new Vector2(70f, 70f), Color.White, i_Circle: true).Shadow = UiLayout.SoftShadow(3f, 4f, 0.25f);
        // The hole is a painted disc, not a cut-out, so it must come last and take the colour
        // behind the icon.
        Shape(icon, "Hole", Vector2.Zero, new Vector2(28f, 28f), i_Hole, i_Circle: true);
    }

    private static RectTransform IconOf(ExtendedButton i_Button) => (RectTransform)i_Button.Transform.FindDeep("Icon")!;

    private static Image Shape(RectTransform i_Parent, string i_Name, Vector2 i_Position, Vector2 i_Size, Color i_Color, bool i_Circle)
    {
        RectTransform rt = UiLayout.Place(i_Parent, i_Name, UiLayout.Center, i_Position, i_Size);
        // Bars round their corners by 0.4 of the shorter side: the 40 by 12 trophy base gets a
        // radius of 4.8.
        return i_Circle ? UiLayout.Circle(rt, i_Color) : UiLayout.Rounded(rt, i_Color, MathF.Min(i_Size.X, i_Size.Y) * 0.4f);
    }
}

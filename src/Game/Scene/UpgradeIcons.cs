/*
 * Builds the picture on an upgrade's disc out of UI shapes. Draw picks it by upgrade type: the
 * sword, heart and egg place their pieces through Shape, while the coin comes from
 * CollectableIconBuilder. Pieces are added back to front, so the order of the calls is part of the
 * picture. Nothing is remembered or cleared, so a second Draw on the same disc would add a second
 * set of pieces.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Progression.Upgrades;
using RZ.Game.UI;

namespace Hatchmerge.Game.Scene;

/// <summary>The picture of each upgrade, drawn from rounded shapes on its coloured disc: a sword, a heart, a coin, a speeding egg.</summary>
internal static class UpgradeIcons
{
    public static void Draw(RectTransform i_Disc, eUpgradeType i_Type)
    {
        // There is no default case: a type not listed here leaves the disc bare.
        switch (i_Type)
        {
            case eUpgradeType.Damage: Sword(i_Disc); break;
            case eUpgradeType.Health: Heart(i_Disc); break;
            case eUpgradeType.Income: CollectableIconBuilder.CoinLook(UiLayout.Fill(i_Disc, "Coin", 24f, 24f, 24f, 24f)); break;
            case eUpgradeType.HatchSpeed: FastEgg(i_Disc); break;
        }
    }

    private static void Sword(RectTransform i_Disc)
    {
        RectTransform sword = UiLayout.Place(i_Disc, "Sword", UiLayout.Center, Vector2.Zero, new Vector2(100f, 100f));
        sword.Pivot = UiLayout.Center;
        // The pieces are laid out upright along one axis and the holder turns them together by 45
        // degrees, so their offsets need no trigonometry.
        sword.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 4f);
        Shape(sword, "Blade", new Vector2(0f, 14f), new Vector2(24f, 86f), Color.White, 10f).Shadow = UiLayout.SoftShadow(3f, 5f, 0.3f);
        Shape(sword, "Guard", new Vector2(0f, -30f), new Vector2(62f, 16f), UiPalette.Coin, 8f);
        Shape(sword, "Grip", new Vector2(0f, -46f), new Vector2(16f, 26f), UiPalette.Hex("#8A5A3C"), 7f);
    }

    private static void Heart(RectTransform i_Disc)
    {
        Color heart = Color.White;
        Shape(i_Disc, "Lobe L", new Vector2(-17f, 12f), new Vector2(50f, 50f), heart, 25f).Shadow = UiLayout.SoftShadow(3f, 5f, 0.3f);
        Shape(i_Disc, "Lobe R", new Vector2(17f, 12f), new Vector2(50f, 50f), heart, 25f);
        RectTransform tip = Shape(i_Disc, "Tip", new Vector2(0f, -8f), new Vector2(52f, 52f), heart, 8f).RectTransform;
        // A 52-unit square turned by 45 degrees reaches about 37 from its middle, so its lower
        // corner makes the heart's point and its upper corner fills the notch between the lobes.
        tip.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        // The same green as the top of the health row's disc, so the shine looks like a hole in
        // the white heart.
        Shape(i_Disc, "Shine", new Vector2(-22f, 20f), new Vector2(14f, 14f), UiPalette.Green.Top, 7f);
    }

    private static void FastEgg(RectTransform i_Disc)
    {
        Color shell = UiPalette.Hex("#FFF6E4");
        Shape(i_Disc, "Egg Bottom", new Vector2(10f, -10f), new Vector2(70f, 70f), shell, 35f).Shadow = UiLayout.SoftShadow(3f, 5f, 0.3f);
        Shape(i_Disc, "Egg Top", new Vector2(10f, 12f), new Vector2(58f, 62f), shell, 29f);
        Shape(i_Disc, "Spot", new Vector2(20f, 4f), new Vector2(16f, 16f), UiPalette.Pink.Bottom, 8f);
        // The widths shrink 34, 28, 22 as the middles move right, which keeps the right ends at
        // -27, -26, -25, against the egg's left edge at -25.
        for (int i = 0; i < 3; i++)
            Shape(i_Disc, "Speed Line", new Vector2(-44f + i * 4f, 18f - i * 22f), new Vector2(34f - i * 6f, 10f), Color.White.WithAlpha(0.85f), 5f);
    }

    private static Image Shape(RectTransform i_Parent, string i_Name, Vector2 i_Position, Vector2 i_Size, Color i_Color, float i_Radius)
    {
        RectTransform rt = UiLayout.Place(i_Parent, i_Name, UiLayout.Center, i_Position, i_Size);
        rt.Pivot = UiLayout.Center;
        return UiLayout.Rounded(rt, i_Color, i_Radius);
    }
}

/*
 * Builds the egg shop's object tree once, in code, and leaves its later behaviour to the
 * components it attaches. Build lays out the card and the grid, puts a ShopController on the grid,
 * then calls Item for each cell. Item creates the visuals for the tile's possible states side by
 * side and stores their roots, texts and icons in the fields of a ShopItem, through which a state
 * can be shown or filled in. Helpers create one visual each and return the object or component
 * that Item has to store.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Progression.Shop;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The egg shop: the blue ribbon over a grid of egg tiles, each with the egg's picture in its own colours
/// and its number; the bought ones plain (a green rim and tick on the selected one), the next one with its
/// diamond price on a glow, the later ones behind a padlock.
/// </summary>
internal static class ShopScreenBuilder
{
    /// <summary>
    /// The tiles share this one name, so a search by name cannot tell them apart; their order under
    /// the grid does.
    /// </summary>
    public const string k_ItemName = "Egg Item";
    public const int k_Columns = 4;
    /// <summary>
    /// Five rows take 5 * 236 = 1180 units of an inner area 1402 high. The grid sits 84 below the
    /// centre, which leaves 27 units under it, so a sixth row would not fit without a new layout.
    /// </summary>
    public const int k_Rows = 5;
    private static readonly Vector2 s_ItemSize = new(196f, 226f);
    /// <summary>
    /// Distance between tile centres, not the gap: with tiles of 196 by 226 it leaves 16 units
    /// between columns and 10 between rows.
    /// </summary>
    private static readonly Vector2 s_Step = new(212f, 236f);

    public static void Build(Transform i_Group)
    {
        ScreenKit.Dim(i_Group);
        // With i_Pop false the card itself stays at full scale, while the ribbon still gets its
        // own pop.
        RectTransform inner = ScreenKit.Card(i_Group, new Vector2(0f, -170f), new Vector2(940f, 1440f), i_Pop: false);
        Transform card = inner.Parent!;
        ScreenKit.Ribbon(card, "EGG SHOP", UiPalette.Blue);
        ScreenKit.Caption(inner, "Hint", "Each egg hatches its own kitty", UiLayout.Top, new Vector2(0f, -104f), new Vector2(800f, 60f), 40f, UiPalette.InkSoft);

        RectTransform grid = UiLayout.Place(inner, "Items", UiLayout.Center, new Vector2(0f, -84f), new Vector2(k_Columns * s_Step.X, k_Rows * s_Step.Y));
        grid.Pivot = UiLayout.Center;
        grid.GameObject.AddComponent<ShopController>();
        for (int i = 0; i < k_Columns * k_Rows; i++)
        {
            int column = i % k_Columns;
            int row = i / k_Columns;
            // Cells are centred on the grid's middle and filled from the top left, row by row.
            // Index 0 is column 0, row 0, at (-1.5 * 212, 2 * 236) = (-318, 472); index 19 is
            // column 3, row 4, at (318, -472).
            var position = new Vector2((column - (k_Columns - 1) * 0.5f) * s_Step.X, ((k_Rows - 1) * 0.5f - row) * s_Step.Y);
            Item(grid, position, i);
        }
        ScreenKit.CloseButton(card, CardScreen.k_CloseButtonName);
    }

    /// <summary>
    /// The order of creation is the layering: the selected rim and the glow come before the egg and
    /// lie behind it, while the veil and the number come after and lie over it.
    /// </summary>
    private static void Item(RectTransform i_Grid, Vector2 i_Position, int i_Index)
    {
        RectTransform root = UiLayout.Place(i_Grid, k_ItemName, UiLayout.Center, i_Position, s_ItemSize);
        root.Pivot = UiLayout.Center;
        // The tile's face is the one image here that asks for presses, and the Button sits on the
        // same object.
        UiLayout.Rounded(root, Color.White, 40f, i_Raycast: true).Shadow = UiLayout.SoftShadow(4f, 10f, 0.18f);
        ShopItem item = root.GameObject.AddComponent<ShopItem>();
        item.m_Button = root.GameObject.AddComponent<Button>();

        item.m_SelectedRoot = Selected(root);
        item.m_PurchasedRoot = Glow(root);
        RectTransform eggHolder = UiLayout.Place(root, "Egg", UiLayout.Center, new Vector2(0f, 8f), new Vector2(120f, 150f));
        eggHolder.Pivot = UiLayout.Center;
        item.m_Icons.Add(EggPicture(eggHolder));
        // The price is a child of the glow, so hiding m_PurchasedRoot hides both. That root
        // belongs to the egg on sale, not to one already bought.
        item.m_PriceContainer = Price(item.m_PurchasedRoot.Transform);
        // Nothing is drawn into this root, so a bought tile that is not selected shows just its
        // face, egg and number.
        item.m_UnlockedRoot = UiObject.CreateRect("Unlocked", root).GameObject;
        item.m_LockedRoot = Locked(root);
        item.m_EggNumber = Number(root);
        // The tile's index is the seed, which shifts the colour order: piece 0 is pink on tile 0
        // and blue on tile 1.
        item.m_PurchaseParticles = ScreenKit.Confetti(root, Vector2.Zero, 16, i_Index);
    }

    /// <summary>The egg: a round bottom and a narrower top in the shell colour, specks and a ribbon in the kind's colours.</summary>
    private static EggPreview EggPicture(RectTransform i_Holder)
    {
        // Shell, band and specks are drawn white and handed to the preview's lists so that they
        // can be coloured per egg. The shine is left out of the lists and keeps its own white.
        EggPreview preview = i_Holder.GameObject.AddComponent<EggPreview>();
        RectTransform bottom = UiLayout.Place(i_Holder, "Shell Bottom", UiLayout.Bottom, Vector2.Zero, new Vector2(120f, 120f));
        Image lower = UiLayout.Circle(bottom, Color.White);
        lower.Shadow = UiLayout.SoftShadow(5f, 9f, 0.25f);
        RectTransform top = UiLayout.Place(i_Holder, "Shell Top", UiLayout.Bottom, new Vector2(0f, 40f), new Vector2(100f, 108f));
        preview.m_Shell.Add(lower);
        preview.m_Shell.Add(UiLayout.Circle(top, Color.White));
        RectTransform band = UiLayout.Place(i_Holder, "Ribbon", UiLayout.Bottom, new Vector2(0f, 52f), new Vector2(116f, 18f));
        band.Pivot = UiLayout.Center;
        preview.m_Bands.Add(UiLayout.Rounded(band, Color.White, 9f));
        // Measured from the holder's bottom centre. The first two lie above the band at height 52
        // and the last two below it.
        Vector2[] specks = [new(-26f, 104f), new(22f, 118f), new(30f, 28f), new(-30f, 24f)];
        for (int i = 0; i < specks.Length; i++)
        {
            // Even indexes give 22 units and odd ones 16, so each pair has one large and one small
            // speck.
            RectTransform speck = UiLayout.Place(i_Holder, "Speck", UiLayout.Bottom, specks[i], new Vector2(i % 2 == 0 ? 22f : 16f, i % 2 == 0 ? 22f : 16f));
            speck.Pivot = UiLayout.Center;
            preview.m_Specks.Add(UiLayout.Circle(speck, Color.White));
        }
        RectTransform shine = UiLayout.Place(i_Holder, "Shine", UiLayout.Bottom, new Vector2(-24f, 86f), new Vector2(18f, 28f));
        shine.Pivot = UiLayout.Center;
        UiLayout.Circle(shine, Color.White.WithAlpha(0.7f));
        return preview;
    }

    private static GameObject Selected(RectTransform i_Root)
    {
        // Negative insets push the rim 8 units past the tile on each side, to 212 by 242. The
        // paler inside is inset by 10, which leaves a green border 10 units wide.
        RectTransform rim = UiLayout.Fill(i_Root, "Selected", -8f, -8f, -8f, -8f);
        UiLayout.Rounded(rim, UiPalette.Green.Bottom, 46f);
        UiLayout.Rounded(UiLayout.Fill(rim, "Inside", 10f, 10f, 10f, 10f), UiPalette.Hex("#F0FFE6"), 38f);
        RectTransform tick = UiLayout.Place(rim, "Tick", UiLayout.TopRight, new Vector2(-6f, -6f), new Vector2(62f, 62f));
        tick.Pivot = UiLayout.Center;
        UiLayout.Circle(tick, UiPalette.Green.Bottom).Shadow = UiLayout.SoftShadow(3f, 6f, 0.25f);
        // The short stroke leans left and the long one right; their lower ends meet near (-4, -13)
        // and form the tick.
        Stroke(tick, new Vector2(-9f, -4f), new Vector2(10f, 22f), 0.7f);
        Stroke(tick, new Vector2(5f, 1f), new Vector2(10f, 36f), -0.65f);
        ScreenKit.Pop(tick, 0.2f, 0f);
        return rim.GameObject;
    }

    /// <summary>
    /// The angle is in radians, positive turning counter-clockwise. The centre pivot makes the bar
    /// turn about its middle, so i_Position stays the middle at any angle.
    /// </summary>
    private static void Stroke(RectTransform i_Parent, Vector2 i_Position, Vector2 i_Size, float i_Angle)
    {
        RectTransform stroke = UiLayout.Place(i_Parent, "Stroke", UiLayout.Center, i_Position, i_Size);
        stroke.Pivot = UiLayout.Center;
        stroke.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i_Angle);
        UiLayout.Rounded(stroke, Color.White, 5f);
    }

    /// <summary>The next egg to buy stands on a soft blue glow.</summary>
    private static GameObject Glow(RectTransform i_Root)
    {
        RectTransform glow = UiLayout.Fill(i_Root, "Purchase");
        UiLayout.Rounded(glow, UiPalette.Blue.Top.WithAlpha(0.35f), 40f);
        RectTransform halo = UiLayout.Place(glow, "Halo", UiLayout.Center, new Vector2(0f, 14f), new Vector2(170f, 170f));
        halo.Pivot = UiLayout.Center;
        UiLayout.Circle(halo, Color.White.WithAlpha(0.7f));
        return glow.GameObject;
    }

    /// <summary>
    /// The gem starts 6 units left of the pill and is 70 wide, so it ends at 64; the amount's area
    /// starts at 62 to stay beside it.
    /// </summary>
    private static CollectableContainer Price(Transform i_Purchase)
    {
        RectTransform pill = UiLayout.Place(i_Purchase, "Price", UiLayout.Bottom, new Vector2(0f, 10f), new Vector2(170f, 62f));
        pill.Pivot = new Vector2(0.5f, 0f);
        UiLayout.Gradient(pill, UiPalette.Blue.Top, UiPalette.Blue.Bottom, 31f).Shadow = UiLayout.SoftShadow(3f, 6f, 0.25f);
        RectTransform gem = UiLayout.Place(pill, CollectableContainer.k_IconName, UiLayout.Left, new Vector2(-6f, 2f), new Vector2(70f, 70f));
        gem.Pivot = UiLayout.Left;
        CollectableIconBuilder.GemLook(gem);
        RectTransform amount = UiLayout.Fill(pill, CollectableContainer.k_TextName, i_Left: 62f, i_Right: 12f, i_Bottom: 2f);
        Text text = UiLayout.Label(amount, "0", 42f, Color.White, TextAlignment.MiddleCenter).Outlined(UiPalette.Blue.Lip, 5f);
        CollectableContainer container = pill.GameObject.AddComponent<CollectableContainer>();
        container.m_CollectableText = text;
        container.m_CollectableIcon = gem;
        return container;
    }

    /// <summary>A later egg: a lilac veil over the picture and a padlock.</summary>
    private static GameObject Locked(RectTransform i_Root)
    {
        RectTransform veil = UiLayout.Fill(i_Root, "Locked");
        UiLayout.Rounded(veil, UiPalette.Hex("#5A4C80B8"), 40f);
        RectTransform lockRoot = UiLayout.Place(veil, "Padlock", UiLayout.Center, new Vector2(0f, 0f), new Vector2(90f, 100f));
        lockRoot.Pivot = UiLayout.Center;
        Color metal = UiPalette.Coin;
        RectTransform shackle = UiLayout.Place(lockRoot, "Shackle", UiLayout.Top, new Vector2(0f, -4f), new Vector2(62f, 62f));
        shackle.Pivot = new Vector2(0.5f, 1f);
        UiLayout.Circle(shackle, UiPalette.CoinRim);
        // The hole is a smaller disc in a lilac tone, not a cut-out. 36 inside 62 leaves a ring 13
        // units thick.
        RectTransform hole = UiLayout.Place(shackle, "Hole", UiLayout.Center, Vector2.Zero, new Vector2(36f, 36f));
        hole.Pivot = UiLayout.Center;
        UiLayout.Circle(hole, UiPalette.Hex("#8C7DB3"));
        // Made after the shackle so that it covers the ring's lower 30 units, leaving an arch
        // above the body.
        RectTransform body = UiLayout.Place(lockRoot, "Body", UiLayout.Bottom, Vector2.Zero, new Vector2(90f, 64f));
        body.Pivot = new Vector2(0.5f, 0f);
        UiLayout.Rounded(body, metal, 16f).Shadow = UiLayout.SoftShadow(4f, 8f, 0.3f);
        RectTransform keyhole = UiLayout.Place(body, "Keyhole", UiLayout.Center, Vector2.Zero, new Vector2(16f, 26f));
        keyhole.Pivot = UiLayout.Center;
        UiLayout.Rounded(keyhole, UiPalette.CoinRim, 8f);
        return veil.GameObject;
    }

    /// <summary>
    /// Returns the text and not the pill, since the text is what ShopItem stores.
    /// </summary>
    private static Text Number(RectTransform i_Root)
    {
        RectTransform pill = UiLayout.Place(i_Root, "Number", UiLayout.TopLeft, new Vector2(12f, -12f), new Vector2(62f, 48f));
        UiLayout.Rounded(pill, UiPalette.Ink.WithAlpha(0.78f), 24f);
        return UiLayout.Label(UiLayout.Fill(pill, "Egg Number", i_Bottom: 2f), "1", 34f, Color.White);
    }
}

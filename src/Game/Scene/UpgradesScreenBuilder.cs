/*
 * Lays out the upgrade screen and wires its rows to UpgradeUI components. Build makes the dim
 * layer, the card, the ribbon and one warning message, then calls Row for each entry of s_Rows.
 * Row builds the icon, the texts and the buy button, takes the price, video and MAX signs from
 * their helpers, and stores the parts in the fields of a new UpgradeUI. The message has to exist
 * before the rows, because they all share it.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Progression.Upgrades;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The upgrade card: the purple ribbon over four purchase rows (damage, health, income, hatch speed),
/// each an icon, a name with a line on what it does, the level pill, and a green buy button that shows
/// the price, a video sign when the coins fall short, or MAX when the upgrade is complete.
/// </summary>
internal static class UpgradesScreenBuilder
{
    private readonly record struct RowLook(eUpgradeType Type, string Title, string Line, ButtonColors Colors);

    /// <summary>
    /// The place in this list decides the place on the card, from top to bottom, and how late the
    /// row pops in.
    /// </summary>
    private static readonly RowLook[] s_Rows =
    [
        new(eUpgradeType.Damage, "DAMAGE", "Kitties hit harder", UiPalette.Red),
        new(eUpgradeType.Health, "HEALTH", "Kitties last longer", UiPalette.Green),
        new(eUpgradeType.Income, "INCOME", "More coins every tick", UiPalette.Orange),
        new(eUpgradeType.HatchSpeed, "HATCH SPEED", "Eggs hatch sooner", UiPalette.Blue),
    ];

    public static void Build(Transform i_Group)
    {
        ScreenKit.Dim(i_Group);
        // The card does not pop as a whole, since the rows pop in one after another.
        RectTransform inner = ScreenKit.Card(i_Group, new Vector2(0f, -110f), new Vector2(940f, 1160f), i_Pop: false);
        // The ribbon and the close button hang on the outer card, the rows on its inner panel.
        Transform card = inner.Parent!;
        ScreenKit.Ribbon(card, "UPGRADES", UiPalette.Purple);
        WarningMessage message = HudBuilder.BuildWarning(i_Group, RewardVideoMessage.k_MessageName, new Vector2(0f, -800f));
        // The row centres fall at 370, 124, -122 and -368; rows are 224 high, so the step of 246
        // leaves a gap of 22. A fifth entry would land at -614, below the edge of the 1160-high
        // card.
        for (int i = 0; i < s_Rows.Length; i++) Row(inner, s_Rows[i], new Vector2(0f, 370f - i * 246f), i, message);
        ScreenKit.CloseButton(card, CardScreen.k_CloseButtonName);
    }

    private static void Row(RectTransform i_Inner, in RowLook i_Look, Vector2 i_Position, int i_Index, WarningMessage i_Message)
    {
        // The object's name is made from the title, such as "DAMAGE Upgrade", so changing the
        // shown title also renames the object.
        RectTransform row = UiLayout.Place(i_Inner, i_Look.Title + " Upgrade", UiLayout.Center, i_Position, new Vector2(860f, 224f));
        row.Pivot = UiLayout.Center;
        UiLayout.Rounded(row, Color.White.WithAlpha(0.75f), 56f).Shadow = UiLayout.SoftShadow(4f, 10f, 0.16f);

        RectTransform disc = UiLayout.Place(row, "Icon", UiLayout.Left, new Vector2(96f, 0f), new Vector2(150f, 150f));
        disc.Pivot = UiLayout.Center;
        // A radius of 75 is half of the 150-unit side, which turns the rounded square into a
        // circle.
        UiLayout.Gradient(disc, i_Look.Colors.Top, i_Look.Colors.Bottom, 75f).Shadow = UiLayout.SoftShadow(4f, 8f, 0.25f);
        UpgradeIcons.Draw(disc, i_Look.Type);

        RectTransform title = UiLayout.Place(row, "Title", UiLayout.TopLeft, new Vector2(190f, -22f), new Vector2(360f, 76f));
        UiLayout.Label(title, i_Look.Title, 50f, UiPalette.Ink, TextAlignment.MiddleLeft);
        RectTransform line = UiLayout.Place(row, "Line", UiLayout.TopLeft, new Vector2(190f, -96f), new Vector2(360f, 50f));
        UiLayout.Label(line, i_Look.Line, 34f, UiPalette.InkSoft, TextAlignment.MiddleLeft);
        RectTransform pill = UiLayout.Place(row, "Level Pill", UiLayout.TopLeft, new Vector2(190f, -150f), new Vector2(150f, 54f));
        UiLayout.Rounded(pill, i_Look.Colors.Bottom, 27f);
        Text level = UiLayout.Label(UiLayout.Fill(pill, UpgradeUI.k_LevelName), "LV 1", 36f, Color.White).Outlined(i_Look.Colors.Lip, 4f);

        // The button's own caption stays empty because the price or the MAX sign takes its place
        // on the face.
        ExtendedButton buy = ChunkyButton.Create<ExtendedButton>(row, "Buy Button", "", UiLayout.Right, new Vector2(-160f, 0f), new Vector2(280f, 150f), UiPalette.Green);
        Transform face = buy.Transform.FindDeep(ChunkyButton.k_FaceName)!;
        CollectableContainer price = PriceTag(face);
        GameObject rv = RvSign(buy.Transform);
        GameObject max = MaxSign(face);

        // The fields are filled only after AddComponent returns, so UpgradeUI cannot count on them
        // while it is being added.
        UpgradeUI ui = row.GameObject.AddComponent<UpgradeUI>();
        ui.m_UpgradeType = i_Look.Type;
        ui.m_Button = buy;
        ui.m_LevelText = level;
        ui.m_PriceContainer = price;
        ui.m_RVRoot = rv;
        ui.m_MaxRoot = max;
        ui.m_Message = i_Message;
        ui.m_PurchaseBurst = ScreenKit.Confetti(row, new Vector2(280f, 0f), 14, i_Index);
        // The rows start 0.07 apart, at 0.12, 0.19, 0.26 and 0.33.
        ScreenKit.Pop(row, 0.6f, 0.12f + i_Index * 0.07f);
    }

    /// <summary>A coin and the price, in the middle of the buy button.</summary>
    internal static CollectableContainer PriceTag(Transform i_Face, float i_FontSize = 60f)
    {
        // Only the holder's width and the text follow the font size; the coin and the height stay
        // fixed. At 60 the holder is 264 wide, and the insets of 104 and 16 leave 144 for the
        // amount, so a much smaller font soon runs out of room.
        RectTransform holder = UiLayout.Place(i_Face, UpgradeUI.k_PriceName, UiLayout.Center, new Vector2(0f, 0f), new Vector2(i_FontSize * 4.4f, 90f));
        holder.Pivot = UiLayout.Center;
        RectTransform coin = UiLayout.Place(holder, CollectableContainer.k_IconName, UiLayout.Left, new Vector2(26f, 2f), new Vector2(76f, 76f));
        coin.Pivot = UiLayout.Left;
        CollectableIconBuilder.CoinLook(coin);
        RectTransform amount = UiLayout.Fill(holder, CollectableContainer.k_TextName, i_Left: 104f, i_Right: 16f, i_Bottom: 4f);
        // The outline is the green button's lip colour, whatever face the tag is put on.
        Text text = UiLayout.Label(amount, "0", i_FontSize, Color.White, TextAlignment.MiddleLeft).Outlined(UiPalette.Green.Lip, 6f);
        CollectableContainer container = holder.GameObject.AddComponent<CollectableContainer>();
        container.m_CollectableText = text;
        container.m_CollectableIcon = coin;
        return container;
    }

    /// <summary>The video sign on the button's corner: when the coins fall short, a watched video buys the level.</summary>
    private static GameObject RvSign(Transform i_Button)
    {
        // The badge is centred 4 units inside the button's corner, so with a half size of 43 it
        // sticks out by 39. It hangs on the button, not on the face.
        RectTransform root = UiLayout.Place(i_Button, UpgradeUI.k_RVRootName, UiLayout.TopRight, new Vector2(-4f, -4f), new Vector2(86f, 86f));
        root.Pivot = UiLayout.Center;
        ScreenKit.VideoBadge(root, UiLayout.Center, Vector2.Zero, 86f, UiPalette.Pink.Bottom);
        return root.GameObject;
    }

    private static GameObject MaxSign(Transform i_Face)
    {
        RectTransform root = UiLayout.Fill(i_Face, UpgradeUI.k_MaxRootName);
        UiLayout.Label(root, "MAX", 66f, UiPalette.Coin).Outlined(UiPalette.CoinRim, 7f);
        // The sign fills the same face as the price tag, so it starts hidden to keep the two from
        // overlapping.
        root.GameObject.SetActive(false);
        return root.GameObject;
    }
}

using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Playfield.Boosts;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Playfield.Merge;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The two boost buttons left of the hatch button: round buttons with a glow behind them that lights up
/// while their boost runs, a golden ring that empties over the boost's seconds, a little video badge
/// while they are on offer, and for the cash boost an "x2 INCOME" flag above it while it pays double.
/// </summary>
internal static class BoostButtonsBuilder
{
    public const string k_CashBoostName = "Cash Boost Button";
    public const string k_AutoMergeBoostName = "Auto Merge Boost Button";
    private const float k_Diameter = 132f;

    public static void Build(Transform i_Group)
    {
        CashBoostButton cash = Create<CashBoostButton>(i_Group, k_CashBoostName, "x2 CASH", new Vector2(215f, 545f), UiPalette.Orange, CashIcon);
        cash.m_CashText = Flag(cash.Transform, "x2 INCOME!");
        cash.m_ActiveExtras.Add(cash.m_CashText);
        Create<AutoMergeBoostButton>(i_Group, k_AutoMergeBoostName, "AUTO", new Vector2(-245f, 545f), UiPalette.Purple, AutoIcon);
    }

    private static T Create<T>(Transform i_Group, string i_Name, string i_Caption, Vector2 i_Position, ButtonColors i_Colors, Action<RectTransform> i_Icon)
        where T : BoostButtonBase, new()
    {
        RectTransform holder = UiLayout.Place(i_Group, i_Name + " Holder", UiLayout.Bottom, i_Position, new Vector2(k_Diameter + 40f, k_Diameter + 40f));
        holder.Pivot = UiLayout.Center;
        RectTransform glow = UiLayout.Fill(holder, "Glow", -14f, -14f, -14f, -14f);
        Image glowImage = UiLayout.Circle(glow, Color.White);
        RectTransform ring = UiLayout.Fill(holder, "Ring", 4f, 4f, 4f, 4f);
        UiLayout.Circle(ring, UiPalette.Ink.WithAlpha(0.25f));
        RectTransform fillRect = UiLayout.Fill(ring, "Fill");
        Image fill = UiLayout.Circle(fillRect, UiPalette.Pink.Bottom);
        fill.FillMethod = FillMethod.Radial360;
        fill.FillAmount = 0f;
        // Mirrored: the window draws a radial fill only in one winding, and mirrored it empties clockwise from the top.
        fillRect.LocalScale = new Vector3(-1f, 1f, 1f);

        ExtendedButton button = ChunkyButton.CreateRound<ExtendedButton>(holder, i_Name, i_Caption, UiLayout.Center, Vector2.Zero, k_Diameter, i_Colors);
        i_Icon((RectTransform)button.Transform.FindDeep("Icon")!);
        T boost = holder.GameObject.AddComponent<T>();
        boost.m_Button = button;
        boost.m_FillImage = fill;
        boost.m_PanelImage = glowImage;
        boost.m_InactiveColor = Color.White.WithAlpha(0f);
        boost.m_ActiveColor = UiPalette.CoinShine.WithAlpha(0.85f);
        boost.m_InactiveExtras.Add(Badge(button.Transform));
        ScreenKit.Pop(holder, 0.5f, 0.2f);
        return boost;
    }

    /// <summary>A coin with "x2" stamped over it.</summary>
    private static void CashIcon(RectTransform i_Icon)
    {
        RectTransform coin = UiLayout.Place(i_Icon, "Coin", UiLayout.Center, new Vector2(-6f, 4f), new Vector2(60f, 60f));
        coin.Pivot = UiLayout.Center;
        CollectableIconBuilder.CoinLook(coin);
        RectTransform x2 = UiLayout.Place(i_Icon, "x2", UiLayout.Center, new Vector2(18f, -14f), new Vector2(64f, 40f));
        x2.Pivot = UiLayout.Center;
        UiLayout.Label(x2, "x2", 38f, Color.White).Outlined(UiPalette.Orange.Lip, 5f);
    }

    /// <summary>Two little bubbles joining: the merge, done for you.</summary>
    private static void AutoIcon(RectTransform i_Icon)
    {
        for (int i = 0; i < 2; i++)
        {
            RectTransform ball = UiLayout.Place(i_Icon, "Ball", UiLayout.Center, new Vector2(i == 0 ? -16f : 16f, 4f), new Vector2(40f, 40f));
            ball.Pivot = UiLayout.Center;
            UiLayout.Circle(ball, i == 0 ? UiPalette.Pink.Top : UiPalette.Blue.Top).Shadow = UiLayout.SoftShadow(2f, 4f, 0.25f);
        }
        RectTransform spark = UiLayout.Place(i_Icon, "Spark", UiLayout.Center, new Vector2(0f, 30f), new Vector2(22f, 22f));
        spark.Pivot = UiLayout.Center;
        UiLayout.Circle(spark, UiPalette.Coin);
    }

    /// <summary>The small play badge on the button's corner: this boost is had for a video.</summary>
    private static GameObject Badge(Transform i_Button)
    {
        RectTransform holder = UiLayout.Place(i_Button, "Video Badge Holder", UiLayout.TopRight, new Vector2(-14f, -14f), new Vector2(50f, 50f));
        holder.Pivot = UiLayout.Center;
        ScreenKit.VideoBadge(holder, UiLayout.Center, Vector2.Zero, 50f, UiPalette.Green.Bottom);
        return holder.GameObject;
    }

    /// <summary>A bright flag over the button, hidden until the boost runs.</summary>
    private static GameObject Flag(Transform i_Holder, string i_Text)
    {
        RectTransform flag = UiLayout.Place(i_Holder, "Boost Flag", UiLayout.Top, new Vector2(0f, 34f), new Vector2(250f, 62f));
        flag.Pivot = UiLayout.Center;
        UiLayout.Rounded(flag, UiPalette.Pink.Lip, 30f).Shadow = UiLayout.SoftShadow(4f, 8f, 0.3f);
        UiLayout.Gradient(UiLayout.Fill(flag, "Face", i_Bottom: 6f), UiPalette.Pink.Top, UiPalette.Pink.Bottom, 30f);
        UiLayout.Label(UiLayout.Fill(flag, "Text", i_Bottom: 6f), i_Text, 36f, Color.White).Outlined(UiPalette.Pink.Lip, 4f);
        ScreenKit.Pop(flag, 0.3f, 0f);
        flag.GameObject.SetActive(false);
        return flag.GameObject;
    }
}

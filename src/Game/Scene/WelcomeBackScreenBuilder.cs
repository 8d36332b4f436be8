using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Progression.Away;
using Hatchmerge.Game.UI.Screens;
using Hatchmerge.Game.UI.Screens.Buttons;
using RZ.Game.UI;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The welcome-back card: a warm glow behind it, the blue ribbon, a sleeping moon over the line saying
/// how long the player was away, the coins the board earned in a big pill, and two buttons, COLLECT and
/// the video that doubles the coins. Also the "Welcome Back Offer" that opens it at launch.
/// </summary>
internal static class WelcomeBackScreenBuilder
{
    public const string k_OfferName = "Welcome Back Offer";
    public const string k_RewardName = "Reward";

    public static void Build(Transform i_Group)
    {
        ScreenKit.Dim(i_Group);
        ScreenKit.Sunburst(i_Group, new Vector2(0f, 300f), 1200f, UiPalette.Hex("#FFF3B0"));
        RectTransform inner = ScreenKit.Card(i_Group, new Vector2(0f, -20f), new Vector2(840f, 1060f));
        Transform card = inner.Parent!;
        ScreenKit.Ribbon(card, "WELCOME BACK!", UiPalette.Blue, 780f, i_FontSize: 70f);
        Moon(inner);
        ScreenKit.Caption(inner, Screen_WelcomeBack.k_AwayTextName, "AWAY FOR 2H 00M", UiLayout.Top, new Vector2(0f, -330f), new Vector2(720f, 80f), 60f, UiPalette.Ink);
        ScreenKit.Caption(inner, "Line", "Your kitties kept earning!", UiLayout.Top, new Vector2(0f, -405f), new Vector2(720f, 60f), 44f, UiPalette.InkSoft);
        Reward(inner);
        Buttons(inner);
        ScreenKit.Confetti(i_Group, new Vector2(-240f, 470f), 22, 7);
        ScreenKit.Confetti(i_Group, new Vector2(240f, 470f), 22, 9);
        HudBuilder.BuildWarning(i_Group, RewardVideoMessage.k_MessageName, new Vector2(0f, -700f));

        var offer = new GameObject(k_OfferName, i_Group.GameObject.World);
        offer.AddComponent<WelcomeBackOffer>();
    }

    /// <summary>A yellow crescent (a disc with a card-coloured bite) and three little stars, for a night the board worked through.</summary>
    private static void Moon(RectTransform i_Inner)
    {
        RectTransform moon = UiLayout.Place(i_Inner, "Moon", UiLayout.Top, new Vector2(0f, -200f), new Vector2(190f, 190f));
        moon.Pivot = UiLayout.Center;
        UiLayout.Circle(moon, UiPalette.Coin).Shadow = UiLayout.SoftShadow(6f, 14f, 0.25f);
        RectTransform bite = UiLayout.Place(moon, "Bite", UiLayout.Center, new Vector2(52f, 34f), new Vector2(150f, 150f));
        bite.Pivot = UiLayout.Center;
        UiLayout.Circle(bite, UiPalette.CardFill);
        for (int i = 0; i < 3; i++)
        {
            RectTransform star = UiLayout.Place(i_Inner, "Twinkle", UiLayout.Top, new Vector2(140f + i * 60f, -130f - (i % 2) * 70f), new Vector2(34f - i * 6f, 34f - i * 6f));
            star.Pivot = UiLayout.Center;
            star.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
            UiLayout.Rounded(star, UiPalette.CoinRim, 6f);
        }
        ScreenKit.Pop(moon, 0.3f, 0.2f);
    }

    /// <summary>The coins earned: a big coin and the amount, which counts down as the coins fly from it.</summary>
    private static void Reward(RectTransform i_Inner)
    {
        RectTransform row = CoinPill.Build(i_Inner, k_RewardName, UiLayout.Top, new Vector2(0f, -560f), new Vector2(600f, 160f), "+0", out RectTransform coin, out Text label);
        CollectableSender sender = row.GameObject.AddComponent<CollectableSender>();
        sender.m_CollectableText = label;
        sender.m_CollectableIcon = coin;
        sender.m_AnimType = eCollectableSendAnimType.Level_Complete_Claim;
        sender.m_IsDecreaseSendAmount = true;
        sender.m_IsUseTextFormat = true;
        sender.m_TextFormat = "+{0}";
        ScreenKit.Pop(row, 0.5f, 0.45f);
    }

    private static void Buttons(RectTransform i_Inner)
    {
        ExtendedButton_RV twice = ChunkyButton.Create<ExtendedButton_RV>(i_Inner, Screen_WelcomeBack.k_DoubleName, "x2 COINS", UiLayout.Bottom, new Vector2(0f, 270f), new Vector2(620f, 170f), UiPalette.Orange);
        Transform face = twice.Transform.FindDeep(ChunkyButton.k_FaceName)!;
        RectTransform label = (RectTransform)face.FindDeep(ChunkyButton.k_LabelName)!;
        label.OffsetMin = new Vector2(120f, label.OffsetMin.Y);
        ScreenKit.VideoBadge(face, UiLayout.Left, new Vector2(76f, 0f), 84f, UiPalette.Orange.Lip);
        ScreenKit.Pop((RectTransform)twice.Transform, 0.6f, 0.6f);

        ExtendedButton collect = ChunkyButton.Create<ExtendedButton>(i_Inner, Screen_WelcomeBack.k_CollectName, "COLLECT", UiLayout.Bottom, new Vector2(0f, 90f), new Vector2(460f, 140f), UiPalette.Green);
        ScreenKit.Pop((RectTransform)collect.Transform, 0.6f, 0.75f);
    }
}

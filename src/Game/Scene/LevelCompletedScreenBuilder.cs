/*
 * Builds the win panel under the given group, from the dimmed background forward to the confetti.
 * There are two ways to take the reward: the claim button pays through a sender with its own coin
 * and amount, and the no-thanks button pays through a sender that borrows the reward row on the
 * card. Parts find each other by name while building, so the reward row must exist before the
 * no-thanks button, and the meter before the claim component. One zone table feeds both the claim
 * component and the labels on the meter.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.UI.Screens;
using Hatchmerge.Game.UI.Screens.Buttons;
using RZ.Game.UI;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The win panel: glow and confetti behind a card with the green ribbon, the level caption, three stars
/// popping in turn, the coin reward (which counts down as the coins fly), the claim meter with its
/// swinging needle over the claim button, and the no-thanks button under the card.
/// </summary>
internal static class LevelCompletedScreenBuilder
{
    public const string k_RewardName = "Reward";
    public const string k_MeterName = "Claim Meter";
    /// <summary>
    /// Order matters: the first numbers fall from 22.5 to -22.5, and Meter labels its pills by
    /// index from the left, reading x2, x3, x5, x3, x2. The sixth entry has no pill of its own.
    /// </summary>
    private static readonly MoneyToReceiveData[] s_Zones =
    [
        new(22.5f, 2), new(13f, 3), new(4.3f, 5), new(-4.3f, 3), new(-13f, 2), new(-22.5f, 2),
    ];

    public static void Build(Transform i_Group)
    {
        ScreenKit.Dim(i_Group);
        ScreenKit.Sunburst(i_Group, new Vector2(0f, 380f), 1300f, UiPalette.Hex("#FFF3B0"));
        RectTransform inner = ScreenKit.Card(i_Group, new Vector2(0f, -20f), new Vector2(900f, 1020f));
        // The card helper returns the inner area, so the ribbon goes on its parent to lie on the
        // card itself and not within the content.
        Transform card = inner.Parent!;
        ScreenKit.Ribbon(card, "LEVEL COMPLETE!", UiPalette.Green, 840f, i_FontSize: 70f);
        ScreenKit.Caption(inner, LevelScreenRefs.k_LevelNumberName, LevelCaption.k_Prefix + "1", UiLayout.Top, new Vector2(0f, -130f), new Vector2(600f, 80f), 62f, UiPalette.InkSoft);
        Stars(inner);
        Reward(inner);
        ClaimButton(inner);
        // Must follow Reward, because it searches the group for the reward row by name.
        NoThanks(i_Group);
        ScreenKit.Confetti(i_Group, new Vector2(-260f, 520f), 26, 1);
        ScreenKit.Confetti(i_Group, new Vector2(260f, 520f), 26, 4);
        HudBuilder.BuildWarning(i_Group, RewardVideoMessage.k_MessageName, new Vector2(0f, -760f));
    }

    /// <summary>
    /// Centres lie at -220, 0 and 220. The middle star is larger and 30 higher, and the last Pop
    /// argument grows by 0.18 per star (0.25, 0.43, 0.61), less than the 0.45 duration, so the pops
    /// overlap.
    /// </summary>
    private static void Stars(RectTransform i_Inner)
    {
        for (int i = 0; i < 3; i++)
        {
            bool middle = i == 1;
            float size = middle ? 210f : 170f;
            RectTransform star = UiLayout.Place(i_Inner, "Star", UiLayout.Top, new Vector2((i - 1) * 220f, middle ? -300f : -330f), new Vector2(size, size));
            star.Pivot = UiLayout.Center;
            StarShape(star, size);
            ScreenKit.Pop(star, 0f, 0.25f + i * 0.18f).m_Duration = 0.45f;
        }
    }

    /// <summary>A chunky star: five rounded points around a round middle, gold on an orange rim.</summary>
    private static void StarShape(RectTransform i_Star, float i_Size)
    {
        // The whole star is drawn twice, the rim colour at full size and then gold at 0.78 of it.
        // For a size of 210 the gold star measures about 164, and the rim is what remains visible
        // round it.
        for (int layer = 0; layer < 2; layer++)
        {
            float scale = layer == 0 ? 1f : 0.78f;
            Color color = layer == 0 ? UiPalette.CoinRim : UiPalette.Coin;
            for (int p = 0; p < 5; p++)
            {
                // A wide short base under a narrow long tip: each point tapers towards its end.
                Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, p * MathF.PI * 2f / 5f);
                Image img = StarPoint(i_Star, i_Size * scale, 0.36f, 0.36f, color, turn);
                StarPoint(i_Star, i_Size * scale, 0.2f, 0.56f, color, turn);
                // Only the very first piece casts a shadow. It is drawn before all the others, so
                // they cover the shadow where they overlap; a shadow on a later piece would darken
                // the star itself.
                if (layer == 0 && p == 0) img.Shadow = UiLayout.SoftShadow(6f, 10f, 0.25f);
            }
            // The disc covers the middle, where the flat inner ends of the five points meet.
            RectTransform core = UiLayout.Place(i_Star, "Core", UiLayout.Center, Vector2.Zero, new Vector2(i_Size * 0.46f * scale, i_Size * 0.46f * scale));
            core.Pivot = UiLayout.Center;
            UiLayout.Circle(core, color);
        }
        RectTransform shine = UiLayout.Place(i_Star, "Shine", UiLayout.Center, new Vector2(-i_Size * 0.08f, i_Size * 0.12f), new Vector2(i_Size * 0.14f, i_Size * 0.14f));
        shine.Pivot = UiLayout.Center;
        UiLayout.Circle(shine, UiPalette.CoinShine);
    }

    /// <summary>
    /// The pivot is at the middle of the bottom edge and sits on the star's centre, so the turn
    /// swings the point outward like a clock hand. With five points the turns are 72 degrees apart.
    /// </summary>
    private static Image StarPoint(RectTransform i_Star, float i_Size, float i_Width, float i_Length, Color i_Color, Quaternion i_Turn)
    {
        RectTransform point = UiLayout.Place(i_Star, "Point", UiLayout.Center, Vector2.Zero, new Vector2(i_Size * i_Width, i_Size * i_Length));
        point.Pivot = new Vector2(0.5f, 0f);
        point.LocalRotation = i_Turn;
        return UiLayout.Rounded(point, i_Color, i_Size * 0.05f);
    }

    /// <summary>The base reward: a big coin and "+10"; the coins of a no-thanks payout leave from this coin.</summary>
    private static void Reward(RectTransform i_Inner)
    {
        // The row's label and icon are not kept here: NoThanks looks them up again by the
        // CollectableSender names.
        RectTransform row = CoinPill.Build(i_Inner, k_RewardName, UiLayout.Center, new Vector2(0f, 20f), new Vector2(520f, 150f), "+{0}", out _, out _);
        ScreenKit.Pop(row, 0.5f, 0.6f);
    }

    /// <summary>
    /// The meter is built first because the claim component below takes its needle from it.
    /// </summary>
    private static void ClaimButton(RectTransform i_Inner)
    {
        RectTransform meter = UiLayout.Place(i_Inner, k_MeterName, UiLayout.Bottom, new Vector2(0f, 290f), new Vector2(700f, 130f));
        meter.Pivot = UiLayout.Center;
        Meter(meter);

        ExtendedButton_RV video = ChunkyButton.Create<ExtendedButton_RV>(i_Inner, Screen_LevelCompleted.k_ClaimRVName, "CLAIM", UiLayout.Bottom, new Vector2(0f, 130f), new Vector2(620f, 190f), UiPalette.Green);
        Transform face = video.Transform.FindDeep(ChunkyButton.k_FaceName)!;
        RectTransform label = (RectTransform)face.FindDeep(ChunkyButton.k_LabelName)!;
        // The insets keep the caption clear of its neighbours: 110 on the left for the video
        // badge, and 270 on the right, which is the coin group's width of 230 plus its 40 margin.
        // Resize them together.
        label.OffsetMin = new Vector2(110f, label.OffsetMin.Y);
        label.OffsetMax = new Vector2(-270f, label.OffsetMax.Y);
        label.GameObject.GetComponent<Text>()!.FontSize = 60f;
        ScreenKit.VideoBadge(face, UiLayout.Left, new Vector2(70f, 0f), 84f, UiPalette.Green.Lip);
        ScreenKit.OfflineTag(video.Transform);
        RectTransform group = UiLayout.Place(face, Button_ClaimMoney_RV_2.k_CoinGroupName, UiLayout.Right, new Vector2(-40f, 0f), new Vector2(230f, 110f));
        // With the pivot on the right edge, the -40 is a plain margin from the face's side and the
        // group extends 230 to the left of it.
        group.Pivot = new Vector2(1f, 0.5f);
        RectTransform coin = UiLayout.Place(group, CollectableSender.k_IconName, UiLayout.Left, Vector2.Zero, new Vector2(86f, 86f));
        coin.Pivot = UiLayout.Left;
        CollectableIconBuilder.CoinLook(coin);
        Text amount = UiLayout.Label(UiLayout.Fill(group, CollectableSender.k_TextName, i_Left: 96f), "20", 70f, Color.White, TextAlignment.MiddleLeft).Outlined(UiPalette.Green.Lip, 6f);

        CollectableSender sender = video.AddComponent<CollectableSender>();
        sender.m_CollectableText = amount;
        sender.m_CollectableIcon = coin;
        sender.m_AnimType = eCollectableSendAnimType.Level_Complete_Claim;
        sender.m_IsDecreaseSendAmount = true;

        Button_ClaimMoney_RV_2 claim = video.AddComponent<Button_ClaimMoney_RV_2>();
        claim.m_ClaimRV = video;
        claim.m_MultipliedCoinSender = sender;
        // This is the same array the meter's labels are read from, so a changed multiplier reaches
        // the picture and the claim together.
        claim.m_MultiplierData = s_Zones;
        // Stays null if the meter has no object of that name, so the name given in Meter and this
        // one must remain the same constant.
        claim.m_RewardArrowTransform = meter.GameObject.FindChild(Button_ClaimMoney_RV_2.k_RewardArrowName)?.GetComponent<RewardNeedle>();
        claim.m_CoinGroupScaler = ScreenKit.Pop(group, 1f, 0f);
        ScreenKit.Pop((RectTransform)video.Transform, 0.6f, 0.45f);
    }

    /// <summary>The multiplier zones as a fan of coloured pills, and the needle swinging over them from below.</summary>
    private static void Meter(RectTransform i_Meter)
    {
        ButtonColors[] colors = [UiPalette.Blue, UiPalette.Purple, UiPalette.Orange, UiPalette.Purple, UiPalette.Blue];
        // Pills are 128 wide at a step of 136, leaving gaps of 8, with centres from -272 to 272.
        // The loop count must match the five colours and stay within the zone table.
        for (int k = 0; k < 5; k++)
        {
            RectTransform zone = UiLayout.Place(i_Meter, "Zone", UiLayout.Center, new Vector2((k - 2) * 136f, 10f), new Vector2(128f, 84f));
            zone.Pivot = UiLayout.Center;
            UiLayout.Gradient(zone, colors[k].Top, colors[k].Bottom, 30f).Shadow = UiLayout.SoftShadow(4f, 8f, 0.2f);
            UiLayout.Label(UiLayout.Fill(zone, "Multiplier"), "x" + s_Zones[k].m_Multiplier, 50f, Color.White).Outlined(colors[k].Lip, 5f);
        }
        // The needle turns about a point far below the meter, so its short swing sweeps straight across the zones.
        RectTransform pivot = UiLayout.Place(i_Meter, Button_ClaimMoney_RV_2.k_RewardArrowName, UiLayout.Center, new Vector2(0f, -900f), new Vector2(40f, 40f));
        pivot.Pivot = UiLayout.Center;
        // The pivot is 900 below the meter's centre and the arrow 975 above the pivot, so at rest
        // the arrow is 75 above the centre, its lower end overlapping the top of the pills.
        RectTransform arrow = UiLayout.Place(pivot, "Arrow", UiLayout.Center, new Vector2(0f, 975f), new Vector2(34f, 110f));
        arrow.Pivot = UiLayout.Center;
        UiLayout.Rounded(arrow, UiPalette.Red.Bottom, 17f).Shadow = UiLayout.SoftShadow(4f, 6f, 0.3f);
        RectTransform tip = UiLayout.Place(arrow, "Knob", UiLayout.Top, new Vector2(0f, 16f), new Vector2(48f, 48f));
        tip.Pivot = UiLayout.Center;
        UiLayout.Circle(tip, UiPalette.Red.Lip);
        // The needle component belongs on the pivot and not on the arrow, so that turning it
        // carries the arrow and its knob along the arc.
        pivot.GameObject.AddComponent<RewardNeedle>().m_Amplitude = 19f;
    }

    /// <summary>Under the card: a soft pill that pays the base reward, hidden for a moment first.</summary>
    private static void NoThanks(Transform i_Group)
    {
        ExtendedButton_FadeAnim button = ChunkyButton.Create<ExtendedButton_FadeAnim>(i_Group, LevelScreenRefs.k_NoThanksName, "NO THANKS", UiLayout.Center, new Vector2(0f, -620f), new Vector2(440f, 120f), UiPalette.Purple);
        CollectableSender sender = button.AddComponent<CollectableSender>();
        sender.m_AnimType = eCollectableSendAnimType.Level_Complete_No_Thanks;
        sender.m_IsDecreaseSendAmount = true;
        sender.m_IsUseTextFormat = true;
        sender.m_TextFormat = "+{0}";
        // The reward row on the card is this sender's label and icon: the coins fly out of it.
        Transform? reward = i_Group.FindDeep(k_RewardName);
        // Each step tolerates a missing object, so without the reward row the sender is left with
        // a null label and icon, and building goes on.
        sender.m_CollectableText = reward?.FindDeep(CollectableSender.k_TextName)?.GameObject.GetComponent<Text>();
        sender.m_CollectableIcon = reward?.FindDeep(CollectableSender.k_IconName) as RectTransform;
    }
}

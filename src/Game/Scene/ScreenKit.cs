using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.UI.Screens.Buttons;
using Hatchmerge.Game.UI.Screens.Juice;
using RZ.Game.UI;
using TovrelSDKSlim.Animators;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The parts every panel of the game is made of: the dim that keeps presses off the board, the cream
/// card with its soft shadow, the glossy ribbon title, the spinning glow behind a win, confetti and the
/// round close button. Each popping part pops on its own as the screen opens.
/// </summary>
internal static class ScreenKit
{
    public const string k_CardName = "Card";
    public const string k_InnerName = "Inner";

    public static RectTransform Dim(Transform i_Group, float i_Alpha = 0.6f)
    {
        RectTransform dim = UiLayout.Fill(i_Group, "Dim");
        UiLayout.Rounded(dim, UiPalette.ShadowInk.WithAlpha(i_Alpha), 0f, i_Raycast: true).Shape = ImageShape.Rectangle;
        return dim;
    }

    /// <summary>A cream card centred at <paramref name="i_Position"/>; returns its inner area (the card is its parent).</summary>
    public static RectTransform Card(Transform i_Group, Vector2 i_Position, Vector2 i_Size, bool i_Pop = true)
    {
        RectTransform card = UiLayout.Place(i_Group, k_CardName, UiLayout.Center, i_Position, i_Size);
        card.Pivot = UiLayout.Center;
        Image rim = UiLayout.Rounded(card, UiPalette.CardRim, 72f, i_Raycast: true);
        rim.Shadow = UiLayout.SoftShadow(22f, 40f, 0.35f);
        RectTransform inner = UiLayout.Fill(card, k_InnerName, 16f, 22f, 16f, 16f);
        UiLayout.Gradient(inner, UiPalette.CardFill, UiPalette.CardBody, 58f);
        if (i_Pop) Pop(card, 0.72f, 0f);
        return inner;
    }

    /// <summary>A glossy ribbon with a white outlined title, straddling the top edge of <paramref name="i_Card"/>.</summary>
    public static RectTransform Ribbon(Transform i_Card, string i_Title, ButtonColors i_Colors, float i_Width = 720f, float i_Delay = 0.08f, float i_FontSize = 80f)
    {
        RectTransform ribbon = UiLayout.Place(i_Card, "Ribbon", UiLayout.Top, new Vector2(0f, 70f), new Vector2(i_Width, 160f));
        ribbon.Pivot = UiLayout.Center;
        Image lip = UiLayout.Rounded(ribbon, i_Colors.Lip, 62f);
        lip.Shadow = UiLayout.SoftShadow(10f, 20f, 0.28f);
        RectTransform face = UiLayout.Fill(ribbon, "Face", i_Bottom: 16f);
        UiLayout.Gradient(face, i_Colors.Top, i_Colors.Bottom, 58f);
        RectTransform gloss = UiLayout.Fill(face, "Gloss", 60f, 78f, 60f, 10f);
        UiLayout.Rounded(gloss, new Color(1f, 1f, 1f, 0.28f), 28f);
        UiLayout.Label(UiLayout.Fill(face, "Title", i_Bottom: 6f), i_Title, i_FontSize, Color.White).Outlined(i_Colors.Lip, 7f);
        Pop(ribbon, 0.4f, i_Delay);
        return ribbon;
    }

    /// <summary>A bold caption line (the level caption, a hint).</summary>
    public static Text Caption(Transform i_Parent, string i_Name, string i_Text, Vector2 i_Anchor, Vector2 i_Position, Vector2 i_Size, float i_FontSize, Color i_Color)
    {
        RectTransform rect = UiLayout.Place(i_Parent, i_Name, i_Anchor, i_Position, i_Size);
        rect.Pivot = UiLayout.Center;
        return UiLayout.Label(rect, i_Text, i_FontSize, i_Color);
    }

    public static PanelPop Pop(RectTransform i_Rect, float i_From, float i_Delay)
    {
        PanelPop pop = i_Rect.GameObject.AddComponent<PanelPop>();
        pop.m_FromScale = i_From;
        pop.m_Delay = i_Delay;
        return pop;
    }

    /// <summary>Soft rays turning slowly behind a win.</summary>
    public static void Sunburst(Transform i_Parent, Vector2 i_Position, float i_Size, Color i_Color)
    {
        RectTransform burst = UiLayout.Place(i_Parent, "Sunburst", UiLayout.Center, i_Position, new Vector2(i_Size, i_Size));
        burst.Pivot = UiLayout.Center;
        UiLayout.Circle(UiLayout.Fill(burst, "Glow", i_Size * 0.2f, i_Size * 0.2f, i_Size * 0.2f, i_Size * 0.2f), i_Color.WithAlpha(0.35f));
        for (int i = 0; i < 12; i++)
        {
            RectTransform ray = UiLayout.Place(burst, "Ray", UiLayout.Center, Vector2.Zero, new Vector2(i_Size * 0.09f, i_Size));
            ray.Pivot = UiLayout.Center;
            ray.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * MathF.PI / 12f);
            UiLayout.Rounded(ray, i_Color.WithAlpha(0.22f), i_Size * 0.045f);
        }
        SimpleRotator spin = burst.GameObject.AddComponent<SimpleRotator>();
        spin.Speed = 18f;
        spin.RotationVector = new Vector3(0f, 0f, 1f);
        Pop(burst, 0.2f, 0.1f).m_Duration = 0.6f;
    }

    /// <summary>Confetti pieces in the game's colours, thrown from <paramref name="i_Position"/>.</summary>
    public static ConfettiBurst Confetti(Transform i_Parent, Vector2 i_Position, int i_Count, int i_Seed)
    {
        RectTransform origin = UiLayout.Place(i_Parent, "Confetti", UiLayout.Center, i_Position, new Vector2(10f, 10f));
        origin.Pivot = UiLayout.Center;
        Color[] colors = [UiPalette.Pink.Bottom, UiPalette.Blue.Bottom, UiPalette.Coin, UiPalette.Green.Bottom, UiPalette.Purple.Top, UiPalette.Orange.Top];
        for (int i = 0; i < i_Count; i++)
        {
            int pick = (i * 7 + i_Seed) % colors.Length;
            bool round = (i + i_Seed) % 4 == 0;
            RectTransform piece = UiLayout.Place(origin, "Piece", UiLayout.Center, Vector2.Zero, round ? new Vector2(26f, 26f) : new Vector2(22f + i % 3 * 8f, 34f));
            piece.Pivot = UiLayout.Center;
            if (round) UiLayout.Circle(piece, colors[pick]);
            else UiLayout.Rounded(piece, colors[pick], 5f);
            piece.GameObject.SetActive(false);
        }
        return origin.GameObject.AddComponent<ConfettiBurst>();
    }

    /// <summary>A round red button with a white X on the card's corner.</summary>
    public static ExtendedButton CloseButton(Transform i_Card, string i_Name)
    {
        ExtendedButton close = ChunkyButton.CreateRound<ExtendedButton>(i_Card, i_Name, "", UiLayout.TopRight, new Vector2(-24f, -12f), 132f, UiPalette.Red);
        RectTransform icon = (RectTransform)close.Transform.FindDeep("Icon")!;
        UiLayout.Label(UiLayout.Fill(icon, "X"), "X", 74f, Color.White).Outlined(UiPalette.Red.Lip, 6f);
        return close;
    }

    /// <summary>A small red "OFFLINE" tag on a rewarded-video button's corner, shown while the device is offline.</summary>
    public static void OfflineTag(Transform i_Button)
    {
        RectTransform tag = UiLayout.Place(i_Button, ExtendedButton_RV.k_OfflineTagName, UiLayout.TopRight, new Vector2(-70f, -6f), new Vector2(200f, 64f));
        tag.Pivot = UiLayout.Center;
        tag.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.12f);
        UiLayout.Rounded(tag, UiPalette.Red.Bottom, 30f).Shadow = UiLayout.SoftShadow(4f, 8f, 0.3f);
        UiLayout.Label(UiLayout.Fill(tag, "Text"), "OFFLINE", 36f, Color.White).Outlined(UiPalette.Red.Lip, 4f);
        tag.GameObject.SetActive(false);
    }

    /// <summary>The little play triangle of a rewarded-video button, on a white disc.</summary>
    public static void VideoBadge(Transform i_Parent, Vector2 i_Anchor, Vector2 i_Position, float i_Size, Color i_Color)
    {
        RectTransform disc = UiLayout.Place(i_Parent, "Video Badge", i_Anchor, i_Position, new Vector2(i_Size, i_Size));
        disc.Pivot = UiLayout.Center;
        UiLayout.Circle(disc, Color.White).Shadow = UiLayout.SoftShadow(3f, 6f, 0.2f);
        UiLayout.Label(UiLayout.Fill(disc, "Play", i_Left: i_Size * 0.1f), ">", i_Size * 0.62f, i_Color);
    }
}

/*
 * Fills the welcome panel and the loading panel with their widgets. BuildWelcome and BuildLoading
 * are separate entry points, each given the group to fill, and they share the Title and Egg
 * drawings. What is created first lies furthest back, so the dimming or the background comes
 * before everything else. The pictures are put together from plain circles and letters, and the
 * widgets other code has to find are named by constants of Screen_Welcome and Screen_Loading.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using TovrelSDKSlim.Animators;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The panels before play: the welcome panel (the game's name bouncing in, a spotted egg, a pulsing
/// tap-to-start button and the settings or vibration corner button) and the start-up loading bar.
/// </summary>
internal static class FrontScreensBuilder
{
    private static readonly string[] s_TitleLines = ["HATCH", "MERGE"];

    public static void BuildWelcome(Transform i_Group)
    {
        ScreenKit.Dim(i_Group, 0.45f);
        Title(i_Group, new Vector2(0f, 520f));
        ScreenKit.Sunburst(i_Group, new Vector2(0f, 40f), 900f, UiPalette.Hex("#FFE7A8"));
        Egg(i_Group, new Vector2(0f, 40f));

        ExtendedButton start = ChunkyButton.Create<ExtendedButton>(i_Group, Screen_Welcome.k_TapToStartName, "TAP TO START", UiLayout.Center, new Vector2(0f, -440f), new Vector2(700f, 200f), UiPalette.Orange);
        // The endless pulse goes on the button's face because the entrance pop further down
        // animates the button's root; on one transform the two would fight over the scale. The
        // face must exist, or the build stops here with a null reference.
        Scaler breathe = start.Transform.FindDeep(ChunkyButton.k_FaceName)!.GameObject.AddComponent<Scaler>();
        breathe.FinalScale = new Vector3(1.06f, 1.06f, 1f);
        breathe.Duration = 0.6f;
        // -1 repeats without end, and Yoyo runs every second pass backwards, so one full beat from
        // 1 to 1.06 and back lasts 1.2 seconds.
        breathe.LoopCount = -1;
        breathe.LoopType = Hatchmerge.Engine.Tweening.LoopType.Yoyo;
        breathe.Ease = Hatchmerge.Engine.Tweening.Ease.InOutSine;
        breathe.PlayOnEnable = true;
        ScreenKit.Pop((RectTransform)start.Transform, 0.5f, 0.3f);

        ExtendedButton settings = ChunkyButton.CreateRound<ExtendedButton>(i_Group, Screen_Welcome.k_SettingsButtonName, "", UiLayout.TopRight, new Vector2(-90f, -370f), 140f, UiPalette.Purple);
        // The round button is made with an empty caption, and the gear is drawn into its icon
        // holder instead.
        Gear((RectTransform)settings.Transform.FindDeep("Icon")!);
        settings.AddComponent<SettingsButton>().m_SettingsButton = settings;

        // Takes the same corner as the settings button and would overlap it, so only one of the
        // two is meant to be visible. Both are built and left active here.
        ExtendedButton vibration = SettingsScreenBuilder.Pill(i_Group, Screen_Welcome.k_VibrationButtonName, UiLayout.TopRight, new Vector2(-150f, -420f), out ImageToggle images, out _);
        VibrationButton switcher = vibration.AddComponent<VibrationButton>();
        switcher.m_VibrationButton = vibration;
        switcher.m_VibrationImageToggle = images;
    }

    public static void BuildLoading(Transform i_Group)
    {
        RectTransform back = UiLayout.Fill(i_Group, "Background");
        UiLayout.Gradient(back, UiPalette.Hex("#8FD3FF"), UiPalette.Hex("#C7A6FF"), 0f).RaycastTarget = true;
        Title(i_Group, new Vector2(0f, 300f));
        Egg(i_Group, new Vector2(0f, -200f));

        RectTransform bar = UiLayout.Place(i_Group, Screen_Loading.k_ProgressBarName, UiLayout.Center, new Vector2(0f, -520f), new Vector2(760f, 90f));
        bar.Pivot = UiLayout.Center;
        UiLayout.Rounded(bar, UiPalette.Ink.WithAlpha(0.5f), 45f).Shadow = UiLayout.SoftShadow(6f, 12f, 0.25f);
        // The margin of 12 leaves a height of 90 - 24 = 66, so the fill's radius of 33 gives it
        // round ends.
        RectTransform area = UiLayout.Fill(bar, "Fill Area", 12f, 12f, 12f, 12f);
        RectTransform fill = UiLayout.Fill(area, "Fill");
        UiLayout.Gradient(fill, UiPalette.Green.Top, UiPalette.Green.Bottom, 33f);
        Slider slider = bar.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        // The slider serves as a read-out only, so the player cannot drag it. Its first value is
        // set without notifying, so building the panel raises no change event.
        slider.Interactable = false;
        slider.SetValueWithoutNotify(0f);
        RectTransform text = UiLayout.Place(i_Group, Screen_Loading.k_ProgressTextName, UiLayout.Center, new Vector2(0f, -630f), new Vector2(400f, 100f));
        text.Pivot = UiLayout.Center;
        UiLayout.Label(text, "0%", 70f, Color.White).Outlined(UiPalette.Ink, 6f);
    }

    /// <summary>The game's name in two bouncy lines, each letter its own colour.</summary>
    private static void Title(Transform i_Group, Vector2 i_Position)
    {
        ButtonColors[] colors = [UiPalette.Orange, UiPalette.Pink, UiPalette.Blue, UiPalette.Green, UiPalette.Purple];
        for (int line = 0; line < s_TitleLines.Length; line++)
        {
            string word = s_TitleLines[line];
            for (int i = 0; i < word.Length; i++)
            {
                // Centres the word on the given position: with five letters the middle index is 2,
                // so x runs from -300 to 300 in steps of 150. The second line sits 190 lower.
                Vector2 at = i_Position + new Vector2((i - (word.Length - 1) * 0.5f) * 150f, -line * 190f);
                RectTransform letter = UiLayout.Place(i_Group, "Letter", UiLayout.Center, at, new Vector2(150f, 190f));
                letter.Pivot = UiLayout.Center;
                // Tilts neighbours in opposite directions by 0.07 radians, about 4 degrees. Adding
                // the line number also makes each letter lean against the one above it.
                letter.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, ((i + line) % 2 == 0 ? 1f : -1f) * 0.07f);
                // The second line starts two colours further on, so no letter has the colour of
                // the one above: H is orange and the M below it is blue.
                ButtonColors c = colors[(i + line * 2) % colors.Length];
                UiLayout.Label(letter, word[i].ToString(), 190f, c.Bottom).Outlined(Color.White, 12f);
                // Each letter starts 0.05 after the one before, up to 0.45 for the last. The count
                // runs on across the lines only because both words have the same length.
                ScreenKit.Pop(letter, 0f, 0.05f * (i + line * word.Length)).m_Duration = 0.5f;
            }
        }
    }

    private static void Egg(Transform i_Group, Vector2 i_Position)
    {
        RectTransform egg = UiLayout.Place(i_Group, "Egg", UiLayout.Center, i_Position, new Vector2(300f, 360f));
        egg.Pivot = UiLayout.Center;
        Color shell = UiPalette.Hex("#FFF6E4");
        RectTransform bottom = UiLayout.Place(egg, "Bottom", UiLayout.Bottom, Vector2.Zero, new Vector2(300f, 300f));
        UiLayout.Circle(bottom, shell).Shadow = UiLayout.SoftShadow(14f, 24f, 0.3f);
        // A smaller circle raised by 108 ends at 108 + 252 = 360, exactly the egg's height, and
        // narrows the upper half. It has no shadow, which would otherwise fall across the lower
        // circle.
        RectTransform top = UiLayout.Place(egg, "Top", UiLayout.Bottom, new Vector2(0f, 108f), new Vector2(252f, 252f));
        UiLayout.Circle(top, shell);
        // Spots are placed by fractions of the egg's size, from its lower left: 0.36 and 0.72 of
        // 300 by 360 put the middle of this one at 108 and 259.
        Spot(egg, new Vector2(0.36f, 0.72f), 70f, UiPalette.Pink.Top);
        Spot(egg, new Vector2(0.68f, 0.48f), 58f, UiPalette.Blue.Top);
        Spot(egg, new Vector2(0.4f, 0.24f), 46f, UiPalette.Green.Top);
        ScreenKit.Pop(egg, 0.2f, 0.35f).m_Duration = 0.6f;
    }

    private static void Spot(RectTransform i_Egg, Vector2 i_Anchor, float i_Size, Color i_Color)
    {
        RectTransform spot = UiLayout.Place(i_Egg, "Spot", i_Anchor, Vector2.Zero, new Vector2(i_Size, i_Size));
        spot.Pivot = UiLayout.Center;
        UiLayout.Circle(spot, i_Color);
    }

    /// <summary>A gear: eight round teeth about a ring with a hole.</summary>
    internal static void Gear(RectTransform i_Icon)
    {
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.PI / 4f;
            // Eight steps of 45 degrees on a radius of 34. The disc drawn next has a radius of 35,
            // so about half of each tooth sticks out from under it.
            Dot(i_Icon, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 34f, 26f, Color.White);
        }
        // The inner call returns the white disc, which becomes the parent of the hole. The hole is
        // not cut out but painted in purple, so the gear only looks right on a button of that
        // colour.
        Dot(Dot(i_Icon, Vector2.Zero, 70f, Color.White), Vector2.Zero, 28f, UiPalette.Purple.Bottom);
    }

    private static RectTransform Dot(RectTransform i_Parent, Vector2 i_Position, float i_Size, Color i_Color)
    {
        RectTransform dot = UiLayout.Place(i_Parent, "Dot", UiLayout.Center, i_Position, new Vector2(i_Size, i_Size));
        dot.Pivot = UiLayout.Center;
        UiLayout.Circle(dot, i_Color);
        return dot;
    }
}

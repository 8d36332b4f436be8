/*
 * Builds the HUD canvas with its permanent pieces and returns the HUDManager placed on it. Build
 * calls one helper per piece, and the order of those calls is the stacking order. Other builders
 * then extend the result by looking children up by name: HatchingBuilder hangs its button under
 * the merge root, and GameScene takes the input surface as the play area and the no-space warning
 * for its save notices. BuildWarning is also used by GameScreenBuilder for the battle warning.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.UI.Hud;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The HUD canvas, back to front: the invisible input surface, the merge and fight roots, the coin and
/// level pills, the no-space warning and the joystick display.
/// </summary>
internal static class HudBuilder
{
    public const int k_SortingOrder = 0;
    public const string k_CoinsTextName = "Coins Text";

    /// <summary>
    /// HUDManager is attached last, when all the named children already exist, so it can find them
    /// whenever it looks. Keep new pieces above that line.
    /// </summary>
    public static HUDManager Build(World i_World)
    {
        Canvas canvas = UiObject.CreateCanvas(SceneNames.k_HudCanvas, k_SortingOrder, i_World);
        canvas.AddComponent<DynamicCanvasScaler>();
        canvas.AddComponent<CanvasGroup>();
        Transform root = canvas.Transform;

        // The input surface covers the whole screen and accepts presses, so it must be the first
        // child. Placed later, it would lie over the buttons under the roots and take their
        // presses.
        BuildInput(root);
        UiLayout.Fill(root, HUDManager.k_MergeRootName);
        // The HUD starts in the merge phase: this root is created inactive, while the merge root
        // above stays active.
        UiLayout.Fill(root, HUDManager.k_FightRootName).GameObject.SetActive(false);
        BuildCoins(root);
        BuildLevel(root);
        BuildWarning(root, HUDManager.k_NoSpaceMessageName, new Vector2(0f, 380f));
        BuildJoystick(root);
        return canvas.AddComponent<HUDManager>();
    }

    /// <summary>A full-screen clear image: presses anywhere nothing else takes reach the input manager.</summary>
    private static void BuildInput(Transform i_Root)
    {
        RectTransform input = UiLayout.Fill(i_Root, HUDManager.k_InputName);
        // The colour is fully transparent but i_Raycast keeps the image hittable. The shape is
        // then set to a plain rectangle, so the corners of the screen take presses too.
        UiLayout.Rounded(input, Color.Clear, 0f, i_Raycast: true).Shape = ImageShape.Rectangle;
        ExtendedButton button = input.GameObject.AddComponent<ExtendedButton>();
        button.CanDoScaleAnim = false;
        button.CanDoHaptics = false;
        // A touch of the play area is no button press: picking a monster or tapping for speed has its own sound.
        button.CanDoSound = false;
        button.ResetOnDisable = false;
        // Both states get the same colour, so disabling the button does not change how the surface
        // looks.
        button.NormalColor = Color.White;
        button.DisabledColor = Color.White;
    }

    /// <summary>
    /// The coin is 130 high on a 118 high pill, so it sticks out on purpose. With its left pivot at
    /// x = -6 it ends at 124, and the amount starts at 142, leaving a gap of 18.
    /// </summary>
    private static void BuildCoins(Transform i_Root)
    {
        RectTransform pill = UiLayout.Place(i_Root, "Top Coins", UiLayout.TopLeft, new Vector2(36f, -48f), new Vector2(400f, 118f));
        Pill(pill);
        RectTransform coin = UiLayout.Place(pill, HUDManager.k_CoinsTargetName, UiLayout.Left, new Vector2(-6f, 2f), new Vector2(130f, 130f));
        coin.Pivot = UiLayout.Left;
        UiLayout.Circle(coin, UiPalette.CoinRim).Shadow = UiLayout.SoftShadow(6f, 10f, 0.3f);
        RectTransform face = UiLayout.Fill(coin, "Face", 11f, 15f, 11f, 8f);
        UiLayout.Circle(face, UiPalette.Coin);
        RectTransform inner = UiLayout.Fill(face, "Inner", 18f, 18f, 18f, 18f);
        UiLayout.Circle(inner, UiPalette.Hex("#FFE173"));
        // The anchor is a fraction of the face, 30% across and 72% up. With no offset and a
        // centred pivot, the shine's middle sits exactly there.
        RectTransform shine = UiLayout.Place(face, "Shine", new Vector2(0.3f, 0.72f), Vector2.Zero, new Vector2(26f, 22f));
        shine.Pivot = UiLayout.Center;
        UiLayout.Circle(shine, UiPalette.CoinShine.WithAlpha(0.9f));
        RectTransform amount = UiLayout.Fill(pill, k_CoinsTextName, i_Left: 142f, i_Right: 24f, i_Bottom: 4f);
        UiLayout.Label(amount, "0", 66f, Color.White, TextAlignment.MiddleLeft).Outlined(UiPalette.Ink, 4f);
    }

    /// <summary>The level caption on a glossy pink ribbon.</summary>
    private static void BuildLevel(Transform i_Root)
    {
        ButtonColors colors = UiPalette.Pink;
        RectTransform ribbon = UiLayout.Place(i_Root, "Level Ribbon", UiLayout.TopRight, new Vector2(-36f, -48f), new Vector2(360f, 118f));
        UiLayout.Rounded(ribbon, colors.Lip, 50f).Shadow = UiLayout.SoftShadow(8f, 16f, 0.26f);
        // The face ends 12 above the ribbon's bottom, so the darker lip shows as an edge below it.
        RectTransform face = UiLayout.Fill(ribbon, "Face", i_Bottom: 12f);
        UiLayout.Gradient(face, colors.Top, colors.Bottom, 48f);
        RectTransform gloss = UiLayout.Fill(face, "Gloss", 34f, 58f, 34f, 8f);
        UiLayout.Rounded(gloss, new Color(1f, 1f, 1f, 0.3f), 20f);
        RectTransform caption = UiLayout.Fill(face, HUDManager.k_LevelTextName, 12f, 4f, 12f, 0f);
        UiLayout.Label(caption, HUDManager.k_LevelCaptionPrefix + "1", 62f, Color.White).Outlined(colors.Lip, 6f);
    }

    /// <summary>
    /// Draws only the background, so call it before adding the pill's contents or it will cover
    /// them. The radius of 59 is half the 118 height, which makes the ends fully round; a pill of
    /// another height needs another radius.
    /// </summary>
    private static void Pill(RectTransform i_Pill)
    {
        Image back = UiLayout.Rounded(i_Pill, UiPalette.PillFill, 59f);
        back.Shadow = UiLayout.SoftShadow(8f, 16f, 0.22f);
        RectTransform rim = UiLayout.Fill(i_Pill, "Rim", 6f, 60f, 6f, 6f);
        UiLayout.Rounded(rim, UiPalette.PillRim, 40f);
    }

    /// <summary>A warning line on a dark pill, centred at <paramref name="i_Position"/> from the middle of its parent.</summary>
    internal static WarningMessage BuildWarning(Transform i_Root, string i_Name, Vector2 i_Position)
    {
        // The holder carries the component, and the panel inside it groups the backdrop and the
        // text, so both can be shown or moved together while the holder stays put. The text starts
        // empty and is supplied later, as GameScreenBuilder does with SetText.
        RectTransform holder = UiLayout.Place(i_Root, i_Name, UiLayout.Center, i_Position, new Vector2(860f, 130f));
        RectTransform panel = UiLayout.Fill(holder, WarningMessage.k_BaseName);
        RectTransform back = UiLayout.Fill(panel, WarningMessage.k_BackName);
        UiLayout.Rounded(back, UiPalette.Ink.WithAlpha(0.86f), 65f).Shadow = UiLayout.SoftShadow(10f, 20f, 0.3f);
        RectTransform text = UiLayout.Fill(panel, WarningMessage.k_TextName, 30f, 6f, 30f, 0f);
        UiLayout.Label(text, "", 52f, UiPalette.Hex("#FFE173"));
        return holder.GameObject.AddComponent<WarningMessage>();
    }

    /// <summary>The joystick display: an outline placed where the press began and a handle inside it.</summary>
    private static void BuildJoystick(Transform i_Root)
    {
        RectTransform area = UiLayout.Fill(i_Root, SceneNames.k_Joystick);
        RectTransform outline = UiLayout.Place(area, JoystickUI.k_OutlineName, UiLayout.BottomLeft, Vector2.Zero, new Vector2(300f, 300f));
        // Anchored to the bottom left with a centred pivot, the outline's position is the distance
        // from the screen's corner to the circle's middle, so a press point can be used without
        // correcting for the circle's size.
        outline.Pivot = UiLayout.Center;
        UiLayout.Circle(outline, new Color(1f, 1f, 1f, 0.22f));
        RectTransform handle = UiLayout.Place(outline, JoystickUI.k_HandleName, UiLayout.Center, Vector2.Zero, new Vector2(150f, 150f));
        UiLayout.Circle(handle, new Color(1f, 1f, 1f, 0.6f)).Shadow = UiLayout.SoftShadow(4f, 10f, 0.2f);
        // Only the outline is hidden, and the handle with it as its child. The area stays active,
        // so the JoystickUI on it is not switched off along with the circles.
        outline.GameObject.SetActive(false);
        area.GameObject.AddComponent<JoystickUI>();
    }
}

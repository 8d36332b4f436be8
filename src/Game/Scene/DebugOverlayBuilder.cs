/*
 * Builds the F1 help card as a canvas of its own: a centred rounded panel holding a word-wrapped
 * text and a button along its bottom edge. Build creates the panel first, because the text and the
 * button are its children, and then hands the panel and the text to the DebugHelpOverlay it
 * returns. The text starts empty, so what it says is up to that overlay.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Progression.Places;
using TovrelSDKSlim.MenuManagerV1;
using RZ.Game.UI;

namespace Hatchmerge.Game.Scene;

/// <summary>The developer help card (F1), above every other canvas and hidden until asked for, with a button that opens the next place for free.</summary>
public static class DebugOverlayBuilder
{
    /// <summary>
    /// Far above the fade screen's 50, so the card stays readable even while the veil covers the
    /// game.
    /// </summary>
    public const int k_SortingOrder = 2000;
    public const string k_CanvasName = "Debug Help Canvas";
    public const string k_PanelName = "Debug Help";
    public const string k_RevealButtonName = "Reveal Cell Button";

    public static DebugHelpOverlay Build(World i_World)
    {
        Canvas canvas = UiObject.CreateCanvas(k_CanvasName, k_SortingOrder, i_World);
        canvas.AddComponent<DynamicCanvasScaler>();
        RectTransform panel = UiLayout.Place(canvas.Transform, k_PanelName, UiLayout.Center, Vector2.Zero, new Vector2(960f, 1480f));
        UiLayout.Rounded(panel, new Color(0.13f, 0.1f, 0.22f, 0.92f), 48f).Shadow = UiLayout.SoftShadow(10f, 24f, 0.35f);
        RectTransform body = UiLayout.Fill(panel, "Body", 56f, 170f, 56f, 48f);
        Text text = UiLayout.Label(body, "", 36f, Color.White, TextAlignment.UpperLeft);
        text.WordWrap = true;

        ExtendedButton reveal = ChunkyButton.Create<ExtendedButton>(panel, k_RevealButtonName, "OPEN A PLACE", UiLayout.Bottom, new Vector2(0f, 90f), new Vector2(420f, 120f), UiPalette.Green);
        reveal.AddComponent<RevealCellButton>().m_Button = reveal;

        // The overlay sits on the canvas and gets the panel as a separate object, so switching the
        // panel off leaves the overlay itself active and able to bring it back.
        DebugHelpOverlay overlay = canvas.AddComponent<DebugHelpOverlay>();
        overlay.m_Panel = panel.GameObject;
        overlay.m_Body = text;
        return overlay;
    }
}

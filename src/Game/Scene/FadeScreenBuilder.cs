using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;

namespace Hatchmerge.Game.Scene;

/// <summary>The fade overlay: its own canvas above every screen, a soft violet veil that is clear until it plays.</summary>
internal static class FadeScreenBuilder
{
    public const int k_SortingOrder = 50;
    private static readonly Color s_Veil = UiPalette.Hex("#4A3A7A");

    public static FadeScreen Build(World i_World)
    {
        Canvas canvas = UiObject.CreateCanvas(SceneNames.FadeScreen, k_SortingOrder, i_World);
        canvas.AddComponent<DynamicCanvasScaler>();
        RectTransform veil = UiLayout.Fill(canvas.Transform, "Veil");
        Image image = UiLayout.Rounded(veil, s_Veil, 0f, i_Raycast: true);
        image.Shape = ImageShape.Rectangle;
        CanvasGroup group = veil.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        FadeScreen fade = canvas.AddComponent<FadeScreen>();
        fade.m_CanvasGroup = group;
        return fade;
    }
}

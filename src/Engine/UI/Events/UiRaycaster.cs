using System.Numerics;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Graphics;

namespace Hatchmerge.Engine.UI.Events;

/// <summary>
/// Finds the topmost graphic under a screen pixel: overlay canvases from the highest sorting order down,
/// and within a canvas the reverse of the draw order (later siblings and deeper children first).
/// </summary>
internal static class UiRaycaster
{
    public static Graphic? Raycast(CanvasRegistry registry, Vector2 screen)
    {
        UiList<Canvas> canvases = registry.Canvases;
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            Canvas canvas = canvases[c];
            if (!canvas.IsActiveAndEnabled || canvas.RenderMode != RenderMode.ScreenSpaceOverlay) continue;
            UiList<Graphic> graphics = canvas.Graphics;
            for (int g = graphics.Count - 1; g >= 0; g--)
            {
                Graphic graphic = graphics[g];
                // The list is from the frame's start; anything switched off since then is skipped here.
                if (!graphic.RaycastTarget || !graphic.IsActiveAndEnabled || !graphic.GroupBlocksRaycasts) continue;
                if (graphic.IsRaycastLocationValid(screen)) return graphic;
            }
        }
        return null;
    }
}

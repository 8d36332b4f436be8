/*
 * Walks the world's canvas registry and passes each image or text to its own drawer, all sharing
 * one batch; list order is draw order, as nothing is sorted here.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.RaylibHost.Drawing;
using Hatchmerge.Engine.RaylibHost.Text;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Graphics;
using UiText = Hatchmerge.Engine.UI.Typography.Text;

namespace Hatchmerge.Engine.RaylibHost.Ui;

/// <summary>Draws every screen-space canvas of a world in sorting order, each graphic in hierarchy order.</summary>
internal static class CanvasRenderer
{
    /// <summary>Returns how many graphics it drew.</summary>
    public static int Draw(UiBatch batch, FontLibrary fonts, World world)
    {
        CanvasRegistry registry = CanvasRegistry.Of(world);
        // Comes before Canvases is read, so the loop works on the refreshed list.
        registry.Refresh();
        UiList<Canvas> canvases = registry.Canvases;
        int drawn = 0;
        for (int c = 0; c < canvases.Count; c++)
        {
            Canvas canvas = canvases[c];
            if (canvas.RenderMode != RenderMode.ScreenSpaceOverlay) continue;
            UiList<Graphic> graphics = canvas.Graphics;
            for (int g = 0; g < graphics.Count; g++)
            {
                // A graphic that is neither an image nor a text matches no case, so it is neither
                // drawn nor counted.
                switch (graphics[g])
                {
                    case Image image:
                        ImageDrawer.Draw(batch, image);
                        // Counts graphics handed to a drawer, not visible ones: a zero-sized image
                        // returns early from ImageDrawer yet still adds one.
                        drawn++;
                        break;
                    case UiText text:
                        TextDrawer.Draw(batch, fonts, text);
                        drawn++;
                        break;
                }
            }
        }
        return drawn;
    }
}

namespace Hatchmerge.Engine.UI.Canvases;

/// <summary>How a canvas reaches the screen.</summary>
public enum RenderMode
{
    /// <summary>Drawn over everything, laid out in canvas units scaled to the screen.</summary>
    ScreenSpaceOverlay,
    /// <summary>Placed in the scene like any object; stored for the renderer, ignored by UI input.</summary>
    WorldSpace,
}

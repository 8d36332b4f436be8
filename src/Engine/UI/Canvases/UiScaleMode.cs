namespace Hatchmerge.Engine.UI.Canvases;

/// <summary>How a <see cref="CanvasScaler"/> turns the screen size into a canvas scale.</summary>
public enum UiScaleMode
{
    /// <summary>A fixed <see cref="CanvasScaler.ScaleFactor"/>.</summary>
    ConstantPixelSize,
    /// <summary>Blends the width and height ratios to the reference resolution (logarithmically).</summary>
    ScaleWithScreenSize,
}

namespace Hatchmerge.Engine.UI.Graphics;

/// <summary>How <see cref="Image.FillAmount"/> cuts an image.</summary>
public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    /// <summary>A pie from straight up, clockwise.</summary>
    Radial360,
}

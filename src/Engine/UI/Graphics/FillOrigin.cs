namespace Hatchmerge.Engine.UI.Graphics;

/// <summary>
/// The edge a linear fill grows from: Left/Right for <see cref="FillMethod.Horizontal"/>, Bottom/Top for
/// <see cref="FillMethod.Vertical"/> (Left counts as Bottom and Right as Top there, and the other way round).
/// </summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}

namespace Hatchmerge.Engine.UI.Graphics;

/// <summary>What an <see cref="Image"/> without a sprite (or whose texture is missing) draws.</summary>
public enum ImageShape
{
    Rectangle,
    /// <summary>Corners rounded by <see cref="Image.CornerRadius"/> canvas units.</summary>
    RoundedRectangle,
    /// <summary>The ellipse inscribed in the rectangle; presses outside it miss.</summary>
    Circle,
    /// <summary><see cref="Graphic.Color"/> at the top fading to <see cref="Image.GradientBottom"/> at the bottom.</summary>
    VerticalGradient,
}

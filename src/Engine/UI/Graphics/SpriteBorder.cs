namespace Hatchmerge.Engine.UI.Graphics;

/// <summary>Nine-slice border widths of a <see cref="Sprite"/>, in texture pixels.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top);

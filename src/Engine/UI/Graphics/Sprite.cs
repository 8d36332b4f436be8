using System.Numerics;

namespace Hatchmerge.Engine.UI.Graphics;

/// <summary>
/// A picture an <see cref="Image"/> shows: the key of a texture the drawer loaded, and an optional border
/// for nine-slice stretching. Sprites are shared by reference and never change.
/// </summary>
public sealed class Sprite(string textureKey)
{
    public string TextureKey { get; } = textureKey ?? throw new ArgumentNullException(nameof(textureKey));

    /// <summary>Edges (texture pixels) that keep their size when the image stretches; zero = plain stretch.</summary>
    public SpriteBorder Border { get; init; }

    /// <summary>Texture pixels per canvas unit for the border (1 = a border pixel is one unit).</summary>
    public float PixelsPerUnit { get; init; } = 1f;

    /// <summary>Size of the texture in pixels when the game knows it (for native size); zero otherwise.</summary>
    public Vector2 Size { get; init; }

    public bool HasBorder => Border.Left > 0f || Border.Bottom > 0f || Border.Right > 0f || Border.Top > 0f;

    public override string ToString() => TextureKey;
}

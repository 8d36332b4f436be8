using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.UI.Graphics;

/// <summary>
/// A soft drop shadow drawn under an <see cref="Image"/>: a colour (transparent = none), an offset in canvas
/// units with y up (so (0, -8) falls below) and a blur radius in canvas units.
/// </summary>
public readonly record struct UiShadow(Color Color, Vector2 Offset, float Softness)
{
    public static readonly UiShadow None = new(Color.Clear, Vector2.Zero, 0f);

    public bool IsVisible => Color.A > 0f;
}

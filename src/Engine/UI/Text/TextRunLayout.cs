using System.Numerics;

namespace Hatchmerge.Engine.UI;

/// <summary>
/// One styled piece of one line of a laid-out <see cref="Text"/>, in the element's local canvas units
/// (relative to its pivot, y up). <see cref="TopLeft"/> is the piece's top-left corner.
/// </summary>
public readonly record struct TextRunLayout(
    string Text, Vector2 TopLeft, float Width, float FontSize, float LineHeight, bool HasColor, Color Color, bool Bold, int Line);

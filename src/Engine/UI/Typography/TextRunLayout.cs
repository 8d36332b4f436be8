using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.UI.Typography;

/// <summary>
/// One styled piece of one line of a laid-out <see cref="Text"/>, in the element's local canvas units
/// (relative to its pivot, y up). <see cref="TopLeft"/> is the piece's top-left corner. <see cref="Text"/> is a
/// slice of the label's content, so laying out makes no strings.
/// </summary>
public readonly record struct TextRunLayout(
    ReadOnlyMemory<char> Text, Vector2 TopLeft, float Width, float FontSize, float LineHeight, bool HasColor, Color Color, bool Bold, int Line);

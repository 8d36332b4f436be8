using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.UI.Typography;

/// <summary>
/// A laid-out text piece ready to draw: <see cref="Position"/> is its top-left in screen pixels, sizes are in
/// pixels, <see cref="Color"/> has tint and group alpha applied, and the piece turns by
/// <see cref="RotationDegrees"/> (clockwise on screen) about <see cref="Position"/>. <see cref="Text"/> is a
/// slice of the label's content: read it through <c>Text.Span</c> before the label's content changes again.
/// </summary>
public readonly record struct ScreenTextRun(ReadOnlyMemory<char> Text, Vector2 Position, float FontSize, float Width, Color Color, bool Bold, float RotationDegrees);

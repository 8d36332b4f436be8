using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.UI.Typography;

/// <summary>
/// A stretch of a text's content with one style, as the tags left it: characters
/// [<see cref="Start"/>, <see cref="Start"/> + <see cref="Length"/>) of the content.
/// </summary>
/// <param name="Size">Font size from a size tag in canvas units; 0 when the text's own size applies.</param>
/// <param name="HasColor">True inside a colour tag; otherwise the text's own colour applies.</param>
/// <param name="Bold">True inside a bold tag (the text's own <see cref="Text.Bold"/> adds to it).</param>
public readonly record struct RichTextRun(int Start, int Length, float Size, bool HasColor, Color Color, bool Bold);

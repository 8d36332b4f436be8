namespace Hatchmerge.Engine.UI.Typography;

/// <summary>
/// A deterministic stand-in for a font: every character is 0.55 × size wide (bold 0.6 ×), lines are
/// 1.2 × size tall. Keeps headless layout stable and testable.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public const float CharWidth = 0.55f;
    public const float BoldCharWidth = 0.6f;
    public const float LineSpacing = 1.2f;

    public static readonly ApproximateTextMeasurer Instance = new();

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) =>
        text.Length * fontSize * (bold ? BoldCharWidth : CharWidth);

    public float LineHeight(float fontSize) => fontSize * LineSpacing;
}

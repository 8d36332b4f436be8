namespace Hatchmerge.Engine.UI.Typography;

/// <summary>
/// Measures text for layout. The drawer registers one backed by its fonts with
/// <c>world.SetService&lt;ITextMeasurer&gt;(...)</c>; without one, <see cref="ApproximateTextMeasurer"/> is used.
/// Sizes are in whatever unit <paramref name="fontSize"/> is given in (the UI passes canvas units).
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of a single line of text (no line breaks inside).</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);

    /// <summary>Distance from one line's top to the next line's top.</summary>
    float LineHeight(float fontSize);
}

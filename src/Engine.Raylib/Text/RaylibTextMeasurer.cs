using Hatchmerge.Engine.UI.Typography;

namespace Hatchmerge.Engine.RaylibHost.Text;

/// <summary>Measures UI text with the fonts the window draws it with, so layout and drawing agree.</summary>
internal sealed class RaylibTextMeasurer(FontLibrary fonts) : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        FontAtlas font = fonts.ForBold(bold);
        return font.MeasureLine(text, fontSize * font.LinePerEm);
    }

    public float LineHeight(float fontSize) => fontSize * fonts.Primary.LinePerEm;
}

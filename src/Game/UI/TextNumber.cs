using System.Globalization;
using Hatchmerge.Engine.UI.Typography;

namespace Hatchmerge.Game.UI;

/// <summary>Writes a whole number into a label's own buffer: no string is made, so counters can tick every frame.</summary>
public static class TextNumber
{
    public static void Set(Text i_Text, int i_Value)
    {
        Span<char> digits = stackalloc char[12];
        if (i_Value.TryFormat(digits, out int written, default, CultureInfo.InvariantCulture)) i_Text.SetContent(digits[..written]);
    }
}

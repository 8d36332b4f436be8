using System.Globalization;
using System.Text;

namespace Hatchmerge.Engine.Core;

/// <summary>
/// Quotes a piece of player or file input inside a one-line message: at most <see cref="k_MaxChars"/>
/// characters of it, control characters written as escapes, so a huge or binary input cannot flood or
/// garble the terminal.
/// </summary>
public static class InputQuote
{
    public const int k_MaxChars = 80;

    public static string Quote(string? i_Text, int i_MaxChars = k_MaxChars)
    {
        if (i_Text is null) return "";
        var builder = new StringBuilder(Math.Min(i_Text.Length, i_MaxChars) + 8);
        int shown = Math.Min(i_Text.Length, i_MaxChars);
        for (int i = 0; i < shown; i++) AppendEscaped(builder, i_Text[i]);
        if (i_Text.Length > i_MaxChars)
            builder.Append("… (").Append(i_Text.Length.ToString(CultureInfo.InvariantCulture)).Append(" characters)");
        return builder.ToString();
    }

    private static void AppendEscaped(StringBuilder i_Builder, char i_Char)
    {
        switch (i_Char)
        {
            case '\n': i_Builder.Append("\\n"); return;
            case '\r': i_Builder.Append("\\r"); return;
            case '\t': i_Builder.Append("\\t"); return;
        }
        if (char.IsControl(i_Char) || i_Char == '\uFFFD')
            i_Builder.Append("\\u").Append(((int)i_Char).ToString("x4", CultureInfo.InvariantCulture));
        else i_Builder.Append(i_Char);
    }
}

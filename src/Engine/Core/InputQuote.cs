using System.Globalization;
using System.Text;

namespace Hatchmerge.Engine.Core;

/// <summary>
/// Quotes a piece of player or file input inside a one-line message: at most <see cref="MaxChars"/>
/// characters of it, control characters written as escapes, so a huge or binary input cannot flood or
/// garble the terminal.
/// </summary>
public static class InputQuote
{
    public const int MaxChars = 80;

    public static string Quote(string? text, int maxChars = MaxChars)
    {
        if (text is null) return "";
        var result = new StringBuilder(Math.Min(text.Length, maxChars) + 8);
        int shown = Math.Min(text.Length, maxChars);
        for (int i = 0; i < shown; i++) AppendEscaped(result, text[i]);
        if (text.Length > maxChars)
            result.Append("… (").Append(text.Length.ToString(CultureInfo.InvariantCulture)).Append(" characters)");
        return result.ToString();
    }

    private static void AppendEscaped(StringBuilder builder, char c)
    {
        switch (c)
        {
            case '\n': builder.Append("\\n"); return;
            case '\r': builder.Append("\\r"); return;
            case '\t': builder.Append("\\t"); return;
        }
        if (char.IsControl(c) || c == '\uFFFD')
            builder.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
        else builder.Append(c);
    }
}

using Hatchmerge.Engine.UI.Typography;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// Composes a counter's text into a caller's buffer, for <see cref="Text.SetContent"/>: counters change
/// many times a second, so their text is never made as a string.
/// </summary>
internal static class LabelText
{
    public const string k_Placeholder = "{0}";

    /// <summary>
    /// The amount as a label shows it: abbreviated or plain, put into <paramref name="i_Format"/> at every
    /// {0} when a format is given. Returns the characters written into <paramref name="i_Buffer"/>.
    /// </summary>
    public static int Compose(Span<char> i_Buffer, int i_Value, bool i_IsHideBigNumbers, string? i_Format)
    {
        Span<char> number = stackalloc char[24];
        int length;
        if (i_IsHideBigNumbers) CollectableNumbers.TryFormat(i_Value, number, out length);
        else i_Value.TryFormat(number, out length, default, System.Globalization.CultureInfo.CurrentCulture);
        if (i_Format is null) return Copy(number[..length], i_Buffer, 0);

        ReadOnlySpan<char> rest = i_Format;
        int written = 0;
        while (true)
        {
            int at = rest.IndexOf(k_Placeholder, StringComparison.Ordinal);
            if (at < 0) return Copy(rest, i_Buffer, written);
            written = Copy(rest[..at], i_Buffer, written);
            written = Copy(number[..length], i_Buffer, written);
            rest = rest[(at + k_Placeholder.Length)..];
        }
    }

    private static int Copy(ReadOnlySpan<char> i_From, Span<char> i_To, int i_At)
    {
        int count = Math.Min(i_From.Length, i_To.Length - i_At);
        i_From[..count].CopyTo(i_To[i_At..]);
        return i_At + count;
    }

    /// <summary>Room for any authored format around a number; longer text is cut.</summary>
    public const int k_BufferLength = 128;
}

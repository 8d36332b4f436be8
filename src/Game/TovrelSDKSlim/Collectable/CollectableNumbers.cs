using System.Globalization;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// Abbreviated amounts of the collectable labels (<c>hideBigNumber</c>): below 10,000 the plain integer,
/// then thousands with "0.##k" and "0.#k", millions with "0.##M" and "0.#M", in the current culture.
/// </summary>
public static class CollectableNumbers
{
    private const int k_Thousands = 10_000;
    private const int k_HundredThousands = 100_000;
    private const int k_Millions = 1_000_000;
    private const int k_HundredMillions = 100_000_000;

    #pragma warning disable IDE1006 // the framework's fixed name
    public static string hideBigNumber(int i_Num)
    #pragma warning restore IDE1006
    {
        Span<char> buffer = stackalloc char[24];
        return TryFormat(i_Num, buffer, out int written) ? new string(buffer[..written]) : i_Num.ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>The same text written into a buffer, so a label can compare before it allocates.</summary>
    public static bool TryFormat(int i_Num, Span<char> i_Buffer, out int o_Written)
    {
        CultureInfo culture = CultureInfo.CurrentCulture;
        if (i_Num >= k_HundredMillions) return (i_Num / 1_000_000d).TryFormat(i_Buffer, out o_Written, "0.#M", culture);
        if (i_Num >= k_Millions) return (i_Num / 1_000_000d).TryFormat(i_Buffer, out o_Written, "0.##M", culture);
        if (i_Num >= k_HundredThousands) return (i_Num / 1_000d).TryFormat(i_Buffer, out o_Written, "0.#k", culture);
        if (i_Num >= k_Thousands) return (i_Num / 1_000d).TryFormat(i_Buffer, out o_Written, "0.##k", culture);
        return i_Num.TryFormat(i_Buffer, out o_Written, default, culture);
    }
}

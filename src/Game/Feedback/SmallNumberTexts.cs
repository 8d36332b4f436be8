using System.Globalization;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// The texts of the whole numbers below 10,000, made once. A counter below that shows every number in
/// turn as coins tick in, so handing out ready strings keeps its label from allocating at every step.
/// </summary>
internal static class SmallNumberTexts
{
    /// <summary>Numbers from 0 to this, exclusive, have a ready text (where abbreviation starts).</summary>
    public const int k_Count = 10_000;

    private static readonly string[] s_Texts = Create();

    public static bool Contains(int i_Value) => i_Value is >= 0 and < k_Count;

    public static string Get(int i_Value) => s_Texts[i_Value];

    private static string[] Create()
    {
        var texts = new string[k_Count];
        for (int i = 0; i < k_Count; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }
}

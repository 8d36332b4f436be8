using Hatchmerge.Engine.Events;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// The texts of earn messages ("+12"), made once per amount and format: the board's monsters earn the
/// same few amounts over and over, so steady income shows its numbers without making new strings.
/// </summary>
internal static class EarnLabelCache
{
    // Plenty for a board's distinct incomes; past it the cache starts over instead of growing.
    private const int k_MaxEntries = 1024;

    private static readonly Dictionary<(string Format, bool Hide, int Amount), string> s_Texts = [];

    static EarnLabelCache() => StaticReset.Register(static () => s_Texts.Clear());

    public static string Get(string i_Format, bool i_IsHideBigNumbers, int i_Amount)
    {
        var key = (i_Format, i_IsHideBigNumbers, i_Amount);
        if (s_Texts.TryGetValue(key, out string? text)) return text;
        if (s_Texts.Count >= k_MaxEntries) s_Texts.Clear();
        Span<char> buffer = stackalloc char[LabelText.k_BufferLength];
        int length = LabelText.Compose(buffer, i_Amount, i_IsHideBigNumbers, i_Format);
        text = new string(buffer[..length]);
        s_Texts[key] = text;
        return text;
    }
}

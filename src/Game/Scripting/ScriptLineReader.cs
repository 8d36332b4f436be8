using System.Text;

namespace Hatchmerge.Game.Scripting;

/// <summary>
/// Splits one script line into words: blanks separate words, double quotes keep blanks inside one
/// word ("Top Coins"), and a '#' that starts a word begins a comment that runs to the end of the line
/// (so <c>@Type#2</c> is one word, not a comment).
/// </summary>
internal static class ScriptLineReader
{
    /// <summary>The words of the line; false with <paramref name="o_Error"/> when a quote is not closed.</summary>
    public static bool TrySplit(string i_Line, List<string> i_Words, out string o_Error)
    {
        i_Words.Clear();
        o_Error = "";
        var word = new StringBuilder();
        int i = 0;
        while (i < i_Line.Length)
        {
            char c = i_Line[i];
            if (char.IsWhiteSpace(c))
            {
                i++;
                continue;
            }
            if (c == '#') return true;
            word.Clear();
            if (c == '"')
            {
                int close = i_Line.IndexOf('"', i + 1);
                if (close < 0)
                {
                    o_Error = "a quote is not closed";
                    return false;
                }
                i_Words.Add(i_Line.Substring(i + 1, close - i - 1));
                i = close + 1;
                continue;
            }
            while (i < i_Line.Length && !char.IsWhiteSpace(i_Line[i]))
            {
                word.Append(i_Line[i]);
                i++;
            }
            i_Words.Add(word.ToString());
        }
        return true;
    }
}

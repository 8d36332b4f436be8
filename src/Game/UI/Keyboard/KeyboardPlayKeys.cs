/*
 * Turns a fixed table of keys into rich text, one line per entry in table order, added to the
 * caller's builder.
 */
using System.Text;

namespace Hatchmerge.Game.UI.Keyboard;

/// <summary>The play keys, as the F1 card lists them.</summary>
public static class KeyboardPlayKeys
{
    /// <summary>
    /// Wording only: ButtonKeyboard tests its keys itself, so a changed binding must be changed
    /// here too.
    /// </summary>
    public static readonly (string Key, string Description)[] Entries =
    [
        ("Arrows", "move the cursor over the board"),
        ("Enter", "pick up / drop the monster (or press the ringed button)"),
        ("Esc", "put a picked-up monster back"),
        ("Del", "throw a picked-up monster in the bin"),
        ("Space", "tap the hatch button"),
        ("Tab", "ring the next button (Shift+Tab: the one before)"),
    ];

    public static void Append(StringBuilder i_Builder)
    {
        i_Builder.Append("<size=46><b>Play keys</b></size>\n");
        foreach ((string key, string description) in Entries)
            i_Builder.Append("<color=#8CE6FF><b>").Append(key).Append("</b></color>  ").Append(description).Append('\n');
        // Leaves a blank line, so text appended next stands apart.
        i_Builder.Append('\n');
    }
}

/*
 * Parses the text of a target into one of four kinds, chosen by how it begins: '@' for a
 * component, "cell:" for a board cell, and otherwise a name or a path split at '/'. Only the form
 * is checked; nothing is looked up in the scene. The kind decides which of the other properties
 * carry a value.
 */
using System.Globalization;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Scripting;

/// <summary>A parsed target of <c>tap</c>, <c>press</c> or <c>drag</c>, as written in the script.</summary>
public sealed class ScriptTarget
{
    /// <summary>
    /// Private, as are the init accessors, so a target can only come from Parse and its kind
    /// matches the properties that are filled.
    /// </summary>
    private ScriptTarget(eScriptTargetKind i_Kind, string i_Text)
    {
        Kind = i_Kind;
        Text = i_Text;
    }

    public eScriptTargetKind Kind { get; }

    /// <summary>The target exactly as written (for messages).</summary>
    public string Text { get; }

    /// <summary>The path's names (one for <see cref="eScriptTargetKind.Name"/>).</summary>
    public IReadOnlyList<string> Names { get; private init; } = [];

    /// <summary>The class name of <see cref="eScriptTargetKind.Component"/>.</summary>
    public string TypeName { get; private init; } = "";

    /// <summary>Which of the objects carrying <see cref="TypeName"/>, from 0 in scene order.</summary>
    public int Index { get; private init; }

    /// <summary>
    /// Set for a cell target only. Other kinds leave both at 0, which is also a valid coordinate,
    /// so check Kind first.
    /// </summary>
    public int CellX { get; private init; }
    public int CellZ { get; private init; }

    /// <summary>Parses a target; null with <paramref name="o_Error"/> set when it is malformed.</summary>
    public static ScriptTarget? Parse(string i_Text, out string o_Error)
    {
        o_Error = "";
        if (i_Text.Length == 0)
        {
            o_Error = "a target is missing";
            return null;
        }
        // The prefixes are tested before the split, so a plain name cannot begin with '@' or
        // "cell:". The test is case-sensitive: "Cell:0,1" is taken as a name.
        if (i_Text[0] == '@') return ParseComponent(i_Text, out o_Error);
        if (i_Text.StartsWith("cell:", StringComparison.Ordinal)) return ParseCell(i_Text, out o_Error);

        string[] names = i_Text.Split('/');
        for (int i = 0; i < names.Length; i++)
        {
            // Catches a leading, trailing or doubled slash: "A//B" splits into "A", "" and "B".
            if (names[i].Length != 0) continue;
            o_Error = $"the path '{InputQuote.Quote(i_Text)}' has an empty name";
            return null;
        }
        return new ScriptTarget(names.Length == 1 ? eScriptTargetKind.Name : eScriptTargetKind.Path, i_Text) { Names = names };
    }

    private static ScriptTarget? ParseComponent(string i_Text, out string o_Error)
    {
        o_Error = "";
        string body = i_Text[1..];
        int index = 0;
        int hash = body.IndexOf('#', StringComparison.Ordinal);
        if (hash >= 0)
        {
            string number = body[(hash + 1)..];
            // NumberStyles.None takes digits only, so a sign, a blank, nothing after the '#' or a
            // number too large for an int is refused.
            if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out index))
            {
                o_Error = $"'{InputQuote.Quote(i_Text)}': the number after '#' must be a whole number from 0, got '{InputQuote.Quote(number)}'";
                return null;
            }
            body = body[..hash];
        }
        if (!IsIdentifier(body))
        {
            o_Error = $"'{InputQuote.Quote(i_Text)}': '@' must be followed by a class name";
            return null;
        }
        return new ScriptTarget(eScriptTargetKind.Component, i_Text) { TypeName = body, Index = index };
    }

    private static ScriptTarget? ParseCell(string i_Text, out string o_Error)
    {
        o_Error = "";
        string[] parts = i_Text["cell:".Length..].Split(',');
        // A leading minus is allowed, but blanks are not: "cell:-1,0" parses and "cell:0, 1" does
        // not.
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int x)
            && int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int z))
        {
            return new ScriptTarget(eScriptTargetKind.Cell, i_Text) { CellX = x, CellZ = z };
        }
        o_Error = $"'{InputQuote.Quote(i_Text)}': a cell is written cell:X,Z with whole numbers, for example cell:0,1";
        return null;
    }

    /// <summary>
    /// Letters of any alphabet count, but dots do not, so a class name qualified by its namespace
    /// is refused.
    /// </summary>
    private static bool IsIdentifier(string i_Text)
    {
        if (i_Text.Length == 0 || !(char.IsLetter(i_Text[0]) || i_Text[0] == '_')) return false;
        for (int i = 1; i < i_Text.Length; i++)
            if (!(char.IsLetterOrDigit(i_Text[i]) || i_Text[i] == '_')) return false;
        return true;
    }
}

using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Hatchmerge.Game.Fight.Levels;

/// <summary>
/// Writes a level table into the text of <c>Levels.json</c>: only the top-level <c>"Levels"</c> member is
/// replaced (or added at the end), every other byte of the file — the curves, the scalers and the
/// designers' comments — stays as it was. The table is plain JSON, one entry per two lines.
/// </summary>
internal static class LevelTableText
{
    private const string k_Member = "Levels";

    /// <summary>The file text with its <c>"Levels"</c> member set to <paramref name="i_Levels"/>.</summary>
    /// <exception cref="JsonException">The text is not one JSON object.</exception>
    public static string Splice(string i_Json, IReadOnlyList<LevelData> i_Levels)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(i_Json);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("the file is not one JSON object");
        int openBrace = (int)reader.TokenStartIndex;

        int memberStart = -1, memberEnd = -1, lastValueEnd = -1;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            int nameStart = (int)reader.TokenStartIndex;
            bool isTable = reader.ValueTextEquals(k_Member);
            reader.Read();
            reader.Skip();
            int valueEnd = (int)reader.BytesConsumed;
            if (isTable) (memberStart, memberEnd) = (nameStart, valueEnd);
            lastValueEnd = valueEnd;
        }
        if (reader.TokenType != JsonTokenType.EndObject) throw new JsonException("the file is not one JSON object");

        string before, after, indent;
        if (memberStart >= 0)
        {
            before = Encoding.UTF8.GetString(bytes, 0, memberStart);
            after = Encoding.UTF8.GetString(bytes, memberEnd, bytes.Length - memberEnd);
            indent = IndentOfLine(before);
            return before + Member(i_Levels, indent) + after;
        }
        // No table yet: add it after the last member (or as the only one).
        int insertAt = lastValueEnd >= 0 ? lastValueEnd : openBrace + 1;
        before = Encoding.UTF8.GetString(bytes, 0, insertAt);
        after = Encoding.UTF8.GetString(bytes, insertAt, bytes.Length - insertAt);
        indent = "  ";
        return before + (lastValueEnd >= 0 ? "," : "") + "\n" + indent + Member(i_Levels, indent) + (lastValueEnd >= 0 ? "" : "\n") + after;
    }

    /// <summary><c>"Levels": [ … ]</c>, its entries one indent deeper than <paramref name="i_Indent"/>.</summary>
    public static string Member(IReadOnlyList<LevelData> i_Levels, string i_Indent)
    {
        var text = new StringBuilder();
        text.Append('"').Append(k_Member).Append("\": [");
        string entryIndent = i_Indent + "  ";
        for (int i = 0; i < i_Levels.Count; i++)
        {
            text.Append(i == 0 ? "\n" : ",\n").Append(entryIndent);
            Entry(text, i_Levels[i], entryIndent + "  ");
        }
        text.Append(i_Levels.Count > 0 ? "\n" + i_Indent + "]" : "]");
        return text.ToString();
    }

    private static void Entry(StringBuilder i_Text, LevelData i_Level, string i_ContinuationIndent)
    {
        CultureInfo invariant = CultureInfo.InvariantCulture;
        i_Text.Append(invariant, $"{{ \"Id\": {i_Level.Id}, \"OpponentCharacterId\": {i_Level.OpponentCharacterId}, ");
        i_Text.Append(invariant, $"\"OpponentCharacterFaceId\": {i_Level.OpponentCharacterFaceId}, ");
        i_Text.Append("\"OpponentName\": ").Append(JsonSerializer.Serialize(i_Level.OpponentName)).Append(", ");
        i_Text.Append(invariant, $"\"ArenaId\": {i_Level.ArenaId}");
        // A failed entry has no team: the member is left out, which the loader reads as absent.
        if (i_Level.Monsters is { } team)
        {
            i_Text.Append(",\n").Append(i_ContinuationIndent).Append("\"Monsters\": [");
            for (int i = 0; i < team.Length; i++)
                i_Text.Append(i == 0 ? " " : ", ").Append(invariant, $"{{ \"MonsterType\": {team[i].MonsterType}, \"MonsterLevel\": {team[i].MonsterLevel} }}");
            i_Text.Append(team.Length > 0 ? " ]" : "]");
        }
        i_Text.Append(" }");
    }

    private static string IndentOfLine(string i_TextBefore)
    {
        int lineStart = i_TextBefore.LastIndexOf('\n') + 1;
        int end = lineStart;
        while (end < i_TextBefore.Length && (i_TextBefore[end] == ' ' || i_TextBefore[end] == '\t')) end++;
        // Only whitespace before the name on its line: keep that indent; otherwise use the usual two spaces.
        return end == i_TextBefore.Length ? i_TextBefore[lineStart..end] : "  ";
    }
}

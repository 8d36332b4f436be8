using System.Globalization;
using System.Text.Json;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Persistence.Transfer;

/// <summary>
/// Reads an exported save back, checked the way a save is read: every key is kept, known or not; a
/// value of a kind the store cannot hold, or one the game would refuse (a monster the table does not
/// have, a negative balance), is mended and a warning names the key. Only a file that is not one JSON
/// object is refused as a whole, and then the store is left as it was.
/// </summary>
public static class SaveImport
{
    private const string k_MonsterTypePrefix = "Monster_Type: ";
    private const string k_MonsterLevelPrefix = "Monster_Level: ";
    private const string k_CellPrefix = "Cell: ";
    private static readonly string[] s_Balances = ["Coin", "Diamond"];

    /// <summary>One value read from the file: an int, a float or a string.</summary>
    public readonly record struct Entry(string Key, object Value);

    /// <summary>
    /// Parses and mends <paramref name="i_Json"/>; null (and one line in <paramref name="i_Warnings"/>)
    /// when it is not a JSON object. <paramref name="i_Monsters"/> checks the board's monster rows.
    /// </summary>
    public static List<Entry>? Read(string i_Json, MonsterParameters? i_Monsters, TextWriter i_Warnings)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(i_Json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            i_Warnings.WriteLine($"error: the file is not JSON: {e.Message}");
            return null;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                i_Warnings.WriteLine("error: the file must hold one JSON object of keys");
                return null;
            }
            var byKey = new Dictionary<string, object>(StringComparer.Ordinal);
            var order = new List<string>();
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                if (!TryValue(property, i_Warnings, out object? value)) continue;
                if (!byKey.TryAdd(property.Name, value!))
                {
                    i_Warnings.WriteLine($"warning: {property.Name}: given twice, the last one kept");
                    byKey[property.Name] = value!;
                }
                else order.Add(property.Name);
            }
            Mend(byKey, i_Monsters, i_Warnings);
            var entries = new List<Entry>(order.Count);
            foreach (string key in order) entries.Add(new Entry(key, byKey[key]));
            return entries;
        }
    }

    /// <summary>Empties <paramref name="i_Store"/> and writes the entries into it in one commit.</summary>
    public static void Replace(IPreferences i_Store, List<Entry> i_Entries)
    {
        i_Store.DeleteAll();
        foreach (Entry entry in i_Entries)
        {
            switch (entry.Value)
            {
                case int i: i_Store.SetInt(entry.Key, i); break;
                case float f: i_Store.SetFloat(entry.Key, f); break;
                default: i_Store.SetString(entry.Key, (string)entry.Value); break;
            }
        }
        i_Store.Commit();
    }

    private static bool TryValue(JsonProperty i_Property, TextWriter i_Warnings, out object? o_Value)
    {
        JsonElement element = i_Property.Value;
        string key = i_Property.Name;
        o_Value = null;
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                o_Value = element.GetString()!;
                return true;
            case JsonValueKind.True or JsonValueKind.False:
                o_Value = element.ValueKind == JsonValueKind.True ? 1 : 0;
                i_Warnings.WriteLine($"warning: {key}: {element.GetRawText()} stored as {o_Value}");
                return true;
            case JsonValueKind.Number:
                o_Value = Number(key, element, i_Warnings);
                return true;
            default:
                i_Warnings.WriteLine($"warning: {key}: a {element.ValueKind.ToString().ToLowerInvariant()} is not a value the save can hold; left out");
                return false;
        }
    }

    private static object Number(string i_Key, JsonElement i_Element, TextWriter i_Warnings)
    {
        string raw = i_Element.GetRawText();
        if (raw.AsSpan().IndexOfAny(".eE") >= 0)
        {
            float f = float.Parse(raw, NumberStyles.Float, CultureInfo.InvariantCulture);
            if (float.IsFinite(f)) return f;
            i_Warnings.WriteLine($"warning: {i_Key}: {raw} is too large for the save; stored as 0.0");
            return 0f;
        }
        if (i_Element.TryGetInt32(out int i)) return i;
        int clamped = raw.StartsWith('-') ? int.MinValue : int.MaxValue;
        i_Warnings.WriteLine($"warning: {i_Key}: {raw} is out of range; stored as {clamped}");
        return clamped;
    }

    /// <summary>The game's own rules for the keys it knows: monster rows that exist, cells locked or bought, balances not below 0.</summary>
    private static void Mend(Dictionary<string, object> i_Values, MonsterParameters? i_Monsters, TextWriter i_Warnings)
    {
        foreach (string balance in s_Balances)
            if (i_Values.TryGetValue(balance, out object? value) && value is int amount && amount < 0)
                Fix(i_Values, balance, 0, $"{amount} is below 0", i_Warnings);
        var keys = new List<string>(i_Values.Keys);
        foreach (string key in keys)
        {
            if (key.StartsWith(k_CellPrefix, StringComparison.Ordinal) && i_Values[key] is int unlock && unlock is not (0 or 1))
                Fix(i_Values, key, unlock > 0 ? 1 : 0, $"{unlock} is neither locked (0) nor bought (1)", i_Warnings);
            if (i_Monsters is null || !key.StartsWith(k_MonsterTypePrefix, StringComparison.Ordinal)) continue;
            string levelKey = k_MonsterLevelPrefix + key[k_MonsterTypePrefix.Length..];
            int type = i_Values[key] is int t ? t : -1;
            int level = i_Values.TryGetValue(levelKey, out object? l) && l is int n ? n : 0;
            if (!i_Monsters.MonsterData.TryGetValue(type, out MonstersList? list))
            {
                Fix(i_Values, key, 0, $"{i_Values[key]} is no monster type; the place is emptied", i_Warnings);
                if (i_Values.ContainsKey(levelKey)) i_Values[levelKey] = 0;
                continue;
            }
            int top = list.List.Length - 1;
            if (level < 0 || level > top) Fix(i_Values, levelKey, Math.Clamp(level, 0, top), $"{level} is no level of monster type {type}", i_Warnings);
        }
    }

    private static void Fix(Dictionary<string, object> i_Values, string i_Key, int i_Value, string i_Why, TextWriter i_Warnings)
    {
        i_Values[i_Key] = i_Value;
        i_Warnings.WriteLine($"warning: {i_Key}: {i_Why}; stored as {i_Value}");
    }
}

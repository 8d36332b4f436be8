using System.Globalization;
using System.Text;
using System.Text.Json;
using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.Game.Persistence.Transfer;

/// <summary>
/// Every key of the store as one JSON object, keys in ordinal order: whole numbers for integer keys,
/// numbers with a decimal point or an exponent for float keys (so a float of 3 reads back as a float)
/// and strings for string keys. What <see cref="SaveImport"/> reads back.
/// </summary>
public static class SaveExport
{
    private static readonly JsonWriterOptions s_Options = new() { Indented = true };

    public static string ToJson(IPreferences i_Store)
    {
        var entries = new List<KeyValuePair<string, object>>(i_Store.Entries());
        entries.Sort(static (i_A, i_B) => string.CompareOrdinal(i_A.Key, i_B.Key));
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, s_Options))
        {
            writer.WriteStartObject();
            foreach (KeyValuePair<string, object> entry in entries)
            {
                switch (entry.Value)
                {
                    case int i:
                        writer.WriteNumber(entry.Key, i);
                        break;
                    case float f when float.IsFinite(f):
                        writer.WritePropertyName(entry.Key);
                        writer.WriteRawValue(FloatText(f));
                        break;
                    default:
                        writer.WriteString(entry.Key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture));
                        break;
                }
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>The shortest text that reads back as the same float, always with a point or an exponent.</summary>
    private static string FloatText(float i_Value)
    {
        string text = i_Value.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.', StringComparison.Ordinal) || text.Contains('E', StringComparison.Ordinal) ? text : text + ".0";
    }
}

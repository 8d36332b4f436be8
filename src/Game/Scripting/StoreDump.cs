using System.Text;
using System.Text.Json;
using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.Game.Scripting;

/// <summary>
/// Every key of the store as one JSON object, keys in ordinal order so two dumps compare line by line:
/// whole numbers for integer keys, numbers for float keys (a float that is not finite as a string) and
/// strings for string keys.
/// </summary>
public static class StoreDump
{
    private static readonly JsonWriterOptions s_Options = new() { Indented = true };

    public static string ToJson(IPreferences i_Store)
    {
        ArgumentNullException.ThrowIfNull(i_Store);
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
                        writer.WriteNumber(entry.Key, f);
                        break;
                    case float f:
                        writer.WriteString(entry.Key, f.ToString(System.Globalization.CultureInfo.InvariantCulture));
                        break;
                    default:
                        writer.WriteString(entry.Key, entry.Value.ToString());
                        break;
                }
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Writes the dump and a line end.</summary>
    public static void Write(IPreferences i_Store, TextWriter i_Output)
    {
        ArgumentNullException.ThrowIfNull(i_Output);
        i_Output.WriteLine(ToJson(i_Store));
    }
}

using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Hatchmerge.Game.Content;

/// <summary>
/// Checks every <see cref="ValueRangeAttribute"/> of a loaded object, down through nested sets, lists
/// and tables, so defaults that the file left alone are checked too. A number without a range of its
/// own must not be negative (counts, prices, durations, rates); only the numbers of vectors and curve
/// keys may be, unless the field holding them gives them a range.
/// </summary>
internal static class ContentRangeCheck
{
    public static void Check(object? value, Type type, string path, ValueRangeAttribute? range, ContentFile file)
    {
        if (value is null) return;
        type = Nullable.GetUnderlyingType(type) ?? type;
        JsonTypeInfo info = ContentJson.Info(type);
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object:
                IList<JsonPropertyInfo> properties = info.Properties;
                bool isVector = IsVector(type);
                for (int i = 0; i < properties.Count; i++)
                {
                    JsonPropertyInfo p = properties[i];
                    if (p.Get is null || p.Set is null) continue; // computed members are not designer data
                    ValueRangeAttribute? own = isVector ? range ?? s_AnySign : (p.AttributeProvider as MemberInfo)?.GetCustomAttribute<ValueRangeAttribute>(inherit: true);
                    Check(p.Get(value), p.PropertyType, path + "." + p.Name, own, file);
                }
                break;
            case JsonTypeInfoKind.Enumerable:
                int index = 0;
                foreach (object? item in (IEnumerable)value)
                    Check(item, info.ElementType!, path + "[" + (index++).ToString(CultureInfo.InvariantCulture) + "]", range, file);
                break;
            case JsonTypeInfoKind.Dictionary:
                foreach (DictionaryEntry entry in (IDictionary)value)
                    Check(entry.Value, info.ElementType!, path + "." + Convert.ToString(entry.Key, CultureInfo.InvariantCulture), range, file);
                break;
            default:
                if (!TryGetNumber(value, out double number)) break;
                if (range is not null && !range.Contains(number))
                    file.Fail(path, "value " + Format(value) + " is out of range " + Format(range.Min) + ".." + Format(range.Max));
                else if (range is null && number < 0)
                    file.Fail(path, "value " + Format(value) + " is negative; it must be 0 or more");
                break;
        }
    }

    private static readonly ValueRangeAttribute s_AnySign = new(double.NegativeInfinity, double.PositiveInfinity);

    // Vectors and curve keys hold places, offsets, turns and slopes, whose sign is theirs to choose.
    private static bool IsVector(Type i_Type) => i_Type.Namespace is "System.Numerics" or "Hatchmerge.Engine.Curves";

    private static bool TryGetNumber(object value, out double number)
    {
        switch (value)
        {
            case float or double or decimal or byte or sbyte or short or ushort or int or uint or long or ulong:
                number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
                return true;
            default:
                number = 0;
                return false;
        }
    }

    private static string Format(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}

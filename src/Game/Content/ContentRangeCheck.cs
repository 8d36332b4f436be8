using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Hatchmerge.Game.Content;

/// <summary>
/// Checks every <see cref="ValueRangeAttribute"/> of a loaded object, down through nested sets, lists
/// and tables, so defaults that the file left alone are checked too, and lets every object that has
/// rules across its members (<see cref="IContentValidation"/>) check them.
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
                for (int i = 0; i < properties.Count; i++)
                {
                    JsonPropertyInfo p = properties[i];
                    if (p.Get is null || p.Set is null) continue; // computed members are not designer data
                    ValueRangeAttribute? own = (p.AttributeProvider as MemberInfo)?.GetCustomAttribute<ValueRangeAttribute>(inherit: true);
                    Check(p.Get(value), p.PropertyType, path + "." + p.Name, own, file);
                }
                if (value is IContentValidation validated) validated.ValidateContent(new ContentIssues(file, path));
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
                if (range is not null && TryGetNumber(value, out double number) && !range.Contains(number))
                    file.Fail(path, "value " + Format(value) + " is out of range " + Format(range.Min) + ".." + Format(range.Max));
                break;
        }
    }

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

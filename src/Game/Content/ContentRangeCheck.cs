using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Hatchmerge.Game.Content;

/// <summary>
/// Checks every <see cref="ValueRangeAttribute"/> of a loaded object, down through nested sets, lists
/// and tables, so defaults that the file left alone are checked too, and lets every object that has
/// rules across its members (<see cref="IContentValidation"/>) check them. A number without a range of
/// its own must not be negative (counts, prices, durations, rates); only the numbers of vectors and
/// curve keys may be, unless the field holding them gives them a range.
/// </summary>
internal static class ContentRangeCheck
{
    public static void Check(object? i_Value, Type i_Type, string i_Path, ValueRangeAttribute? i_Range, ContentFile i_File)
    {
        if (i_Value is null) return;
        i_Type = Nullable.GetUnderlyingType(i_Type) ?? i_Type;
        JsonTypeInfo info = ContentJson.Info(i_Type);
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object:
                IList<JsonPropertyInfo> properties = info.Properties;
                bool isVector = IsVector(i_Type);
                for (int i = 0; i < properties.Count; i++)
                {
                    JsonPropertyInfo p = properties[i];
                    if (p.Get is null || p.Set is null) continue; // computed members are not designer data
                    ValueRangeAttribute? own = isVector ? i_Range ?? s_AnySign : (p.AttributeProvider as MemberInfo)?.GetCustomAttribute<ValueRangeAttribute>(inherit: true);
                    Check(p.Get(i_Value), p.PropertyType, i_Path + "." + p.Name, own, i_File);
                }
                if (i_Value is IContentValidation validated) validated.ValidateContent(new ContentIssues(i_File, i_Path));
                break;
            case JsonTypeInfoKind.Enumerable:
                int index = 0;
                foreach (object? item in (IEnumerable)i_Value)
                    Check(item, info.ElementType!, i_Path + "[" + (index++).ToString(CultureInfo.InvariantCulture) + "]", i_Range, i_File);
                break;
            case JsonTypeInfoKind.Dictionary:
                foreach (DictionaryEntry entry in (IDictionary)i_Value)
                    Check(entry.Value, info.ElementType!, i_Path + "." + Convert.ToString(entry.Key, CultureInfo.InvariantCulture), i_Range, i_File);
                break;
            default:
                if (!TryGetNumber(i_Value, out double number)) break;
                if (i_Range is not null && !i_Range.Contains(number))
                    i_File.Fail(i_Path, "value " + Format(i_Value) + " is out of range " + Format(i_Range.Min) + ".." + Format(i_Range.Max));
                else if (i_Range is null && number < 0)
                    i_File.Fail(i_Path, "value " + Format(i_Value) + " is negative; it must be 0 or more");
                break;
        }
    }

    private static readonly ValueRangeAttribute s_AnySign = new(double.NegativeInfinity, double.PositiveInfinity);

    // Vectors and curve keys hold places, offsets, turns and slopes, whose sign is theirs to choose.
    private static bool IsVector(Type i_Type) => i_Type.Namespace is "System.Numerics" or "Hatchmerge.Engine.Curves";

    private static bool TryGetNumber(object i_Value, out double o_Number)
    {
        switch (i_Value)
        {
            case float or double or decimal or byte or sbyte or short or ushort or int or uint or long or ulong:
                o_Number = Convert.ToDouble(i_Value, CultureInfo.InvariantCulture);
                return true;
            default:
                o_Number = 0;
                return false;
        }
    }

    private static string Format(object i_Value) => Convert.ToString(i_Value, CultureInfo.InvariantCulture) ?? "";
}

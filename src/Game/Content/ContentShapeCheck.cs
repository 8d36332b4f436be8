/*
 * Compares a JSON tree with the serialiser's own metadata for the target type, so names and
 * settable members match what deserialisation will use. ContentLoader.LoadFile calls Check on the
 * root with path "$"; Check then recurses through objects, lists and dictionaries, extending the
 * path at each step, until it reaches single values. Failures collect in the ContentFile and
 * nothing is returned, so the caller reads HasErrors and deserialises only when it is false.
 * Describe words the expected kind for these messages and for LoadFile's own null message.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Hatchmerge.Game.Content;

/// <summary>
/// Walks a parsed file against the shape of the class it fills and reports every unknown or repeated
/// field and every value of the wrong kind, with its JSON path. Runs before deserialisation so each
/// fault gets its own precise line instead of the serialiser's first exception.
/// </summary>
internal static class ContentShapeCheck
{
    /// <summary>
    /// The order matters: null is settled first, then types with a written shape, and only then the
    /// serialiser's kind, because a type read through a converter does not expose its members in
    /// the metadata.
    /// </summary>
    public static void Check(JsonElement i_Element, Type i_Type, string i_Path, ContentFile i_File)
    {
        Type? underlying = Nullable.GetUnderlyingType(i_Type);
        // Null passes only for a nullable value type: it is fine for an int? but reported for a
        // string or a class, which have no underlying type.
        if (i_Element.ValueKind == JsonValueKind.Null)
        {
            if (underlying is null) i_File.Fail(i_Path, "value null is not " + Describe(i_Type));
            return;
        }
        i_Type = underlying ?? i_Type;

        if (ContentJson.ShapeOf(i_Type) is { } shape)
        {
            // Named after the type the designer knows, not its written shape.
            if (i_Element.ValueKind != JsonValueKind.Object) { WrongKind(i_Element, i_Type, i_Path, i_File); return; }
            // The count is compared rather than HasErrors, since a failure elsewhere in the file
            // would otherwise skip the member checks here. They run only when this element added
            // no failure of its own.
            int before = i_File.ErrorCount;
            Check(i_Element, shape.Type, i_Path, i_File);
            if (i_File.ErrorCount == before) shape.CheckMembers?.Invoke(i_Element, i_Path, i_File);
            return;
        }

        JsonTypeInfo info = ContentJson.Info(i_Type);
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object:
                CheckObject(i_Element, info, i_Path, i_File);
                break;
            case JsonTypeInfoKind.Enumerable:
                if (i_Element.ValueKind != JsonValueKind.Array) { WrongKind(i_Element, i_Type, i_Path, i_File); break; }
                int index = 0;
                // Indexes start at 0 and the path grows with them, so the third egg is checked as
                // $.Egg.Eggs[2]. One bad item does not stop the rest.
                foreach (JsonElement item in i_Element.EnumerateArray())
                    Check(item, info.ElementType!, i_Path + "[" + (index++).ToString(CultureInfo.InvariantCulture) + "]", i_File);
                break;
            case JsonTypeInfoKind.Dictionary:
                CheckDictionary(i_Element, info, i_Path, i_File);
                break;
            default:
                // Single values end the recursion here, including those of types that the
                // serialiser hands to a converter.
                if (!IsValidLeaf(i_Element, i_Type)) WrongKind(i_Element, i_Type, i_Path, i_File);
                break;
        }
    }

    private static void CheckObject(JsonElement i_Element, JsonTypeInfo i_Info, string i_Path, ContentFile i_File)
    {
        if (i_Element.ValueKind != JsonValueKind.Object) { WrongKind(i_Element, i_Info.Type, i_Path, i_File); return; }
        // Serves two passes: the first finds repeated names with it, the second finds missing
        // ones. A known field is added before its value is checked, so a bad value is not also
        // reported as missing.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (JsonProperty property in i_Element.EnumerateObject())
        {
            string childPath = i_Path + "." + property.Name;
            JsonPropertyInfo? member = FindSettable(i_Info, property.Name);
            if (member is null)
                i_File.Fail(childPath, "unknown field (value " + JsonText.Of(property.Value) + ")");
            else if (!seen.Add(property.Name))
                i_File.Fail(childPath, "field given twice (value " + JsonText.Of(property.Value) + ")");
            else
                Check(property.Value, member.PropertyType, childPath, i_File);
        }
        // A member marked [JsonRequired] is required even in a class whose fields are otherwise optional.
        bool allOptional = i_Info.Type.IsDefined(typeof(OptionalFieldAttribute), inherit: true);
        IList<JsonPropertyInfo> properties = i_Info.Properties;
        for (int i = 0; i < properties.Count; i++)
        {
            JsonPropertyInfo p = properties[i];
            // Members without a setter cannot come from the file, so their absence is no failure.
            if (p.Set is null || seen.Contains(p.Name)) continue;
            // IsRequired wins over both ways of being optional. In a class marked optional, a
            // missing plain field passes while a missing required one is reported; in an unmarked
            // class, a missing field needs its own exemption.
            if (p.IsRequired || !(allOptional || IsOptional(p))) i_File.Fail(i_Path + "." + p.Name, "required field is missing");
        }
    }

    // Optional fields of classes that cannot carry the attribute: the engine's curve keys (a key without
    // tangents is flat), and sets whose files do not write them yet.
    private static readonly HashSet<(Type, string)> s_OptionalElsewhere =
    [
        (typeof(Hatchmerge.Engine.Curves.Keyframe), nameof(Hatchmerge.Engine.Curves.Keyframe.InTangent)),
        (typeof(Hatchmerge.Engine.Curves.Keyframe), nameof(Hatchmerge.Engine.Curves.Keyframe.OutTangent)),
        (typeof(Fight.Levels.LevelsVariablesEditor), nameof(Fight.Levels.LevelsVariablesEditor.Levels)),
        (typeof(TovrelSDKSlim.Collectable.EarnMessageAnimData), nameof(TovrelSDKSlim.Collectable.EarnMessageAnimData.Particles)),
    ];

    /// <summary>
    /// A field is optional through the table above or through its own attribute. A new field with
    /// neither, in a class not marked optional, makes each file that lacks it fail.
    /// </summary>
    private static bool IsOptional(JsonPropertyInfo i_Property) =>
        s_OptionalElsewhere.Contains((i_Property.DeclaringType, i_Property.Name))
        || (i_Property.AttributeProvider is System.Reflection.MemberInfo member && member.IsDefined(typeof(OptionalFieldAttribute), inherit: true));

    private static void CheckDictionary(JsonElement i_Element, JsonTypeInfo i_Info, string i_Path, ContentFile i_File)
    {
        if (i_Element.ValueKind != JsonValueKind.Object) { WrongKind(i_Element, i_Info.Type, i_Path, i_File); return; }
        Type keyType = i_Info.KeyType!;
        foreach (JsonProperty property in i_Element.EnumerateObject())
        {
            string childPath = i_Path + "." + property.Name;
            // A bad key is reported and its value left unchecked, so one entry gives one key
            // failure rather than a mix of both.
            if (!IsValidKey(property.Name, keyType))
                i_File.Fail(childPath, "key \"" + property.Name + "\" is not " + Describe(keyType));
            else
                Check(property.Value, i_Info.ElementType!, childPath, i_File);
        }
    }

    private static JsonPropertyInfo? FindSettable(JsonTypeInfo i_Info, string i_Name)
    {
        IList<JsonPropertyInfo> properties = i_Info.Properties;
        for (int i = 0; i < properties.Count; i++)
        {
            JsonPropertyInfo p = properties[i];
            // The match is by exact case, and a member that can be read but not set is skipped, so
            // writing it in a file is reported as an unknown field.
            if (p.Set is not null && string.Equals(p.Name, i_Name, StringComparison.Ordinal)) return p;
        }
        return null;
    }

    private static bool IsValidLeaf(JsonElement i_E, Type i_Type)
    {
        if (i_Type == typeof(string)) return i_E.ValueKind == JsonValueKind.String;
        if (i_Type == typeof(bool)) return i_E.ValueKind is JsonValueKind.True or JsonValueKind.False;
        // Enums must be settled before the number switch: GetTypeCode gives an enum's underlying
        // integer type, so a bare number would otherwise be accepted.
        if (i_Type.IsEnum) return i_E.ValueKind == JsonValueKind.String && IsEnumName(i_E.GetString()!, i_Type);
        if (i_E.ValueKind == JsonValueKind.Number)
        {
            // Each TryGet also tests the range and refuses fractions for integers: 300 fails for a
            // byte and 1.5 for an int.
            switch (Type.GetTypeCode(i_Type))
            {
                case TypeCode.Byte: return i_E.TryGetByte(out _);
                case TypeCode.SByte: return i_E.TryGetSByte(out _);
                case TypeCode.Int16: return i_E.TryGetInt16(out _);
                case TypeCode.UInt16: return i_E.TryGetUInt16(out _);
                case TypeCode.Int32: return i_E.TryGetInt32(out _);
                case TypeCode.UInt32: return i_E.TryGetUInt32(out _);
                case TypeCode.Int64: return i_E.TryGetInt64(out _);
                case TypeCode.UInt64: return i_E.TryGetUInt64(out _);
                // Parsing may turn a number too large for the type into infinity, as with 1e39 for
                // a float, so the result must be finite too.
                case TypeCode.Single: return i_E.TryGetSingle(out float f) && float.IsFinite(f);
                case TypeCode.Double: return i_E.TryGetDouble(out double d) && double.IsFinite(d);
                case TypeCode.Decimal: return i_E.TryGetDecimal(out _);
            }
        }
        // A built-in type that gets here did not match, for example a quoted "5" for an int, and
        // is refused without asking the serialiser.
        if (IsBuiltInLeaf(i_Type)) return false;
        // A type with a converter of its own: let the serialiser say whether it accepts the value.
        try
        {
            // A trial read whose result is dropped. The listed exceptions mean the value is
            // refused; other kinds pass through to the caller.
            _ = i_E.Deserialize(i_Type, ContentJson.Options);
            return true;
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidOperationException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>
    /// Char is primitive but left out, because it is written as a string in JSON and the trial read
    /// must judge it.
    /// </summary>
    private static bool IsBuiltInLeaf(Type i_Type) =>
        i_Type == typeof(string) || i_Type == typeof(bool) || i_Type.IsEnum || (i_Type.IsPrimitive && i_Type != typeof(char)) || i_Type == typeof(decimal);

    private static bool IsValidKey(string i_Key, Type i_KeyType)
    {
        if (i_KeyType == typeof(string)) return true;
        // Comes before the type code switch for the same reason as in IsValidLeaf: an enum key
        // would otherwise be parsed as an integer.
        if (i_KeyType.IsEnum) return IsEnumName(i_Key, i_KeyType);
        // JSON keys are text, so integer keys are parsed: "-3" passes, while " 3", "3.0" and an
        // Int32 key of "3000000000" do not. Key types without a case are left to deserialisation.
        return Type.GetTypeCode(i_KeyType) switch
        {
            TypeCode.Int32 => int.TryParse(i_Key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
            TypeCode.Int64 => long.TryParse(i_Key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
            _ => true,
        };
    }

    /// <summary>Exact member names only (a flags value may list several, separated by commas).</summary>
    private static bool IsEnumName(string i_Text, Type i_EnumType)
    {
        string[] names = Enum.GetNames(i_EnumType);
        bool flags = i_EnumType.IsDefined(typeof(FlagsAttribute), inherit: false);
        // With Flags, "A, B" is split and trimmed and both names must exist, so a trailing comma
        // fails on its empty part. Without Flags the whole text must be one name, spaces included.
        foreach (string part in flags ? i_Text.Split(',') : [i_Text])
        {
            string name = flags ? part.Trim() : part;
            if (Array.IndexOf(names, name) < 0) return false;
        }
        return true;
    }

    private static void WrongKind(JsonElement i_E, Type i_Type, string i_Path, ContentFile i_File) =>
        i_File.Fail(i_Path, "value " + JsonText.Of(i_E) + " is not " + Describe(i_Type));

    /// <summary>What a value of <paramref name="i_Type"/> looks like, for the designer.</summary>
    public static string Describe(Type i_Type)
    {
        i_Type = Nullable.GetUnderlyingType(i_Type) ?? i_Type;
        // Tested first because the metadata kind of a converter-read type is neither list nor
        // object, and the last case would describe it as a plain value.
        if (ContentJson.ShapeOf(i_Type) is not null) return "an object (" + i_Type.Name + ")";
        if (i_Type == typeof(string)) return "a string";
        if (i_Type == typeof(bool)) return "true or false";
        // Stands before the type code switch, which would call an enum "an integer".
        if (i_Type.IsEnum) return "one of " + string.Join(", ", Enum.GetNames(i_Type));
        switch (Type.GetTypeCode(i_Type))
        {
            case TypeCode.Byte or TypeCode.SByte or TypeCode.Int16 or TypeCode.UInt16
                or TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64:
                return "an integer";
            case TypeCode.Single or TypeCode.Double or TypeCode.Decimal:
                return "a number";
        }
        return ContentJson.Info(i_Type).Kind switch
        {
            JsonTypeInfoKind.Enumerable => "a list",
            JsonTypeInfoKind.Dictionary or JsonTypeInfoKind.Object => "an object (" + i_Type.Name + ")",
            _ => "a " + i_Type.Name,
        };
    }
}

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
    public static void Check(JsonElement element, Type type, string path, ContentFile file)
    {
        Type? underlying = Nullable.GetUnderlyingType(type);
        if (element.ValueKind == JsonValueKind.Null)
        {
            if (underlying is null) file.Fail(path, "value null is not " + Describe(type));
            return;
        }
        type = underlying ?? type;

        JsonTypeInfo info = ContentJson.Info(type);
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object:
                CheckObject(element, info, path, file);
                break;
            case JsonTypeInfoKind.Enumerable:
                if (element.ValueKind != JsonValueKind.Array) { WrongKind(element, type, path, file); break; }
                int index = 0;
                foreach (JsonElement item in element.EnumerateArray())
                    Check(item, info.ElementType!, path + "[" + (index++).ToString(CultureInfo.InvariantCulture) + "]", file);
                break;
            case JsonTypeInfoKind.Dictionary:
                CheckDictionary(element, info, path, file);
                break;
            default:
                if (!IsValidLeaf(element, type)) WrongKind(element, type, path, file);
                break;
        }
    }

    private static void CheckObject(JsonElement element, JsonTypeInfo info, string path, ContentFile file)
    {
        if (element.ValueKind != JsonValueKind.Object) { WrongKind(element, info.Type, path, file); return; }
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (JsonProperty property in element.EnumerateObject())
        {
            string childPath = path + "." + property.Name;
            JsonPropertyInfo? member = FindSettable(info, property.Name);
            if (member is null)
                file.Fail(childPath, "unknown field (value " + JsonText.Of(property.Value) + ")");
            else if (!seen.Add(property.Name))
                file.Fail(childPath, "field given twice (value " + JsonText.Of(property.Value) + ")");
            else
                Check(property.Value, member.PropertyType, childPath, file);
        }
        if (info.Type.IsDefined(typeof(OptionalFieldAttribute), inherit: true)) return;
        IList<JsonPropertyInfo> properties = info.Properties;
        for (int i = 0; i < properties.Count; i++)
        {
            JsonPropertyInfo p = properties[i];
            if (p.Set is null || seen.Contains(p.Name) || IsOptional(p)) continue;
            file.Fail(path + "." + p.Name, "required field is missing");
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

    private static bool IsOptional(JsonPropertyInfo p) =>
        s_OptionalElsewhere.Contains((p.DeclaringType, p.Name))
        || (p.AttributeProvider is System.Reflection.MemberInfo member && member.IsDefined(typeof(OptionalFieldAttribute), inherit: true));

    private static void CheckDictionary(JsonElement element, JsonTypeInfo info, string path, ContentFile file)
    {
        if (element.ValueKind != JsonValueKind.Object) { WrongKind(element, info.Type, path, file); return; }
        Type keyType = info.KeyType!;
        foreach (JsonProperty property in element.EnumerateObject())
        {
            string childPath = path + "." + property.Name;
            if (!IsValidKey(property.Name, keyType))
                file.Fail(childPath, "key \"" + property.Name + "\" is not " + Describe(keyType));
            else
                Check(property.Value, info.ElementType!, childPath, file);
        }
    }

    private static JsonPropertyInfo? FindSettable(JsonTypeInfo info, string name)
    {
        IList<JsonPropertyInfo> properties = info.Properties;
        for (int i = 0; i < properties.Count; i++)
        {
            JsonPropertyInfo p = properties[i];
            if (p.Set is not null && string.Equals(p.Name, name, StringComparison.Ordinal)) return p;
        }
        return null;
    }

    private static bool IsValidLeaf(JsonElement e, Type type)
    {
        if (type == typeof(string)) return e.ValueKind == JsonValueKind.String;
        if (type == typeof(bool)) return e.ValueKind is JsonValueKind.True or JsonValueKind.False;
        if (type.IsEnum) return e.ValueKind == JsonValueKind.String && IsEnumName(e.GetString()!, type);
        if (e.ValueKind == JsonValueKind.Number)
        {
            switch (Type.GetTypeCode(type))
            {
                case TypeCode.Byte: return e.TryGetByte(out _);
                case TypeCode.SByte: return e.TryGetSByte(out _);
                case TypeCode.Int16: return e.TryGetInt16(out _);
                case TypeCode.UInt16: return e.TryGetUInt16(out _);
                case TypeCode.Int32: return e.TryGetInt32(out _);
                case TypeCode.UInt32: return e.TryGetUInt32(out _);
                case TypeCode.Int64: return e.TryGetInt64(out _);
                case TypeCode.UInt64: return e.TryGetUInt64(out _);
                case TypeCode.Single: return e.TryGetSingle(out float f) && float.IsFinite(f);
                case TypeCode.Double: return e.TryGetDouble(out double d) && double.IsFinite(d);
                case TypeCode.Decimal: return e.TryGetDecimal(out _);
            }
        }
        if (IsBuiltInLeaf(type)) return false;
        // A type with a converter of its own: let the serialiser say whether it accepts the value.
        try
        {
            _ = e.Deserialize(type, ContentJson.Options);
            return true;
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidOperationException or NotSupportedException)
        {
            return false;
        }
    }

    private static bool IsBuiltInLeaf(Type type) =>
        type == typeof(string) || type == typeof(bool) || type.IsEnum || (type.IsPrimitive && type != typeof(char)) || type == typeof(decimal);

    private static bool IsValidKey(string key, Type keyType)
    {
        if (keyType == typeof(string)) return true;
        if (keyType.IsEnum) return IsEnumName(key, keyType);
        return Type.GetTypeCode(keyType) switch
        {
            TypeCode.Int32 => int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
            TypeCode.Int64 => long.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
            _ => true,
        };
    }

    /// <summary>Exact member names only (a flags value may list several, separated by commas).</summary>
    private static bool IsEnumName(string text, Type enumType)
    {
        string[] names = Enum.GetNames(enumType);
        bool flags = enumType.IsDefined(typeof(FlagsAttribute), inherit: false);
        foreach (string part in flags ? text.Split(',') : [text])
        {
            string name = flags ? part.Trim() : part;
            if (Array.IndexOf(names, name) < 0) return false;
        }
        return true;
    }

    private static void WrongKind(JsonElement e, Type type, string path, ContentFile file) =>
        file.Fail(path, "value " + JsonText.Of(e) + " is not " + Describe(type));

    /// <summary>What a value of <paramref name="type"/> looks like, for the designer.</summary>
    public static string Describe(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string)) return "a string";
        if (type == typeof(bool)) return "true or false";
        if (type.IsEnum) return "one of " + string.Join(", ", Enum.GetNames(type));
        switch (Type.GetTypeCode(type))
        {
            case TypeCode.Byte or TypeCode.SByte or TypeCode.Int16 or TypeCode.UInt16
                or TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64:
                return "an integer";
            case TypeCode.Single or TypeCode.Double or TypeCode.Decimal:
                return "a number";
        }
        return ContentJson.Info(type).Kind switch
        {
            JsonTypeInfoKind.Enumerable => "a list",
            JsonTypeInfoKind.Dictionary or JsonTypeInfoKind.Object => "an object (" + type.Name + ")",
            _ => "a " + type.Name,
        };
    }
}

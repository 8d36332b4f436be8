using System.Text.Json;
using System.Text.Json.Serialization;
using Hatchmerge.Engine.Curves;

namespace Hatchmerge.Game.Content;

/// <summary>
/// How an engine <see cref="AnimationCurve"/> is written in a content file: its keys, each with a time, a
/// value and optional slopes (the same shape as the board's designer curves).
/// <code>{ "Keys": [ { "Time": 0.0, "Value": 1.0 }, { "Time": 1.0, "Value": 4.0, "InTangent": 2.0, "OutTangent": 2.0 } ] }</code>
/// </summary>
internal sealed class AnimationCurveShape
{
    [JsonRequired]
    public Keyframe[] Keys = [];

    public static AnimationCurveShape From(AnimationCurve i_Curve)
    {
        var keys = new Keyframe[i_Curve.Count];
        for (int i = 0; i < keys.Length; i++) keys[i] = i_Curve[i];
        return new AnimationCurveShape { Keys = keys };
    }

    public AnimationCurve ToCurve() => new(Keys);

    /// <summary>A curve without keys would read 0 everywhere: the designer forgot it.</summary>
    public static void CheckMembers(JsonElement i_Element, string i_Path, ContentFile i_File)
    {
        if (i_Element.TryGetProperty("Keys", out JsonElement keys) && keys.GetArrayLength() == 0)
            i_File.Fail(i_Path + ".Keys", "value [] is not a curve: give at least one key");
    }
}

/// <summary>
/// How an engine <see cref="MinMaxCurve"/> is written in a content file: a <c>Mode</c> and exactly the
/// members that mode uses.
/// <list type="bullet">
/// <item><c>{ "Mode": "Constant", "Constant": 2.0 }</c></item>
/// <item><c>{ "Mode": "TwoConstants", "ConstantMin": 1.0, "ConstantMax": 3.0 }</c></item>
/// <item><c>{ "Mode": "Curve", "Multiplier": 1.0, "Curve": { "Keys": [ … ] } }</c></item>
/// <item><c>{ "Mode": "TwoCurves", "Multiplier": 1.0, "CurveMin": { "Keys": [ … ] }, "CurveMax": { "Keys": [ … ] } }</c></item>
/// </list>
/// Which members a file must give depends on the mode, so <see cref="CheckMembers"/> asks for them
/// rather than the general rule that every field is required.
/// </summary>
[OptionalField]
internal sealed class MinMaxCurveShape
{
    [JsonRequired]
    public MinMaxCurveMode Mode;
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public float? Constant;
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public float? ConstantMin;
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public float? ConstantMax;
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public float? Multiplier;
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public AnimationCurve? Curve;
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public AnimationCurve? CurveMin;
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public AnimationCurve? CurveMax;

    /// <summary>The members a mode uses, every one of them required.</summary>
    public static string[] MembersOf(MinMaxCurveMode i_Mode) => i_Mode switch
    {
        MinMaxCurveMode.Constant => ["Constant"],
        MinMaxCurveMode.TwoConstants => ["ConstantMin", "ConstantMax"],
        MinMaxCurveMode.Curve => ["Multiplier", "Curve"],
        MinMaxCurveMode.TwoCurves => ["Multiplier", "CurveMin", "CurveMax"],
        _ => [],
    };

    public static MinMaxCurveShape From(MinMaxCurve i_Curve)
    {
        var shape = new MinMaxCurveShape { Mode = i_Curve.Mode };
        switch (i_Curve.Mode)
        {
            case MinMaxCurveMode.TwoConstants:
                shape.ConstantMin = i_Curve.ConstantMin;
                shape.ConstantMax = i_Curve.ConstantMax;
                break;
            case MinMaxCurveMode.Curve:
                shape.Multiplier = i_Curve.Multiplier;
                shape.Curve = i_Curve.CurveMax;
                break;
            case MinMaxCurveMode.TwoCurves:
                shape.Multiplier = i_Curve.Multiplier;
                shape.CurveMin = i_Curve.CurveMin;
                shape.CurveMax = i_Curve.CurveMax;
                break;
            default:
                shape.Constant = i_Curve.ConstantMax;
                break;
        }
        return shape;
    }

    /// <summary>The engine curve; throws a <see cref="JsonException"/> naming the first member the mode lacks.</summary>
    public MinMaxCurve ToCurve() => Mode switch
    {
        MinMaxCurveMode.TwoConstants => new MinMaxCurve(Need(ConstantMin, "ConstantMin"), Need(ConstantMax, "ConstantMax")),
        MinMaxCurveMode.Curve => new MinMaxCurve(Need(Multiplier, "Multiplier"), Need(Curve, "Curve")),
        MinMaxCurveMode.TwoCurves => new MinMaxCurve(Need(Multiplier, "Multiplier"), Need(CurveMin, "CurveMin"), Need(CurveMax, "CurveMax")),
        _ => new MinMaxCurve(Need(Constant, "Constant")),
    };

    private T Need<T>(T? i_Value, string i_Name) where T : struct =>
        i_Value ?? throw new JsonException("mode " + Mode + " needs " + i_Name);

    private T Need<T>(T? i_Value, string i_Name) where T : class =>
        i_Value ?? throw new JsonException("mode " + Mode + " needs " + i_Name);

    /// <summary>Every member the mode uses is given (and not null), and no other member is.</summary>
    public static void CheckMembers(JsonElement i_Element, string i_Path, ContentFile i_File)
    {
        if (!i_Element.TryGetProperty("Mode", out JsonElement modeElement)) return; // reported as missing already
        var mode = Enum.Parse<MinMaxCurveMode>(modeElement.GetString()!);
        string[] wanted = MembersOf(mode);
        foreach (JsonProperty property in i_Element.EnumerateObject())
            if (property.Name != "Mode" && Array.IndexOf(wanted, property.Name) < 0)
                i_File.Fail(i_Path + "." + property.Name, "not used in mode " + mode + " (value " + JsonText.Of(property.Value) + ")");
        foreach (string name in wanted)
            if (!i_Element.TryGetProperty(name, out JsonElement value) || value.ValueKind == JsonValueKind.Null)
                i_File.Fail(i_Path + "." + name, "required field is missing (mode " + mode + ")");
    }
}

/// <summary>Reads and writes <see cref="AnimationCurve"/> in the shape of <see cref="AnimationCurveShape"/>.</summary>
internal sealed class AnimationCurveJsonConverter : JsonConverter<AnimationCurve>
{
    public override AnimationCurve Read(ref Utf8JsonReader i_Reader, Type i_TypeToConvert, JsonSerializerOptions i_Options)
    {
        AnimationCurveShape shape = JsonSerializer.Deserialize<AnimationCurveShape>(ref i_Reader, i_Options)
            ?? throw new JsonException("a curve cannot be null");
        return shape.ToCurve();
    }

    public override void Write(Utf8JsonWriter i_Writer, AnimationCurve i_Value, JsonSerializerOptions i_Options) =>
        JsonSerializer.Serialize(i_Writer, AnimationCurveShape.From(i_Value), i_Options);
}

/// <summary>Reads and writes <see cref="MinMaxCurve"/> in the shape of <see cref="MinMaxCurveShape"/>.</summary>
internal sealed class MinMaxCurveJsonConverter : JsonConverter<MinMaxCurve>
{
    public override MinMaxCurve Read(ref Utf8JsonReader i_Reader, Type i_TypeToConvert, JsonSerializerOptions i_Options)
    {
        MinMaxCurveShape shape = JsonSerializer.Deserialize<MinMaxCurveShape>(ref i_Reader, i_Options)
            ?? throw new JsonException("a min-max curve cannot be null");
        return shape.ToCurve();
    }

    public override void Write(Utf8JsonWriter i_Writer, MinMaxCurve i_Value, JsonSerializerOptions i_Options) =>
        JsonSerializer.Serialize(i_Writer, MinMaxCurveShape.From(i_Value), i_Options);
}

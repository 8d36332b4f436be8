using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Hatchmerge.Engine.Curves;

namespace Hatchmerge.Game.Content;

/// <summary>
/// The one way designer files are read: public fields by their exact names, comments allowed, enums by
/// name, nothing unknown, no lenient number parsing. Engine types that read through a converter of their
/// own (the curves) have a written shape, so the shape check can name the exact member at fault.
/// </summary>
internal static class ContentJson
{
    public static readonly JsonSerializerOptions Options = CreateOptions();

    public static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = false,
    };

    /// <summary>A type read through a converter: the class its files are written as, and checks beyond that shape.</summary>
    public sealed record Shape(Type Type, Action<JsonElement, string, ContentFile>? CheckMembers);

    private static readonly Dictionary<Type, Shape> s_Shapes = new()
    {
        [typeof(AnimationCurve)] = new Shape(typeof(AnimationCurveShape), AnimationCurveShape.CheckMembers),
        [typeof(MinMaxCurve)] = new Shape(typeof(MinMaxCurveShape), MinMaxCurveShape.CheckMembers),
    };

    public static JsonTypeInfo Info(Type i_Type) => Options.GetTypeInfo(i_Type);

    /// <summary>The written shape of a converter-read type, or null for every other type.</summary>
    public static Shape? ShapeOf(Type i_Type) => s_Shapes.GetValueOrDefault(i_Type);

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            PropertyNameCaseInsensitive = false,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = false,
            AllowDuplicateProperties = false,
            TypeInfoResolver = JsonTypeInfoResolver.Combine(ContentJsonContext.Default, new DefaultJsonTypeInfoResolver()),
        };
        options.Converters.Add(new JsonStringEnumConverter(namingPolicy: null, allowIntegerValues: false));
        options.Converters.Add(new AnimationCurveJsonConverter());
        options.Converters.Add(new MinMaxCurveJsonConverter());
        options.MakeReadOnly();
        return options;
    }
}

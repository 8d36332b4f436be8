using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.Engine.Tests.Preferences;

public enum SampleKind
{
    Int,
    Float,
    String,
}

/// <summary>Values worth storing, and kind-generic access to a store, shared by the store tests.</summary>
internal static class PreferenceSamples
{
    /// <summary>Edge values of each kind: limits, NaN and -0, empty, non-ASCII and embedded NUL strings.</summary>
    public static readonly object[] Values =
    [
        0, 1, -1, int.MinValue, int.MaxValue,
        0f, -0f, 1.5f, float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.Epsilon, float.MaxValue,
        "", "hello", "ünïcødé ✓ 🐣", "tab\tand\nnewline", "nul\0inside", new string('x', 10_000),
    ];

    public static readonly SampleKind[] Kinds = [SampleKind.Int, SampleKind.Float, SampleKind.String];

    public static SampleKind KindOf(object value) => value switch
    {
        int => SampleKind.Int,
        float => SampleKind.Float,
        string => SampleKind.String,
        _ => throw new ArgumentException($"not a preference value: {value}", nameof(value)),
    };

    public static object Sample(SampleKind kind) => kind switch
    {
        SampleKind.Int => 42,
        SampleKind.Float => 2.5f,
        _ => "forty-two",
    };

    /// <summary>Differs from every sample, so a read that wrongly falls back to its default shows.</summary>
    public static object DefaultFor(SampleKind kind) => kind switch
    {
        SampleKind.Int => -987_654,
        SampleKind.Float => -98.25f,
        _ => "<default>",
    };

    public static void Set(IPreferences prefs, string key, object value)
    {
        switch (value)
        {
            case int i: prefs.SetInt(key, i); break;
            case float f: prefs.SetFloat(key, f); break;
            default: prefs.SetString(key, (string)value); break;
        }
    }

    /// <summary>Reads <paramref name="key"/> as <paramref name="kind"/>, passing <see cref="DefaultFor"/> as the default.</summary>
    public static object Get(IPreferences prefs, string key, SampleKind kind) => kind switch
    {
        SampleKind.Int => prefs.GetInt(key, (int)DefaultFor(kind)),
        SampleKind.Float => prefs.GetFloat(key, (float)DefaultFor(kind)),
        _ => prefs.GetString(key, (string)DefaultFor(kind)),
    };

    /// <summary>Equal type and value; floats compare by bits, so NaN must stay NaN and -0 stay -0.</summary>
    public static void AssertSameValue(object expected, object? actual) => Assert.Equal(Describe(expected), Describe(actual));

    /// <summary>Every entry of the store as sorted "key = kind:value" lines, for whole-store comparisons.</summary>
    public static List<string> DescribeEntries(IPreferences prefs) =>
        prefs.Entries().Select(entry => $"{entry.Key} = {Describe(entry.Value)}").Order(StringComparer.Ordinal).ToList();

    private static string Describe(object? value) => value switch
    {
        int i => $"int:{i}",
        float f => $"float:0x{BitConverter.SingleToInt32Bits(f):X8}",
        string s => $"string:{s}",
        _ => $"{value?.GetType().Name ?? "null"}:{value}",
    };
}

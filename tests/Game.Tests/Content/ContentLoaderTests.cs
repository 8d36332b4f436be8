/*
 * Pins down what ContentLoader.Load accepts and the exact text it reports when it refuses. Each
 * test starts from a valid Tuning and Flags pair in its own temporary folder, spoils or replaces
 * one or both, and loads FixtureConfig from there. Failures arrive as one ContentException whose
 * Lines are compared as a whole, so wording, order and count all matter.
 */
using Hatchmerge.Game.Content;

namespace Hatchmerge.Game.Tests.Content;

public sealed class ContentLoaderTests : IDisposable
{
    private const string k_ValidFlags = """{ "IsOn": true }""";
    private readonly TempContent m_Content = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so cases share no files. Both files must be
    /// valid here, or a case about one of them would also collect lines from the other.
    /// </summary>
    public ContentLoaderTests()
    {
        m_Content.Write("config/Tuning.json", "{}");
        m_Content.Write("config/Flags.json", k_ValidFlags);
    }

    public void Dispose() => m_Content.Dispose();

    /// <summary>
    /// Replaces only Tuning.json and leaves Flags.json as the test set it. It fails if loading
    /// succeeds or throws any other exception type, a derived one included.
    /// </summary>
    private string[] LoadTuningErrors(string json)
    {
        m_Content.Write("config/Tuning.json", json);
        var ex = Assert.Throws<ContentException>(() => ContentLoader.Load<FixtureConfig>(m_Content.Root));
        return [.. ex.Lines];
    }

    [Theory]
    // unknown or misspelt field, names are case-sensitive
    [InlineData("""{ "m_DelayBetweenHaptic": 0.2 }""", "content/config/Tuning.json: $.m_DelayBetweenHaptic: unknown field (value 0.2)")]
    [InlineData("""{ "m_count": 4 }""", "content/config/Tuning.json: $.m_count: unknown field (value 4)")]
    [InlineData("""{ "Nested": { "m_Sped": 2 } }""", "content/config/Tuning.json: $.Nested.m_Sped: unknown field (value 2)")]
    // wrong type
    [InlineData("""{ "m_DelayBetweenHaptics": "fast" }""", "content/config/Tuning.json: $.m_DelayBetweenHaptics: value \"fast\" is not a number")]
    [InlineData("""{ "m_Count": 1.5 }""", "content/config/Tuning.json: $.m_Count: value 1.5 is not an integer")]
    [InlineData("""{ "m_Count": "3" }""", "content/config/Tuning.json: $.m_Count: value \"3\" is not an integer")]
    [InlineData("""{ "Mode": "wild" }""", "content/config/Tuning.json: $.Mode: value \"wild\" is not one of Calm, Wild")]
    [InlineData("""{ "Mode": 1 }""", "content/config/Tuning.json: $.Mode: value 1 is not one of Calm, Wild")]
    [InlineData("""{ "Rows": { "m_Level": 1 } }""", "content/config/Tuning.json: $.Rows: value { \"m_Level\": 1 } is not a list")]
    [InlineData("""{ "Rows": [ { "Name": null } ] }""", "content/config/Tuning.json: $.Rows[0].Name: value null is not a string")]
    [InlineData("""{ "ByMode": { "Sideways": {} } }""", "content/config/Tuning.json: $.ByMode.Sideways: key \"Sideways\" is not one of Calm, Wild")]
    [InlineData("""[ 1, 2 ]""", "content/config/Tuning.json: $: value [ 1, 2 ] is not an object (TuningSet)")]
    // out of range, down through nested sets, lists and tables
    [InlineData("""{ "m_DelayBetweenHaptics": -1 }""", "content/config/Tuning.json: $.m_DelayBetweenHaptics: value -1 is out of range 0..10")]
    [InlineData("""{ "Nested": { "m_Speed": 0.25 } }""", "content/config/Tuning.json: $.Nested.m_Speed: value 0.25 is out of range 0.5..10")]
    [InlineData("""{ "Rows": [ { "m_Level": 7 }, { "m_Level": 8 } ] }""", "content/config/Tuning.json: $.Rows[1].m_Level: value 8 is out of range 0..7")]
    [InlineData("""{ "m_Weights": [ 0, 1, 1.5 ] }""", "content/config/Tuning.json: $.m_Weights[2]: value 1.5 is out of range 0..1")]
    [InlineData("""{ "ByMode": { "Wild": { "m_Level": -2 } } }""", "content/config/Tuning.json: $.ByMode.Wild.m_Level: value -2 is out of range 0..7")]
    // malformed and repeated
    [InlineData("{\n  \"m_Count\": 4,\n  \"Mode\": \n}", "content/config/Tuning.json: line 4: malformed JSON")]
    [InlineData("""{ "m_Count": 4, "m_Count": 5 }""", "content/config/Tuning.json: $.m_Count: field given twice (value 5)")]
    public void A_bad_file_stops_loading_with_one_line_naming_file_path_and_value(string json, string expected)
    {
        // Comparing the whole list also proves that nothing else was reported. In the case with
        // levels 7 and 8, only Rows[1] may appear, since 7 is still inside 0..7.
        Assert.Equal([expected], LoadTuningErrors(json));
    }

    [Fact]
    public void A_missing_file_is_named_on_its_own_line()
    {
        // Tuning.json stays as "{}", which is valid because absent fields are allowed, so the
        // missing file is the only failure.
        m_Content.Delete("config/Flags.json");

        var ex = Assert.Throws<ContentException>(() => ContentLoader.Load<FixtureConfig>(m_Content.Root));

        Assert.Equal(["content/config/Flags.json: file is missing"], ex.Lines);
        // With a single failure the message is that line itself, without a heading or count.
        Assert.Equal("content/config/Flags.json: file is missing", ex.Message);
    }

    [Fact]
    public void Every_failure_of_every_file_gets_its_own_line_in_file_order()
    {
        m_Content.Write("config/Flags.json", """{ "IsOn": 1 }""");

        // The 11 lies outside 0..10 yet has no line in the expected list: beside a wrong type and
        // an unknown field in the same file, the range failure is not reported.
        string[] lines = LoadTuningErrors("""{ "m_Count": true, "Extra": 1, "m_DelayBetweenHaptics": 11 }""");

        // Tuning comes before Flags, as the container declares them and not by alphabet. Within
        // Tuning the lines follow the order of the fields in the JSON.
        Assert.Equal(
        [
            "content/config/Tuning.json: $.m_Count: value true is not an integer",
            "content/config/Tuning.json: $.Extra: unknown field (value 1)",
            "content/config/Flags.json: $.IsOn: value 1 is not true or false",
        ], lines);
    }

    [Fact]
    public void A_valid_file_with_comments_fills_its_set_and_absent_fields_keep_their_defaults()
    {
        // The file holds a // comment and leaves out m_DelayBetweenHaptics, Nested and m_Weights,
        // so one load covers both comment skipping and defaults.
        m_Content.Write("config/Tuning.json", """
            {
              // designer note
              "m_Count": 7,
              "Mode": "Wild",
              "Rows": [ { "m_Level": 2, "Name": "second" } ],
              "ByMode": { "Calm": { "m_Level": 5 } }
            }
            """);

        FixtureConfig config = ContentLoader.Load<FixtureConfig>(m_Content.Root);

        Assert.Equal(7, config.Tuning.m_Count);
        Assert.Equal(eFixtureMode.Wild, config.Tuning.Mode);
        // This and the next value come from the field initialisers, 0.1 and 1, because the JSON
        // does not mention them.
        Assert.Equal(0.1f, config.Tuning.m_DelayBetweenHaptics);
        Assert.Equal(1f, config.Tuning.Nested.m_Speed);
        Assert.Equal("second", Assert.Single(config.Tuning.Rows).Name);
        Assert.Equal(5, config.Tuning.ByMode[eFixtureMode.Calm].m_Level);
        Assert.True(config.Flags.IsOn);
        // No IsPlainField.json exists, yet loading succeeded: a bool field of the container is not
        // treated as a set with a file.
        Assert.True(config.IsPlainField);
    }

    [Fact]
    public void The_file_name_is_given_from_the_content_folder_whatever_the_absolute_path()
    {
        m_Content.Delete("config/Tuning.json");
        // The trailing separator leaves the path without a last name after it, and the reported
        // line must still begin with "content/".
        string rootWithSlash = m_Content.Root + Path.DirectorySeparatorChar;

        var ex = Assert.Throws<ContentException>(() => ContentLoader.Load<FixtureConfig>(rootWithSlash));

        Assert.Equal(["content/config/Tuning.json: file is missing"], ex.Lines);
    }
}

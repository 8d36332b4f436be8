/*
 * Runs the level generator command against a temporary copy of the shipped configuration and
 * inspects its exit code, its two output streams and the resulting Levels.json. Run passes the
 * words of a command line together with the captured writers and the temporary root, so the real
 * content is not written to. The last tests skip the command and call LevelTableText.Splice on
 * short texts, to show that it swaps one member and leaves the surrounding text as it was.
 */
using System.Text.Json;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight.Levels;
using Hatchmerge.Game.Tests.Content;

namespace Hatchmerge.Game.Tests.Fight.Levels;

/// <summary>The designer's <c>author generate-levels N --seed S</c> and the way it writes the table into Levels.json.</summary>
public sealed class GenerateLevelsCommandTests : IDisposable
{
    private readonly TempContent m_Content = new();
    private readonly StringWriter m_Output = new();
    private readonly StringWriter m_Error = new();

    public GenerateLevelsCommandTests()
    {
        // Both folders are needed: the command loads the whole configuration before it writes, and
        // the tests load it again to check the outcome.
        m_Content.CopyShipped("config");
        m_Content.CopyShipped("settings");
    }

    /// <summary>
    /// Deletes nothing by itself; it hands over to TempContent, which owns the temporary folder.
    /// The test framework makes a new instance for each case, so cases do not see each other's
    /// files.
    /// </summary>
    public void Dispose() => m_Content.Dispose();

    private string LevelsPath => Path.Combine(m_Content.Root, "config", "Levels.json");

    private int Run(params string[] i_Args) => GenerateLevelsCommand.Run(i_Args, m_Output, m_Error, m_Content.Root);

    /// <summary>
    /// Empty entries are dropped, so the newline that ends the output does not count as a line of
    /// its own.
    /// </summary>
    private static string[] Lines(StringWriter i_Writer) => i_Writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Theory]
    [InlineData("")]
    [InlineData("60")]
    [InlineData("60 --seed")]
    [InlineData("--seed 3")]
    [InlineData("x --seed 3")]
    [InlineData("0 --seed 3")]
    [InlineData("-4 --seed 3")]
    [InlineData("10001 --seed 3")]
    [InlineData("60 --seed three")]
    [InlineData("60 --seed 99999999999")]
    [InlineData("60 --sed 3")]
    [InlineData("60 --seed 3 --seed 4")]
    public void Bad_arguments_print_one_line_and_exit_2_without_touching_the_file(string words)
    {
        string before = File.ReadAllText(LevelsPath);

        // Splitting without empty entries turns the first row into no arguments at all. The rows
        // also pin the limits: a count of 0 or 10001 is refused, and so is a seed too large for an
        // int.
        Assert.Equal(2, Run(words.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

        // The error and the usage text have to share a single line, so a caller sees one complete
        // message.
        string error = Assert.Single(Lines(m_Error));
        Assert.StartsWith("error: ", error, StringComparison.Ordinal);
        Assert.Contains(GenerateLevelsCommand.k_Usage, error, StringComparison.Ordinal);
        Assert.Empty(m_Output.ToString());
        Assert.Equal(before, File.ReadAllText(LevelsPath));
    }

    [Fact]
    public void It_writes_the_table_and_keeps_every_other_byte_of_the_file()
    {
        string before = File.ReadAllText(LevelsPath);
        // All the text before the table, comments included. A parse and rewrite of the file would
        // lose it, which is what the comparison below would catch.
        string head = before[..before.IndexOf("\"Levels\": [", StringComparison.Ordinal)];

        Assert.Equal(0, Run("25", "--seed", "11"));

        string line = Assert.Single(Lines(m_Output));
        Assert.StartsWith("wrote 25 levels (seed 11) to content/config/Levels.json: windows ", line, StringComparison.Ordinal);
        Assert.EndsWith(", 0 without a team", line, StringComparison.Ordinal);
        Assert.Empty(m_Error.ToString());
        string after = File.ReadAllText(LevelsPath);
        Assert.StartsWith(head, after, StringComparison.Ordinal); // the curves and the comments stay
        Assert.EndsWith("  ]\n}\n", after, StringComparison.Ordinal);

        GameConfig config = GameConfig.Load(m_Content.Root);
        // Ids run from 0 without gaps, so 25 levels carry 0 to 24.
        Assert.Equal(Enumerable.Range(0, 25), config.Levels.Levels.Select(l => l.Id));
        Assert.All(config.Levels.Levels, l => Assert.NotEmpty(l.Monsters!));
    }

    [Fact]
    public void The_same_count_and_seed_write_the_same_table_and_another_seed_another()
    {
        Assert.Equal(0, Run("30", "--seed", "5"));
        string first = File.ReadAllText(LevelsPath);
        Assert.Equal(0, Run("30", "--seed", "6"));
        string other = File.ReadAllText(LevelsPath);
        // The third run starts from the file that seed 6 left behind, so equality with the first
        // also shows that the old table has no influence on the new one.
        Assert.Equal(0, Run("30", "--seed", "5"));

        Assert.Equal(first, File.ReadAllText(LevelsPath));
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void It_starts_from_a_file_without_a_table()
    {
        string text = File.ReadAllText(LevelsPath);
        int start = text.IndexOf("\"Levels\": [", StringComparison.Ordinal);
        // The last closing brace before the member ends the preceding curve. Cutting there also
        // drops the comma after it, and the added brace closes the root object, so the text stays
        // valid without a table.
        File.WriteAllText(LevelsPath, text[..(text.LastIndexOf('}', start) + 1)] + "\n}\n"); // up to the last curve's end

        Assert.Equal(0, Run("3", "--seed", "1"));

        Assert.Equal(3, GameConfig.Load(m_Content.Root).Levels.Levels.Length);
    }

    [Fact]
    public void Bad_content_is_reported_and_nothing_is_written()
    {
        string before = File.ReadAllText(LevelsPath);
        string input = Path.Combine(m_Content.Root, "config", "Input.json");
        string text = File.ReadAllText(input);
        // Puts an unknown field right after the opening brace of a different file, which shows
        // that faulty content anywhere in the configuration stops the command, not just in
        // Levels.json.
        m_Content.Write("config/Input.json", "{ \"Nonsense\": 1," + text[(text.IndexOf('{', StringComparison.Ordinal) + 1)..]);

        Assert.Equal(ContentException.k_ExitCode, Run("3", "--seed", "1"));

        // The line names the file, the path within it and the value, so the designer can find the
        // fault; the levels file must stay exactly as it was.
        Assert.Equal("content/config/Input.json: $.Nonsense: unknown field (value 1)", Assert.Single(Lines(m_Error)));
        Assert.Equal(before, File.ReadAllText(LevelsPath));
    }

    [Fact]
    public void Without_a_content_folder_it_finds_the_source_trees()
    {
        string? root = GenerateLevelsCommand.FindSourceContent();

        Assert.NotNull(root);
        Assert.True(File.Exists(Path.Combine(root, "config", "Levels.json")));
        // The solution file beside the content folder tells the source tree from a copy placed
        // next to the built program.
        Assert.True(File.Exists(Path.Combine(root, "..", "Hatchmerge.slnx")));
    }

    [Fact]
    public void The_table_replaces_only_the_levels_member()
    {
        // Holds the traps for a text-based swap: comments before, inside and after the members,
        // and a second Levels nested in B that must not be mistaken for the one at the root.
        const string json = "{\n  // a note\n  \"A\": 1, /* inline */ \"Levels\": [ 1, 2 ], // after\n  \"B\": { \"Levels\": 3 }\n}\n";
        // The name contains a quote, which has to be escaped on writing, and the second entry has
        // no team.
        LevelData[] table = [LevelsFixture.Entry(0, (1, 0)), new LevelData { Id = 1, OpponentName = "Zo\"e" }];

        string written = LevelTableText.Splice(json, table);

        Assert.StartsWith("{\n  // a note\n  \"A\": 1, /* inline */ \"Levels\": [\n", written, StringComparison.Ordinal);
        // The text after the old closing bracket must follow the new one directly, trailing
        // comment and nested member included.
        Assert.EndsWith("], // after\n  \"B\": { \"Levels\": 3 }\n}\n", written, StringComparison.Ordinal);
        using JsonDocument document = JsonDocument.Parse(written, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        JsonElement levels = document.RootElement.GetProperty("Levels");
        Assert.Equal(2, levels.GetArrayLength());
        Assert.Equal("Zo\"e", levels[1].GetProperty("OpponentName").GetString());
        Assert.False(levels[1].TryGetProperty("Monsters", out _)); // no team: the member is left out
        Assert.Equal(3, document.RootElement.GetProperty("B").GetProperty("Levels").GetInt32());
    }

    [Theory]
    [InlineData("{\n  \"A\": 1\n}\n", "{\n  \"A\": 1,\n  \"Levels\": [\n")]
    [InlineData("{}", "{\n  \"Levels\": [\n")]
    public void A_missing_levels_member_is_added_at_the_end(string json, string start)
    {
        string written = LevelTableText.Splice(json, [LevelsFixture.Entry(0, (2, 3))]);

        // The member before needs a comma added, while an empty object must not get one; the two
        // rows cover both.
        Assert.StartsWith(start, written, StringComparison.Ordinal);
        using JsonDocument document = JsonDocument.Parse(written);
        // Parsing without a comment option proves the result is plain valid JSON, and the value 2
        // shows that the type was written under the right name.
        Assert.Equal(2, document.RootElement.GetProperty("Levels")[0].GetProperty("Monsters")[0].GetProperty("MonsterType").GetInt32());
    }
}

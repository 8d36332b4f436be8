/*
 * Loads configuration from a temporary copy of the shipped content after changing one file, then
 * checks the loaded values or the exact error lines. LevelsErrors replaces Levels.json completely,
 * whereas GamePlayErrors edits the copied GamePlay.json in place; both expect a ContentException
 * and return its lines. Most bad cases are rows of search text, replacement and expected message,
 * applied to a document that is otherwise valid, so that the one edit explains the error. The last
 * test skips the files and sends curves through the JSON options directly.
 */
using System.Text.Json;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight.Levels;
using Hatchmerge.Game.Tests.Content;

namespace Hatchmerge.Game.Tests.Fight.Levels;

/// <summary>
/// The levels file and the miscellaneous parameters go through the strict loader: the curves are read as
/// engine min–max curves, and every missing or invalid value stops loading with one line naming the file,
/// the field and the value.
/// </summary>
public sealed class LevelsContentTests : IDisposable
{
    /// <summary>
    /// The first key leaves out its tangents, so the valid document also shows that they are
    /// optional on reading. The curve goes from 1 at time 0 to 3 at time 1.
    /// </summary>
    private const string k_Keys = """{ "Keys": [ { "Time": 0.0, "Value": 1.0 }, { "Time": 1.0, "Value": 3.0, "InTangent": 2.0, "OutTangent": 2.0 } ] }""";

    /// <summary>
    /// The document uses each of the four curve modes once, and its designer note shows that
    /// comments are accepted. The bad cases search for exact pieces of this text, so changing a
    /// value or even the spacing here can break their rows.
    /// </summary>
    private const string k_Valid = """
        {
          // designer note
          "FieldInitialAmount": 0,
          "MaxLevel": 10,
          "MonsterAmountScaler": 1.0,
          "MonsterTypeScaler": 2.0,
          "MonsterLevelScaler": 1.0,
          "TotalHealthDamageScaler": 10.0,
          "TotalHealthDamageCurve": { "Mode": "TwoConstants", "ConstantMin": 10.0, "ConstantMax": 20.0 },
          "MonsterAmountCurve": { "Mode": "Constant", "Constant": 2.0 },
          "MonsterTypeCurve": { "Mode": "Curve", "Multiplier": 2.0, "Curve": KEYS },
          "MonsterLevelCurve": { "Mode": "TwoCurves", "Multiplier": 1.0, "CurveMin": KEYS, "CurveMax": { "Keys": [ { "Time": 0.0, "Value": 5.0 } ] } },
          "Levels": [
            { "Id": 0, "OpponentCharacterId": 1, "OpponentCharacterFaceId": 0, "OpponentName": "Mia", "ArenaId": 2,
              "Monsters": [ { "MonsterType": 1, "MonsterLevel": 0 }, { "MonsterType": 18, "MonsterLevel": 7 } ] },
            { "Id": 1, "OpponentCharacterId": 2, "OpponentCharacterFaceId": 1, "OpponentName": "Leo", "ArenaId": 0 }
          ]
        }
        """;

    private readonly TempContent m_Content = new();

    /// <summary>
    /// The test framework creates a new instance for each test case, so each starts from fresh
    /// copies and one case's edits cannot reach another. The settings and remaining config files
    /// are there so that a full load has something to read.
    /// </summary>
    public LevelsContentTests()
    {
        m_Content.CopyShipped("config");
        m_Content.CopyShipped("settings");
    }

    public void Dispose() => m_Content.Dispose();

    /// <summary>
    /// The replacement is case-sensitive, so it fills the KEYS markers and leaves the "Keys"
    /// members alone.
    /// </summary>
    private static string Valid => k_Valid.Replace("KEYS", k_Keys, StringComparison.Ordinal);

    private string[] LevelsErrors(string i_Json)
    {
        m_Content.Write("config/Levels.json", i_Json);
        return [.. Assert.Throws<ContentException>(() => GameConfig.Load(m_Content.Root)).Lines];
    }

    /// <summary>
    /// The edit is applied to whatever the file holds now, so a second call within one test builds
    /// on the result of the first.
    /// </summary>
    private string[] GamePlayErrors(Func<string, string> i_Edit)
    {
        string path = Path.Combine(m_Content.Root, "config", "GamePlay.json");
        string text = File.ReadAllText(path);
        string edited = i_Edit(text);
        // An edit that no longer matches the shipped text fails here, instead of showing up later
        // as a load that unexpectedly succeeds.
        Assert.NotEqual(text, edited);
        File.WriteAllText(path, edited);
        return [.. Assert.Throws<ContentException>(() => GameConfig.Load(m_Content.Root)).Lines];
    }

    [Fact]
    public void A_valid_file_fills_the_set_with_engine_curves_of_every_mode()
    {
        m_Content.Write("config/Levels.json", Valid);

        LevelsVariablesEditor levels = GameConfig.Load(m_Content.Root).Levels;

        Assert.Equal(MinMaxCurveMode.TwoConstants, levels.TotalHealthDamageCurve.Mode);
        Assert.Equal(MinMaxCurveMode.Constant, levels.MonsterAmountCurve.Mode);
        Assert.Equal(MinMaxCurveMode.Curve, levels.MonsterTypeCurve.Mode);
        Assert.Equal(MinMaxCurveMode.TwoCurves, levels.MonsterLevelCurve.Mode);
        // Halfway between the constants 10 and 20 is 15; the time plays no part in this mode.
        Assert.Equal(15f, levels.TotalHealthDamageCurve.Evaluate(0.3f, 0.5f));
        Assert.Equal(2f, levels.MonsterAmountCurve.Evaluate(0.3f, 0.9f));
        // The key at time 1 has the value 3, and the multiplier 2 makes it 6.
        Assert.Equal(6f, levels.MonsterTypeCurve.Evaluate(1f, 0f));
        // A blend of 1 selects CurveMax, whose single key gives 5; CurveMin would have given 1.
        Assert.Equal(5f, levels.MonsterLevelCurve.Evaluate(0f, 1f));
        Assert.Equal((10, 2f, 10f), (levels.MaxLevel, levels.MonsterTypeScaler, levels.TotalHealthDamageScaler));
        Assert.Equal(2, levels.Levels.Length);
        Assert.Equal((18, 7), (levels.Levels[0].Monsters![1].MonsterType, levels.Levels[0].Monsters![1].MonsterLevel));
        Assert.Null(levels.Levels[1].Monsters); // a team may be absent (a generation that failed)
    }

    /// <summary>
    /// Each row holds the text to find, its replacement and the message after the file name. A long
    /// value is quoted as its first 37 characters and three dots, as in the misspelt Curvemax row.
    /// That row expects only the unknown field, with no extra line for the CurveMax now missing. An
    /// explicit null for Monsters is refused, although leaving the member out is allowed.
    /// </summary>
    public static TheoryData<string, string, string> BadLevels() => new()
    {
        // required values
        { "\"MaxLevel\": 10,", "", "$.MaxLevel: required field is missing" },
        { "\"TotalHealthDamageScaler\": 10.0,", "", "$.TotalHealthDamageScaler: required field is missing" },
        { "\"MonsterAmountCurve\": { \"Mode\": \"Constant\", \"Constant\": 2.0 },", "", "$.MonsterAmountCurve: required field is missing" },
        // ranges and kinds
        { "\"MaxLevel\": 10", "\"MaxLevel\": 0", "$.MaxLevel: value 0 is out of range 1..100000" },
        { "\"MonsterTypeScaler\": 2.0", "\"MonsterTypeScaler\": -1", "$.MonsterTypeScaler: value -1 is out of range 0..1000000" },
        { "\"MaxLevel\": 10", "\"MaxLevel\": 10.5", "$.MaxLevel: value 10.5 is not an integer" },
        // curves
        { "\"Constant\": 2.0 }", "\"Constant\": 2.0, \"ConstantMax\": 3.0 }", "$.MonsterAmountCurve.ConstantMax: not used in mode Constant (value 3.0)" },
        { "\"Mode\": \"Constant\", \"Constant\": 2.0", "\"Mode\": \"Constant\"", "$.MonsterAmountCurve.Constant: required field is missing (mode Constant)" },
        { "\"Mode\": \"Constant\"", "\"Mode\": \"Random\"", "$.MonsterAmountCurve.Mode: value \"Random\" is not one of Constant, Curve, TwoCurves, TwoConstants" },
        { "{ \"Mode\": \"Constant\", \"Constant\": 2.0 }", "{ \"Constant\": 2.0 }", "$.MonsterAmountCurve.Mode: required field is missing" },
        { "{ \"Mode\": \"Constant\", \"Constant\": 2.0 }", "null", "$.MonsterAmountCurve: value null is not an object (MinMaxCurve)" },
        { "{ \"Mode\": \"Constant\", \"Constant\": 2.0 }", "2.0", "$.MonsterAmountCurve: value 2.0 is not an object (MinMaxCurve)" },
        { "\"Mode\": \"Curve\", \"Multiplier\": 2.0,", "\"Mode\": \"Curve\",", "$.MonsterTypeCurve.Multiplier: required field is missing (mode Curve)" },
        { "\"CurveMax\": { \"Keys\"", "\"Curvemax\": { \"Keys\"", "$.MonsterLevelCurve.Curvemax: unknown field (value { \"Keys\": [ { \"Time\": 0.0, \"Value\": 5...)" },
        { "\"CurveMax\": { \"Keys\": [ { \"Time\": 0.0, \"Value\": 5.0 } ] }", "\"CurveMax\": { \"Keys\": [] }", "$.MonsterLevelCurve.CurveMax.Keys: value [] is not a curve: give at least one key" },
        { "\"CurveMax\": { \"Keys\": [ { \"Time\": 0.0, \"Value\": 5.0 } ] }", "\"CurveMax\": { \"Keys\": [ { \"Time\": 0.0, \"Value\": \"high\" } ] }", "$.MonsterLevelCurve.CurveMax.Keys[0].Value: value \"high\" is not a number" },
        { "\"CurveMax\": { \"Keys\": [ { \"Time\": 0.0, \"Value\": 5.0 } ] }", "\"CurveMax\": { }", "$.MonsterLevelCurve.CurveMax.Keys: required field is missing" },
        // the table
        { "\"Id\": 1,", "\"Id\": 4,", "$.Levels[1].Id: value 4 is not the entry's index 1" },
        { "\"MonsterType\": 18", "\"MonsterType\": 19", "$.Levels[0].Monsters[1].MonsterType: value 19 is out of range 1..18" },
        { "\"MonsterLevel\": 7", "\"MonsterLevel\": 8", "$.Levels[0].Monsters[1].MonsterLevel: value 8 is out of range 0..7" },
        { "\"ArenaId\": 0 }", "\"ArenaId\": 0, \"Monsters\": null }", "$.Levels[1].Monsters: value null is not a list" },
    };

    [Theory]
    [MemberData(nameof(BadLevels))]
    public void A_bad_levels_file_stops_loading_with_one_line(string find, string replace, string expected)
    {
        // Replace returns the text unchanged when nothing matches, so a stale row is caught here
        // with a clear message.
        Assert.Contains(find, Valid, StringComparison.Ordinal);

        Assert.Equal(["content/config/Levels.json: " + expected], LevelsErrors(Valid.Replace(find, replace, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("\"Levels\": [")]
    [InlineData(null)]
    public void The_game_refuses_an_empty_or_missing_table_but_the_generator_reads_it(string? tableStart)
    {
        string json = Valid;
        int start = json.IndexOf("\"Levels\": [", StringComparison.Ordinal);
        // Without a table, the cut begins at the comma before the member, since keeping that comma
        // would leave it trailing. In the other case the comma stays and an empty list follows it.
        // The parameter only chooses the branch; its text is not used.
        json = tableStart is null
            ? json[..json.LastIndexOf(',', start)] + "\n}\n"                    // no table member at all
            : json[..start] + "\"Levels\": []\n}\n";

        Assert.Equal(["content/config/Levels.json: $.Levels: value [] (or missing) is no table: give at least one entry (run author generate-levels)"],
            LevelsErrors(json));
        // LevelsErrors has already written the same file, so the authoring load reads exactly what
        // the game load refused. Even with the member missing, the result is an empty array and
        // not null.
        Assert.Empty(ContentLoader.LoadForAuthoring<GameConfig>(m_Content.Root).Levels.Levels);
    }

    /// <summary>
    /// These rows search the shipped GamePlay.json, so changing its values means updating them.
    /// Several check one field against another: six characters have the ids 0 to 5, which makes 6
    /// the first bad PlayerCharacter. The misspelt colour yields two messages, the unknown field
    /// and the missing one, joined by a line break.
    /// </summary>
    public static TheoryData<string, string, string> BadMisc() => new()
    {
        { "\"ArenasAmount\": 3,", "", "$.Misc.ArenasAmount: required field is missing" },
        { "\"ArenasAmount\": 3,", "\"ArenasAmount\": 0,", "$.Misc.ArenasAmount: value 0 is out of range 1..1000" },
        { "\"TotalCharacters\": 6,", "\"TotalCharacters\": 5,", "$.Misc.Avatars: holds 6 avatars but TotalCharacters is 5: give one per character" },
        { "\"PlayerCharacter\": 0,", "\"PlayerCharacter\": 6,", "$.Misc.PlayerCharacter: value 6 is not a character id below TotalCharacters 6" },
        { "\"SadFaceId\": 2,", "\"SadFaceId\": 4,", "$.Misc.SadFaceId: value 4 is not a face id below TotalFaces 4" },
        { "\"StatLessColor\": {", "\"StatLessColour\": {",
            "$.Misc.StatLessColour: unknown field (value { \"R\": 0.93, \"G\": 0.3, \"B\": 0.27, \"A\"...)\n$.Misc.StatLessColor: required field is missing" },
        { "\"Shape\": \"Circle\", \"Background\"", "\"Shape\": \"Star\", \"Background\"", "$.Misc.Avatars[0].Shape: value \"Star\" is not one of Rectangle, RoundedRectangle, Circle, VerticalGradient" },
    };

    [Theory]
    [MemberData(nameof(BadMisc))]
    public void A_bad_miscellaneous_value_stops_loading_with_one_line(string find, string replace, string expected)
    {
        // Only the first match is changed, which is what makes the Shape row land on Avatars[0].
        string[] lines = GamePlayErrors(text => ReplaceFirst(text, find, replace));

        // Splitting the expected text lets one row stand for several lines, and the comparison
        // also fixes their order.
        Assert.Equal(expected.Split('\n').Select(line => "content/config/GamePlay.json: " + line), lines);
    }

    [Fact]
    public void Empty_names_and_a_missing_misc_set_stop_loading()
    {
        string[] lines = GamePlayErrors(text =>
        {
            int start = text.IndexOf("\"Names\": [", StringComparison.Ordinal);
            // The list is taken to end at the first closing bracket after its start, so a name
            // containing that character would cut it short.
            int end = text.IndexOf(']', start);
            return text[..start] + "\"Names\": []" + text[(end + 1)..];
        });
        Assert.Equal(["content/config/GamePlay.json: $.Misc.Names: value [] is empty: give at least one name"], lines);

        // The file still has the empty name list from the first edit, but this cut removes the
        // whole Misc set, so no message about names remains. It relies on the exact comment and
        // line ending in the shipped file.
        lines = GamePlayErrors(text => text[..text.IndexOf(",\n  // Characters, faces", StringComparison.Ordinal)] + "\n}\n");
        // The cut takes the challenge set after it too, and every field of the file must be written.
        Assert.Equal(["content/config/GamePlay.json: $.Misc: required field is missing", "content/config/GamePlay.json: $.OpponentChallenge: required field is missing"], lines);
    }

    /// <summary>
    /// There is one text per curve mode, written just as the serializer writes it: no spaces, whole
    /// numbers without decimals and both tangents present even when they are 0.
    /// </summary>
    public static TheoryData<string> Curves() =>
    [
        """{"Mode":"Constant","Constant":2.5}""",
        """{"Mode":"TwoConstants","ConstantMin":-1,"ConstantMax":4}""",
        """{"Mode":"Curve","Multiplier":3,"Curve":{"Keys":[{"Time":0,"Value":1,"InTangent":0,"OutTangent":0},{"Time":1,"Value":3,"InTangent":2,"OutTangent":2}]}}""",
        """{"Mode":"TwoCurves","Multiplier":0.5,"CurveMin":{"Keys":[{"Time":0,"Value":0,"InTangent":0,"OutTangent":0}]},"CurveMax":{"Keys":[{"Time":0,"Value":1,"InTangent":0,"OutTangent":0},{"Time":2,"Value":9,"InTangent":4,"OutTangent":4}]}}""",
    ];

    [Theory]
    [MemberData(nameof(Curves))]
    public void A_curve_is_written_in_the_shape_it_is_read_in(string json)
    {
        MinMaxCurve curve = JsonSerializer.Deserialize<MinMaxCurve>(json, ContentJson.Options);

        // Comparing the text, not the curve, also fixes the order of the members and leaves out
        // those the mode does not use.
        Assert.Equal(json, JsonSerializer.Serialize(curve, ContentJson.Options));
    }

    private static string ReplaceFirst(string i_Text, string i_Find, string i_Replace)
    {
        int at = i_Text.IndexOf(i_Find, StringComparison.Ordinal);
        // Without this check a missing text would give the index -1 and the slice below would
        // throw an error that does not name what was sought.
        Assert.True(at >= 0, "not found: " + i_Find);
        return i_Text[..at] + i_Replace + i_Text[(at + i_Find.Length)..];
    }
}

/*
 * Tests moving a save from one store to another as JSON. SaveExport.ToJson writes a store out,
 * SaveImport.Read turns the text into entries, mending bad values and writing warnings as it goes,
 * and SaveImport.Replace puts those entries in place of what a store held. Read works without a
 * store and returns null for text that is not one JSON object, so a refused file yields nothing to
 * import.
 */
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Persistence.Transfer;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Monsters;

namespace Hatchmerge.Game.Tests.Persistence;

public class SaveTransferTests
{
    [Fact]
    public void A_full_board_exported_and_imported_into_a_fresh_store_loads_the_same_game()
    {
        var first = new MemoryPreferences();
        string json;
        string[] rows;
        List<string> exported;
        using (SceneFixture scene = new SceneFixture(SceneOptions.FullBoard with { Store = first, Coins = 4321 }).Start())
        {
            scene.Run(1f);
            // These three values have types that JSON could lose: the float 3 must not come back
            // as an integer, nor the text "42" as a number.
            first.SetFloat("A float of three", 3f);
            first.SetFloat("A small float", 0.1f);
            first.SetString("A number as text", "42");
            first.Commit();
            json = SaveExport.ToJson(first);
            // What the file holds: leaving the game afterwards still adds its play time to the first store.
            exported = SortedEntries(first);
            // Taken inside the using block, while the scene and its cells still exist.
            rows = Rows(scene);
        }

        var warnings = new StringWriter();
        List<SaveImport.Entry> entries = SaveImport.Read(json, SceneFixture.ShippedConfig().GamePlay.Monster, warnings)!;
        var second = new MemoryPreferences();
        // A key missing from the file, to show that Replace clears the store instead of merging
        // into it.
        second.SetInt("Left from before", 1);
        SaveImport.Replace(second, entries);

        Assert.Equal("", warnings.ToString());
        Assert.False(second.HasKey("Left from before"));
        Assert.Equal(exported, SortedEntries(second));
        Assert.Equal(3f, second.GetFloat("A float of three", -1f));
        Assert.Equal("42", second.GetString("A number as text"));
        using SceneFixture again = new SceneFixture(SceneOptions.Board with { Store = second }).Start();
        again.Run(1f);
        Assert.Equal(rows, Rows(again));
    }

    public static TheoryData<string, string, string> Mends => new()
    {
        // the file's value, the key → what the store holds, a word of the warning ("" = no warning)
        { "\"Coin\": -50", "Coin=0", "below 0" },
        { "\"Coin\": 50", "Coin=50", "" },
        { "\"Cell: (0,4)\": 7", "Cell: (0,4)=1", "neither" },
        { "\"Monster_Type: (0,4)\": 99, \"Monster_Level: (0,4)\": 3", "Monster_Type: (0,4)=0;Monster_Level: (0,4)=0", "no monster type" },
        { "\"Monster_Type: (0,4)\": 1, \"Monster_Level: (0,4)\": 12", "Monster_Type: (0,4)=1;Monster_Level: (0,4)=7", "no level" },
        { "\"IsVibrationOn\": true", "IsVibrationOn=1", "stored as 1" },
        { "\"Big\": 99999999999", "Big=2147483647", "out of range" },
        { "\"Nested\": {\"a\": 1}", "", "left out" },
        { "\"Nothing\": null", "", "left out" },
        // A key the game does not know is kept as it is.
        { "\"Someone else's key\": \"hello\"", "Someone else's key=hello", "" },
    };

    /// <summary>
    /// Read does the mending, so the expected text is compared with its entries. For example,
    /// monster type 99 is unknown and becomes 0, which also sets its level 3 to 0, while type 1 is
    /// kept and its level 12 is lowered to 7.
    /// </summary>
    [Theory]
    [MemberData(nameof(Mends))]
    public void An_import_keeps_unknown_keys_and_mends_bad_values_with_a_warning(string i_Members, string i_Stored, string i_Warning)
    {
        var warnings = new StringWriter();
        List<SaveImport.Entry> entries = SaveImport.Read("{" + i_Members + "}", SceneFixture.ShippedConfig().GamePlay.Monster, warnings)!;
        var store = new MemoryPreferences();
        SaveImport.Replace(store, entries);

        // Joined in the order Read returned them, with the invariant culture so that numbers look
        // the same under any regional settings.
        string stored = string.Join(";", entries.ConvertAll(e => e.Key + "=" + Convert.ToString(e.Value, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(i_Stored, stored);
        // An equal count shows that Replace stored each entry under its own key and added none.
        Assert.Equal(entries.Count, store.Keys.Count);
        if (i_Warning.Length == 0) Assert.Equal("", warnings.ToString());
        else Assert.Contains(i_Warning, warnings.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The first and last cases are valid JSON but not objects, so being able to parse the text is
    /// not enough.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("not json at all")]
    [InlineData("42")]
    public void A_file_that_is_not_one_json_object_is_refused_whole(string i_Json)
    {
        var warnings = new StringWriter();
        Assert.Null(SaveImport.Read(i_Json, null, warnings));
        Assert.StartsWith("error:", warnings.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Gives one text per cell in board order: its unlocked state, then the monster's type and
    /// level, or "-" when it holds none. Two boards are equal when these arrays are.
    /// </summary>
    private static string[] Rows(SceneFixture i_Scene) =>
        i_Scene.Field.m_Cells.ConvertAll(c => c.IsUnlocked + ":" + (c.m_Monster is Monster m ? m.Type + "/" + m.Level : "-")).ToArray();

    private static List<string> SortedEntries(IPreferences i_Store)
    {
        var list = new List<string>();
        // The type name is part of the text, so an int 3 ("Int32:3") and a float 3 ("Single:3") do
        // not compare as equal.
        foreach (KeyValuePair<string, object> e in i_Store.Entries()) list.Add(e.Key + "=" + e.Value.GetType().Name + ":" + Convert.ToString(e.Value, System.Globalization.CultureInfo.InvariantCulture));
        // Sorted so that two stores with the same content match whatever order they list their
        // entries in.
        list.Sort(StringComparer.Ordinal);
        return list;
    }
}

/*
 * Puts broken or outdated values into an in-memory store, launches a board scene on it, and checks
 * both the repaired state and the exact warning text. The constructor redirects the console's
 * error stream before a launch can write to it, and Dispose puts the old writer back. A test must
 * therefore fill m_Store first and call Launch second, because the mending happens while the scene
 * starts. Warnings is compared as a complete list, so one extra or reworded line fails the test.
 */
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Tests.Fixtures;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Tests.Persistence;

/// <summary>
/// Saves an edit or a content change could leave behind: each one starts the game, is mended with one
/// warning line, and the test reads back what the player finds on the board and in the store.
/// </summary>
public sealed class SavedValueMendTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the writer that was in
    /// place before the swap.
    /// </summary>
    private readonly TextWriter m_StandardError = Console.Error;
    private readonly StringWriter m_Errors = new();
    private readonly MemoryPreferences m_Store = new();

    /// <summary>
    /// The error stream is shared by the whole process, while xUnit builds a new instance for each
    /// case, so every case starts with an empty writer and an empty store.
    /// </summary>
    public SavedValueMendTests() => Console.SetError(m_Errors);

    public void Dispose() => Console.SetError(m_StandardError);

    /// <summary>
    /// Trimming removes the carriage return that Windows line ends leave after the split; with
    /// nothing written the result is an empty array.
    /// </summary>
    private string[] Warnings => m_Errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>Starts the board on the prepared store and plays a few seconds, which must raise nothing.</summary>
    private SceneFixture Launch(Action<GameConfig>? i_Configure = null)
    {
        // The with expression copies the board options, so the shared preset keeps its own store
        // and configuration.
        SceneFixture scene = new SceneFixture(SceneOptions.Board with { Store = m_Store, Configure = i_Configure }).Start();
        scene.Run(3f);
        return scene;
    }

    /// <summary>
    /// Writes the three keys of one cell without any range check, which lets a test store values
    /// the game would not accept. The place carries its brackets, as in "Monster_Type: (2,4)".
    /// </summary>
    private void SaveMonster(string i_Place, int i_Type, int i_Level)
    {
        m_Store.SetInt("Cell: " + i_Place, 1);
        m_Store.SetInt("Monster_Type: " + i_Place, i_Type);
        m_Store.SetInt("Monster_Level: " + i_Place, i_Level);
    }

    /// <summary>
    /// Type and level are held separately: 99 becomes type 18 and 1000 becomes level 7, while type
    /// 3 with level -1 keeps its type and only the level moves to 0. The extreme integers check
    /// that finding the nearest row does not overflow.
    /// </summary>
    [Theory]
    [InlineData(99, 1000, 18, 7)]
    [InlineData(-1, 1, 0, 0)]
    [InlineData(3, 1000, 3, 7)]
    [InlineData(3, -1, 3, 0)]
    [InlineData(int.MaxValue, int.MinValue, 18, 0)]
    public void A_saved_monster_the_table_lacks_becomes_its_nearest_row_with_one_warning(int i_Type, int i_Level, int i_KeptType, int i_KeptLevel)
    {
        SaveMonster("(2,4)", i_Type, i_Level);
        using SceneFixture scene = Launch();

        Cell cell = scene.At(2, 4);
        Assert.Equal((i_KeptType, i_KeptLevel), (cell.MonsterType, cell.MonsterLevel));
        // The monster object on the board has to agree with the values the cell reports, so both
        // are read.
        Assert.Equal((i_KeptType, i_KeptLevel), (cell.m_Monster!.Type, cell.m_Monster.Level));
        Assert.Equal(
            [$"warning: save: board cell (2,4): monster type {i_Type} level {i_Level} is not in the monster table; kept as type {i_KeptType} level {i_KeptLevel}"],
            Warnings);
    }

    [Fact]
    public void A_monster_whose_type_a_content_change_removed_becomes_the_nearest_type_left()
    {
        // Type 5 goes missing only once the configuration callback has removed it; level 2 still
        // exists for type 4 and so stays unchanged.
        SaveMonster("(1,4)", 5, 2);
        using SceneFixture scene = Launch(config => config.GamePlay.Monster.MonsterData.Remove(5));

        Assert.Equal((4, 2), (scene.At(1, 4).MonsterType, scene.At(1, 4).MonsterLevel));
        Assert.Equal(["warning: save: board cell (1,4): monster type 5 level 2 is not in the monster table; kept as type 4 level 2"], Warnings);
    }

    /// <summary>
    /// The warning names the held value, while the last number is what the store reads after the
    /// start: -3 is held to 0 and then grows to 4, and 500 is held to 20 and stays there.
    /// </summary>
    [Theory]
    // Held to 0, the board then opens its free cells again as on a first start.
    [InlineData(-3, 0, 4)]
    [InlineData(500, 20, 20)]
    public void A_revealed_count_outside_the_board_is_held_to_it(int i_Saved, int i_Kept, int i_Found)
    {
        m_Store.SetInt("RevealedCellAmount", i_Saved);
        using SceneFixture scene = Launch();

        // The upper limit in the warning is the number of cells, so a board of another size needs
        // new numbers here.
        Assert.Equal(20, scene.Field.Cells.Count);
        Assert.Equal([$"warning: save: RevealedCellAmount {i_Saved} is outside 0..20; kept as {i_Kept}"], Warnings);
        Assert.Equal(i_Found, scene.Storage.RevealedCellAmount);
        // Revealing more cannot pass the board's last cell.
        scene.Field.RevealOneCell();
        Assert.InRange(scene.Storage.RevealedCellAmount, 0, 20);
    }

    [Theory]
    [InlineData("Coin", -2147480040, 0)]
    [InlineData("Diamond", -5, 0)]
    public void A_negative_balance_is_mended_with_one_warning(string i_Key, int i_Saved, int i_Kept)
    {
        m_Store.SetInt(i_Key, i_Saved);
        using SceneFixture scene = Launch();

        // The fallback of -1 tells a missing key apart from a stored 0.
        Assert.Equal(i_Kept, m_Store.GetInt(i_Key, -1));
        Assert.Equal([$"warning: save: {i_Key} {i_Saved} is below 0; kept as 0"], Warnings);
    }

    [Fact]
    public void Text_as_the_balance_is_removed_and_later_earnings_are_saved_again()
    {
        m_Store.SetString("Coin", "lots");
        using SceneFixture scene = Launch();

        Assert.Equal(["warning: save: \"Coin\" holds the text \"lots\", not a whole number; removed, its starting value applies"], Warnings);
        Assert.Equal(0, scene.Storage.CoinsAmount);
        scene.Storage.AddCollectable(eCollectableType.Coin, 25, false);
        scene.Host.RunFrame();
        // Reading the store directly shows that the key works as a number again; had nothing been
        // written, -1 would come back.
        Assert.Equal(25, m_Store.GetInt("Coin", -1));
    }

    [Theory]
    [InlineData("RevealedCellAmount", "five")]
    [InlineData("Monster_Level: (0,4)", "high")]
    [InlineData("Cell: (1,4)", "open")]
    public void Text_where_a_number_belongs_is_removed_with_one_warning(string i_Key, string i_Text)
    {
        m_Store.SetString(i_Key, i_Text);
        using SceneFixture scene = Launch();

        Assert.Equal([$"warning: save: \"{i_Key}\" holds the text \"{i_Text}\", not a whole number; removed, its starting value applies"], Warnings);
        // Compares the text instead of demanding a missing key, since the launch may store a
        // number under the same name.
        Assert.NotEqual(i_Text, m_Store.GetString(i_Key, ""));
    }

    /// <summary>
    /// The rows cover an index beyond the board, a negative index, a leading zero and letters in
    /// place of numbers.
    /// </summary>
    [Theory]
    [InlineData("Monster_Type: (9,9)")]
    [InlineData("Cell: (-1,4)")]
    [InlineData("Monster_Level: (04,4)")]
    [InlineData("Cell: (x,y)")]
    public void Keys_of_cells_that_do_not_exist_are_removed(string i_Key)
    {
        m_Store.SetInt(i_Key, 3);
        using SceneFixture scene = Launch();

        Assert.False(m_Store.HasKey(i_Key));
        Assert.Equal([$"warning: save: \"{i_Key}\" names no cell of the board; removed"], Warnings);
    }

    [Fact]
    public void A_sound_save_starts_without_a_word()
    {
        // Every value here lies within its limits, so this guards against mending that touches
        // good saves.
        SaveMonster("(0,4)", 2, 3);
        m_Store.SetInt("Coin", 1200);
        m_Store.SetInt("RevealedCellAmount", 6);
        using SceneFixture scene = Launch();

        Assert.Empty(Warnings);
        Assert.Equal((2, 3), (scene.At(0, 4).MonsterType, scene.At(0, 4).MonsterLevel));
    }
}

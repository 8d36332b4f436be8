/*
 * Breaks a complete copy of the shipped content in one or two places and compares the line with
 * which loading refuses it. The constructor copies both folders, a test applies its changes
 * through ContentMutation, and ContentLoader.LoadAll then throws the ContentException that is
 * examined. The test framework creates a new instance for each case, so every row starts from
 * unchanged copies and the shipped files themselves are not written.
 */
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Game.Content;

namespace Hatchmerge.Game.Tests.Content;

/// <summary>
/// Changes to the shipped content that the game must refuse at start-up: each is the one line the
/// player sees (the first failure, naming file, field and value) before the exit with code 4.
/// </summary>
public sealed class ContentRefusalTests : IDisposable
{
    /// <summary>
    /// Held for the whole test so that loading happens within a world of its own; it is disposed
    /// after the content folder.
    /// </summary>
    private readonly HeadlessHost m_Host = new();
    private readonly TempContent m_Content = new();

    /// <summary>
    /// Both folders are needed whichever file a row changes. LoadAll reads them together, and some
    /// rules compare files, such as the unlock list in GamePlay.json with the cells in Board.json.
    /// </summary>
    public ContentRefusalTests()
    {
        m_Content.CopyShipped("config");
        m_Content.CopyShipped("settings");
    }

    public void Dispose()
    {
        m_Content.Dispose();
        m_Host.Dispose();
    }

    /// <summary>
    /// Each row holds the file, the path inside it, the new value as JSON or null to delete the
    /// place, and the full expected line. Indexes count from 0. The lines also depend on the
    /// shipped numbers: deleting CellUnlock[19] leaves 19 entries for 20 cells, and an initial
    /// amount of 21 is one too many for the same board. Changing the board's size, or the limits of
    /// a field, therefore means updating these rows. A missing table entry is reported at the
    /// table, a missing field at its own path.
    /// </summary>
    public static TheoryData<string, string, string?, string> Refused => new()
    {
        // Fields deleted by mistake.
        { "config/Board.json", "Cells[3].m_Z", null, "content/config/Board.json: $.Cells[3].m_Z: required field is missing" },
        { "config/HUD.json", "CollectableData.Diamond", null, "content/config/HUD.json: $.CollectableData: has no entry for Diamond; the HUD shows that balance" },
        { "config/Camera.json", "LevelSize", null, "content/config/Camera.json: $.LevelSize: required field is missing" },
        { "config/GamePlay.json", "Monster.MonsterData.2.List[4].Health", null, "content/config/GamePlay.json: $.Monster.MonsterData.2.List[4].Health: required field is missing" },
        // Negative numbers.
        { "config/GamePlay.json", "Monster.MonsterData.2.List[4].Income", "-5", "content/config/GamePlay.json: $.Monster.MonsterData.2.List[4].Income: value -5 is negative; it must be 0 or more" },
        { "config/GamePlay.json", "Monster.MonsterData.2.List[4].Health", "-1", "content/config/GamePlay.json: $.Monster.MonsterData.2.List[4].Health: value -1 is negative; it must be 0 or more" },
        { "config/GamePlay.json", "Monster.MonsterData.2.List[4].Damage", "-1", "content/config/GamePlay.json: $.Monster.MonsterData.2.List[4].Damage: value -1 is negative; it must be 0 or more" },
        { "config/GamePlay.json", "Monster.MonsterData.2.List[4].AttackPeriod", "-0.5", "content/config/GamePlay.json: $.Monster.MonsterData.2.List[4].AttackPeriod: value -0.5 is negative; it must be 0 or more" },
        { "config/GamePlay.json", "Upgrades.Upgrades.Damage.Price.MinMaxValue.X", "-100", "content/config/GamePlay.json: $.Upgrades.Upgrades.Damage.Price.MinMaxValue.X: value -100 is out of range 0..2147483647" },
        { "config/GamePlay.json", "Egg.ShowDuration", "-1", "content/config/GamePlay.json: $.Egg.ShowDuration: value -1 is out of range 0..10" },
        { "config/Input.json", "DragSensitivity.X", "-1", "content/config/Input.json: $.DragSensitivity.X: value -1 is out of range 0..1000" },
        { "config/Customization.json", "Kitty.KittyColliderSize.Y", "-1.2", "content/config/Customization.json: $.Kitty.KittyColliderSize.Y: value -1.2 is out of range 0.01..100" },
        { "config/Camera.json", "OrthoSize.X", "-6", "content/config/Camera.json: $.OrthoSize.X: value -6 is out of range 0.01..1000" },
        // Values that disagree with each other.
        { "config/GamePlay.json", "Monster.MonsterData.1.List[0].Type", "7", "content/config/GamePlay.json: $.Monster.MonsterData.1.List[0].Type: value 7 does not match the row's place (type 1)" },
        { "config/GamePlay.json", "Monster.MonsterData.1.List[2].Level", "5", "content/config/GamePlay.json: $.Monster.MonsterData.1.List[2].Level: value 5 does not match the row's place (level 2)" },
        { "config/GamePlay.json", "Egg.Eggs[1].Id", "1", "content/config/GamePlay.json: $.Egg.Eggs[1].Id: value 1 is the id of an earlier egg" },
        { "config/GamePlay.json", "Egg.Eggs[1].Id", "99", "content/config/GamePlay.json: $.Egg.Eggs[1].Id: value 99 is no monster type of the table" },
        { "config/GamePlay.json", "Egg.Eggs", "[]", "content/config/GamePlay.json: $.Egg.Eggs: the list is empty; the game needs at least one egg kind" },
        { "config/GamePlay.json", "Cells.CellUnlock[19]", null, "content/config/GamePlay.json: $.Cells.CellUnlock: has 19 entries for the 20 cells of content/config/Board.json" },
        { "config/Board.json", "Cells[5]", """{ "m_X": 0, "m_Z": 4 }""", "content/config/Board.json: $.Cells[5]: place (0,4) is taken by an earlier cell" },
        { "config/Board.json", "Cells[5].m_X", "12", "content/config/Board.json: $.Cells[5].m_X: value 12 is out of range 0..9" },
        { "config/Levels.json", "FieldInitialAmount", "21", "content/config/Levels.json: $.FieldInitialAmount: value 21 is more than the board's 20 cells" },
        { "config/GamePlay.json", "Monster.MonsterData.3.List", "[]", "content/config/GamePlay.json: $.Monster.MonsterData.3.List: the list is empty; every monster type needs at least one level" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_refused_change_stops_start_up_with_its_one_line(string i_File, string i_Path, string? i_Value, string i_Line)
    {
        // The path must exist up to its last step, or ApplyTo throws before anything is loaded and
        // the row fails for the wrong reason.
        new ContentMutation(i_File, i_Path, i_Value).ApplyTo(m_Content);

        var refusal = Assert.Throws<ContentException>(() => ContentLoader.LoadAll(m_Content.Root));

        // Whole-line equality also proves that the change caused a single failure, because a
        // second one would add a count in brackets at the end. A new row must therefore break one
        // rule only.
        Assert.Equal(i_Line, refusal.OneLine);
        // Compares the constant alone; no process is started or ended here.
        Assert.Equal(4, ContentException.k_ExitCode);
    }

    [Fact]
    public void Several_faults_still_make_one_line_that_counts_the_rest()
    {
        // The two faults lie in different files, so the loader has to go on after the first one to
        // be able to count the second.
        ContentMutation.Delete("config/Board.json", "Cells[3].m_Z").ApplyTo(m_Content);
        ContentMutation.Set("config/GamePlay.json", "Egg.ShowDuration", "-1").ApplyTo(m_Content);

        var refusal = Assert.Throws<ContentException>(() => ContentLoader.LoadAll(m_Content.Root));

        // Two failures give the first in full and 2 - 1 = 1 in the brackets. The Board.json fault
        // has to come first, so the order in which failures are gathered is part of what is
        // checked.
        Assert.Equal("content/config/Board.json: $.Cells[3].m_Z: required field is missing (and 1 more)", refusal.OneLine);
        Assert.DoesNotContain('\n', refusal.OneLine);
    }
}

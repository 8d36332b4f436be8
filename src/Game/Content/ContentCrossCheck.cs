/*
 * Compares values across an already loaded config and adds one line per mismatch to the caller's
 * error list instead of throwing. ContentLoader.LoadAll calls Check once both containers have
 * loaded without a failure, then throws if the list has entries, so a broken rule keeps the new
 * instances from being set. Check runs the monster, egg, board and HUD rules in turn, while
 * CheckBoard can also be called by itself.
 */
using System.Globalization;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Parameters;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Content;

/// <summary>
/// Rules that tie values together, checked once every file has loaded on its own: each monster row
/// sits at the type and level it claims, ids are unique, the board's cells and their unlock entries
/// match one to one, every egg hatches a monster the table has, and the balances the game shows exist.
/// </summary>
internal static class ContentCrossCheck
{
    public static void Check(GameConfig i_Config, string i_ContentRoot, List<string> i_Errors)
    {
        // These objects open no file: they pair a display path, such as
        // content/config/GamePlay.json, with the shared list.
        var gamePlay = new ContentFile(ContentLoader.DisplayPath(i_ContentRoot, "config", "GamePlay"), i_Errors);
        var levels = new ContentFile(ContentLoader.DisplayPath(i_ContentRoot, "config", "Levels"), i_Errors);
        var hud = new ContentFile(ContentLoader.DisplayPath(i_ContentRoot, "config", "HUD"), i_Errors);
        CheckMonsterTable(i_Config.GamePlay.Monster, gamePlay);
        CheckEggs(i_Config.GamePlay.Egg.Eggs, i_Config.GamePlay.Monster, gamePlay);
        CheckBoard(i_Config, i_ContentRoot, i_Errors);
        int cells = i_Config.Board.Cells.Length;
        int initial = i_Config.Levels.FieldInitialAmount;
        // Equality passes: with 12 cells an initial amount of 12 is accepted and 13 is reported.
        if (initial > cells)
            levels.Fail("$.FieldInitialAmount", $"value {N(initial)} is more than the board's {N(cells)} cells");
        foreach (eCollectableType shown in (ReadOnlySpan<eCollectableType>)[eCollectableType.Coin, eCollectableType.Diamond])
            if (!i_Config.HUD.CollectableData.ContainsKey(shown))
                hud.Fail("$.CollectableData", $"has no entry for {shown}; the HUD shows that balance");
    }

    private static void CheckMonsterTable(MonsterParameters i_Table, ContentFile i_File)
    {
        // Type 0 must exist whatever other types there are. If its list is present but empty, the
        // loop below adds its general line as well.
        if (!i_Table.MonsterData.TryGetValue(0, out MonstersList? empty) || empty.List.Length == 0)
            i_File.Fail("$.Monster.MonsterData", "has no row for type 0, the empty monster");
        foreach ((int type, MonstersList list) in i_Table.MonsterData)
        {
            string path = "$.Monster.MonsterData." + N(type) + ".List";
            if (list.List.Length == 0) i_File.Fail(path, "the list is empty; every monster type needs at least one level");
            for (int level = 0; level < list.List.Length; level++)
            {
                MonsterData row = list.List[level];
                string at = path + "[" + N(level) + "]";
                // The dictionary key and the list index decide the place, and the row must repeat
                // both: the second row under key 3 needs Type 3 and Level 1.
                if (row.Type != type) i_File.Fail(at + ".Type", $"value {N(row.Type)} does not match the row's place (type {N(type)})");
                if (row.Level != level) i_File.Fail(at + ".Level", $"value {N(row.Level)} does not match the row's place (level {N(level)})");
            }
        }
    }

    private static void CheckEggs(EggData[] i_Eggs, MonsterParameters i_Table, ContentFile i_File)
    {
        if (i_Eggs.Length == 0) i_File.Fail("$.Egg.Eggs", "the list is empty; the game needs at least one egg kind");
        var ids = new HashSet<int>();
        for (int i = 0; i < i_Eggs.Length; i++)
        {
            int id = i_Eggs[i].Id;
            string at = "$.Egg.Eggs[" + N(i) + "].Id";
            // Add returns false for an id already met, so a repeat skips the table lookup: ids 1,
            // 2, 1 give the duplicate line at index 2.
            if (!ids.Add(id)) i_File.Fail(at, $"value {N(id)} is the id of an earlier egg");
            else if (!i_Table.MonsterData.ContainsKey(id)) i_File.Fail(at, $"value {N(id)} is no monster type of the table");
        }
    }

    /// <summary>The board's cells against their unlock entries; the board's builder asks again for sets a test changed after loading.</summary>
    public static void CheckBoard(GameConfig i_Config, string i_ContentRoot, List<string> i_Errors)
    {
        // Makes its own pair of files so it works without Check; the caller must look at the list
        // afterwards.
        var board = new ContentFile(ContentLoader.DisplayPath(i_ContentRoot, "config", "Board"), i_Errors);
        var gamePlay = new ContentFile(ContentLoader.DisplayPath(i_ContentRoot, "config", "GamePlay"), i_Errors);
        CheckCells(i_Config.Board.Cells, i_Config.GamePlay.Cells.CellUnlock.Length, board, gamePlay);
    }

    private static void CheckCells(BoardCellPlace[] i_Cells, int i_UnlockEntries, ContentFile i_Board, ContentFile i_GamePlay)
    {
        if (i_Cells.Length == 0) i_Board.Fail("$.Cells", "the list is empty; the board needs at least one cell");
        // Just the two counts are compared, and a mismatch is reported against the GamePlay file.
        if (i_UnlockEntries != i_Cells.Length)
            i_GamePlay.Fail("$.Cells.CellUnlock", $"has {N(i_UnlockEntries)} entries for the {N(i_Cells.Length)} cells of {i_Board.DisplayPath}");
        var places = new HashSet<(int, int)>();
        for (int i = 0; i < i_Cells.Length; i++)
        {
            BoardCellPlace cell = i_Cells[i];
            // The tuple compares by value, so the first cell keeps the place and a later one with
            // the same m_X and m_Z is reported under its own index.
            if (!places.Add((cell.m_X, cell.m_Z)))
                i_Board.Fail("$.Cells[" + N(i) + "]", $"place ({N(cell.m_X)},{N(cell.m_Z)}) is taken by an earlier cell");
        }
    }

    /// <summary>
    /// Invariant formatting keeps numbers in paths and messages the same under any machine culture.
    /// </summary>
    private static string N(int i_Value) => i_Value.ToString(CultureInfo.InvariantCulture);
}

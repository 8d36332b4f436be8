using System.Globalization;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Playfield.Board;

/// <summary>
/// Mends the board's saved keys once at start, before the cells read them: a monster the table lacks
/// becomes the nearest row it has, the revealed count is held to 0..cells, text where a cell number
/// belongs is removed, and keys of places that are not on the board are removed. One warning per mend.
/// </summary>
public static class SavedBoardCheck
{
    private static readonly string[] s_CellKeyPrefixes = ["Cell: (", "Monster_Type: (", "Monster_Level: ("];

    public static void Mend(IPreferences i_Store, IReadOnlyList<Cell> i_Cells, MonsterParameters i_Table)
    {
        var places = new HashSet<(int, int)>();
        foreach (Cell cell in i_Cells) places.Add((cell.m_X, cell.m_Z));
        SavedNumberCheck.MendNotNumbers(i_Store, IsCellKey);
        RemoveForeignCellKeys(i_Store, places);
        foreach (Cell cell in i_Cells) MendMonster(i_Store, cell.Keys, i_Table);
        MendRevealedCount(i_Store, i_Cells.Count);
    }

    /// <summary>
    /// The table row nearest to a saved type and level: the closest type it has, then the closest level of
    /// it; an empty place always takes the empty monster's first row.
    /// </summary>
    public static (int Type, int Level) NearestRow(MonsterParameters i_Table, int i_Type, int i_Level)
    {
        int bestType = i_Type;
        long bestDistance = long.MaxValue;
        foreach (int type in i_Table.MonsterData.Keys)
        {
            long distance = Math.Abs((long)type - i_Type);
            if (distance < bestDistance || (distance == bestDistance && type < bestType))
            {
                bestType = type;
                bestDistance = distance;
            }
        }
        int maxLevel = bestType != 0 && i_Table.MonsterData.TryGetValue(bestType, out MonstersList? list) ? list.MaxLevel : 0;
        return (bestType, Math.Clamp(i_Level, 0, Math.Max(0, maxLevel)));
    }

    private static void MendMonster(IPreferences i_Store, CellKeys i_Keys, MonsterParameters i_Table)
    {
        int type = i_Store.GetInt(i_Keys.MonsterType, 0);
        int level = i_Store.GetInt(i_Keys.MonsterLevel, 0);
        (int newType, int newLevel) = NearestRow(i_Table, type, level);
        if (newType == type && newLevel == level) return;
        i_Store.SetInt(i_Keys.MonsterType, newType);
        i_Store.SetInt(i_Keys.MonsterLevel, newLevel);
        SaveWarnings.Write(string.Create(CultureInfo.InvariantCulture,
            $"board cell ({i_Keys.X},{i_Keys.Z}): monster type {type} level {level} is not in the monster table; kept as type {newType} level {newLevel}"));
    }

    private static void MendRevealedCount(IPreferences i_Store, int i_CellCount)
    {
        const string key = nameof(StorageManager.RevealedCellAmount);
        if (!i_Store.HasKey(key)) return;
        int count = i_Store.GetInt(key, 0);
        int mended = Math.Clamp(count, 0, i_CellCount);
        if (mended == count) return;
        i_Store.SetInt(key, mended);
        SaveWarnings.Write(string.Create(CultureInfo.InvariantCulture,
            $"{key} {count} is outside 0..{i_CellCount}; kept as {mended}"));
    }

    private static void RemoveForeignCellKeys(IPreferences i_Store, HashSet<(int, int)> i_Places)
    {
        List<string>? foreign = null;
        foreach (string key in i_Store.Keys)
            if (IsCellKey(key) && (!TryParsePlace(key, out int x, out int z) || !i_Places.Contains((x, z)))) (foreign ??= []).Add(key);
        if (foreign is null) return;
        foreach (string key in foreign)
        {
            i_Store.DeleteKey(key);
            SaveWarnings.Write("\"" + InputQuote.Quote(key) + "\" names no cell of the board; removed");
        }
    }

    private static bool IsCellKey(string i_Key)
    {
        foreach (string prefix in s_CellKeyPrefixes)
            if (i_Key.StartsWith(prefix, StringComparison.Ordinal)) return true;
        return false;
    }

    // "(04,4)" parses but is no key the game writes or reads.
    private static bool IsWrittenFor(CellKeys i_Keys, string i_Key) =>
        i_Key == i_Keys.Unlock || i_Key == i_Keys.MonsterType || i_Key == i_Keys.MonsterLevel;

    /// <summary>Reads "(x,z)" at the end of a cell key, exactly as <see cref="CellKeys"/> writes it.</summary>
    private static bool TryParsePlace(string i_Key, out int o_X, out int o_Z)
    {
        o_X = o_Z = 0;
        int open = i_Key.IndexOf('(', StringComparison.Ordinal);
        int comma = i_Key.IndexOf(',', open + 1);
        if (open < 0 || comma < 0 || !i_Key.EndsWith(')')) return false;
        return int.TryParse(i_Key.AsSpan(open + 1, comma - open - 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out o_X)
            && int.TryParse(i_Key.AsSpan(comma + 1, i_Key.Length - comma - 2), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out o_Z)
            && IsWrittenFor(CellKeys.For(null, o_X, o_Z), i_Key);
    }
}

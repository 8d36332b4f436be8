using System.Globalization;

namespace Hatchmerge.Game.Playfield.Board;

/// <summary>
/// The three store keys of one cell, built once for its grid coordinates so the per-frame reads of a
/// cell's state never format a string.
/// </summary>
public sealed class CellKeys
{
    private CellKeys(int i_X, int i_Z)
    {
        X = i_X;
        Z = i_Z;
        string place = "(" + i_X.ToString(CultureInfo.InvariantCulture) + "," + i_Z.ToString(CultureInfo.InvariantCulture) + ")";
        Unlock = "Cell: " + place;
        MonsterType = "Monster_Type: " + place;
        MonsterLevel = "Monster_Level: " + place;
    }

    public int X { get; }
    public int Z { get; }
    /// <summary>1 = unlocked; any other value = locked.</summary>
    public string Unlock { get; }
    public string MonsterType { get; }
    public string MonsterLevel { get; }

    /// <summary><paramref name="i_Keys"/> when it still matches the coordinates, else a fresh set.</summary>
    public static CellKeys For(CellKeys? i_Keys, int i_X, int i_Z) =>
        i_Keys is not null && i_Keys.X == i_X && i_Keys.Z == i_Z ? i_Keys : new CellKeys(i_X, i_Z);
}

namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>The monster table. Type 0 is the empty monster; its first row is given to every emptied place.</summary>
public class MonsterParameters
{
    public MonsterDataDictionary MonsterData = new();

    /// <summary>The row of a type at a level.</summary>
    public MonsterData Row(int i_Type, int i_Level) => MonsterData[i_Type].List[i_Level];

    /// <summary>The row of a type at a level, or null when the table has no such row.</summary>
    public MonsterData? TryRow(int i_Type, int i_Level) =>
        MonsterData.TryGetValue(i_Type, out MonstersList? list) && i_Level >= 0 && i_Level < list.List.Length
            ? list!.List[i_Level]
            : null;

    /// <summary>The record given to an emptied monster.</summary>
    public MonsterData EmptyRow => MonsterData[0].List[0];

    /// <summary>Designer's tool: scales every row's health, to the nearest integer with halves to even.</summary>
    public void IncreaseHealthToAllMonsters(float i_Incerase)
    {
        foreach (MonstersList list in MonsterData.Values)
            foreach (MonsterData row in list.List)
                row.Health = ParameterMath.RoundToInt(row.Health * i_Incerase);
    }
}

namespace Hatchmerge.Game.Fight.Levels;

/// <summary>
/// One entry of the level table: the opponent of one level — its team, its character, its name and the
/// arena of the fight. Written by the level generator at authoring time, only read while playing.
/// </summary>
public class LevelData
{
    /// <summary>The entry's index in the table, also the level number its curves were evaluated at.</summary>
    public int Id;
    public int OpponentCharacterId;
    /// <summary>Drawn by the generator; the screens choose faces by mood instead.</summary>
    public int OpponentCharacterFaceId;
    public string OpponentName = "";
    public int ArenaId;
    /// <summary>The opponent's team in spawn order; null when generation found no team inside the window.</summary>
    public MonsterData[]? Monsters;

    /// <summary>One opponent monster: a type and a level of the monster table.</summary>
    public class MonsterData
    {
        public int MonsterType;
        public int MonsterLevel;
    }
}

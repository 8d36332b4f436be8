using System.Text.Json.Serialization;
using Hatchmerge.Engine.Randomness;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Fight.Levels;

/// <summary>
/// One entry of the level table: the opponent of one level — its team, its character, its name and the
/// arena of the fight. Written by the level generator at authoring time, only read while playing.
/// </summary>
public class LevelData
{
    /// <summary>Attempts the generator makes before it gives up on an entry.</summary>
    public const int k_MaxAttempts = 1000;
    /// <summary>The last attempt whose team may be accepted; the later two are drawn but never kept.</summary>
    public const int k_LastAcceptedAttempt = 998;
    /// <summary>The highest type the totals look up: a type-18 monster is rated as type 17.</summary>
    public const int k_RatedTypeCap = 17;
    /// <summary>Generated monster types run from 1 to this.</summary>
    public const int k_MaxMonsterType = 18;
    /// <summary>Generated monster levels run from 0 to this.</summary>
    public const int k_MaxMonsterLevel = 7;

    /// <summary>The entry's index in the table, also the level number its curves were evaluated at.</summary>
    public int Id;
    /// <summary>Which opponent character model and avatar to show (1 to TotalCharacters − 1; 0 is the player's).</summary>
    public int OpponentCharacterId;
    /// <summary>Drawn by the generator; the screens choose faces by mood instead.</summary>
    public int OpponentCharacterFaceId;
    public string OpponentName = "";
    /// <summary>Which arena the fight takes place in (0 to ArenasAmount − 1).</summary>
    public int ArenaId;
    /// <summary>The opponent's team in spawn order; null (left out of the file) when generation found no team inside the window.</summary>
    [OptionalField]
    public MonsterData[]? Monsters;

    /// <summary>Sum of the damage ratings (<see cref="Playfield.Parameters.MonsterData.IndicatorDamage"/>) of the team's table rows; 0 without a team.</summary>
    [JsonIgnore]
    public int TotalDamage => TotalDamageIn(GameConfig.Instance.GamePlay);

    /// <summary>Sum of the health of the team's table rows; 0 without a team.</summary>
    [JsonIgnore]
    public int TotalHealth => TotalHealthIn(GameConfig.Instance.GamePlay);

    /// <summary><see cref="TotalDamage"/> + <see cref="TotalHealth"/>: what the strength window is compared with.</summary>
    [JsonIgnore]
    public int TotalStats => TotalDamage + TotalHealth;

    /// <summary>The lower bound of this entry's strength window (evaluated at its <see cref="Id"/>).</summary>
    [JsonIgnore]
    public int TotalStatsMin => GameConfig.Instance.Levels.TotalHealthDamageMin(Id);

    /// <summary>The upper bound of this entry's strength window (evaluated at its <see cref="Id"/>).</summary>
    [JsonIgnore]
    public int TotalStatsMax => GameConfig.Instance.Levels.TotalHealthDamageMax(Id);

    /// <summary>The team's damage rating under a given gameplay set (opponents carry no upgrade).</summary>
    public int TotalDamageIn(GamePlayVariablesEditor i_GamePlay)
    {
        if (Monsters is not { } team) return 0;
        FightParameters fight = i_GamePlay.Fight;
        int total = 0;
        foreach (MonsterData monster in team) total += RatedRow(i_GamePlay, monster)?.IndicatorDamageFor(fight) ?? 0;
        return total;
    }

    /// <summary>The team's health under a given gameplay set (opponents carry no upgrade).</summary>
    public int TotalHealthIn(GamePlayVariablesEditor i_GamePlay)
    {
        if (Monsters is not { } team) return 0;
        int total = 0;
        foreach (MonsterData monster in team) total += RatedRow(i_GamePlay, monster)?.Health ?? 0;
        return total;
    }

    /// <summary>
    /// Fills the entry for its <see cref="Id"/> from the shared levels set: draws opponents until one's
    /// strength lies inside the level's window (see <see cref="Randomize(LevelsVariablesEditor)"/>).
    /// </summary>
    public void Randomize() => Randomize(GameConfig.Instance.Levels);

    /// <summary>
    /// Fills the entry for its <see cref="Id"/> with the curves and the random source of
    /// <paramref name="i_Levels"/>, and the monster table and miscellaneous parameters of the shared gameplay
    /// set. Attempts 1 to 1000 each draw a character, a face, an arena, a name and a team; the first attempt
    /// up to 998 whose <see cref="TotalStats"/> lies inside [min, max] of the window is kept. When none is,
    /// <see cref="Monsters"/> becomes null and the other fields keep the last attempt's draws: attempt 999
    /// is not accepted even inside the window, and attempt 1000 is drawn but never tested.
    /// </summary>
    public void Randomize(LevelsVariablesEditor i_Levels)
    {
        GamePlayVariablesEditor gamePlay = GameConfig.Instance.GamePlay;
        MiscParameters misc = gamePlay.Misc;
        IRandomSource random = i_Levels.Random;
        for (int attempt = 1; attempt <= k_MaxAttempts; attempt++)
        {
            OpponentCharacterId = random.Range(1, misc.TotalCharacters);
            OpponentCharacterFaceId = random.Range(0, misc.TotalFaces);
            ArenaId = random.Range(0, misc.ArenasAmount);
            OpponentName = misc.RandomNameFrom(random);

            int count = Math.Max(1, i_Levels.MonsterAmount(Id));
            var team = new MonsterData[count];
            for (int i = 0; i < count; i++)
            {
                int type = Math.Clamp(i_Levels.MonsterType(Id), 1, k_MaxMonsterType);
                int level = Math.Clamp(i_Levels.MonsterLevel(Id), 0, k_MaxMonsterLevel);
                team[i] = new MonsterData { MonsterType = type, MonsterLevel = level };
            }
            Monsters = team;

            if (attempt > k_LastAcceptedAttempt) continue;
            int sum = TotalDamageIn(gamePlay) + TotalHealthIn(gamePlay);
            if (i_Levels.TotalHealthDamageMin(Id) <= sum && sum <= i_Levels.TotalHealthDamageMax(Id)) return;
        }
        Monsters = null;
    }

    // A row the monster table lacks (a table edited under a stored level) rates nothing rather than failing.
    private static Playfield.Parameters.MonsterData? RatedRow(GamePlayVariablesEditor i_GamePlay, MonsterData i_Monster) =>
        i_GamePlay.Monster.TryRow(Math.Min(i_Monster.MonsterType, k_RatedTypeCap), i_Monster.MonsterLevel);

    /// <summary>One opponent monster: a type and a level of the monster table.</summary>
    public class MonsterData
    {
        [ValueRange(1, k_MaxMonsterType)]
        public int MonsterType;
        [ValueRange(0, k_MaxMonsterLevel)]
        public int MonsterLevel;
    }
}

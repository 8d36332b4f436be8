using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight.Levels;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Fight.Matchmaking;

/// <summary>
/// The ratings as the game reads them: the board's totals, and the current level entry's team summed
/// from the monster table. A world may carry its own <see cref="IMatchmakingRatings"/> service instead.
/// An empty level table or a team row the monster table lacks rates 0, never fails.
/// </summary>
public sealed class MatchmakingRatings : IMatchmakingRatings
{
    private static readonly MatchmakingRatings s_Game = new();

    private MatchmakingRatings() { }

    /// <summary>The world's ratings service, else the game's own.</summary>
    public static IMatchmakingRatings Of(World i_World) => i_World.GetService<IMatchmakingRatings>() ?? s_Game;

    public int PlayerDamage => Field.IsInstanceNull ? 0 : Field.Instance.TotalDamage;

    public int PlayerHealth => Field.IsInstanceNull ? 0 : Field.Instance.TotalHealth;

    public int OpponentDamage => SumTeam(i_Damage: true);

    public int OpponentHealth => SumTeam(i_Damage: false);

    public string OpponentName => CurrentLevel()?.OpponentName ?? "";

    public int OpponentCharacterId => CurrentLevel()?.OpponentCharacterId ?? 1;

    /// <summary>The current level entry, or null while the table is empty.</summary>
    public static LevelData? CurrentLevel()
    {
        LevelsVariablesEditor levels = GameConfig.Instance.Levels;
        return levels.Levels.Length == 0 ? null : levels.CurrentLevel;
    }

    private static int SumTeam(bool i_Damage)
    {
        LevelData.MonsterData[]? team = CurrentLevel()?.Monsters;
        if (team is null) return 0;
        GamePlayVariablesEditor gamePlay = GameConfig.Instance.GamePlay;
        MonsterDataDictionary table = gamePlay.Monster.MonsterData;
        int total = 0;
        for (int i = 0; i < team.Length; i++)
        {
            if (team[i] is not { } member || !table.TryGetValue(member.MonsterType, out MonstersList? rows)) continue;
            if ((uint)member.MonsterLevel >= (uint)rows.List.Length) continue;
            MonsterData row = rows.List[member.MonsterLevel];
            total += i_Damage ? row.IndicatorDamageFor(gamePlay.Fight) : row.Health;
        }
        return total;
    }
}

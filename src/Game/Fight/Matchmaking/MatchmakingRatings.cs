using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight.Levels;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Fight.Matchmaking;

/// <summary>
/// The ratings as the game reads them: the board's totals (with the upgrades) and the current level
/// entry's totals. A world may carry its own <see cref="IMatchmakingRatings"/> service instead.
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

    public int OpponentDamage => CurrentLevel()?.TotalDamage ?? 0;

    public int OpponentHealth => CurrentLevel()?.TotalHealth ?? 0;

    public string OpponentName => CurrentLevel()?.OpponentName ?? "";

    public int OpponentCharacterId => CurrentLevel()?.OpponentCharacterId ?? 1;

    /// <summary>The current level entry, or null while the table is empty.</summary>
    public static LevelData? CurrentLevel()
    {
        LevelsVariablesEditor levels = GameConfig.Instance.Levels;
        return levels.Levels.Length == 0 ? null : levels.CurrentLevel;
    }
}

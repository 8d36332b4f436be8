namespace Hatchmerge.Game.Fight.Matchmaking;

/// <summary>
/// What the versus screens put side by side: the board's ratings and the current level's opponent.
/// The screens read it through <see cref="MatchmakingRatings.Of"/>, so a test can stand in its own.
/// </summary>
public interface IMatchmakingRatings
{
    int PlayerDamage { get; }
    int PlayerHealth { get; }
    int OpponentDamage { get; }
    int OpponentHealth { get; }
    string OpponentName { get; }
    int OpponentCharacterId { get; }
}

using Hatchmerge.Game.Content;

namespace Hatchmerge.Game.Fight.Matchmaking;

/// <summary>When the level's opponent challenges the player.</summary>
public class OpponentChallengeParameters
{
    /// <summary>Seconds of game time from a level start (or a rejected challenge) to the challenge.</summary>
    [ValueRange(1, 3600)]
    public float Period = 45f;
}

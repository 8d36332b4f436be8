namespace Hatchmerge.Game.Fight.Matchmaking;

/// <summary>
/// The two sides' ratings and what the versus screens make of them. Ties go to the player: a rating not
/// below the other side's shows as the higher one, and equal sums show the player as the stronger side.
/// </summary>
public readonly record struct SideComparison(int PlayerDamage, int PlayerHealth, int OpponentDamage, int OpponentHealth)
{
    public static SideComparison Of(IMatchmakingRatings i_Ratings) =>
        new(i_Ratings.PlayerDamage, i_Ratings.PlayerHealth, i_Ratings.OpponentDamage, i_Ratings.OpponentHealth);

    public bool PlayerDamageIsHigher => PlayerDamage >= OpponentDamage;

    public bool PlayerHealthIsHigher => PlayerHealth >= OpponentHealth;

    /// <summary>The player's sum is below the opponent's; summed in 64 bits so huge ratings cannot wrap.</summary>
    public bool PlayerIsWeaker => (long)PlayerDamage + PlayerHealth < (long)OpponentDamage + OpponentHealth;
}

using Hatchmerge.Game.Playfield.Board;

namespace Hatchmerge.Game.Fight;

/// <summary>The board's total health rating, upgrades included.</summary>
public class HealthIndicator : BoardRatingIndicator
{
    protected override int Rating => Field.Instance.TotalHealth;
}

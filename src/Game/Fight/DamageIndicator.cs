using Hatchmerge.Game.Playfield.Board;

namespace Hatchmerge.Game.Fight;

/// <summary>The board's total damage rating, upgrades included.</summary>
public class DamageIndicator : BoardRatingIndicator
{
    protected override int Rating => Field.Instance.TotalDamage;
}

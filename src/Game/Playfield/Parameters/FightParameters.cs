using System.Numerics;

namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>
/// Fight tuning. So far only the two pairs that rate a monster's damage on the board and in the level
/// table; the fight itself adds the rest.
/// </summary>
public class FightParameters
{
    /// <summary>Attack-period range of the damage rating: a period at x rates with the first multiplier, at y with the second.</summary>
    public Vector2 DamagePaceMinMax = new(0.8f, 1.6f);
    /// <summary>Damage-rating multiplier at the two ends of <see cref="DamagePaceMinMax"/>.</summary>
    public Vector2 DamagePaceMultiplier = new(1f, 0.5f);
}

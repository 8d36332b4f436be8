using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Fight;

/// <summary>
/// The two colours of damage numbers: a blow on one of the player's fighters, and a blow the player
/// lands on the opponent. One place to read them, so the fighters need not know where they are kept.
/// </summary>
public static class FightColors
{
    /// <summary>A hit taken by the player's team: warm red, a loss.</summary>
    public static readonly Color PlayerDamageTextColor = new(1f, 0.36f, 0.36f);
    /// <summary>A hit landed on the opponent: bright yellow, a win.</summary>
    public static readonly Color OpponentDamageTextColor = new(1f, 0.9f, 0.25f);
}

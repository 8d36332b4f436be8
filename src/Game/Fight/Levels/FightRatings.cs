using Hatchmerge.Game.Playfield.Board;

namespace Hatchmerge.Game.Fight.Levels;

/// <summary>
/// The two ratings the matchmaking and challenge screens put side by side and the tutorial compares: a
/// side's total damage rating and total health. The board's carry the damage and health upgrades
/// (<see cref="Field.TotalDamage"/>, <see cref="Field.TotalHealth"/>); an opponent's never do
/// (<see cref="LevelData.TotalDamage"/>, <see cref="LevelData.TotalHealth"/>). Read afresh on every call.
/// </summary>
public readonly record struct FightRatings(int Damage, int Health)
{
    /// <summary>Damage + health, the strength the sides are weighed by.</summary>
    public int Total => Damage + Health;

    /// <summary>The player's board now, upgrades included.</summary>
    public static FightRatings Of(Field i_Board) => new(i_Board.TotalDamage, i_Board.TotalHealth);

    /// <summary>A level's opponent, without upgrades.</summary>
    public static FightRatings Of(LevelData i_Level) => new(i_Level.TotalDamage, i_Level.TotalHealth);

    /// <summary>True when this side's total is below the other's; equal totals are not weaker.</summary>
    public bool IsWeakerThan(FightRatings i_Other) => Total < i_Other.Total;

    /// <summary>True when this side's total reaches the other's (the tutorial's battle hint test).</summary>
    public bool IsAtLeast(FightRatings i_Other) => Total >= i_Other.Total;
}

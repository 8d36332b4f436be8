namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>The cash boost: doubles the board's shown income while it runs.</summary>
public class CashParameters
{
    /// <summary>Boost duration in seconds; fixed, not a designer setting.</summary>
    public int Cooldown => 30;
}

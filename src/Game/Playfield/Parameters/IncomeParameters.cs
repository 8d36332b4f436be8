using System.Numerics;
using Hatchmerge.Game.Content;

namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>How often monsters earn and how the coin counter moves the balance towards its target.</summary>
public class IncomeParameters
{
    /// <summary>Base seconds between two income ticks of one monster.</summary>
    [ValueRange(0.01, 3600)]
    public float IncomeDuration = 1f;
    /// <summary>Wait between two transfers of the coin counter: x when little is pending, y at <see cref="MaxIncomeOffset"/> or more.</summary>
    public Vector2 MinMaxDelay = new(0.06f, 0.02f);
    /// <summary>Coins moved per transfer: x when little is pending, y at <see cref="MaxIncomeOffset"/> or more.</summary>
    public Vector2 MinMaxIncomeValue = new(1f, 40f);
    /// <summary>Pending amount at which a transfer reaches its y values.</summary>
    [ValueRange(1, 1_000_000_000)]
    public float MaxIncomeOffset = 200f;
}

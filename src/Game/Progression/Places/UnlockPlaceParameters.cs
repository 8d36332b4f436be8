using Hatchmerge.Game.Content;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Progression.Places;

/// <summary>The price list of the unlock-place screen: one price per place beyond the board's initial ones.</summary>
public class UnlockPlaceParameters
{
    /// <summary>Coins for each place, by the count of places revealed beyond the initial ones.</summary>
    [ValueRange(0, int.MaxValue)]
    public List<int> UnlockPrice = [];
    [ValueRange(0, 1_000_000)]
    public int PriceScaler = 1;

    // Authoring values that no behaviour reads, so a file may leave them out.
    [OptionalField]
    public KeyframedCurve PriceCurve = KeyframedCurve.Linear();
    [OptionalField]
    public float PriceCurveScaler;
    [OptionalField]
    public int MinPrice;
    [OptionalField]
    public int Increment;

    /// <summary>The list's price of place <paramref name="i_Cell"/>; -1 past the end of the list.</summary>
    public int GetPrice(int i_Cell) => i_Cell >= 0 && i_Cell < UnlockPrice.Count ? UnlockPrice[i_Cell] : -1;
}

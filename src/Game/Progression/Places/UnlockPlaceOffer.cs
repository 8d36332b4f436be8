using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;

namespace Hatchmerge.Game.Progression.Places;

/// <summary>The price list's price of the next place, for the unlock-place screen and the button that opens it.</summary>
public static class UnlockPlaceOffer
{
    /// <summary>Coins for the next place (0 = free); -1 when the list has no price for it.</summary>
    public static int NextPrice()
    {
        GameConfig config = GameConfig.Instance;
        UnlockPlaceParameters places = config.GamePlay.UnlockPlace;
        int listed = places.GetPrice(StorageManager.Instance.RevealedCellAmount - config.Levels.FieldInitialAmount);
        return listed < 0 ? -1 : listed * places.PriceScaler;
    }
}

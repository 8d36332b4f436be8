namespace Hatchmerge.Game.Progression.Shop;

/// <summary>Shop tuning kept with the designer data; no behaviour reads it.</summary>
public class ShopParameters
{
    public float UnlockKittyScreenOpenDelay = 1f;
    public int LockedCatsOffset = 3;
}

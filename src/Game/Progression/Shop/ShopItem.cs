using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;

namespace Hatchmerge.Game.Progression.Shop;

/// <summary>
/// One item of the shop screen. The shop itself is not built yet: for now the item is only the home of
/// its class-wide events, which the hatch button already listens to.
/// </summary>
public class ShopItem : Behaviour
{
    /// <summary>An egg kind was selected; carries its index.</summary>
    public static readonly ClassEvent<int> OnSelected = new();
    public static readonly ClassEvent OnUnlocked = new();
    /// <summary>Nothing raises it.</summary>
    public static readonly ClassEvent OnPurchased = new();
}

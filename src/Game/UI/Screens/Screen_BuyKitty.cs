namespace Hatchmerge.Game.UI;

/// <summary>The popup to buy a new kitty. For now a titled card with a close button.</summary>
public class Screen_BuyKitty : PlaceholderScreen;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>The popup to buy a new kitty. For now a titled card with a close button.</summary>
public class Screen_BuyKitty : PlaceholderScreen;

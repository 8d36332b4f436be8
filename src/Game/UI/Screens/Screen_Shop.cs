namespace Hatchmerge.Game.UI.Screens;

/// <summary>The monster shop. For now a titled card with a close button.</summary>
public class Screen_Shop : PlaceholderScreen;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>Upgrades bought with coins. For now a titled card with a close button.</summary>
public class Screen_Upgrades : PlaceholderScreen;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>The start-up progress bar. For now a titled card with a close button.</summary>
public class Screen_Loading : PlaceholderScreen;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>The start panel with tap-to-start. For now a titled card with a close button.</summary>
public class Screen_Welcome : PlaceholderScreen;

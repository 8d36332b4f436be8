namespace Hatchmerge.Game.UI.Screens;

/// <summary>The fight phase's screen. For now a titled card with a close button.</summary>
public class Screen_Fight : PlaceholderScreen;

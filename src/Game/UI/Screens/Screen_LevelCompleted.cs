namespace Hatchmerge.Game.UI.Screens;

/// <summary>The win panel with the coin reward. For now a titled card with a close button.</summary>
public class Screen_LevelCompleted : PlaceholderScreen;

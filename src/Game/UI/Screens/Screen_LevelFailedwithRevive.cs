namespace Hatchmerge.Game.UI.Screens;

/// <summary>The lose panel offering a revive. For now a titled card with a close button.</summary>
public class Screen_LevelFailedwithRevive : PlaceholderScreen;

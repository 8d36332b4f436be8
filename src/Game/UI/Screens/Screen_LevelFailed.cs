namespace Hatchmerge.Game.UI.Screens;

/// <summary>The lose panel with tap-to-restart. For now a titled card with a close button.</summary>
public class Screen_LevelFailed : PlaceholderScreen;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>The list of achievements. For now a titled card with a close button.</summary>
public class Screen_Achievements : PlaceholderScreen;

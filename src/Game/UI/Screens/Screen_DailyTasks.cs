namespace Hatchmerge.Game.UI.Screens;

/// <summary>The list of daily tasks. For now a titled card with a close button.</summary>
public class Screen_DailyTasks : PlaceholderScreen;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>The opponent search before a fight. For now a titled card with a close button.</summary>
public class Screen_Matchmaking : PlaceholderScreen;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>An opponent's challenge to accept or reject. For now a titled card with a close button.</summary>
public class Screen_Challenge : PlaceholderScreen;

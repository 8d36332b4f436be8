namespace Hatchmerge.Game.UI.Screens;

/// <summary>The popup to unlock a new board place. For now a titled card with a close button.</summary>
public class Screen_UnlockPlace : PlaceholderScreen;

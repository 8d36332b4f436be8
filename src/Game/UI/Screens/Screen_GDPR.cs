namespace Hatchmerge.Game.UI.Screens;

/// <summary>The data-consent panel. For now a titled card with a close button.</summary>
public class Screen_GDPR : PlaceholderScreen;

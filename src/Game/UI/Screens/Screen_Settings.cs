namespace Hatchmerge.Game.UI.Screens;

/// <summary>Music, sound-effect and vibration toggles. For now a titled card with a close button.</summary>
public class Screen_Settings : PlaceholderScreen;

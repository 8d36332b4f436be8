namespace Hatchmerge.Game.UI.Screens;

/// <summary>A screen whose own content is not built yet: a titled card with a close button.</summary>
public abstract class PlaceholderScreen : CardScreen;

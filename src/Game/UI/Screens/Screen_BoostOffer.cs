namespace Hatchmerge.Game.UI.Screens;

/// <summary>The offer of a cash or auto-merge boost. For now a titled card with a close button.</summary>
public class Screen_BoostOffer : PlaceholderScreen;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>An earlier shop layout. For now a titled card with a close button.</summary>
public class Screen_ShopOld : PlaceholderScreen;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>The egg shop: every egg kind on a card; the shop controller lays them out, the close button returns to the board.</summary>
public class Screen_Shop : CardScreen;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>The four upgrade rows on a card; each row keeps itself up to date, the close button returns to the board.</summary>
public class Screen_Upgrades : CardScreen;

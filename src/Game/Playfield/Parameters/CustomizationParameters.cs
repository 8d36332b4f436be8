namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>The monsters' look and feel on the board (<c>GameConfig.Customization</c>).</summary>
public partial class CustomizationParameters
{
    public KittyData Kitty = new();
}

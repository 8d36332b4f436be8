using Hatchmerge.Game.Playfield.Parameters;

namespace TovrelSDKSlim;

// The monsters' look and feel; loaded from content/config/Customization.json.
public abstract partial class GameConfigBase
{
    public CustomizationParameters Customization = new();
}

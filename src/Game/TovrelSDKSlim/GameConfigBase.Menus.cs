using Hatchmerge.Game.UI.Menu;

namespace TovrelSDKSlim;

// The menu set lives beside the screens that read it; it is loaded from content/config/Menus.json.
public abstract partial class GameConfigBase
{
    public MenuVariablesEditor Menus = new();
}

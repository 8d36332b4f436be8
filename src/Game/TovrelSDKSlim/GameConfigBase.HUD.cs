using Hatchmerge.Game.Feedback;

namespace TovrelSDKSlim;

// The HUD section lives beside the collectable widgets; it is loaded from content/config/HUD.json.
public abstract partial class GameConfigBase
{
    public HUDVariablesEditor HUD = new();
}

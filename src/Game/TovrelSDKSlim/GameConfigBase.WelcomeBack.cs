using Hatchmerge.Game.Progression.Away;

namespace TovrelSDKSlim;

// The welcome-back reward's set, content/config/WelcomeBack.json.
public abstract partial class GameConfigBase
{
    public WelcomeBackVariablesEditor WelcomeBack = new();
}

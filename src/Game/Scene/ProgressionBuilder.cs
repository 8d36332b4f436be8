using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.Progression.Upgrades;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The progression managers as scene roots: the upgrades and the tutorial, which must be listening
/// before the board's first monster lands.
/// </summary>
internal static class ProgressionBuilder
{
    public const string k_UpgradeManagerName = "UpgradeManager";
    public const string k_TutorialManagerName = "TutorialManager";

    public static void Build(World i_World)
    {
        new GameObject(k_UpgradeManagerName, i_World).AddComponent<UpgradeManager>();
        new GameObject(k_TutorialManagerName, i_World).AddComponent<TutorialManager>();
    }
}

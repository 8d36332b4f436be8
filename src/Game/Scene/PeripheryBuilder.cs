using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.RateUs;

namespace Hatchmerge.Game.Scene;

/// <summary>The popups around the game: rate-us, the cross-promotion panel, the consent prompt, and their developer keys.</summary>
internal static class PeripheryBuilder
{
    public const string k_ObjectName = "Periphery";

    public static void Build(World i_World)
    {
        InteractionManager interaction = RateUsPopupBuilder.Build(i_World);
        if (i_World.FindObjectOfType<Managers>(includeInactive: true) is { } managers) managers.InteractionManager = interaction;
        CrossPromoBuilder.Build(i_World);
        var go = new GameObject(k_ObjectName, i_World);
        go.AddComponent<ConsentPrompt>();
        go.AddComponent<PeripheryDevKeys>();
    }
}

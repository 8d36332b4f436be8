using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using TovrelSDKSlim.RateUs;

namespace Hatchmerge.Game.Core;

/// <summary>
/// Developer keys for the popups that otherwise wait for their moment, while the developer keys are on:
/// F2 shows the rate-us popup.
/// </summary>
public sealed class PeripheryDevKeys : Behaviour
{
    public const Key k_RateUsKey = Key.F2;

    protected override void Update()
    {
        if (!DebugShortcuts.IsEnabled) return;
        InputState input = World.Input;
        if (input.GetKeyDown(k_RateUsKey) && !InteractionManager.IsInstanceNull) InteractionManager.Instance.ShowRateUsPopup();
    }
}

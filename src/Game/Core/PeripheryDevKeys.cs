using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.Layout;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.RateUs;

namespace Hatchmerge.Game.Core;

/// <summary>
/// Developer keys for the popups that otherwise wait for their moment, while the developer keys are on:
/// R shows the rate-us popup, F12 opens or closes the consent panel, Minus steps the phone the safe
/// areas imitate (panels woken after the step fit it).
/// </summary>
public sealed class PeripheryDevKeys : Behaviour
{
    public const Key k_RateUsKey = Key.R;
    public const Key k_ConsentKey = Key.F12;
    public const Key k_SimulatedDeviceKey = Key.Minus;

    protected override void Update()
    {
        if (!DebugShortcuts.IsEnabled) return;
        InputState input = World.Input;
        if (input.GetKeyDown(k_RateUsKey) && !InteractionManager.IsInstanceNull) InteractionManager.Instance.ShowRateUsPopup();
        if (input.GetKeyDown(k_ConsentKey) && !MenuManager.IsInstanceNull) ToggleConsent(MenuManager.Instance);
        if (input.GetKeyDown(k_SimulatedDeviceKey)) Console.WriteLine(SafeArea.StepSimulatedDevice());
    }

    private static void ToggleConsent(MenuManager i_Menu)
    {
        if (i_Menu.IsScreenOpened(nameof(Screen_GDPR))) i_Menu.CloseMenuScreen(nameof(Screen_GDPR));
        else i_Menu.OpenMenuScreen(nameof(Screen_GDPR));
    }
}

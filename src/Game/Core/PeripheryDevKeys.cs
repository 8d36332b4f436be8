using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.RateUs;

namespace Hatchmerge.Game.Core;

/// <summary>
/// Developer keys for the popups that otherwise wait for their moment, while the developer keys are on:
/// F2 shows the rate-us popup, F12 opens or closes the consent panel.
/// </summary>
public sealed class PeripheryDevKeys : Behaviour
{
    public const Key k_RateUsKey = Key.F2;
    public const Key k_ConsentKey = Key.F12;

    protected override void Update()
    {
        if (!DebugShortcuts.IsEnabled) return;
        InputState input = World.Input;
        if (input.GetKeyDown(k_RateUsKey) && !InteractionManager.IsInstanceNull) InteractionManager.Instance.ShowRateUsPopup();
        if (input.GetKeyDown(k_ConsentKey) && !MenuManager.IsInstanceNull) ToggleConsent(MenuManager.Instance);
    }

    private static void ToggleConsent(MenuManager i_Menu)
    {
        if (i_Menu.IsScreenOpened(nameof(Screen_GDPR))) i_Menu.CloseMenuScreen(nameof(Screen_GDPR));
        else i_Menu.OpenMenuScreen(nameof(Screen_GDPR));
    }
}

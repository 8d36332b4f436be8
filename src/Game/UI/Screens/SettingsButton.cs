using Hatchmerge.Engine.Core;
using Hatchmerge.Game.UI.Hud;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// A settings gear: swaps the welcome panel (when it is open) for the settings panel and fades the HUD
/// away. The settings panel goes back to the welcome panel only when it came from there; opened over
/// play, it closes back to the game.
/// </summary>
public class SettingsButton : Behaviour
{
    public const string k_ScreenWelcome = "Screen_Welcome";
    public const string k_ScreenSettings = "Screen_Settings";

    public ExtendedButton? m_SettingsButton;

    private Action? m_OnClick;

    protected override void OnEnable()
    {
        m_SettingsButton ??= GetComponent<ExtendedButton>();
        m_SettingsButton?.Setup(m_OnClick ??= OnClick);
    }

    private void OnClick()
    {
        if (!MenuManager.IsInstanceNull)
        {
            MenuManager menu = MenuManager.Instance;
            bool fromWelcome = menu.IsScreenOpened(k_ScreenWelcome);
            if (menu.MenuScreensRefs?.MenuScreenList.TryGetValue(k_ScreenSettings, out MenuScreenBase? screen) == true && screen is Screen_Settings settings)
                settings.m_ReturnToWelcome = fromWelcome;
            menu.CloseMenuScreen(k_ScreenWelcome);
            menu.OpenMenuScreen(k_ScreenSettings);
        }
        if (!HUDManager.IsInstanceNull) HUDManager.Instance.Close(true);
    }
}

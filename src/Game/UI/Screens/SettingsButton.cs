/*
 * Hooks its click on enable, then trades the welcome panel for the settings panel through
 * MenuManager and closes the HUD, which Screen_Settings reopens when it closes.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.UI.Hud;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>The welcome screen's gear: swaps the welcome panel for the settings panel and fades the HUD away.</summary>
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
            MenuManager.Instance.CloseMenuScreen(k_ScreenWelcome);
            // Screen_Settings.m_IsOverBoard is left alone here, unlike in SettingsCornerButton;
            // while it is false, closing the settings leads back to the welcome panel.
            MenuManager.Instance.OpenMenuScreen(k_ScreenSettings);
        }
        if (!HUDManager.IsInstanceNull) HUDManager.Instance.Close(true);
    }
}

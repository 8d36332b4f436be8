using Hatchmerge.Engine.Core;
using Hatchmerge.Game.UI.Hud;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// The main screen's gear: opens the settings card over the board, which closes back to the board (the
/// welcome screen's own gear goes back to the welcome panel instead).
/// </summary>
public class SettingsCornerButton : Behaviour
{
    public ExtendedButton? m_Button;

    private Action? m_OnClick;

    protected override void OnEnable()
    {
        m_Button ??= GetComponent<ExtendedButton>();
        m_Button?.Setup(m_OnClick ??= OnClick);
    }

    private void OnClick()
    {
        if (MenuManager.IsInstanceNull) return;
        if (World.FindObjectOfType<Screen_Settings>(includeInactive: true) is { } settings) settings.m_IsOverBoard = true;
        MenuManager.Instance.OpenMenuScreen(nameof(Screen_Settings));
        if (!HUDManager.IsInstanceNull) HUDManager.Instance.Close(true);
    }
}

using Hatchmerge.Engine.Core;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// Sets up the extended button on its object each time it is enabled so that a click opens a screen
/// (and, when asked, closes another first).
/// </summary>
public class ScreenOpenerButton : Behaviour
{
    public ExtendedButton? m_Button;
    /// <summary>The screen to open.</summary>
    public string m_OpenScreen = "";
    /// <summary>A screen to close first; empty for none.</summary>
    public string m_CloseScreen = "";

    private Action? m_OnClick;

    protected override void OnEnable()
    {
        m_Button ??= GetComponent<ExtendedButton>();
        m_Button?.Setup(m_OnClick ??= OnClick);
    }

    private void OnClick()
    {
        MenuManager menu = MenuManager.Instance;
        if (m_CloseScreen.Length > 0) menu.CloseMenuScreen(m_CloseScreen);
        menu.OpenMenuScreen(m_OpenScreen);
    }
}

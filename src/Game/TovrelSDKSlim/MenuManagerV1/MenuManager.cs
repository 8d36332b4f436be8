using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;

namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>
/// The game's screen manager: opens the main screen on the first frame, announces every closing
/// screen, and tells the board whether a blocking screen is open.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.MenuManager)]
public class MenuManager : MenuManagerBase
{
    public const string k_ScreenGame = "Screen_Game";

    /// <summary>Raised when any screen starts closing.</summary>
    public static readonly ClassEvent OnScreenClose = new();

    /// <summary>While any of these is open, the board takes no input.</summary>
    public MenuScreenBase[] m_BlockScreens = [];

    protected override void Start()
    {
        base.Start();
        if (!IsScreenOpened(k_ScreenGame)) OpenMenuScreen(k_ScreenGame);
    }

    public override void OnMenu_ScreenOpenStart(MenuScreenBase i_MenuScreen) => base.OnMenu_ScreenOpenStart(i_MenuScreen);

    public override void OnMenu_ScreenCloseStart(MenuScreenBase i_MenuScreen)
    {
        base.OnMenu_ScreenCloseStart(i_MenuScreen);
        OnScreenClose.Raise();
    }

    /// <summary>True when any screen of <see cref="m_BlockScreens"/> is open.</summary>
    public bool IsBlockScreenOpen()
    {
        MenuScreenBase[] screens = m_BlockScreens;
        for (int i = 0; i < screens.Length; i++)
        {
            MenuScreenBase screen = screens[i];
            if (EngineObject.Exists(screen) && OpenedScreens.Contains(screen.Name)) return true;
        }
        return false;
    }
}

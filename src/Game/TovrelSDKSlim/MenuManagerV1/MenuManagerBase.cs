using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Core;

namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>
/// The screen manager: opens and closes screens by identifier through the registry, keeps the names of
/// the open screens in opening order (a name appears once per opening), and resets every screen when
/// the game resets. It answers the game manager's screen requests as the world's <see cref="IMenuScreens"/>.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.MenuManager)]
public abstract class MenuManagerBase : Singleton<MenuManager>, IMenuScreens
{
    private static readonly StaticValue<bool> s_IsUIHidden = new(false);

    /// <summary>The registry of screens; set by the registry when it is created.</summary>
    public MenuScreensRefs? MenuScreensRefs;

    /// <summary>Names of the open screens in opening order; opening an open screen adds its name again.</summary>
    public List<string> OpenedScreens = [];

    private Action? m_OnCoreLoopReset;

    /// <summary>Developer switch that hides the user interface: while set, screens do not open.</summary>
    public static bool IsUIHidden
    {
        get => s_IsUIHidden.Value;
        set => s_IsUIHidden.Value = value;
    }

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        World.SetService<IMenuScreens>(this);
    }

    protected override void OnEnable() => GameManagerBase.OnGameReset.Subscribe(m_OnCoreLoopReset ??= OnCoreLoop_Reset);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_OnCoreLoopReset is not null) GameManagerBase.OnGameReset.Unsubscribe(m_OnCoreLoopReset);
    }

    /// <summary>Clears the open list, then resets every registered screen in registration order.</summary>
    public virtual void OnCoreLoop_Reset()
    {
        OpenedScreens.Clear();
        if (MenuScreensRefs is null) return;
        List<MenuScreenBase> screens = MenuScreensRefs.RegisteredScreens;
        for (int i = 0; i < screens.Count; i++) screens[i].Reset();
    }

    public virtual void OnMenu_ScreenOpenStart(MenuScreenBase i_MenuScreen) => OpenedScreens.Add(i_MenuScreen.Name);

    public virtual void OnMenu_ScreenOpenEnd(MenuScreenBase i_MenuScreen) { }

    public virtual void OnMenu_ScreenCloseStart(MenuScreenBase i_MenuScreen) { }

    public virtual void OnMenu_ScreenCloseEnd(MenuScreenBase i_MenuScreen) => OpenedScreens.Remove(i_MenuScreen.Name);

    public void OpenMenuScreen(string i_MenuScreen)
    {
        if (!IsUIHidden && TryGetScreen(i_MenuScreen, out MenuScreenBase screen)) screen.Open();
    }

    public void OpenMenuScreen(string i_MenuScreen, bool i_Animate)
    {
        if (!IsUIHidden && TryGetScreen(i_MenuScreen, out MenuScreenBase screen)) screen.Open(i_Animate);
    }

    public void CloseMenuScreen(string i_MenuScreen)
    {
        if (TryGetScreen(i_MenuScreen, out MenuScreenBase screen)) screen.Close();
    }

    public void CloseMenuScreen(string i_MenuScreen, bool i_Animate)
    {
        if (TryGetScreen(i_MenuScreen, out MenuScreenBase screen)) screen.Close(i_Animate);
    }

    /// <summary>Closes every registered screen in registration order, open or not.</summary>
    public void CloseAll()
    {
        if (MenuScreensRefs is null) return;
        List<MenuScreenBase> screens = MenuScreensRefs.RegisteredScreens;
        for (int i = 0; i < screens.Count; i++) screens[i].Close();
    }

    /// <summary>Whether the screen registered under the identifier is open; false for an unknown identifier.</summary>
    public bool IsScreenOpened(string i_MenuScreen) =>
        TryGetScreen(i_MenuScreen, out MenuScreenBase screen) && OpenedScreens.Contains(screen.Name);

    protected bool TryGetScreen(string i_MenuScreen, out MenuScreenBase o_Screen)
    {
        if (MenuScreensRefs is not null && MenuScreensRefs.MenuScreenList.TryGetValue(i_MenuScreen, out MenuScreenBase? screen))
        {
            o_Screen = screen;
            return true;
        }
        o_Screen = null!;
        return false;
    }
}

using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>
/// The registry of screens, one per scene: at creation it hands itself to the screen manager and registers
/// every screen below it (inactive ones included) under its class name; the first screen of a name wins.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.MenuScreenRef)]
public class MenuScreensRefs : Behaviour
{
    /// <summary>The screens among the registry's direct children, in child order (editor tools).</summary>
    public List<MenuScreenBase> ScreensList = [];

    /// <summary>A screen reference for editor tools.</summary>
    public MenuScreenBase? m_Screen;

    /// <summary>Identifier to screen.</summary>
    public Dictionary<string, MenuScreenBase> MenuScreenList = new(StringComparer.Ordinal);

    private readonly List<MenuScreenBase> m_Registered = [];

    /// <summary>The registered screens in registration order.</summary>
    public List<MenuScreenBase> RegisteredScreens => m_Registered;

    protected override void Awake()
    {
        MenuManager.Instance.MenuScreensRefs = this;
        List<MenuScreenBase> screens = GetComponentsInChildren<MenuScreenBase>(includeInactive: true);
        for (int i = 0; i < screens.Count; i++) AddScreen(screens[i].GetType().Name, screens[i]);
        FillScreensList();
    }

    /// <summary>Registers a screen under a name unless the name is taken.</summary>
    public void AddScreen(string i_Name, MenuScreenBase i_MenuScreenBase)
    {
        if (MenuScreenList.TryAdd(i_Name, i_MenuScreenBase)) m_Registered.Add(i_MenuScreenBase);
    }

    private void FillScreensList()
    {
        ScreensList.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).GameObject.GetComponent<MenuScreenBase>() is { } screen) ScreensList.Add(screen);
    }
}

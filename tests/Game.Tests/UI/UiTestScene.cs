using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.UI.Menu;
using TovrelSDKSlim.Haptics;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.UI;

/// <summary>
/// A headless 1080×1920 world with the built-in configuration defaults, a haptics recorder, the UI event
/// system and one overlay canvas. Screens, buttons and managers are added before <see cref="Start"/>.
/// </summary>
internal sealed class UiTestScene : IDisposable
{
    public const float k_Frame = 1f / 60f;
    public static readonly Vector2 ScreenCenter = new(540f, 960f);

    private readonly SceneFixture m_Scene = new(SceneOptions.Bare);

    public UiTestScene()
    {
        EventSystem.Install(World);
        Canvas = UiObject.CreateCanvas("Canvas", 0, World);
    }

    public HeadlessHost Host => m_Scene.Host;
    public World World => m_Scene.World;
    public GameConfig Config => m_Scene.Config;
    public MenuVariablesEditor Menus => Config.Menus;
    public HapticRecordingDevice Haptics => m_Scene.Haptics;
    public Canvas Canvas { get; }

    /// <summary>The registry and vibration setting haptics need before they play.</summary>
    public void AddHapticsManagers()
    {
        new GameObject("Managers", World).AddComponent<Managers>();
        new GameObject("StorageManager", World).AddComponent<StorageManager>();
    }

    /// <summary>A screen panel named after <typeparamref name="T"/> with its "Canvas Group" child, under the registry's canvas.</summary>
    public T AddScreen<T>(Action<RectTransform>? i_Content = null, string? i_Name = null) where T : MenuScreenBase, new()
    {
        RectTransform panel = UiObject.CreateRect(i_Name ?? typeof(T).Name, Canvas.Transform);
        panel.StretchToParent();
        RectTransform group = UiObject.CreateRect(MenuScreenBase.k_CanvasGroupName, panel);
        group.StretchToParent();
        group.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        i_Content?.Invoke(group);
        T screen = panel.GameObject.AddComponent<T>();
        screen.SetRefs();
        panel.GameObject.SetActive(false);
        return screen;
    }

    /// <summary>The screen manager (recording its notifications) and the registry on the canvas; add screens first.</summary>
    public RecordingMenuManager AddMenu()
    {
        RecordingMenuManager manager = new GameObject("MenuManager", World).AddComponent<RecordingMenuManager>();
        Canvas.AddComponent<MenuScreensRefs>();
        return manager;
    }

    /// <summary>A 200×200 button of type <typeparamref name="T"/> centred on its parent (the canvas when none).</summary>
    public T AddButton<T>(Transform? i_Parent = null, string i_Name = "Button") where T : ExtendedButton, new()
    {
        RectTransform rt = UiObject.CreateRect(i_Name, i_Parent ?? Canvas.Transform);
        rt.SizeDelta = new Vector2(200f, 200f);
        Image image = rt.GameObject.AddComponent<Image>();
        image.Color = new Color(0.2f, 0.6f, 1f);
        return rt.GameObject.AddComponent<T>();
    }

    public static Button AddPlainButton(Transform i_Parent, string i_Name, bool i_Interactable)
    {
        RectTransform rt = UiObject.CreateRect(i_Name, i_Parent);
        rt.GameObject.AddComponent<Image>();
        Button button = rt.GameObject.AddComponent<Button>();
        button.Interactable = i_Interactable;
        return button;
    }

    public void Start() => World.Start();

    public void RunFrame() => Host.RunFrame();

    public void Run(float i_Seconds) => Host.RunSeconds(i_Seconds);

    public void Dispose() => m_Scene.Dispose();
}

/// <summary>The game's screen manager, writing the screens' notifications into <see cref="Log"/>.</summary>
internal sealed class RecordingMenuManager : MenuManager
{
    public List<string> Log { get; } = [];

    public override void OnMenu_ScreenOpenStart(MenuScreenBase i_MenuScreen)
    {
        base.OnMenu_ScreenOpenStart(i_MenuScreen);
        Log.Add("open start " + i_MenuScreen.Name);
    }

    public override void OnMenu_ScreenOpenEnd(MenuScreenBase i_MenuScreen)
    {
        base.OnMenu_ScreenOpenEnd(i_MenuScreen);
        Log.Add("open end " + i_MenuScreen.Name);
    }

    public override void OnMenu_ScreenCloseStart(MenuScreenBase i_MenuScreen)
    {
        base.OnMenu_ScreenCloseStart(i_MenuScreen);
        Log.Add("close start " + i_MenuScreen.Name);
    }

    public override void OnMenu_ScreenCloseEnd(MenuScreenBase i_MenuScreen)
    {
        base.OnMenu_ScreenCloseEnd(i_MenuScreen);
        Log.Add("close end " + i_MenuScreen.Name);
    }
}

internal sealed class PanelA : MenuScreenBase;

internal sealed class PanelB : MenuScreenBase;

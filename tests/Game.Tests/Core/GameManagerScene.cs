using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Analytics;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim;
using TovrelSDKSlim.Haptics;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Tests.Core;

/// <summary>
/// A headless scene with the managers the level loop talks to: registry, storage, remote settings,
/// analytics, ads, the game manager, sound and the phase controllers that start a loaded level. Screen
/// requests and vibrations are recorded into <see cref="Log"/>.
/// </summary>
internal sealed class GameManagerScene : IDisposable
{
    private readonly SceneFixture m_Scene;

    public GameManagerScene(MemoryPreferences? preferences = null, DateTime? now = null)
    {
        Preferences = preferences ?? new MemoryPreferences();
        m_Scene = new SceneFixture(new SceneOptions { Parts = eScenePart.None, Store = Preferences, Now = now ?? SceneOptions.DefaultNow });
        Screens = new ScreenRecorder(Log);
        World.SetService<IMenuScreens>(Screens);
    }

    public HeadlessHost Host => m_Scene.Host;
    public MemoryPreferences Preferences { get; }
    public List<string> Log { get; } = [];
    public ScreenRecorder Screens { get; }
    public HapticRecordingDevice Haptics => m_Scene.Haptics;
    public World World => m_Scene.World;

    public GameManager Game => GameManager.Instance;
    public StorageManager Storage => StorageManager.Instance;

    /// <summary>Builds the usual managers with <typeparamref name="TGame"/> as the game manager, starts the world and runs the first frame.</summary>
    public static GameManagerScene Launch<TGame>(MemoryPreferences? preferences = null, DateTime? now = null) where TGame : GameManager, new()
    {
        var scene = new GameManagerScene(preferences, now);
        scene.AddManagers<TGame>();
        scene.World.Start();
        scene.Host.RunFrame();
        return scene;
    }

    public static GameManagerScene Launch(MemoryPreferences? preferences = null, DateTime? now = null) => Launch<GameManager>(preferences, now);

    public void AddManagers<TGame>() where TGame : GameManager, new()
    {
        Add<Managers>();
        Add<StorageManager>();
        Add<RemoteSettingsManager>();
        Add<AnalyticsManager>();
        Add<AdsManager>();
        Add<TGame>();
        Add<SoundManager>();
        Add<PhaseController>();
        Add<MergePhaseController>();
    }

    public T Add<T>() where T : Component, new() => new GameObject(typeof(T).Name, World).AddComponent<T>();

    /// <summary>Writes every raise of the named game events into <see cref="Log"/>.</summary>
    public void LogEvents()
    {
        GameManagerBase.OnLevelLoaded.Subscribe(() => Log.Add("OnLevelLoaded"));
        GameManagerBase.OnLevelStarted.Subscribe(() => Log.Add("OnLevelStarted"));
        GameManagerBase.OnLevelCompleted.Subscribe(() => Log.Add("OnLevelCompleted level " + Storage.CurrentLevel));
        GameManagerBase.OnLevelFailed.Subscribe(() => Log.Add("OnLevelFailed"));
        GameManagerBase.OnLevelFailedNoContinue.Subscribe(() => Log.Add("OnLevelFailedNoContinue"));
        GameManagerBase.OnLevelContinue.Subscribe(() => Log.Add("OnLevelContinue"));
        GameManagerBase.OnGameReset.Subscribe(() => Log.Add("OnGameReset"));
        GameManagerBase.OnLevelReset.Subscribe(() => Log.Add("OnLevelReset"));
    }

    public void Dispose() => m_Scene.Dispose();

    /// <summary>Stands in for the screen manager: each request is logged with the level number it saw.</summary>
    internal sealed class ScreenRecorder(List<string> log) : IMenuScreens
    {
        public void OpenMenuScreen(string i_MenuScreen) => log.Add("open " + i_MenuScreen + " at level " + StorageManager.Instance.CurrentLevel);
        public void CloseMenuScreen(string i_MenuScreen) => log.Add("close " + i_MenuScreen);
    }
}

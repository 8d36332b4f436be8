using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.Timing;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Hatching;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Progression;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.Scene;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Haptics;
using TovrelSDKSlim.Input;

namespace Hatchmerge.Game.Tests.Fixtures;

/// <summary>
/// A headless game world built the way <see cref="SceneOptions"/> asks: the whole game scene or some of
/// its parts, on a configuration and a store prepared before anything loads. Vibrations go to a
/// recorder. Nothing runs until <see cref="Start"/>, so a test may adjust the scene first. Input goes
/// through the real path: pointers at screen pixels, objects projected through the main camera.
/// </summary>
internal sealed class SceneFixture : IDisposable
{
    private readonly SqlitePreferences? m_OwnedStore;
    private readonly GameSceneObjects? m_Objects;

    public SceneFixture(SceneOptions? i_Options = null)
    {
        Options = i_Options ?? new SceneOptions();
        IPreferences store = Options.Store ?? new MemoryPreferences();
        if (Options.SaveFolder is { } folder) store = m_OwnedStore = SqlitePreferences.Open(folder, out _);
        Host = new HeadlessHost(new WorldOptions
        {
            Seed = Options.Seed,
            Calendar = new ManualCalendar(Options.Now),
            Preferences = store,
            DamagedSaveMovedTo = Options.DamagedSaveMovedTo,
            ScreenWidth = Options.ScreenWidth,
            ScreenHeight = Options.ScreenHeight,
            ScreenDpi = Options.ScreenDpi,
        });
        if (Options.FrameTime is { } frameTime) Host.FrameTime = frameTime;
        // Set once the world exists (a new world clears class-wide values) and before the analytics manager is built.
        if (Options.AnalyticsFolder is { } analytics) TovrelSDKSlim.Analytics.AnalyticsManagerBase.DataFolder.Value = analytics;
        World.SetService<IHapticDevice>(Haptics);
        InstallConfig();
        SaveBeforeLoading();
        if (Options.Parts.HasFlag(eScenePart.Whole)) m_Objects = BuildWholeScene();
        else BuildParts();
    }

    public SceneOptions Options { get; }
    public HeadlessHost Host { get; }
    public World World => Host.World;
    public IPreferences Store => World.Preferences;
    public HapticRecordingDevice Haptics { get; } = new();
    /// <summary>The shared configuration as installed and adjusted.</summary>
    public GameConfig Config => GameConfig.Instance;

    /// <summary>The main objects of the whole scene.</summary>
    public GameSceneObjects Objects => m_Objects ?? throw new InvalidOperationException("only the whole scene has its objects");
    public Camera Camera => Objects.MainCamera;
    public Field Field => Field.Instance;
    public StorageManager Storage => StorageManager.Instance;
    public PoolManager Pools => World.FindObjectOfType<PoolManager>(includeInactive: true)!;
    /// <summary>The HUD's coin counter.</summary>
    public TopCoinsManager TopCoins => TopCoinsManager.Instance;
    public TapToSpeedController TapToSpeed => World.FindObjectOfType<TapToSpeedController>(includeInactive: true)!;
    public TapEggButton HatchButton => World.FindObjectOfType<TapEggButton>(includeInactive: true)!;

    /// <summary>Board cell <paramref name="i_Index"/> in board order.</summary>
    public Cell this[int i_Index] => Field.m_Cells[i_Index];

    /// <summary>The cell at grid place (x, z).</summary>
    public Cell At(int i_X, int i_Z)
    {
        foreach (Cell cell in Field.m_Cells)
            if (cell.m_X == i_X && cell.m_Z == i_Z) return cell;
        throw new ArgumentException($"no cell at ({i_X},{i_Z})");
    }

    /// <summary>A fresh copy of the configuration shipped in the repository's content folder.</summary>
    public static GameConfig ShippedConfig() => GameConfig.Load(ContentLoader.DefaultContentRoot);

    /// <summary>Starts the world and, unless asked not to, runs the first frame (the level loads, the board restores).</summary>
    public SceneFixture Start(bool i_RunFirstFrame = true)
    {
        World.Start();
        if (i_RunFirstFrame) Host.RunFrame();
        return this;
    }

    public void Run(float i_Seconds) => Host.RunSeconds(i_Seconds);

    /// <summary>Runs frames until the condition holds (true) or the time is up (false).</summary>
    public bool RunUntil(Func<bool> i_Condition, float i_MaxSeconds)
    {
        int frames = (int)MathF.Ceiling(i_MaxSeconds / Host.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            if (i_Condition()) return true;
            Host.RunFrame();
        }
        return i_Condition();
    }

    /// <summary>Puts a monster on a cell and lets it grow in to full size, standing.</summary>
    public Monster Put(int i_CellIndex, int i_Type, int i_Level)
    {
        Cell cell = this[i_CellIndex];
        cell.SpawnMonster(i_Type, i_Level);
        Monster monster = cell.m_Monster!;
        RunUntil(() => monster.m_State == Monster.eState.Stand && monster.Transform.LocalScale == Vector3.One, 2f);
        return monster;
    }

    public Vector2 ScreenOf(Vector3 i_World)
    {
        Vector3 p = Camera.WorldToScreenPoint(i_World);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Where a finger touches the middle of a monster's touch box.</summary>
    public Vector2 ScreenOf(Monster i_Monster) => ScreenOf(i_Monster.Transform.TransformPoint(i_Monster.m_DragCollider!.Center));

    /// <summary>The middle of a cell's tile, where a dragged monster is dropped on it.</summary>
    public Vector2 ScreenOfTile(int i_CellIndex) => ScreenOf(this[i_CellIndex].CenterPosition);

    /// <summary>The middle of an interface element.</summary>
    public static Vector2 ScreenOfUi(Component i_Element) => ((RectTransform)i_Element.Transform).GetScreenRect().Center;

    /// <summary>The middle of an interface element found by name (inside <paramref name="i_Owner"/> when given).</summary>
    public Vector2 ScreenOfUi(string i_Name, string? i_Owner = null)
    {
        GameObject found = (i_Owner is null ? World.Find(i_Name) : World.Find(i_Owner)!.FindChild(i_Name))!;
        return ((RectTransform)found.Transform).GetScreenRect().Center;
    }

    public Vector2 HatchButtonPoint => ScreenOfUi(HatchButton);

    public void Press(Vector2 i_Point)
    {
        Host.PointerDown(0, i_Point.X, i_Point.Y);
        Host.RunFrame();
    }

    /// <summary>Moves the pressed finger there in even steps, a frame each.</summary>
    public void MoveTo(Vector2 i_From, Vector2 i_To, int i_Steps = 12)
    {
        for (int i = 1; i <= i_Steps; i++)
        {
            Vector2 p = Vector2.Lerp(i_From, i_To, (float)i / i_Steps);
            Host.PointerMove(0, p.X, p.Y);
            Host.RunFrame();
        }
    }

    public void Release(Vector2 i_Point)
    {
        Host.PointerUp(0, i_Point.X, i_Point.Y);
        Host.RunFrame();
    }

    /// <summary>Press on one point, drag to the other in even steps, release there.</summary>
    public void Drag(Vector2 i_From, Vector2 i_To)
    {
        Press(i_From);
        MoveTo(i_From, i_To);
        Release(i_To);
    }

    public void Tap(Vector2 i_Point) => Host.Tap(i_Point.X, i_Point.Y);

    /// <summary>A finger lifts at a screen point and the input button reports the release, for a scene without the HUD.</summary>
    public void TouchUp(Vector2 i_Point)
    {
        Tap(i_Point);
        // The ended pointer is still visible until the next frame begins, as during the real raise.
        InputManager.OnInputUp.Raise();
    }

    /// <summary>An int in the store; -1 when it has none.</summary>
    public int StoredInt(string i_Key) => Store.GetInt(i_Key, -1);

    public float TaskValue(eTaskType i_Type) => Store.GetFloat(TaskManager.Key(i_Type), 0f);

    public void Dispose()
    {
        Host.Dispose();
        m_OwnedStore?.Dispose();
    }

    /// <summary>A new world clears the shared configuration, so it is installed once the world exists.</summary>
    private void InstallConfig()
    {
        if (Options.Config is { } config) GameConfig.SetInstance(config);
        else if (Options.Content == eSceneContent.Shipped) ContentLoader.LoadAll(ContentLoader.DefaultContentRoot);
        else GameConfig.SetInstance(new GameConfig());
        foreach (eCollectableType type in Options.Collectables) Config.HUD.CollectableData[type] = new CollectableData { CollectableSprite = type.ToString() };
        if (Options.HatchSeconds is { } seconds) Config.GamePlay.TapEgg.m_FullDuration = seconds;
        Options.Configure?.Invoke(Config);
    }

    /// <summary>What the store holds when the game loads: hints seen, cells bought, monsters saved, the balance.</summary>
    private void SaveBeforeLoading()
    {
        if (Options.TutorialSeen)
        {
            Store.SetInt(nameof(TutorialManager.IsSpeedUpHatchTutoriaShown), 1);
            Store.SetInt(nameof(TutorialManager.IsMergeTutoriaShown), 1);
        }
        if (Options.UnlockedCells is { } unlocked)
        {
            BoardCellPlace[] places = Config.Board.Cells;
            unlocked = Math.Min(unlocked, places.Length);
            MonsterParameters table = Config.GamePlay.Monster;
            for (int i = 0; i < unlocked; i++)
            {
                CellKeys keys = CellKeys.For(null, places[i].m_X, places[i].m_Z);
                Store.SetInt(keys.Unlock, 1);
                if (!Options.FillUnlockedCells) continue;
                int type = 1 + i % (table.MonsterData.Count - 1);
                SaveMonster(keys, type, i % table.MonsterData[type].List.Length);
            }
            Store.SetInt(nameof(StorageManager.RevealedCellAmount), unlocked);
        }
        foreach (SavedMonster monster in Options.Monsters) SaveMonster(CellKeys.For(null, monster.X, monster.Z), monster.Type, monster.Level);
        if (Options.Coins is { } coins) Store.SetInt(nameof(eCollectableType.Coin), coins);
    }

    private void SaveMonster(CellKeys i_Keys, int i_Type, int i_Level)
    {
        Store.SetInt(i_Keys.MonsterType, i_Type);
        Store.SetInt(i_Keys.MonsterLevel, i_Level);
    }

    private GameSceneObjects BuildWholeScene()
    {
        GameSceneObjects objects = GameScene.Build(World, new GameSceneOptions { LoadContent = false, ShowSplash = Options.ShowSplash });
        if (!Options.HatchButton) HatchButton.Enabled = false;
        return objects;
    }

    private void BuildParts()
    {
        if (Options.Parts.HasFlag(eScenePart.Storage)) Add<StorageManager>("Storage");
        if (Options.Parts.HasFlag(eScenePart.Pools)) Add<PoolManager>("Pools");
        if (Options.Parts.HasFlag(eScenePart.Input)) Add<InputManager>("Input");
        if (Options.Parts.HasFlag(eScenePart.Coins)) Add<TopCoinsManager>("Coins");
        if (Options.Parts.HasFlag(eScenePart.TapToSpeed)) Add<TapToSpeedController>("Tap To Speed");
    }

    /// <summary>A new object carrying one component.</summary>
    public T Add<T>(string? i_Name = null) where T : Component, new() => new GameObject(i_Name ?? typeof(T).Name, World).AddComponent<T>();
}

using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.Timing;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Hatching;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Visuals.Effects;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Hud;
using TovrelSDKSlim.Haptics;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Tests.Playfield.Board;

/// <summary>
/// The game scene in a headless 1080×1920 world with the merge board on it, built from the shipped
/// content (which a test may adjust before the scene is built). The tutorial flags that gate dragging
/// and the first board start are set unless asked otherwise, and the hatch button can be switched off
/// so that nothing lands on the board by itself.
/// </summary>
internal sealed class BoardScene : IDisposable
{
    public BoardScene(MemoryPreferences? preferences = null, Action<GameConfig>? configure = null, bool tutorialDone = true, bool hatching = false)
    {
        Preferences = preferences ?? new MemoryPreferences();
        Host = new HeadlessHost(new WorldOptions
        {
            Seed = 1,
            Calendar = new ManualCalendar(new DateTime(2025, 3, 10, 12, 0, 0)),
            Preferences = Preferences,
            ScreenWidth = 1080,
            ScreenHeight = 1920,
        });
        World.SetService<IHapticDevice>(Haptics);
        ContentLoader.LoadAll(ContentLoader.DefaultContentRoot);
        configure?.Invoke(GameConfig.Instance);
        if (tutorialDone)
        {
            Preferences.SetInt("IsSpeedUpHatchTutoriaShown", 1);
            Preferences.SetInt("IsMergeTutoriaShown", 1);
        }
        Objects = GameScene.Build(World, new GameSceneOptions { LoadContent = false, ShowSplash = false });
        EnsureBoard();
        if (!hatching && World.FindObjectOfType<TapEggButton>(includeInactive: true) is { } button) button.Enabled = false;
    }

    public HeadlessHost Host { get; }
    public MemoryPreferences Preferences { get; }
    public HapticRecordingDevice Haptics { get; } = new();
    public GameSceneObjects Objects { get; }
    public World World => Host.World;
    public Field Field => Field.Instance;
    public StorageManager Storage => StorageManager.Instance;
    public Camera Camera => Objects.MainCamera;

    public Cell this[int i_Index] => Field.m_Cells[i_Index];

    /// <summary>Starts the world and runs the first frame (the level loads and the board restores).</summary>
    public BoardScene Start()
    {
        World.Start();
        Host.RunFrame();
        return this;
    }

    public void Run(float i_Seconds) => Host.RunSeconds(i_Seconds);

    /// <summary>The cell at grid place (x, z).</summary>
    public Cell At(int i_X, int i_Z)
    {
        foreach (Cell cell in Field.m_Cells)
            if (cell.m_X == i_X && cell.m_Z == i_Z) return cell;
        throw new ArgumentException($"no cell at ({i_X},{i_Z})");
    }

    /// <summary>Screen pixel of the middle of a cell's monster touch box.</summary>
    public Vector2 ScreenPointOf(Cell i_Cell)
    {
        Monster monster = i_Cell.m_Monster!;
        Vector3 world = monster.Transform.TransformPoint(monster.m_DragCollider!.Center);
        Vector3 screen = Camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    public int StoredInt(string i_Key) => Preferences.GetInt(i_Key, -1);

    public float TaskCount(string i_Key) => Preferences.GetFloat(i_Key, 0f);

    /// <summary>
    /// The pieces of the merge board the game scene may not build yet: the coin counter, the monster
    /// template and drag surface, the hatch button, the board's effects and the board itself, each only
    /// when the scene has none of its own.
    /// </summary>
    private void EnsureBoard()
    {
        HUDManager hud = Objects.Hud;
        if (World.FindObjectOfType<TopCoinsManager>(includeInactive: true) is null) IncomeBuilder.Build(World, hud);
        PoolManager? pools = World.FindObjectOfType<PoolManager>(includeInactive: true);
        if (pools is not null && !pools.PoolItemsDefinition.ContainsKey(ePoolType.Monster)) MonstersBuilder.Build(World, Objects.BoardArea);
        if (pools is not null && !pools.PoolItemsDefinition.ContainsKey(ePoolType.MergeVFX)) FieldEffectPools.Register(pools);
        if (World.FindObjectOfType<TapEggButton>(includeInactive: true) is null) HatchingBuilder.Build(World, hud, Objects.BoardArea);
        if (World.FindObjectOfType<Field>(includeInactive: true) is null) FieldBuilder.Build(World, Objects.BoardArea, hud);
    }

    public void Dispose() => Host.Dispose();
}

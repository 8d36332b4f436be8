/*
 * Builds a headless game whose board is full from the first frame, by writing the save before the
 * scene reads it. The constructor picks a memory or SQLite store, loads content, fills the store,
 * builds the scene, adds what the build left out, then starts the world and runs it for the
 * warm-up time. Callers then step frames through Host and can check OccupiedCells. Dispose must
 * run at the end, as it also removes the temporary save folder.
 */
using System.Globalization;
using System.Reflection;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Hatching;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Playfield.Visuals.Effects;
using Hatchmerge.Game.Scene;
using TovrelSDKSlim.Haptics;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Benchmarks;

/// <summary>
/// The game scene headless with every board cell bought and holding a monster (types and levels mixed),
/// warmed up until income ticks, earn messages and the coin counter run in their steady rhythm.
/// </summary>
internal sealed class FullBoardScene : IDisposable
{
    // Builders the game scene may not call yet; completed here by name until it does.
    private static readonly string[] s_MissingBuilders = ["IncomeBuilder", "MonstersBuilder", "HatchingBuilder"];

    /// <summary>
    /// Both stay null with a memory store, and Dispose then has nothing to close or delete.
    /// </summary>
    private readonly SqlitePreferences? m_SqliteStore;
    private readonly string? m_SaveFolder;

    /// <param name="i_SqliteStore">Keep progress in a real save file (committed every frame, as the game does) instead of memory.</param>
    public FullBoardScene(float i_WarmUpSeconds, int i_StartBalance, bool i_SqliteStore = false)
    {
        IPreferences store = new MemoryPreferences();
        if (i_SqliteStore)
        {
            m_SaveFolder = Directory.CreateTempSubdirectory("hatchmerge-bench-").FullName;
            store = m_SqliteStore = SqlitePreferences.Open(m_SaveFolder, out _);
        }
        // World reads through Host, so this assignment has to come before any use of World below.
        Host = new HeadlessHost(new WorldOptions { Seed = 7, Preferences = store, ScreenWidth = 1080, ScreenHeight = 1920 });
        World.SetService<IHapticDevice>(new HapticRecordingDevice());
        ContentLoader.LoadAll(ContentLoader.DefaultContentRoot);
        // Content is loaded by now because FillStore takes its cells and monster table from
        // GameConfig.
        FillStore(store);
        store.SetInt("Coin", i_StartBalance);
        // LoadContent is off because the content was loaded above, before the store could be
        // filled.
        GameSceneObjects objects = GameScene.Build(World, new GameSceneOptions { LoadContent = false, ShowSplash = false });
        CompleteScene(objects);
        World.Start();
        Host.RunSeconds(i_WarmUpSeconds);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;

    public int OccupiedCells
    {
        get
        {
            int n = 0;
            // Counts afresh on each read, from the static Field.Instance; the pattern also rejects
            // a null monster.
            foreach (Cell cell in Field.Instance.Cells)
                if (cell.IsUnlocked && cell.m_Monster is { IsEmpty: false }) n++;
            return n;
        }
    }

    /// <summary>Every cell of the board data unlocked, with a monster; the tutorial already done.</summary>
    private static void FillStore(IPreferences i_Store)
    {
        BoardCellPlace[] places = GameConfig.Instance.Board.Cells;
        MonsterParameters table = GameConfig.Instance.GamePlay.Monster;
        // Entry 0 of the table is skipped: with 19 entries, types is 18, so i = 17 gives type 18
        // and i = 18 wraps to type 1. A table of one entry would make the modulo below divide by
        // zero.
        int types = table.MonsterData.Count - 1;
        for (int i = 0; i < places.Length; i++)
        {
            string place = "(" + places[i].m_X.ToString(CultureInfo.InvariantCulture) + "," + places[i].m_Z.ToString(CultureInfo.InvariantCulture) + ")";
            int type = 1 + i % types;
            i_Store.SetInt("Cell: " + place, 1);
            i_Store.SetInt("Monster_Type: " + place, type);
            // The modulo keeps the level a valid index into that type's own list, whatever its
            // length.
            i_Store.SetInt("Monster_Level: " + place, i % table.MonsterData[type].List.Length);
        }
        i_Store.SetInt("RevealedCellAmount", places.Length);
        i_Store.SetInt("IsSpeedUpHatchTutoriaShown", 1);
        i_Store.SetInt("IsMergeTutoriaShown", 1);
    }

    private void CompleteScene(GameSceneObjects i_Objects)
    {
        // Each step first looks for what its builder would add, so a part the scene already has is
        // not built twice.
        if (World.FindObjectOfType<TopCoinsManager>(includeInactive: true) is null) Invoke("IncomeBuilder", World, i_Objects.Hud);
        PoolManager pools = World.FindObjectOfType<PoolManager>(includeInactive: true)!;
        if (!pools.PoolItemsDefinition.ContainsKey(ePoolType.Monster)) Invoke("MonstersBuilder", World, i_Objects.BoardArea);
        if (!pools.PoolItemsDefinition.ContainsKey(ePoolType.MergeVFX)) FieldEffectPools.Register(pools);
        if (World.FindObjectOfType<TapEggButton>(includeInactive: true) is null) Invoke("HatchingBuilder", World, i_Objects.Hud, i_Objects.BoardArea);
        if (World.FindObjectOfType<Field>(includeInactive: true) is null) FieldBuilder.Build(World, i_Objects.BoardArea, i_Objects.Hud);
    }

    private static void Invoke(string i_Builder, params object[] i_Arguments)
    {
        // Only listed names pass, so a new call here also needs an entry in s_MissingBuilders.
        if (Array.IndexOf(s_MissingBuilders, i_Builder) < 0) throw new ArgumentException(i_Builder);
        Type type = typeof(GameScene).Assembly.GetType("Hatchmerge.Game.Scene." + i_Builder, throwOnError: true)!;
        MethodInfo build = type.GetMethod("Build", BindingFlags.Public | BindingFlags.Static)!;
        // The target is null because Build is static. An exception thrown inside the builder
        // arrives wrapped in TargetInvocationException.
        build.Invoke(null, i_Arguments);
    }

    public void Dispose()
    {
        // The host stops before its store closes, and the folder is deleted only after that.
        Host.Dispose();
        m_SqliteStore?.Dispose();
        if (m_SaveFolder is not null) Directory.Delete(m_SaveFolder, recursive: true);
    }
}

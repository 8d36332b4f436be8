using System.Globalization;
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Timing;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Fight.Levels;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.Scene;
using TovrelSDKSlim;
using TovrelSDKSlim.Haptics;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Tests.Fight;

/// <summary>
/// The whole game scene headless with the shipped content, a board laid out by the test and a level
/// table of one opponent the test names; the fight is entered and started by hand, fighters can be
/// placed where a case needs them, and the game's results are counted.
/// </summary>
internal sealed class FightScene : IDisposable
{
    public FightScene((int Type, int Level)[] i_Board, (int Type, int Level)[]? i_Opponent, Action<GameConfig>? i_Configure = null, int i_ArenaId = 0)
    {
        Preferences = new MemoryPreferences();
        Preferences.SetInt(nameof(TutorialManager.IsSpeedUpHatchTutoriaShown), 1);
        Preferences.SetInt(nameof(TutorialManager.IsMergeTutoriaShown), 1);
        Host = new HeadlessHost(new WorldOptions { Seed = 3, Calendar = new ManualCalendar(new DateTime(2025, 3, 10, 12, 0, 0)), Preferences = Preferences, ScreenWidth = 1080, ScreenHeight = 1920 });
        World.SetService<IHapticDevice>(new HapticRecordingDevice());
        ContentLoader.LoadAll(ContentLoader.DefaultContentRoot);
        GameConfig config = GameConfig.Instance;
        config.GamePlay.TapEgg.m_FullDuration = 3600f;
        LayBoard(config, i_Board);
        LevelData level = Level(i_Opponent, i_ArenaId);
        config.Levels.Levels = [level, level];
        i_Configure?.Invoke(config);
        Objects = GameScene.Build(World, new GameSceneOptions { LoadContent = false, ShowSplash = false });
        World.Start();
        Host.RunFrame();
        Relock(i_Board);
        GameManagerBase.OnLevelCompleted.Subscribe(() => Wins++);
        GameManagerBase.OnLevelFailedNoContinue.Subscribe(() => Losses++);
    }

    public HeadlessHost Host { get; }
    public MemoryPreferences Preferences { get; }
    public World World => Host.World;
    public GameSceneObjects Objects { get; }
    public int Wins { get; private set; }
    public int Losses { get; private set; }

    public FightPhaseController Phase => World.FindObjectOfType<FightPhaseController>(includeInactive: true)!;
    public PlayerFightController Player => Phase.m_PlayerController!;
    public OpponentFightController Opponent => Phase.m_OpponentController!;
    public int ActiveFighters => PoolManager.Instance.ActiveObjects.TryGetValue(ePoolType.FightMonster, out List<GameObject>? active) ? active.Count : 0;

    public static LevelData Level((int Type, int Level)[]? i_Team, int i_ArenaId)
    {
        LevelData.MonsterData[]? monsters = i_Team is null ? null : new LevelData.MonsterData[i_Team.Length];
        for (int i = 0; monsters is not null && i < monsters.Length; i++)
            monsters[i] = new LevelData.MonsterData { MonsterType = i_Team![i].Type, MonsterLevel = i_Team[i].Level };
        return new LevelData { OpponentName = "Rival", OpponentCharacterId = 1, ArenaId = i_ArenaId, Monsters = monsters };
    }

    /// <summary>Switches to the fight phase, as a challenge does.</summary>
    public void Enter() => PhaseController.changePhase(eGamePhase.Fight);

    /// <summary>The go signal, as the fight screen's second caption gives it.</summary>
    public void Go() => FightPhaseController.OnTimerOver.Raise();

    public void EnterAndGo()
    {
        Enter();
        Go();
    }

    /// <summary>Puts a fighter on the arena at a point relative to the arena's centre, on the ground.</summary>
    public static void Place(FightMonster i_Monster, float i_X, float i_Z)
    {
        Vector3 p = i_Monster.Transform.Position;
        i_Monster.Transform.Position = new Vector3(FightSceneBuilder.ArenaCenter.X + i_X, p.Y, FightSceneBuilder.ArenaCenter.Z + i_Z);
    }

    /// <summary>Keeps a fighter where it is: it takes blows but neither walks nor strikes.</summary>
    public static void Freeze(FightMonster i_Monster) => i_Monster.Enabled = false;

    public void Run(float i_Seconds) => Host.RunSeconds(i_Seconds);

    public void RunFrames(int i_Frames) => Host.RunFrames(i_Frames);

    /// <summary>
    /// Cell i of the board data holds entry i: type 0 leaves it unlocked and empty, type -1 reveals it
    /// but leaves it locked (it then holds the empty record). Only the listed cells are revealed.
    /// </summary>
    private void LayBoard(GameConfig i_Config, (int Type, int Level)[] i_Board)
    {
        BoardCellPlace[] places = i_Config.Board.Cells;
        for (int i = 0; i < i_Board.Length && i < places.Length; i++)
        {
            string place = "(" + places[i].m_X.ToString(CultureInfo.InvariantCulture) + "," + places[i].m_Z.ToString(CultureInfo.InvariantCulture) + ")";
            bool locked = i_Board[i].Type < 0;
            Preferences.SetInt("Cell: " + place, locked ? 0 : 1);
            Preferences.SetInt("Monster_Type: " + place, locked ? 0 : i_Board[i].Type);
            Preferences.SetInt("Monster_Level: " + place, locked ? 0 : i_Board[i].Level);
        }
        Preferences.SetInt("RevealedCellAmount", i_Board.Length);
        // The free cells must not open by themselves past the listed ones.
        for (int i = 0; i < i_Config.GamePlay.Cells.CellUnlock.Length; i++)
            if (i >= i_Board.Length || i_Board[i].Type < 0) i_Config.GamePlay.Cells.CellUnlock[i].UnlockType = eCellUnlockType.Cash;
    }

    /// <summary>
    /// The cells listed as locked are locked again after the board's start opened what it opens, and
    /// stand in the revealed list at their place in board order, as the board's reveal can leave them.
    /// </summary>
    private void Relock((int Type, int Level)[] i_Board)
    {
        Field field = Field.Instance;
        List<Cell> cells = field.m_Cells;
        for (int i = 0; i < i_Board.Length && i < cells.Count; i++)
        {
            if (i_Board[i].Type >= 0) continue;
            cells[i].SpawnMonster(0, 0);
            Preferences.SetInt(cells[i].Keys.Unlock, 0);
            if (!field.m_RevealedCells.Contains(cells[i])) field.m_RevealedCells.Insert(Math.Min(i, field.m_RevealedCells.Count), cells[i]);
        }
    }

    public void Dispose() => Host.Dispose();
}

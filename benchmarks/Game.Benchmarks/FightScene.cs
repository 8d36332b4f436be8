using System.Globalization;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Fight.Levels;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Scene;
using TovrelSDKSlim.Haptics;

namespace Hatchmerge.Game.Benchmarks;

/// <summary>
/// The game scene headless in the middle of a fight of twenty against twenty: every board cell holds a
/// monster (types and levels mixed), the level's team is twenty more, and the fighters are so tough that
/// the brawl runs on for as long as it is measured, warmed up until it has settled into its rhythm.
/// </summary>
internal sealed class FightScene : IDisposable
{
    public const int k_TeamSize = 20;

    public FightScene(float i_WarmUpSeconds)
    {
        var store = new MemoryPreferences();
        Host = new HeadlessHost(new WorldOptions { Seed = 11, Preferences = store, ScreenWidth = 1080, ScreenHeight = 1920 });
        World.SetService<IHapticDevice>(new HapticRecordingDevice());
        ContentLoader.LoadAll(ContentLoader.DefaultContentRoot);
        GameConfig config = GameConfig.Instance;
        FillBoard(store, config);
        config.GamePlay.Fight.HealthMultiplier = 100000f;
        var team = new LevelData.MonsterData[k_TeamSize];
        for (int i = 0; i < team.Length; i++) team[i] = new LevelData.MonsterData { MonsterType = 1 + (i * 5 + 3) % 18, MonsterLevel = (i + 2) % 8 };
        var level = new LevelData { OpponentName = "Rival", OpponentCharacterId = 1, Monsters = team };
        config.Levels.Levels = [level, level];
        GameScene.Build(World, new GameSceneOptions { LoadContent = false, ShowSplash = false });
        World.Start();
        Host.RunFrame();
        PhaseController.changePhase(eGamePhase.Fight);
        FightPhaseController.OnTimerOver.Raise();
        Host.RunSeconds(i_WarmUpSeconds);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;

    public FightPhaseController Phase => World.FindObjectOfType<FightPhaseController>(includeInactive: true)!;

    private static void FillBoard(MemoryPreferences i_Store, GameConfig i_Config)
    {
        BoardCellPlace[] places = i_Config.Board.Cells;
        for (int i = 0; i < places.Length; i++)
        {
            string place = "(" + places[i].m_X.ToString(CultureInfo.InvariantCulture) + "," + places[i].m_Z.ToString(CultureInfo.InvariantCulture) + ")";
            i_Store.SetInt("Cell: " + place, 1);
            i_Store.SetInt("Monster_Type: " + place, 1 + i * 7 % 18);
            i_Store.SetInt("Monster_Level: " + place, i % 8);
        }
        i_Store.SetInt("RevealedCellAmount", places.Length);
        i_Store.SetInt("IsSpeedUpHatchTutoriaShown", 1);
        i_Store.SetInt("IsMergeTutoriaShown", 1);
    }

    public void Dispose() => Host.Dispose();
}

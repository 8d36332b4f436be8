using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.Timing;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Hatching;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Progression;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.Scene;
using TovrelSDKSlim.Haptics;

namespace Hatchmerge.Game.Tests.Playfield.Monsters;

/// <summary>
/// The whole game scene in a headless 1080×1920 world with the shipped content, the board on it and the
/// hatch button under it, played through the real input path: pointers at screen pixels, projected
/// from the board through the main camera. The first hints count as seen (drags are allowed), and the
/// hatch button fills so slowly that it stays out of the way unless a test sets its duration.
/// </summary>
internal sealed class FieldScene : IDisposable
{
    public const float k_SlowHatch = 3600f;

    public FieldScene(Action<GameConfig>? i_Configure = null, bool i_IsTutorialSeen = true, bool i_RunFirstFrame = true)
    {
        Preferences = new MemoryPreferences();
        if (i_IsTutorialSeen)
        {
            Preferences.SetInt(nameof(TutorialManager.IsSpeedUpHatchTutoriaShown), 1);
            Preferences.SetInt(nameof(TutorialManager.IsMergeTutoriaShown), 1);
        }
        Host = new HeadlessHost(new WorldOptions { Seed = 1, Calendar = new ManualCalendar(new DateTime(2025, 3, 10, 12, 0, 0)), Preferences = Preferences });
        World.SetService<IHapticDevice>(new HapticRecordingDevice());
        ContentLoader.LoadAll(ContentLoader.DefaultContentRoot);
        GameConfig.Instance.GamePlay.TapEgg.m_FullDuration = k_SlowHatch;
        i_Configure?.Invoke(GameConfig.Instance);
        Objects = GameScene.Build(World, new GameSceneOptions { LoadContent = false, ShowSplash = false });
        CompleteScene();
        World.Start();
        if (i_RunFirstFrame) Host.RunFrame();
    }

    public HeadlessHost Host { get; }
    public MemoryPreferences Preferences { get; }
    public World World => Host.World;
    public GameSceneObjects Objects { get; }
    public Field Board => Field.Instance;
    public TapEggButton Button => World.FindObjectOfType<TapEggButton>(includeInactive: true)!;
    public Camera Camera => Objects.MainCamera;

    /// <summary>Board cell <paramref name="i_Index"/> in board order.</summary>
    public Cell CellAt(int i_Index) => Board.m_Cells[i_Index];

    /// <summary>Puts a monster on a cell and lets it grow in to full size, standing.</summary>
    public Monster Put(int i_CellIndex, int i_Type, int i_Level)
    {
        Cell cell = CellAt(i_CellIndex);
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

    /// <summary>The middle of the cell's tile, where a dragged monster is dropped on it.</summary>
    public Vector2 ScreenOfCell(int i_Index) => ScreenOf(CellAt(i_Index).CenterPosition);

    public Vector2 ButtonPoint => ((RectTransform)Button.Transform).GetScreenRect().Center;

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

    /// <summary>Press on one point, drag to the other, release there.</summary>
    public void Drag(Vector2 i_From, Vector2 i_To)
    {
        Press(i_From);
        MoveTo(i_From, i_To);
        Release(i_To);
    }

    public void Tap(Vector2 i_Point) => Host.Tap(i_Point.X, i_Point.Y);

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

    public float TaskValue(eTaskType i_Type) => Preferences.GetFloat(TaskManager.Key(i_Type), 0f);

    public void Dispose() => Host.Dispose();

    /// <summary>The board's and hatching's parts, for a scene that does not build them itself yet.</summary>
    private void CompleteScene()
    {
        if (World.FindObjectOfType<TopCoinsManager>(includeInactive: true) is null) IncomeBuilder.Build(World, Objects.Hud);
        if (World.FindObjectOfType<TutorialManager>(includeInactive: true) is null) ProgressionBuilder.Build(World);
        if (World.Find(MonstersBuilder.k_DragSurfaceName) is null) MonstersBuilder.Build(World, Objects.BoardArea);
        if (World.FindObjectOfType<Field>(includeInactive: true) is null) FieldBuilder.Build(World, Objects.BoardArea, Objects.Hud);
        if (World.FindObjectOfType<TapEggButton>(includeInactive: true) is null) HatchingBuilder.Build(World, Objects.Hud, Objects.BoardArea);
    }
}

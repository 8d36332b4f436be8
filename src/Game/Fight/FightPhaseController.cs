using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight.Levels;
using TovrelSDKSlim.Cameras;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Fight;

/// <summary>
/// Shows the fight scene in the fight phase and sets the fight up each time that phase begins: the
/// level's arena, both teams, the link between them, and the camera gliding over to the arena. Any
/// other phase ends whatever fight was on: fighters back to the pool, the camera back over the board.
/// </summary>
public class FightPhaseController : Behaviour
{
    public const string k_ScreenFight = "Screen_Fight";
    public const float k_CameraMoveDuration = 0.6f;

    /// <summary>Raised when a fight has been set up.</summary>
    public static readonly ClassEvent OnStartTimer = new();
    /// <summary>The go signal: the fighters start.</summary>
    public static readonly ClassEvent OnTimerOver = new();

    private static readonly Func<object, Vector3> s_GetPosition = static i_T => ((Transform)i_T).Position;
    private static readonly Action<object, Vector3> s_SetPosition = static (i_T, i_V) => ((Transform)i_T).Position = i_V;

    public GameObject? m_Root;
    /// <summary>The arenas, by the level's arena index.</summary>
    public List<GameObject> m_Arenas = [];
    public PlayerFightController? m_PlayerController;
    public OpponentFightController? m_OpponentController;
    /// <summary>Where the camera rig stands over the board, and over the arena.</summary>
    public Vector3 m_BoardCameraPoint;
    public Vector3 m_ArenaCameraPoint;

    private Action<eGamePhase>? m_OnPhaseChanged;
    private Tween m_CameraTween;
    private bool m_IsFightSetUp;

    protected override void OnEnable() => PhaseController.OnChanged.Subscribe(m_OnPhaseChanged ??= OnPhaseChanged);

    protected override void OnDisable()
    {
        if (m_OnPhaseChanged is not null) PhaseController.OnChanged.Unsubscribe(m_OnPhaseChanged);
    }

    private void OnPhaseChanged(eGamePhase i_GamePhase)
    {
        bool isFight = i_GamePhase == eGamePhase.Fight;
        if (EngineObject.Exists(m_Root)) m_Root!.SetActive(isFight);
        if (isFight) SetUpFight();
        else EndFight();
    }

    private void SetUpFight()
    {
        m_IsFightSetUp = true;
        ShowArena(FightLevel.Current);
        m_PlayerController?.Init();
        m_OpponentController?.Init();
        if (m_PlayerController is not null && m_OpponentController is not null)
        {
            m_OpponentController.OpponentMonsters = m_PlayerController.Monsters;
            m_PlayerController.OpponentMonsters = m_OpponentController.Monsters;
        }
        MoveCamera(m_ArenaCameraPoint);
        OnStartTimer.Raise();
    }

    /// <summary>Every arena hidden but the level's; an index outside the list falls back to the first arena.</summary>
    private void ShowArena(LevelData? i_Level)
    {
        int count = m_Arenas.Count;
        if (count == 0) return;
        int id = i_Level?.ArenaId ?? 0;
        int shown = id >= 0 && id < count ? id : 0;
        for (int i = 0; i < count; i++) m_Arenas[i].SetActive(i == shown);
    }

    private void EndFight()
    {
        m_PlayerController?.Clear();
        m_OpponentController?.Clear();
        MoveCamera(m_BoardCameraPoint);
        if (!m_IsFightSetUp) return;
        m_IsFightSetUp = false;
        if (MenuManager.IsInstanceNull) return;
        MenuManager menu = MenuManager.Instance;
        if (menu.IsScreenOpened(k_ScreenFight)) menu.CloseMenuScreen(k_ScreenFight);
        // A level restarted in the middle of a fight resets no screen: the main screen the fight closed
        // comes back, or the board would be left without its buttons.
        if (menu.MenuScreensRefs?.MenuScreenList.TryGetValue(MenuManager.k_ScreenGame, out MenuScreenBase? main) == true && !main.GameObject.ActiveSelf)
            menu.OpenMenuScreen(MenuManager.k_ScreenGame);
    }

    private void MoveCamera(Vector3 i_Point)
    {
        m_CameraTween.Kill();
        if (CameraManager.IsInstanceNull || CameraManager.Instance.m_Rig is not { } rig) return;
        if (!World.IsStarted || Vector3.DistanceSquared(rig.Position, i_Point) < 1e-6f)
        {
            rig.Position = i_Point;
            return;
        }
        m_CameraTween = World.Tweens.To(rig, s_GetPosition, s_SetPosition, i_Point, k_CameraMoveDuration).SetEase(Ease.InOutCubic).SetIgnoreTimeScale();
    }
}

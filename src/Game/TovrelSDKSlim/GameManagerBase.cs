using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Persistence;

namespace TovrelSDKSlim;

/// <summary>
/// The game state machine: owns <see cref="GameState"/>, counts continues within a level and raises the
/// level and game events. Operations do not check the state they start from (pause and unpause
/// excepted); callers call them in a sensible order.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.GameManager)]
public abstract partial class GameManagerBase : Singleton<GameManager>
{
    public const int k_DefaultFrameRate = 60;

    public eGameState GameState;
    /// <summary>Continues used in the current level.</summary>
    public int CurrContinueAmount;
    /// <summary>Screen width and height in pixels last seen.</summary>
    public (int Width, int Height) m_OriginalRes;
    public bool ShowLogs;

    /// <summary>The continue limit; lives in the remote configuration, not here.</summary>
    public int MaxContinueAmount
    {
        get => RemoteSettingsManager.Instance.FirebaseRemoteConfig.MaxContinueAmount.Value;
        set => RemoteSettingsManager.Instance.FirebaseRemoteConfig.MaxContinueAmount.Value = value;
    }

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        m_OriginalRes = (World.Screen.Width, World.Screen.Height);
        World.Time.TargetFrameRate = k_DefaultFrameRate;
        GameConfig.Instance.Debug.Init();
        if (!StorageManager.IsInstanceNull)
        {
            StorageManager storage = StorageManager.Instance;
            storage.GameOverSessionAttempts = 0;
            storage.GameWonSessionAttempts = 0;
        }
        GameState = eGameState.Idle;
        CurrContinueAmount = 0;
        KillAllTweensWithExclusionsList();
        World.Time.TimeScale = 1f;
    }

    protected override void Start()
    {
        base.Start();
        LevelLoaded();
    }

    protected override void OnEnable()
    {
        RemoteSettingsManager.OnFirebaseRemotConfigUpdated.Subscribe(OnFirebaseRemotConfigUpdated);
        DebugShortcuts.Instance.SetSimulateOperations(
            SimulateLevelCompleted, SimulateLevelFailedWithRevive, SimulateLevelFailed,
            SimulatePrevLevel, SimulateNextLevel, SimulateResetLevel, SimulateResetGame);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RemoteSettingsManager.OnFirebaseRemotConfigUpdated.Unsubscribe(OnFirebaseRemotConfigUpdated);
    }

    protected override void Update()
    {
        ScreenInfo screen = World.Screen;
        if (screen.Width == m_OriginalRes.Width && screen.Height == m_OriginalRes.Height) return;
        m_OriginalRes = (screen.Width, screen.Height);
        OnScreenChanged.Raise(screen.Width, screen.Height);
    }

    /// <summary>The remote values are settled; the game manager has nothing to do with them.</summary>
    public virtual void OnFirebaseRemotConfigUpdated(bool i_IsUpdated) { }

    /// <summary>Kills every tween, without completing it, except those a reset must spare.</summary>
    public virtual void KillAllTweensWithExclusionsList() => World.Tweens.KillAllExcept(TweenIds.IdsToExcludeFromGameReset);

    public void SetDefaultFPS() => World.Time.TargetFrameRate = k_DefaultFrameRate;

    /// <summary>Back to idle with no continue used, spared tweens only and normal time; raises nothing.</summary>
    public void Reset()
    {
        GameState = eGameState.Idle;
        CurrContinueAmount = 0;
        KillAllTweensWithExclusionsList();
        World.Time.TimeScale = 1f;
    }
}

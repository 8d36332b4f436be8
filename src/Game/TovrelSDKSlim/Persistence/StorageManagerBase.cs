using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Collectable;

namespace TovrelSDKSlim.Persistence;

/// <summary>
/// Owner of the player's progress and settings. Every persistent value is a key of the world's
/// preferences store, read on every get and written on every set; booleans are stored as 1 or 0 and read
/// as true only when the stored integer is exactly 1. A few per-launch counters live in memory.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.StorageManager)]
public abstract partial class StorageManagerBase : Singleton<StorageManager>
{
    private const float k_CoolDownStepSeconds = 1f;

    /// <summary>The first level number.</summary>
    public int DefaultStartlevel = 1;

    protected int m_CurrentLevel;
    protected int m_CurrentScore;
    protected int m_GameOverSessionAttempts;
    protected int m_GameWonSessionAttempts;
    protected bool m_IsFirstAttempt = true;

    /// <summary>Whole seconds left before an interstitial may show; set by the ads manager, counted down here.</summary>
    public int InterstitialCoolDownCounter;
    /// <summary>Seconds gathered toward the next countdown step.</summary>
    public float m_Timer;

    private string? m_DeviceId;

    /// <summary>The coin balance changed while coins are not collectables: the new balance.</summary>
    public static readonly ClassEvent<int> OnCoinsAmountChanged = new();

    /// <summary>A collectable balance changed: type, new minus old, new balance, and the caller's block flag.</summary>
    public static readonly ClassEvent<eCollectableType, int, int, bool> OnCollectableAmountChanged = new();

    protected IPreferences Store => World.Preferences;

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        GameLaunchCount += 1;
        if (InstallationID.Length == 0) RegenerateInstallationID();
        // The level being played starts at the highest reached, so setting it there at launch is no change
        // and keeps the attempts counted at that level.
        m_CurrentLevel = HighScoreLevel;
    }

    protected override void Update()
    {
        if (InterstitialCoolDownCounter <= 0) return;
        m_Timer += World.Time.DeltaTime;
        if (m_Timer <= k_CoolDownStepSeconds) return;
        m_Timer = 0f; // the excess is dropped, not carried into the next second
        InterstitialCoolDownCounter--;
    }

    /// <summary>The level being played (in memory). A new number clears the attempts and may raise the highest level.</summary>
    public virtual int CurrentLevel
    {
        get => m_CurrentLevel;
        set
        {
            if (value != m_CurrentLevel) CurrentLevelAttempts = 0;
            m_CurrentLevel = value;
            if (HighScoreLevel < value) HighScoreLevel = value;
        }
    }

    public int CurrentScore
    {
        get => m_CurrentScore;
        set
        {
            m_CurrentScore = value;
            if (HighScore < value) HighScore = value;
        }
    }

    /// <summary>Levels lost for good this launch. Any rise counts exactly one attempt.</summary>
    public int GameOverSessionAttempts
    {
        get => m_GameOverSessionAttempts;
        set
        {
            if (value > m_GameOverSessionAttempts)
            {
                CurrentLevelAttempts += 1;
                TotalAttempts += 1;
                m_IsFirstAttempt = false;
            }
            m_GameOverSessionAttempts = value;
        }
    }

    /// <summary>Levels won this launch. Any rise counts exactly one win.</summary>
    public int GameWonSessionAttempts
    {
        get => m_GameWonSessionAttempts;
        set
        {
            if (value > m_GameWonSessionAttempts)
            {
                m_IsFirstAttempt = false;
                TotalGameWins += 1;
            }
            m_GameWonSessionAttempts = value;
        }
    }

    /// <summary>True until a level has been won or lost for good in this launch.</summary>
    public bool IsFirstAttempt => m_IsFirstAttempt;

    public bool IsFirstLaunch => GameLaunchCount < 2;

    /// <summary>This machine's identifier (not stored): the system's machine id, else the host name.</summary>
    public string DeviceID => m_DeviceId ??= ReadDeviceId();

    /// <summary>Replaces the installation identifier with a fresh one (developer use).</summary>
    public void RegenerateInstallationID() => InstallationID = InstallationId.Create(World.Random);

    /// <summary>Deletes every key of the store (developer use).</summary>
    public void ClearPreferences() => Store.DeleteAll();

    protected int GetInt(string i_Key, int i_DefaultValue) => Store.GetInt(i_Key, i_DefaultValue);

    protected void SetInt(string i_Key, int i_Value) => Store.SetInt(i_Key, i_Value);

    protected bool GetBool(string i_Key, bool i_DefaultValue) => Store.GetInt(i_Key, i_DefaultValue ? 1 : 0) == 1;

    protected void SetBool(string i_Key, bool i_Value) => Store.SetInt(i_Key, i_Value ? 1 : 0);

    private static string ReadDeviceId()
    {
        try
        {
            const string machineIdFile = "/etc/machine-id";
            if (File.Exists(machineIdFile))
            {
                string id = File.ReadAllText(machineIdFile).Trim();
                if (id.Length > 0) return id;
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return Environment.MachineName;
    }
}

using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence.Options;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Progression.Away;

/// <summary>
/// Keeps the time of the last frame in the store (at most once a second, committed with the frame), and
/// at launch, once the splash is gone and the board is set up and playing, offers what the board earned
/// since the last run as the welcome-back screen. It looks at the break once per launch.
/// </summary>
public class WelcomeBackOffer : Behaviour
{
    private double? m_AwaySeconds;
    private int m_LastWritten = -1;
    private bool m_IsDecided;

    /// <summary>The break before this launch in seconds; null at a first launch.</summary>
    public double? AwaySeconds => m_AwaySeconds;
    /// <summary>The coins offered this launch (0 when nothing was offered).</summary>
    public int Offered { get; private set; }
    public bool IsDecided => m_IsDecided;

    protected override void Awake()
    {
        // Read before this run writes its own first stamp.
        if (LastSeenStamp.Read(World.Preferences) is { } lastSeen) m_AwaySeconds = (World.Calendar.UtcNow - lastSeen).TotalSeconds;
    }

    protected override void Update()
    {
        IPreferences store = World.Preferences;
        int now = LastSeenStamp.ToSeconds(World.Calendar.UtcNow);
        if (now != m_LastWritten)
        {
            store.SetInt(LastSeenStamp.k_Key, now);
            m_LastWritten = now;
        }
        if (!m_IsDecided && IsReady()) Decide();
    }

    private static bool IsReady()
    {
        if (!SplashScreenManager.IsInstanceNull && !SplashScreenManager.Instance.IsFinished) return false;
        if (GameManager.IsInstanceNull || GameManager.Instance.GameState != eGameState.Playing) return false;
        if (Field.IsInstanceNull || Field.Instance.m_RevealedCells.Count == 0) return false;
        return MenuManager.IsInstanceNull || !MenuManager.Instance.IsBlockScreenOpen();
    }

    private void Decide()
    {
        m_IsDecided = true;
        if (!PlayerOptions.IsOn(World.Preferences, ePlayerOption.WelcomeBack)) return;
        int reward = AwayEarnings.Reward(m_AwaySeconds, Field.Instance.TotalIncome, GameConfig.Instance.WelcomeBack);
        if (reward <= 0 || MenuManager.IsInstanceNull) return;
        Screen_WelcomeBack? screen = World.FindObjectOfType<Screen_WelcomeBack>(includeInactive: true);
        if (screen is null) return;
        Offered = reward;
        screen.m_Amount = reward;
        screen.m_AwaySeconds = m_AwaySeconds!.Value;
        MenuManager.Instance.OpenMenuScreen(nameof(Screen_WelcomeBack));
    }
}

using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Sound;

namespace TovrelSDKSlim.CrossPromo;

/// <summary>
/// A panel promoting another app: its clip, a promotional line, a play button (the store page) and a
/// close button. It slides in at level loads from the second launch on until the player closes it, and
/// after a close once three levels were won or three lost; a level start hides it.
/// </summary>
public sealed class CrossPromoVid : Behaviour
{
    public const float k_SlideDuration = 0.25f;

    public ExtendedButton? m_PlayBtn;
    public ExtendedButton? m_CloseBtn;
    public RectTransform? m_Parent;
    public Text? m_Promotext;
    public PosterVideoPlayer? m_VideoPlayer;
    public List<string> m_PromoTexts = [];
    public List<AdConfiguration> m_AdConfigs = [];
    public int ShowGameOverCountdown = 3;
    public int ShowGameWonCountdown = 3;
    public bool ShowOnFirstLaunch;
    public int m_GameOverCounter;
    public int m_GameWonCounter;
    public bool m_StartCounters;
    public AdConfiguration? m_CurrentAd;
    public GameManager? m_GameManager;

    private static readonly Func<object, Vector2> s_GetPosition = static i_T => ((RectTransform)i_T).AnchoredPosition;
    private static readonly Action<object, Vector2> s_SetPosition = static (i_T, i_V) => ((RectTransform)i_T).AnchoredPosition = i_V;

    private Action? m_OnPlay;
    private Action? m_OnClose;
    private Action? m_OnLevelStarted;
    private Action? m_OnLevelLoaded;
    private Action? m_OnLevelFailed;
    private Action? m_OnLevelCompleted;
    private ExtendedButton? m_VideoButton;
    private bool m_IsSubscribed;
    private long m_ShownByLoadFrame = -1;
    private long m_CreatedFrame;
    private Random? m_Random;

    public bool IsShown => GameObject.ActiveSelf;

    /// <summary>Takes the promoted apps, lines and rules from the settings.</summary>
    public void Configure(CrossPromoEditor i_Settings)
    {
        m_AdConfigs = i_Settings.Apps;
        m_PromoTexts = i_Settings.PromoTexts;
        ShowGameOverCountdown = i_Settings.ShowGameOverCountdown;
        ShowGameWonCountdown = i_Settings.ShowGameWonCountdown;
        ShowOnFirstLaunch = i_Settings.ShowOnFirstLaunch;
    }

    protected override void Awake()
    {
        m_CreatedFrame = World.Time.FrameCount;
        m_GameManager ??= World.FindObjectOfType<GameManager>(includeInactive: true);
        m_CloseBtn?.OnClick.AddListener(m_OnClose ??= closeWindow);
        m_VideoButton = m_VideoPlayer?.GetComponent<ExtendedButton>();
        if (m_GameManager is null || m_IsSubscribed) return;
        // The panel listens for the whole run, hidden or shown, so its handlers are kept off the enable hooks.
        m_IsSubscribed = true;
        GameManagerBase.OnLevelStarted.Subscribe(m_OnLevelStarted ??= onLevelStarted);
        GameManagerBase.OnLevelLoaded.Subscribe(m_OnLevelLoaded ??= onLevelLoaded);
        GameManagerBase.OnLevelFailedNoContinue.Subscribe(m_OnLevelFailed ??= onLevelFailed);
        GameManagerBase.OnLevelCompleted.Subscribe(m_OnLevelCompleted ??= onLevelCompleted);
    }

    protected override void OnDestroy()
    {
        if (!m_IsSubscribed) return;
        GameManagerBase.OnLevelStarted.Unsubscribe(m_OnLevelStarted!);
        GameManagerBase.OnLevelLoaded.Unsubscribe(m_OnLevelLoaded!);
        GameManagerBase.OnLevelFailedNoContinue.Unsubscribe(m_OnLevelFailed!);
        GameManagerBase.OnLevelCompleted.Unsubscribe(m_OnLevelCompleted!);
    }

    /// <summary>The launch rule of the first frame; a panel first enabled later (it was hidden by then) skips it.</summary>
    protected override void Start()
    {
        if (World.Time.FrameCount > m_CreatedFrame + 1) return;
        int launches = StorageManager.Instance.GameLaunchCount;
        if (ShowOnFirstLaunch) GameObject.SetActive(true);
        else if (launches == 1) GameObject.SetActive(false);
        else if (launches >= 2) GameObject.SetActive(true);
    }

    /// <summary>Each time the panel appears it picks an app and a line, and wires play once on both buttons.</summary>
    protected override void OnEnable()
    {
        // A generator of its own, so the promo's picks leave the game's random sequence as it was.
        Random random = m_Random ??= new Random((int)(World.Calendar.UtcNow.Ticks & int.MaxValue));
        if (m_AdConfigs.Count > 0) m_CurrentAd = m_AdConfigs[random.Next(0, m_AdConfigs.Count)];
        if (m_Promotext is not null && m_PromoTexts.Count > 0) m_Promotext.Content = m_PromoTexts[random.Next(0, m_PromoTexts.Count)];
        if (m_VideoPlayer is not null && m_CurrentAd is not null)
        {
            m_VideoPlayer.Clip = m_CurrentAd.VideoClip;
            m_VideoPlayer.Play();
        }
        m_OnPlay ??= onPlay;
        foreach (ExtendedButton? button in (ReadOnlySpan<ExtendedButton?>)[m_PlayBtn, m_VideoButton])
        {
            if (button is null) continue;
            button.OnClick.RemoveListener(m_OnPlay);
            button.OnClick.AddListener(m_OnPlay);
        }
    }

    #pragma warning disable IDE1006 // the framework's names
    // The level starts from within its own load, so a start in the frame of a load that showed the panel
    // is that same load: the panel stays for its level, whichever handler the load reaches first.
    private void onLevelStarted()
    {
        if (m_ShownByLoadFrame == World.Time.FrameCount) return;
        GameObject.SetActive(false);
    }

    private void onLevelCompleted() => m_GameWonCounter++;

    private void onLevelFailed() => m_GameOverCounter++;

    private void onLevelLoaded()
    {
        bool fresh = !m_StartCounters && StorageManager.Instance.GameLaunchCount != 1;
        if (!fresh && m_GameOverCounter < ShowGameOverCountdown && m_GameWonCounter < ShowGameWonCountdown) return;
        show();
        m_ShownByLoadFrame = World.Time.FrameCount;
    }

    /// <summary>Resets the counters, shows the panel and slides it in unless it is already sliding.</summary>
    public void show()
    {
        m_GameOverCounter = 0;
        m_GameWonCounter = 0;
        m_StartCounters = false;
        bool wasHidden = !GameObject.ActiveSelf;
        GameObject.SetActive(true);
        if (m_Parent is null || World.Tweens.IsTweening(m_Parent)) return;
        Vector2 rest = m_Parent.AnchoredPosition;
        m_Parent.AnchoredPosition = new Vector2(-rest.X, rest.Y);
        World.Tweens.To(m_Parent, s_GetPosition, s_SetPosition, rest, k_SlideDuration).SetEase(Ease.OutBack).SetIgnoreTimeScale().SetId(m_Parent);
        if (wasHidden) SoundManagerBase.PlaySFXIfPresent(GameSounds.Pop, 0.8f, 1.1f);
    }

    public void closeWindow()
    {
        m_GameOverCounter = 0;
        m_GameWonCounter = 0;
        m_StartCounters = true;
        GameObject.SetActive(false);
    }

    /// <summary>Opens the promoted app's store page; the panel stays open.</summary>
    public void onPlay()
    {
        if (m_CurrentAd is null) return;
        StorePage.OpenCrossPromoUrlStore(World, m_CurrentAd.AndroidAppID, m_CurrentAd.IOSAppID);
    }
    #pragma warning restore IDE1006
}

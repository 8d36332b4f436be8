using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Hatching;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Playfield.Merge;

/// <summary>
/// Runs the auto-merge boost: every step merges the first mergeable pair, or taps the hatch button when
/// nothing merges, and the steps come closer together as the boost runs out. The clock stops between a
/// level's completion and the next level's start, so that time does not count against the boost.
/// </summary>
public class AutoMergeController : Behaviour
{
    public static readonly ClassEvent OnStart = new();
    public static readonly ClassEvent OnFinished = new();

    private static readonly Action<object> s_PerformStep = static i_C => ((AutoMergeController)i_C).performAutoAction();

    /// <summary>The hatch button, tapped when a step finds nothing to merge.</summary>
    public TapEggButton? m_TapButton;
    /// <summary>The label shown while auto-merge runs.</summary>
    public GameObject? m_AutoMergeText;
    public bool m_IsActive;
    /// <summary>Seconds of scaled game time.</summary>
    public float m_StartTime;
    public float m_PauseTime;
    public float m_ActionPeriod;

    private bool m_IsPaused;
    private Action? m_OnLevelCompleted;
    private Action? m_OnLevelStarted;
    private Action<Screen_BoostOffer.eBoostType>? m_OnBoostUsed;

    private static AutoMergeParameters Settings => GameConfig.Instance.GamePlay.Boosts.AutoMerge;

    private float Now => (float)World.Time.Time;

    protected override void OnEnable()
    {
        GameManagerBase.OnLevelCompleted.Subscribe(m_OnLevelCompleted ??= OnLevelCompleted);
        GameManagerBase.OnLevelStarted.Subscribe(m_OnLevelStarted ??= OnLevelStarted);
        Screen_BoostOffer.OnUse.Subscribe(m_OnBoostUsed ??= OnBoostUsed);
    }

    protected override void OnDisable()
    {
        if (m_OnLevelCompleted is not null) GameManagerBase.OnLevelCompleted.Unsubscribe(m_OnLevelCompleted);
        if (m_OnLevelStarted is not null) GameManagerBase.OnLevelStarted.Unsubscribe(m_OnLevelStarted);
        if (m_OnBoostUsed is not null) Screen_BoostOffer.OnUse.Unsubscribe(m_OnBoostUsed);
    }

    /// <summary>The auto-merge offer was taken.</summary>
    private void OnBoostUsed(Screen_BoostOffer.eBoostType i_Type)
    {
        if (i_Type == Screen_BoostOffer.eBoostType.AutoMerge) StartAutoMerge();
    }

    /// <summary>Starts the boost (again): the clock restarts and a chain of steps begins at once.</summary>
    public void StartAutoMerge()
    {
        m_IsActive = true;
        m_IsPaused = false;
        OnStart.Raise();
        m_StartTime = Now;
        m_AutoMergeText?.SetActive(true);
        performAutoAction();
    }

    /// <summary>One step: merge, or tap the hatch button; then the next step, or the end of the boost.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public void performAutoAction()
    #pragma warning restore IDE1006
    {
        bool merged = !Field.IsInstanceNull && Field.Instance.AutoMerge();
        if (!merged) TapButton?.AutoMergeTap();

        AutoMergeParameters settings = Settings;
        float progress = (Now - m_StartTime) / settings.Cooldown;
        if (progress < 1f)
        {
            System.Numerics.Vector2 range = merged ? settings.ActionPeriodMinMax : settings.TapPeriodMinMax;
            m_ActionPeriod = range.X + (range.Y - range.X) * Math.Clamp(progress, 0f, 1f);
            World.Tweens.DelayedCall(m_ActionPeriod, s_PerformStep, this).SetTarget(this);
            return;
        }
        m_IsActive = false;
        m_AutoMergeText?.SetActive(false);
        OnFinished.Raise();
    }

    private TapEggButton? TapButton => m_TapButton ??= World.FindObjectOfType<TapEggButton>();

    private void OnLevelCompleted()
    {
        if (!m_IsActive) return;
        World.Tweens.KillTarget(this);
        m_PauseTime = Now;
        m_IsPaused = true;
    }

    private void OnLevelStarted()
    {
        if (!m_IsActive) return;
        // Only a pause shifts the clock: a level restarted without a completion has no pause to make up.
        if (m_IsPaused) m_StartTime += Now - m_PauseTime;
        m_IsPaused = false;
        // A reset between the levels may have killed the pending step; one chain goes on from here.
        World.Tweens.KillTarget(this);
        performAutoAction();
    }
}

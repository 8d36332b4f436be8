using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Persistence.Options;

namespace TovrelSDKSlim.Animators;

/// <summary>
/// A component that animates one property of its object with one tween. It records the property's start
/// value when created, plays on enable if asked, stops (completing the tween) on disable, and puts the
/// property back on a game reset unless its tween id is one a reset spares (-100, -90).
/// </summary>
public abstract class AnimatorBase : Behaviour
{
    /// <summary>"No id": the tween is left without one.</summary>
    public const int k_NoId = -9999;

    public bool m_IsPlaying;
    /// <summary>The running tween, if any (an inactive handle otherwise).</summary>
    public Tween Tween;

    public bool PlayOnEnable;
    /// <summary>Draw <see cref="StartTime"/> at random at creation.</summary>
    public bool RandomStartTime;
    /// <summary>Fraction (0..1) of the duration at which a started tween begins.</summary>
    public float StartTime;
    public bool UseReservedTweenId;
    public int Id = k_NoId;
    public int ReservedTweenId = TweenIdsBase.Default;
    public float Duration = 1f;
    public Ease Ease = Ease.Linear;
    /// <summary>The end value is added to the start value instead of replacing it.</summary>
    public bool IsRelative;
    public TweenUpdateType UpdateType = TweenUpdateType.Normal;
    /// <summary>The tween runs on unscaled time.</summary>
    public bool UpdateFrameIndependant;
    /// <summary>Number of loops; -1 loops for ever; 0 (or anything else below 1) plays once.</summary>
    public int LoopCount;
    public LoopType LoopType = LoopType.Restart;

    private readonly Action m_OnGameReset;

    protected AnimatorBase() => m_OnGameReset = OnGameReset;

    public int FinalID => UseReservedTweenId ? ReservedTweenId : Id;

    #pragma warning disable IDE1006 // the framework's fixed name
    public bool m_UsingLoops => LoopCount > 0 || LoopCount == -1;
    #pragma warning restore IDE1006

    /// <summary>Whether <see cref="IsRelative"/> is applied to the tween (all members but the text blinker).</summary>
    protected virtual bool AppliesRelative => true;

    /// <summary>Whether <see cref="UpdateType"/> and <see cref="UpdateFrameIndependant"/> are applied (scale and colour members only).</summary>
    protected virtual bool AppliesUpdateSettings => false;

    protected override void Awake()
    {
        if (RandomStartTime) StartTime = World.Random.Value;
        RecordStartValue();
    }

    protected override void OnEnable()
    {
        GameManagerBase.OnGameReset.Subscribe(m_OnGameReset);
        ResetValues();
        if (PlayOnEnable) StartAnimation();
    }

    protected override void Start() => SetRestartAction();

    protected override void OnDisable()
    {
        GameManagerBase.OnGameReset.Unsubscribe(m_OnGameReset);
        StopAnimation();
    }

    /// <summary>Hook run on the first frame; empty here.</summary>
    public virtual void SetRestartAction() { }

    public virtual void OnGameReset()
    {
        int id = FinalID;
        if (id == TweenIdsBase.RateUsRays || id == TweenIdsBase.NoKillOnReset) return;
        ResetValues();
    }

    /// <summary>Stops the animation, then puts the property back to its start value.</summary>
    public virtual void ResetValues()
    {
        StopAnimation();
        RestoreStartValue();
    }

    /// <summary>Starts the animation from the current settings, killing (completing) any running one first.</summary>
    public virtual void StartAnimation()
    {
        if (Tween.IsActive) Tween.Kill(complete: true);
        // A pulse that never ends is left out for a player who asked for reduced motion.
        if (LoopCount == -1 && PlayerOptions.IsOn(World.Preferences, ePlayerOption.ReducedMotion)) return;
        m_IsPlaying = true;
        PrepareAnimation();
        Tween = CreateTween();
        if (!Tween.IsActive) return;

        Tween.SetEase(Ease);
        if (AppliesRelative) Tween.SetRelative(IsRelative);
        if (m_UsingLoops) Tween.SetLoops(LoopCount, LoopType);
        if (AppliesUpdateSettings) Tween.SetUpdate(UpdateType).SetIgnoreTimeScale(UpdateFrameIndependant);
        SetId(Tween);
        if (StartTime > 0f && StartTime < 1f) Tween.Goto(StartTime * Duration, andPlay: true);
    }

    /// <summary>Stops; the tween is completed first, so the property stands at the tween's end value.</summary>
    public virtual void StopAnimation()
    {
        m_IsPlaying = false;
        Tween.Kill(complete: true);
    }

    public virtual void RestartAnimation()
    {
        ResetValues();
        StartAnimation();
    }

    public virtual void PauseAnimation() => Tween.Pause();

    public void ContinueAnimation() => Tween.Play();

    /// <summary>Gives the tween <see cref="FinalID"/>, unless that is <see cref="k_NoId"/>.</summary>
    public virtual void SetId(Tween i_Tween)
    {
        int id = FinalID;
        if (id != k_NoId) i_Tween.SetId(id);
    }

    /// <summary>Records the property's start value (at creation).</summary>
    protected abstract void RecordStartValue();

    /// <summary>Puts the property back to its recorded start value.</summary>
    protected abstract void RestoreStartValue();

    /// <summary>Member-specific preparation before the tween is made.</summary>
    protected virtual void PrepareAnimation() { }

    /// <summary>The member's tween to its end value over <see cref="Duration"/>, or an inactive handle when there is nothing to animate.</summary>
    protected abstract Tween CreateTween();
}

/*
 * Runs the opening captions of a fight as a chain of tweens: Open calls PlayCaptions, and the
 * completion callback of each step starts the next, through OnReadyShown, OnReadyHidden and
 * OnGoShown to the tutorial hint. The steps share m_CaptionTween, so killing it in Reset,
 * OnDisable or a new PlayCaptions stops the chain wherever it stands.
 * FightPhaseController.OnTimerOver is raised inside that chain, once "go" has fully grown. Apart
 * from the chain, Update moves the trails toward the bar fills, whose amounts this class only
 * reads.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Progression.Tutorial;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// The fight's screen: the two teams' bars along the top and, each time it opens, the start captions —
/// "ready" pops in, waits and shrinks away, then "go" pops in, the fighters start, it shrinks away, and
/// the tutorial may show its hint about tapping to speed the team up.
/// </summary>
public class Screen_Fight : MenuScreenBase
{
    public const string k_ReadyName = "Ready";
    public const string k_GoName = "Go";
    public const string k_CounterName = "Counter";
    public const string k_TapHintName = "Tap Hint";
    public const string k_ReadyText = "ready";
    public const string k_GoText = "go";
    /// <summary>Share of a bar the pale trail catches up per second.</summary>
    private const float k_TrailSpeed = 0.6f;

    /// <summary>
    /// The static lambdas capture nothing; the target arrives as an object and is cast back, so the
    /// same delegates serve each tween without a new closure.
    /// </summary>
    private static readonly Func<object, Vector3> s_GetScale = static i_T => ((Transform)i_T).LocalScale;
    private static readonly Action<object, Vector3> s_SetScale = static (i_T, i_V) => ((Transform)i_T).LocalScale = i_V;
    private static readonly Action<object> s_OnReadyShown = static i_S => ((Screen_Fight)i_S).OnReadyShown();
    private static readonly Action<object> s_OnReadyHidden = static i_S => ((Screen_Fight)i_S).OnReadyHidden();
    private static readonly Action<object> s_OnGoShown = static i_S => ((Screen_Fight)i_S).OnGoShown();
    private static readonly Action<object> s_OnGoHidden = static _ =>
    {
        if (!TutorialManager.IsInstanceNull) TutorialManager.Instance.ShowSpeedUpFightTutorial();
    };

    public Transform? m_Ready;
    public Transform? m_Go;
    public Text? m_Counter;
    /// <summary>Each team's bar fill and the pale trail behind it that follows it down.</summary>
    public Image?[] m_Fills = new Image?[2];
    public Image?[] m_Trails = new Image?[2];
    public Transform? m_TapHint;

    private Tween m_CaptionTween;

    /// <summary>
    /// Read again at each step, so a step uses the configuration as it is when that step starts.
    /// </summary>
    private static CounterParametersEditor Counter => GameConfig.Instance.GamePlay.Fight.Counter;

    public override void SetRefs()
    {
        base.SetRefs();
        m_Ready = GameObject.FindChild(k_ReadyName)?.Transform;
        m_Go = GameObject.FindChild(k_GoName)?.Transform;
        m_Counter = GameObject.FindChild(k_CounterName)?.GetComponent<Text>();
        m_TapHint = GameObject.FindChild(k_TapHintName)?.Transform;
        FindBar(0, "Player Side");
        FindBar(1, "Opponent Side");
    }

    /// <summary>
    /// Index 0 is the player and 1 the opponent, the same in both arrays. A missing side, fill or
    /// trail leaves null in its slot, and Update passes over that bar.
    /// </summary>
    private void FindBar(int i_Index, string i_Side)
    {
        GameObject? side = GameObject.FindChild(i_Side);
        m_Fills[i_Index] = side?.FindChild("Fill")?.GetComponent<Image>();
        m_Trails[i_Index] = side?.FindChild("Trail")?.GetComponent<Image>();
    }

    /// <summary>The trails slide down after the bars, and the tap hint breathes.</summary>
    protected override void Update()
    {
        float dt = World.Time.UnscaledDeltaTime;
        for (int i = 0; i < m_Fills.Length; i++)
        {
            if (m_Fills[i] is not { } fill || m_Trails[i] is not { } trail) continue;
            float target = fill.FillAmount;
            float trailAmount = trail.FillAmount;
            // The trail only glides downward; a fill at or above it pulls it up at once. With the
            // fill at 0.5, the trail at 0.8 and a 0.1 s frame, it moves to 0.74; from 0.53 the
            // step would give 0.47, so Max stops it at 0.5.
            trail.FillAmount = trailAmount <= target ? target : MathF.Max(target, trailAmount - k_TrailSpeed * dt);
        }
        if (m_TapHint is not null)
        {
            // Swings the scale between 0.94 and 1.06, about once a second (2π / 6 ≈ 1.05 s), on
            // unscaled time so that slowing or speeding the game does not change it.
            float pulse = 1f + 0.06f * MathF.Sin((float)World.Time.UnscaledTime * 6f);
            m_TapHint.LocalScale = new Vector3(pulse, pulse, 1f);
        }
    }

    public override void Open(bool i_Animate)
    {
        base.Open(i_Animate);
        PlayCaptions();
    }

    public override void Reset()
    {
        m_CaptionTween.Kill();
        base.Reset();
    }

    protected override void OnDisable() => m_CaptionTween.Kill();

    private void PlayCaptions()
    {
        // A chain left from an earlier opening must end first, or two would run and raise
        // OnTimerOver twice.
        m_CaptionTween.Kill();
        // Zero scale hides both captions; "go" stays hidden until OnReadyHidden grows it.
        if (m_Ready is not null) m_Ready.LocalScale = Vector3.Zero;
        if (m_Go is not null) m_Go.LocalScale = Vector3.Zero;
        // Trails start full, so Update draws them down to the fills: with a fill at 0.4 that takes
        // one second.
        for (int i = 0; i < m_Trails.Length; i++)
            if (m_Trails[i] is { } trail) trail.FillAmount = 1f;
        if (m_Counter is not null) m_Counter.Content = "";
        CounterParametersEditor counter = Counter;
        m_CaptionTween = Scale(m_Ready, 1f, counter.ReadyShowDuration, counter.ReadyShowDelay, s_OnReadyShown).SetEase(counter.ReadyShowCurve);
    }

    private void OnReadyShown()
    {
        CounterParametersEditor counter = Counter;
        // The hide duration is passed as the delay too: at 0.3 s the word holds for 0.3 s, then
        // shrinks for 0.3 s. OnGoShown does the same with its own duration.
        m_CaptionTween = Scale(m_Ready, 0f, counter.ReadyHideDuration, counter.ReadyHideDuration, s_OnReadyHidden).SetEase(counter.ReadyHideEase);
    }

    private void OnReadyHidden()
    {
        CounterParametersEditor counter = Counter;
        m_CaptionTween = Scale(m_Go, 1f, counter.GoShowDuration, 0f, s_OnGoShown).SetEase(counter.GoShowCurve);
    }

    private void OnGoShown()
    {
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Go, 1f);
        // Raised before the hide tween is made, so the fight starts while "go" is still on screen.
        FightPhaseController.OnTimerOver.Raise();
        CounterParametersEditor counter = Counter;
        m_CaptionTween = Scale(m_Go, 0f, counter.GoHideDuration, counter.GoHideDuration, s_OnGoHidden).SetEase(counter.GoHideEase);
    }

    /// <summary>A caption growing or shrinking to <paramref name="i_To"/>; without the caption the steps still follow one another.</summary>
    private Tween Scale(Transform? i_Caption, float i_To, float i_Duration, float i_Delay, Action<object> i_OnDone)
    {
        TweenEngine tweens = World.Tweens;
        // Waits as long as the missing caption's delay and tween would take, for example 0.2 + 0.5
        // = 0.7 s, so OnTimerOver still comes at the same moment.
        if (i_Caption is null) return tweens.DelayedCall(MathF.Max(0f, i_Delay + i_Duration), i_OnDone, this);
        // Negative durations and delays from the configuration are clamped to zero.
        return tweens.To(i_Caption, s_GetScale, s_SetScale, new Vector3(i_To, i_To, 1f), MathF.Max(0f, i_Duration))
            .SetDelay(MathF.Max(0f, i_Delay)).OnComplete(i_OnDone, this);
    }
}

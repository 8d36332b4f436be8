using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Game.Progression.Tutorial;

/// <summary>
/// One hint: a pointing hand and a short caption over the thing to touch. Asked to show, it waits its
/// delay (real time), pops up where its target is on the screen, bobs to invite the touch, and after its
/// duration (game time) fades and shrinks away. A hint shown again comes back whole.
/// </summary>
public class TutorialScreen : Behaviour
{
    public const string k_HandName = "Hand";
    private const float k_FadeDuration = 0.2f;
    private const float k_ShrinkDuration = 0.3f;
    private const float k_PopDuration = 0.3f;
    private const float k_BobDistance = 34f;
    private const float k_BobDuration = 0.45f;

    protected static readonly Func<object, Vector3> s_GetScale = static i_T => ((Transform)i_T).LocalScale;
    protected static readonly Action<object, Vector3> s_SetScale = static (i_T, i_V) => ((Transform)i_T).LocalScale = i_V;
    protected static readonly Func<object, Vector2> s_GetAnchored = static i_T => ((RectTransform)i_T).AnchoredPosition;
    protected static readonly Action<object, Vector2> s_SetAnchored = static (i_T, i_V) => ((RectTransform)i_T).AnchoredPosition = i_V;
    private static readonly Func<object, float> s_GetAlpha = static i_T => ((CanvasGroup)i_T).Alpha;
    private static readonly Action<object, float> s_SetAlpha = static (i_T, i_V) => ((CanvasGroup)i_T).Alpha = i_V;
    private static readonly Action<object> s_Appear = static i_S => ((TutorialScreen)i_S).Appear();
    private static readonly Action<object> s_Hide = static i_S => ((TutorialScreen)i_S).Hide();
    private static readonly Action<object> s_Vanish = static i_S => ((TutorialScreen)i_S).Vanish();

    /// <summary>Raised when the hint hides.</summary>
    public event Action? OnComplete;

    /// <summary>The hint's visuals: the hand and the caption, placed at the target.</summary>
    public RectTransform? m_Root;
    public CanvasGroup? m_CanvasGroup;
    /// <summary>Seconds of game time the hint stays.</summary>
    public float m_Duration = 5f;
    /// <summary>Seconds of real time before it shows.</summary>
    public float m_Delay = 0.4f;
    public Tween m_ShowTween;
    /// <summary>The element the hand points at; none for a hint placed where it was built.</summary>
    public RectTransform? m_Target;
    public RectTransform? m_Hand;
    /// <summary>The ring under the fingertip, breathing while the hint is up.</summary>
    public RectTransform? m_Ring;
    /// <summary>The caption's bubble, kept on the screen wherever the target is.</summary>
    public RectTransform? m_Caption;

    private Tween m_HideTween;
    private Tween m_FadeTween;
    private Tween m_ShrinkTween;
    private Tween m_MotionTween;
    private Tween m_RingTween;
    private Vector2 m_HandRest;
    private bool m_HasRest;
    private bool m_IsLeaving;

    /// <summary>Visible, or waiting for its delay to show.</summary>
    public bool IsShown => m_Root is not null && m_Root.GameObject.ActiveSelf;

    public bool IsPending => m_ShowTween.IsActive;

    /// <summary>On the screen and not on its way out, or about to show.</summary>
    public bool IsUp => (IsShown && !m_IsLeaving) || IsPending;

    public virtual void Show()
    {
        m_ShowTween.Kill();
        m_ShowTween = World.Tweens.DelayedCall(MathF.Max(0f, m_Delay), s_Appear, this).SetIgnoreTimeScale();
    }

    public virtual void Hide()
    {
        m_ShowTween.Kill();
        m_HideTween.Kill();
        if (IsShown && !m_IsLeaving)
        {
            m_IsLeaving = true;
            TweenEngine tweens = World.Tweens;
            m_FadeTween.Kill();
            m_ShrinkTween.Kill();
            if (m_CanvasGroup is not null) m_FadeTween = tweens.To(m_CanvasGroup, s_GetAlpha, s_SetAlpha, 0f, k_FadeDuration).SetIgnoreTimeScale();
            m_ShrinkTween = tweens.To(m_Root!, s_GetScale, s_SetScale, Vector3.Zero, k_ShrinkDuration).SetEase(Ease.InSine).SetIgnoreTimeScale().OnComplete(s_Vanish, this);
        }
        OnComplete?.Invoke();
    }

    /// <summary>The step the hint teaches was done; the plain hint has nothing more to do.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    protected virtual void completeStep() { }
    #pragma warning restore IDE1006

    private void Appear()
    {
        if (m_Root is null) return;
        TweenEngine tweens = World.Tweens;
        m_FadeTween.Kill();
        m_ShrinkTween.Kill();
        m_IsLeaving = false;
        PlaceAtTarget(m_Root);
        KeepCaptionOnScreen(m_Root);
        m_Root.GameObject.SetActive(true);
        if (m_CanvasGroup is not null) m_CanvasGroup.Alpha = 1f;
        m_Root.LocalScale = new Vector3(0.4f, 0.4f, 1f);
        tweens.To(m_Root, s_GetScale, s_SetScale, Vector3.One, k_PopDuration).SetEase(Ease.OutBack).SetIgnoreTimeScale();
        m_MotionTween.Kill();
        m_MotionTween = StartMotion(tweens);
        BreatheRing(tweens);
        m_HideTween.Kill();
        m_HideTween = tweens.DelayedCall(MathF.Max(0f, m_Duration), s_Hide, this);
    }

    private void Vanish()
    {
        m_IsLeaving = false;
        m_MotionTween.Kill();
        m_RingTween.Kill();
        m_Root?.GameObject.SetActive(false);
    }

    /// <summary>Puts the hint over its target, whose middle is where the hand's finger points.</summary>
    protected virtual void PlaceAtTarget(RectTransform i_Root)
    {
        if (m_Target is null || i_Root.Parent is not RectTransform canvas) return;
        if (canvas.ScreenToLocal(m_Target.GetScreenRect().Center, out Vector2 local)) i_Root.AnchoredPosition = local - canvas.Rect.Min;
    }

    private void BreatheRing(TweenEngine i_Tweens)
    {
        m_RingTween.Kill();
        if (m_Ring is null) return;
        m_Ring.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        m_RingTween = i_Tweens.To(m_Ring, s_GetScale, s_SetScale, new Vector3(1.15f, 1.15f, 1f), k_BobDuration)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetIgnoreTimeScale();
    }

    private void KeepCaptionOnScreen(RectTransform i_Root)
    {
        if (m_Caption is null || i_Root.Parent is not RectTransform canvas) return;
        const float k_Margin = 24f;
        float half = m_Caption.SizeDelta.X * 0.5f;
        float x = i_Root.AnchoredPosition.X;
        float width = canvas.Rect.Width;
        float offset = Math.Clamp(0f, k_Margin + half - x, MathF.Max(k_Margin + half - x, width - k_Margin - half - x));
        m_Caption.AnchoredPosition = new Vector2(offset, m_Caption.AnchoredPosition.Y);
    }

    /// <summary>Where the hand stands at rest, as it was built.</summary>
    protected Vector2 HandRest(RectTransform i_Hand)
    {
        if (!m_HasRest)
        {
            m_HandRest = i_Hand.AnchoredPosition;
            m_HasRest = true;
        }
        return m_HandRest;
    }

    /// <summary>The hand's invitation: a tap bobbing down onto the target, over and over.</summary>
    protected virtual Tween StartMotion(TweenEngine i_Tweens)
    {
        if (m_Hand is null) return default;
        Vector2 rest = HandRest(m_Hand);
        m_Hand.AnchoredPosition = rest;
        return i_Tweens.To(m_Hand, s_GetAnchored, s_SetAnchored, rest - new Vector2(0f, k_BobDistance), k_BobDuration)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetIgnoreTimeScale();
    }
}

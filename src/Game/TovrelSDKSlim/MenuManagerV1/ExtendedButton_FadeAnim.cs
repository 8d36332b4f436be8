using System.Globalization;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Events;

namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>
/// A button that starts hidden and unclickable, then, after the delay, becomes clickable and fades in
/// (the no-thanks buttons). Its two tween ids come from its instance id: the id in decimal for the delay,
/// the id written twice for the fade.
/// </summary>
public class ExtendedButton_FadeAnim : ExtendedButton
{
    private static readonly StaticValue<int> s_LastInstanceId = new(0);
    private static readonly Func<object, float> s_GetAlpha = static i_G => ((CanvasGroup)i_G).Alpha;
    private static readonly Action<object, float> s_SetAlpha = static (i_G, i_V) => ((CanvasGroup)i_G).Alpha = i_V;
    private static readonly Action<object> s_OnDelay = static i_B => ((ExtendedButton_FadeAnim)i_B).OnFadeAnimDelayCallback();

    private readonly int m_InstanceId;
    private readonly string m_FadeDelayId;
    private readonly string m_FadeAnimId;

    public ExtendedButton_FadeAnim()
    {
        m_InstanceId = ++s_LastInstanceId.Value;
        m_FadeDelayId = m_InstanceId.ToString(CultureInfo.InvariantCulture);
        m_FadeAnimId = m_FadeDelayId + m_FadeDelayId;
    }

    public int InstanceID => m_InstanceId;
    public string FadeDelayID => m_FadeDelayId;
    public string FadeAnimID => m_FadeAnimId;

    /// <summary>
    /// Installs the callbacks, hides the button, and after <see cref="TweenData.Delay"/> seconds of real
    /// time makes it clickable as it fades in. Does nothing when already set up.
    /// </summary>
    public void Setup(TweenData i_TweenData, Action? i_OnClick = null, Action<PointerEventData>? i_OnDownEvent = null, Action<PointerEventData>? i_OnUpEvent = null,
        Action<PointerEventData>? i_OnBeginDragEvent = null, Action<PointerEventData>? i_OnDragEvent = null, Action<PointerEventData>? i_OnEndDragEvent = null,
        Action<bool, eButtonInteractivityChangeReason>? i_OnInteractivityChanged = null)
    {
        if (m_IsSetup) return;
        m_IsSetup = true;
        OneTimeSetup();
        SetEvents(i_OnClick, i_OnDownEvent, i_OnUpEvent, i_OnBeginDragEvent, i_OnDragEvent, i_OnEndDragEvent, i_OnInteractivityChanged);
        Interactable = false;
        SetGraphicsVisibility(false);
        TweenEngine tweens = World.Tweens;
        tweens.Kill(m_FadeDelayId);
        tweens.Kill(m_FadeAnimId);
        tweens.DelayedCall(MathF.Max(0f, i_TweenData.Delay), s_OnDelay, this).SetIgnoreTimeScale().SetId(m_FadeDelayId);
        FadeButton(true, i_TweenData);
    }

    /// <summary>Fades the button in or out after the data's delay; the fade carries the fade id.</summary>
    public void FadeButton(bool i_Enable, TweenData i_TweenData, Action? i_OnComplete = null)
    {
        TweenEngine tweens = World.Tweens;
        tweens.Kill(m_FadeAnimId);
        CanvasGroup group = m_CanvasGroup ??= GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        Tween fade = tweens.To(group, s_GetAlpha, s_SetAlpha, i_Enable ? 1f : 0f, MathF.Max(0f, i_TweenData.Duration))
            .SetEase(i_TweenData.Ease)
            .SetDelay(MathF.Max(0f, i_TweenData.Delay))
            .SetIgnoreTimeScale()
            .SetId(m_FadeAnimId);
        if (i_OnComplete is not null) fade.OnComplete(i_OnComplete);
    }

    /// <summary>The delay is over: the button becomes clickable.</summary>
    protected virtual void OnFadeAnimDelayCallback() => SetInteractable(true);

    /// <summary>Finishes a pending delay and fade at once, then resets the button.</summary>
    public override void ResetState()
    {
        TweenEngine tweens = World.Tweens;
        tweens.Complete(m_FadeDelayId);
        tweens.Complete(m_FadeAnimId);
        base.ResetState();
    }

    public override void SetGraphicsVisibility(bool i_Value)
    {
        m_CanvasGroup ??= GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        base.SetGraphicsVisibility(i_Value);
    }
}

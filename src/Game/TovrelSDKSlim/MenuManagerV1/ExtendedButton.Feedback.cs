/*
 * Turns pointer events on the button into a scale animation, a haptic and a click sound, then
 * passes them to the installed callbacks. PressFeedback picks the transform to scale and keeps it
 * in m_DummyTransform, which ResetState uses to stop a running animation. AnimateScale chooses
 * between a punch, a custom scale and the shared default from the button's settings and the menu
 * configuration. Callback fields are called without null checks because they hold do-nothing
 * delegates when nothing is installed.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.UI.Menu;
using TovrelSDKSlim.Sound;

namespace TovrelSDKSlim.MenuManagerV1;

// Press and release: the engine's handling, then the press feedback (only while interactable), then the
// callbacks. Drags only call their callbacks.
public partial class ExtendedButton
{
    /// <summary>
    /// Shared static delegates take the target as an argument, so a press creates no closure; the
    /// target must be a Transform or the cast throws.
    /// </summary>
    private static readonly Func<object, Vector3> s_GetScale = static i_T => ((Transform)i_T).LocalScale;
    private static readonly Action<object, Vector3> s_SetScale = static (i_T, i_V) => ((Transform)i_T).LocalScale = i_V;

    public override void OnPointerDown(PointerEventData i_E)
    {
        base.OnPointerDown(i_E);
        if (IsInteractable()) PressFeedback(true);
        OnDownEvent(i_E);
        onDown();
    }

    public override void OnPointerUp(PointerEventData i_E)
    {
        base.OnPointerUp(i_E);
        if (IsInteractable()) PressFeedback(false);
        OnUpEvent(i_E);
        onUp();
    }

    void IBeginDragHandler.OnBeginDrag(PointerEventData i_E) => OnBeginDragEvent(i_E);

    void IDragHandler.OnDrag(PointerEventData i_E) => OnDragEvent(i_E);

    void IEndDragHandler.OnEndDrag(PointerEventData i_E) => OnEndDragEvent(i_E);

    /// <summary>The scale animation of a press or release, and the haptic and click of a press.</summary>
    private void PressFeedback(bool i_Down)
    {
        MenuVariablesEditor menus = GameConfig.Instance.Menus;
        Transform target = m_ScalerTransform ?? Transform;
        m_DummyTransform = target;
        // The scale and the haptic need both the button's own flag and the shared menu flag; the
        // click sound needs only the button's.
        if (CanDoScaleAnim && menus.ExtendedButtonCanDoScaleAnim) AnimateScale(target, i_Down, menus);
        if (i_Down && CanDoHaptics && menus.ExtendedButtonCanDoHaptics) GameConfig.Instance.Haptics.Button();
        if (i_Down && CanDoSound) SoundManagerBase.PlayUIClickSoundIfPresent();
    }

    private void AnimateScale(Transform i_Target, bool i_Down, MenuVariablesEditor i_Menus)
    {
        TweenEngine tweens = World.Tweens;
        // Press and release tweens write the same LocalScale, so the earlier one must stop before
        // a quick release starts its own.
        tweens.KillTarget(i_Target);
        bool custom = ScaleSizeType == eButtonScaleSizeType.CustomScale;
        bool punch = i_Menus.ExtendedButtonScaleAnimType == eButtonScaleAnim.Punch;
        float amount = i_Menus.ExtendedButtonPunchScale;
        // A punch takes a strength and a scale tween takes an end value: an amount of 0.1 gives
        // 0.1 per axis for a punch, but 1.1 otherwise.
        Vector3 size = custom ? CustomScale : Vector3.One * (punch ? amount : 1f + amount);
        float duration = i_Menus.ExtendedButtonPunchScaleDuration;

        // Press feedback runs on real time, so buttons still answer while the game is paused.
        if (punch)
        {
            // A punch swings back by itself, so release only clears whatever offset the tween
            // killed above left behind.
            if (i_Down)
                tweens.Punch(i_Target, s_GetScale, s_SetScale, size, duration, i_Menus.ExtendedButtonPunchScaleVibrato, i_Menus.ExtendedButtonPunchScaleElasticity)
                    .SetIgnoreTimeScale();
            else
                i_Target.LocalScale = Vector3.One;
        }
        else if (custom)
        {
            ScaleTo(tweens, i_Target, i_Down ? size : Vector3.One,
                i_Down ? CustomButtonPunchScaleDurationIn : CustomButtonPunchScaleDurationOut,
                i_Down ? CustomPunchScaleEaseIn : CustomPunchScaleEaseOut);
        }
        else
        {
            ScaleTo(tweens, i_Target, i_Down ? size : Vector3.One, duration,
                i_Down ? i_Menus.ExtendedButtonPunchScaleEaseIn : i_Menus.ExtendedButtonPunchScaleEaseOut);
        }
    }

    private static void ScaleTo(TweenEngine i_Tweens, Transform i_Target, Vector3 i_Scale, float i_Duration, Ease i_Ease) =>
        i_Tweens.To(i_Target, s_GetScale, s_SetScale, i_Scale, MathF.Max(0f, i_Duration)).SetEase(i_Ease).SetIgnoreTimeScale();
}

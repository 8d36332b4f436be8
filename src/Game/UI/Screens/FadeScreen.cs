using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI;
using TovrelSDKSlim;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// A full-screen overlay that fades in, holds and fades out again, covering a switch of scene such as
/// the walk from the board into the arena. Its tweens carry the id that a game reset spares, so a reset
/// that happens under the overlay does not cut the fade off and leave the screen covered.
/// </summary>
public class FadeScreen : Behaviour
{
    private static readonly Func<object, float> s_GetAlpha = static g => ((CanvasGroup)g).Alpha;
    private static readonly Action<object, float> s_SetAlpha = static (g, v) => ((CanvasGroup)g).Alpha = v;
    private static readonly Action<object> s_OnShown = static f => ((FadeScreen)f).OnShown();
    private static readonly Action<object> s_OnStayed = static f => ((FadeScreen)f).OnStayed();

    public CanvasGroup? m_CanvasGroup;
    public float ShowDuration = 0.25f;
    public Ease ShowEase = Ease.OutQuad;
    public float StayDuration = 0.2f;
    public float HideDuration = 0.35f;
    public Ease HideEase = Ease.InQuad;

    private Tween m_Tween;

    /// <summary>True from the start of the fade-in to the end of the fade-out.</summary>
    public bool IsPlaying => m_Tween.IsActive;

    /// <summary>Fades in from clear, holds, and fades out.</summary>
    public void Play()
    {
        if (m_CanvasGroup is null) return;
        m_Tween.Kill();
        m_CanvasGroup.Alpha = 0f;
        m_CanvasGroup.BlocksRaycasts = true;
        m_Tween = World.Tweens.To(m_CanvasGroup, s_GetAlpha, s_SetAlpha, 1f, ShowDuration).SetEase(ShowEase).OnComplete(s_OnShown, this)
            .SetId(TweenIdsBase.NoKillOnReset).SetIgnoreTimeScale();
    }

    protected override void OnEnable()
    {
        if (m_CanvasGroup is null) return;
        m_CanvasGroup.Alpha = 0f;
        m_CanvasGroup.BlocksRaycasts = false;
    }

    protected override void OnDisable() => m_Tween.Kill();

    private void OnShown() =>
        m_Tween = World.Tweens.DelayedCall(StayDuration, s_OnStayed, this).SetId(TweenIdsBase.NoKillOnReset).SetIgnoreTimeScale();

    private void OnStayed()
    {
        if (m_CanvasGroup is null) return;
        m_Tween = World.Tweens.To(m_CanvasGroup, s_GetAlpha, s_SetAlpha, 0f, HideDuration).SetEase(HideEase)
            .OnComplete(static f => ((FadeScreen)f).OnHidden(), this).SetId(TweenIdsBase.NoKillOnReset).SetIgnoreTimeScale();
    }

    private void OnHidden()
    {
        if (m_CanvasGroup is not null) m_CanvasGroup.BlocksRaycasts = false;
    }
}

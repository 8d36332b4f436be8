using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI;
using TovrelSDKSlim;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// A full-screen overlay that fades in, holds and fades out again, covering a switch of scene such as
/// the walk from the board into the arena. Its tweens carry the id that a game reset spares, so a reset
/// that happens under the overlay does not cut the fade off and leave the screen covered. It plays by
/// itself, while enabled, when a challenge is taken up (with the badge) and when a level is restarted
/// from the win or the lose panel (without it).
/// </summary>
public class FadeScreen : Behaviour
{
    private static readonly Func<object, float> s_GetAlpha = static i_G => ((CanvasGroup)i_G).Alpha;
    private static readonly Action<object, float> s_SetAlpha = static (i_G, i_V) => ((CanvasGroup)i_G).Alpha = i_V;
    private static readonly Action<object> s_OnShown = static i_F => ((FadeScreen)i_F).OnShown();
    private static readonly Action<object> s_OnStayed = static i_F => ((FadeScreen)i_F).OnStayed();
    private static readonly Func<object, Vector3> s_GetScale = static i_T => ((Transform)i_T).LocalScale;
    private static readonly Action<object, Vector3> s_SetScale = static (i_T, i_V) => ((Transform)i_T).LocalScale = i_V;

    public CanvasGroup? m_CanvasGroup;
    /// <summary>The badge in the middle of the veil, popped in as the veil comes.</summary>
    public Transform? m_Badge;
    public float ShowDuration = 0.25f;
    public Ease ShowEase = Ease.OutQuad;
    public float StayDuration = 0.2f;
    public float HideDuration = 0.35f;
    public Ease HideEase = Ease.InQuad;

    private Tween m_Tween;
    private Tween m_BadgeTween;
    private Action? m_OnChallenge;
    private Action? m_OnRestart;

    /// <summary>True from the start of the fade-in to the end of the fade-out.</summary>
    public bool IsPlaying => m_Tween.IsActive;

    /// <summary>Fades in from clear, holds, and fades out, with the badge: the walk into a fight.</summary>
    public void Play() => Play(true);

    /// <summary>Fades in from clear, holds, and fades out; a restart plays it without the badge.</summary>
    public void Play(bool i_ShowBadge)
    {
        if (m_CanvasGroup is null) return;
        m_Badge?.GameObject.SetActive(i_ShowBadge);
        m_Tween.Kill();
        m_CanvasGroup.Alpha = 0f;
        m_CanvasGroup.BlocksRaycasts = true;
        m_Tween = World.Tweens.To(m_CanvasGroup, s_GetAlpha, s_SetAlpha, 1f, ShowDuration).SetEase(ShowEase).OnComplete(s_OnShown, this)
            .SetId(TweenIdsBase.NoKillOnReset).SetIgnoreTimeScale();
        PopBadge();
    }

    private void PopBadge()
    {
        if (m_Badge is null) return;
        m_BadgeTween.Kill();
        m_Badge.LocalScale = new Vector3(0.4f, 0.4f, 1f);
        m_BadgeTween = World.Tweens.To(m_Badge, s_GetScale, s_SetScale, Vector3.One, ShowDuration + StayDuration).SetEase(Ease.OutElastic)
            .SetId(TweenIdsBase.NoKillOnReset).SetIgnoreTimeScale();
    }

    protected override void OnEnable()
    {
        Screen_Matchmaking.OnChallengePreClicked.Subscribe(m_OnChallenge ??= Play);
        m_OnRestart ??= () => Play(false);
        Screen_LevelCompleted.OnRestart.Subscribe(m_OnRestart);
        Screen_LevelFailed.OnRestart.Subscribe(m_OnRestart);
        if (m_CanvasGroup is null) return;
        m_CanvasGroup.Alpha = 0f;
        m_CanvasGroup.BlocksRaycasts = false;
    }

    protected override void OnDisable()
    {
        if (m_OnChallenge is not null) Screen_Matchmaking.OnChallengePreClicked.Unsubscribe(m_OnChallenge);
        if (m_OnRestart is not null)
        {
            Screen_LevelCompleted.OnRestart.Unsubscribe(m_OnRestart);
            Screen_LevelFailed.OnRestart.Unsubscribe(m_OnRestart);
        }
        m_Tween.Kill();
        m_BadgeTween.Kill();
    }

    private void OnShown() =>
        m_Tween = World.Tweens.DelayedCall(StayDuration, s_OnStayed, this).SetId(TweenIdsBase.NoKillOnReset).SetIgnoreTimeScale();

    private void OnStayed()
    {
        if (m_CanvasGroup is null) return;
        m_Tween = World.Tweens.To(m_CanvasGroup, s_GetAlpha, s_SetAlpha, 0f, HideDuration).SetEase(HideEase)
            .OnComplete(static i_F => ((FadeScreen)i_F).OnHidden(), this).SetId(TweenIdsBase.NoKillOnReset).SetIgnoreTimeScale();
    }

    private void OnHidden()
    {
        if (m_CanvasGroup is not null) m_CanvasGroup.BlocksRaycasts = false;
    }
}

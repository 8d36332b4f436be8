using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Game.UI.Screens.Juice;

/// <summary>
/// Grows its object in with an overshoot each time it is enabled, after an optional delay: cards, ribbons
/// and stars pop as their screen fades in. Real time, so a paused game still shows it.
/// </summary>
public class PanelPop : Behaviour
{
    private static readonly Func<object, Vector3> s_GetScale = static i_T => ((Transform)i_T).LocalScale;
    private static readonly Action<object, Vector3> s_SetScale = static (i_T, i_V) => ((Transform)i_T).LocalScale = i_V;

    public float m_FromScale = 0.7f;
    public float m_Delay;
    public float m_Duration = 0.38f;
    public Ease m_Ease = Ease.OutBack;

    protected override void OnEnable() => Play();

    public void Play()
    {
        TweenEngine tweens = World.Tweens;
        tweens.KillTarget(Transform);
        Transform.LocalScale = new Vector3(m_FromScale, m_FromScale, 1f);
        tweens.To(Transform, s_GetScale, s_SetScale, Vector3.One, m_Duration).SetEase(m_Ease).SetDelay(m_Delay).SetIgnoreTimeScale();
    }

    /// <summary>A punch of the settled object: a caption that changed, a reward that grew.</summary>
    public void Punch(float i_Strength)
    {
        TweenEngine tweens = World.Tweens;
        tweens.KillTarget(Transform);
        Transform.LocalScale = Vector3.One;
        tweens.Punch(Transform, s_GetScale, s_SetScale, new Vector3(i_Strength, i_Strength, 0f), 0.3f, 6, 0.6f).SetIgnoreTimeScale();
    }
}

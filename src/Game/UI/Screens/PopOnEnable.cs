using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>Grows its element in with an overshoot each time it appears, after a delay, so a screen's parts arrive one after another.</summary>
public class PopOnEnable : Behaviour
{
    private static readonly Func<object, Vector3> s_GetScale = static t => ((Transform)t).LocalScale;
    private static readonly Action<object, Vector3> s_SetScale = static (t, v) => ((Transform)t).LocalScale = v;

    /// <summary>Seconds of unscaled time before the pop.</summary>
    public float m_Delay;
    public float m_Duration = 0.4f;
    /// <summary>The scale it grows from.</summary>
    public float m_From = 0.3f;

    protected override void OnEnable()
    {
        TweenEngine tweens = World.Tweens;
        tweens.KillTarget(Transform);
        Transform.LocalScale = new Vector3(m_From, m_From, 1f);
        tweens.To(Transform, s_GetScale, s_SetScale, Vector3.One, m_Duration).SetDelay(m_Delay).SetEase(Ease.OutBack).SetIgnoreTimeScale();
    }
}

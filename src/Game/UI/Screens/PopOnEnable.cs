using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// Grows its element in with an overshoot each time it appears, after a delay, so a screen's parts arrive
/// one after another; with a pulse set, the element then keeps gently breathing.
/// </summary>
public class PopOnEnable : Behaviour
{
    private static readonly Func<object, Vector3> s_GetScale = static i_T => ((Transform)i_T).LocalScale;
    private static readonly Action<object, Vector3> s_SetScale = static (i_T, i_V) => ((Transform)i_T).LocalScale = i_V;

    /// <summary>Seconds of unscaled time before the pop.</summary>
    public float m_Delay;
    public float m_Duration = 0.4f;
    /// <summary>The scale it grows from.</summary>
    public float m_From = 0.3f;
    /// <summary>How much bigger the element breathes once in (0 = it stays still).</summary>
    public float m_Pulse;
    public float m_PulseSpeed = 3f;

    private float m_Time;

    /// <summary>Makes <paramref name="i_Target"/>'s object pop in after <paramref name="i_Delay"/> seconds each time it appears.</summary>
    public static PopOnEnable Add(Component i_Target, float i_Delay, float i_From = 0.3f)
    {
        PopOnEnable pop = i_Target.GameObject.AddComponent<PopOnEnable>();
        pop.m_Delay = i_Delay;
        pop.m_From = i_From;
        return pop;
    }

    protected override void OnEnable()
    {
        m_Time = 0f;
        TweenEngine tweens = World.Tweens;
        tweens.KillTarget(Transform);
        Transform.LocalScale = new Vector3(m_From, m_From, 1f);
        tweens.To(Transform, s_GetScale, s_SetScale, Vector3.One, m_Duration).SetDelay(m_Delay).SetEase(Ease.OutBack).SetIgnoreTimeScale();
    }

    protected override void Update()
    {
        if (m_Pulse <= 0f) return;
        m_Time += World.Time.UnscaledDeltaTime;
        float settled = m_Time - m_Delay - m_Duration;
        if (settled <= 0f) return;
        float scale = 1f + m_Pulse * (0.5f - 0.5f * MathF.Cos(settled * m_PulseSpeed));
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}

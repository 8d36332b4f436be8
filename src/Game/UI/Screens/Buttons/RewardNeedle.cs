using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Game.UI.Screens.Buttons;

/// <summary>
/// The claim meter's needle: it swings between +<see cref="m_Amplitude"/> and −<see cref="m_Amplitude"/>
/// degrees, one swing per <see cref="m_Duration"/> seconds with the given easing. The angle is computed
/// from real time since the swing began, so pausing and going on again keep the needle where it was.
/// </summary>
public class RewardNeedle : Behaviour
{
    public float m_Amplitude = 60f;
    public float m_Duration = 1.3f;
    public Ease m_Ease = Ease.InSine;

    private bool m_IsRunning;
    private double m_SwingTime;
    private float m_Angle;

    public bool IsRunning => m_IsRunning;

    /// <summary>The needle's angle in degrees, in (−180, 180].</summary>
    public float Angle => m_Angle;

    public void StartAnimation() => m_IsRunning = true;

    public void PauseAnimation() => m_IsRunning = false;

    public void ContinueAnimation() => m_IsRunning = true;

    /// <summary>Back to the start of a swing, at rest.</summary>
    public void ResetAnimation()
    {
        m_IsRunning = false;
        m_SwingTime = 0d;
        SetAngle(m_Amplitude);
    }

    public void SetAngle(float i_Degrees)
    {
        m_Angle = i_Degrees;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i_Degrees * (MathF.PI / 180f));
    }

    protected override void Update()
    {
        if (!m_IsRunning) return;
        m_SwingTime += World.Time.UnscaledDeltaTime;
        float duration = MathF.Max(0.01f, m_Duration);
        double swings = m_SwingTime / duration;
        int whole = (int)Math.Floor(swings);
        float t = EaseEvaluator.Evaluate(m_Ease, (float)(swings - whole));
        // Even swings go from + to −, odd ones come back.
        float from = whole % 2 == 0 ? m_Amplitude : -m_Amplitude;
        SetAngle(from + (-from - from) * t);
    }
}

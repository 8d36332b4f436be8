using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;

namespace TovrelSDKSlim.Animators;

/// <summary>
/// Rotates by the Euler angles <see cref="FinalLocalRotation"/>, added around the object's local axes,
/// starting from wherever the rotation is. The tween runs over the angles themselves, so a turn of 360°
/// or more is a full turn rather than the shortest way to the same orientation.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.Animator)]
public class Rotator : AnimatorBase
{
    public bool IsLocal = true;
    public Quaternion m_InitialRotation = Quaternion.Identity;
    /// <summary>Degrees added around the local x, y and z axes.</summary>
    public Vector3 FinalLocalRotation;

    // Rotation when the tween was made, and the angles added to it so far.
    private Quaternion m_TweenStartRotation = Quaternion.Identity;
    private Vector3 m_AddedAngles;

    protected override void RecordStartValue() => m_InitialRotation = CurrentRotation;

    protected override void RestoreStartValue() => CurrentRotation = m_InitialRotation;

    protected override Tween CreateTween()
    {
        m_TweenStartRotation = CurrentRotation;
        m_AddedAngles = Vector3.Zero;
        return World.Tweens.To(this, static i_R => ((Rotator)i_R).m_AddedAngles, static (i_R, i_V) => ((Rotator)i_R).ApplyAddedAngles(i_V), FinalLocalRotation, Duration)
            .SetTarget(Transform);
    }

    private Quaternion CurrentRotation
    {
        get => IsLocal ? Transform.LocalRotation : Transform.Rotation;
        set
        {
            if (IsLocal) Transform.LocalRotation = value;
            else Transform.Rotation = value;
        }
    }

    private void ApplyAddedAngles(Vector3 i_Angles)
    {
        m_AddedAngles = i_Angles;
        CurrentRotation = m_TweenStartRotation * EulerAngles.ToQuaternion(i_Angles);
    }
}

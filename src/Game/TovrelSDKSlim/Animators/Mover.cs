/*
 * Gives AnimatorBase its position steps: the base records the start in Awake, then restores it on
 * enable, on reset and before each tween.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;

namespace TovrelSDKSlim.Animators;

/// <summary>Tweens the position (local when <see cref="IsLocal"/>, else world) to <see cref="FinalPosition"/>, always from the recorded start.</summary>
public class Mover : AnimatorBase
{
    public bool IsLocal;
    public Vector3 m_InitialPosition;
    public Vector3 FinalPosition;

    /// <summary>
    /// Taken in the space IsLocal selects, so changing IsLocal afterwards would restore these
    /// coordinates in the other space.
    /// </summary>
    protected override void RecordStartValue() => m_InitialPosition = IsLocal ? Transform.LocalPosition : Transform.Position;

    protected override void RestoreStartValue()
    {
        if (IsLocal) Transform.LocalPosition = m_InitialPosition;
        else Transform.Position = m_InitialPosition;
    }

    /// <summary>
    /// Without this, a relative move of 5 from 0, completed at 5, would replay from 5 to 10.
    /// </summary>
    protected override void PrepareAnimation() => RestoreStartValue();

    protected override Tween CreateTween() => IsLocal
        ? World.Tweens.To(Transform, static i_T => ((Transform)i_T).LocalPosition, static (i_T, i_V) => ((Transform)i_T).LocalPosition = i_V, FinalPosition, Duration)
        : World.Tweens.To(Transform, static i_T => ((Transform)i_T).Position, static (i_T, i_V) => ((Transform)i_T).Position = i_V, FinalPosition, Duration);
}

using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;

namespace TovrelSDKSlim.Animators;

/// <summary>Tweens the local scale to <see cref="FinalScale"/>; the start is wherever the scale is, or <see cref="InitialScale"/>.</summary>
public class Scaler : AnimatorBase
{
    public Vector3 m_InitialScale;
    public Vector3 FinalScale = Vector3.One;
    /// <summary>Set the scale to <see cref="InitialScale"/> before each start.</summary>
    public bool SetInitialScaleStart;
    public Vector3 InitialScale = Vector3.One;

    protected override bool AppliesUpdateSettings => true;

    protected override void RecordStartValue() => m_InitialScale = Transform.LocalScale;

    protected override void RestoreStartValue() => Transform.LocalScale = m_InitialScale;

    protected override void PrepareAnimation()
    {
        if (SetInitialScaleStart) Transform.LocalScale = InitialScale;
    }

    protected override Tween CreateTween() =>
        World.Tweens.To(Transform, static i_T => ((Transform)i_T).LocalScale, static (i_T, i_V) => ((Transform)i_T).LocalScale = i_V, FinalScale, Duration);
}

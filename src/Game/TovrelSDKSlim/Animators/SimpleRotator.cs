using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Persistence.Options;

namespace TovrelSDKSlim.Animators;

/// <summary>Turns the object by <see cref="RotationVector"/> × <see cref="Speed"/> degrees a second around its local axes, in the chosen step.</summary>
public class SimpleRotator : Behaviour
{
    public eUpdateType UpdateType = eUpdateType.Update;
    public float Speed;
    public Vector3 RotationVector;

    protected override void Update()
    {
        if (UpdateType == eUpdateType.Update) Turn(Transform, RotationVector, Speed, World.Time.DeltaTime);
    }

    protected override void FixedUpdate()
    {
        // Inside a fixed step the delta is the fixed step.
        if (UpdateType == eUpdateType.FixedUpdate) Turn(Transform, RotationVector, Speed, World.Time.DeltaTime);
    }

    protected override void LateUpdate()
    {
        if (UpdateType == eUpdateType.LateUpdate) Turn(Transform, RotationVector, Speed, World.Time.DeltaTime);
    }

    /// <summary>Rotates <paramref name="i_Transform"/> by the given degrees around its own axes.</summary>
    /// <remarks>An endless spin is decoration: a player who asked for reduced motion sees it stand still.</remarks>
    internal static void Turn(Transform i_Transform, Vector3 i_RotationVector, float i_Speed, float i_DeltaTime)
    {
        if (PlayerOptions.IsOn(i_Transform.GameObject.World.Preferences, ePlayerOption.ReducedMotion)) return;
        i_Transform.LocalRotation *= EulerAngles.ToQuaternion(i_RotationVector * (i_Speed * i_DeltaTime));
    }
}

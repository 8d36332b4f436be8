using System.Numerics;
using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim.Animators;

/// <summary>Turns the object by <see cref="RotationVector"/> × <see cref="Speed"/> degrees a second around its local axes, every frame.</summary>
public class SimpleRotatorV2 : Behaviour
{
    public float Speed;
    public Vector3 RotationVector;

    protected override void Update() => SimpleRotator.Turn(Transform, RotationVector, Speed, World.Time.DeltaTime);
}

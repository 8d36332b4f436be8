using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Physics;

/// <summary>Per-world physics constants.</summary>
public sealed class PhysicsSettings
{
    public static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    /// <summary>Acceleration applied to rigid bodies that use gravity and scaled by particle gravity modifiers.</summary>
    public Vector3 Gravity { get; set; } = DefaultGravity;

    public static PhysicsSettings Of(World world) => PhysicsScene.Of(world).Settings;
}

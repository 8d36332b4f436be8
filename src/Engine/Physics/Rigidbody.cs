using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Physics;

/// <summary>
/// A body moved by velocity, forces and gravity in fixed steps, without collisions between bodies (shell
/// pieces fly off and fall). An optional ground plane at <see cref="GroundY"/> stops the fall with a
/// bounce. Angular motion treats the body as having inertia equal to its mass.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    // Below this upward speed a bounce is swallowed and the body rests, so it does not jitter on the ground.
    private const float k_RestSpeed = 0.25f;

    private float m_Mass = 1f;
    private Vector3 m_Force;
    private Vector3 m_Acceleration;
    private Vector3 m_Torque;
    private Vector3 m_AngularAcceleration;
    private PhysicsSettings? m_Settings;

    /// <summary>World-space velocity in units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>World-space axis scaled by the spin rate in radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float Mass
    {
        get => m_Mass;
        set => m_Mass = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "mass must be > 0");
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is placed by code: it ignores forces, gravity and its velocities.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Linear damping per second (0 = none).</summary>
    public float Drag { get; set; }

    /// <summary>Angular damping per second (0 = none).</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>When true the body's position never goes below <see cref="GroundY"/>.</summary>
    public bool HasGround { get; set; }

    public float GroundY { get; set; }

    /// <summary>Share of the downward speed kept, upward, when the body meets the ground (0..1).</summary>
    public float Bounciness { get; set; } = 0.3f;

    /// <summary>Share of the sliding and spinning speed lost at each ground contact step (0..1).</summary>
    public float GroundFriction { get; set; } = 0.3f;

    /// <summary>True after a fixed step that ended in contact with the ground.</summary>
    public bool IsGrounded { get; private set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: m_Force += force; break;
            case ForceMode.Acceleration: m_Acceleration += force; break;
            case ForceMode.Impulse: Velocity += force / m_Mass; break;
            case ForceMode.VelocityChange: Velocity += force; break;
        }
    }

    /// <summary>Torque about a world axis (length = strength); the velocity modes change the spin in radians per second.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: m_Torque += torque; break;
            case ForceMode.Acceleration: m_AngularAcceleration += torque; break;
            case ForceMode.Impulse: AngularVelocity += torque / m_Mass; break;
            case ForceMode.VelocityChange: AngularVelocity += torque; break;
        }
    }

    protected internal override void OnEnable() => m_Settings = PhysicsSettings.Of(World);

    protected internal override void FixedUpdate() => Step(World.Time.DeltaTime);

    /// <summary>One semi-implicit Euler step: velocities first, then the placement from the new velocities.</summary>
    private void Step(float dt)
    {
        if (IsKinematic || dt <= 0f)
        {
            ClearAccumulated();
            return;
        }

        Vector3 acceleration = m_Force / m_Mass + m_Acceleration;
        if (UseGravity && m_Settings is not null) acceleration += m_Settings.Gravity;
        Vector3 velocity = (Velocity + acceleration * dt) / (1f + Drag * dt);
        Vector3 spin = (AngularVelocity + (m_Torque / m_Mass + m_AngularAcceleration) * dt) / (1f + AngularDrag * dt);
        ClearAccumulated();

        Transform t = Transform;
        Vector3 position = t.Position + velocity * dt;
        IsGrounded = false;
        if (HasGround && position.Y <= GroundY)
        {
            position.Y = GroundY;
            IsGrounded = true;
            if (velocity.Y < 0f)
            {
                velocity.Y = -velocity.Y * Bounciness;
                if (velocity.Y < k_RestSpeed) velocity.Y = 0f;
            }
            float keep = 1f - Math.Clamp(GroundFriction, 0f, 1f);
            velocity.X *= keep;
            velocity.Z *= keep;
            spin *= keep;
        }

        Velocity = velocity;
        AngularVelocity = spin;
        t.Position = position;

        float rate = spin.Length();
        if (rate > 1e-9f)
        {
            // World-space spin: the step's rotation applies after the current one.
            Quaternion delta = Quaternion.CreateFromAxisAngle(spin / rate, rate * dt);
            t.Rotation = Quaternion.Normalize(delta * t.Rotation);
        }
    }

    private void ClearAccumulated()
    {
        m_Force = m_Acceleration = m_Torque = m_AngularAcceleration = Vector3.Zero;
    }
}

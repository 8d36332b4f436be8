using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.Randomness;

namespace Hatchmerge.Engine.Rendering;

/// <summary>
/// Emits and simulates particles in world space from a fixed pool allocated once (emitting never
/// allocates; emits beyond <see cref="MaxParticles"/> are dropped). <see cref="Play"/> emits
/// <see cref="BurstCount"/> at once and then <see cref="RateOverTime"/> per second for
/// <see cref="Duration"/> seconds (again each cycle when <see cref="Looping"/>). Randomness comes from
/// <see cref="World.Random"/>. Listed in <see cref="RenderScene.ParticleSystems"/> while enabled;
/// disabling stops it and clears its particles.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    private const int k_DefaultCapacity = 64;

    private Particle[] m_Particles = new Particle[k_DefaultCapacity];
    private int m_Count;
    private bool m_Emitting;
    // Set by each enable; the first update after it plays when PlayOnEnable is then true, so set-up code
    // that runs after AddComponent (whose enable hook has already run) still counts.
    private bool m_EnablePending;
    private float m_CycleTime;
    private float m_RateCarry;
    private float m_Duration = 1f;
    private Material m_Material = new();
    private PhysicsSettings? m_Physics;

    /// <summary>Pool size. Changing it reallocates the pool and clears the live particles (set-up only).</summary>
    public int MaxParticles
    {
        get => m_Particles.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            if (value == m_Particles.Length) return;
            m_Particles = new Particle[value];
            m_Count = 0;
        }
    }

    /// <summary>Particles emitted at once by <see cref="Play"/> and at the start of each loop.</summary>
    public int BurstCount { get; set; }

    /// <summary>Particles per second while playing (0 = bursts only).</summary>
    public float RateOverTime { get; set; }

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration
    {
        get => m_Duration;
        set => m_Duration = value >= 0.01f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "duration must be >= 0.01 s");
    }

    public bool Looping { get; set; }

    /// <summary>Seconds each particle lives; curve time is the share of the cycle elapsed at emission.</summary>
    public MinMaxCurve StartLifetime { get; set; } = new(0.6f, 1f);

    /// <summary>Diameter in world units at emission.</summary>
    public MinMaxCurve StartSize { get; set; } = new(0.1f, 0.2f);

    /// <summary>World units per second along the emitter shape's direction.</summary>
    public MinMaxCurve StartSpeed { get; set; } = new(2f, 4f);

    /// <summary>Radians at emission.</summary>
    public MinMaxCurve StartRotation { get; set; } = new(0f, MathF.PI * 2f);

    /// <summary>Radians per second of spin.</summary>
    public MinMaxCurve StartAngularVelocity { get; set; } = new(0f);

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set (non-empty), each particle picks one of these instead of <see cref="StartColor"/> (confetti).</summary>
    public Color[]? StartColors { get; set; }

    public EmitterShape EmitterShape { get; set; } = EmitterShape.Cone;

    /// <summary>Half-angle in degrees of the <see cref="EmitterShape.Cone"/> around the object's Up.</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>Radius of the cone's base disc or of the sphere, in world units (the object's scale is ignored).</summary>
    public float ShapeRadius { get; set; } = 0.1f;

    /// <summary>Share of the world's gravity (<see cref="PhysicsSettings.Gravity"/>) applied to particles.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Velocity damping per second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the start colour over each particle's life (time 0..1); null keeps the start colour.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>Size multiplier at birth; it blends linearly to <see cref="SizeEndMultiplier"/> at death.</summary>
    public float SizeStartMultiplier { get; set; } = 1f;

    public float SizeEndMultiplier { get; set; } = 1f;

    public ParticleShape ParticleShape { get; set; } = ParticleShape.Billboard;

    /// <summary>Material every particle is drawn with; each particle's colour multiplies it.</summary>
    public Material Material
    {
        get => m_Material;
        set => m_Material = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Plays at the first update after each enable, unless <see cref="Play"/> or <see cref="Stop"/> came first.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Runs on unscaled time, so it keeps going while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>True while emitting (or about to start).</summary>
    public bool IsPlaying => m_Emitting || (m_EnablePending && PlayOnEnable);

    /// <summary>True while emitting or while any particle lives.</summary>
    public bool IsAlive => IsPlaying || m_Count > 0;

    public int ParticleCount => m_Count;

    /// <summary>The live particles, in no particular order.</summary>
    public ReadOnlySpan<Particle> Particles => new(m_Particles, 0, m_Count);

    /// <summary>Restarts the cycle and emits the burst now.</summary>
    public void Play()
    {
        m_EnablePending = false;
        m_Emitting = true;
        m_CycleTime = 0f;
        m_RateCarry = 0f;
        Emit(BurstCount);
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop()
    {
        m_Emitting = false;
        m_EnablePending = false;
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => m_Count = 0;

    public void StopAndClear()
    {
        Stop();
        Clear();
    }

    protected internal override void OnEnable()
    {
        m_Physics = PhysicsSettings.Of(World);
        RenderScene.Of(World).ParticleSystems.Add(this);
        m_EnablePending = true;
    }

    protected internal override void OnDisable()
    {
        RenderScene.Of(World).ParticleSystems.Remove(this);
        StopAndClear();
    }

    protected internal override void Update()
    {
        Simulate(UseUnscaledTime ? World.Time.UnscaledDeltaTime : World.Time.DeltaTime);
        if (m_EnablePending)
        {
            m_EnablePending = false;
            if (PlayOnEnable) Play();
        }
    }

    /// <summary>Advances particles and emission by <paramref name="deltaTime"/> seconds (updates do this each frame).</summary>
    public void Simulate(float deltaTime)
    {
        if (!(deltaTime > 0f)) return;
        AdvanceParticles(deltaTime);
        if (m_Emitting) AdvanceEmission(deltaTime);
    }

    /// <summary>Emits up to <paramref name="count"/> particles now, playing or not; returns how many fit in the pool.</summary>
    public int Emit(int count)
    {
        int room = m_Particles.Length - m_Count;
        if (count > room) count = room;
        if (count <= 0) return 0;

        WorldRandom random = World.Random;
        Transform t = Transform;
        Vector3 origin = t.Position;
        Quaternion rotation = t.Rotation;
        float cycle = m_CycleTime / m_Duration;
        int emitted = 0;
        for (int i = 0; i < count; i++)
        {
            float lifetime = StartLifetime.Evaluate(cycle, random.Value);
            if (!(lifetime > 0f)) continue;
            EmitterSampler.Sample(EmitterShape, ConeAngle, ShapeRadius, random, out Vector3 localPosition, out Vector3 localDirection);

            ref Particle p = ref m_Particles[m_Count++];
            p.Position = origin + Vector3.Transform(localPosition, rotation);
            p.Velocity = Vector3.Transform(localDirection, rotation) * StartSpeed.Evaluate(cycle, random.Value);
            p.StartSize = StartSize.Evaluate(cycle, random.Value);
            p.Size = p.StartSize * SizeStartMultiplier;
            p.StartColor = PickStartColor(random);
            p.Color = ColorAt(p.StartColor, 0f);
            p.Rotation = StartRotation.Evaluate(cycle, random.Value);
            p.AngularVelocity = StartAngularVelocity.Evaluate(cycle, random.Value);
            p.RotationAxis = EmitterSampler.RandomDirection(random);
            p.Age = 0f;
            p.Lifetime = lifetime;
            emitted++;
        }
        return emitted;
    }

    private void AdvanceParticles(float dt)
    {
        Vector3 gravity = (m_Physics?.Gravity ?? PhysicsSettings.DefaultGravity) * GravityModifier;
        float damping = 1f / (1f + MathF.Max(0f, Drag) * dt);
        float sizeFrom = SizeStartMultiplier, sizeTo = SizeEndMultiplier;
        Particle[] particles = m_Particles;
        int i = 0;
        while (i < m_Count)
        {
            ref Particle p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Swap the last live particle in; the pool stays packed at the front.
                particles[i] = particles[--m_Count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity * dt) * damping;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            float life = p.Age / p.Lifetime;
            p.Size = p.StartSize * (sizeFrom + (sizeTo - sizeFrom) * life);
            p.Color = ColorAt(p.StartColor, life);
            i++;
        }
    }

    private void AdvanceEmission(float dt)
    {
        // Without looping, only the part of the step inside the cycle emits at the rate.
        float emittingTime = Looping ? dt : MathF.Min(dt, MathF.Max(0f, m_Duration - m_CycleTime));
        if (RateOverTime > 0f && emittingTime > 0f)
        {
            m_RateCarry += RateOverTime * emittingTime;
            int due = (int)m_RateCarry;
            m_RateCarry -= due;
            Emit(due);
        }

        m_CycleTime += dt;
        if (m_CycleTime < m_Duration) return;
        if (!Looping)
        {
            m_Emitting = false;
            m_CycleTime = m_Duration;
            return;
        }
        m_CycleTime %= m_Duration;
        Emit(BurstCount);
    }

    private Color PickStartColor(WorldRandom random)
    {
        Color[]? palette = StartColors;
        return palette is { Length: > 0 } ? palette[random.Range(0, palette.Length)] : StartColor;
    }

    private Color ColorAt(Color start, float life) => ColorOverLifetime is { } gradient ? start * gradient.Evaluate(life) : start;
}

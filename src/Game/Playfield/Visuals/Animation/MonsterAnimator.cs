using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Visuals.Animation;

/// <summary>
/// A small animation controller for a procedural monster model: the flags "Walk" and "Die", the
/// trigger "Attack" and a playback speed drive the clips of <see cref="MonsterClips"/> each frame, and
/// the attack calls <see cref="MonsterVisuals.Attack"/> once at its moment of impact. Idle breathing
/// and blinking run whenever nothing else does. Nothing is allocated per frame.
/// </summary>
public sealed class MonsterAnimator : Behaviour
{
    private const float k_WalkBlendSpeed = 8f;
    /// <summary>A resting model is posed on one frame in this many.</summary>
    public const int k_RestStride = 4;

    private MonsterRig? m_Rig;
    private MonsterVisuals? m_Visuals;
    private MeshRenderer? m_ShadowCaster;
    private float m_ShadowRadius;

    private bool m_Walk;
    private bool m_Die;
    private bool m_AttackPending;
    private float m_Speed = 1f;

    private float m_Time;
    private float m_WalkWeight;
    private bool m_Attacking;
    private float m_AttackTime;
    private bool m_HitDone;
    private float m_DieProgress;
    private float m_NextBlink;
    private float m_BlinkTime = float.MaxValue;
    private MonsterPose m_Pose = MonsterPose.Rest;
    private int m_RestPhase;
    private bool m_WasResting;

    /// <summary>Playback speed of every clip (1 = as authored, 0 = frozen).</summary>
    public float Speed
    {
        get => m_Speed;
        set => m_Speed = float.IsFinite(value) ? MathF.Max(0f, value) : 1f;
    }

    public bool IsAttacking => m_Attacking;
    /// <summary>How far the topple has gone, 0..1.</summary>
    public float DieProgress => m_DieProgress;
    public float WalkWeight => m_WalkWeight;
    /// <summary>The pose applied in the last update.</summary>
    public MonsterPose Pose => m_Pose;
    public MonsterRig? Rig => m_Rig;

    /// <summary>Connects the model's parts; the factory calls it once.</summary>
    public void Bind(MonsterVisuals i_Visuals, MonsterRig i_Rig, MeshRenderer? i_ShadowCaster, float i_ShadowRadius)
    {
        m_Visuals = i_Visuals;
        m_Rig = i_Rig;
        m_ShadowCaster = i_ShadowCaster;
        m_ShadowRadius = i_ShadowRadius;
    }

    /// <summary>Sets a flag ("Walk", "Die"); other names are ignored.</summary>
    public void SetBool(string i_Name, bool i_Value)
    {
        if (i_Name == MonsterVisuals.k_WalkParameter) m_Walk = i_Value;
        else if (i_Name == MonsterVisuals.k_DieParameter)
        {
            if (i_Value && !m_Die)
            {
                // Falling over interrupts a swing: its blow never lands, and no queued one follows.
                m_Attacking = false;
                m_AttackPending = false;
            }
            m_Die = i_Value;
        }
    }

    public bool GetBool(string i_Name) =>
        i_Name == MonsterVisuals.k_WalkParameter ? m_Walk : i_Name == MonsterVisuals.k_DieParameter && m_Die;

    /// <summary>Fires a trigger ("Attack"): it waits until the current attack ends and is ignored while dead.</summary>
    public void SetTrigger(string i_Name)
    {
        if (i_Name == MonsterVisuals.k_AttackParameter && !m_Die) m_AttackPending = true;
    }

    public void ResetTrigger(string i_Name)
    {
        if (i_Name == MonsterVisuals.k_AttackParameter) m_AttackPending = false;
    }

    /// <summary>
    /// Back to a model fresh from the factory, standing at rest, for a model taken off the shelf: flags and
    /// speed cleared, a topple or swing of its last life undone and the rest pose applied at once.
    /// </summary>
    public void Restart()
    {
        m_Walk = false;
        m_Die = false;
        m_AttackPending = false;
        m_Attacking = false;
        m_Speed = 1f;
        m_WalkWeight = 0f;
        m_DieProgress = 0f;
        m_BlinkTime = float.MaxValue;
        m_WasResting = false;
        Step(0f);
    }

    protected override void Awake()
    {
        // Monsters side by side breathe and blink out of step.
        m_Time = World.Random.Range(0f, 10f);
        m_RestPhase = World.Random.Range(0, k_RestStride);
        m_NextBlink = World.Random.Range(0.5f, 3.5f);
    }

    protected override void OnEnable()
    {
        m_Attacking = false;
        m_AttackPending = false;
        m_DieProgress = m_Die ? 1f : 0f;
    }

    protected override void Update() => Step(World.Time.DeltaTime);

    /// <summary>Advances every clip by <paramref name="i_DeltaTime"/> seconds (times <see cref="Speed"/>) and poses the model.</summary>
    public void Step(float i_DeltaTime)
    {
        float dt = MathF.Max(0f, i_DeltaTime) * m_Speed;
        m_Time += dt;
        m_WalkWeight = MoveTowards(m_WalkWeight, m_Walk && !m_Die ? 1f : 0f, k_WalkBlendSpeed * dt);
        m_DieProgress = m_Die
            ? MathF.Min(1f, m_DieProgress + dt / MonsterClips.k_DieDuration)
            : MathF.Max(0f, m_DieProgress - dt / MonsterClips.k_ReviveDuration);
        AdvanceAttack(dt);
        AdvanceBlink(dt);

        // At rest the pose changes slowly (a breath moves the body by a pixel or two a second), so it is
        // refreshed on one frame in k_RestStride, monsters taking turns: posing touches every part of the
        // model, and a full board at rest then costs a fraction. Anything livelier is posed every frame.
        m_RestPhase = (m_RestPhase + 1) % k_RestStride;
        bool resting = m_WalkWeight == 0f && !m_Attacking && m_DieProgress == 0f && m_BlinkTime >= MonsterClips.k_BlinkDuration;
        if (resting && m_WasResting && m_RestPhase != 0) return;
        m_WasResting = resting;

        MonsterPose pose = MonsterPose.Rest;
        bool floats = m_Rig?.Floats ?? false;
        MonsterClips.Idle(ref pose, m_Time, 1f - m_WalkWeight * 0.7f, floats);
        if (m_WalkWeight > 0f) MonsterClips.Walk(ref pose, m_Time, m_WalkWeight, floats);
        if (m_Attacking) MonsterClips.Attack(ref pose, m_AttackTime / MonsterClips.k_AttackDuration);
        pose.EyesOpen = MonsterClips.Blink(m_BlinkTime);
        MonsterClips.Die(ref pose, m_DieProgress);
        m_Pose = pose;
        m_Rig?.Apply(in pose);
    }

    protected override void LateUpdate()
    {
        // Blob shadows are sized in world units, so they follow the model's grow-in and merges by hand.
        if (m_ShadowCaster is null) return;
        float radius = m_ShadowRadius * MathF.Abs(Transform.LossyScale.X);
        if (MathF.Abs(m_ShadowCaster.ShadowRadius - radius) > 1e-4f) m_ShadowCaster.ShadowRadius = radius;
    }

    private void AdvanceAttack(float i_Dt)
    {
        if (!m_Attacking)
        {
            if (!m_AttackPending || m_Die) return;
            m_AttackPending = false;
            m_Attacking = true;
            m_AttackTime = 0f;
            m_HitDone = false;
            return;
        }
        m_AttackTime += i_Dt;
        if (!m_HitDone && m_AttackTime >= MonsterClips.k_AttackHit * MonsterClips.k_AttackDuration)
        {
            m_HitDone = true;
            m_Visuals?.Attack();
        }
        if (m_AttackTime >= MonsterClips.k_AttackDuration) m_Attacking = false;
    }

    private void AdvanceBlink(float i_Dt)
    {
        if (m_BlinkTime < float.MaxValue) m_BlinkTime += i_Dt;
        m_NextBlink -= i_Dt;
        if (m_NextBlink > 0f) return;
        m_BlinkTime = 0f;
        // Now and then a quick double blink.
        m_NextBlink = World.Random.Value < 0.2f ? 0.3f : World.Random.Range(1.8f, 4.2f);
    }

    private static float MoveTowards(float i_From, float i_To, float i_MaxStep) =>
        i_From < i_To ? MathF.Min(i_To, i_From + i_MaxStep) : MathF.Max(i_To, i_From - i_MaxStep);
}

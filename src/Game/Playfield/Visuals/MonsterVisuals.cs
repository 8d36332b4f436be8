using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Playfield.Visuals.Animation;

namespace Hatchmerge.Game.Playfield.Visuals;

/// <summary>
/// The model shown for one monster row: the parts under it, the animator that moves them, and the
/// points and placements the board and the fight read. Built by <see cref="MonsterModelFactory"/>.
/// </summary>
public class MonsterVisuals : Behaviour
{
    public const string k_IndicatorPointName = "Indicator Point";
    public const string k_WalkParameter = "Walk";
    public const string k_DieParameter = "Die";
    public const string k_AttackParameter = "Attack";

    /// <summary>Raised by <see cref="Attack"/> at the attack's moment of impact; every handler is dropped when the model is disabled.</summary>
    public event Action? OnAttack;

    public MonsterAnimator? m_Animator;
    /// <summary>The body; its centre is the monster's centre.</summary>
    public MeshRenderer? m_Skin;
    /// <summary>The child "Indicator Point" above the head, where income and damage numbers appear.</summary>
    public Transform? m_IndicatorPoint;
    public Vector3 m_FieldScale = Vector3.One;
    public Vector3 m_FieldLocalPosition;
    public Vector3 m_FightScale = Vector3.One;
    public Vector3 m_FightLocalPosition;

    /// <summary>The monster type and level this model shows.</summary>
    public int Type { get; internal set; }
    public int Level { get; internal set; }

    /// <summary>World centre of the body (what the fight aims at and turns towards).</summary>
    public Vector3 SkinCenter => m_Skin is { IsDestroyed: false } skin ? skin.Transform.Position : Transform.Position;

    /// <summary>True while <see cref="OnAttack"/> has at least one handler.</summary>
    public bool HasAttackHandlers => OnAttack is not null;

    public void SetWalk(bool i_Value) => m_Animator?.SetBool(k_WalkParameter, i_Value);

    public void SetDie(bool i_Value) => m_Animator?.SetBool(k_DieParameter, i_Value);

    public void AttackAnim() => m_Animator?.SetTrigger(k_AttackParameter);

    /// <summary>The attack's moment of impact (the animator calls it).</summary>
    public void Attack() => OnAttack?.Invoke();

    /// <summary>The designer's tool: takes the model's current local scale and position as both placements.</summary>
    public void CopyTransformValues()
    {
        m_FieldScale = m_FightScale = Transform.LocalScale;
        m_FieldLocalPosition = m_FightLocalPosition = Transform.LocalPosition;
    }

    protected override void OnEnable()
    {
        Transform.LocalScale = m_FieldScale;
        Transform.LocalPosition = m_FieldLocalPosition;
        Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnDisable() => OnAttack = null;
}

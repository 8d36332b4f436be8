using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Fight;

// What a fighter does each frame in each state: choosing the nearest living enemy, walking to it,
// attacking while it is in reach, and turning to face it.
public partial class FightMonster
{
    private const float k_TurnShare = 0.1f;
    private const float k_MinTurnDistance = 0.1f;

    private static readonly Action<object> s_ReArm = static i_F => ((FightMonster)i_F).m_IsAttackDisabled = false;

    /// <summary>Runs the state's entry step, then stores the state.</summary>
    public void SetState(eState i_State)
    {
        switch (i_State)
        {
            case eState.Idle:
                m_Agent.Speed = 0f;
                m_Visuals?.SetWalk(false);
                break;
            case eState.Attack:
                m_Visuals?.SetWalk(false);
                break;
            case eState.Move:
                ChooseTarget();
                break;
            case eState.Dead:
                Die();
                break;
        }
        State = i_State;
    }

    /// <summary>The fight-start signal: a fighter still standing goes for the nearest enemy.</summary>
    public void StartFighting()
    {
        if (IsDead || State == eState.Dead || !GameObject.ActiveInHierarchy) return;
        SetState(eState.Move);
    }

    /// <summary>
    /// The living enemy nearest to this fighter; on equal distances the earlier one in the enemy list
    /// stays. The walk flag goes on even when none is left.
    /// </summary>
    private void ChooseTarget()
    {
        m_TargetMonster = null;
        List<FightMonster>? enemies = m_FightController?.OpponentMonsters;
        if (enemies is not null)
        {
            Vector3 position = Transform.Position;
            float best = float.MaxValue;
            for (int i = 0; i < enemies.Count; i++)
            {
                FightMonster enemy = enemies[i];
                if (enemy is null || enemy.IsDead) continue;
                float distance = Vector3.DistanceSquared(position, enemy.Transform.Position);
                if (distance >= best) continue;
                best = distance;
                m_TargetMonster = enemy;
            }
        }
        m_Visuals?.SetWalk(true);
    }

    protected override void Update()
    {
        FightParameters settings = Settings;
        switch (State)
        {
            case eState.Idle:
                m_Agent.Speed = 0f;
                SetAnimationSpeed(1f);
                break;
            case eState.Move:
                UpdateMove(settings);
                break;
            case eState.Attack:
                UpdateAttack(settings);
                break;
            case eState.Dead:
                SetAnimationSpeed(1f);
                return;
        }
        TurnToTarget();
        m_Agent.Step(Transform, World.Time.DeltaTime);
    }

    private void UpdateMove(FightParameters i_Settings)
    {
        if (m_TargetMonster is null)
        {
            SetState(eState.Idle);
            return;
        }
        m_Agent.Speed = i_Settings.MonsterMoveSpeed * WalkFactor;
        m_Agent.Destination = m_TargetMonster.Transform.Position;
        SetAnimationSpeed(1f);
        if (m_TargetMonster.IsDead)
        {
            ChooseTarget();
            if (m_TargetMonster is not null) m_Agent.Destination = m_TargetMonster.Transform.Position;
        }
        else if (i_Settings.AttackDistance > DistanceTo(m_TargetMonster))
        {
            SetState(eState.Attack);
        }
    }

    private void UpdateAttack(FightParameters i_Settings)
    {
        m_Agent.Speed = 0f;
        SetAnimationSpeed(IsPlayerSide ? TapToSpeedController.AttackAnimatorSpeed : 1f);
        TryAttack();
        if (m_TargetMonster is null || m_TargetMonster.IsDead || i_Settings.AttackDistance < DistanceTo(m_TargetMonster)) SetState(eState.Move);
    }

    /// <summary>Swings unless a swing is cooling down; the cool-down is re-armed for a new random share of the attack period.</summary>
    private void TryAttack()
    {
        if (m_IsAttackDisabled || IsDead) return;
        m_IsAttackDisabled = true;
        m_Visuals?.AttackAnim();
        m_AttackTween.Kill();
        float period = (m_Data?.AttackPeriod ?? 1f) * World.Random.Range(0.7f, 1.3f) * AttackPeriodFactor;
        m_AttackTween = World.Tweens.DelayedCall(MathF.Max(0f, period), s_ReArm, this).SetIgnoreTimeScale();
    }

    /// <summary>The attack's moment of impact: the target takes the blow, wherever it stands now.</summary>
    private void OnHit() => m_TargetMonster?.TakeDamage(m_Damage);

    /// <summary>Turns a tenth of the way towards the target's centre each frame.</summary>
    private void TurnToTarget()
    {
        if (m_TargetMonster is null || m_Visuals is null || m_TargetMonster.m_Visuals is null) return;
        Vector3 from = m_Visuals.SkinCenter;
        Vector3 to = m_TargetMonster.m_Visuals.SkinCenter;
        Vector3 direction = to - from;
        if (direction.Length() <= k_MinTurnDistance) return;
        Quaternion look = Transform.LookRotation(direction, Vector3.UnitY);
        Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(Transform.Rotation, look, k_TurnShare));
    }

    private float DistanceTo(FightMonster i_Other) => Vector3.Distance(Transform.Position, i_Other.Transform.Position);

    private bool IsPlayerSide => m_FightController is { IsPlayer: true };

    /// <summary>Tapping speeds the player's fighters only.</summary>
    private float WalkFactor => IsPlayerSide ? TapToSpeedController.MoveSpeedMultiplier : 1f;

    private float AttackPeriodFactor => IsPlayerSide ? TapToSpeedController.AttackPeriodMultiplier : 1f;

    private void SetAnimationSpeed(float i_Speed)
    {
        if (m_Visuals?.m_Animator is { } animator) animator.Speed = i_Speed;
    }
}

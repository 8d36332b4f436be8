using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Randomness;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence.Options;
using Hatchmerge.Game.Playfield.Parameters;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Fight;

// Taking blows: health, the hit effect, the damage number, the hit shake, and dying: the fall, the
// death effect, and the sink into the ground after which the fighter goes back to its pool.
public partial class FightMonster
{
    private static readonly Func<object, Vector3> s_GetNoTurn = static _ => Vector3.Zero;
    private static readonly Action<object, Vector3> s_SetTurn = static (i_T, i_V) => ((Transform)i_T).LocalRotation = EulerAngles.ToQuaternion(i_V);
    private static readonly Func<object, float> s_GetHeight = static i_T => ((Transform)i_T).LocalPosition.Y;
    private static readonly Action<object, float> s_SetHeight = static (i_T, i_V) =>
    {
        var transform = (Transform)i_T;
        Vector3 p = transform.LocalPosition;
        transform.LocalPosition = new Vector3(p.X, i_V, p.Z);
    };
    private static readonly Action<object> s_OnSunk = static i_F => ((FightMonster)i_F).OnSunk();
    private static readonly Func<object, Vector3> s_GetLocalPosition = static i_T => ((Transform)i_T).LocalPosition;
    private static readonly Action<object, Vector3> s_SetLocalPosition = static (i_T, i_V) => ((Transform)i_T).LocalPosition = i_V;

    private const float k_CheerHeight = 0.35f;
    private const int k_CheerHops = 3;
    private const float k_CheerDuration = 1.1f;

    /// <summary>Its team won: a standing fighter stops and hops for joy, each a moment after the one before.</summary>
    public void Celebrate(float i_Delay)
    {
        if (IsDead || m_Visuals is null) return;
        SetState(eState.Idle);
        m_TargetMonster = null;
        Transform visuals = m_Visuals.Transform;
        m_TakeDamageTween.Kill();
        visuals.LocalRotation = Quaternion.Identity;
        m_TakeDamageTween = World.Tweens.Jump(visuals, s_GetLocalPosition, s_SetLocalPosition, visuals.LocalPosition, k_CheerHeight, k_CheerHops, k_CheerDuration)
            .SetDelay(i_Delay).SetIgnoreTimeScale();
    }

    /// <summary>One blow. A fighter already at 0 health or below takes nothing and shows nothing.</summary>
    public void TakeDamage(float i_Damage)
    {
        if (m_Health <= 0f) return;
        FightParameters settings = Settings;
        m_Health -= settings.ReceiveDamageMultiplier * i_Damage;
        OnTakeDamage?.Invoke();

        Vector3 center = m_Visuals?.SkinCenter ?? Transform.Position;
        TakeEffect(ePoolType.TakeDamageVFX, center);
        ShowDamageNumber(settings, i_Damage, center);

        if (m_Health <= 0f)
        {
            SetState(eState.Dead);
            TakeEffect(ePoolType.DeathVFX, center);
        }
        else
        {
            Shake(settings);
        }
        RefreshHealthBar();
    }

    /// <summary>The number flies off at a random tilt from straight up, over a random distance.</summary>
    private void ShowDamageNumber(FightParameters i_Settings, float i_Damage, Vector3 i_Center)
    {
        if (CollectableManager.IsInstanceNull) return;
        WorldRandom random = World.Random;
        float angle = random.Range(-i_Settings.VectorAngle, i_Settings.VectorAngle);
        Quaternion tilt = EulerAngles.ToQuaternion(i_Settings.DamageVector * angle);
        Vector3 direction = Vector3.Transform(Vector3.UnitY, tilt) * random.Range(i_Settings.DamageMessageRandomOffset.X, i_Settings.DamageMessageRandomOffset.Y);
        Color color = IsPlayerSide ? FightColors.PlayerDamageTextColor : FightColors.OpponentDamageTextColor;
        CollectableManager.Instance.ShowEarnMessage(eCollectableType.Text, 1, eCollectableEarnMessageAnimType.Damage, i_Center, FightLabels.Damage(i_Damage), color, direction);
    }

    /// <summary>An elastic rotation shake of the model, its peak drawn per axis between the configured bounds.</summary>
    private void Shake(FightParameters i_Settings)
    {
        m_TakeDamageTween.Kill();
        if (m_Visuals is null || PlayerOptions.IsOn(World.Preferences, ePlayerOption.ReducedMotion)) return;
        Transform visuals = m_Visuals.Transform;
        visuals.LocalRotation = Quaternion.Identity;
        WorldRandom random = World.Random;
        Vector3 min = i_Settings.TakeDamagePunchRotationValueMin, max = i_Settings.TakeDamagePunchRotationValueMax;
        var peak = new Vector3(random.Range(min.X, max.X), random.Range(min.Y, max.Y), random.Range(min.Z, max.Z));
        m_TakeDamageTween = World.Tweens.Punch(visuals, s_GetNoTurn, s_SetTurn, peak, MathF.Max(0f, i_Settings.TakeDamagePunchRotationDuration),
            Math.Max(1, i_Settings.TakeDamagePunchRotationVibrato), i_Settings.TakeDamagePunchRotationElasticity);
    }

    /// <summary>The entry step of <see cref="eState.Dead"/>; nothing when the fighter is dead already.</summary>
    private void Die()
    {
        if (State == eState.Dead) return;
        m_UIRoot?.SetActive(false);
        m_TeamRing?.GameObject.SetActive(false);
        m_Visuals?.SetDie(true);
        m_Agent.Speed = 0f;
        m_TakeDamageTween.Kill();
        OnDie?.Invoke(this);
        if (m_Visuals is null)
        {
            OnSunk();
            return;
        }
        FightParameters settings = Settings;
        m_SinkTween.Kill();
        m_SinkTween = World.Tweens.To(m_Visuals.Transform, s_GetHeight, s_SetHeight, -settings.DeadMoveOffset, MathF.Max(0f, settings.DeadDuration))
            .SetDelay(MathF.Max(0f, settings.DeadDelay)).SetEase(settings.DeadMoveEase).OnComplete(s_OnSunk, this);
    }

    /// <summary>Under the ground: the model goes, and the fighter returns to its pool.</summary>
    private void OnSunk()
    {
        DestroyVisuals();
        ReturnToPool();
    }

    private static void TakeEffect(ePoolType i_Type, Vector3 i_Position)
    {
        if (PoolManager.IsInstanceNull) return;
        PoolManager.Instance.Dequeue(i_Type, i_Position, i_Enabled: true);
    }
}

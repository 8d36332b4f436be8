using System.Numerics;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Fight;

namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>
/// Fight tuning: how a monster's damage is rated on the board, how hard fighters hit and how much they
/// take, how they walk, die and shake, how damage numbers fly, and the timings of the start captions.
/// </summary>
public class FightParameters
{
    /// <summary>Attack-period range of the damage rating: a period at x rates with the first multiplier, at y with the second.</summary>
    public Vector2 DamagePaceMinMax = new(0.8f, 1.6f);
    /// <summary>Damage-rating multiplier at the two ends of <see cref="DamagePaceMinMax"/>.</summary>
    public Vector2 DamagePaceMultiplier = new(1f, 0.5f);
    /// <summary>A fighter's blow is its row's damage times this.</summary>
    [ValueRange(0, 1000)]
    public float DamageMultiplier = 1f;
    /// <summary>A fighter's starting health is its row's health times this.</summary>
    [ValueRange(0, 1000)]
    public float HealthMultiplier = 1f;
    /// <summary>Health lost per blow is the blow times this.</summary>
    [ValueRange(0, 1000)]
    public float ReceiveDamageMultiplier = 1f;
    /// <summary>Walking speed, world units per second.</summary>
    [ValueRange(0, 100)]
    public float MonsterMoveSpeed = 1.6f;
    /// <summary>Below this distance a walking fighter stops and attacks.</summary>
    [ValueRange(0, 100)]
    public float AttackDistance = 1.1f;
    /// <summary>Offset of a fighter's overhead bar from its model's indicator point.</summary>
    public Vector3 MonsterUIOffset = new(0f, 0.2f, 0f);
    /// <summary>Seconds before a dead fighter starts to sink.</summary>
    [ValueRange(0, 60)]
    public float DeadDelay = 0.8f;
    /// <summary>Seconds the sink takes.</summary>
    [ValueRange(0, 60)]
    public float DeadDuration = 0.9f;
    /// <summary>How deep the model sinks: its local height ends at minus this.</summary>
    [ValueRange(0, 100)]
    public float DeadMoveOffset = 1.2f;
    public Ease DeadMoveEase = Ease.InBack;
    /// <summary>Per-axis lower bound of the hit shake, degrees.</summary>
    public Vector3 TakeDamagePunchRotationValueMin = new(-14f, -18f, -10f);
    /// <summary>Per-axis upper bound of the hit shake, degrees.</summary>
    public Vector3 TakeDamagePunchRotationValueMax = new(14f, 18f, 10f);
    [ValueRange(0, 10)]
    public float TakeDamagePunchRotationDuration = 0.3f;
    [ValueRange(1, 100)]
    public int TakeDamagePunchRotationVibrato = 8;
    [ValueRange(0, 1)]
    public float TakeDamagePunchRotationElasticity = 0.8f;
    /// <summary>Range of the distance a damage number flies.</summary>
    public Vector2 DamageMessageRandomOffset = new(0.2f, 0.5f);
    /// <summary>Per-axis weights of a damage number's tilt.</summary>
    public Vector3 DamageVector = new(0f, 0f, 1f);
    /// <summary>Largest tilt of a damage number, degrees.</summary>
    [ValueRange(0, 180)]
    public float VectorAngle = 35f;
    /// <summary>Timings of the start captions.</summary>
    public CounterParametersEditor Counter = new();
}

using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Playfield.Visuals;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Fight;

/// <summary>
/// One fighter, taken from the fighters' pool: a copy of a monster row's model with an overhead bar
/// and a team ring, walking to the nearest living enemy, striking at its attack's moment of impact,
/// and sinking into the ground when it dies, after which it goes back to its pool.
/// </summary>
public partial class FightMonster : Behaviour
{
    public enum eState
    {
        Idle = 0,
        Move = 1,
        Attack = 2,
        Dead = 3,
    }

    /// <summary>Raised once, when the fighter dies.</summary>
    public event Action<FightMonster>? OnDie;
    /// <summary>Raised on every blow it takes.</summary>
    public event Action? OnTakeDamage;

    public readonly FightAgent m_Agent = new();
    /// <summary>The overhead bar: level panel and health bar.</summary>
    public GameObject? m_UIRoot;
    public WorldText? m_LevelText;
    /// <summary>The health bar's fill; its local width is the share of health left.</summary>
    public MeshRenderer? m_HealthFillImage;
    public MeshRenderer? m_LevelPanel;
    /// <summary>The ring on the ground that tells the two teams apart.</summary>
    public MeshRenderer? m_TeamRing;
    public Material? m_PlayerHPBarSprite;
    public Material? m_OpponentHPBarSprite;
    public Material? m_PlayerLevelPanelSprite;
    public Material? m_OpponentLevelPanelSprite;
    public Material? m_PlayerRingSprite;
    public Material? m_OpponentRingSprite;
    /// <summary>The fill's full local width and its left edge.</summary>
    public float m_HealthFillWidth = 1f;

    public MonsterData? m_Data;
    public MonsterVisuals? m_Visuals;
    public float m_InitialHealth;
    public float m_Health;
    public float m_Damage;
    public FightController? m_FightController;
    public FightMonster? m_TargetMonster;
    public Tween m_AttackTween;
    public Tween m_TakeDamageTween;
    public bool m_IsAttackDisabled;

    private Tween m_SinkTween;
    private Action? m_OnHit;

    public eState State { get; private set; }
    public float Health => m_Health;
    public float InitialHealth => m_InitialHealth;
    public MonsterVisuals? Visuals => m_Visuals;
    public bool IsDead => m_Health <= 0f;
    public FightMonster? Target => m_TargetMonster;
    public FightController? Controller => m_FightController;

    /// <summary>Half the room the fighter takes on the ground; the crowd keeps bodies this far apart.</summary>
    public float Radius { get; private set; } = 0.3f;

    private static FightParameters Settings => GameConfig.Instance.GamePlay.Fight;

    /// <summary>Prepares the fighter for a new fight with a fresh copy of <paramref name="i_Data"/>'s model.</summary>
    public void Initialize(MonsterData i_Data, FightController i_FightController)
    {
        m_Data = i_Data;
        m_FightController = i_FightController;
        KillTweens();
        DestroyVisuals();

        m_Visuals = MonsterModelFactory.Take(World, Transform, i_Data.Type, i_Data.Level);
        if (m_Visuals is not null)
        {
            m_Visuals.Transform.LocalRotation = Quaternion.Identity;
            m_Visuals.Transform.LocalScale = m_Visuals.m_FightScale;
            m_Visuals.Transform.LocalPosition = m_Visuals.m_FightLocalPosition;
            m_Visuals.OnAttack += m_OnHit ??= OnHit;
        }
        m_TargetMonster = null;
        Radius = 0.45f * MonsterLevelScale.FightScale(i_Data.Level);

        SetState(eState.Idle);
        State = eState.Idle;
        m_UIRoot?.SetActive(true);
        m_TeamRing?.GameObject.SetActive(true);

        FightParameters settings = Settings;
        m_InitialHealth = m_Health = settings.HealthMultiplier * i_Data.Health;
        m_Damage = settings.DamageMultiplier * i_Data.Damage;
        // The text of this fighter's blow is made now, at set-up, rather than at its first hit mid-fight.
        FightLabels.Damage(m_Damage);

        ApplySideLook(i_FightController.IsPlayer);
        if (m_LevelText is not null) m_LevelText.Text = FightLabels.Level(i_Data.Level);
        RefreshHealthBar();
        PlaceBar(settings);
        m_IsAttackDisabled = false;
        m_Agent.Speed = 0f;
        m_Agent.StoppingDistance = settings.AttackDistance * 0.85f;
    }

    /// <summary>Back to the pool at once (a new set-up or the end of the fight phase); nothing of it keeps running.</summary>
    public void ReturnToPool()
    {
        KillTweens();
        // Also when its arena was hidden first: the pool takes a returned object back only once.
        if (PoolManager.IsInstanceNull || GameObject.IsDestroyed) return;
        PoolManager.Instance.Queue(ePoolType.FightMonster, GameObject);
    }

    protected override void OnDisable()
    {
        OnDie = null;
        OnTakeDamage = null;
        KillTweens();
    }

    private void KillTweens()
    {
        m_AttackTween.Kill();
        m_TakeDamageTween.Kill();
        m_SinkTween.Kill();
    }

    private void DestroyVisuals()
    {
        if (m_Visuals is null) return;
        // A model on its way out must not land a last blow for this fighter.
        if (m_OnHit is not null) m_Visuals.OnAttack -= m_OnHit;
        MonsterModelFactory.PutAway(m_Visuals);
        m_Visuals = null;
    }

    private void ApplySideLook(bool i_IsPlayer)
    {
        if (m_HealthFillImage is not null && (i_IsPlayer ? m_PlayerHPBarSprite : m_OpponentHPBarSprite) is { } fill) m_HealthFillImage.Material = fill;
        if (m_LevelPanel is not null && (i_IsPlayer ? m_PlayerLevelPanelSprite : m_OpponentLevelPanelSprite) is { } panel) m_LevelPanel.Material = panel;
        if (m_TeamRing is not null && (i_IsPlayer ? m_PlayerRingSprite : m_OpponentRingSprite) is { } ring) m_TeamRing.Material = ring;
    }

    /// <summary>Over the model's indicator point, moved by the configured offset.</summary>
    private void PlaceBar(FightParameters i_Settings)
    {
        if (m_UIRoot is null) return;
        Vector3 point = m_Visuals?.m_IndicatorPoint is { } indicator ? indicator.Position : Transform.Position + Vector3.UnitY;
        m_UIRoot.Transform.Position = point + i_Settings.MonsterUIOffset;
    }

    /// <summary>The fill shows the share of health left, shrinking towards its left end.</summary>
    public void RefreshHealthBar()
    {
        if (m_HealthFillImage is null) return;
        float fill = m_InitialHealth > 0f ? Math.Clamp(m_Health / m_InitialHealth, 0f, 1f) : 0f;
        Transform t = m_HealthFillImage.Transform;
        Vector3 scale = t.LocalScale;
        t.LocalScale = new Vector3(MathF.Max(1e-4f, m_HealthFillWidth * fill), scale.Y, scale.Z);
        Vector3 position = t.LocalPosition;
        t.LocalPosition = new Vector3(-0.5f * m_HealthFillWidth * (1f - fill), position.Y, position.Z);
    }
}

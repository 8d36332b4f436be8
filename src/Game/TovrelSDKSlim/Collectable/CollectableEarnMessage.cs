using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Randomness;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.Timing;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Core;
using TovrelSDKSlim.Pooling;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// One floating earn message, taken from a pool: "+12" with the currency's icon rising from an earning
/// monster, or a damage number over a fighter. It appears, drifts along its fly direction and fades, then
/// returns itself to its pool. The label, icon and panel live in the scene (a world label turned to the
/// camera), faded together by <see cref="m_CanvasGroup"/>. The rise is computed from the time since the
/// message started, so a flying message costs one update and no tween records. It runs on scaled time: a
/// message belongs to the board or the arena it rises from and freezes with play.
/// </summary>
public class CollectableEarnMessage : Behaviour
{
    /// <summary>The content: its opacity (and, through its object, the content's scale).</summary>
    public WorldGroup? m_CanvasGroup;
    public MeshRenderer? m_Panel;
    public WorldText? m_Text;
    public MeshRenderer? m_Icon;
    public ParticleSystem? m_EarnParticles;
    public bool m_IsUseTextFormat = true;
    public bool m_IsHideBigNumbers = true;
    public float m_EarnAmount;
    public Vector3 m_SpawnPosition;
    public eCollectableEarnMessageAnimType m_AnimType;
    public eCollectableType m_CollectableType;
    /// <summary>The label's authored text, captured the first time it is needed.</summary>
    public string? m_TextFormat;
    public Vector3 m_FlyDir = Vector3.UnitY;

    private SimpleTextAnimData? m_Anim;
    private EffectTimer m_Timer = new(EffectClock.Scaled);
    private bool m_IsPlaying;
    private bool m_IsParticlesPending;
    private float m_ParticlesDelay;
    /// <summary>Where the path starts: the spawn point moved by the start offset.</summary>
    private Vector3 m_PathStart;

    public virtual eCollectableType CollectableType => m_CollectableType;

    /// <summary>The pool this message goes back to.</summary>
    public static ePoolType PoolOf(eCollectableType i_Type) => i_Type == eCollectableType.Text ? ePoolType.DamageText : ePoolType.CollectableEarnMessage;

    // Taken back by the pool mid-flight (a game reset): the next show starts over.
    protected override void OnDisable() => m_IsPlaying = false;

    public void SetFlyDirection(Vector3 i_FlyDirection) => m_FlyDir = i_FlyDirection;

    /// <summary>The label's colour (damage numbers take their side's colour).</summary>
    public void SetColor(Color i_Color)
    {
        if (m_Text is null) return;
        if (m_CanvasGroup is not null) m_CanvasGroup.SetColor(m_Text, i_Color);
        else m_Text.Color = i_Color;
    }

    public void ShowMessage(eCollectableType i_Type, int i_Amount, eCollectableEarnMessageAnimType i_AnimType, Vector3 i_Position, string i_Text)
    {
        m_AnimType = i_AnimType;
        if (i_Type != eCollectableType.Text) SetColor(Color.White);
        EarnMessageAnimData settings = GameConfig.Instance.HUD.AnimationData.EarnMessage(i_AnimType);
        if (m_CanvasGroup is not null) m_CanvasGroup.Transform.LocalScale = Vector3.One * settings.SizeMultiplier;
        Transform.LocalScale = Vector3.Zero;
        m_CollectableType = i_Type;
        m_EarnAmount = i_Amount;
        m_SpawnPosition = i_Position;
        Transform.Position = i_Position;
        ShowIcon(i_Type);
        ShowTextAnimation(settings, settings.SimpleTextAnimMode);
        SetLabel(i_Type, i_Amount, i_Text);
    }

    private void ShowIcon(eCollectableType i_Type)
    {
        if (m_Icon is null) return;
        bool hasIcon = GameConfig.Instance.HUD.CollectableData.TryGetValue(i_Type, out CollectableData? data) && data.CollectableSprite.Length > 0;
        m_Icon.GameObject.SetActive(hasIcon);
        if (hasIcon) EarnMessageLook.ApplyIcon(m_Icon, m_CanvasGroup, i_Type);
    }

    private void SetLabel(eCollectableType i_Type, int i_Amount, string i_Text)
    {
        if (m_Text is null) return;
        if (!m_IsUseTextFormat)
        {
            m_Text.Text = EarnLabelCache.Get(EarnMessageLook.k_PlainFormat, false, i_Amount);
            return;
        }
        m_TextFormat ??= m_Text.Text;
        m_Text.Text = i_Type == eCollectableType.Text ? i_Text : EarnLabelCache.Get(m_TextFormat, m_IsHideBigNumbers, i_Amount);
    }

    /// <summary>
    /// The start state now, then appear, move and disappear, each scaling and fading from where the last
    /// one ended and moving on along the fly direction from where the last one stopped.
    /// </summary>
    private void ShowTextAnimation(EarnMessageAnimData i_Settings, SimpleTextAnimData i_Anim)
    {
        if (m_Panel is not null)
        {
            m_Panel.GameObject.SetActive(i_Anim.IsShowPanel);
            if (i_Anim.IsShowPanel && m_CanvasGroup is not null) m_CanvasGroup.SetColor(m_Panel, i_Anim.PanelColor);
        }
        if (!i_Anim.IsShowPanel)
        {
            m_Text?.GameObject.SetActive(i_Anim.IsShowText);
            if (!i_Anim.IsShowText) m_Icon?.GameObject.SetActive(false);
        }

        m_Anim = i_Anim;
        m_Timer.Start(World.Time);
        m_IsPlaying = true;
        m_IsParticlesPending = i_Settings.IsSpawnParticles;
        m_ParticlesDelay = i_Settings.Particles.SpawnDelay;
        m_PathStart = Transform.Position + m_FlyDir * i_Anim.StartOffset;
        Apply(0f);
    }

    /// <summary>The whole message lasts the three phases.</summary>
    protected override void Update()
    {
        if (!m_IsPlaying || m_Anim is null) return;
        float elapsed = m_Timer.Elapsed(World.Time);
        if (m_IsParticlesPending && elapsed >= m_ParticlesDelay)
        {
            m_IsParticlesPending = false;
            SpawnParticles();
        }
        Apply(elapsed);
        if (elapsed < Duration(m_Anim)) return;
        m_IsPlaying = false;
        onShowMessageComplete();
    }

    /// <summary>Appear, move and disappear, one after the other.</summary>
    public static float Duration(SimpleTextAnimData i_Anim) => i_Anim.AppearDuration + i_Anim.MoveDuration + i_Anim.DisappearDuration;

    /// <summary>Scale, opacity and place <paramref name="i_Time"/> seconds into the animation.</summary>
    private void Apply(float i_Time)
    {
        SimpleTextAnimData a = m_Anim!;
        float scale = a.StartScale, fade = a.StartFade, distance = 0f;
        if (!Phase(ref i_Time, a.AppearDuration, a.AppearScale, a.AppearFade, a.AppearOffset, a.AppearScaleEase, a.AppearEase, ref scale, ref fade, ref distance)
            && !Phase(ref i_Time, a.MoveDuration, a.MoveScale, a.MoveFade, a.MoveOffset, a.MoveEase, a.MoveEase, ref scale, ref fade, ref distance))
        {
            Phase(ref i_Time, a.DisappearDuration, a.DisappearScale, a.DisappearFade, a.DisappearOffset, a.DisappearEase, a.DisappearEase, ref scale, ref fade, ref distance);
        }
        Transform.LocalScale = Vector3.One * scale;
        Transform.Position = m_PathStart + m_FlyDir * distance;
        if (m_CanvasGroup is not null) m_CanvasGroup.Alpha = fade;
    }

    /// <summary>
    /// One phase: true (values inside it) while the time falls within it; otherwise the values step to its
    /// end and the time is taken past it.
    /// </summary>
    private static bool Phase(ref float io_Time, float i_Duration, float i_Scale, float i_Fade, float i_Offset, Ease i_ScaleEase, Ease i_MoveEase,
        ref float io_Scale, ref float io_Fade, ref float io_Distance)
    {
        if (i_Duration > 0f && io_Time < i_Duration)
        {
            float t = io_Time / i_Duration;
            float eased = EaseEvaluator.Evaluate(i_ScaleEase, t);
            io_Scale += (i_Scale - io_Scale) * eased;
            io_Fade += (i_Fade - io_Fade) * eased;
            io_Distance += i_Offset * EaseEvaluator.Evaluate(i_MoveEase, t);
            return true;
        }
        io_Time -= i_Duration;
        io_Scale = i_Scale;
        io_Fade = i_Fade;
        io_Distance += i_Offset;
        return false;
    }

    /// <summary>The burst: one particle per <c>ItemCost</c> of the amount, at least one, at most <c>MaxAmount</c>.</summary>
    private void SpawnParticles()
    {
        if (m_EarnParticles is null) return;
        ParticlesData particles = GameConfig.Instance.HUD.AnimationData.EarnMessage(m_AnimType).Particles;
        Vector3 typeSize = GameConfig.Instance.HUD.CollectableData.TryGetValue(m_CollectableType, out CollectableData? data) ? data.ParticlesSize : Vector3.One;
        WorldRandom random = World.Random;
        float size = random.Range(particles.ParticlesSize.X, particles.ParticlesSize.Y) * typeSize.X;
        ParticleSystem emitter = m_EarnParticles;
        emitter.StartLifetime = new MinMaxCurve(particles.ParticlesLifetime.X, particles.ParticlesLifetime.Y);
        emitter.StartSize = new MinMaxCurve(size);
        emitter.StartSpeed = new MinMaxCurve(particles.Speed.X, particles.Speed.Y);
        emitter.ConeAngle = particles.SpawnConeAngle;
        emitter.ShapeRadius = particles.SpawnConeRadius;
        emitter.BurstCount = ParticleCount(m_EarnAmount, particles);
        emitter.Transform.LocalPosition = particles.SpawnParticlesOffset;
        emitter.Transform.Rotation = Quaternion.Identity;
        emitter.Play();
    }

    /// <summary>clamp(amount / ItemCost, 1, MaxAmount), cut to a whole number.</summary>
    public static int ParticleCount(float i_Amount, ParticlesData i_Particles)
    {
        float count = i_Particles.ItemCost > 0f ? i_Amount / i_Particles.ItemCost : i_Particles.MaxAmount;
        return (int)Math.Clamp(count, 1f, Math.Max(1f, i_Particles.MaxAmount));
    }

    #pragma warning disable IDE1006 // the framework's fixed name
    public virtual void onShowMessageComplete()
    #pragma warning restore IDE1006
    {
        if (PoolManager.IsInstanceNull) return;
        PoolManager.Instance.Queue(PoolOf(m_CollectableType), GameObject);
    }
}

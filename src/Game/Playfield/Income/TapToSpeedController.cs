using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Parameters;
using TovrelSDKSlim.Input;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Playfield.Income;

/// <summary>
/// Tapping anywhere speeds the game up for a while: every touch-up (not one that ends a monster drag,
/// nor while a blocking screen is open) shows a pooled effect under the finger and raises a target
/// level; each frame the current level eases towards the target while the target drains away. The four
/// multipliers blend their configured pairs by the current level: income waits, and the fighters'
/// attack period, attack animation speed and move speed.
/// </summary>
public class TapToSpeedController : Behaviour
{
    private static readonly StaticValue<float> s_TargetIncrease = new(0f);
    private static readonly StaticValue<float> s_CurrentIncrease = new(0f);

    /// <summary>The screen layer that receives the tap effects.</summary>
    public RectTransform? m_SpeedParent;

    private Action? m_OnInputUp;

    /// <summary>Where the level is heading; raised by taps, drained every frame, kept within 0..1 by the drain.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public static float m_TargetIncrease
    #pragma warning restore IDE1006
    {
        get => s_TargetIncrease.Value;
        set => s_TargetIncrease.Value = value;
    }

    /// <summary>The level the multipliers read.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public static float m_CurrentIncrease
    #pragma warning restore IDE1006
    {
        get => s_CurrentIncrease.Value;
        set => s_CurrentIncrease.Value = value;
    }

    private static TapToSpeedParameters Settings => GameConfig.Instance.GamePlay.TapToSpeed;

    /// <summary>Multiplies every monster's income wait.</summary>
    public static float SpeedIncomeMultiplier => Blend(Settings.MinMaxIncomeMultiplier);

    /// <summary>Multiplies the fighters' attack period.</summary>
    public static float AttackPeriodMultiplier => Blend(Settings.MinMaxAttackPeriod);

    /// <summary>The fighters' attack animation speed.</summary>
    public static float AttackAnimatorSpeed => Blend(Settings.MinMaxAttackAnimatorSpeed);

    /// <summary>Multiplies the fighters' move speed.</summary>
    public static float MoveSpeedMultiplier => Blend(Settings.MinMaxMoveSpeed);

    private static float Blend(Vector2 i_Pair) => ParameterMath.Blend(i_Pair.X, i_Pair.Y, m_CurrentIncrease);

    protected override void OnEnable() => InputManager.OnInputUp.Subscribe(m_OnInputUp ??= OnInputUp);

    protected override void OnDisable()
    {
        if (m_OnInputUp is not null) InputManager.OnInputUp.Unsubscribe(m_OnInputUp);
    }

    protected override void Update()
    {
        TapToSpeedParameters settings = Settings;
        if (!settings.IsActive) return;
        float current = m_CurrentIncrease;
        float target = m_TargetIncrease;
        m_CurrentIncrease = current + (target - current) * Math.Clamp(settings.InceraseLerp, 0f, 1f);
        m_TargetIncrease = Math.Clamp(target - settings.DecreaseSpeed * World.Time.DeltaTime, 0f, 1f);
    }

    private void OnInputUp()
    {
        if (Monster.IsDrag) return;
        if (!MenuManager.IsInstanceNull && MenuManager.Instance.IsBlockScreenOpen()) return;
        ShowEffect(TouchPosition());
        m_TargetIncrease += Settings.IncreaseIncrement;
        GameConfig.Instance.Haptics.TapSpeed();
    }

    /// <summary>A speed effect from the pool, under the finger on the effects layer.</summary>
    private void ShowEffect(Vector2 i_ScreenPosition)
    {
        if (m_SpeedParent is null) return;
        GameObject? effect = PoolManager.Instance.Dequeue(ePoolType.SpeedVFX, i_Enabled: true);
        if (effect is null) return;
        Transform t = effect.Transform;
        t.SetParent(m_SpeedParent, worldPositionStays: false);
        t.LocalScale = Vector3.One;
        if (t is RectTransform rect && m_SpeedParent.ScreenToLocal(i_ScreenPosition, out Vector2 local))
        {
            // Anchored at the layer's pivot, the anchored position is the point in the layer's own units.
            rect.SetAnchors(m_SpeedParent.Pivot, m_SpeedParent.Pivot);
            rect.AnchoredPosition = local;
        }
        Vector3 position = t.LocalPosition;
        t.LocalPosition = new Vector3(position.X, position.Y, 0f);
    }

    /// <summary>Where the touch that just ended was, in screen pixels.</summary>
    private Vector2 TouchPosition()
    {
        InputState input = World.Input;
        for (int i = 0; i < input.PointerCount; i++)
        {
            ref readonly Pointer p = ref input.GetPointer(i);
            if (p.Phase is PointerPhase.Ended or PointerPhase.Canceled) return p.Position;
        }
        return input.PointerCount > 0 ? input.GetPointer(0).Position : Vector2.Zero;
    }
}

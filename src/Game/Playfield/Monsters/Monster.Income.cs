using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Income;
using TovrelSDKSlim.Collectable;
using KittyData = Hatchmerge.Game.Playfield.Parameters.CustomizationParameters.KittyData;

namespace Hatchmerge.Game.Playfield.Monsters;

// The income timer: a wait of a randomised length that tapping shortens while it runs, then a punch,
// an earn message and coins for the counter.
public partial class Monster
{
    private const float k_IncomeRandomMin = 0.9f;
    private const float k_IncomeRandomMax = 1.1f;

    private bool m_IsIncomeRunning;
    private double m_IncomeStartTime;
    private float m_IncomeRandom;

    /// <summary>True while an income wait is running.</summary>
    public bool IsIncomeRunning => m_IsIncomeRunning;

    /// <summary>Starts a new wait with a fresh random length; an empty place earns nothing.</summary>
    private void StartIncome()
    {
        if (IsEmpty || !IsActiveAndEnabled)
        {
            m_IsIncomeRunning = false;
            return;
        }
        m_IsIncomeRunning = true;
        m_IncomeStartTime = World.Time.Time;
        m_IncomeRandom = World.Random.Range(k_IncomeRandomMin, k_IncomeRandomMax);
    }

    private void StopIncome() => m_IsIncomeRunning = false;

    /// <summary>The multiplier is read every frame, so tapping speeds up a wait already running.</summary>
    private void UpdateIncome()
    {
        float wait = m_IncomeRandom * GameConfig.Instance.GamePlay.Income.IncomeDuration * TapToSpeedController.SpeedIncomeMultiplier;
        if (World.Time.Time - m_IncomeStartTime >= wait) IncomeTick();
    }

    private void IncomeTick()
    {
        KittyData kitty = Kitty;
        Transform t = Transform;
        m_ScaleTween.Kill();
        t.LocalScale = Vector3.One;
        m_ScaleTween = World.Tweens.Punch(t, TransformTweens.GetLocalScale, TransformTweens.SetLocalScale,
            Vector3.One * kitty.EarnPunchScale, kitty.EarnPunchDuration, kitty.EarnPunchVibration, kitty.EarnPunchElasticity);
        m_Income = CashBoostButton.Boosted(Income);
        if (m_Visuals is not null)
        {
            Vector3 point = m_Visuals.m_IndicatorPoint is { } indicator ? indicator.Position : m_Visuals.Transform.Position;
            if (!CollectableManager.IsInstanceNull)
                CollectableManager.Instance.ShowEarnMessage(eCollectableType.Coin, m_Income, eCollectableEarnMessageAnimType.Default, point, "", Color.White, Vector3.UnitY);
        }
        TopCoinsManager.Instance.IncreaseCoins(m_Income);
        StartIncome();
    }
}

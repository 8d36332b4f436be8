using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Parameters;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Playfield.Hatching;

// A new egg on the button, the hatch, and the hatched monster's way to the board.
public partial class TapEggButton
{
    private static readonly Action<object> s_OnMonsterGrown = static i_B => ((TapEggButton)i_B).OnMonsterGrown();
    private static readonly Action<object> s_OnWaitedAfterGrow = static i_B => ((TapEggButton)i_B).SendMonsterToFreeCell();

    private Tween m_MonsterGrowTween;
    private Tween m_MonsterWaitTween;
    private Action? m_OnMonsterLanded;

    /// <summary>An empty bar with the egg selected in the store.</summary>
    private void StartNewEgg()
    {
        m_TimerHolder?.SetActive(true);
        if (m_FillImage is not null) m_FillImage.FillAmount = 0f;
        m_Progression = 0f;
        // The countdown of an empty bar is the whole duration until the first frame moves it.
        PrepareCountdownTexts();
        SetCountdown((int)Settings.FullDuration);
        RemoveEgg();
        if (PoolManager.IsInstanceNull) return;
        GameObject? go = PoolManager.Instance.Dequeue(ePoolType.Egg, i_Parent: m_EggParent);
        if (go?.GetComponent<Egg>() is not { } egg) return;
        Transform t = go.Transform;
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        m_Egg = egg;
        EggParameters eggs = GameConfig.Instance.GamePlay.Egg;
        egg.Initialize(eggs.Eggs[StorageManager.Instance.SelectedEggNumber]);
        t.LocalScale = Vector3.One * Settings.MinMaxEggScale.X;
        egg.Show(true);
    }

    /// <summary>The bar has caught up: the egg breaks and its monster grows over the button.</summary>
    private void Hatch()
    {
        m_State = eState.Ready;
        m_TimerHolder?.SetActive(true);
        OnReady.Raise();
        if (m_Egg is null) return;

        Monster monster = m_Egg.SpawnMonsterAndDestroy();
        // The broken egg returns itself to the pool; the button holds no egg until the next one.
        m_Egg = null;
        m_Monster = monster;
        Transform t = monster.Transform;
        t.SetParent(m_MonsterParent, worldPositionStays: false);
        t.LocalPosition = Vector3.Zero;
        t.LocalScale = Vector3.Zero;
        World.Tweens.KillTarget(t);

        TapEggParameters settings = Settings;
        m_MonsterGrowTween = World.Tweens.To(t, TransformTweens.GetLocalScale, TransformTweens.SetLocalScale, Vector3.One * settings.MonsterScale, settings.MonsterScaleDuration)
            .SetDelay(settings.MonsterAppearDelay)
            .SetEase(settings.MonsterScaleEase)
            .OnComplete(s_OnMonsterGrown, this);
    }

    private void OnMonsterGrown() =>
        m_MonsterWaitTween = World.Tweens.DelayedCall(Settings.MonsterAppearDelayAfter, s_OnWaitedAfterGrow, this).SetIgnoreTimeScale();

    /// <summary>The first empty cell takes the monster; without one the button waits in <see cref="eState.Full"/>.</summary>
    private void SendMonsterToFreeCell()
    {
        if (m_Monster is null) return;
        if (Field.Instance.FirstEmptyCell is not { } cell)
        {
            m_State = eState.Full;
            m_TimerHolder?.SetActive(false);
            return;
        }
        SendMonsterTo(cell);
    }

    private void SendMonsterTo(Cell i_Cell)
    {
        Monster monster = m_Monster!;
        m_Monster = null;
        m_State = eState.Ready;
        monster.JumpToCell(i_Cell, m_OnMonsterLanded ??= OnMonsterLanded);
    }

    private void OnMonsterLanded()
    {
        // A button switched off meanwhile starts its next egg when it is switched on again.
        if (!IsActiveAndEnabled) return;
        m_State = eState.Timer;
        StartNewEgg();
    }

    private void DestroyHeldMonster()
    {
        m_MonsterGrowTween.Kill();
        m_MonsterWaitTween.Kill();
        if (m_Monster is null) return;
        GameObject go = m_Monster.GameObject;
        m_Monster = null;
        World.Tweens.KillTarget(go.Transform);
        go.SetActive(false);
        go.Destroy();
    }

    private void RemoveEgg()
    {
        if (m_Egg is null) return;
        Egg egg = m_Egg;
        m_Egg = null;
        egg.Remove();
    }
}

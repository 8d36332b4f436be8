using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Fight.Matchmaking;

/// <summary>
/// Pops the opponent's challenge a while after every level start. A rejected challenge comes back after
/// the same while; a fight drops the pending one. Until the player has hatched, merged and used the
/// battle button the challenge keeps waiting instead of showing.
/// </summary>
public class ChallengeController : Behaviour
{
    private static readonly Action<object> s_OnDue = static i_C => ((ChallengeController)i_C).OnChallengeDue();

    private Tween m_Pending;
    private Action? m_Schedule;
    private Action? m_Cancel;

    /// <summary>A challenge is waiting to come due.</summary>
    public bool IsPending => m_Pending.IsActive;

    protected override void OnEnable()
    {
        GameManagerBase.OnLevelStarted.Subscribe(m_Schedule ??= Schedule);
        Screen_Challenge.OnRejectClicked.Subscribe(m_Schedule);
        Screen_Matchmaking.OnChallengeClicked.Subscribe(m_Cancel ??= Cancel);
    }

    protected override void OnDisable()
    {
        GameManagerBase.OnLevelStarted.Unsubscribe(m_Schedule!);
        Screen_Challenge.OnRejectClicked.Unsubscribe(m_Schedule!);
        Screen_Matchmaking.OnChallengeClicked.Unsubscribe(m_Cancel!);
        Cancel();
    }

    /// <summary>Drops a pending challenge and schedules a fresh one a full period from now.</summary>
    public void Schedule()
    {
        Cancel();
        m_Pending = World.Tweens.DelayedCall(GameConfig.Instance.GamePlay.OpponentChallenge.Period, s_OnDue, this);
    }

    public void Cancel() => m_Pending.Kill();

    private void OnChallengeDue()
    {
        m_Pending = default;
        if (!TutorialManager.IsMergeTutoriaShown || !TutorialManager.IsSpeedUpHatchTutoriaShown || !TutorialManager.IsBattleButtonTutoriaShown)
        {
            Schedule();
            return;
        }
        MenuManager menu = MenuManager.Instance;
        menu.CloseMenuScreen(nameof(Screen_Matchmaking));
        menu.CloseMenuScreen(nameof(Screen_Upgrades));
        menu.CloseMenuScreen(nameof(Screen_Shop));
        menu.OpenMenuScreen(nameof(Screen_Challenge));
    }
}

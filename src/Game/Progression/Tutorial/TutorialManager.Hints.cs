using Hatchmerge.Game.Fight;

namespace Hatchmerge.Game.Progression.Tutorial;

// Asking for a hint: each shows unless its flag is set. One hint is on the screen at a time: a hint asked
// for while another is up waits its turn, and when a hint goes the most urgent waiting one (in the order of
// a first play) comes if it is still wanted. The upgrade and shop hints point at buttons that answer only
// after the first merge and on the board, so until then they wait.
public partial class TutorialManager
{
    public TutorialScreen? m_SpeedUpHatchTutorial;
    public TutorialScreen? m_SpeedUpEarningsTutorial;
    public TutorialScreen? m_MergeTutorial;
    public TutorialScreen? m_UpgradeButtonTutorial;
    public TutorialScreen? m_BattleButtonTutorial;
    public TutorialScreen? m_ShopButtonTutorial;
    public TutorialScreen? m_SpeedUpFightTutorial;

    private readonly List<TutorialScreen> m_Waiting = new(7);
    private TutorialScreen? m_Current;

    /// <summary>The hint on the screen or about to show, if any.</summary>
    public TutorialScreen? CurrentHint => m_Current is { IsUp: true } hint ? hint : null;

    /// <summary>Shows the tap-the-hatch-button hint unless it was shown; showing does not set the flag.</summary>
    public void ShowSpeedHatchTutorial()
    {
        if (!IsSpeedUpHatchTutoriaShown) Offer(m_SpeedUpHatchTutorial);
    }

    public void ShowMergeTutorial()
    {
        if (!IsMergeTutoriaShown) Offer(m_MergeTutorial);
    }

    public void ShowBattleButtonTutorial()
    {
        if (!IsBattleButtonTutoriaShown) Offer(m_BattleButtonTutorial);
    }

    public void ShowUpgradeButtonTutorial()
    {
        if (!IsUpgradeButtonTutoriaShown) Offer(m_UpgradeButtonTutorial);
    }

    public void ShowShopButtonTutorial()
    {
        if (!IsShopButtonTutoriaShown) Offer(m_ShopButtonTutorial);
    }

    /// <summary>Shown once in the game's lifetime: the flag is set as the hint is shown.</summary>
    public void ShowSpeedUpEarningsTutorial()
    {
        if (IsSpeedUpEarningsTutoriaShown) return;
        IsSpeedUpEarningsTutoriaShown = true;
        Offer(m_SpeedUpEarningsTutorial);
    }

    /// <summary>Shown once in the game's lifetime, at the first fight's go caption.</summary>
    public void ShowSpeedUpFightTutorial()
    {
        if (IsSpeedUpFightTutoriaShown) return;
        IsSpeedUpFightTutoriaShown = true;
        Offer(m_SpeedUpFightTutorial);
    }

    private void Offer(TutorialScreen? i_Hint)
    {
        if (i_Hint is null) return;
        TutorialScreen? current = CurrentHint;
        if ((current is not null && current != i_Hint) || !CanShowNow(i_Hint))
        {
            if (!m_Waiting.Contains(i_Hint)) m_Waiting.Add(i_Hint);
            return;
        }
        m_Current = i_Hint;
        i_Hint.Show();
    }

    /// <summary>A hint went (it timed out or its step was done): the most urgent waiting one that still applies comes next.</summary>
    private void OnHintDone()
    {
        // A waiting hint taken down (its step done before its turn) leaves the one on the screen alone.
        if (CurrentHint is not null) return;
        m_Current = null;
        while (m_Waiting.Count > 0)
        {
            int best = 0;
            for (int i = 1; i < m_Waiting.Count; i++)
                if (Order(m_Waiting[i]) < Order(m_Waiting[best])) best = i;
            TutorialScreen next = m_Waiting[best];
            if (!IsStillWanted(next))
            {
                m_Waiting.RemoveAt(best);
                continue;
            }
            if (!CanShowNow(next)) return;
            m_Waiting.RemoveAt(best);
            m_Current = next;
            next.Show();
            return;
        }
    }

    private bool IsStillWanted(TutorialScreen i_Hint)
    {
        if (i_Hint == m_SpeedUpHatchTutorial) return !IsSpeedUpHatchTutoriaShown;
        if (i_Hint == m_MergeTutorial) return !IsMergeTutoriaShown;
        if (i_Hint == m_BattleButtonTutorial) return !IsBattleButtonTutoriaShown;
        if (i_Hint == m_UpgradeButtonTutorial) return !IsUpgradeButtonTutoriaShown;
        if (i_Hint == m_ShopButtonTutorial) return !IsShopButtonTutoriaShown;
        return true;
    }

    /// <summary>The button hints wait for buttons that answer: after the first merge, on the board.</summary>
    private bool CanShowNow(TutorialScreen i_Hint)
    {
        bool isButtonHint = i_Hint == m_UpgradeButtonTutorial || i_Hint == m_ShopButtonTutorial;
        return !isButtonHint || (AreMainButtonsOpen && PhaseController.Phase == eGamePhase.Training);
    }

    /// <summary>A hint's place in a first play's order: the earlier, the more urgent.</summary>
    private int Order(TutorialScreen i_Hint)
    {
        if (i_Hint == m_SpeedUpHatchTutorial) return 0;
        if (i_Hint == m_MergeTutorial) return 1;
        if (i_Hint == m_SpeedUpEarningsTutorial) return 2;
        if (i_Hint == m_BattleButtonTutorial) return 3;
        if (i_Hint == m_SpeedUpFightTutorial) return 4;
        if (i_Hint == m_UpgradeButtonTutorial) return 5;
        return 6;
    }

    private void SubscribeHints(bool i_Subscribe)
    {
        Action done = m_OnHintDone ??= OnHintDone;
        Span<TutorialScreen?> hints = [m_SpeedUpHatchTutorial, m_SpeedUpEarningsTutorial, m_MergeTutorial, m_UpgradeButtonTutorial, m_BattleButtonTutorial, m_ShopButtonTutorial, m_SpeedUpFightTutorial];
        for (int i = 0; i < hints.Length; i++)
        {
            if (hints[i] is not { } hint) continue;
            if (i_Subscribe) hint.OnComplete += done;
            else hint.OnComplete -= done;
        }
    }
}

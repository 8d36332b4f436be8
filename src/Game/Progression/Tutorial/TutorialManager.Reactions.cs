using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Fight.Levels;
using Hatchmerge.Game.Fight.Matchmaking;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Progression.Shop;
using Hatchmerge.Game.Progression.Upgrades;

namespace Hatchmerge.Game.Progression.Tutorial;

// What the game tells the tutorial: the first landed monster ends the hatch hint, the first merge ends
// the merge hint (these two flags open the drag and the battle, upgrade and shop buttons), a board as
// strong as the first opponent calls for the battle hint, and each button's first click ends its hint.
public partial class TutorialManager
{
    /// <summary>The level-table entry of the first level played, whose team the battle hint waits for.</summary>
    public const int k_FirstLevelEntry = 1;

    private Action? m_OnMonsterSpawned;
    private Action? m_OnMonsterMerged;
    private Action? m_OnBattleClicked;
    private Action? m_OnUpgradeClicked;
    private Action? m_OnShopClicked;
    private Action<eGamePhase>? m_OnPhaseChanged;
    private Action? m_OnHintDone;

    protected override void OnEnable()
    {
        Field.OnSpawnMonster.Subscribe(m_OnMonsterSpawned ??= OnMonsterSpawned);
        Field.OnMergeMonster.Subscribe(m_OnMonsterMerged ??= OnMonsterMerged);
        BattleButton.OnClick.Subscribe(m_OnBattleClicked ??= OnBattleClicked);
        UpgradeButton.OnClick.Subscribe(m_OnUpgradeClicked ??= OnUpgradeClicked);
        ShopButton.OnClick.Subscribe(m_OnShopClicked ??= OnShopClicked);
        PhaseController.OnChanged.Subscribe(m_OnPhaseChanged ??= OnPhaseChanged);
        SubscribeHints(true);
    }

    protected override void OnDisable()
    {
        if (m_OnMonsterSpawned is not null) Field.OnSpawnMonster.Unsubscribe(m_OnMonsterSpawned);
        if (m_OnMonsterMerged is not null) Field.OnMergeMonster.Unsubscribe(m_OnMonsterMerged);
        if (m_OnBattleClicked is not null) BattleButton.OnClick.Unsubscribe(m_OnBattleClicked);
        if (m_OnUpgradeClicked is not null) UpgradeButton.OnClick.Unsubscribe(m_OnUpgradeClicked);
        if (m_OnShopClicked is not null) ShopButton.OnClick.Unsubscribe(m_OnShopClicked);
        if (m_OnPhaseChanged is not null) PhaseController.OnChanged.Unsubscribe(m_OnPhaseChanged);
        SubscribeHints(false);
    }

    // The first trip to matchmaking ends the battle-button hint; from then on the opponent may challenge.
    private void OnBattleClicked()
    {
        if (IsBattleButtonTutoriaShown) return;
        m_BattleButtonTutorial?.Hide();
        IsBattleButtonTutoriaShown = true;
    }

    private void OnUpgradeClicked()
    {
        if (IsUpgradeButtonTutoriaShown) return;
        m_UpgradeButtonTutorial?.Hide();
        IsUpgradeButtonTutoriaShown = true;
    }

    private void OnShopClicked()
    {
        if (IsShopButtonTutoriaShown) return;
        m_ShopButtonTutorial?.Hide();
        IsShopButtonTutoriaShown = true;
    }

    private void OnMonsterSpawned()
    {
        if (!IsBattleButtonTutoriaShown && IsBoardAsStrongAsFirstOpponent()) ShowBattleButtonTutorial();
        if (IsMergeTutoriaShown) return;
        m_SpeedUpHatchTutorial?.Hide();
        IsSpeedUpHatchTutoriaShown = true;
        ShowMergeTutorial();
    }

    private void OnMonsterMerged()
    {
        if (IsMergeTutoriaShown) return;
        IsMergeTutoriaShown = true;
        // Asked for while the merge hint is still up, the earnings hint is the first to follow it.
        ShowSpeedUpEarningsTutorial();
        m_MergeTutorial?.Hide();
    }

    /// <summary>Leaving the board or coming back to it takes down the button hints that were not followed.</summary>
    private void OnPhaseChanged(eGamePhase i_Phase)
    {
        if (!IsUpgradeButtonTutoriaShown) m_UpgradeButtonTutorial?.Hide();
        if (!IsShopButtonTutoriaShown) m_ShopButtonTutorial?.Hide();
        // Back on the board, a button hint that waited out the fight may come.
        if (i_Phase == eGamePhase.Training) OnHintDone();
    }

    private static bool IsBoardAsStrongAsFirstOpponent()
    {
        LevelData[] levels = GameConfig.Instance.Levels.Levels;
        if (Field.IsInstanceNull || levels.Length == 0) return false;
        return Field.Instance.TotalStats >= GameConfig.Instance.Levels.LevelAt(k_FirstLevelEntry).TotalStats;
    }
}

using Hatchmerge.Game.Fight.Matchmaking;
using Hatchmerge.Game.Playfield.Board;

namespace Hatchmerge.Game.Progression.Tutorial;

// What the board tells the tutorial: the first landed monster ends the hatch hint, the first merge ends
// the merge hint. These two flags open the drag, the battle, upgrade and shop buttons.
public partial class TutorialManager
{
    private Action? m_OnMonsterSpawned;
    private Action? m_OnMonsterMerged;
    private Action? m_OnBattleClicked;

    protected override void OnEnable()
    {
        Field.OnSpawnMonster.Subscribe(m_OnMonsterSpawned ??= OnMonsterSpawned);
        Field.OnMergeMonster.Subscribe(m_OnMonsterMerged ??= OnMonsterMerged);
        BattleButton.OnClick.Subscribe(m_OnBattleClicked ??= OnBattleClicked);
    }

    protected override void OnDisable()
    {
        if (m_OnMonsterSpawned is not null) Field.OnSpawnMonster.Unsubscribe(m_OnMonsterSpawned);
        if (m_OnMonsterMerged is not null) Field.OnMergeMonster.Unsubscribe(m_OnMonsterMerged);
        if (m_OnBattleClicked is not null) BattleButton.OnClick.Unsubscribe(m_OnBattleClicked);
    }

    // The first trip to matchmaking ends the battle-button hint; from then on the opponent may challenge.
    private void OnBattleClicked()
    {
        if (!IsBattleButtonTutoriaShown) IsBattleButtonTutoriaShown = true;
    }

    private void OnMonsterSpawned()
    {
        // The battle-button hint waits for the level table, which comes with the fight.
        if (IsMergeTutoriaShown) return;
        IsSpeedUpHatchTutoriaShown = true;
        ShowMergeTutorial();
    }

    private void OnMonsterMerged()
    {
        if (IsMergeTutoriaShown) return;
        IsMergeTutoriaShown = true;
        ShowSpeedUpEarningsTutorial();
    }
}

using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Progression;
using Hatchmerge.Game.Progression.Tutorial;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Playfield.Board;

/// <summary>
/// The merge board: every cell in board order, the revealed ones in the order they were revealed, the
/// first free place, and what the board's monsters add up to. The board's monsters are simply those on
/// the revealed cells, so there is no separate list to keep in step. All state lives in the cells' keys;
/// the revealed list is rebuilt from the store whenever the board starts.
/// </summary>
public partial class Field : Singleton<Field>
{
    /// <summary>The tutorial's first monster goes to this board index, next to where the first hatch lands.</summary>
    public const int k_TutorialCellIndex = 1;

    public static readonly ClassEvent OnSpawnMonster = new();
    public static readonly ClassEvent OnMergeMonster = new();
    public static readonly ClassEvent OnRemoveMonster = new();
    public static readonly ClassEvent OnUpdateCamera = new();
    public static readonly ClassEvent OnRevealCell = new();
    public static readonly ClassEvent OnInit = new();
    /// <summary>A merge finished; the argument is the level of the new monster.</summary>
    public static readonly ClassEvent<int> OnMerge = new();

    /// <summary>Marks the centre of the revealed board.</summary>
    public Transform? m_FieldCenter;
    /// <summary>All cells in board order; cell i takes the i-th unlock entry.</summary>
    public List<Cell> m_Cells = [];
    /// <summary>The revealed cells, in the order they were revealed.</summary>
    public List<Cell> m_RevealedCells = [];
    /// <summary>Parent of all cells.</summary>
    public Transform? m_CellsRoot;
    public int m_PreviousRow;

    private Action<Cell>? m_OnCellUnlock;
    // The saved board is mended once, when it is first read; later restarts read what the game wrote.
    private bool m_IsSaveChecked;

    public List<Cell> Cells => m_Cells;
    public List<Cell> RevealedCells => m_RevealedCells;

    /// <summary>The first revealed cell that is empty and whose empty monster is at rest, or none.</summary>
    public Cell? FirstEmptyCell
    {
        get
        {
            List<Cell> cells = m_RevealedCells;
            for (int i = 0; i < cells.Count; i++)
            {
                Cell cell = cells[i];
                if (cell.IsEmpty && cell.m_Monster is { m_State: Monster.eState.Stand }) return cell;
            }
            return null;
        }
    }

    /// <summary>
    /// The first cell in board order that is still locked, or none when every cell is revealed. Cells are
    /// bought out of order (a video cell may wait while the one after it is paid for), so this is not
    /// simply the cell at the revealed count: the count says how many are revealed, and the cells it
    /// covers beyond those bought (the designer's reveal tool shows cells without buying them) are taken
    /// in board order.
    /// </summary>
    public Cell? LockedCell
    {
        get
        {
            int unbought = StorageManager.Instance.RevealedCellAmount;
            for (int i = 0; i < m_Cells.Count; i++)
                if (m_Cells[i].IsUnlocked) unbought--;
            for (int i = 0; i < m_Cells.Count; i++)
            {
                if (m_Cells[i].IsUnlocked) continue;
                if (unbought-- > 0) continue;
                return m_Cells[i];
            }
            return null;
        }
    }

    private static CellParameters Settings => GameConfig.Instance.GamePlay.Cells;

    protected override void OnEnable()
    {
        Cell.OnUnlock.Subscribe(m_OnCellUnlock ??= OnCellUnlocked);
        initialize();
        if (!TutorialManager.IsMergeTutoriaShown && m_Cells.Count > k_TutorialCellIndex)
            m_Cells[k_TutorialCellIndex].SpawnMonster(1, 0);
    }

    protected override void OnDisable()
    {
        if (m_OnCellUnlock is not null) Cell.OnUnlock.Unsubscribe(m_OnCellUnlock);
    }

    /// <summary>Puts a new monster on the first empty cell (developer tools); nothing on a full board.</summary>
    public void SpawnMonster(int i_MonsterType, int i_MonsterLevel)
    {
        Cell? cell = FirstEmptyCell;
        if (cell is null) return;
        cell.SpawnMonster(i_MonsterType, i_MonsterLevel);
        OnSpawnMonster.Raise();
        TaskManager.IncrementTaskValue(eTaskType.GetKitty);
        TaskManager.IncrementTaskValue(eTaskType.GetKitty_Achievement);
    }

    /// <summary>
    /// A hatched monster has landed. It counts for the getting-monsters tasks: hatching is how monsters
    /// reach the board in play, so a goal on them must move with it.
    /// </summary>
    public void TrackMonsterSpawn()
    {
        OnSpawnMonster.Raise();
        TaskManager.IncrementTaskValue(eTaskType.GetKitty);
        TaskManager.IncrementTaskValue(eTaskType.GetKitty_Achievement);
    }

    /// <summary>Restores every cell from the store in board order and rebuilds the revealed list.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    private void initialize()
    #pragma warning restore IDE1006
    {
        m_RevealedCells.Clear();
        if (!m_IsSaveChecked)
        {
            m_IsSaveChecked = true;
            SavedBoardCheck.Mend(World.Preferences, m_Cells, GameConfig.Instance.GamePlay.Monster);
        }
        CellUnlockData[] unlocks = Settings.CellUnlock;
        if (unlocks.Length < m_Cells.Count)
            throw new InvalidOperationException($"the board has {m_Cells.Count} cells but only {unlocks.Length} unlock entries");
        for (int i = 0; i < m_Cells.Count; i++)
        {
            Cell cell = m_Cells[i];
            // Free cells that open on the way are appended by the unlock handler first, as they open.
            if (cell.Initialize(unlocks[i]) && !m_RevealedCells.Contains(cell)) m_RevealedCells.Add(cell);
        }
        OnInit.Raise();
    }

    private void OnCellUnlocked(Cell i_Cell)
    {
        if (!m_RevealedCells.Contains(i_Cell)) m_RevealedCells.Add(i_Cell);
    }
}

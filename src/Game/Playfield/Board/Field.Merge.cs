using Hatchmerge.Game.Core;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Progression;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Playfield.Board;

// What a drop does (merge or swap), the bin, and the automatic merge scan.
public partial class Field
{
    private Action<int>? m_OnMergeFinished;

    /// <summary>
    /// Two monsters merge when they share type and level, that level is below the type's highest, and
    /// neither is the empty monster; the result is the same type one level up.
    /// </summary>
    public static bool CanMerge(Monster i_KittyFrom, Monster i_KittyTo)
    {
        if (i_KittyFrom.IsEmpty || i_KittyTo.IsEmpty) return false;
        if (i_KittyFrom.Type != i_KittyTo.Type || i_KittyFrom.Level != i_KittyTo.Level) return false;
        return i_KittyTo.Level < GameConfig.Instance.GamePlay.Monster.MonsterData[i_KittyTo.Type].List.Length - 1;
    }

    /// <summary>
    /// The drop rule: a mergeable pair merges; anything else (a different monster, two twins at the top
    /// level, an empty place) swaps, so a drop on an empty cell moves the dragged monster there.
    /// </summary>
    public void Process(Monster i_KittyFrom, Monster i_KittyTo)
    {
        if (CanMerge(i_KittyFrom, i_KittyTo))
        {
            GameConfig.Instance.Haptics.Merge();
            merge(i_KittyFrom, i_KittyTo, false);
        }
        else
        {
            GameConfig.Instance.Haptics.StopDragging();
            swap(i_KittyFrom, i_KittyTo);
        }
    }

    /// <summary><paramref name="i_KittyFrom"/> merges into <paramref name="i_KittyTo"/>, sliding (a drop) or jumping (auto-merge).</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public void merge(Monster i_KittyFrom, Monster i_KittyTo, bool isJump) =>
    #pragma warning restore IDE1006
        i_KittyFrom.MergeTo(i_KittyTo, isJump, m_OnMergeFinished ??= OnMergeFinished);

    /// <summary>The two monsters exchange cells: the dropped-on one jumps over, the dragged one slides in.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public void swap(Monster i_KittyFrom, Monster i_KittyTo)
    #pragma warning restore IDE1006
    {
        Cell? from = i_KittyFrom.Cell;
        Cell? to = i_KittyTo.Cell;
        if (from is null || to is null) return;
        i_KittyTo.MoveTo(i_KittyFrom, true);
        i_KittyFrom.MoveTo(i_KittyTo, false);
        i_KittyTo.ChangeCell(from, false);
        i_KittyFrom.ChangeCell(to, false);
    }

    /// <summary>Throws a monster away: it and its cell become empty.</summary>
    public void UseBin(Monster i_Kitty)
    {
        GameConfig.Instance.Haptics.UseBin();
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Bin, 1f);
        i_Kitty.DestroyWithBin();
        OnRemoveMonster.Raise();
    }

    /// <summary>Merges the first mergeable pair of resting monsters in board order; false when there is none.</summary>
    public bool AutoMerge()
    {
        if (!TryFindMergePair(out Monster? first, out Monster? second)) return false;
        merge(first!, second!, true);
        return true;
    }

    /// <summary>Whether a mergeable pair exists, by the same scan as <see cref="AutoMerge"/>.</summary>
    public bool CheckIfMerge() => TryFindMergePair(out _, out _);

    /// <summary>The first pair (i, j &gt; i) of the board's monsters that can merge and neither of which is moving or appearing.</summary>
    internal bool TryFindMergePair(out Monster? o_First, out Monster? o_Second)
    {
        List<Cell> cells = m_RevealedCells;
        for (int i = 0; i < cells.Count; i++)
        {
            Monster? a = cells[i].m_Monster;
            if (a is null || IsBusy(a)) continue;
            for (int j = i + 1; j < cells.Count; j++)
            {
                Monster? b = cells[j].m_Monster;
                if (b is null || IsBusy(b) || !CanMerge(a, b)) continue;
                o_First = a;
                o_Second = b;
                return true;
            }
        }
        o_First = null;
        o_Second = null;
        return false;
    }

    private static bool IsBusy(Monster i_Monster) => i_Monster.m_State is Monster.eState.Merge or Monster.eState.Appear;

    private void OnMergeFinished(int i_MergeLevel)
    {
        TaskManager.IncrementTaskValue(eTaskType.MergeKitty);
        TaskManager.IncrementTaskValue(eTaskType.MergeKitty_Achievement);
        OnMergeMonster.Raise();
        OnMerge.Raise(i_MergeLevel);
    }
}

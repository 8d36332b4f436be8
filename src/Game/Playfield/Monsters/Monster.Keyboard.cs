using System.Numerics;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Playfield.Board;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Playfield.Monsters;

// Picking up and dropping with the keyboard: the touch's own checks and drop rule, without a finger.
public partial class Monster
{
    /// <summary>Lifted by the keyboard: the finger's drag and release leave it alone until the keyboard drops it.</summary>
    private bool m_IsKeyHeld;

    public bool IsKeyHeld => m_IsKeyHeld;

    /// <summary>
    /// Enter on this monster's cell: a locked cell is clicked (its offer shows), a resting monster is
    /// lifted as a touch would lift it. False when nothing was lifted.
    /// </summary>
    public bool TryPickUpByKey()
    {
        if (IsInputBlocked) return false;
        if (Cell is { IsLocked: true })
        {
            Cell.Click();
            return false;
        }
        if (IsEmpty || (m_State != eState.Stand && m_State != eState.Appear)) return false;
        SetState(eState.Drag);
        m_IsKeyHeld = true;
        GameConfig.Instance.Haptics.StartDragging();
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Pop, 1f);
        m_DragPosition = Transform.Position + new Vector3(0f, Kitty.DragOffset, 0f);
        StopIncome();
        return true;
    }

    /// <summary>While lifted by the keyboard, floats over <paramref name="i_Over"/>.</summary>
    public void HoverByKey(Cell i_Over)
    {
        if (m_State == eState.Drag) m_DragPosition = i_Over.CenterPosition + new Vector3(0f, Kitty.DragOffset, 0f);
    }

    /// <summary>
    /// Enter again: the drop rule of a touch on <paramref name="i_Target"/> (merge with a twin, swap or
    /// move); no target, the monster itself or a busy or locked one sends it home, which is also the cancel.
    /// </summary>
    public void DropByKey(Monster? i_Target)
    {
        if (m_State != eState.Drag) return;
        m_IsKeyHeld = false;
        bool isValid = i_Target is not null && i_Target != this && i_Target.m_State == eState.Stand && i_Target.Cell is { IsLocked: false };
        if (isValid) Field.Instance.Process(this, i_Target!);
        else MoveToCell();
        StartIncome();
    }
}

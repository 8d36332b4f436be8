/*
 * Carries a monster between places with tweens and settles its state and looks on arrival. A move
 * stores the caller's callback in a field and starts a slide or a jump; when that completes, a
 * static handler receives the monster and runs the callback. A merge differs in that the data of
 * both monsters changes before the animation starts, and only the visuals wait for the landing.
 * Sliding home, swapping and merging put the moving monster in the Merge state, in which touch and
 * keyboard code neither lifts it nor accepts it as a drop target.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Playfield.Board;
using TovrelSDKSlim.Pooling;
using TovrelSDKSlim.Sound;
using KittyData = Hatchmerge.Game.Playfield.Parameters.CustomizationParameters.KittyData;

namespace Hatchmerge.Game.Playfield.Monsters;

// Slides and jumps between cells, the merge animation, the hatch landing and the bin.
public partial class Monster
{
    private static readonly Vector3 s_EffectLift = new(0f, 0.5f, 0f);
    // The effect's forward turned to the sky.
    private static readonly Quaternion s_PointingUp = Transform.LookRotation(Vector3.UnitY, Vector3.UnitZ);

    /// <summary>
    /// These handlers get the monster as an argument instead of capturing it, so starting a move
    /// allocates no closure.
    /// </summary>
    private static readonly Action<object> s_OnHomeArrived = static i_M => ((Monster)i_M).OnHomeArrived();
    private static readonly Action<object> s_OnHomeBlockEnded = static i_M => ((Monster)i_M).SetState(eState.Stand);
    private static readonly Action<object> s_OnMoveArrived = static i_M => ((Monster)i_M).OnMoveArrived();
    private static readonly Action<object> s_OnMergeArrived = static i_M => ((Monster)i_M).OnMergeArrived();
    private static readonly Action<object> s_OnJumpLanded = static i_M => ((Monster)i_M).OnJumpLanded();

    /// <summary>
    /// Shared by MoveToCell, MoveTo and JumpToCell: starting one of them replaces a callback still
    /// waiting here, which is then not called.
    /// </summary>
    private Action? m_MoveComplete;
    private Action<int>? m_MergeComplete;
    private Monster? m_MergeTarget;
    private int m_MergeLevel;
    private bool m_MergeJumped;

    /// <summary>Slides back to the centre of its own cell; stays busy a moment after arriving.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public void MoveToCell(Action? OnComplete = null)
    #pragma warning restore IDE1006
    {
        // Without a cell the state stays as it was and OnComplete is not called.
        if (Cell is null) return;
        KittyData kitty = Kitty;
        Vector3 destination = Cell.CenterPosition;
        // MergeDuration is seconds per unit of distance with no lower limit: at 0.1, a monster 3
        // units away takes 0.3 seconds, and one already at the centre takes none.
        float duration = Vector3.Distance(Transform.Position, destination) * kitty.MergeDuration;
        SetState(eState.Merge);
        m_MoveComplete = OnComplete;
        Slide(destination, duration, kitty.MergeEase).OnComplete(s_OnHomeArrived, this);
    }

    /// <summary>Goes to the cell of <paramref name="i_ToKitty"/> (as it is now), jumping or sliding; used by a swap.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public void MoveTo(Monster i_ToKitty, bool i_IsJump, Action? OnComplete = null)
    #pragma warning restore IDE1006
    {
        if (i_ToKitty.Cell is null) return;
        KittyData kitty = Kitty;
        Vector3 destination = i_ToKitty.Cell.CenterPosition;
        float distance = Vector3.Distance(Transform.Position, destination);
        SetState(eState.Merge);
        m_MoveComplete = OnComplete;
        // Both branches scale with JumpDuration and differ in their minimum. With a rate of 0.1
        // and a minimum of 0.3, a distance of 2 takes 0.3 seconds and a distance of 5 takes 0.5.
        Tween move = i_IsJump
            ? Jump(destination, distance, MathF.Max(kitty.JumpMinDuration, distance * kitty.JumpDuration))
            : Slide(destination, MathF.Max(kitty.MergeMoveMinDuration, distance * kitty.JumpDuration), kitty.MergeEase);
        move.OnComplete(s_OnMoveArrived, this);
    }

    /// <summary>Drops what a move or merge of an earlier life would have done on arrival.</summary>
    private void ForgetMoves()
    {
        // Only the fields are cleared; no tween is stopped here. A merge arrival that still fires
        // finds no target and so plays no effect or sound.
        m_MoveComplete = null;
        m_MergeComplete = null;
        m_MergeTarget = null;
        m_MergeLevel = 0;
        m_MergeJumped = false;
    }

    /// <summary>
    /// Merges into <paramref name="i_ToKitty"/>: both rows (and the cells' keys) change at once, this
    /// monster becoming empty and the other one the next level; the animation then catches up and
    /// <paramref name="OnComplete"/> receives the new level.
    /// </summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public void MergeTo(Monster i_ToKitty, bool i_IsJump, Action<int>? OnComplete = null)
    #pragma warning restore IDE1006
    {
        // Level and type are read before either row changes, because emptying this monster below
        // overwrites its own type. Two monsters of level 3 leave this one at row 0, 0 and the
        // target at level 4.
        int newLevel = i_ToKitty.Level + 1;
        int type = Type;
        StopIncome();
        m_State = eState.Merge;
        // Appear keeps the target from taking another drop, since a drop needs Stand, yet still
        // lets the player pick it up.
        i_ToKitty.m_State = eState.Appear;
        UpgradeLevel(0, 0, false);
        i_ToKitty.UpgradeLevel(type, newLevel, false);

        m_MergeTarget = i_ToKitty;
        m_MergeLevel = newLevel;
        m_MergeJumped = i_IsJump;
        m_MergeComplete = OnComplete;

        KittyData kitty = Kitty;
        // The distance is measured to the cell's centre, or to the target itself when it has no
        // cell. A slide ends at that point, while a jump ends at the target's current position.
        Vector3 cellCentre = i_ToKitty.Cell?.CenterPosition ?? i_ToKitty.Transform.Position;
        float distance = Vector3.Distance(Transform.Position, cellCentre);
        Tween move = i_IsJump
            ? Jump(i_ToKitty.Transform.Position, distance, MathF.Max(kitty.JumpMinDuration, distance * kitty.JumpDuration))
            : Slide(cellCentre, MathF.Max(kitty.MergeMoveMinDuration, distance * kitty.JumpDuration), kitty.MergeEase);
        move.OnComplete(s_OnMergeArrived, this);
    }

    /// <summary>The hatch landing: becomes the monster of <paramref name="i_Cell"/> at once, then jumps there.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public void JumpToCell(Cell i_Cell, Action? OnComplete = null)
    #pragma warning restore IDE1006
    {
        // The cell is taken before the flight, so it already belongs to this monster while the
        // jump is still running.
        ChangeCell(i_Cell, true);
        KittyData kitty = Kitty;
        Vector3 destination = i_Cell.CenterPosition;
        float distance = Vector3.Distance(Transform.Position, destination);
        float duration = MathF.Max(kitty.JumpMinDuration, distance * kitty.JumpDuration);
        m_MoveComplete = OnComplete;
        Jump(destination, distance, duration).OnComplete(s_OnJumpLanded, this);
        // Growing to full size takes as long as the jump, so both end together.
        World.Tweens.To(Transform, TransformTweens.GetLocalScale, TransformTweens.SetLocalScale, Vector3.One, duration).SetEase(kitty.JumpEase);
    }

    /// <summary>Thrown in the bin: a destroy effect, then the monster and its cell become empty.</summary>
    public void DestroyWithBin()
    {
        PlaceEffect(ePoolType.DestroyVFX, Transform.Position + s_EffectLift, null);
        // A release outside a valid target has just put the monster in Merge for its way home.
        // Stand makes the emptied place a valid drop target again.
        SetState(eState.Stand);
        UpgradeLevel(GameConfig.Instance.GamePlay.Monster.EmptyRow, true);
    }

    private void OnHomeArrived()
    {
        // The callback is taken out of the field before it runs, so a move started inside it can
        // store its own without losing it.
        Action? complete = m_MoveComplete;
        m_MoveComplete = null;
        complete?.Invoke();
        // The state stays Merge for this extra wait, which blocks a new pick-up. It runs on
        // unscaled time, so changing the game's speed does not alter it.
        World.Tweens.DelayedCall(Kitty.BlockInputDuration, s_OnHomeBlockEnded, this).SetIgnoreTimeScale();
    }

    private void OnMoveArrived()
    {
        // Stand is set before the callback, so a state the callback chooses is not overwritten
        // afterwards.
        SetState(eState.Stand);
        Action? complete = m_MoveComplete;
        m_MoveComplete = null;
        complete?.Invoke();
    }

    private void OnMergeArrived()
    {
        Monster? target = m_MergeTarget;
        Action<int>? complete = m_MergeComplete;
        m_MergeTarget = null;
        m_MergeComplete = null;
        if (target is not null)
        {
            Vector3 position = target.Transform.Position;
            if (m_MergeJumped) PlaceEffect(ePoolType.MergeVFX, position, s_PointingUp);
            else PlaceEffect(ePoolType.MergeVFX, position + s_EffectLift, null);
            // The level is kept when the other merge fields are cleared, because the sound's pitch
            // and the callback still need it.
            SoundManagerBase.PlaySFXIfPresent(GameSounds.Merge, 1f, GameSounds.MergePitch(m_MergeLevel));
        }
        // The rows changed when the merge began; redrawing both monsters here makes the old one
        // vanish and the new level show as they meet.
        UpdateVisuals();
        target?.UpdateVisuals();
        complete?.Invoke(m_MergeLevel);
    }

    private void OnJumpLanded()
    {
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Land, 1f);
        // Needs m_Data to be set by now. The row is applied and the state opened before the
        // callback, and the spawn is tracked last, so the callback's changes are already in place.
        UpgradeLevel(m_Data!, false);
        SetState(eState.Stand);
        Action? complete = m_MoveComplete;
        m_MoveComplete = null;
        complete?.Invoke();
        Field.Instance.TrackMonsterSpawn();
    }

    private Tween Slide(Vector3 i_Destination, float i_Duration, Ease i_Ease) =>
        World.Tweens.To(Transform, TransformTweens.GetPosition, TransformTweens.SetPosition, i_Destination, i_Duration).SetEase(i_Ease);

    /// <summary>One hop whose height grows with the distance, up to the highest at <c>JumpMaxDistance</c>.</summary>
    private Tween Jump(Vector3 i_Destination, float i_Distance, float i_Duration)
    {
        KittyData kitty = Kitty;
        // With a JumpMaxDistance of 4 and heights from 1 to 3, a distance of 2 gives t 0.5 and
        // height 2, and a distance of 8 is clamped to height 3. A limit of zero or less skips the
        // division and uses the full height.
        float t = kitty.JumpMaxDistance > 0f ? Math.Clamp(i_Distance / kitty.JumpMaxDistance, 0f, 1f) : 1f;
        float height = kitty.JumpPower.X + (kitty.JumpPower.Y - kitty.JumpPower.X) * t;
        return World.Tweens.Jump(Transform, TransformTweens.GetPosition, TransformTweens.SetPosition, i_Destination, height, 1, i_Duration)
            .SetEase(kitty.JumpEase);
    }

    private static void PlaceEffect(ePoolType i_Type, Vector3 i_Position, Quaternion? i_Rotation)
    {
        // Effects are optional: without a pool the move or merge carries on unseen by the player's
        // effects.
        if (PoolManager.IsInstanceNull) return;
        PoolManager.Instance.Dequeue(i_Type, i_Position, i_Rotation);
    }
}

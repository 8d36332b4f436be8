using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Progression.Tutorial;
using TovrelSDKSlim;
using TovrelSDKSlim.Input;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Sound;
using KittyData = Hatchmerge.Game.Playfield.Parameters.CustomizationParameters.KittyData;

namespace Hatchmerge.Game.Playfield.Monsters;

// Picking up, dragging and dropping with one finger.
public partial class Monster : IWorldPointerDownHandler
{
    private const float k_RayLength = 1000f;
    /// <summary>Seconds of unscaled time that <see cref="IsDrag"/> outlasts a drag.</summary>
    public const float k_DragEndGrace = 0.1f;

    public static readonly ClassEvent<Monster> OnStartDrag = new();
    public static readonly ClassEvent<Monster> OnStopDrag = new();

    private static readonly StaticValue<bool> s_IsDrag = new(false);
    private static readonly StaticValue<Tween> s_DragEndTween = new(default);
    private static readonly StaticValue<Vector2> s_PointerPosition = new(default);
    private static readonly Action s_ClearIsDrag = static () => s_IsDrag.Value = false;

    private Action? m_OnInputUp;
    private Action<Vector2>? m_OnDragDelta;

    /// <summary>True from the start of a drag until a moment after its end (tap-to-speed ignores taps meanwhile).</summary>
    public static bool IsDrag
    {
        get => s_IsDrag.Value;
        set => s_IsDrag.Value = value;
    }

    /// <summary>No pick-up behind a blocking screen, nor before the player has been shown how to hatch.</summary>
    private static bool IsInputBlocked =>
        !TutorialManager.IsSpeedUpHatchTutoriaShown || (!MenuManager.IsInstanceNull && MenuManager.Instance.IsBlockScreenOpen());

    private void SubscribeInput()
    {
        InputManager.OnInputUp.Subscribe(m_OnInputUp ??= OnInputUp);
        InputManager.OnDragDelta.Subscribe(m_OnDragDelta ??= OnDragStep);
    }

    private void UnsubscribeInput()
    {
        if (m_OnInputUp is not null) InputManager.OnInputUp.Unsubscribe(m_OnInputUp);
        if (m_OnDragDelta is not null) InputManager.OnDragDelta.Unsubscribe(m_OnDragDelta);
    }

    /// <summary>A touch began on the touch box.</summary>
    public void OnWorldPointerDown(in WorldPointerEventData i_EventData)
    {
        s_PointerPosition.Value = i_EventData.ScreenPosition;
        if (IsInputBlocked) return;
        if (Cell is { IsLocked: true }) Cell.Click();
        if (IsEmpty || (m_State != eState.Stand && m_State != eState.Appear)) return;

        SetState(eState.Drag);
        m_IsKeyHeld = false;
        GameConfig.Instance.Haptics.StartDragging();
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Pop, 1f);
        m_DragPosition = Transform.Position + new Vector3(0f, Kitty.DragOffset, 0f);
        OnStartDrag.Raise(this);
        // A clear still pending from the drag before must not end this one early.
        s_DragEndTween.Value.Kill();
        IsDrag = true;
        StopIncome();
        Cell?.SetFocus(eFocusState.From);
    }

    /// <summary>Reported every frame by the input manager: follow the surface under the finger and light the cell below.</summary>
    private void OnDragStep(Vector2 i_DeltaDrag)
    {
        if (m_State != eState.Drag || m_IsKeyHeld) return;
        if (!TryGetPointerRay(out Ray ray)) return;
        KittyData kitty = Kitty;
        if (PhysicsQuery.Raycast(World, ray, out RaycastHit surface, k_RayLength, kitty.DragLayerMask))
            m_DragPosition = surface.Point + new Vector3(0f, kitty.DragOffset, 0f);
        if (PhysicsQuery.Raycast(World, ray, out RaycastHit hit, k_RayLength, kitty.MergeLayerMask)
            && hit.GameObject.GetComponent<Monster>() is { m_State: eState.Stand, Cell: { IsLocked: false } over })
        {
            over.SetFocus(eFocusState.Focused);
        }
    }

    /// <summary>Any touch ended: a dragged monster is dropped, and every monster clears its cell's drag role.</summary>
    private void OnInputUp()
    {
        if (m_State == eState.Drag && !m_IsKeyHeld) Drop();
        Cell?.SetFocus(eFocusState.NotFocused);
    }

    private void Drop()
    {
        Monster? target = null;
        if (TryGetPointerRay(out Ray ray) && PhysicsQuery.Raycast(World, ray, out RaycastHit hit, k_RayLength, Kitty.MergeLayerMask))
            target = hit.GameObject.GetComponent<Monster>();
        bool isValid = target is not null && target != this && target.m_State == eState.Stand && target.Cell is { IsLocked: false };
        if (isValid) Field.Instance.Process(this, target!);
        else MoveToCell();

        // Carries the no-kill id: a game reset inside the grace must not leave the flag up for good.
        s_DragEndTween.Value = World.Tweens.DelayedCall(k_DragEndGrace, s_ClearIsDrag).SetIgnoreTimeScale().SetId(TweenIdsBase.NoKillOnReset);
        OnStopDrag.Raise(this);
        StartIncome();
    }

    /// <summary>Follows the drag point a fraction of the way each frame.</summary>
    private void UpdateDrag()
    {
        Transform t = Transform;
        Vector3 p = t.Position;
        t.Position = p + (m_DragPosition - p) * Math.Clamp(Kitty.DragLerp, 0f, 1f);
    }

    /// <summary>
    /// The main camera's ray through the finger: a touch that ended this frame (the drop), else the first
    /// one down, else where a finger was last seen.
    /// </summary>
    private bool TryGetPointerRay(out Ray o_Ray)
    {
        o_Ray = default;
        InputState input = World.Input;
        for (int i = 0; i < input.PointerCount; i++)
        {
            ref readonly Pointer p = ref input.GetPointer(i);
            if (i == 0 || p.Phase is PointerPhase.Ended) s_PointerPosition.Value = p.Position;
            if (p.Phase is PointerPhase.Ended) break;
        }
        Camera? camera = Camera.Main(World);
        if (camera is null) return false;
        o_Ray = camera.ScreenPointToRay(s_PointerPosition.Value);
        return true;
    }
}

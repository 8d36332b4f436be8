using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Progression;

namespace Hatchmerge.Game.Playfield.Merge;

/// <summary>
/// The bin: it wakes up while a monster is dragged, and a monster released over its screen area is
/// thrown away. It acts after the drop rule, so the monster has already been sent home or swapped.
/// </summary>
public class BinButton : Behaviour
{
    public const float k_AnimDuration = 0.2f;
    public const float k_ActiveScale = 0.75f;
    public const float k_IdleScale = 0.7f;
    public const float k_ActiveAlpha = 1f;
    public const float k_IdleAlpha = 0.5f;

    private static readonly Func<object, float> s_GetAlpha = static i_G => ((CanvasGroup)i_G).Alpha;
    private static readonly Action<object, float> s_SetAlpha = static (i_G, i_A) => ((CanvasGroup)i_G).Alpha = i_A;

    /// <summary>The part of the bin that scales.</summary>
    public Transform? m_ScaleRoot;
    /// <summary>The screen area, by its anchors in fractions of the screen (y counted from the bottom).</summary>
    public RectTransform? m_BinArea;
    public CanvasGroup? m_CanvasGroup;
    /// <summary>The monster being dragged, or none.</summary>
    public Monster? m_Kitty;

    private Action<Monster>? m_OnStartDrag;
    private Action<Monster>? m_OnStopDrag;
    private Vector2 m_LastPointer;

    protected override void OnEnable()
    {
        Monster.OnStartDrag.Subscribe(m_OnStartDrag ??= OnStartDrag);
        Monster.OnStopDrag.Subscribe(m_OnStopDrag ??= OnStopDrag);
    }

    protected override void OnDisable()
    {
        if (m_OnStartDrag is not null) Monster.OnStartDrag.Unsubscribe(m_OnStartDrag);
        if (m_OnStopDrag is not null) Monster.OnStopDrag.Unsubscribe(m_OnStopDrag);
        m_Kitty = null;
    }

    protected override void Update()
    {
        if (m_Kitty is not null && World.Input.PointerCount > 0) m_LastPointer = World.Input.GetPointer(0).Position;
    }

    /// <summary>
    /// Whether a screen pixel (origin top-left) lies strictly inside the area's anchors; the anchors count
    /// y from the bottom of the screen, so the pixel's height is flipped first.
    /// </summary>
    public bool IsInsideArea(Vector2 i_ScreenPosition)
    {
        if (m_BinArea is null) return false;
        ScreenInfo screen = World.Screen;
        if (screen.Width <= 0 || screen.Height <= 0) return false;
        float x = i_ScreenPosition.X / screen.Width;
        float y = 1f - i_ScreenPosition.Y / screen.Height;
        Vector2 min = m_BinArea.AnchorMin, max = m_BinArea.AnchorMax;
        return x > min.X && x < max.X && y > min.Y && y < max.Y;
    }

    private void OnStartDrag(Monster i_Kitty)
    {
        m_Kitty = i_Kitty;
        if (World.Input.PointerCount > 0) m_LastPointer = World.Input.GetPointer(0).Position;
        Animate(k_ActiveScale, k_ActiveAlpha);
    }

    private void OnStopDrag(Monster i_Kitty)
    {
        if (World.Input.PointerCount > 0) m_LastPointer = World.Input.GetPointer(0).Position;
        if (m_Kitty is not null && IsInsideArea(m_LastPointer))
        {
            Field.Instance.UseBin(m_Kitty);
            TaskManager.IncrementTaskValue(eTaskType.RemoveKitty);
            TaskManager.IncrementTaskValue(eTaskType.RemoveKitty_Achievement);
        }
        m_Kitty = null;
        Animate(k_IdleScale, k_IdleAlpha);
    }

    private void Animate(float i_Scale, float i_Alpha)
    {
        if (m_ScaleRoot is not null)
        {
            World.Tweens.KillTarget(m_ScaleRoot);
            World.Tweens.To(m_ScaleRoot, TransformTweens.GetLocalScale, TransformTweens.SetLocalScale, Vector3.One * i_Scale, k_AnimDuration);
        }
        if (m_CanvasGroup is not null)
        {
            World.Tweens.KillTarget(m_CanvasGroup);
            World.Tweens.To(m_CanvasGroup, s_GetAlpha, s_SetAlpha, i_Alpha, k_AnimDuration);
        }
    }
}

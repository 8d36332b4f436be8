/*
 * Overrides two steps of a hint's appearance: PlaceAtTarget runs first and stores the pair's
 * canvas points, then StartMotion reads them to build the looping drag. m_HasPair links the two,
 * and when it is false the inherited tap plays instead.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Monsters;

namespace Hatchmerge.Game.Progression.Tutorial;

/// <summary>
/// The merge hint: the hand drags from one monster onto its twin on the board, over and over. Without a
/// pair to show it stands where it was built and taps.
/// </summary>
public class MergeTutorialScreen : TutorialScreen
{
    private const float k_DragDuration = 1.1f;

    private Vector2 m_From;
    private Vector2 m_To;
    private bool m_HasPair;

    protected override void PlaceAtTarget(RectTransform i_Root)
    {
        // Cleared before the early returns, so a failed search cannot replay an earlier showing's
        // pair.
        m_HasPair = false;
        if (Field.IsInstanceNull || i_Root.Parent is not RectTransform canvas || Camera.Main(World) is not { } camera) return;
        if (!Field.Instance.TryFindMergePair(out Monster? first, out Monster? second)) return;
        if (!ToCanvas(canvas, camera, first!, out Vector2 from) || !ToCanvas(canvas, camera, second!, out Vector2 to)) return;
        m_From = from;
        m_To = to;
        m_HasPair = true;
        i_Root.AnchoredPosition = from;
    }

    protected override Tween StartMotion(TweenEngine i_Tweens)
    {
        if (!m_HasPair || m_Hand is null) return base.StartMotion(i_Tweens);
        Vector2 rest = HandRest(m_Hand);
        // An earlier drag may have stopped midway; the offset below counts from rest.
        m_Hand.AnchoredPosition = rest;
        // The root already sits on the first monster, so the hand travels only the difference:
        // from (100, 200) to (300, 250) adds (200, 50).
        return i_Tweens.To(m_Hand, s_GetAnchored, s_SetAnchored, rest + (m_To - m_From), k_DragDuration)
            .SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Restart).SetIgnoreTimeScale();
    }

    private static bool ToCanvas(RectTransform i_Canvas, Camera i_Camera, Monster i_Monster, out Vector2 o_Point)
    {
        Vector3 screen = i_Camera.WorldToScreenPoint(i_Monster.Transform.Position);
        bool inside = i_Canvas.ScreenToLocal(new Vector2(screen.X, screen.Y), out Vector2 local);
        // Measures from the canvas's minimum corner: with Min (-540, -960), local (0, 0) becomes
        // (540, 960).
        o_Point = local - i_Canvas.Rect.Min;
        return inside;
    }
}

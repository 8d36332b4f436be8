/*
 * Detects a pinch by comparing three touch lists: the fingers at its start, those of the last
 * measured frame and those down now. Update calls MeasurePinch when CalculateMultiTouch is set; it
 * refills the current list, starts over if the fingers differ, and otherwise sets both zoom values
 * and raises their events. A press or release empties the first two lists through ResetValues, so
 * the next frame with fingers down starts a new pinch.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;

namespace TovrelSDKSlim.Input;

// Two-finger pinch: the change of distance between the first two fingers, in inches, since the pinch
// began and since the last frame. Any change in the number of fingers starts the pinch again.
public partial class InputManager
{
    public readonly List<InputTouch> m_InitTouchListNormalized = [];
    public readonly List<InputTouch> m_LastTouchListNormalized = [];
    public readonly List<InputTouch> m_CurrTouchListNormalized = [];
    public float m_TouchZoom;
    public float m_TouchZoomDelta;

    private void MeasurePinch()
    {
        CollectCurrentTouches();
        List<InputTouch> current = m_CurrTouchListNormalized;
        List<InputTouch> initial = m_InitTouchListNormalized;
        // After this reset, two fingers go on to measure a distance change of 0, so a pinch's
        // first frame raises nothing.
        if (current.Count != initial.Count) ResetTouchLists();
        if (current.Count < 2) return;

        // The count can stay the same while one finger replaces another; comparing ids keeps that
        // jump from counting as zoom.
        if (initial[0].FingerId != current[0].FingerId || initial[1].FingerId != current[1].FingerId)
        {
            ResetTouchLists();
            return;
        }
        List<InputTouch> last = m_LastTouchListNormalized;
        float now = Distance(current);
        // With fingers 2 inches apart at the start, 2.5 last frame and 3 now, the zoom is 1 and
        // the delta 0.5.
        m_TouchZoom = now - Distance(initial);
        m_TouchZoomDelta = now - Distance(last);
        CopyInto(current, last);
        if (m_TouchZoomDelta != 0f)
        {
            OnTouchZoom.Raise(m_TouchZoom);
            OnTouchZoomDelta.Raise(m_TouchZoomDelta);
        }
    }

    /// <summary>Initial and last become the current touches; both zoom values 0.</summary>
    private void ResetTouchLists()
    {
        CopyInto(m_CurrTouchListNormalized, m_InitTouchListNormalized);
        CopyInto(m_CurrTouchListNormalized, m_LastTouchListNormalized);
        m_TouchZoom = 0f;
        m_TouchZoomDelta = 0f;
    }

    private void CollectCurrentTouches()
    {
        m_CurrTouchListNormalized.Clear();
        InputState input = World.Input;
        for (int i = 0; i < input.PointerCount; i++)
        {
            ref readonly Pointer p = ref input.GetPointer(i);
            // A finger in another phase, such as one just lifted, is left out, so the count
            // changes and the pinch restarts.
            if (p.Phase is not (PointerPhase.Began or PointerPhase.Moved or PointerPhase.Stationary)) continue;
            m_CurrTouchListNormalized.Add(new InputTouch
            {
                FingerId = p.Id,
                Phase = p.Phase,
                Position = m_ScreenData.ToInches(new Vector3(p.Position, 0f)),
            });
        }
    }

    private static float Distance(List<InputTouch> i_Touches) => Vector3.Distance(i_Touches[0].Position, i_Touches[1].Position);

    /// <summary>
    /// Copies the elements because sharing one list would make initial, last and current distances
    /// equal; the two arguments must be different lists.
    /// </summary>
    private static void CopyInto(List<InputTouch> i_From, List<InputTouch> i_To)
    {
        i_To.Clear();
        for (int i = 0; i < i_From.Count; i++) i_To.Add(i_From[i]);
    }
}

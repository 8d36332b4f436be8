using System.Numerics;
using Hatchmerge.Engine.Input;

namespace Hatchmerge.Engine.RaylibHost.Input;

/// <summary>
/// What the window library tells of one finger (the mouse button or a touch point) when a frame polls
/// it: whether it is down now, whether a press or a release happened since the last poll, and where it is.
/// A press and release that both arrive between two polls leave it up, with only the edges telling of
/// the tap.
/// </summary>
internal readonly record struct FingerSample(bool Down, bool PressedSincePoll, bool ReleasedSincePoll, Vector2 Position);

/// <summary>
/// Turns the polled state of one finger into pointer events. A press whose release came before the
/// frame could see the finger down is delivered as a press on this frame and its release on the next,
/// so buttons, the board and the hatch button get the whole tap instead of nothing.
/// </summary>
internal sealed class PointerLatch
{
    private bool m_Down;
    private bool m_ReleaseDue;
    private Vector2 m_Position;

    public bool IsDown => m_Down;
    /// <summary>Where the finger was last seen.</summary>
    public Vector2 Position => m_Position;

    public void Poll(int finger, in FingerSample sample, InputState input)
    {
        if (m_ReleaseDue)
        {
            // The release latched with last frame's press.
            input.PointerUp(finger, m_Position);
            m_ReleaseDue = false;
            m_Down = false;
        }
        if (sample.Down)
        {
            if (!m_Down) input.PointerDown(finger, sample.Position);
            else if (sample.Position != m_Position) input.PointerMove(finger, sample.Position);
            m_Down = true;
        }
        else if (m_Down)
        {
            input.PointerUp(finger, sample.Position);
            m_Down = false;
        }
        else if (sample.PressedSincePoll || sample.ReleasedSincePoll)
        {
            // Pressed and released between two polls: a release without a seen press is that too.
            input.PointerDown(finger, sample.Position);
            m_Down = true;
            m_ReleaseDue = true;
        }
        m_Position = sample.Position;
    }

    /// <summary>Lets go of the finger (window hidden or focus lost), a latched release included.</summary>
    public void Release(int finger, InputState input)
    {
        if (m_Down) input.PointerUp(finger, m_Position);
        m_Down = false;
        m_ReleaseDue = false;
    }
}

using System.Numerics;
using Hatchmerge.Engine.Input;
using Raylib_cs;

namespace Hatchmerge.Engine.RaylibHost.Input;

/// <summary>
/// Copies the window's input of one frame into the world's input queue: the left mouse button as
/// finger 0, extra touch points (platforms with real multi-touch) as fingers 1 and up, keys, and the wheel.
/// Positions are window pixels, origin top-left.
/// </summary>
internal sealed class InputPump : IDisposable
{
    private readonly PointerLatch[] m_Fingers = CreateLatches();
    private readonly RawButtonClicks? m_RawClicks = RawButtonClicks.TryOpen();
    private bool m_RawPressUnseen;
    private bool m_RawTapMade;

    public void Poll(InputState input)
    {
        PollMouse(input);
        PollTouches(input);
        PollKeys(input);
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.Scroll(wheel);
    }

    /// <summary>Lets go of every finger (window hidden or focus lost) so nothing stays pressed.</summary>
    public void ReleaseAll(InputState input)
    {
        for (int i = 0; i < m_Fingers.Length; i++) m_Fingers[i].Release(i, input);
    }

    public void Dispose() => m_RawClicks?.Dispose();

    private void PollMouse(InputState input)
    {
        // The window library keeps only the button's state at each poll. Where it reports a press and a
        // release both, or a release whose press it never showed, the latch makes a whole tap of them. A
        // pair inside one batch of window events (a touchpad's tap) leaves no trace there at all: the X
        // server's raw button events still tell of it, and count while the window has the pointer.
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        Vector2 position = Raylib.GetMousePosition();
        if (m_RawClicks is not null) RawTap(m_RawClicks, down, ref pressed, ref released, position);
        m_Fingers[0].Poll(0, new FingerSample(down, pressed, released, position), input);
    }

    private void RawTap(RawButtonClicks raw, bool down, ref bool pressed, ref bool released, Vector2 position)
    {
        raw.Drain();
        if (m_RawTapMade && !down)
        {
            // The raw events can run a poll ahead of the window library's: the edges it shows now are
            // of the tap already made.
            pressed = released = false;
        }
        m_RawTapMade = false;
        if (down || pressed || released)
        {
            m_RawPressUnseen = false;
            return;
        }
        if (raw.Presses > 0) m_RawPressUnseen = true;
        if (!m_RawPressUnseen || raw.Releases == 0) return;
        m_RawPressUnseen = false;
        if (!HasPointer(position)) return;
        pressed = true;
        m_RawTapMade = true;
    }

    private static bool HasPointer(Vector2 position) =>
        Raylib.IsWindowFocused() && position.X >= 0f && position.Y >= 0f
        && position.X < Raylib.GetScreenWidth() && position.Y < Raylib.GetScreenHeight();

    private void PollTouches(InputState input)
    {
        // Touch point 0 mirrors the mouse on desktop platforms, so only further points are fingers. The
        // library reports touch points only as those down now: no edges to latch beyond what it shows.
        int count = Math.Min(Raylib.GetTouchPointCount(), InputState.MaxPointers);
        for (int finger = 1; finger < InputState.MaxPointers; finger++)
        {
            bool down = finger < count;
            Vector2 position = down ? Raylib.GetTouchPosition(finger) : m_Fingers[finger].Position;
            m_Fingers[finger].Poll(finger, new FingerSample(down, false, false, position), input);
        }
    }

    private static void PollKeys(InputState input)
    {
        (KeyboardKey Raylib, Key Key)[] pairs = KeyMap.Pairs;
        for (int i = 0; i < pairs.Length; i++)
        {
            if (Raylib.IsKeyPressed(pairs[i].Raylib)) input.KeyDown(pairs[i].Key);
            if (Raylib.IsKeyReleased(pairs[i].Raylib)) input.KeyUp(pairs[i].Key);
        }
    }

    private static PointerLatch[] CreateLatches()
    {
        var latches = new PointerLatch[InputState.MaxPointers];
        for (int i = 0; i < latches.Length; i++) latches[i] = new PointerLatch();
        return latches;
    }
}

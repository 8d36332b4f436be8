using System.Numerics;
using Hatchmerge.Engine.Input;
using Raylib_cs;

namespace Hatchmerge.Engine.RaylibHost.Input;

/// <summary>
/// Copies the window's input of one frame into the world's input queue: the left mouse button as
/// finger 0, extra touch points (platforms with real multi-touch) as fingers 1 and up, keys, and the wheel.
/// Positions are window pixels, origin top-left.
/// </summary>
internal sealed class InputPump
{
    private readonly PointerLatch[] m_Fingers = CreateLatches();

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

    private void PollMouse(InputState input)
    {
        // The window library keeps only the button's state at each poll. Where it reports a press and a
        // release both, or a release whose press it never showed, the latch makes a whole tap of them; a
        // pair inside one batch of window events (a touchpad's tap) can leave no trace at all there.

        var sample = new FingerSample(
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonPressed(MouseButton.Left),
            Raylib.IsMouseButtonReleased(MouseButton.Left),
            Raylib.GetMousePosition());
        m_Fingers[0].Poll(0, sample, input);
    }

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

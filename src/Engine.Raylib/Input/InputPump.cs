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
    private readonly bool[] m_TouchDown = new bool[InputState.MaxPointers];
    private readonly Vector2[] m_TouchPosition = new Vector2[InputState.MaxPointers];
    private bool m_MouseDown;
    private Vector2 m_MousePosition;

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
        if (m_MouseDown) input.PointerUp(0, m_MousePosition);
        m_MouseDown = false;
        for (int i = 1; i < m_TouchDown.Length; i++)
        {
            if (m_TouchDown[i]) input.PointerUp(i, m_TouchPosition[i]);
            m_TouchDown[i] = false;
        }
    }

    private void PollMouse(InputState input)
    {
        Vector2 position = Raylib.GetMousePosition();
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (down && !m_MouseDown) input.PointerDown(0, position);
        else if (down && position != m_MousePosition) input.PointerMove(0, position);
        else if (!down && m_MouseDown) input.PointerUp(0, position);
        m_MouseDown = down;
        m_MousePosition = position;
    }

    private void PollTouches(InputState input)
    {
        // Touch point 0 mirrors the mouse on desktop platforms, so only further points are fingers.
        int count = Math.Min(Raylib.GetTouchPointCount(), InputState.MaxPointers);
        for (int finger = 1; finger < InputState.MaxPointers; finger++)
        {
            bool down = finger < count;
            Vector2 position = down ? Raylib.GetTouchPosition(finger) : m_TouchPosition[finger];
            if (down && !m_TouchDown[finger]) input.PointerDown(finger, position);
            else if (down && position != m_TouchPosition[finger]) input.PointerMove(finger, position);
            else if (!down && m_TouchDown[finger]) input.PointerUp(finger, position);
            m_TouchDown[finger] = down;
            m_TouchPosition[finger] = position;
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
}

/*
 * Measures that dragging and pinching with two fingers allocate no managed memory per frame once
 * everything has run before. The scene has multi-touch and the joystick on, so both paths are part
 * of the measurement. Move feeds pointer positions and steps frames, first as a warm-up and then
 * between two readings of the thread's allocation counter.
 */
using TovrelSDKSlim.Input;

namespace Hatchmerge.Game.Tests.Core;

public class InputAllocationTests
{
    [Fact]
    public void Dragging_and_pinching_allocate_nothing_once_warm()
    {
        using var scene = new InputTestScene(configure: s => { s.CalculateMultiTouch = true; s.IsUseJoystick = true; });
        scene.Press(100f, 500f);
        scene.Host.PointerDown(1, 300f, 500f);
        scene.Host.RunFrame();
        // Listeners of the scene record into lists; drop them so only the manager's own work is measured.
        InputManager.OnDrag.Clear();
        InputManager.OnDragDelta.Clear();
        InputManager.OnTouchZoom.Clear();
        InputManager.OnTouchZoomDelta.Clear();
        // Static lambdas that capture nothing keep these events subscribed without allocating
        // themselves.
        InputManager.OnDragDelta.Subscribe(static _ => { });
        InputManager.OnTouchZoomDelta.Subscribe(static _ => { });
        // One-time costs such as first-call compilation and growing buffers fall into these ten
        // frames.
        Move(scene, 0, 10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Move(scene, 10, 110);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against an empty success: the pinch must really have been processed.
        Assert.NotEqual(0f, scene.Input.TouchZoom);
    }

    private static void Move(InputTestScene scene, int from, int to)
    {
        for (int i = from; i < to; i++)
        {
            scene.Host.PointerMove(0, 100f + i, 500f + i);
            // Moves twice as far per step as the first finger, so the distance between them keeps
            // changing.
            scene.Host.PointerMove(1, 300f + 2 * i, 500f);
            scene.Host.RunFrame();
        }
    }
}

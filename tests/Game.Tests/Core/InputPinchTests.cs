/*
 * Drives two simulated fingers through a headless scene and checks the pinch zoom the input
 * manager reports, in inches. TwoFingers puts the fingers down and runs one frame, so the starting
 * distance is taken before a test moves anything. Scene.Move then shifts one finger and runs a
 * frame, and the scene's Zooms and ZoomDeltas lists collect the events that the assertions read.
 */
namespace Hatchmerge.Game.Tests.Core;

// 100 dots per inch: two fingers 200 px apart are 2 inches apart.
public class InputPinchTests
{
    /// <summary>
    /// Ownership of the scene passes to the caller, which disposes it. The measure flag reaches the
    /// settings through the configure callback, before the world starts.
    /// </summary>
    private static InputTestScene TwoFingers(bool measure = true)
    {
        var scene = new InputTestScene(dpi: 100f, configure: s => s.CalculateMultiTouch = measure);
        scene.Host.PointerDown(0, 100f, 500f);
        scene.Host.PointerDown(1, 300f, 500f);
        scene.Host.RunFrame();
        return scene;
    }

    [Fact]
    public void Spreading_two_fingers_reports_the_change_since_the_start_and_since_the_last_frame()
    {
        using InputTestScene scene = TwoFingers();
        Assert.Empty(scene.ZoomDeltas);

        scene.Move(400f, 500f, finger: 1);
        scene.Move(450f, 500f, finger: 1);
        scene.Move(250f, 500f, finger: 1);

        // Finger 0 stays at x = 100, so the distances are 3, 3.5 and 1.5 inches. Less the starting
        // 2 that gives 1, 1.5 and -0.5, while the steps between frames are 1, 0.5 and -2.
        Assert.Equal([1f, 1.5f, -0.5f], scene.Zooms);
        Assert.Equal([1f, 0.5f, -2f], scene.ZoomDeltas);
        Assert.Equal(-0.5f, scene.Input.TouchZoom);
        Assert.Equal(-2f, scene.Input.TouchZoomDelta);
    }

    [Fact]
    public void Fingers_that_do_not_move_raise_nothing()
    {
        using InputTestScene scene = TwoFingers();

        scene.Host.RunFrames(3);

        Assert.Empty(scene.Zooms);
        Assert.Empty(scene.ZoomDeltas);
    }

    [Fact]
    public void A_third_finger_starts_the_pinch_again()
    {
        using InputTestScene scene = TwoFingers();
        scene.Move(400f, 500f, finger: 1);
        Assert.Equal(1f, scene.Input.TouchZoom);

        // The distance between fingers 0 and 1 is 3 inches here and becomes the new start, so both
        // values drop to 0 and no event is raised. The next move makes it 4 inches, which reads as
        // 1 and not 2.
        scene.Host.PointerDown(2, 900f, 900f);
        scene.Host.RunFrame();
        Assert.Equal(0f, scene.Input.TouchZoom);
        Assert.Equal(0f, scene.Input.TouchZoomDelta);
        Assert.Single(scene.ZoomDeltas);

        scene.Move(500f, 500f, finger: 1);
        Assert.Equal(1f, scene.Input.TouchZoom);
        Assert.Equal([1f, 1f], scene.ZoomDeltas);
    }

    [Fact]
    public void Lifting_one_of_two_fingers_ends_the_pinch_without_a_final_event()
    {
        using InputTestScene scene = TwoFingers();
        scene.Move(400f, 500f, finger: 1);

        // The finger lifts 2 inches further out than its last position, so a final measurement
        // would show up as a second delta.
        scene.Host.PointerUp(1, 600f, 500f);
        scene.Host.RunFrame();
        scene.Move(700f, 500f, finger: 0);

        Assert.Equal([1f], scene.ZoomDeltas);
        Assert.Equal(0f, scene.Input.TouchZoom);
    }

    [Fact]
    public void A_new_second_finger_is_measured_from_where_it_went_down()
    {
        using InputTestScene scene = TwoFingers();
        scene.Host.PointerUp(1, 300f, 500f);
        scene.Host.RunFrame();
        scene.Host.PointerDown(3, 600f, 500f);
        scene.Host.RunFrame();

        // Finger 3 went down 5 inches from finger 0 and is now 6 away, giving 1. Measuring from
        // the first pair's 2 inches would give 4.
        scene.Move(700f, 500f, finger: 3);

        Assert.Equal([1f], scene.ZoomDeltas);
    }

    [Fact]
    public void Without_multi_touch_no_pinch_is_measured()
    {
        using InputTestScene scene = TwoFingers(measure: false);

        scene.Move(500f, 500f, finger: 1);

        Assert.Empty(scene.ZoomDeltas);
        Assert.Equal(0f, scene.Input.TouchZoom);
    }
}
